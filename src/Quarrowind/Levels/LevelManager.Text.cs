namespace Quarrowind.Levels;

// Reading a map that is written as text: rows parted by "+", one character to a cell.
public sealed partial class LevelManager
{
    public static string[] ReadlText(string bindata) => ReplaceNewlines(bindata, "").Split('+');

    public static string ReplaceNewlines(string blockOfText, string replaceWith) =>
        blockOfText.Replace("\r\n", replaceWith).Replace("\n", replaceWith).Replace("\r", replaceWith);

    public static string[] returnStringArrayFromString(string s) => [.. s.Select(char.ToString)];
}

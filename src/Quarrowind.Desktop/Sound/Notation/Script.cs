namespace Quarrowind.Desktop.Sound;

/// <summary>A text of the sound assets, as lines of words. A fault in it is reported with its file and line.</summary>
public sealed class Script(string name, string text)
{
    internal void ReadLines(Action<string[]> read)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (words is [] or [['#', ..], ..])
                continue;
            try
            {
                read(words);
            }
            catch (FormatException fault)
            {
                throw new FormatException($"{name}, line {index + 1}: {fault.Message}", fault);
            }
        }
    }
}

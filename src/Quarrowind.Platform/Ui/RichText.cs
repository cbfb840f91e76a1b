/*
 * Turns a string with b, size and color tags into the styled pieces that TextLayout wraps into
 * lines. Tokens cuts the string, and Parse walks the matches with a current style and a stack of
 * the styles outside it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quarrowind.Platform;

public readonly record struct TextStyle(float Size, Weight Weight, Colour Colour, Colour Outline);

/// <summary>Splits tagged text into words, blanks and line breaks, each with its style.</summary>
internal static partial class RichText
{
    public static List<(string Text, TextStyle Style)> Parse(string text, TextStyle style)
    {
        var pieces = new List<(string, TextStyle)>();
        var outer = new Stack<TextStyle>();
        // Trailing blanks and line breaks go first, as they would otherwise add empty lines to the
        // height of the layout.
        foreach (Match token in Tokens().Matches(text.Replace("\r", "").TrimEnd()))
        {
            if (token.Groups["open"].Success)
            {
                // Pushed even if the tag changes nothing, so that its closing tag has something to
                // pop. The closing tag's name is not compared: it ends whichever tag was opened
                // last.
                outer.Push(style);
                style = Restyle(style, token.Groups["open"].Value, token.Groups["value"].Value);
            }
            else if (token.Groups["close"].Success)
                style = outer.Count > 0 ? outer.Pop() : style;
            else
                pieces.Add((token.Value, style));
        }
        return pieces;
    }

    private static TextStyle Restyle(TextStyle style, string tag, string value) =>
        tag switch
        {
            "b" => style with { Weight = Weight.ExtraBold },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
            "color" => style with { Colour = ParseColour(value) ?? style.Colour },
            _ => style,
        };

    // The named colours are lightened to read well on dark panels.
    private static Colour? ParseColour(string value) =>
        value switch
        {
            "white" => Colour.White,
            "grey" => Colour.Hex(0xcfc4c6),
            "lime" => Colour.Hex(0x8ef05a),
            ['#', .. var digits] when digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit) => Colour.Hex(
                Convert.ToInt32(digits[..6], 16)
            ),
            _ => null,
        };

    /// <summary>
    /// A "&lt;" that starts no known tag falls to the last alternative and stays text: "a&lt;3"
    /// gives "a", "&lt;" and "3". No match is empty, and Wrap relies on that when it reads text[0].
    /// </summary>
    [GeneratedRegex(@"<(?<open>b|size|color)(=(?<value>[^>]*))?>|</(?<close>b|size|color)>|\n| +|[^ \n<]+|<")]
    private static partial Regex Tokens();
}

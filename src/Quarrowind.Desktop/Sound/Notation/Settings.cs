using System.Globalization;

namespace Quarrowind.Desktop.Sound;

/// <summary>The name=value words of a line. Each is taken once, so that a misspelt one is noticed.</summary>
internal sealed class Settings(IEnumerable<string> words)
{
    private readonly Dictionary<string, string> values = words
        .Select(word => word.Split('='))
        .ToDictionary(pair => pair[0], pair => pair[^1]);

    public static float ParseNumber(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public string? Text(string name) => values.Remove(name, out var value) ? value : null;

    public float Number(string name, float otherwise = 0) => Text(name) is { } text ? ParseNumber(text) : otherwise;

    public Curve? Curve(string name) => Text(name) is { } text ? new([.. text.Split('>').Select(ParseNumber)]) : null;

    public Wobble Wobble(string name) =>
        Text(name)?.Split(',') switch
        {
            null => default,
            [var rate, var depth] => new(ParseNumber(rate), ParseNumber(depth)),
            _ => throw new FormatException($"'{name}' takes a rate and a depth."),
        };

    /// <summary>Hands back what was built from the settings, unless one of them went unused.</summary>
    public T Finish<T>(T built) =>
        values.Count == 0 ? built : throw new FormatException($"There is no setting '{values.Keys.First()}'.");
}

namespace Quarrowind.Desktop.Sound;

/// <summary>A section of a score: its chords, and for each instrument a line of bars that repeats to fill it.</summary>
internal sealed class Section(Section? basis)
{
    private const string Chords = "chords";

    private readonly Dictionary<string, string[][]> lines = basis is null ? [] : new(basis.lines);
    private readonly HashSet<string> written = [];

    public int BarCount => Line(Chords).Length;
    public IEnumerable<string> Instruments => lines.Keys.Where(name => name != Chords);

    /// <summary>A first line replaces what the section took over from its basis, and further lines continue it.</summary>
    public void Write(string name, string[] words)
    {
        var bars = words switch
        {
            ["as", var other] => Line(other),
            _ => [.. string.Join(' ', words).Split(" | ").Select(bar => bar.Split(' '))],
        };
        lines[name] = written.Add(name) ? bars : [.. lines[name], .. bars];
    }

    public void Silence(string name)
    {
        if (!lines.Remove(name))
            throw new FormatException($"There is no line '{name}' to silence.");
    }

    public string[] Bar(string name, int bar)
    {
        var line = Line(name);
        return BarCount % line.Length == 0
            ? line[bar % line.Length]
            : throw new FormatException($"{line.Length} bars of {name} do not fill a section of {BarCount}.");
    }

    /// <summary>The chords of a bar share it equally. <paramref name="progress"/> runs from 0 to 1 through the bar.</summary>
    public Chord ChordAt(int bar, float progress)
    {
        var names = Bar(Chords, bar);
        return Chord.Parse(names[Math.Min((int)(progress * names.Length), names.Length - 1)]);
    }

    private string[][] Line(string name) =>
        lines.GetValueOrDefault(name) ?? throw new FormatException($"The section has no line '{name}'.");
}

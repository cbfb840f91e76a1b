namespace Quarrowind.Desktop.Sound;

/// <summary>A chord: its root in semitones above C, and its notes in semitones above the root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name)
    {
        var (root, kind) = Pitches.Split(name);
        return new(
            root,
            kind switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                "sus" => [0, 5, 7],
                "dim" => [0, 3, 6],
                _ => throw new FormatException($"'{name}' is no chord."),
            }
        );
    }

    /// <summary>All notes within one octave, so that from chord to chord each moves only a little.</summary>
    public IEnumerable<int> Keys(int lowest) => Intervals.Select(interval => Pitches.From(lowest, Root + interval));

    /// <summary>Degrees 1, 3 and 5 are the root, third and fifth; 8, 10 and 12 the same an octave up, and so on.</summary>
    public int Key(int lowest, int degree)
    {
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        if (step is not (0 or 2 or 4))
            throw new FormatException($"A chord has no degree {degree}.");
        return Pitches.From(lowest, Root) + Intervals[step / 2] + octaves * Pitches.Octave;
    }
}

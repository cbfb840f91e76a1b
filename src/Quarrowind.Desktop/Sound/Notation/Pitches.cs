namespace Quarrowind.Desktop.Sound;

/// <summary>Note names as keys of a keyboard, a semitone apart: C4 is 60, and A4 sounds at 440 Hz.</summary>
internal static class Pitches
{
    public const int Octave = 12;
    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Frequency(int key) => 440 * Ratio(key - 69);

    public static int Key(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : throw new FormatException($"'{name}' is no note.");

    /// <summary>The semitone above C with which a note's or chord's name starts, and the rest of the name.</summary>
    public static (int Semitone, string Ending) Split(string name) =>
        name switch
        {
            [>= 'A' and <= 'G', '#', .. var ending] => (Letters.IndexOf(name[0]) + 1, ending),
            [>= 'A' and <= 'G', 'b', .. var ending] => (Letters.IndexOf(name[0]) - 1, ending),
            [>= 'A' and <= 'G', .. var ending] => (Letters.IndexOf(name[0]), ending),
            _ => throw new FormatException($"'{name}' is no note or chord."),
        };

    /// <summary>The first key from <paramref name="lowest"/> up that is this semitone of its octave.</summary>
    public static int From(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}

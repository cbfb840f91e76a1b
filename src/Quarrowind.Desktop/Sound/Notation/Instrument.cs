namespace Quarrowind.Desktop.Sound;

/// <summary>Tones that sound together, and how they are played: chords lie from the key <c>Lowest</c> up.</summary>
internal sealed record Instrument(Tone[] Tones, float Level = 1, float Pan = 0, int Lowest = 48, int Shift = 0)
{
    public Instrument With(IEnumerable<string> words)
    {
        var settings = new Settings(words);
        return settings.Finish(
            this with
            {
                Level = Level * settings.Number("level", 1),
                Pan = settings.Number("pan", Pan),
                Lowest = settings.Text("lowest") is { } name ? Pitches.Key(name) : Lowest,
                Shift = (int)settings.Number("shift", Shift),
            }
        );
    }

    /// <summary>With no key, as for a drum, the tones sound at their own pitch.</summary>
    public IEnumerable<Note> Play(int? key, double start, float length, float level)
    {
        var frequency = key is { } pressed ? Pitches.Frequency(pressed + Shift) : 1;
        return Tones.Select(tone => new Note(tone, start, length, frequency, Level * level, Pan));
    }
}

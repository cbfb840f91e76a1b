/*
 * Turns the words of a tone into a Tone: the first names the wave, and the rest are name=value
 * settings with a default for each one left out. Settings are removed as they are read, which lets
 * Finish reject any word that nothing here asked for.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>Reads a tone: a wave and its settings.</summary>
internal static class ToneReader
{
    private static readonly Curve Steady = new([1]);

    public static Tone Read(string[] words)
    {
        if (!Enum.TryParse<Wave>(words[0], ignoreCase: true, out var wave))
            throw new FormatException($"There is no wave '{words[0]}'.");
        var settings = new Settings(words[1..]);
        // Only the first filter found is taken, so a second one on the line stays behind and makes
        // Finish throw. With none, the pass is Low and the cutoff null.
        var (pass, cutoff) =
            settings.Curve("highpass") is { } high ? (Pass.High, high)
            : settings.Curve("bandpass") is { } band ? (Pass.Band, band)
            : (Pass.Low, settings.Curve("lowpass"));

        // A tone that decays dies away altogether, unless it says where to stop.
        var decay = settings.Number("decay", float.PositiveInfinity);
        var envelope = new Envelope(
            settings.Number("attack"),
            decay,
            settings.Number("sustain"),
            settings.Number("release", 0.03f)
        );
        // The tone is built before Finish runs, so by then every known setting has been taken. A
        // setting read after this call would be reported as unknown.
        return settings.Finish(
            new Tone(wave, settings.Number("level", 1), envelope)
            {
                Pitch = settings.Curve("pitch") ?? Steady,
                Sweep = settings.Number("sweep"),
                Detune = settings.Number("detune"),
                Ring = settings.Number("ring"),
                RingDepth = settings.Curve("depth"),
                Pass = pass,
                Cutoff = cutoff,
                Follow = settings.Number("follow"),
                Resonance = settings.Number("q", 0.7f),
                Drive = settings.Number("drive"),
                Vibrato = settings.Wobble("vibrato"),
                Tremolo = settings.Wobble("tremolo"),
            }
        );
    }
}

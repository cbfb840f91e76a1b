namespace Quarrowind.Desktop.Sound;

/// <summary>The raw material of a tone.</summary>
public enum Wave
{
    Sine,
    Saw,
    Square,
    Pulse,
    Pluck,
    Noise,
}

/// <summary>The part of the spectrum that a filter lets through.</summary>
public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A slow swing of pitch or loudness, so many times a second.</summary>
public readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

/// <summary>Loudness over a note's life. Decay and release are the seconds in which it falls to about a third.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float At(float time, float length)
    {
        var held = MathF.Min(time, length);
        var level = held < Attack ? held / Attack : float.Lerp(Sustain, 1, MathF.Exp((Attack - held) / Decay));
        return level * MathF.Exp((held - time) / Release);
    }
}

/// <summary>One layer of an instrument or an effect: a wave, shaped by a filter and an envelope.</summary>
public sealed record Tone(Wave Wave, float Level, Envelope Envelope)
{
    /// <summary>Multiplies the note's frequency. With no note it is the frequency itself.</summary>
    public required Curve Pitch { get; init; }

    /// <summary>The seconds that the curves take. Zero stretches them over the note.</summary>
    public float Sweep { get; init; }

    /// <summary>The cents between two copies of the wave, which then beat like two players.</summary>
    public float Detune { get; init; }

    /// <summary>The frequency, as a multiple of the tone's, of a second sine that bends a sine into metal or wood.</summary>
    public float Ring { get; init; }
    public Curve? RingDepth { get; init; }
    public Pass Pass { get; init; }
    public Curve? Cutoff { get; init; }

    /// <summary>Raises the cutoff by this multiple of the frequency, so that high notes are as bright as low ones.</summary>
    public float Follow { get; init; }
    public float Resonance { get; init; }

    /// <summary>Overloads the wave after the filter, for growls and blasts.</summary>
    public float Drive { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
}

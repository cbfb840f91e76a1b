namespace Quarrowind.Desktop.Sound;

/// <summary>Adds a periodic wave to a block of samples. Steps are in cycles per sample.</summary>
internal struct Oscillator(float startingPhase)
{
    private const int SineSteps = 1024;
    private const float PulseWidth = 0.22f;

    private static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, SineSteps + 2).Select(index => MathF.Sin(MathF.Tau * index / SineSteps)),
    ];

    private float phase = startingPhase;
    private float ringPhase;

    public void AddSine(Span<float> samples, float step, float ring, float ringDepth)
    {
        var bend = ringDepth / MathF.Tau;
        foreach (ref var sample in samples)
        {
            sample += Sine(bend == 0 ? phase : Wrap(phase + bend * Sine(ringPhase)));
            phase = Wrap(phase + step);
            ringPhase = Wrap(ringPhase + step * ring);
        }
    }

    /// <summary>A square or a pulse is a saw less a later copy of itself.</summary>
    public void AddEdged(Span<float> samples, float step, Wave wave)
    {
        var width = wave == Wave.Square ? 0.5f : PulseWidth;
        foreach (ref var sample in samples)
        {
            sample += wave == Wave.Saw ? Saw(phase, step) : Saw(phase, step) - Saw(Wrap(phase + width), step);
            phase = Wrap(phase + step);
        }
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Sine(float phase)
    {
        var place = phase * SineSteps;
        var index = (int)place;
        return float.Lerp(SineTable[index], SineTable[index + 1], place - index);
    }

    // The jump is rounded over a sample on each side, or its overtones would fold back as a harsh whine.
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;
    }

    private static float Square(float value) => value * value;
}

/*
 * Solves the two linked memories together for each sample, so one step yields the low, band and
 * high outputs. The memories carry over between blocks, so each sound needs its own filter and its
 * blocks in order.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    private const float HighestCutoff = 0.45f;

    private float bandMemory;
    private float lowMemory;

    /// <summary>The cutoff is in cycles per sample.</summary>
    public void Apply(Span<float> samples, Pass pass, float cutoff, float resonance)
    {
        // The tangent grows without limit towards half a cycle per sample; at the cap it is about
        // 6.3.
        var gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff));
        var damping = 1 / resonance;
        var scale = 1 / (1 + gain * (gain + damping));
        foreach (ref var sample in samples)
        {
            var band = scale * (bandMemory + gain * (sample - lowMemory));
            var low = lowMemory + gain * band;
            bandMemory = 2 * band - bandMemory;
            lowMemory = 2 * low - lowMemory;
            sample = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => sample - damping * band - low,
            };
        }
    }
}

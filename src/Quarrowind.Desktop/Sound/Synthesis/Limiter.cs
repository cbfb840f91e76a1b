namespace Quarrowind.Desktop.Sound;

/// <summary>Keeps sound under a ceiling. It runs one block late, so it can turn down smoothly before a peak.</summary>
internal sealed class Limiter(float ceiling)
{
    private const float RecoveryPerBlock = 0.006f;

    private readonly Vector2[] held = new Vector2[Mixer.BlockFrames];
    private float heldAllows = 1;
    private float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        var peak = new Vector2(ceiling);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        var allows = ceiling / MathF.Max(peak.X, peak.Y);

        var target = MathF.Min(float.Lerp(gain, 1, RecoveryPerBlock), MathF.Min(allows, heldAllows));
        for (var index = 0; index < block.Length; index++)
        {
            var limited = held[index] * float.Lerp(gain, target, (index + 1f) / block.Length);
            held[index] = block[index];
            block[index] = limited;
        }
        gain = target;
        heldAllows = allows;
    }
}

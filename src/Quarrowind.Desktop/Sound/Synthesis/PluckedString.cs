namespace Quarrowind.Desktop.Sound;

/// <summary>A string as a wave that circles in a delay line and loses a little of its edge on each round.</summary>
internal sealed class PluckedString
{
    private const int Size = 2048;
    private const int Mask = Size - 1;
    private const float PluckPoint = 0.13f;
    private const float Scratch = 0.3f;

    private readonly float[] line = new float[Size];
    private int position;
    private int delay;
    private float fraction;

    /// <summary>The period is in samples.</summary>
    public void Pluck(float period, Random random)
    {
        // Averaging two neighbours delays by half a sample more.
        var exact = Math.Clamp(period - 0.5f, 2, Size - 3);
        delay = (int)exact;
        fraction = exact - delay;
        position = delay + 2;
        for (var index = 0; index < position; index++)
        {
            var along = index / period % 1;
            var bend = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            line[index] = 2 * bend - 1 + Scratch * (2 * random.NextSingle() - 1);
        }
    }

    public void Ring(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var near = line[(position - delay) & Mask];
            var middle = line[(position - delay - 1) & Mask];
            var far = line[(position - delay - 2) & Mask];
            sample = line[position] = float.Lerp(near + middle, middle + far, fraction) / 2;
            position = (position + 1) & Mask;
        }
    }
}

/*
 * Thins out the lows of the summed input, feeds it to eight delay lines and adds their output to
 * the dry block. For each sample, all lines are read before any is written, because each write
 * needs the sum of the reads.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>A hall: eight echoes of unrelated lengths, each fed back into all the others.</summary>
internal sealed class Reverb(float seconds, float amount)
{
    private const float Brightness = 0.45f;
    private const float RumbleCut = 0.03f;

    // Keeps a dying tail out of the denormal numbers, on which processors are very slow.
    private const float Floor = 1e-12f;

    private static readonly int[] Lengths = [887, 1153, 1451, 1777, 2089, 2423, 2801, 3271];

    private readonly Echo[] echoes = [.. Lengths.Select(length => new Echo(length, seconds))];
    private float rumble;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var input = frame.X + frame.Y;
            rumble += RumbleCut * (input - rumble) + Floor;
            input -= rumble;

            var wet = Vector2.Zero;
            for (var index = 0; index < echoes.Length; index += 2)
                wet += new Vector2(echoes[index].Read(), echoes[index + 1].Read());
            // Taking a quarter of the sum from each line spreads sound between them without
            // changing its total energy, so feedback and dulling alone make it fade.
            var shared = (wet.X + wet.Y) * 2 / echoes.Length;
            foreach (var echo in echoes)
                echo.Write((input = -input) - shared + Floor);
            frame += wet * amount;
        }
    }

    private sealed class Echo(int length, float seconds)
    {
        private readonly float[] line = new float[length];
        /// <summary>
        /// Sound falls to a thousandth after the given seconds: a line lasting a tenth of that time
        /// keeps about 0.5 each round.
        /// </summary>
        private readonly float feedback = MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate));
        private int position;
        private float dulled;

        public float Read() => dulled += Brightness * (line[position] * feedback - dulled);

        public void Write(float sample)
        {
            line[position] = dulled + sample;
            if (++position == line.Length)
                position = 0;
        }
    }
}

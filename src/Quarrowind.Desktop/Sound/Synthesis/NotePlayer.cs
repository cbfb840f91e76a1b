/*
 * Renders one note at a time, block by block, into a stereo mix. Start resets the state and must
 * come before AddTo, which reads pitch, cutoff and envelope once per block, generates mono
 * samples, filters and overloads them where the tone asks, then adds them panned. The clock, gain,
 * oscillator phases and filter memory carry over, so each block continues the last.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>Sounds one note after another. Envelopes and curves are worked out once for each block.</summary>
internal sealed class NotePlayer(Random random)
{
    private const float Inaudible = 0.0002f;
    private const float VibratoOnset = 0.3f;
    private const float HighestStep = 0.45f;

    // Two equal copies would cancel each other once in every beat.
    private const float SecondCopyLevel = 0.5f;

    private readonly PluckedString pluckedString = new();
    private Note note;
    private float sampleTime;
    private float time;
    private float gain;
    private Vector2 sides;
    private Oscillator first;
    private Oscillator second;
    private Filter filter;

    /// <summary>Pitch comes from <paramref name="secondsPerSample"/>: more of them play faster and higher.</summary>
    public void Start(Note next, float secondsPerSample)
    {
        note = next;
        sampleTime = secondsPerSample;
        time = gain = 0;
        // Pan -1 gives left 1 and right 0; pan 0 gives both about 0.707, so the summed power stays
        // the same.
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        sides = new(left, right);
        first = new(0);
        second = new(random.NextSingle() / 4);
        filter = default;
        if (note.Tone.Wave == Wave.Pluck)
            pluckedString.Pluck(1 / (note.Frequency * note.Tone.Pitch.At(0) * sampleTime), random);
    }

    /// <summary>Adds the next block, and returns false once the note has died away.</summary>
    public bool AddTo(Span<Vector2> block)
    {
        var tone = note.Tone;
        // This passes 1 once the sweep is over, and a curve then holds its last point.
        var progress = time / (tone.Sweep > 0 ? tone.Sweep : note.Length);
        var vibrato = tone.Vibrato.At(time) * MathF.Min(1, time / VibratoOnset);
        var frequency = note.Frequency * tone.Pitch.At(progress) * Pitches.Ratio(vibrato);

        Span<float> samples = stackalloc float[block.Length];
        Generate(samples, MathF.Min(frequency * sampleTime, HighestStep), progress);
        if (tone.Cutoff is { } cutoff)
        {
            var hertz = cutoff.At(progress) + tone.Follow * frequency;
            filter.Apply(samples, tone.Pass, hertz * sampleTime, tone.Resonance);
        }
        if (tone.Drive > 0)
            Overload(samples, tone.Drive);

        // The clock moves first, so the level is the one at the block's end and the gain moves to
        // it evenly: 0.2 to 0.5 over 300 samples adds 0.001 each.
        time += block.Length * sampleTime;
        var level = note.Level * tone.Level * tone.Envelope.At(time, note.Length);
        var rise = (level * (1 + tone.Tremolo.At(time)) - gain) / block.Length;
        for (var index = 0; index < block.Length; index++)
            block[index] += sides * (samples[index] * (gain += rise));
        // An attack starts near silence, so the level alone would end the note too early; a note
        // shorter than its attack stops rising at its length.
        return level > Inaudible || time < MathF.Min(tone.Envelope.Attack, note.Length);
    }

    private static void Overload(Span<float> samples, float drive)
    {
        // With a drive of 3, a sample of 1 becomes 3 / 4; the result stays between -1 and 1.
        foreach (ref var sample in samples)
            sample = sample * drive / (1 + MathF.Abs(sample * drive));
    }

    private void Generate(Span<float> samples, float step, float progress)
    {
        switch (note.Tone)
        {
            case { Wave: Wave.Pluck }:
                // The pitch was fixed at the pluck, so step has no effect here.
                pluckedString.Ring(samples);
                break;
            case { Wave: Wave.Noise }:
                foreach (ref var sample in samples)
                    sample = 2 * random.NextSingle() - 1;
                break;
            case { Detune: > 0 and var cents }:
                var spread = Pitches.Ratio(cents / 200);
                Oscillate(ref second, samples, step / spread, progress);
                // Oscillate adds to the samples, so scaling between the two calls halves only the
                // second copy.
                foreach (ref var sample in samples)
                    sample *= SecondCopyLevel;
                Oscillate(ref first, samples, step * spread, progress);
                break;
            default:
                Oscillate(ref first, samples, step, progress);
                break;
        }
    }

    private void Oscillate(ref Oscillator oscillator, Span<float> samples, float step, float progress)
    {
        var tone = note.Tone;
        if (tone.Wave == Wave.Sine)
            oscillator.AddSine(samples, step, tone.Ring, tone.RingDepth?.At(progress) ?? 0);
        else
            oscillator.AddEdged(samples, step, tone.Wave);
    }
}

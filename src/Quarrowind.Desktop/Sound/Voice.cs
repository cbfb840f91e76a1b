namespace Quarrowind.Desktop.Sound;

/// <summary>One playing of a piece: starts its notes on time. Across a loop's seam they simply ring on.</summary>
internal sealed class Voice(int number, Piece piece, float volume, float pitch, bool loop)
{
    // A change of volume or a stop is spread over a few blocks, or it would click.
    private const float FadePerBlock = 0.06f;

    private readonly List<NotePlayer> sounding = [];
    private readonly float secondsPerSample = pitch / Mixer.SampleRate;
    private float gain = volume;
    private double time;
    private int nextNote;

    public int Number => number;
    public bool IsMusic => piece.IsMusic;
    public float Volume { get; set; } = volume;
    public bool Stopped { get; set; }

    /// <summary>Adds the next block, and returns false once there is no more to hear.</summary>
    public bool AddTo(Span<Vector2> block, NotePlayerPool pool)
    {
        StartDueNotes(pool);
        time += block.Length * (double)secondsPerSample;

        Span<Vector2> own = stackalloc Vector2[block.Length];
        var from = gain;
        gain = Math.Clamp(Stopped ? 0 : Volume, gain - FadePerBlock, gain + FadePerBlock);
        var fadedOut = Stopped && gain == 0;
        for (var index = sounding.Count - 1; index >= 0; index--)
        {
            if (sounding[index].AddTo(own) && !fadedOut)
                continue;
            pool.Return(sounding[index]);
            sounding.RemoveAt(index);
        }
        for (var index = 0; index < block.Length; index++)
            block[index] += own[index] * float.Lerp(from, gain, (index + 1f) / block.Length);
        return !fadedOut && (loop || sounding.Count > 0 || nextNote < piece.Notes.Count);
    }

    private void StartDueNotes(NotePlayerPool pool)
    {
        if (loop && nextNote == piece.Notes.Count && time >= piece.Length)
        {
            time -= piece.Length;
            nextNote = 0;
        }
        while (nextNote < piece.Notes.Count && piece.Notes[nextNote].Start <= time)
        {
            var player = pool.Take();
            player.Start(piece.Notes[nextNote++], secondsPerSample);
            sounding.Add(player);
        }
    }
}

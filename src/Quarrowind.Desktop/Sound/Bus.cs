/*
 * Sums its voices in a block of their own, which passes the reverb and the limiter before it joins
 * the caller's block, so neither touches sound already there.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>Voices that share a room and a ceiling. One voice too many fades out the oldest.</summary>
internal sealed class Bus(Reverb reverb, Limiter limiter, int mostVoices)
{
    private readonly List<Voice> voices = [];
    private readonly NotePlayerPool pool = new();

    public bool IsPlaying => voices.Count > 0;

    public void Add(Voice voice)
    {
        voices.Add(voice);
        // Voices stand in order of arrival: with a limit of 4, a fifth stops index ^5, the first.
        // It stays listed until its AddTo returns false.
        if (voices.Count > mostVoices)
            voices[^(mostVoices + 1)].Stopped = true;
    }

    public Voice? Find(int number)
    {
        foreach (var voice in voices)
            if (voice.Number == number)
                return voice;
        return null;
    }

    public void AddTo(Span<Vector2> block)
    {
        Span<Vector2> own = stackalloc Vector2[block.Length];
        // Backwards, so that a removal shifts no voice still to come.
        for (var index = voices.Count - 1; index >= 0; index--)
            if (!voices[index].AddTo(own, pool))
                voices.RemoveAt(index);
        reverb.Apply(own);
        limiter.Apply(own);
        for (var index = 0; index < block.Length; index++)
            block[index] += own[index];
    }
}

using System.Collections.Concurrent;

namespace Quarrowind.Desktop.Sound;

/// <summary>
/// Synthesises all that is playing into one stereo stream. The game's calls only leave orders, which the thread that
/// renders picks up, so neither ever waits for the other.
/// </summary>
public sealed class Mixer : ISpeakers
{
    public const int SampleRate = 44100;
    internal const int BlockFrames = 64;

    // The two ceilings add up to less than full scale, so the sum cannot clip, and no din of effects can push the
    // music down or rise far above it.
    private const float MusicCeiling = 0.58f;
    private const float EffectsCeiling = 0.38f;
    private const float LowestPitch = 0.1f;

    private readonly Bus music = new(new(seconds: 1.9f, amount: 0.11f), new(MusicCeiling), mostVoices: 4);
    private readonly Bus effects = new(new(seconds: 0.9f, amount: 0.06f), new(EffectsCeiling), mostVoices: 24);
    private readonly ConcurrentQueue<Action> orders = new();
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private int framesLeft;
    private int lastVoice;

    /// <summary>For the thread that renders: whether any voice has yet to end.</summary>
    public bool IsPlaying => !orders.IsEmpty || music.IsPlaying || effects.IsPlaying;

    public int Play(SoundClip clip, float volume, float pitch, bool loop) =>
        Play(Clips.Get(clip.Name), volume, pitch, loop);

    public int Play(Piece piece, float volume, float pitch, bool loop)
    {
        var voice = new Voice(++lastVoice, piece, InRange(volume), float.MaxNumber(pitch, LowestPitch), loop);
        orders.Enqueue(() => (voice.IsMusic ? music : effects).Add(voice));
        return voice.Number;
    }

    public void SetVolume(int voice, float volume) => orders.Enqueue(() => Find(voice)?.Volume = InRange(volume));

    public void Stop(int voice) => orders.Enqueue(() => Find(voice)?.Stopped = true);

    /// <summary>Fills the frames, left in X and right in Y, with what sounds next.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (orders.TryDequeue(out var order))
            order();
        foreach (ref var frame in frames)
        {
            if (framesLeft == 0)
            {
                Array.Clear(block);
                music.AddTo(block);
                effects.AddTo(block);
                framesLeft = BlockFrames;
            }
            frame = block[^framesLeft--];
        }
    }

    // A volume that is not a number would stay in the reverb for good.
    private static float InRange(float volume) => volume > 0 ? MathF.Min(volume, 1) : 0;

    private Voice? Find(int number) => music.Find(number) ?? effects.Find(number);
}

namespace Quarrowind.Platform;

/// <summary>Plays one clip of its own, usually music, and any number of one-shots. All fall silent with the object.</summary>
public sealed class SoundSource : Component
{
    // No one-shot lasts while this many later ones are started.
    private const int RememberedOneShots = 32;

    private readonly Queue<int> oneShots = [];
    private int? voice;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; init; }
    public float Pitch { get; set; } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is { } playing)
                Speakers.SetVolume(playing, value);
            foreach (var oneShot in oneShots)
                Speakers.SetVolume(oneShot, value);
        }
    } = 1;

    private static ISpeakers Speakers => Stage.Host.Speakers;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Speakers.Play(Clip, Volume, Pitch, Loops);
    }

    public void Stop()
    {
        if (voice is { } playing)
            Speakers.Stop(playing);
        voice = null;
    }

    public void PlayOnce(SoundClip clip)
    {
        oneShots.Enqueue(Speakers.Play(clip, Volume, Pitch, loop: false));
        if (oneShots.Count > RememberedOneShots)
            oneShots.Dequeue();
    }

    protected internal override void OnDestroy()
    {
        Stop();
        foreach (var oneShot in oneShots)
            Speakers.Stop(oneShot);
    }
}

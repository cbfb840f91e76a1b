namespace Quarrowind.Platform;

/// <summary>A piece of music or an effect, named by its path under the assets without the ending: "sounds/splat".</summary>
public sealed record SoundClip(string Name);

/// <summary>Plays clips. Any number may sound at once, and no call waits for sound to be made.</summary>
public interface ISpeakers
{
    /// <summary>Starts a clip and returns the number of its voice. Pitch 2 plays twice as fast, an octave higher.</summary>
    int Play(SoundClip clip, float volume, float pitch, bool loop);

    /// <summary>Ignored for a voice that has ended.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Ignored for a voice that has ended.</summary>
    void Stop(int voice);
}

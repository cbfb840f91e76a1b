using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Sound;

/// <summary>The mixer, played through the default sound card. With no card, every call does nothing.</summary>
public sealed unsafe class SdlSpeakers : ISpeakers, IDisposable
{
    private const int ChunkFrames = 512;

    private readonly bool initialised = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    private readonly Mixer mixer = new();
    private GCHandle<Mixer> handle;
    private SDL_AudioStream* stream;

    private SdlSpeakers(TextWriter log)
    {
        handle = new(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var userData = GCHandle<Mixer>.ToIntPtr(handle);
        if (initialised)
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (IsSilent)
        {
            log.WriteLine($"Playing without sound: {SDL_GetError()}");
            return;
        }
        SDL_ResumeAudioStreamDevice(stream);

        // Read ahead, so that not even a clip's first playing costs its frame anything.
        Task.Run(() => Clips.Names.Select(Clips.Get).ToList());
    }

    private bool IsSilent => stream is null;

    public static SdlSpeakers Open(TextWriter log) => new(log);

    public int Play(SoundClip clip, float volume, float pitch, bool loop) =>
        IsSilent ? 0 : mixer.Play(clip, volume, pitch, loop);

    public void SetVolume(int voice, float volume)
    {
        if (!IsSilent)
            mixer.SetVolume(voice, volume);
    }

    public void Stop(int voice)
    {
        if (!IsSilent)
            mixer.Stop(voice);
    }

    public void Dispose()
    {
        if (!handle.IsAllocated)
            return;
        // Once SDL has been shut down as a whole, it has freed the stream itself.
        if (initialised && SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
        stream = null;
        handle.Dispose();
    }

    /// <summary>Called on SDL's audio thread whenever the card wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(userData).Target;
        var chunk = stackalloc Vector2[ChunkFrames];
        var chunkBytes = ChunkFrames * sizeof(Vector2);
        for (; wantedBytes > 0; wantedBytes -= chunkBytes)
        {
            mixer.Render(new(chunk, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}

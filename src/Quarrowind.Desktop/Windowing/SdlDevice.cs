/*
 * Passes links to SDL, logging a failure instead of throwing, and keeps the quit flag that
 * GameLoop checks on each round.
 */
using static SDL.SDL3;

namespace Quarrowind.Desktop.Windowing;

/// <summary>The desktop that the game runs on.</summary>
internal sealed class SdlDevice(TextWriter log) : IDevice
{
    public bool HasQuit { get; private set; }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            log.WriteLine($"Could not open {address}: {SDL_GetError()}");
    }

    public void Quit() => HasQuit = true;
}

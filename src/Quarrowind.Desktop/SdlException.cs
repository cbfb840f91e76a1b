using static SDL.SDL3;

namespace Quarrowind.Desktop;

/// <summary>A call to SDL failed; the message ends with SDL's own reason.</summary>
public sealed class SdlException(string failure) : Exception($"{failure}: {SDL_GetError()}")
{
    internal static unsafe T* ThrowIfNull<T>(T* made, string failure)
        where T : unmanaged => made is null ? throw new SdlException(failure) : made;
}

using Quarrowind.Desktop.Painting;
using Quarrowind.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Windowing;

/// <summary>The native window, and the screen that draws in it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSide = 128;
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    private readonly SDL_Window* handle;

    /// <exception cref="SdlException">There is no display, or no window can be opened on it.</exception>
    public Window(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,kmsdrm");

        // With XInput2, a touchpad's tap arrives twice under window managers that watch for clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("No display was found");

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        handle = SdlException.ThrowIfNull(
            SDL_CreateWindow(title, (int)View.Width, (int)View.Height, Flags),
            "No window could be opened"
        );
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        var renderer = SdlException.ThrowIfNull(
            SDL_CreateRenderer(handle, (byte*)null),
            "Nothing can be drawn in the window"
        );
        SDL_SetRenderVSync(renderer, 1);
        Screen = new SdlScreen(renderer);
    }

    public SdlScreen Screen { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show(Sprite icon)
    {
        using var raster = SpritePainter.Paint(icon, IconSide, IconSide, Vector2.One, mirrored: false)!;

        // The raster is trimmed to what shows, and an icon must be square.
        const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var trimmed = SDL_CreateSurfaceFrom(raster.Width, raster.Height, Format, raster.Pixels, raster.Pitch);
        var square = SDL_CreateSurface(IconSide, IconSide, Format);
        var corner = new SDL_Rect { x = (int)raster.Corner.X, y = (int)raster.Corner.Y };
        SDL_SetSurfaceBlendMode(trimmed, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(trimmed, null, square, &corner);
        SDL_SetWindowIcon(handle, square);
        SDL_DestroySurface(trimmed);
        SDL_DestroySurface(square);
        SDL_ShowWindow(handle);
    }

    /// <summary>Turns a position in an input event into screen units.</summary>
    public Vector2 ToUnits(float x, float y) =>
        Screen.Letterbox.ToUnits(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }
}

using Quarrowind.Desktop.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quarrowind.Desktop;

/// <summary>The window's own screen, drawing into memory with SDL's software renderer. It needs no display.</summary>
public sealed unsafe class OffscreenScreen : IDisposable
{
    // SDL keeps its renderers in a list that it does not guard.
    private static readonly Lock Renderers = new();

    private readonly SDL_Surface* surface;

    public OffscreenScreen(int width, int height)
    {
        lock (Renderers)
        {
            surface = SdlException.ThrowIfNull(
                SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888),
                "No surface could be made"
            );
            Renderer = SdlException.ThrowIfNull(SDL_CreateSoftwareRenderer(surface), "No renderer could be made");
        }
        Screen = new SdlScreen(Renderer);
    }

    public SdlScreen Screen { get; }

    /// <summary>For timing bare SDL calls against the screen's.</summary>
    public SDL_Renderer* Renderer { get; }

    /// <summary>A pixel of the last frame, as 0xRRGGBB.</summary>
    public int this[int x, int y] =>
        new ReadOnlySpan<int>((byte*)surface->pixels + y * surface->pitch, surface->w)[x] & 0xFFFFFF;

    /// <summary>Draws one whole frame.</summary>
    public void Draw(Action<IScreen> draw)
    {
        Screen.BeginFrame();
        draw(Screen);
        Screen.EndFrame();
    }

    /// <summary>Draws one whole frame and writes it as a PNG, creating the folder if need be.</summary>
    public void Save(string path, Action<IScreen> draw)
    {
        Draw(draw);
        using var bitmap = new SKBitmap(surface->w, surface->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(
            surface->w,
            surface->h,
            surface->format,
            surface->pixels,
            surface->pitch,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        lock (Renderers)
            Screen.Dispose();
        SDL_DestroySurface(surface);
    }
}

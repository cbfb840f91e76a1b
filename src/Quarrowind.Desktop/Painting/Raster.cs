using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quarrowind.Desktop.Painting;

/// <summary>The visible part of a painted picture, as 0xAARRGGBB pixels with straight alpha.</summary>
/// <remarks>Straight, because that is the only kind that SDL's software renderer blends quickly.</remarks>
internal sealed class Raster : IDisposable
{
    /// <summary>The width of the clear rim that gives a picture smooth edges when it is turned or stretched.</summary>
    public const int Rim = 1;

    /// <summary>The software renderer blends this many pixels at once, and the odd rest of each row far more slowly.</summary>
    public const int BlendStride = 8;

    private const uint ColourBits = 0x00FFFFFF;
    private const uint AlphaBits = ~ColourBits;
    private const int PixelsPerThread = 400_000;

    private readonly SKBitmap bitmap;

    private Raster(SKBitmap painted, SKPointI origin, SKRectI visible)
    {
        IsOpaque = AllOpaque(painted, visible);

        var rim = IsOpaque ? 0 : Rim;
        var kept = SKRectI.Inflate(visible, rim, rim);
        if (!IsOpaque)
            kept.Right += (BlendStride - kept.Width % BlendStride) % BlendStride;
        bitmap = Blank(kept.Size, SKAlphaType.Unpremul);
        using var source = painted.PeekPixels();
        source.ReadPixels(bitmap.Info, Pixels, Pitch, kept.Left, kept.Top);
        if (!IsOpaque)
            Bleed(PixelsOf(bitmap), Width);
        Corner = new Vector2(origin.X + kept.Left, origin.Y + kept.Top);
    }

    /// <summary>Where the first pixel lies in the picture that was painted.</summary>
    public Vector2 Corner { get; }
    public bool IsOpaque { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public int Pitch => bitmap.RowBytes;
    public nint Pixels => bitmap.GetPixels();

    /// <summary>Paints an area, in pixels; null when nothing shows in it.</summary>
    public static Raster? Paint(SKRectI area, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area));
        using var picture = recorder.EndRecording();
        using var painted = Blank(area.Size, SKAlphaType.Premul);

        var bands = Math.Clamp(area.Width * area.Height / PixelsPerThread, 1, Environment.ProcessorCount);
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);
        return VisiblePart(painted) is { } visible ? new Raster(painted, area.Location, visible) : null;

        void PaintBand(int band)
        {
            using var canvas = new SKCanvas(painted);
            canvas.ClipRect(new SKRectI(0, area.Height * band / bands, area.Width, area.Height * (band + 1) / bands));
            canvas.DrawPicture(picture, -area.Left, -area.Top);
        }
    }

    public void Dispose() => bitmap.Dispose();

    private static SKBitmap Blank(SKSizeI size, SKAlphaType alpha)
    {
        var blank = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        PixelsOf(blank).Clear();
        return blank;
    }

    private static Span<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKRectI? VisiblePart(SKBitmap painted)
    {
        var pixels = PixelsOf(painted);
        var first = pixels.IndexOfAnyExcept(0u);
        if (first < 0)
            return null;
        var width = painted.Width;
        var part = new SKRectI(width, first / width, 0, pixels.LastIndexOfAnyExcept(0u) / width + 1);
        for (var y = part.Top; y < part.Bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row[..part.Left].IndexOfAnyExcept(0u) is >= 0 and var left)
                part.Left = left;
            part.Right += row[part.Right..].LastIndexOfAnyExcept(0u) + 1;
        }
        return part;
    }

    private static bool AllOpaque(SKBitmap painted, SKRectI part)
    {
        var pixels = PixelsOf(painted);
        var width = painted.Width;
        for (var y = part.Top; y < part.Bottom; y++)
            if (pixels.Slice(y * width + part.Left, part.Width).ContainsAnyInRange(0u, AlphaBits - 1))
                return false;
        return true;
    }

    // Filtering mixes in the colour of clear pixels too, which would darken every edge. So visible pixels lend their
    // colour to their clear neighbours. The rim keeps every neighbour within the picture.
    private static unsafe void Bleed(Span<uint> picture, int width)
    {
        fixed (uint* first = picture)
            for (uint* pixel = first, end = first + picture.Length; pixel < end; pixel++)
            {
                if (
                    *pixel <= ColourBits
                    || (
                        pixel[-1] > ColourBits
                        && pixel[1] > ColourBits
                        && pixel[-width] > ColourBits
                        && pixel[width] > ColourBits
                    )
                )
                    continue;
                for (var y = -width; y <= width; y += width)
                for (var x = -1; x <= 1; x++)
                    if (pixel[y + x] <= ColourBits)
                        pixel[y + x] = *pixel & ColourBits;
            }
    }
}

namespace Quarrowind.Desktop.Rendering;

/// <summary>The largest 16:9 area of whole pixels in the middle of a window.</summary>
public readonly record struct Letterbox(Rect Area, float PixelsPerUnit)
{
    public static Letterbox Within(Vector2 pixels)
    {
        pixels = Vector2.Max(pixels, Vector2.One);
        var scale = Math.Min(pixels.X / View.Width, pixels.Y / View.Height);
        var size = Pixel.Snap(View.Size * scale);
        var corner = Pixel.Snap((pixels - size) / 2);
        return new Letterbox(Rect.Between(corner, corner + size), scale);
    }

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Area.Min) / PixelsPerUnit;
}

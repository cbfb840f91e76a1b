using SkiaSharp;

namespace Quarrowind.Desktop.Painting;

/// <summary>The platform's values in Skia's terms.</summary>
internal static class SkiaExtensions
{
    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    public static SKColorF ToSkia(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>What is drawn in <paramref name="from"/> from now on lands in <paramref name="to"/>.</summary>
    public static void Stretch(this SKCanvas canvas, SKRect from, SKRect to)
    {
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
    }
}

/*
 * Makes smoothed paints for filling and stroking, with strokes rounded at joins and ends; each
 * call returns a new paint that the caller must dispose.
 */
using SkiaSharp;

namespace Quarrowind.Desktop.Painting;

/// <summary>The two ways that shapes and letters are inked.</summary>
internal static class Paints
{
    public static SKPaint Fill(Colour colour) => new() { ColorF = colour.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Colour colour, float width)
    {
        var paint = Fill(colour);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }
}

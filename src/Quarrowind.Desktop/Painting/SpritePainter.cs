/*
 * Paints a sprite by cutting it into up to nine patches, drawing the whole sprite once for each
 * patch under a clip, and walking its marks. Stamps, cutouts and knockouts lead back into the same
 * Draw methods, so pictures nest. Raster.Paint records these calls and replays them, which means
 * that the drawing code runs once, whatever the number of threads that fill the pixels.
 */
using SkiaSharp;

namespace Quarrowind.Desktop.Painting;

/// <summary>Turns sprites into pixels.</summary>
internal static class SpritePainter
{
    /// <summary>Paints the sprite over a whole number of pixels; its nine-slice borders get the given density.</summary>
    public static Raster? Paint(Sprite sprite, int width, int height, Vector2 pixelsPerUnit, bool mirrored) =>
        Raster.Paint(
            new SKRectI(0, 0, width, height),
            canvas =>
            {
                // Flips about the middle, so that x lands at width - x and the picture stays
                // within its area.
                if (mirrored)
                    canvas.Scale(-1, 1, width / 2f, 0);
                DrawSliced(canvas, sprite, width, height, pixelsPerUnit);
            }
        );

    // The patches meet on pixel borders, so no pixel is covered twice or by half. Without borders, only the middle
    // patch has any size.
    private static void DrawSliced(SKCanvas canvas, Sprite sprite, int width, int height, Vector2 pixelsPerUnit)
    {
        var (bounds, borders) = (sprite.Bounds, sprite.Slices);
        var columns = Cuts(bounds.X, bounds.Width, borders.Left, borders.Right, width, pixelsPerUnit.X);
        var rows = Cuts(bounds.Y, bounds.Height, borders.Top, borders.Bottom, height, pixelsPerUnit.Y);
        foreach (var (top, bottom) in rows.Zip(rows[1..]))
        foreach (var (left, right) in columns.Zip(columns[1..]))
        {
            var from = new SKRect(left.Unit, top.Unit, right.Unit, bottom.Unit);
            var to = new SKRect(left.Pixel, top.Pixel, right.Pixel, bottom.Pixel);
            // This also keeps patches without a source width or height, as when there are no
            // borders, from reaching Stretch, which divides by both.
            if (to.Width <= 0 || to.Height <= 0)
                continue;
            canvas.Save();
            // The clip is given in pixels, so it has to be set before Stretch changes the canvas's
            // units.
            canvas.ClipRect(to);
            canvas.Stretch(from, to);
            Draw(canvas, sprite);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Returns the four cuts along one axis, in sprite units and in pixels. A length of 30 with
    /// borders of 10, shown over 100 pixels at density 2, is cut at units 0, 10, 20, 30 and pixels
    /// 0, 20, 80, 100.
    /// </summary>
    private static (float Unit, float Pixel)[] Cuts(
        float start,
        float length,
        float near,
        float far,
        int pixels,
        float pixelsPerUnit
    )
    {
        // Borders that leave no middle still need a sliver to stretch, and borders that don't fit shrink.
        const float Sliver = 0.25f;
        // Without borders the division gives infinity, and Min falls back on the given density.
        // Over 15 pixels, borders of 10 and 10 shrink to a scale of 0.75; both round to 8, and the
        // Max below keeps the third cut from falling before the second.
        var scale = Math.Min(pixelsPerUnit, pixels / (near + far));
        var nearPixels = MathF.Round(near * scale);
        return
        [
            (start, 0),
            (start + near, nearPixels),
            (start + Math.Max(length - far, near + Sliver), Math.Max(nearPixels, pixels - MathF.Round(far * scale))),
            (start + length, pixels),
        ];
    }

    private static void Draw(SKCanvas canvas, Sprite sprite)
    {
        switch (sprite)
        {
            case SvgSprite svg:
                canvas.DrawPicture(SvgPictures.Of(svg));
                break;
            case Drawing drawing:
                Draw(canvas, drawing.Marks);
                break;
            default:
                throw new NotSupportedException($"{sprite} is of a kind that cannot be painted.");
        }
    }

    private static void Draw(SKCanvas canvas, IReadOnlyList<Mark> marks)
    {
        foreach (var mark in marks)
        {
            // Marks may move, clip or open layers without undoing it. Returning to this depth
            // undoes all of that, and it is also what merges an open layer into the picture.
            var depth = canvas.Save();
            switch (mark)
            {
                case Shape shape:
                    Draw(canvas, shape);
                    break;
                case Stamp stamp:
                    Draw(canvas, stamp);
                    break;
                case Cutout cutout:
                    Draw(canvas, cutout);
                    break;
                case Knockout knockout:
                    Draw(canvas, knockout);
                    break;
            }
            canvas.RestoreToCount(depth);
        }
    }

    private static void Draw(SKCanvas canvas, Shape shape)
    {
        using var path = PathOf(shape.Outline);
        if (shape.Fill.A > 0)
        {
            using var fill = Paints.Fill(shape.Fill);
            canvas.DrawPath(path, fill);
        }
        if (shape.Stroke.A > 0 && shape.StrokeWidth > 0)
        {
            using var stroke = Paints.Stroke(shape.Stroke, shape.StrokeWidth);
            canvas.DrawPath(path, stroke);
        }
    }

    private static void Draw(SKCanvas canvas, Stamp stamp)
    {
        canvas.Concat(stamp.Placement.ToSkia());
        if (stamp.Opacity < 1)
        {
            // The layer fades the stamp as one picture; fading each mark by itself would let
            // overlapping marks show through one another.
            using var fade = Paints.Fill(Colour.White.WithAlpha(stamp.Opacity));
            canvas.SaveLayer(stamp.Sprite.Bounds.ToSkia(), fade);
        }
        Draw(canvas, stamp.Sprite);
    }

    private static void Draw(SKCanvas canvas, Cutout cutout)
    {
        using var path = PathOf(cutout.Outline);
        canvas.ClipPath(path, antialias: true);
        Draw(canvas, cutout.Marks);
    }

    private static void Draw(SKCanvas canvas, Knockout knockout)
    {
        // The marks go into a layer of their own, whose alpha then removes what the layer below
        // already holds. Only their opacity matters, not their colour, and marks drawn later are
        // untouched.
        using var erase = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(erase);
        Draw(canvas, knockout.Marks);
    }

    private static SKPath PathOf(string outline)
    {
        var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");
        // With this rule a contour inside another cuts a hole, whichever way the two are drawn.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }
}

/*
 * Sums cached advances of single letters to measure text in layout units, and paints a run as
 * pixels at a given density. Measuring and painting build their fonts in the same way, unhinted
 * and with linear metrics, so that painted letters keep to the measured widths. The typefaces and
 * advances are static, shared by every instance and thread.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quarrowind.Desktop.Painting;

/// <summary>Measures and paints text in Open Sans. Widths are unhinted, so a layout is the same at every size.</summary>
public sealed class Lettering : IFontMetrics
{
    private const float MeasuringSize = 256;
    private const float OutlinePerEm = 0.09f;
    private const float ThinnestOutline = 1.5f;

    /// <summary>
    /// FontOf indexes this by the enum's number, so the values of Weight must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<Weight>().Select(Load)];
    private static readonly ConcurrentDictionary<(char Letter, Weight Weight), float> EmAdvances = new();

    public float Measure(string text, float size, Weight weight)
    {
        var ems = 0f;
        foreach (var letter in text)
            ems += EmAdvances.GetOrAdd((letter, weight), static key => EmAdvance(key.Letter, key.Weight));
        return ems * size;
    }

    /// <summary>Paints the run with the start of its baseline at pixel (0, 0).</summary>
    internal static Raster? Paint(TextRun run, float pixelsPerUnit)
    {
        using var font = FontOf(run.Weight, run.Size * pixelsPerUnit);
        // The outline is reckoned in units before scaling: size 20 gives 1.8, while size 10 would
        // give 0.9 and is raised to 1.5.
        var outline = run.Outline.A > 0 ? Math.Max(run.Size * OutlinePerEm, ThinnestOutline) * pixelsPerUnit : 0;
        font.MeasureText(run.Text, out var extent);
        return Raster.Paint(
            SKRectI.Ceiling(SKRect.Inflate(extent, outline + 1, outline + 1), outwards: true),
            canvas =>
            {
                if (outline > 0)
                {
                    using var letters = font.GetTextPath(run.Text, SKPoint.Empty);
                    // A stroke is centred on its path, so half of the doubled width falls inside
                    // the letters, where the fill painted next covers it.
                    using var stroke = Paints.Stroke(run.Outline, 2 * outline);
                    canvas.DrawPath(letters, stroke);
                }
                using var fill = Paints.Fill(run.Colour);
                canvas.DrawText(run.Text, 0, 0, SKTextAlign.Left, font, fill);
            }
        );
    }

    private static float EmAdvance(char letter, Weight weight)
    {
        using var font = FontOf(weight, MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize;
    }

    private static SKFont FontOf(Weight weight, float size) =>
        new(Faces[(int)weight], size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    /// <summary>
    /// Each member of Weight needs an embedded resource under its name, such as OpenSans-Bold.
    /// </summary>
    private static SKTypeface Load(Weight weight)
    {
        using var file = typeof(Lettering).Assembly.GetManifestResourceStream($"OpenSans-{weight}");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}

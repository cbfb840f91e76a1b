using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Quarrowind.Desktop.Painting;

/// <summary>Each SVG sprite as recorded drawing calls in its own units, parsed when first needed.</summary>
internal static class SvgPictures
{
    private static readonly ConditionalWeakTable<SvgSprite, SKPicture> Parsed = [];
    private static readonly Lock Parser = new();

    public static SKPicture Of(SvgSprite sprite)
    {
        lock (Parser)
            return Parsed.GetValue(sprite, Parse);
    }

    // Recording the picture anew lets go of the parser's document tree, which is many times its size.
    private static SKPicture Parse(SvgSprite sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Markup) ?? throw new FormatException($"{sprite} is not a valid picture.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(sprite.Bounds.ToSkia());
        canvas.Stretch(picture.CullRect, sprite.Bounds.ToSkia());
        picture.Playback(canvas);
        return recorder.EndRecording();
    }
}

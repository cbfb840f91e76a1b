using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Quarrowind.Desktop.Painting;

/// <summary>Each SVG sprite as recorded drawing calls in its own units, parsed when first needed.</summary>
public static class SvgPictures
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" stroke="#000" stroke-width="1" stroke-linejoin="round">
        <defs><radialGradient id="a" r=".5"><stop offset="1" stop-color="#fff"/></radialGradient></defs>
        <g transform="rotate(1)" opacity=".5"><path d="M0 0Q4 0 8 8Z" fill="url(#a)"/><ellipse rx="1" ry="2"/>
        <rect width="2" height="2" rx="1"/><circle r="1" fill="none"/></g></svg>
        """;

    private static readonly ConditionalWeakTable<SvgSprite, SKPicture> Parsed = [];
    private static readonly Lock Parser = new();

    /// <summary>Pays the parser's start-up cost, a quarter of a second, on another thread.</summary>
    public static void WarmUp() => Task.Run(() => Of(SvgSprite.Parse("warm-up", Sample)));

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

using Quarrowind.Content;

namespace Quarrowind.Desktop.Painting;

/// <summary>The first picture, text and figure each cost a good part of a second, nearly all of it in compiling.</summary>
public static class WarmUp
{
    /// <summary>Pays for all three side by side, on other threads.</summary>
    public static Task Start() =>
        Task.WhenAll(
            Task.Run(() => Paint(Art.Get("ui/title"))),
            Task.Run(() => Lettering.Paint(new TextRun("Q", 20, Weight.Bold, Colour.White, Colour.Red), 1)?.Dispose()),
            Task.Run(() => Paint(Figure.Of(Kinds.Goblin).Still(facingLeft: true)))
        );

    private static void Paint(Sprite sprite) =>
        SpritePainter.Paint(sprite, 64, 64, Vector2.One, mirrored: false)?.Dispose();
}

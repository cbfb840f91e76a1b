/*
 * Collects captioned sprites row by row, then paints them all into one image file. Rows only
 * records rectangles, moving the shared top down by one height per row, and can be chained; Save
 * opens the offscreen screen and lets Draw paint what was recorded. At least one row must be added
 * before Save, because Draw takes its background from the last band.
 */
using Quarrowind.Desktop;

namespace Quarrowind.Tools;

/// <summary>Many pictures side by side, laid out in screen units and saved at twice the screen's size.</summary>
internal sealed class ContactSheet
{
    private const int Zoom = 2;
    private const float CaptionSize = 8;

    /// <summary>Where in its cell a picture's anchor stands, as shares of the cell.</summary>
    private static readonly Vector2 Footing = new(0.5f, 0.74f);

    private readonly List<(Rect Area, Colour Ground)> bands = [];
    private readonly List<(Rect Area, Sprite Sprite)> pictures = [];
    private readonly List<(Vector2 Corner, string Text)> captions = [];
    private float top;

    /// <summary>Adds rows under the last. With a scale the pictures stand on their anchors; without, each is fitted.</summary>
    public ContactSheet Rows(
        int columns,
        float height,
        Colour ground,
        float? scale,
        IEnumerable<(Sprite Sprite, string Caption)> cells
    )
    {
        foreach (var row in cells.Chunk(columns))
        {
            bands.Add((new Rect(0, top, View.Width, height), ground));
            var (left, widths) = (0f, row.Sum(cell => cell.Sprite.Bounds.Width));
            foreach (var (sprite, caption) in row)
            {
                // Fitted cells are equally wide, so a short last row leaves room at its right.
                // Scaled cells share the full width by sprite width: sprites 20 and 60 wide get a
                // quarter and three quarters.
                var share = scale is null ? 1f / columns : sprite.Bounds.Width / widths;
                var cell = new Rect(left, top, View.Width * share, height);
                left += cell.Width;
                pictures.Add(
                    (scale is { } zoom ? Standing(sprite.Bounds, cell, zoom) : Fitted(sprite.Bounds, cell), sprite)
                );
                captions.Add((cell.Min, caption));
            }
            top += height;
        }
        return this;
    }

    public void Save(string path)
    {
        using var camera = new OffscreenScreen((int)View.Width * Zoom, (int)View.Height * Zoom);
        camera.Save(path, Draw);
    }

    /// <summary>
    /// Scales the bounds about their origin, then moves that origin to the footing: in a cell of
    /// 100 by 50 it lands 50 across and 37 down.
    /// </summary>
    private static Rect Standing(Rect bounds, Rect cell, float scale) =>
        bounds.Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(cell.Min + cell.Size * Footing));

    private static Rect Fitted(Rect bounds, Rect cell)
    {
        var room = cell.Grown(-CaptionSize / 2).Size / bounds.Size;
        // The smaller ratio keeps the proportions and fits both ways: ratios of 2 and 3 give a
        // scale of 2.
        return Rect.Around(cell.Centre, bounds.Size * Math.Min(room.X, room.Y));
    }

    private void Draw(IScreen screen)
    {
        screen.Fill(View.Area, bands[^1].Ground);
        // All bands are painted before any picture, so a sprite that reaches into the next row is
        // not covered by its ground.
        foreach (var (area, ground) in bands)
            screen.Fill(area, ground);
        foreach (var (area, sprite) in pictures)
            screen.DrawSprite(sprite, area.Size, Matrix3x2.CreateTranslation(area.Min), Colour.White);
        foreach (var (corner, text) in captions.Where(caption => caption.Text != ""))
            screen.DrawText(
                new TextRun(text, CaptionSize, Weight.Bold, Palette.Cream, Palette.Ink),
                Matrix3x2.CreateTranslation(corner + new Vector2(3, CaptionSize + 1)),
                1
            );
    }
}

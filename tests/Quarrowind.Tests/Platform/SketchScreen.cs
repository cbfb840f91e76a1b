namespace Quarrowind.Tests.Platform;

/// <summary>
/// Lists what is drawn, the area in which it shows and its tint. Every letter is half as wide as its size. The
/// placement takes a point of the picture, from (0, 0) at its top left to (1, 1) at its bottom right, to the screen.
/// </summary>
internal sealed class SketchScreen : IScreen
{
    private readonly List<(string Name, Rect Area, Colour Tint, Matrix3x2 Placement)> drawn = [];

    public Rect? Clip { get; set; }

    public List<(string Name, Rect Area, Colour Tint, Matrix3x2 Placement)> Shoot(Stage stage)
    {
        drawn.Clear();
        stage.Draw(this);
        return drawn;
    }

    public float Measure(string text, float size, Weight weight) => text.Length * size / 2;

    public void Fill(Rect area, Colour colour) =>
        Draw("fill", area, colour, Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.X, area.Y));

    public void DrawSprite(Sprite sprite, Vector2 size, Matrix3x2 placement, Colour tint) =>
        Draw(
            sprite.Name,
            Rect.Between(Vector2.Zero, size).Transformed(placement),
            tint,
            Matrix3x2.CreateScale(size) * placement
        );

    public void DrawText(TextRun run, Matrix3x2 placement, float opacity) { }

    private void Draw(string name, Rect area, Colour tint, Matrix3x2 placement) =>
        drawn.Add((name, Clip?.Intersection(area) ?? area, tint, placement));
}

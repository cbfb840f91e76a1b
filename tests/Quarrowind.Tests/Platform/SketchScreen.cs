namespace Quarrowind.Tests.Platform;

/// <summary>Lists what is drawn, the area in which it shows and its tint. Every letter is half as wide as its size.</summary>
internal sealed class SketchScreen : IScreen
{
    private readonly List<(string Name, Rect Area, Colour Tint)> drawn = [];

    public Rect? Clip { get; set; }

    public List<(string Name, Rect Area, Colour Tint)> Shoot(Stage stage)
    {
        drawn.Clear();
        stage.Draw(this);
        return drawn;
    }

    public float Measure(string text, float size, Weight weight) => text.Length * size / 2;

    public void Fill(Rect area, Colour colour) => Draw("fill", area, colour);

    public void DrawSprite(Sprite sprite, Vector2 size, Matrix3x2 placement, Colour tint) =>
        Draw(sprite.Name, Rect.Between(Vector2.Zero, size).Transformed(placement), tint);

    public void DrawText(TextRun run, Matrix3x2 placement, float opacity) { }

    private void Draw(string name, Rect area, Colour tint) => drawn.Add((name, Clip?.Intersection(area) ?? area, tint));
}

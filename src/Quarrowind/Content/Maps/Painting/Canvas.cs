namespace Quarrowind.Content;

/// <summary>The ground of one map while it is being painted, in picture units with y down.</summary>
internal sealed class Canvas(LevelMap map)
{
    public const float CellSize = Sprite.UnitsPerCell;

    // Seeded by the grid, so that a map looks the same on every visit.
    private readonly Random random = new(map.Cells.Aggregate(0, (seed, cell) => seed * 31 + map.SymbolAt(cell)));

    public LevelMap Map => map;
    public Theme Theme => map.Theme;
    public Rect Bounds { get; } = ToPicture(map.Area);

    /// <summary>On a barren map rough ground is the rule, and grass grows only in patches.</summary>
    public bool IsBarren { get; } = map.CellsOf(Legend.Rough).Any();

    /// <summary>The ground that roads and pools are sunk into.</summary>
    public Shades Soil => IsBarren ? Theme.Rough : Theme.Ground;

    public List<Mark> Marks { get; private set; } = [];

    public static Vector2 ToPicture(Vector2 world) => new Vector2(world.X, -world.Y) * CellSize;

    public static Rect BoundsOf(IEnumerable<Cell> cells) =>
        cells.Select(cell => ToPicture(new Rect(cell.X, cell.Y, 1, 1))).Aggregate((a, b) => a.Union(b));

    public static Cell CellAt(Vector2 point) => Cell.At(new Vector2(point.X, -point.Y) / CellSize);

    public char SymbolAt(Vector2 point) => map.SymbolAt(CellAt(point));

    /// <summary>The symbols under the corners, the middles of the sides and the centre of an area.</summary>
    public IEnumerable<char> SymbolsUnder(Rect area) =>
        Enumerable.Range(0, 9).Select(i => SymbolAt(area.Min + area.Size * new Vector2(i % 3, i / 3) / 2));

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public bool Chance(float share) => random.NextSingle() < share;

    public Vector2 Jitter(float x, float y) => new(Between(-x, x), Between(-y, y));

    public Sprite Pick(IReadOnlyList<string> pictures) => Theme.Picture(pictures[random.Next(pictures.Count)]);

    /// <summary>Scattered points, about <paramref name="perCell"/> to a cell, that keep a margin to other ground.</summary>
    public IEnumerable<Vector2> Scatter(char symbol, float perCell, float margin)
    {
        var spacing = CellSize / MathF.Sqrt(perCell);
        for (var y = Bounds.Y + spacing / 2; y < Bounds.Max.Y; y += spacing)
        for (var x = Bounds.X + spacing / 2; x < Bounds.Max.X; x += spacing)
        {
            var point = new Vector2(x, y) + Jitter(spacing * 0.4f, spacing * 0.4f);
            var around = Rect.Around(point, new Vector2(margin * 2));
            if (SymbolAt(point) == symbol && SymbolsUnder(around).All(other => other == symbol))
                yield return point;
        }
    }

    public void Fill(Outline outline, Colour fill, Colour stroke = default, float width = 0)
    {
        if (!outline.IsEmpty)
            Marks.Add(new Shape(outline.ToString(), fill, stroke, width));
    }

    public void Stroke(Outline outline, Colour colour, float width) => Fill(outline, Colour.Clear, colour, width);

    public void Stamp(Sprite sprite, Vector2 at, float scale = 1) =>
        Marks.Add(new Stamp(sprite, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at)));

    /// <summary>Shows what <paramref name="paint"/> adds only inside the outline.</summary>
    public void Inside(Outline outline, Action paint)
    {
        if (outline.IsEmpty)
            return;
        var outer = Marks;
        Marks = [];
        paint();
        outer.Add(new Cutout(outline.ToString(), Marks));
        Marks = outer;
    }

    private static Rect ToPicture(Rect world) =>
        new(world.X * CellSize, -world.Max.Y * CellSize, world.Width * CellSize, world.Height * CellSize);
}

namespace Quarrowind.Platform;

/// <summary>One square of the grid. Cells are one unit wide, y up, and cell (0, 0) has its corner at the origin.</summary>
public readonly record struct Cell(int X, int Y)
{
    public Vector2 Corner => new(X, Y);
    public Vector2 Centre => new(X + 0.5f, Y + 0.5f);

    public static Cell At(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static implicit operator Cell((int X, int Y) pair) => new(pair.X, pair.Y);

    public Cell Offset(int dx, int dy) => new(X + dx, Y + dy);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y}, 0)");
}

/*
 * Rectangle arithmetic in which a negative size is allowed and means empty; nothing here
 * normalises it, so callers test IsEmpty.
 */
namespace Quarrowind.Platform;

/// <summary>An upright rectangle, given by its corner with the smallest coordinates and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static implicit operator Rect((float X, float Y, float Width, float Height) r) =>
        new(r.X, r.Y, r.Width, r.Height);

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The left and top edges count as inside and the far edges do not, so a point on a shared edge
    /// belongs to one neighbour.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: spans 0 to 2 and 5 to 6 give a width of -3.
    /// Overlaps relies on this.
    /// </summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle still counts with its corners, so a default one stretches the result to
    /// the origin.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 m)
    {
        // Absolute values make turns and mirroring add to the extent: a quarter turn makes 4 by 2
        // into 2 by 4.
        var size = new Vector2(
            Math.Abs(m.M11) * Width + Math.Abs(m.M21) * Height,
            Math.Abs(m.M12) * Width + Math.Abs(m.M22) * Height
        );
        return Around(Vector2.Transform(Centre, m), size);
    }
}

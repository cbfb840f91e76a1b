namespace Quarrowind.Platform;

/// <summary>
/// An area that reports what it touches; nothing is ever pushed. Two colliders meet when either one senses the other's
/// layer. Layers are single bits that the game names. A collider follows its object's position and scale.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    public int Layer { get; init; }

    /// <summary>The layers that this collider looks for, as a sum of bits.</summary>
    public int Senses { get; init; }

    public Vector2 Offset { get; set; }

    /// <summary>Where it lay at the last step.</summary>
    internal Rect Area { get; private set; }

    /// <summary>How much the area's corners are rounded: 0 for a box, half the width for a circle.</summary>
    internal float Rounding { get; private set; }

    private protected abstract Vector2 Extent { get; }

    /// <summary>From now on these two never meet.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    internal void Locate()
    {
        var scale = Object.Scale;
        Area = Rect.Around(Position + Offset * scale, Extent * Vector2.Abs(scale));
        Rounding = this is CircleCollider ? Math.Min(Area.Width, Area.Height) / 2 : 0;
    }

    internal bool Touches(Collider other) =>
        Reaches(other.Area, other.Rounding) && Object != other.Object && ignored?.Contains(other) != true;

    internal bool Reaches(Rect area, float rounding)
    {
        var reach = Rounding + rounding;
        var cores = (Area.Size + area.Size) / 2 - new Vector2(reach);
        var gap = Vector2.Max(Vector2.Abs(Area.Centre - area.Centre) - cores, Vector2.Zero);
        return gap.LengthSquared() <= reach * reach;
    }
}

public sealed class BoxCollider(Vector2 size) : Collider
{
    public Vector2 Size { get; set; } = size;

    private protected override Vector2 Extent => Size;
}

public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Vector2 Extent => new(2 * radius);
}

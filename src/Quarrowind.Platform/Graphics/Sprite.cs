namespace Quarrowind.Platform;

/// <summary>An immutable vector picture. The screen rasterises it at whatever size it is shown.</summary>
public abstract class Sprite(string name, Rect bounds)
{
    /// <summary>How many picture units span one cell of the map.</summary>
    public const float UnitsPerCell = 64;

    public string Name { get; } = name;

    /// <summary>The picture's extent in its own units, y down. The origin is its anchor.</summary>
    public Rect Bounds { get; } = bounds;

    /// <summary>The borders that keep their size when the picture is stretched; all zero to stretch evenly.</summary>
    public Borders Slices { get; init; }

    public override string ToString() => Name;
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

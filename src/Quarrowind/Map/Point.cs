/*
 * Subtracts and divides pairs coordinate by coordinate, each time returning a new pair.
 */
namespace Quarrowind.Map;

/// <summary>A pair of whole numbers.</summary>
public record struct Point(int X, int Y)
{
    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Rounds towards zero: (-3, 5) / 2 gives (-1, 2). A zero divisor throws.
    /// </summary>
    public static Point operator /(Point point, int divisor) => new(point.X / divisor, point.Y / divisor);

    public readonly string returnPoints() => $"X: {X}, Y: {Y}";
}

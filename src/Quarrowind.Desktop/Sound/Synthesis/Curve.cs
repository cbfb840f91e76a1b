namespace Quarrowind.Desktop.Sound;

/// <summary>A positive value that glides through evenly spaced points by equal ratios, as the ear measures.</summary>
public sealed class Curve(float[] points)
{
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}

using System.Globalization;
using System.Text;

namespace Quarrowind.Content;

/// <summary>SVG path data, built up from figures.</summary>
internal sealed class Outline
{
    private readonly StringBuilder data = new();

    public bool IsEmpty => data.Length == 0;

    public Outline Line(params ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++)
            Append(i == 0 ? 'M' : 'L', points[i]);
        return this;
    }

    public Outline Polygon(params ReadOnlySpan<Vector2> corners) => Line(corners).Close();

    /// <summary>Goes on from the last point along a curve that the control point pulls towards itself.</summary>
    public Outline Bend(Vector2 control, Vector2 end)
    {
        Curve(control, end);
        return this;
    }

    public Outline To(Vector2 point)
    {
        Append('L', point);
        return this;
    }

    public Outline Box(Rect box) => Polygon(box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y));

    /// <summary>A closed curve that rounds off every corner of a polygon.</summary>
    public Outline Rounded(params ReadOnlySpan<Vector2> corners)
    {
        Append('M', (corners[^1] + corners[0]) / 2);
        for (var i = 0; i < corners.Length; i++)
            Curve(corners[i], (corners[i] + corners[(i + 1) % corners.Length]) / 2);
        return Close();
    }

    /// <summary>A closed curve through a polygon whose corners are rounded, each over its own distance.</summary>
    public Outline Rounded(ReadOnlySpan<Vector2> corners, ReadOnlySpan<float> radii)
    {
        var count = corners.Length;
        for (var i = 0; i <= count; i++)
        {
            var (corner, radius) = (corners[i % count], radii[i % count]);
            var into = Vector2.Normalize(corner - corners[(i + count - 1) % count]);
            var outOf = Vector2.Normalize(corners[(i + 1) % count] - corner);
            if (i > 0)
            {
                Append('L', corner - into * radius);
                Curve(corner, corner + outOf * radius);
            }
            else
                Append('M', corner + outOf * radius);
        }
        return Close();
    }

    /// <summary>A closed row of arcs; each bulges to the right of its chord by a share of the chord's length.</summary>
    public Outline Scalloped(ReadOnlySpan<Vector2> corners, float bulge)
    {
        Append('M', corners[0]);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            Curve((from + to) / 2 + new Vector2(from.Y - to.Y, to.X - from.X) * bulge, to);
        }
        return Close();
    }

    public override string ToString() => data.ToString();

    private void Curve(Vector2 control, Vector2 end)
    {
        Append('Q', control);
        Append(' ', end);
    }

    public Outline Close()
    {
        data.Append('Z');
        return this;
    }

    private void Append(char command, Vector2 point) =>
        data.Append(CultureInfo.InvariantCulture, $"{command}{point.X:F1} {point.Y:F1}");
}

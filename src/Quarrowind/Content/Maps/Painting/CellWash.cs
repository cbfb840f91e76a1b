namespace Quarrowind.Content;

/// <summary>
/// Cells of the map painted as one wash of colour with soft, rounded edges, which lies on the ground beneath its
/// scenery. The picture covers the ground's own area, so that its pixels fall on the ground's.
/// </summary>
public static class CellWash
{
    /// <summary>How far, in picture units, the edge fades out on either side of the cells' border.</summary>
    private const float Softness = 14;

    /// <summary>How round the corners are where the fade is half done.</summary>
    private const float Roundness = 16;

    private const int Steps = 8;

    /// <summary>How much of the colour's own opacity the wash reaches inside, like the face of a cell's marker.</summary>
    private const float Depth = 0.75f;

    public static Drawing Paint(
        Rect ground,
        IReadOnlyCollection<Cell> cells,
        Colour colour,
        IReadOnlyList<Mark> standing
    )
    {
        var loops = Loops(cells);
        var area = Canvas.BoundsOf(cells).Grown(Softness + 1);
        List<Mark> marks = [];
        var covered = 0f;
        for (var step = 1; step <= Steps; step++)
        {
            // From the outside in, each step adds as much cover as an even fade calls for.
            var cover = colour.A * Depth * Ease.InOut((float)step / Steps);
            var alpha = (cover - covered) / (1 - covered);
            covered = cover;
            var offset = Softness * (1 - 2f * (step - 1) / (Steps - 1));
            var outline = new Outline();
            foreach (var loop in loops)
                Trace(outline, loop, offset);
            marks.Add(new Shape(outline.ToString(), colour.WithAlpha(alpha)));
        }
        // What stands on the ground hides the wash as it hides the ground; the rest of it is clipped away.
        Mark[] above =
        [
            .. standing.Where(mark =>
                mark is not Stamp stamp || stamp.Sprite.Bounds.Transformed(stamp.Placement).Overlaps(area)
            ),
        ];
        if (above.Length > 0)
            marks.Add(new Knockout(above));
        return new Drawing("wash", ground, [new Cutout(new Outline().Box(area).ToString(), marks)]);
    }

    /// <summary>
    /// The borders of the cells, as loops of corners in cells with y up, each with the cells on its left; where two
    /// cells meet only at a corner, each loop keeps to its own.
    /// </summary>
    private static List<Vector2[]> Loops(IReadOnlyCollection<Cell> cells)
    {
        var set = cells.ToHashSet();
        var edges = new Dictionary<Vector2, List<Vector2>>();
        foreach (var cell in set)
        {
            var (x, y) = (cell.X, cell.Y);
            if (!set.Contains(cell.Offset(0, -1)))
                Add(new(x, y), new(x + 1, y));
            if (!set.Contains(cell.Offset(1, 0)))
                Add(new(x + 1, y), new(x + 1, y + 1));
            if (!set.Contains(cell.Offset(0, 1)))
                Add(new(x + 1, y + 1), new(x, y + 1));
            if (!set.Contains(cell.Offset(-1, 0)))
                Add(new(x, y + 1), new(x, y));
        }

        List<Vector2[]> loops = [];
        foreach (var start in edges.Keys.ToList())
            while (edges[start] is [var first, ..])
            {
                edges[start].Remove(first);
                List<Vector2> path = [start];
                var (at, heading) = (first, first - start);
                while (at != start)
                {
                    var ends = edges[at];
                    var next = ends.MaxBy(end => Turn(heading, end - at));
                    ends.Remove(next);
                    path.Add(at);
                    (at, heading) = (next, next - at);
                }
                var count = path.Count;
                loops.Add([
                    .. path.Where(
                        (corner, i) => corner - path[(i + count - 1) % count] != path[(i + 1) % count] - corner
                    ),
                ]);
            }
        return loops;

        void Add(Vector2 from, Vector2 to)
        {
            if (!edges.TryGetValue(from, out var ends))
                edges[from] = ends = [];
            ends.Add(to);
        }
    }

    /// <summary>Larger for a sharper turn to the left, so that a loop keeps close to its own cells.</summary>
    private static float Turn(Vector2 heading, Vector2 next) => Cross(heading, next) * 2 + Vector2.Dot(heading, next);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Adds the loop, moved outwards by the offset, with rounded corners.</summary>
    private static void Trace(Outline outline, Vector2[] loop, float offset)
    {
        var count = loop.Length;
        var corners = new Vector2[count];
        var radii = new float[count];
        for (var i = 0; i < count; i++)
        {
            var (before, corner, after) = (loop[(i + count - 1) % count], loop[i], loop[(i + 1) % count]);
            var (into, outOf) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
            var picture = Canvas.ToPicture(corner);
            corners[i] = picture + offset * (Outwards(into) + Outwards(outOf));
            radii[i] = Math.Max(0, Roundness + (Cross(into, outOf) > 0 ? offset : -offset));
        }
        for (var i = 0; i < count; i++)
        {
            var (previous, next) = ((i + count - 1) % count, (i + 1) % count);
            var room = Math.Min(
                Vector2.Distance(corners[previous], corners[i]),
                Vector2.Distance(corners[i], corners[next])
            );
            radii[i] = Math.Min(radii[i], room / 2);
        }
        outline.Rounded(corners, radii);
    }

    /// <summary>In picture units, away from the cells that lie to the left of the heading.</summary>
    private static Vector2 Outwards(Vector2 heading) => new(heading.Y, heading.X);
}

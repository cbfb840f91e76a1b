namespace Quarrowind.Content;

/// <summary>The borders of all cells of one kind, as closed loops that have lost the grid's staircase.</summary>
internal sealed class Region(IReadOnlyList<Vector2[]> loops)
{
    /// <summary>How far, in cells, a border may leave the cell edge that it stands for.</summary>
    private const float Slack = 0.28f;

    private const int SmoothingPasses = 24;

    /// <summary>Regions that touch the map's edge are closed this many cells beyond it, out of sight.</summary>
    private const int Overscan = 3;

    private static readonly Cell[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public IEnumerable<Vector2> Points => loops.SelectMany(loop => loop);

    public static Region Of(LevelMap map, params char[] symbols)
    {
        var area = map.Area.Grown(Overscan);
        bool Inside(Cell cell) => area.Contains(cell.Centre) && symbols.Contains(FloorOf(map, cell));

        // The far corner leads to the outer border of a region that rings the whole map.
        var traced = new HashSet<Edge>();
        var loops = new List<Vector2[]>();
        foreach (var cell in map.Cells.Append(Cell.At(area.Min)).Where(Inside))
        foreach (var side in Sides)
        {
            var edge = new Edge(cell, side);
            if (Inside(edge.Outer))
                continue;
            var border = new List<Edge>();
            for (; traced.Add(edge); edge = edge.Next(Inside))
                border.Add(edge);
            if (border.Count > 0)
                loops.Add(CutCorners(CutCorners(Smooth(border))));
        }
        return new Region(loops);
    }

    public Region Shifted(float down) =>
        new([.. loops.Select(loop => loop.Select(p => p with { Y = p.Y + down }).ToArray())]);

    /// <summary>The same borders through points at uneven steps, each nudged a little.</summary>
    public Region Roughened(Canvas canvas, float shortestStep, float longestStep, float wobble)
    {
        IEnumerable<Vector2> Walk(Vector2[] loop)
        {
            var ahead = 0f;
            for (var i = 0; i < loop.Length; i++)
            {
                var (from, to) = (loop[i], loop[(i + 1) % loop.Length]);
                var length = Vector2.Distance(from, to);
                for (; ahead < length; ahead += canvas.Between(shortestStep, longestStep))
                    yield return Vector2.Lerp(from, to, ahead / length) + canvas.Jitter(wobble, wobble);
                ahead -= length;
            }
        }
        return new Region([.. loops.Select(loop => Walk(loop).ToArray())]);
    }

    public Outline Rounded() => loops.Aggregate(new Outline(), (outline, loop) => outline.Rounded(loop));

    public Outline Angular() => loops.Aggregate(new Outline(), (outline, loop) => outline.Polygon(loop));

    /// <summary>The arcs bulge out of the region, or into it when the bulge is negative.</summary>
    public Outline Scalloped(float bulge) =>
        loops.Aggregate(new Outline(), (outline, loop) => outline.Scalloped(loop, bulge));

    // Woods and cliffs reach down behind a wall or landmark that backs on to them.
    private static char FloorOf(LevelMap map, Cell cell)
    {
        var behind = cell;
        while (Legend.IsBuilt(map.SymbolAt(behind)))
        {
            behind = behind.Offset(0, 1);
            if (behind.Y >= map.Area.Max.Y)
                return Legend.Woods;
        }
        return map.SymbolAt(map.SymbolAt(behind) is Legend.Woods or Legend.Cliff ? behind : cell);
    }

    // The middle of each edge slides across the border towards the curve through its four neighbours. Steps become
    // slopes, while the slack keeps every cell's centre on its own side.
    private static Vector2[] Smooth(List<Edge> border)
    {
        var count = border.Count;
        var points = border.Select(edge => edge.Middle).ToArray();
        Vector2 Pair(int i, int apart) => points[(i + apart) % count] + points[(i + count - apart) % count];

        for (var pass = 0; pass < SmoothingPasses; pass++)
        for (var i = 0; i < count; i++)
        {
            var (middle, outward) = (border[i].Middle, border[i].Side.Corner);
            var slide = Vector2.Dot((4 * Pair(i, 1) - Pair(i, 2)) / 6 - middle, outward);
            points[i] = middle + outward * Math.Clamp(slide * 0.99f, -Slack, Slack);
        }
        return [.. points.Select(Canvas.ToPicture)];
    }

    private static Vector2[] CutCorners(Vector2[] loop) =>
        [
            .. loop.Zip([.. loop[1..], loop[0]])
                .SelectMany(side => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(side.First, side.Second, t))),
        ];

    /// <summary>One side of a cell inside the region, facing a cell outside it.</summary>
    private readonly record struct Edge(Cell Inner, Cell Side)
    {
        public Cell Outer => Inner.Offset(Side.X, Side.Y);
        public Vector2 Middle => (Inner.Centre + Outer.Centre) / 2;

        /// <summary>The next edge anticlockwise round the region.</summary>
        public Edge Next(Func<Cell, bool> inside)
        {
            var along = new Cell(-Side.Y, Side.X);
            var (ahead, diagonal) = (Inner.Offset(along.X, along.Y), Outer.Offset(along.X, along.Y));
            if (!inside(ahead))
                return new Edge(Inner, along);
            return inside(diagonal) ? new Edge(diagonal, (-along.X, -along.Y)) : new Edge(ahead, Side);
        }
    }
}

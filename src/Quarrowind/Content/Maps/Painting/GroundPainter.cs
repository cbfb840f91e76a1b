namespace Quarrowind.Content;

/// <summary>Paints a map's ground and all the scenery that nothing ever walks behind.</summary>
public static partial class GroundPainter
{
    private static readonly Colour Shadow = Colour.Hex(0x2b1a24).WithAlpha(0.22f);

    /// <summary>
    /// One picture whose origin is the world's, with y down; and, again on their own, those of its marks that stand
    /// up from the ground: cliffs, walls, landmarks and trees.
    /// </summary>
    public static (Drawing Picture, IReadOnlyList<Mark> Standing) Paint(LevelMap map)
    {
        var canvas = new Canvas(map);
        if (canvas.IsBarren)
            PaintBarrens(canvas);
        else
            PaintGrass(canvas);
        PaintUndergrowth(canvas);
        PaintRoad(canvas);
        PaintPools(canvas);
        PaintBridges(canvas);
        var cliffs = PaintCliffs(canvas);
        PlantFlowers(canvas);
        var flat = canvas.Marks.Count;
        PlantScenery(canvas);
        return (new Drawing("ground", canvas.Bounds, canvas.Marks), [.. canvas.Marks[cliffs], .. canvas.Marks[flat..]]);
    }

    /// <summary>The corners of an uneven oval.</summary>
    private static Vector2[] Blob(Canvas canvas, Vector2 centre, float width, float height, int corners = 7)
    {
        Vector2 Corner(int i)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            return centre + new Vector2(cos * width, sin * height) * canvas.Between(0.4f, 0.6f);
        }
        return [.. Enumerable.Range(0, corners).Select(Corner)];
    }

    /// <summary>Loose stones, each over its own shadow.</summary>
    private static void PaintStones(Canvas canvas, IEnumerable<Vector2> places, float largest, Shades shades)
    {
        var (stones, shadows) = (new Outline(), new Outline());
        foreach (var place in places)
        {
            var size = canvas.Between(largest * 0.45f, largest);
            stones.Rounded(Blob(canvas, place, size, size * 0.7f, 6));
            shadows.Rounded(Blob(canvas, place + new Vector2(-1, size * 0.2f), size * 1.25f, size * 0.7f, 6));
        }
        canvas.Fill(shadows, shades.Dark);
        canvas.Fill(stones, shades.Light, shades.Line, 1.3f);
    }
}

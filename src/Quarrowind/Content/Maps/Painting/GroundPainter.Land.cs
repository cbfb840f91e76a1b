/*
 * Paints the land of a map, its grass, barrens, forest floor and cliffs, by adding marks to a
 * Canvas from back to front. PaintGrass and PaintBarrens begin by filling the whole bounds, so
 * whichever serves as the base must run before other layers; PaintBarrens itself calls PaintGrass,
 * clipped to the patches where grass grows. The methods share the canvas's mark list and its
 * random numbers, so adding, dropping or reordering a random draw changes what is scattered after
 * it. PaintCliffs also reports which marks are the cliffs.
 */
namespace Quarrowind.Content;

public static partial class GroundPainter
{
    /// <summary>
    /// In picture units. Y points down, so the top of a cliff is its foot shifted by minus this
    /// height.
    /// </summary>
    private const float CliffHeight = 38;

    /// <summary>
    /// Three blades around a base at the origin: the tips are at y -9, -13 and -9, with notches at
    /// -4 between them. PaintTufts scales the corners by 0.7 to 1.1, so the middle blade stands
    /// about 9 to 14 units high.
    /// </summary>
    private static readonly Vector2[] Tuft =
    [
        new(-7, 0),
        new(-11, -9),
        new(-3.5f, -4),
        new(0, -13),
        new(3, -4),
        new(10, -9),
        new(7, 0),
    ];

    /// <summary>
    /// Covers everything painted before it within the bounds, unless it is called through
    /// Canvas.Inside, as PaintBarrens does.
    /// </summary>
    private static void PaintGrass(Canvas canvas)
    {
        var ground = canvas.Theme.Ground;
        canvas.Fill(new Outline().Box(canvas.Bounds), ground.Base);
        // At 0.2 to a cell the points lie about 2.2 cells apart. With no margin only the point
        // itself must be on grass, so a patch may spread over neighbouring ground.
        foreach (var place in canvas.Scatter(Legend.Grass, 0.2f, 0))
        {
            var patch = Blob(canvas, place, canvas.Between(110, 230), canvas.Between(50, 95), 9);
            canvas.Fill(new Outline().Rounded(patch), (canvas.Chance(0.5f) ? ground.Light : ground.Dark).Faded(0.36f));
        }

        var blades = new Outline();
        // Each place gets three short strokes that fan out: the middle one rises 6.5 units, the
        // outer two rise 4.5 and lean 2 outwards. The margin of 10 keeps them off the borders of
        // other ground.
        foreach (var place in canvas.Scatter(Legend.Grass, 1, 10))
        foreach (var lean in (ReadOnlySpan<float>)[-1, 0, 1])
            blades.Line(
                place + new Vector2(lean * 4.5f, 0),
                place + new Vector2(lean * 6.5f, Math.Abs(lean) * 2 - 6.5f)
            );
        canvas.Stroke(blades, ground.Light, 1.9f);
        PaintTufts(canvas, canvas.Scatter(Legend.Grass, 0.5f, 14), ground.Dark);
    }

    /// <summary>
    /// Gathers all tufts into one outline, and so one mark. Scatter yields lazily, so its jitter
    /// and the sizes drawn here alternate in the random sequence; listing the places first would
    /// alter the picture.
    /// </summary>
    private static void PaintTufts(Canvas canvas, IEnumerable<Vector2> places, Colour colour)
    {
        var tufts = new Outline();
        foreach (var place in places)
        {
            var size = canvas.Between(0.7f, 1.1f);
            tufts.Polygon([.. Tuft.Select(corner => place + corner * size)]);
        }
        canvas.Fill(tufts, colour, colour, 1);
    }

    /// <summary>
    /// Works the other way round from a green map: rough ground fills the bounds, and the grass is
    /// laid over it in patches.
    /// </summary>
    private static void PaintBarrens(Canvas canvas)
    {
        var (rough, ground) = (canvas.Theme.Rough, canvas.Theme.Ground);
        canvas.Fill(new Outline().Box(canvas.Bounds), rough.Base);
        foreach (var place in canvas.Scatter(Legend.Rough, 0.5f, 0))
            canvas.Fill(new Outline().Rounded(Blob(canvas, place, 90, 44)), rough.Dark.Faded(0.45f));

        var cracks = new Outline();
        foreach (var place in canvas.Scatter(Legend.Rough, 0.9f, 18))
        {
            // The x jitter of 3 is less than half the gap of 10 between neighbouring points, so a
            // crack never doubles back on itself. The middle point is left unjittered because the
            // side branch starts there.
            Vector2 Along(float x) => place + new Vector2(x, 0) + canvas.Jitter(3, 7);
            cracks.Line(Along(-19), Along(-9), place, Along(9), Along(19)).Line(place, place + canvas.Jitter(8, 14));
        }
        canvas.Stroke(cracks, rough.Line, 1.6f);
        PaintStones(canvas, canvas.Scatter(Legend.Rough, 3, 9), 22, rough);

        // The border is roughened once and reused, so that the lip, the clip and the line around
        // the grass follow the same points.
        var patches = Region.Of(canvas.Map, Legend.Grass).Roughened(canvas, 12, 24, 1.5f);
        var edge = patches.Scalloped(0.35f);
        // Shifted 5 units down and painted first, so that only a dark lip shows below each patch
        // once the grass covers the rest.
        canvas.Fill(patches.Shifted(5).Scalloped(0.35f), rough.Line);
        // PaintGrass fills the whole bounds, so without this clip it would hide the barrens. With
        // an empty outline Inside returns before painting anything.
        canvas.Inside(edge, () => PaintGrass(canvas));
        canvas.Stroke(edge, ground.Line, 2.4f);
    }

    /// <summary>
    /// The faded stroke goes down first. It is centred on the border of the woods, so its 44 units
    /// reach about 22 out over the ground as a soft fringe, and the floor is then filled over its
    /// inner side.
    /// </summary>
    private static void PaintUndergrowth(Canvas canvas)
    {
        var floor = canvas.Theme.Undergrowth;
        var woods = Region.Of(canvas.Map, Legend.Woods);
        canvas.Stroke(woods.Roughened(canvas, 40, 70, 8).Rounded(), floor.Faded(0.28f), 44);
        canvas.Fill(woods.Roughened(canvas, 16, 30, 2).Scalloped(0.3f), floor);
    }

    /// <returns>Where the cliffs themselves lie among the marks, apart from the shadow that they cast.</returns>
    private static Range PaintCliffs(Canvas canvas)
    {
        var cliff = canvas.Theme.Cliff;
        // The line where the cliffs meet the ground. The shadow, face, clefts and top are all
        // derived from these same points, which keeps them aligned.
        var foot = Region.Of(canvas.Map, Legend.Cliff).Roughened(canvas, 20, 38, 4);
        var edge = foot.Angular();
        // Lies 7 units lower than the foot, and its stroke of 8 widens it by 4 on each side.
        canvas.Fill(foot.Shifted(7).Angular(), Shadow, Shadow, 8);
        // Counted after the shadow, so that the returned range leaves it out. The range holds
        // indexes into canvas.Marks and goes stale if marks are later inserted or removed before
        // its end.
        var raised = canvas.Marks.Count;
        canvas.Fill(edge, cliff.Dark);
        // Everything painted in here ends up in a single Cutout, so it adds one mark to the
        // returned range however many shapes it draws.
        canvas.Inside(
            edge,
            () =>
            {
                // Raised by 0.35 * 38 = 13.3 units, which leaves a dark band of that height along
                // the bottom of the face.
                canvas.Fill(foot.Shifted(-CliffHeight * 0.35f).Angular(), cliff.Base);
                var clefts = new Outline();
                // Each line climbs from a point of the foot to the matching point of the top,
                // bending up to 4 units sideways halfway. Points at the back get one too; the clip
                // and the top, painted next, hide what does not fall on the face.
                foreach (var point in foot.Points)
                    clefts.Line(
                        point,
                        point + new Vector2(canvas.Between(-4, 4), -CliffHeight / 2),
                        point with
                        {
                            Y = point.Y - CliffHeight,
                        }
                    );
                canvas.Stroke(clefts, cliff.Line.Faded(0.55f), 1.8f);

                // Still clipped to the foot's outline, so a cliff does not rise over the cells
                // behind it; the height shows as a strip of face along its front instead.
                var top = foot.Shifted(-CliffHeight).Angular();
                canvas.Fill(top, cliff.Light);
                canvas.Inside(
                    top,
                    () =>
                    {
                        foreach (var place in canvas.Scatter(Legend.Cliff, 0.6f, 0))
                            canvas.Fill(new Outline().Rounded(Blob(canvas, place, 80, 34)), cliff.Dark.Faded(0.16f));
                        // The clip cuts away the outer half of this stroke, leaving a pale rim
                        // about 5.5 units wide inside the top.
                        canvas.Stroke(top, Colour.White.Faded(0.16f), 11);
                        // Shows only where the top reaches the cliff's own outline, as along the
                        // back, and gives it a darker border there.
                        canvas.Stroke(edge, cliff.Base, 12);
                    }
                );
                // Drawn outside the inner clip, so that the line along the brink keeps its full
                // width where it meets the face.
                canvas.Stroke(top, cliff.Line, 2);
            }
        );
        // Comes after the clipped painting for the same reason: inside the clip half of its width
        // would be lost.
        canvas.Stroke(edge, cliff.Line, 2.6f);
        return raised..canvas.Marks.Count;
    }
}

/*
 * Places what grows and stands on the finished ground. PlantFlowers stamps flat clusters on grass,
 * while PlantScenery gathers trees, shrubs, walls and landmarks as Standing records and stamps
 * them from back to front. Paint counts the canvas's marks between the two calls and returns those
 * added afterwards as standing up from the ground, so flat things belong in the first and upright
 * ones in the second.
 */
namespace Quarrowind.Content;

public static partial class GroundPainter
{
    /// <summary>How far leaves and shadows may reach over a cell that has to stay in sight.</summary>
    private const float Overhang = 13;

    /// <summary>How far above the lower edge of its cells a wall or landmark stands.</summary>
    private const float Footing = 10;

    private static void PlantFlowers(Canvas canvas)
    {
        foreach (var place in canvas.Scatter(Legend.Grass, 0.26f, 20))
        {
            var flower = canvas.Pick(canvas.Theme.Flowers);
            var count = (int)canvas.Between(3, 6);
            for (var i = 0; i < count; i++)
            {
                // Steps of 2.4 radians, about 137 degrees, keep the flowers of a cluster apart on
                // a flattened ring; place.X turns each cluster differently.
                var (sin, cos) = MathF.SinCos(i * 2.4f + place.X);
                canvas.Stamp(
                    flower,
                    place + new Vector2(cos * 17, sin * 10) + canvas.Jitter(3, 3),
                    canvas.Between(0.7f, 1)
                );
            }
        }
    }

    private static void PlantScenery(Canvas canvas)
    {
        Standing[] scenery = [.. Woods(canvas), .. CliffTops(canvas), .. Walls(canvas), .. Landmarks(canvas)];
        // Y points down, so a lower foot is nearer to the viewer and has to be stamped later to
        // cover what stands behind it.
        foreach (var (sprite, foot, scale) in scenery.OrderBy(standing => standing.Foot.Y))
            canvas.Stamp(sprite, foot, scale);
    }

    private static IEnumerable<Standing> Woods(Canvas canvas)
    {
        // The trees of the row below the map still reach into it.
        var below = canvas.Map.Cells.TakeLast((int)canvas.Map.Area.Width).Select(cell => cell.Offset(0, -1));
        // Rows lean alternately left and right, which breaks up the grid. Up to four random trees
        // are tried, and the first that hides nothing is kept; if none fits, or in one case out of
        // ten anyway, two shrubs fill the cell.
        foreach (var cell in canvas.Map.Cells.Concat(below).Where(cell => canvas.Map.SymbolAt(cell) == Legend.Woods))
        {
            var centre = Canvas.ToPicture(cell.Centre);
            var stagger = new Vector2(cell.Y % 2 == 0 ? -13 : 13, 14);
            var tree = Enumerable
                .Range(0, 4)
                .Select(_ => new Standing(
                    canvas.Pick(canvas.Theme.Trees),
                    centre + stagger + canvas.Jitter(13, 13),
                    canvas.Between(0.82f, 1.05f)
                ))
                .FirstOrDefault(candidate => HidesNothing(canvas, candidate));
            if (tree is not null && canvas.Chance(0.9f))
            {
                yield return tree;
                continue;
            }
            foreach (var offset in (Vector2[])[new(-12, 3), new(12, 22)])
                yield return new Standing(
                    canvas.Pick(canvas.Theme.Shrubs),
                    centre + offset + canvas.Jitter(6, 5),
                    canvas.Between(0.75f, 1)
                );
        }
    }

    /// <summary>
    /// The point checked below each place keeps plants back from the cliff's lower edge. A place
    /// whose plant would hide something stays empty, without a second try.
    /// </summary>
    private static IEnumerable<Standing> CliffTops(Canvas canvas) =>
        canvas
            .Scatter(Legend.Cliff, 1.2f, 20)
            .Where(place => canvas.SymbolAt(place + new Vector2(0, CliffHeight + 24)) == Legend.Cliff)
            .Select(place => new Standing(
                canvas.Pick(canvas.Chance(0.5f) ? canvas.Theme.Trees : canvas.Theme.Shrubs),
                place,
                canvas.Between(0.7f, 0.95f)
            ))
            .Where(standing => HidesNothing(canvas, standing));

    private static IEnumerable<Standing> Walls(Canvas canvas) =>
        canvas.Map.CellsOf(Legend.Wall).Select(cell => On([cell], canvas.Theme.Wall));

    /// <summary>
    /// Cells that share a landmark symbol form one site, and its single picture is centred on their
    /// joint bounds.
    /// </summary>
    private static IEnumerable<Standing> Landmarks(Canvas canvas) =>
        canvas
            .Map.Cells.GroupBy(canvas.Map.SymbolAt)
            .Where(site => Legend.IsLandmark(site.Key))
            .Select(site => On(site, canvas.Map.Landmarks[Legend.LandmarkIndex(site.Key)]));

    private static Standing On(IEnumerable<Cell> cells, string picture)
    {
        var site = Canvas.BoundsOf(cells);
        return new Standing(Theme.Picture(picture), new Vector2(site.Centre.X, site.Max.Y - Footing), 1);
    }

    /// <summary>
    /// Shrinks the sprite's bounds by Overhang on each side, then accepts it if the cells still
    /// covered are all woods or cliff. Scaling has to come before the move, or the foot's position
    /// would be scaled too.
    /// </summary>
    private static bool HidesNothing(Canvas canvas, Standing standing)
    {
        var placement = Matrix3x2.CreateScale(standing.Scale) * Matrix3x2.CreateTranslation(standing.Foot);
        var covered = standing.Sprite.Bounds.Transformed(placement).Grown(-Overhang);
        return canvas.SymbolsUnder(covered).All(symbol => symbol is Legend.Woods or Legend.Cliff);
    }

    /// <summary>
    /// Being a class, it lets FirstOrDefault in Woods return null when no candidate fits.
    /// </summary>
    private sealed record Standing(Sprite Sprite, Vector2 Foot, float Scale);
}

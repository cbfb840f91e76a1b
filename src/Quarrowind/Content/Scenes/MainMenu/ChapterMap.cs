/*
 * Draws the map of a chapter as one picture and keeps it by the chapter's first level. For hands
 * out the kept sprite or calls Draw, which layers ground, a region for each level, the trail and
 * scenery, all cut to the border. Stops fixes both the trail and the number of levels, 14 from the
 * first one on. One Random, seeded with the first level, runs through regions and then scenery, so
 * a chapter looks the same every time, but an added or removed draw changes whatever comes after
 * it.
 */
using System.Collections.Concurrent;

namespace Quarrowind.Content;

/// <summary>A chapter from above: a trail through the ground and trees of each of its levels in turn.</summary>
internal static class ChapterMap
{
    public static readonly Vector2 Size = new(908, 500);

    /// <summary>Where the levels lie. None is in the fold of the book.</summary>
    // csharpier-ignore
    public static readonly Vector2[] Stops =
    [
        new(72, 430), new(212, 404), new(356, 438), new(544, 420), new(692, 442), new(830, 372), new(706, 282),
        new(552, 258), new(366, 280), new(216, 256), new(84, 176), new(236, 92), new(540, 108), new(716, 96),
    ];

    private const float SceneryScale = 0.5f;
    private const float Spacing = 36;
    private const float TrailClearance = 34;

    private static readonly ConcurrentDictionary<int, Sprite> Drawn = new();
    /// <summary>
    /// Must stay below Stops, because static fields are set in the order they are written. Each of
    /// the 13 stretches gives 12 points without its end, so the last stop is added for 157 in all.
    /// </summary>
    private static readonly Vector2[] Trail = [.. Enumerable.Range(0, Stops.Length - 1).SelectMany(Stretch), Stops[^1]];

    /// <summary>
    /// Two threads may both draw a missing map, but only one result is kept, and the seed makes
    /// them alike.
    /// </summary>
    public static Sprite For(int firstLevel) => Drawn.GetOrAdd(firstLevel, Draw);

    private static Sprite Draw(int firstLevel)
    {
        var random = new Random(firstLevel);
        LevelMap[] maps = [.. Stops.Select((_, index) => LevelMaps.For(SceneNames.Level(firstLevel + index)))];
        var (road, trail) = (maps[0].Theme.Road, Path(Trail));
        // A rectangle with its corners cut off by 16.
        var border = FormattableString.Invariant($"M16 0H{Size.X - 16}l16 16V{Size.Y - 16}l-16 16H16l-16-16V16Z");
        // Later marks cover earlier ones. The three strokes share a path and narrow from 27 to 22
        // to 8, so the line colour shows 2.5 wide along each edge.
        Mark[] marks =
        [
            new Shape(border, maps[0].Theme.Ground.Base),
            .. Stops.Zip(maps, (stop, map) => Region(stop, map.Theme.Ground, random)),
            new Shape(trail, Colour.Clear, road.Line, 27),
            new Shape(trail, Colour.Clear, road.Base, 22),
            new Shape(trail, Colour.Clear, road.Light, 8),
            .. Scenery(maps, random),
        ];
        return new Drawing($"chapter from {firstLevel}", Rect.Between(Vector2.Zero, Size), [new Cutout(border, marks)]);
    }

    /// <summary>Points on a smooth curve from one stop to the next.</summary>
    private static IEnumerable<Vector2> Stretch(int from)
    {
        const int Steps = 12;
        var (start, end) = (Stops[from], Stops[from + 1]);
        // A fifth of the way between the neighbours of a stop sets the direction there. The
        // stretch before it arrives along the same line, so the trail has no kink. At the first
        // stop the missing neighbour is the stop itself, which gives (100, 424.8).
        var leaving = start + (end - Stops[Math.Max(from - 1, 0)]) / 5;
        var arriving = end - (Stops[Math.Min(from + 2, Stops.Length - 1)] - start) / 5;
        for (var step = 0f; step < Steps; step++)
        {
            var (t, u) = (step / Steps, 1 - step / Steps);
            yield return u * u * u * start + 3 * u * u * t * leaving + 3 * u * t * t * arriving + t * t * t * end;
        }
    }

    private static Shape Region(Vector2 centre, Shades ground, Random random)
    {
        const int Corners = 60;
        var phase = random.NextSingle() * MathF.Tau;
        var edge = Enumerable
            .Range(0, Corners)
            .Select(corner => corner * MathF.Tau / Corners)
            .Select(angle => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius(angle));
        return new Shape(Path(edge) + "Z", ground.Base);

        // An oval with five gentle bulges: the half-width runs from 141 to 159, and the random
        // phase turns the bulges.
        Vector2 Radius(float angle) => new Vector2(150, 122) * (1 + 0.06f * MathF.Sin(5 * angle + phase));
    }

    private static IEnumerable<Stamp> Scenery(LevelMap[] maps, Random random)
    {
        var landmarksPlaced = new HashSet<string>();
        // Rows run from top to bottom, so nearer pictures cover those behind. The shift of at most
        // 6 up or down cannot swap rows that are 36 apart.
        for (var y = 30f; y < Size.Y + Spacing; y += Spacing)
        for (var x = 0f; x < Size.X + Spacing; x += Spacing)
        {
            var foot = new Vector2(x + random.Next(-14, 15), y + random.Next(-6, 7));
            // Measured 14 above the foot, so that the body of the picture, not just its base,
            // keeps clear.
            var room = Room(foot - new Vector2(0, 14));
            if (room < 0 || random.Next(3) == 0)
                continue;
            var map = maps[Stops.Index().MinBy(stop => Vector2.Distance(stop.Item, foot)).Index];
            var landmark = room > 16 && y > 60 && y < Size.Y ? map.Landmarks.FirstOrDefault() : null;
            var choices = room > 10 ? map.Theme.Trees : map.Theme.Shrubs;
            // Add is false for a landmark already drawn, so each appears once and a tree or shrub
            // takes its place afterwards. The theme's lists must not be empty.
            var isLandmark = landmark is not null && landmarksPlaced.Add(landmark);
            var picture = Theme.Picture(isLandmark ? landmark! : choices[random.Next(choices.Count)]);
            // Half size, but at most 64 high: a picture 200 high is scaled by 0.32, one 100 high
            // by 0.5.
            var scale = Math.Min(SceneryScale, 64 / picture.Bounds.Height);
            yield return new Stamp(picture, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(foot));
        }
    }

    /// <summary>How far a point lies outside the trail, the levels' buttons and the boss's clearing.</summary>
    private static float Room(Vector2 point) =>
        Math.Min(
            Trail.Min(step => Vector2.Distance(step, point)) - TrailClearance,
            Stops.Append(Stops[^1] + new Vector2(96, 10)).Min(stop => Vector2.Distance(stop, point)) - 54
        );

    /// <summary>
    /// The invariant culture keeps the decimal point a point, as path data needs whatever the
    /// player's language.
    /// </summary>
    private static string Path(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#}")));
}

/*
 * Reduces an SVG picture to the few points that can decide how far it reaches, so that Rig can
 * measure a turned or squashed limb without going through its shapes again. The constructor walks
 * the markup once: PointsOf samples each shape and applies nested transforms, with Trace following
 * path data, and then only the points farthest out in each Compass direction are kept. Placed runs
 * those points through a matrix and returns the upright box around them. Nothing changes after
 * construction, so Placed can be called for any number of poses.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quarrowind.Content;

/// <summary>Points along the shapes of a picture, measured from its anchor: enough to tell how far it reaches when turned.</summary>
internal sealed partial class Silhouette
{
    /// <summary>
    /// 24 directions lie 15 degrees apart. A multiple of four keeps right, down, left and up among
    /// them, which the extent of an unturned picture depends on. The same number sets how many
    /// points stand for a circle or an ellipse.
    /// </summary>
    private const int Directions = 24;
    /// <summary>
    /// Curves and lines are sampled at t = 0.25, 0.5, 0.75 and 1. More steps come nearer to the
    /// true peak of a curve, at the cost of more points to sift in the constructor.
    /// </summary>
    private const int CurveSteps = 4;

    /// <summary>
    /// Unit vectors, starting at (1, 0) and turning towards positive Y, which is down in a picture.
    /// They serve both as the directions in which reach is compared and as sample points for ovals
    /// and rectangles.
    /// </summary>
    private static readonly Vector2[] Compass =
    [
        .. Enumerable
            .Range(0, Directions)
            .Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Directions), MathF.Sin(i * MathF.Tau / Directions))),
    ];

    /// <summary>
    /// Measured from the anchor, with at least one point and at most one for each direction.
    /// </summary>
    private readonly Vector2[] extremes;

    /// <summary>
    /// Fails if the markup holds no shape that PointsOf can sample, because MaxBy has no point to
    /// return from an empty array of structs.
    /// </summary>
    public Silhouette(SvgSprite picture)
    {
        // Taking the anchor away here puts the points in the frame that Rig's matrices work in,
        // with the feet at the origin. The array also keeps the lazy walk of the markup from
        // running again for each direction.
        Vector2[] points = [.. PointsOf(XElement.Parse(picture.Markup)).Select(point => point - picture.Anchor)];
        // The dot product tells how far a point lies along a direction. One corner often wins
        // several neighbouring directions, so Distinct drops the repeats.
        extremes = [.. Compass.Select(way => points.MaxBy(point => Vector2.Dot(point, way))).Distinct()];
    }

    /// <summary>The extent as drawn, without the width of the ink.</summary>
    public Rect Extent => Placed(Matrix3x2.Identity);

    /// <summary>
    /// The box is upright even when the placement turns the picture. Since only the extremes are
    /// tried, a turn that falls between two compass directions can give a box slightly smaller than
    /// all the sampled points would, but not a larger one.
    /// </summary>
    public Rect Placed(Matrix3x2 placement)
    {
        // The box starts inside out, so the first point sets both corners.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var extreme in extremes)
        {
            var point = Vector2.Transform(extreme, placement);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Calls itself for the children of a group, so points come back in the coordinates of the
    /// shape's parent. Elements of other kinds give no points and do not count towards the reach.
    /// </summary>
    private static IEnumerable<Vector2> PointsOf(XElement shape)
    {
        // A missing attribute counts as 0, so a circle without cx and cy is centred on its
        // parent's origin.
        Vector2 Pair(string x, string y) => new((float?)shape.Attribute(x) ?? 0, (float?)shape.Attribute(y) ?? 0);
        // Scales the compass by each radius on its own axis: with centre (5, 5) and radii (4, 2),
        // the direction (0, 1) gives (5, 7).
        IEnumerable<Vector2> Oval(Vector2 radii) => Compass.Select(way => Pair("cx", "cy") + way * radii);

        // For a rectangle, the signs of each direction pick a corner. With x 2, y 3, width 10 and
        // height 4, a direction down and to the right gives (12, 7). The 24 directions reach all
        // four corners, many times over.
        var points = shape.Name.LocalName switch
        {
            "svg" or "g" => shape.Elements().SelectMany(PointsOf),
            "path" => Trace((string)shape.Attribute("d")!),
            "circle" => Oval(Pair("r", "r")),
            "ellipse" => Oval(Pair("rx", "ry")),
            "rect" => Compass.Select(way =>
                Pair("x", "y") + Pair("width", "height") * new Vector2(way.X > 0 ? 1 : 0, way.Y > 0 ? 1 : 0)
            ),
            _ => [],
        };
        // The points of a group already carry their children's transforms, so its own must come
        // after them; nesting thus works from the inside out.
        var transform = TransformOf((string?)shape.Attribute("transform") ?? "");
        return points.Select(point => Vector2.Transform(point, transform));
    }

    /// <summary>
    /// SVG applies the last step in the list to a point first, and these matrices apply their left
    /// factor first, so each later step is multiplied in on the left. With "translate(10,0)
    /// rotate(90)", the point (1, 0) turns to (0, 1) and then moves to (10, 1). A scale with one
    /// number uses it for both axes, as first and last are then the same. Steps not listed here,
    /// such as a skew, throw rather than give a wrong reach.
    /// </summary>
    private static Matrix3x2 TransformOf(string text) =>
        TransformStep()
            .Matches(text)
            .Select(step =>
                (step.Groups[1].Value, NumbersIn(step.Groups[2].Value)) switch
                {
                    ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                    ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                    ("scale", var factors) => Matrix3x2.CreateScale(factors[0], factors[^1]),
                    ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                    ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(
                        float.DegreesToRadians(degrees),
                        new(x, y)
                    ),
                    _ => throw new FormatException($"A figure cannot use the transform {step.Value}."),
                }
            )
            .Aggregate(Matrix3x2.Identity, (outer, inner) => inner * outer);

    // Arcs and smooth curves are cut short; the margin around a figure's frames takes up the difference.
    private static IEnumerable<Vector2> Trace(string path)
    {
        // The pen is the end of the last segment, from which relative commands count. The start is
        // where the current outline began, and where Z returns to.
        var (pen, start) = (Vector2.Zero, Vector2.Zero);
        foreach (Match command in PathCommand().Matches(path))
        {
            var letter = char.ToUpperInvariant(command.Value[0]);
            // Z carries no numbers, so the loop below does not run for it and it gives no points;
            // the start was already given when M moved there.
            if (letter == 'Z')
                pen = start;
            // How many numbers one use of the command takes. A letter may be followed by several
            // sets: "L 1 2 3 4" draws two lines. M, L and T take one pair each.
            var count = letter switch
            {
                'H' or 'V' => 1,
                'Q' or 'S' => 4,
                'C' => 6,
                'A' => 7,
                _ => 2,
            };
            foreach (var (index, numbers) in NumbersIn(command.Value).Chunk(count).Index())
            {
                // Worked out again for each set, because a relative set counts from where the one
                // before it ended.
                var origin = char.IsLower(command.Value[0]) ? pen : Vector2.Zero;
                // The control points of a Bézier curve of any degree. H, V, M and A give one
                // point, the end, so an arc's bulge is not sampled. L and T give a straight line
                // from the pen, Q and S a curve with one control between its ends, and C a curve
                // with two.
                Vector2[] controls = letter switch
                {
                    'H' => [pen with { X = origin.X + numbers[0] }],
                    'V' => [pen with { Y = origin.Y + numbers[0] }],
                    'M' or 'A' => [origin + new Vector2(numbers[^2], numbers[^1])],
                    _ => [pen, .. numbers.Chunk(2).Select(pair => origin + new Vector2(pair))],
                };
                // Step 0 is left out because it is the pen itself, already given as the end of the
                // segment before.
                for (var step = 1; step <= CurveSteps; step++)
                    yield return Along(controls, step / (float)CurveSteps);
                pen = controls[^1];
                // Further pairs after an M are lines in SVG, so they move the pen but leave the
                // start of the outline alone.
                if (letter == 'M' && index == 0)
                    start = pen;
            }
        }
    }

    /// <summary>
    /// De Casteljau's construction: blend the curve without its last control and the curve without
    /// its first until one point is left. For (0, 0), (10, 10), (20, 0) at t = 0.5, the halves give
    /// (5, 5) and (15, 5), and these blend to (10, 5). It needs at least one control.
    /// </summary>
    private static Vector2 Along(ReadOnlySpan<Vector2> controls, float t) =>
        controls is [var only] ? only : Vector2.Lerp(Along(controls[..^1], t), Along(controls[1..], t), t);

    /// <summary>
    /// Reads with the invariant culture, so a point is the decimal mark whatever the player's
    /// system uses.
    /// </summary>
    private static float[] NumbersIn(string text) =>
        [.. Number().Matches(text).Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Path data may run numbers together, so a minus or a second point starts a new one: "10-5" is
    /// 10 and -5, and "1.5.5" is 1.5 and .5. The decimal form must be tried first, or "1.5" would
    /// be read as 1 and .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d*\.\d+|\d+)")]
    private static partial Regex Number();

    /// <summary>
    /// One command letter and everything up to the next letter: "M0 0L10 5" splits into "M0 0" and
    /// "L10 5".
    /// </summary>
    [GeneratedRegex("[A-Za-z][^A-Za-z]*")]
    private static partial Regex PathCommand();

    /// <summary>
    /// Group 1 is the name of the step and group 2 the text between its brackets, which TransformOf
    /// takes apart with NumbersIn.
    /// </summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}

namespace Quarrowind.Content;

/// <summary>
/// A card that burns away while its hero casts it: one fire that climbs from its foot to its top and leaves it charred,
/// all within the card's outline. In card units, 120 by 160.
/// </summary>
public static class CardBurn
{
    private const int FrameCount = 16;
    private const float Width = 120;
    private const float Height = 160;
    private const float FlameHeight = 54;

    private static readonly Colour Char = Colour.Hex(0x3a2228);
    private static readonly Colour Line = Colour.Hex(0x6e1c30);
    private static readonly Colour Outer = Colour.Hex(0xf0562e);
    private static readonly Colour Middle = Colour.Hex(0xffa63a);
    private static readonly Colour Core = Colour.Hex(0xfff3b0);
    private static readonly Colour Ember = Colour.Hex(0xff8a3c);

    /// <summary>The tongues of the fire across the card: where each stands, how wide it is and how tall.</summary>
    private static readonly (float X, float Width, float Height)[] Tongues =
    [
        (5, 20, 0.34f),
        (23, 26, 0.6f),
        (45, 32, 1),
        (69, 26, 0.76f),
        (90, 24, 0.48f),
        (110, 22, 0.3f),
    ];

    public static Sprite[] Frames { get; } = [.. Enumerable.Range(0, FrameCount).Select(Frame)];

    private static Drawing Frame(int index)
    {
        var progress = index / (FrameCount - 1f);
        // The fire climbs from below the card's foot to above its top, and dies down once little is left to burn.
        var front = Height + 6 - (Height + 18) * progress;
        var flame = FlameHeight * (1 - 0.9f * Ease.Within(progress, 0.72f, 1));
        var flicker = index * 1.9f;
        var edge = Front(front, flicker);

        List<Mark> marks =
        [
            // Scorched paper just above the fire, the glowing rim of the burnt part, and the charred card below.
            new Shape(Below(Front(front - 9, flicker + 1), Height + 10), Line.WithAlpha(0.28f)),
            new Shape(Below(edge, Height + 10), Char.WithAlpha(0.9f)),
            new Shape(Band(edge, 9), Palette.DarkRed.WithAlpha(0.75f)),
            .. Embers(index, front),
            new Shape(Fire(front + 4, flame, flicker, 1, 0.25f), Outer, Line, 2.4f),
            new Shape(Fire(front + 2, flame * 0.68f, flicker, 0.66f, 0.08f), Middle),
            new Shape(Fire(front, flame * 0.38f, flicker, 0.4f, 0), Core),
            new Shape(new Outline().Line(edge).ToString(), default, Ember, 2.4f),
            .. Sparks(index, front, flame),
        ];
        return new Drawing($"card burn {index}", (0, 0, Width, Height), [new Cutout(CardLooks.Outline, marks)]);
    }

    /// <summary>The ragged line where the card is burning.</summary>
    private static Vector2[] Front(float y, float flicker) =>
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => new Vector2(-4 + i * 10.7f, y + 2.6f * MathF.Sin(i * 2.3f + flicker) + (i % 2) * 1.5f)),
        ];

    private static string Below(Vector2[] edge, float bottom) =>
        new Outline().Polygon([.. edge, new(edge[^1].X, bottom), new(edge[0].X, bottom)]).ToString();

    private static string Band(Vector2[] edge, float depth) =>
        new Outline().Polygon([.. edge, .. edge.Reverse().Select(point => point + new Vector2(0, depth))]).ToString();

    /// <summary>
    /// One fire along the front: its tongues share one outline, the middle ones the tallest. The valleys between them
    /// lie at the given share of their height above its foot.
    /// </summary>
    private static string Fire(float foot, float height, float flicker, float narrowing, float valleys)
    {
        var outline = new Outline().Line(new Vector2(-6, foot), new Vector2(-6, foot - height * valleys));
        foreach (var (index, (x, width, tallness)) in Tongues.Index())
        {
            var sway = MathF.Sin(flicker + index * 1.7f);
            var lick = MathF.Sin(flicker * 1.37f + index * 2.9f);
            var tall = height * tallness * (0.8f + 0.12f * sway + 0.1f * lick);
            var half = width * narrowing / 2;
            var tip = new Vector2(x + 4 * sway, foot - tall);
            var (left, right) = (
                new Vector2(x - half, foot - tall * valleys),
                new Vector2(x + half, foot - tall * valleys)
            );
            outline
                .To(left)
                .Bend(new Vector2(x - half * 0.95f, foot - tall * 0.6f), tip)
                .Bend(new Vector2(x + half * 0.6f, foot - tall * 0.45f), right);
        }
        return outline
            .To(new Vector2(Width + 6, foot - height * valleys))
            .To(new Vector2(Width + 6, foot))
            .Close()
            .ToString();
    }

    /// <summary>Embers that glow for a moment in the charred part, just below the fire.</summary>
    private static IEnumerable<Mark> Embers(int index, float front)
    {
        for (var ember = 0; ember < 5; ember++)
        {
            var age = (index * 0.23f + ember * 0.41f) % 1;
            var at = new Vector2(10 + (ember * 23 + index * 7) % 100, front + 10 + 30 * age);
            var size = 1.8f * (1 - age) + 0.6f;
            yield return new Shape(Diamond(at, size), Ember.WithAlpha(1 - age));
        }
    }

    /// <summary>Sparks that the fire throws up, each a small turned square.</summary>
    private static IEnumerable<Mark> Sparks(int index, float front, float flame)
    {
        for (var spark = 0; spark < 4; spark++)
        {
            var age = (index * 0.31f + spark * 0.27f) % 1;
            var x = 14 + (spark * 37 + index * 11) % 92;
            var at = new Vector2(x + 6 * MathF.Sin(age * 5 + spark), front - flame * (0.7f + 1.1f * age));
            var size = 2.6f * (1 - age);
            yield return new Shape(Diamond(at, size), (spark % 2 == 0 ? Palette.Gold : Ember).WithAlpha(1 - age));
        }
    }

    private static string Diamond(Vector2 at, float size) =>
        new Outline()
            .Polygon(
                at + new Vector2(0, -size),
                at + new Vector2(size, 0),
                at + new Vector2(0, size),
                at + new Vector2(-size, 0)
            )
            .ToString();
}

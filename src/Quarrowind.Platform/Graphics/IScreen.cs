namespace Quarrowind.Platform;

/// <summary>What a frame is drawn on. Its units span <see cref="View.Size"/>, y down, whatever the window's size.</summary>
public interface IScreen : IFontMetrics
{
    /// <summary>Later calls draw only inside this area; null for the whole screen.</summary>
    Rect? Clip { get; set; }

    void Fill(Rect area, Colour colour);

    /// <summary>
    /// Stretches the sprite's bounds over the rectangle from (0, 0) to <paramref name="size"/>, then applies the
    /// placement. The size is the one it has at rest; passing growth, turns and mirroring belong in the placement.
    /// </summary>
    void DrawSprite(Sprite sprite, Vector2 size, Matrix3x2 placement, Colour tint);

    /// <summary>Draws one run of text whose baseline starts at the placement's origin.</summary>
    void DrawText(TextRun run, Matrix3x2 placement, float opacity);
}

public interface IFontMetrics
{
    /// <summary>How far the text advances, in screen units.</summary>
    float Measure(string text, float size, Weight weight);
}

public enum Weight
{
    SemiBold,
    Bold,
    ExtraBold,

    // Narrower letters, for words in tight places.
    NarrowSemiBold,
    NarrowBold,
}

/// <summary>Text in one size, weight and colour. The size is the em height; a clear outline is not drawn.</summary>
public readonly record struct TextRun(string Text, float Size, Weight Weight, Colour Colour, Colour Outline);

/// <summary>The screen that everything is laid out for.</summary>
public static class View
{
    public const float Width = 1280;
    public const float Height = 720;
    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Area = new(0, 0, Width, Height);
}

namespace Quarrowind.Platform;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>
/// Wrapped text with color, size and b tags. Text too long for the object's rectangle shrinks to fit, or gives way to
/// a shorter form of itself.
/// </summary>
public sealed class Label(string text = "") : UiGraphic
{
    private (string Text, string? ShortText, float SmallestSize, TextStyle Style, Vector2 Box) laidOut;
    private TextLayout? layout;

    public string Text { get; set; } = text;

    /// <summary>Laid out instead of the text when that would have to shrink below the smallest size.</summary>
    public string? ShortText { get; set; }

    /// <summary>The size below which the text gives way to its short form.</summary>
    public float SmallestSize { get; set; }
    public float FontSize { get; set; } = 20;
    public Weight Weight { get; set; } = Weight.Bold;
    public Colour Outline { get; set; }
    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Centre;

    public TextLayout Layout(IFontMetrics metrics)
    {
        var style = new TextStyle(FontSize, Weight, Colour.WithAlpha(1), Outline);
        var wanted = (Text, ShortText, SmallestSize, style, Object.Size);
        if (layout is not null && laidOut == wanted)
            return layout;
        (layout, laidOut) = (Fit(Text), wanted);
        if (ShortText is not null && (layout.Overflows || layout.Scale * FontSize < SmallestSize))
            layout = Fit(ShortText);
        return layout;

        TextLayout Fit(string text) => TextLayout.Fit(text, style, Object.Size, Horizontal, Vertical, metrics);
    }

    internal override void Paint(IScreen screen, Matrix3x2 placement, float opacity)
    {
        if (Alpha <= 0)
            return;
        foreach (var (run, origin) in Layout(screen).Runs)
            screen.DrawText(run, Matrix3x2.CreateTranslation(origin) * placement, opacity * Alpha);
    }
}

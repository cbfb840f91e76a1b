namespace Quarrowind.Platform;

public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>Wrapped text with color, size and b tags. Text too long for the object's rectangle shrinks to fit.</summary>
public sealed class Label(string text = "") : UiGraphic
{
    private (string Text, TextStyle Style, Vector2 Box) laidOut;
    private TextLayout? layout;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 20;
    public Weight Weight { get; set; } = Weight.Bold;
    public Colour Outline { get; set; }
    public Align Horizontal { get; set; } = Align.Centre;
    public Align Vertical { get; set; } = Align.Centre;

    public TextLayout Layout(IFontMetrics metrics)
    {
        var wanted = (Text, Style: new TextStyle(FontSize, Weight, Colour.WithAlpha(1), Outline), Box: Object.Size);
        if (layout is null || laidOut != wanted)
            (layout, laidOut) = (TextLayout.Fit(Text, wanted.Style, wanted.Box, Horizontal, Vertical, metrics), wanted);
        return layout;
    }

    internal override void Paint(IScreen screen, Matrix3x2 placement, float opacity)
    {
        if (Alpha <= 0)
            return;
        foreach (var (run, origin) in Layout(screen).Runs)
            screen.DrawText(run, Matrix3x2.CreateTranslation(origin) * placement, opacity * Alpha);
    }
}

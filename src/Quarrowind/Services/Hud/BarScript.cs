namespace Quarrowind.Services;

/// <summary>Fills an image by a share of <see cref="MaxValue"/>.</summary>
public sealed class BarScript(UiImage content) : Component
{
    /// <summary>Eases the fill towards its target, at <see cref="lerpSpeed"/> per second.</summary>
    public bool lerpBar = true;
    public float lerpSpeed = 12;

    /// <summary>Tints the fill between the two colours.</summary>
    public bool lerpColors;
    public Colour fullColor;
    public Colour lowColor;

    private float fillAmount = content.Fill;

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        set => fillAmount = MaxValue > 0 ? Map(value, 0, MaxValue, 0, 1) : 0;
    }

    public static float Map(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    protected override void OnStart()
    {
        if (lerpColors)
            content.Colour = fullColor;
    }

    protected override void OnFrame()
    {
        if (content.Fill == fillAmount)
            return;
        // A paused bar jumps to its value, so that a lost level shows an empty orb.
        var eases = lerpBar && DeltaTime > 0;
        content.Fill = eases ? float.Lerp(content.Fill, fillAmount, Math.Min(1, DeltaTime * lerpSpeed)) : fillAmount;
        if (lerpColors)
            content.Colour = Colour.Lerp(lowColor, fullColor, fillAmount);
    }
}

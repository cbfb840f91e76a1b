/*
 * Keeps a clamped value and moves the image on its own object towards the matching share. Setting
 * CurrentValue only stores a target, which OnFrame approaches, while Initialize jumps straight to
 * it. MaxVal must be set before CurrentValue, which is clamped against it.
 */
namespace Quarrowind.Services;

/// <summary>A value and its bar in one component, which fills at a steady rate and keeps what spills over.</summary>
public sealed class StatOLD(BarScript bar, float lerpSpeed, Label? statValue = null) : Component
{
    private float currentFill;
    private float overflow;

    public BarScript Bar => bar;
    public bool IsFull => Content.Fill == 1;

    public float MaxVal
    {
        get;
        set => field = bar.MaxValue = value;
    }

    public float CurrentValue
    {
        get;
        set
        {
            // With a maximum of 100, setting 130 stores 100 and holds 30 for MyOverflow; a later
            // value within the maximum leaves that 30 waiting.
            if (value > MaxVal)
                overflow = value - MaxVal;
            field = Math.Clamp(value, 0, MaxVal);
            currentFill = MaxVal > 0 ? field / MaxVal : 0;
            statValue?.Text = $"{field} / {MaxVal}";
        }
    }

    /// <summary>Reading it empties it.</summary>
    public float MyOverflow
    {
        get
        {
            (var spilled, overflow) = (overflow, 0);
            return spilled;
        }
    }

    private UiImage Content => Object.Get<UiImage>();

    public void Initialize(float currentValue, float maxValue)
    {
        (MaxVal, CurrentValue) = (maxValue, currentValue);
        Content.Fill = currentFill;
    }

    public void Reset() => Content.Fill = 0;

    protected override void OnFrame()
    {
        var step = DeltaTime * lerpSpeed;
        // Moves by at most one step and cannot overshoot.
        Content.Fill = Math.Clamp(currentFill, Content.Fill - step, Content.Fill + step);
    }
}

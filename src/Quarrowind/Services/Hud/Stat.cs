namespace Quarrowind.Services;

/// <summary>A value between 0 and a maximum that a bar shows.</summary>
public sealed class Stat(BarScript bar, float maxVal = 1, float currentVal = 1)
{
    public BarScript Bar => bar;

    public float MaxVal
    {
        get => maxVal;
        set => maxVal = bar.MaxValue = value;
    }

    public float CurrentValue
    {
        get => currentVal;
        set => bar.Value = currentVal = Math.Clamp(value, 0, maxVal);
    }

    /// <summary>Hands the values that the stat was made with to its bar.</summary>
    public void Initialize() => (MaxVal, CurrentValue) = (maxVal, currentVal);

    public void Refill(float maximum) => (MaxVal, CurrentValue) = (maximum, maximum);
}

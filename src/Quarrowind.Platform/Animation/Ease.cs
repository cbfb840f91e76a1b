namespace Quarrowind.Platform;

/// <summary>Curves that shape a progress from 0 to 1.</summary>
public static class Ease
{
    public static float InOut(float t) => t * t * (3 - 2 * t);

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Goes a little past 1 before it settles.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>From 0 up to 1 and back.</summary>
    public static float Hump(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>The progress through the stretch between two points of a longer one.</summary>
    public static float Within(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}

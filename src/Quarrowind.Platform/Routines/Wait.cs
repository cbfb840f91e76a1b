namespace Quarrowind.Platform;

/// <summary>What a routine yields to say when it wants to go on. That is never before the next tick.</summary>
public readonly record struct Wait
{
    public static readonly Wait Frame = default;

    internal float Duration { get; private init; }
    internal Routine? Awaited { get; private init; }

    /// <summary>Seconds of game time, counted from when the last such wait was due, so that a series never drifts.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait For(Routine routine) => new() { Awaited = routine };
}

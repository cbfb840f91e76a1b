namespace Quarrowind.Platform;

/// <summary>Game time, in fixed ticks. A faster time scale runs more ticks; a pause runs ticks of length zero.</summary>
public sealed class Clock
{
    public const int TicksPerSecond = 60;
    public const float TickLength = 1f / TicksPerSecond;

    private const int MostTicksCaughtUp = 8;

    // Waits are given as floats, which miss a whole number of ticks by a hair either way.
    private const double Tolerance = 1e-4;

    // A display that refreshes about once a tick would otherwise run now none, now two.
    private const double EarlyTickShare = 0.1;

    private double ticksDue;
    private long gameTicks;

    /// <summary>0 pauses, 1 is normal speed and 2 is twice as fast.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds of game time in this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds of real time that this tick stands for, paused or not.</summary>
    public float RealDelta => TickLength / TickRate;

    /// <summary>Seconds of game time since the game began.</summary>
    public double Time => (double)gameTicks / TicksPerSecond;

    /// <summary>The number of this tick; paused ticks count too.</summary>
    public long Tick { get; private set; }

    internal bool IsPaused => Delta == 0;

    private float TickRate => Scale > 0 ? Scale : 1;

    internal bool HasReached(double time) => Time >= time - Tolerance;

    internal void Accumulate(double realSeconds) =>
        ticksDue = Math.Min(ticksDue + realSeconds * TicksPerSecond * TickRate, MostTicksCaughtUp);

    internal bool TakeDueTick()
    {
        if (ticksDue < 1 - EarlyTickShare)
            return false;
        ticksDue--;
        return true;
    }

    internal void BeginTick()
    {
        Tick++;
        Delta = Scale > 0 ? TickLength : 0;
        if (!IsPaused)
            gameTicks++;
    }
}

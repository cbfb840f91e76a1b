namespace Quarrowind.Platform;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly SceneObject owner;
    private readonly int ownerLifetime;
    private readonly IEnumerator<Wait> steps;
    private readonly Clock clock;
    private bool ended;
    private Wait wait;
    private double dueTime;
    private long lastTick;

    internal Routine(SceneObject owner, IEnumerator<Wait> steps, Clock clock)
    {
        (this.owner, this.steps, this.clock) = (owner, steps, clock);
        ownerLifetime = owner.Lifetime;
    }

    public bool IsRunning => !ended && owner.IsLive && owner.Lifetime == ownerLifetime;

    internal bool IsDue => IsRunning && clock.Tick > lastTick && IsTimeUp && wait.Awaited is not { IsRunning: true };

    private bool IsTimeUp => wait.Duration <= 0 || (!clock.IsPaused && clock.HasReached(dueTime));

    public void Stop() => ended = true;

    internal void Resume()
    {
        // Waits shorter than a tick fall ever further behind; a later wait must not pay for that.
        var from = wait.Duration > 0 ? Math.Max(dueTime, clock.Time - Clock.TickLength) : clock.Time;
        lastTick = clock.Tick;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        dueTime = from + wait.Duration;
    }
}

namespace Quarrowind.Creatures;

/// <summary>A creature's poison, bleeding or burning.</summary>
public sealed class DamageOverTime
{
    private float timer;
    private float rateTimer;
    private float rate;

    public bool IsRunning { get; private set; }

    /// <summary>How many seconds it lasts in all.</summary>
    public float Cooldown { get; private set; }

    public int Amount { get; private set; }

    /// <summary>Starts it. If it is running already, it only lasts that much longer.</summary>
    public void Apply(float seconds, int amount, float interval)
    {
        if (IsRunning)
            Cooldown += seconds;
        else
            (IsRunning, Cooldown, Amount, rate) = (true, seconds, amount, interval);
    }

    /// <summary>Counts this frame, and says whether it hurts now.</summary>
    public bool Tick()
    {
        var hurts = Timers.Elapses(ref rateTimer, rate);
        if (Timers.Elapses(ref timer, Cooldown))
            (IsRunning, rateTimer) = (false, 0);
        return hurts;
    }
}

namespace Quarrowind.Map;

/// <summary>A timed condition that an element tower's hit puts on a creature. Without a target it does nothing.</summary>
public abstract class Debuff(float duration, Monster? target)
{
    private float elapsed;

    public void Update()
    {
        if (!target.Exists())
            return;
        Affect(target);
        elapsed += Stage.Current.Clock.Delta;
        if (elapsed >= duration)
            Remove(target);
    }

    protected abstract void Affect(Monster creature);

    protected virtual void Remove(Monster creature) => creature.DebuffsToRemove.Add(this);
}

public sealed class FireDebuff(int tickDamage, float tickTime, Monster? target, float duration)
    : Debuff(duration, target)
{
    private float timeSinceTick;

    protected override void Affect(Monster creature)
    {
        if (Timers.Elapses(ref timeSinceTick, tickTime))
            creature.TakeDamage(tickDamage);
    }
}

/// <summary>Takes a percentage off the creature's speed, and gives it its full speed back at the end.</summary>
public class FrostDebuff(float slowingFactor, float duration, Monster? target) : Debuff(duration, target)
{
    private bool applied;

    protected override void Affect(Monster creature)
    {
        if (!applied)
            creature.speed = Math.Max(0, creature.speed - creature.MaxSpeed * slowingFactor / 100);
        applied = true;
    }

    protected override void Remove(Monster creature)
    {
        creature.speed = creature.MaxSpeed;
        base.Remove(creature);
    }
}

/// <summary>Stops the creature, but only once it has accepted the effect: one that it refused would never let it go.</summary>
public sealed class StormDebuff(Monster? target, float duration) : FrostDebuff(100, duration, target);

public sealed class PoisonDebuff(
    int splashDamage,
    float tickTime,
    Template splashPrefab,
    Monster? target,
    float duration
) : Debuff(duration, target)
{
    private float timeSinceTick;

    protected override void Affect(Monster creature)
    {
        if (Timers.Elapses(ref timeSinceTick, tickTime))
            Splash(creature);
    }

    private void Splash(Monster creature)
    {
        var splash = Stage.Current.Create(splashPrefab, creature.Position);
        splash.Get<PoisonSplash>().Damage = splashDamage;
        splash.Get<Collider>().Ignore(creature.Object.Get<Collider>());
    }
}

/// <summary>A puddle that hurts the first enemy to step in it.</summary>
public sealed class PoisonSplash : Component
{
    public int Damage { get; set; }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Tag != Tags.Enemy || !Enabled)
            return;
        Enabled = false;
        other.Get<Monster>().TakeDamage(Damage);
        Object.Destroy();
    }
}

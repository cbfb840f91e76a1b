/*
 * Supplies what differs between the shooting towers: element, upgrade steps, tooltip text and
 * status effect. The shared Tower class does the targeting and shooting and keeps the common
 * figures. Figures that belong to one element start from the constructor and grow in an Upgrade
 * override. Such an override must read NextUpgrade before it calls the base method, because the
 * base raises Level and NextUpgrade then points at the following step, or at null after the last
 * one.
 */
namespace Quarrowind.Map;

/// <summary>A tower without an element.</summary>
public sealed class SkeletonArcherTower : Tower
{
    public override Element ElementType => Element.NONE;
    /// <summary>
    /// The standard steps also carry tick time and special damage, which this tower does not read;
    /// only the common figures grow.
    /// </summary>
    public override IReadOnlyList<TowerUpgrade> Upgrades => StandardUpgrades;

    public override string GetStats() => " ";

    public override Debuff? GetDebuff() => null;
}

/// <summary>
/// Burns its target: each standard step shortens the tick time by 0.1 and adds 1 tick damage, so a
/// tower built with 1 second and 2 damage ends at 0.8 and 4.
/// </summary>
public sealed class FireTower(float tickTime, int tickDamage) : Tower
{
    public float TickTime { get; private set; } = tickTime;
    public int TickDamage { get; private set; } = tickDamage;

    public override Element ElementType => Element.FIRE;
    public override IReadOnlyList<TowerUpgrade> Upgrades => StandardUpgrades;

    /// <summary>
    /// The format with three decimals hides float rounding left by repeated subtraction. The tick
    /// time gain has no plus sign because the step is negative and brings its own minus.
    /// </summary>
    public override string GetStats() =>
        $"<color=#ffa500ff><size=20><b>Fire</b></size> </color>{base.GetStats()} \nTick time: {TickTime:0.###}"
        + (
            NextUpgrade is { } next
                ? $" {Gain($"{next.TickTime}")}\nTick damage: {TickDamage} {Gain($"+{next.SpecialDamage}")}"
                : $"\nTick damage: {TickDamage}"
        );

    public override void Upgrade()
    {
        TickTime += NextUpgrade!.TickTime;
        TickDamage += NextUpgrade.SpecialDamage;
        base.Upgrade();
    }

    /// <summary>
    /// Built anew on each call from the current figures and the target of that moment, so an
    /// upgrade changes later effects only.
    /// </summary>
    public override Debuff GetDebuff() => new FireDebuff(TickDamage, TickTime, Target, DebuffDuration);
}

public sealed class FrostTower(float slowingFactor) : Tower
{
    /// <summary>The percent of its full speed that a target loses.</summary>
    public float SlowingFactor { get; private set; } = slowingFactor;

    public override Element ElementType => Element.FROST;
    /// <summary>
    /// The fifth number is the slowing gain. A tower that starts at 40 percent goes to 50 and then
    /// to 70.
    /// </summary>
    public override IReadOnlyList<TowerUpgrade> Upgrades { get; } = [new(2, 1, 1, 2, 10), new(2, 1, 1, 2, 20)];

    public override string GetStats() =>
        $"<color=#00ffffff><size=20><b>Frost</b></size></color>{base.GetStats()} \nSlowing factor: {SlowingFactor}%"
        + (NextUpgrade is { } next ? $" {Gain($"+{next.SlowingFactor}")}" : "");

    public override void Upgrade()
    {
        SlowingFactor += NextUpgrade!.SlowingFactor;
        base.Upgrade();
    }

    public override Debuff GetDebuff() => new FrostDebuff(SlowingFactor, DebuffDuration, Target);
}

/// <summary>
/// The special damage of a step raises the splash damage here, where FireTower adds it to the tick
/// damage.
/// </summary>
public sealed class PoisonTower(float tickTime, Template splashPrefab, int splashDamage) : Tower
{
    public float TickTime { get; private set; } = tickTime;
    public int SplashDamage { get; private set; } = splashDamage;

    public override Element ElementType => Element.POISON;
    public override IReadOnlyList<TowerUpgrade> Upgrades { get; } =
    [new(2, 1, 0.5f, 5, -0.1f, 1), new(5, 1, 0.5f, 5, -0.1f, 1)];

    public override string GetStats() =>
        $"<color=#00ff00ff><size=20><b>Poison</b></size></color>{base.GetStats()} \nTick time: {TickTime:0.###}"
        + (
            NextUpgrade is { } next
                ? $" {Gain($"{next.TickTime}")}\nSplash damage: {SplashDamage} {Gain($"+{next.SpecialDamage}")}"
                : $"\nSplash damage: {SplashDamage}"
        );

    public override void Upgrade()
    {
        SplashDamage += NextUpgrade!.SpecialDamage;
        TickTime += NextUpgrade.TickTime;
        base.Upgrade();
    }

    public override Debuff GetDebuff() =>
        new PoisonDebuff(SplashDamage, TickTime, splashPrefab, Target, DebuffDuration);
}

public sealed class StormTower : Tower
{
    public override Element ElementType => Element.STORM;
    /// <summary>
    /// Steps of four numbers have no element figure, so the base Upgrade covers everything and no
    /// override is needed.
    /// </summary>
    public override IReadOnlyList<TowerUpgrade> Upgrades { get; } = [new(2, 2, 1, 2), new(5, 3, 1, 2)];

    public override string GetStats() => $"<color=#add8e6ff><size=20><b>Storm</b></size></color>{base.GetStats()}";

    public override Debuff GetDebuff() => new StormDebuff(Target, DebuffDuration);
}

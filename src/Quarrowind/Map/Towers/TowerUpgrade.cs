/*
 * Defines the elements and the upgrade steps that towers add to their figures. The number of
 * arguments picks the kind of step: four for the common figures, five with slowing, six with tick
 * time and special damage.
 */
namespace Quarrowind.Map;

public enum Element
{
    STORM,
    FIRE,
    FROST,
    POISON,
    NONE,
}

/// <summary>One step of a tower's upgrade path: its price, and what it adds.</summary>
public sealed record TowerUpgrade(int Price, int Damage, float DebuffDuration, float ProcChance)
{
    public TowerUpgrade(int price, int damage, float debuffDuration, float procChance, float slowingFactor)
        : this(price, damage, debuffDuration, procChance) => SlowingFactor = slowingFactor;

    public TowerUpgrade(
        int price,
        int damage,
        float debuffDuration,
        float procChance,
        float tickTime,
        int specialDamage
    )
        : this(price, damage, debuffDuration, procChance) => (TickTime, SpecialDamage) = (tickTime, specialDamage);

    /// <summary>
    /// Figures that a constructor does not set stay 0, so adding them changes nothing.
    /// </summary>
    public float SlowingFactor { get; }
    /// <summary>
    /// Added to the tower's tick time, so a negative value makes the ticks come faster.
    /// </summary>
    public float TickTime { get; }
    public int SpecialDamage { get; }
}

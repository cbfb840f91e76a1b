using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>The numbers of one kind of creature. Speeds are in cells per second, and times in seconds.</summary>
public sealed record CreatureStats(string Kind, int Health, int Damage, float Cooldown, float Speed, int Reward = 0)
{
    /// <summary>What it shoots; for Omega, his teleport's lightning.</summary>
    public Template? Shot { get; init; }

    /// <summary>It shoots from any distance, instead of closing in first.</summary>
    public bool Snipes { get; init; }

    /// <summary>Seconds between two of its specials.</summary>
    public float Special { get; init; } = float.PositiveInfinity;

    public Element Element { get; init; } = Element.NONE;
}

/// <summary>Every enemy, and the bosses that levels place on their maps.</summary>
public static class EnemyTable
{
    /// <summary>In the order of <see cref="EnemyIds"/>, from 1.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<CreatureStats> ById =
    [
        //  kind             health damage cooldown speed  reward
        new(Goblin,          9,     1,     1.2f,    0.8f,  2),
        new(Wolf,            8,     1,     0.9f,    1.3f,  2),
        new(SkeletonArcher,  12,    2,     1.8f,    0.8f,  2) { Shot = Shots.EnemyArrow, Snipes = true },
        new(Bat,             7,     1,     1.0f,    1.4f,  1),
        new(BloodBat,        16,    2,     0.8f,    1.2f,  3),
        new(GreatWolf,       50,    3,     1.2f,    0.6f,  6) { Special = 6 },
        new(SwordGoblin,     22,    3,     1.2f,    0.8f,  3),
        new(Jinn,            32,    4,     2.0f,    0.9f,  4) { Shot = Shots.EnemyWhirl },
        new(Demon,           26,    3,     1.2f,    0.8f,  2) { Element = Element.FIRE },
        new(DemonReborn,     26,    3,     1.2f,    0.8f,  3) { Element = Element.FIRE },
        new(Bear,            80,    6,     1.8f,    0.6f,  6),
        new(ClubGoblin,      80,    10,    2.0f,    0.6f,  6),
        new(Cobra,           14,    3,     1.2f,    1.0f,  2),
        new(Cyclops,         170,   12,    1.8f,    0.6f,  9),
        new(Dino,            36,    4,     1.0f,    1.3f,  4),
        new(FireDemon,       65,    6,     1.4f,    1.3f,  4) { Element = Element.FIRE },
        new(Ghost,           10,    2,     1.0f,    1.7f,  1),
        new(GiantMosquito,   6,     1,     1.4f,    0.7f,  1),
        new(GuardKnight,     65,    5,     1.3f,    0.7f,  5),
        new(HellHound,       65,    5,     1.0f,    1.5f,  5) { Element = Element.FIRE },
        new(Imp,             16,    2,     1.0f,    1.2f,  2),
        new(LittleKnight,    28,    2,     1.0f,    0.8f,  3),
        new(LizardWarrior,   42,    3,     1.2f,    0.8f,  4),
        new(Rook,            60,    4,     1.6f,    0.6f,  5),
        new(SpearSkeleton,   24,    3,     1.2f,    0.9f,  3),
        new(Trent,           220,   10,    2.0f,    0.45f, 10),
        new(Yeti,            160,   11,    1.4f,    0.8f,  9),
        new(Dwarf,           300,   10,    3.0f,    0.35f, 15),
        new(BoneDragon,      200,   10,    1.5f,    0.6f,  12),
        new(Beholder,        26,    8,     2.0f,    0.7f,  4) { Shot = Shots.EyeBolt },
        new(Salamander,      90,    8,     2.0f,    0.8f,  7) { Shot = Shots.FireBreath, Element = Element.FIRE },
        new(FireImp,         32,    3,     1.6f,    1.1f,  3) { Shot = Shots.BurningBolt, Element = Element.FIRE },
        new(Medusa,          85,    5,     1.8f,    0.7f,  7) { Shot = Shots.StunningGaze },
        new(Skull,           50,    10,    2.0f,    1.1f,  4) { Shot = Shots.Blast, Element = Element.FIRE },
        new(SmallDragon,     70,    5,     1.6f,    0.8f,  6) { Shot = Shots.EnemyDragonFire },
        new(Spider,          45,    3,     1.8f,    1.0f,  4) { Shot = Shots.StunningWeb },
        new(Vampire,         240,   9,     1.6f,    0.6f,  14) { Shot = Shots.DrainingBolt },
        new(Dragon,          320,   14,    2.0f,    0.55f, 18) { Shot = Shots.FireBreath, Element = Element.FIRE },
        new(FireDemonReborn, 65,    6,     1.4f,    1.3f,  4) { Element = Element.FIRE },
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<CreatureStats> Bosses =
    [
        new(Jojo,            150,   6,     2.0f,    0.2f,  20),
        new(MidKnight,       1000,  12,    1.6f,    0.2f,  30) { Shot = Shots.DarkSlash, Special = 5 },
        new(Omega,           1700,  18,    1.6f,    0.3f,  50) { Shot = Effects.Lightning, Element = Element.STORM },
    ];
}

/*
 * Holds the numbers from which enemies are built, as plain rows without behaviour. A row's place
 * in ById is its id: EnemyTemplates subtracts 1 and indexes the list, so id 3 is the
 * SkeletonArcher, and inserting or moving a row shifts the ids after it. Bosses have no id and are
 * reached by kind. Both lists go into one dictionary keyed by kind, so a kind that appears twice
 * makes its construction throw; this is why the reborn demons have kinds of their own. AllyTable
 * fills the same record for allies, with health and damage mostly from their cards.
 */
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

    /// <summary>
    /// A row that doesn't set this stays at NONE, and CreatureBody copies the value to the
    /// creature's ElementType when it is made. Nothing derives it from the kind or the shot, so it
    /// has to be written on each row that needs it: the SmallDragon has a fire shot and still
    /// counts as NONE, while the Demon has no shot and is FIRE. The rows that AllyTable builds
    /// leave it out, so a FireDemonAlly starts with NONE although the enemy FireDemon is FIRE.
    /// Being init-only, it can be set only while a record is created or copied using "with".
    /// </summary>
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
        new(Wolf,            9,     1,     0.9f,    1.3f,  2),
        new(SkeletonArcher,  14,    3,     1.8f,    0.8f,  2) { Shot = Shots.EnemyArrow, Snipes = true },
        new(Bat,             9,     1,     1.0f,    1.5f,  1),
        new(BloodBat,        20,    2,     0.8f,    1.2f,  2),
        new(GreatWolf,       48,    3,     1.2f,    0.6f,  5) { Special = 7 },
        new(SwordGoblin,     30,    4,     1.2f,    0.8f,  3),
        new(Jinn,            62,    6,     2.0f,    0.9f,  3) { Shot = Shots.EnemyWhirl },
        new(Demon,           36,    4,     1.2f,    0.8f,  2) { Element = Element.FIRE },
        new(DemonReborn,     36,    4,     1.2f,    0.8f,  2) { Element = Element.FIRE },
        new(Bear,            150,   8,     1.8f,    0.6f,  6),
        new(ClubGoblin,      110,   12,    2.0f,    0.6f,  7),
        new(Cobra,           18,    4,     1.2f,    1.0f,  2),
        new(Cyclops,         250,   14,    1.8f,    0.6f,  8),
        new(Dino,            62,    5,     1.0f,    1.3f,  4),
        new(FireDemon,       85,    6,     1.4f,    1.3f,  4) { Element = Element.FIRE },
        new(Ghost,           20,    2,     1.0f,    1.7f,  1),
        new(GiantMosquito,   8,     2,     1.4f,    0.8f,  1),
        new(GuardKnight,     120,   7,     1.3f,    0.7f,  4),
        new(HellHound,       90,    6,     1.0f,    1.5f,  4) { Element = Element.FIRE },
        new(Imp,             22,    3,     1.0f,    1.2f,  2),
        new(LittleKnight,    38,    3,     1.0f,    0.8f,  3),
        new(LizardWarrior,   80,    5,     1.2f,    0.8f,  3),
        new(Rook,            80,    5,     1.6f,    0.6f,  4),
        new(SpearSkeleton,   30,    3,     1.2f,    0.9f,  2),
        new(Trent,           320,   12,    2.0f,    0.45f, 9),
        new(Yeti,            230,   12,    1.4f,    0.8f,  8),
        new(Dwarf,           420,   10,    3.0f,    0.35f, 15),
        new(BoneDragon,      220,   8,     1.5f,    0.6f,  20),
        new(Beholder,        46,    9,     2.0f,    0.7f,  3) { Shot = Shots.EyeBolt },
        new(Salamander,      130,   9,     2.0f,    0.8f,  6) { Shot = Shots.FireBreath, Element = Element.FIRE },
        new(FireImp,         56,    4,     1.6f,    1.1f,  3) { Shot = Shots.BurningBolt, Element = Element.FIRE },
        new(Medusa,          120,   6,     1.8f,    0.7f,  6) { Shot = Shots.StunningGaze },
        new(Skull,           70,    12,    2.0f,    1.1f,  4) { Shot = Shots.Blast, Element = Element.FIRE },
        new(SmallDragon,     80,    5,     1.6f,    0.8f,  14) { Shot = Shots.EnemyDragonFire },
        new(Spider,          65,    4,     1.8f,    1.0f,  3) { Shot = Shots.StunningWeb },
        new(Vampire,         340,   10,    1.6f,    0.6f,  12) { Shot = Shots.DrainingBolt },
        new(Dragon,          360,   12,    2.0f,    0.55f, 25) { Shot = Shots.FireBreath, Element = Element.FIRE },
        new(FireDemonReborn, 85,    6,     1.4f,    1.3f,  4) { Element = Element.FIRE },
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<CreatureStats> Bosses =
    [
        new(Jojo,            220,   6,     2.0f,    0.2f,  20),
        new(MidKnight,       1100,  12,    1.6f,    0.22f, 30) { Shot = Shots.DarkSlash, Special = 5 },
        new(Omega,           1500,  6,     2.0f,    0.15f, 50) { Shot = Effects.Lightning, Element = Element.STORM },
    ];
}

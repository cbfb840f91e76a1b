using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>An ally: the creature, how many enemies it holds, from how far it draws them, and how long it stays.</summary>
public sealed record AllyStats(CreatureStats Creature, int Holds, float Ring, float Lifetime = 0)
{
    /// <summary>The figure that it is drawn as.</summary>
    public string Figure => Creature.Kind[..^"Ally".Length];
}

/// <summary>What allies have beyond the numbers on their cards.</summary>
public static class AllyTable
{
    /// <summary>By the key of the card that summons them.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<string, AllyStats> Summons = new[]
    {
        //       card           speed
        FromCard(Goblin,        1.6f),
        FromCard(SwordGoblin,   1.6f),
        FromCard(ClubGoblin,    1.4f),
        FromCard(Cobra,         0),
        FromCard(Beholder,      0, Shots.BeholderBeam),
        FromCard(Medusa,        0, Shots.MedusaBeam),
        FromCard(SpearSkeleton, 1.9f),
        FromCard(GuardKnight,   1.9f),
        FromCard(Yeti,          2.0f),
        FromCard(LizardWarrior, 1.4f),
        FromCard(Bear,          1.3f),
        FromCard(Trent,         1.0f),
        FromCard(SmallDragon,   1.6f, Shots.DragonFire, snipes: true, lifetime: 35),
        FromCard(BoneDragon,    1.6f, Shots.BoneShard, snipes: true, lifetime: 40),
        FromCard(Dragon,        1.6f, Shots.DragonFire, snipes: true, lifetime: 45),
        FromCard(MidKnight,     1.6f, lifetime: 45),
    }.ToDictionary(ally => ally.Figure);

    /// <summary>Those that no card plays directly. A demon tower gives its ally its own numbers when it wakes.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyDictionary<string, AllyStats> Called = new Dictionary<string, AllyStats>
    {
        //                                            health damage cooldown speed
        [WolfSummon] =    new(new(Wolf + "Ally",      24,    3,     0.9f,    2.0f), Holds: 2, Ring: 1.4f),
        [DemonAlly] =     new(new(DemonAlly,          20,    2,     1.0f,    1.6f), Holds: 2, Ring: 1.5f),
        [FireDemonAlly] = new(new(FireDemonAlly,      30,    3,     1.0f,    1.8f), Holds: 3, Ring: 1.5f),
        [CyclopsAlly] =   new(new(CyclopsAlly,        40,    5,     1.0f,    1.6f), Holds: 3, Ring: 1.6f),
        [MidKnightsGuardKnight] = Summons[GuardKnight],
        [SmallDragonFromTower] = Summons[SmallDragon],
        [BoneDragonFromTower] = Summons[BoneDragon],
        [DragonFromTower] = Summons[Dragon],
    };

    private static AllyStats FromCard(
        string key,
        float speed,
        Template? shot = null,
        bool snipes = false,
        float lifetime = 0
    )
    {
        var card = CardTable.Get(key);
        var creature = new CreatureStats(key + "Ally", card.healthPoints, card.attackDamage, card.attackCoolDown, speed)
        {
            Shot = shot,
            Snipes = snipes,
            Special = 4,
        };
        return new AllyStats(creature, card.maxDistractionCount, card.cardTowerRange, lifetime);
    }
}

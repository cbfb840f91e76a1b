/*
 * Holds the stats of each card as one row and turns the rows into Card objects when the class is
 * first used. A row calls Summon, Attack or Tower, which take only the columns that matter to that
 * type and pass them to Row; Row fills in the rest with defaults and adds the texts from
 * CardTexts. Find and Get then look cards up by key. Keys is a separate list written by hand, so a
 * new card needs an entry there as well as a row, and its key must have texts.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>The numbers of all forty cards. Ranges are in cells and cooldowns in seconds.</summary>
public static class CardTable
{
    // csharpier-ignore
    private static readonly Card[] Rows =
    [
        //     card            tier cost  damage cooldown range  health holds  cast price exp
        Summon(Goblin,         1,   3,    3,     1.0f,    1.3f,  22,    2,     2,   5,    5),
        Summon(SwordGoblin,    2,   5,    7,     0.9f,    1.4f,  55,    3,     2,   0,    5),
        Summon(ClubGoblin,     3,   12,   28,    1.3f,    1.5f,  170,   4,     2,   0,    0),
        Summon(Cobra,          1,   2,    30,    1.0f,    1.35f, 10,    1,     3,   5,    7),
        Summon(Beholder,       2,   4,    65,    1.0f,    1.8f,  20,    1,     3,   0,    7),
        Summon(Medusa,         3,   10,   150,   1.0f,    2.25f, 40,    1,     3,   0,    0),
        Summon(SpearSkeleton,  1,   5,    6,     1.0f,    1.5f,  42,    2,     2,   10,   8),
        Summon(GuardKnight,    2,   9,    14,    1.0f,    1.6f,  110,   3,     2,   0,    8),
        Summon(Yeti,           3,   17,   32,    1.0f,    1.7f,  260,   3,     2,   0,    0),
        Summon(LizardWarrior,  1,   6,    5,     1.0f,    1.5f,  90,    4,     2,   15,   8),
        Summon(Bear,           2,   11,   14,    1.4f,    1.6f,  220,   5,     2,   0,    8),
        Summon(Trent,          3,   18,   26,    1.5f,    1.8f,  520,   7,     2,   0,    0),
        Summon(SmallDragon,    1,   9,    12,    0.9f,    3.5f,  50,    2,     3,   25,   10),
        Summon(BoneDragon,     2,   14,   24,    0.9f,    4.0f,  100,   3,     3,   0,    10),
        Summon(Dragon,         3,   24,   45,    0.9f,    4.5f,  200,   4,     3,   0,    0),
        Summon(MidKnight,      3,   25,   55,    1.0f,    2.0f,  600,   6,     2,   0,    0),

        //     card            tier cost  damage cooldown uses                 cast price exp
        Attack(Wolf,           1,   2,    6,     0.4f,    4,                   4,   5,    2),
        Attack(GreatWolf,      2,   4,    14,    0.4f,    4,                   4,   0,    3),
        Attack(HellHound,      3,   8,    28,    0.4f,    5,                   4,   0,    0),
        Attack(Bat,            1,   1,    10,    0.5f,    5,                   5,   5,    2),
        Attack(BloodBat,       2,   3,    28,    0.5f,    5,                   5,   0,    3),
        Attack(Rook,           3,   7,    75,    0.5f,    6,                   8,   0,    0),
        Attack(LittleKnight,   1,   3,    6,     0.5f,    4,                   2,   10,   3),
        Attack(Ghost,          2,   5,    12,    0.5f,    4,                   2,   0,    3),
        Attack(Skull,          3,   10,   24,    0.5f,    4,                   2,   0,    0),
        Attack(GiantMosquito,  1,   2,    9,     0.5f,    5,                   4,   10,   3),
        Attack(Dino,           2,   4,    28,    0.5f,    5,                   4,   0,    3),
        Attack(Salamander,     3,   8,    60,    0.5f,    6,                   4,   0,    0),
        Attack(Jojo,           3,   8,    0,     1.0f,    1,                   3,   0,    0),

        //     card            tier cost  damage cooldown range                cast price exp
        Tower(SkeletonArcher,  1,   8,    3,     1.6f,    2.8f,                2,   10,   10),
        Tower(Jinn,            2,   14,   5,     1.8f,    3.0f,                2,   0,    10),
        Tower(Spider,          3,   24,   12,    2.0f,    3.4f,                2,   0,    0),
        Tower(Demon,           1,   10,   2,     1.0f,    2.8f,                2,   15,   10),
        Tower(FireDemon,       2,   16,   3,     1.0f,    3.0f,                2,   0,    10),
        Tower(Cyclops,         3,   24,   5,     1.0f,    3.6f,                2,   0,    0),
        Tower(Imp,             1,   11,   2,     0.85f,   2.4f,                2,   15,   10),
        Tower(FireImp,         2,   17,   5,     0.8f,    2.7f,                2,   0,    10),
        Tower(Vampire,         3,   28,   24,    1.0f,    3.4f,                2,   0,    0),
        Tower(Dwarf,           3,   8,    0,     1.5f,    0,                   2,   0,    0),
        Tower(Omega,           3,   30,   0,     1.0f,    0,                   2,   0,    0),
    ];

    /// <summary>
    /// Must stay below Rows, because static fields are set in the order they are written and this
    /// one reads Rows. Two rows with the same key make ToDictionary throw, which fails the whole
    /// class on first use.
    /// </summary>
    private static readonly Dictionary<string, Card> ByKey = Rows.ToDictionary(card => card.cardName);

    /// <summary>The card keys in the order in which the deck book lists them.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<string> Keys =
    [
        Goblin, Wolf, SkeletonArcher, Bat, BloodBat, GreatWolf, SwordGoblin, Demon, Jinn, FireDemon,
        Cyclops, Rook, ClubGoblin, Spider, HellHound, LittleKnight, Ghost, Skull, Cobra, Beholder,
        Medusa, SpearSkeleton, GuardKnight, Yeti, Imp, FireImp, Vampire, LizardWarrior, Bear, Trent,
        GiantMosquito, Dino, Dwarf, Salamander, SmallDragon, BoneDragon, Dragon, Jojo, MidKnight, Omega,
    ];

    /// <summary>
    /// Gives null for a key that has no row, so it suits keys that may not name a card. A null key
    /// still throws.
    /// </summary>
    public static Card? Find(string key) => ByKey.GetValueOrDefault(key);

    /// <summary>
    /// Throws KeyNotFoundException for a key that has no row. Like Find, it hands out the one
    /// shared Card for that key and not a new one.
    /// </summary>
    public static Card Get(string key) => ByKey[key];

    /// <summary>
    /// The range here is the summon's own, stored in cardTowerRange, while cast is how near the
    /// hero must come to play it. Goblin gets a range of 1.3, 22 health and holds 2, with a cast of
    /// 2. Uses is left at its default of 1.
    /// </summary>
    private static Card Summon(
        string key,
        int tier,
        int cost,
        int damage,
        float cooldown,
        float range,
        int health,
        int holds,
        int cast,
        int price,
        int exp
    ) => Row(CardType.Summon, key, tier, cost, damage, cooldown, cast, price, exp, range, health: health, holds: holds);

    /// <summary>
    /// Has no range column, so cardTowerRange stays 0, as do health and holds. Uses becomes
    /// totalCardUses, which the hero's cast compares with the uses remaining to spot the first one:
    /// Wolf starts with 4.
    /// </summary>
    private static Card Attack(
        string key,
        int tier,
        int cost,
        int damage,
        float cooldown,
        int uses,
        int cast,
        int price,
        int exp
    ) => Row(CardType.Attack, key, tier, cost, damage, cooldown, cast, price, exp, uses: uses);

    /// <summary>
    /// Takes a range but no health, holds or uses, so a tower card has 0, 0 and 1 for those. A
    /// range of 0, as for Dwarf and Omega, is stored as it stands.
    /// </summary>
    private static Card Tower(
        string key,
        int tier,
        int cost,
        int damage,
        float cooldown,
        float range,
        int cast,
        int price,
        int exp
    ) => Row(CardType.Tower, key, tier, cost, damage, cooldown, cast, price, exp, range);

    /// <summary>
    /// The one place where a Card is filled in. Many neighbouring parameters are plain ints, so two
    /// swapped numbers still compile; the order here also differs from the columns of a summon row,
    /// where range, health and holds come before cast. The optional ones are passed by name where
    /// others are skipped. The cast column is in cells but is stored times 8, and the hero's
    /// InRange divides by 8 again: Wolf's 4 is stored as 32 and read back as 4. Change the two
    /// factors together, or cast distances will shift.
    /// </summary>
    private static Card Row(
        CardType type,
        string key,
        int tier,
        int cost,
        int damage,
        float cooldown,
        int cast,
        int price,
        int exp,
        float range = 0,
        int uses = 1,
        int health = 0,
        int holds = 0
    ) =>
        new()
        {
            cardName = key,
            cardType = type,
            cardRank = tier,
            crystalCost = cost,
            attackDamage = damage,
            attackCoolDown = cooldown,
            cardTowerRange = range,
            totalCardUses = uses,
            healthPoints = health,
            maxDistractionCount = holds,
            rangeToCast = cast * 8,
            cardShopCost = price,
            expGainOnPlay = exp,
            Title = CardTexts.Title(key),
            Summary = CardTexts.For(key).Summary,
            cardDescription = CardTexts.For(key).Description,
        };
}

/*
 * Holds the card keys from which SaveLayout builds the per-card members of the save. SaveLimits
 * also goes by these lists when it bounds the stored amounts and filters the decks.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Services;

/// <summary>The cards that a save keeps track of, each list in the order of the file.</summary>
public static class SavedCards
{
    /// <summary>
    /// Each key here yields two members in the file, one for hasCard and one for copies. It also
    /// decides which cards a loaded deck may contain: SaveLimits drops any key that is not listed.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Goblin,
        Wolf,
        SkeletonArcher,
        Bat,
        BloodBat,
        GreatWolf,
        SwordGoblin,
        Jinn,
        Demon,
        FireDemon,
        Rook,
        ClubGoblin,
        Spider,
        HellHound,
        Cyclops,
        LittleKnight,
        Ghost,
        Skull,
        Cobra,
        Beholder,
        Medusa,
        SpearSkeleton,
        GuardKnight,
        Yeti,
        Imp,
        FireImp,
        Vampire,
        LizardWarrior,
        Bear,
        Trent,
        GiantMosquito,
        Dino,
        Dwarf,
        Salamander,
        SmallDragon,
        BoneDragon,
        Dragon,
        Jojo,
        MidKnight,
        Omega,
    ];

    /// <summary>
    /// A subset of All in an order of its own: Demon comes before Jinn here and after it there.
    /// Filtering All would therefore not give the same list.
    /// </summary>
    public static readonly IReadOnlyList<string> WithExperience =
    [
        Goblin,
        Wolf,
        SkeletonArcher,
        Bat,
        BloodBat,
        GreatWolf,
        SwordGoblin,
        Demon,
        Jinn,
        FireDemon,
        LittleKnight,
        Cobra,
        SpearSkeleton,
        Imp,
        LizardWarrior,
        GiantMosquito,
        SmallDragon,
        Ghost,
        Beholder,
        GuardKnight,
        FireImp,
        Bear,
        Dino,
        BoneDragon,
    ];
}

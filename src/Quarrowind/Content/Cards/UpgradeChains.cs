using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>The twelve families of cards, each from its first tier to its third.</summary>
public static class UpgradeChains
{
    public static readonly IReadOnlyList<string[]> All =
    [
        [Goblin, SwordGoblin, ClubGoblin],
        [Wolf, GreatWolf, HellHound],
        [SkeletonArcher, Jinn, Spider],
        [Bat, BloodBat, Rook],
        [Demon, FireDemon, Cyclops],
        [LittleKnight, Ghost, Skull],
        [Cobra, Beholder, Medusa],
        [SpearSkeleton, GuardKnight, Yeti],
        [Imp, FireImp, Vampire],
        [LizardWarrior, Bear, Trent],
        [GiantMosquito, Dino, Salamander],
        [SmallDragon, BoneDragon, Dragon],
    ];

    /// <summary>The card's family; a card outside the chains is a family by itself.</summary>
    public static string[] Of(string cardKey) => All.FirstOrDefault(chain => chain.Contains(cardKey)) ?? [cardKey];

    public static string? NextTier(string cardKey) =>
        Of(cardKey).SkipWhile(key => key != cardKey).ElementAtOrDefault(1);
}

using static Quarrowind.Content.Kinds;

namespace Quarrowind.Menus;

/// <summary>The cards that an advert can give. Each can be won once the level of its value has been passed.</summary>
public static class AdvertRoll
{
    /// <summary>The list of winnable cards is laid out afresh from each of these levels on.</summary>
    public static readonly int[] LayoutLevels = [2, 3, 4, 5, 16, 30];

    // csharpier-ignore
    private static readonly string?[] ByValueMinusOne =
    [
        Goblin, Wolf, SkeletonArcher, Bat, Cobra, GiantMosquito, BloodBat, GreatWolf, SwordGoblin, Demon,
        SpearSkeleton, LittleKnight, Imp, null, LizardWarrior, null, Beholder, Dino, GuardKnight, Bear,
        Jinn, null, Ghost, null, FireDemon, null, FireImp, null, Rook, Skull,
        ClubGoblin, HellHound, Spider, null, Medusa, Vampire, Cyclops, Yeti, Trent, Salamander,
    ];

    public static string? CardFor(int value) => ByValueMinusOne.ElementAtOrDefault(value - 1);

    public static string[] WinnableAt(int level) => [.. ByValueMinusOne.Take(level - 1).OfType<string>()];

    public static int LayoutAt(int level) => Array.FindLastIndex(LayoutLevels, first => first <= level);
}

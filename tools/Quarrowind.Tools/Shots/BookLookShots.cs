namespace Quarrowind.Tools;

/// <summary>Cards where they are drawn smallest or most crowded: the hand, the shop's shelves and the winnable list.</summary>
public sealed class BookLookShots : IShotList
{
    public void Take(Studio studio)
    {
        foreach (var hand in LongestWords)
        {
            using var battle = Shortcuts.Skirmish(5, hand);
            studio.Shoot($"Looks-hand-{hand[0]}", battle.Wait(0.5f));
        }

        using (var shop = Menu(Saves.AtLevel(20)).Follow("Card Shop"))
        {
            studio.Shoot("Looks-shop-opening", shop);
            studio.Shoot("Looks-shop-locked", shop.ScrollTo(Kinds.SmallDragon).Wait(0.4f));
        }

        foreach (var level in (int[])[2, 3, 4, 5, 16, Milestones.TheEnd])
        {
            using var offers = Menu(Saves.AtLevel(level)).Follow("Rewards", "Win a Card");
            studio.Shoot($"Looks-winnable-{level}", offers);
        }
    }

    /// <summary>The longest names and summaries, three to a hand.</summary>
    private static readonly string[][] LongestWords =
    [
        [Kinds.SkeletonArcher, Kinds.GiantMosquito, Kinds.SpearSkeleton],
        [Kinds.LizardWarrior, Kinds.Dwarf, Kinds.Omega],
    ];

    private static Playtest Menu(Game save) => new Playtest(save).Open(SceneNames.MainMenu);
}

/*
 * Brings up the hand, the card books and the tutorial in a running game, and fails if a text there
 * is laid out smaller than Ui.SmallestText. Hands and Books supply the rows for two theories,
 * while the tutorial test passes its check into PlayTutorial as a callback. All three end in
 * AssertReadable, which gathers the drawn texts of the current stage, so the game must already
 * stand on the wanted screen when it is called.
 */
using Quarrowind.Desktop;

namespace Quarrowind.Tests.Content;

/// <summary>Text on the screens full of cards, laid out as the game lays it out, is never drawn too small to read.</summary>
public sealed class TextSizeTests
{
    /// <summary>
    /// The first string of a row only labels the case in the test report, as the test discards it.
    /// </summary>
    public static TheoryData<string, string[]> Hands =>
        new()
        {
            { "the longest names", [Kinds.SkeletonArcher, Kinds.GiantMosquito, Kinds.SpearSkeleton] },
            { "the longest summaries", [Kinds.LizardWarrior, Kinds.Dwarf, Kinds.Omega] },
            { "a long name with a long summary", [Kinds.SmallDragon, Kinds.ClubGoblin, Kinds.Vampire] },
        };

    /// <summary>At the last level the player also owns every card.</summary>
    public static TheoryData<string, int, string[]> Books =>
        new()
        {
            { "the shop of a new player", 2, ["Card Shop"] },
            { "the shop half open", 20, ["Card Shop"] },
            { "the shop all open", Milestones.TheEnd, ["Card Shop", Kinds.LizardWarrior] },
            { "the buy pop-up", Milestones.TheEnd, ["Card Shop", Kinds.GiantMosquito, "Buy"] },
            { "the base cards", Milestones.TheEnd, ["All Cards", "Deck 1", Kinds.GiantMosquito] },
            { "the upgraded cards", Milestones.TheEnd, ["All Cards", "Deck 1", "Upgraded Salamander"] },
            { "the upgrade pop-up", Milestones.TheEnd, ["All Cards", "Deck 1", "Upgrade SmallDragon"] },
            { "the deck book", Milestones.TheEnd, ["My Deck"] },
            { "one winnable card", 2, ["Rewards", "Win a Card"] },
            { "all the winnable cards", Milestones.TheEnd, ["Rewards", "Win a Card"] },
        };

    [Theory]
    [MemberData(nameof(Hands))]
    public void TheHandIsReadable(string _, string[] cards)
    {
        using var game = Shortcuts.Skirmish(5, cards).Wait(0.5f);

        AssertReadable(game);
    }

    [Theory]
    [MemberData(nameof(Books))]
    public void TheBooksAreReadable(string _, int level, string[] buttons)
    {
        // Only the last level gets the complete save; a row with 2 or 20 gets a save at just that
        // level.
        var save = level == Milestones.TheEnd ? Saves.Complete() : Saves.AtLevel(level);
        using var game = new Playtest(save).Open(SceneNames.MainMenu).Follow(buttons);

        AssertReadable(game);
    }

    [Fact]
    public void TheTutorialIsReadableThroughout()
    {
        using var game = new Playtest().Open(SceneNames.Landing).WaitForScene(SceneNames.Tutorial);

        // The view goes into the failure message, to tell which step of the tutorial held the
        // small text.
        game.PlayTutorial(view => AssertReadable(game, view));
    }

    private static void AssertReadable(Playtest game, string? view = null)
    {
        using var camera = new OffscreenScreen((int)View.Width, (int)View.Height);
        // The margin of 0.01 forgives float rounding in the scaled size. The offenders are turned
        // into strings so that Assert.Empty prints them.
        var small = TextSizes
            .Drawn(game.Stage, camera.Screen)
            .Where(text => text.Size < Ui.SmallestText - 0.01f)
            .Select(text => $"{view} \"{text.Text}\" at {text.Size:0.0}");
        Assert.Empty(small);
    }
}

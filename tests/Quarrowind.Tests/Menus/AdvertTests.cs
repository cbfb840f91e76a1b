/*
 * Checks the rewards for watching adverts: coins, a card and experience. Each test walks the
 * reward menu by button names, lets an advert play or skips it, and compares the messages on
 * screen with the save. MenuManager keeps the pending reward and AdsManager passes on the result
 * from its advert service, so both are inspected or replaced directly.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests.Menus;

public sealed class AdvertTests
{
    [Fact]
    public void EachRewardIsPaidOnceAndASkippedOneNever()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(2).WithPlayerExp(0), save => save.gameCurrency = 0);

        game.Follow("Rewards", "Win a Card", "Watch", "Skip", "Back", "Get Coins").WatchAdvert().Shows("+5 Coins");
        // Still 4 after a skipped card advert and a watched coin advert: the skipped reward was
        // neither paid nor carried over to the next advert.
        Assert.Equal(4, game.Saved.copies[Goblin]);
        game.Follow("Back", "Back", "Win a Card").WatchAdvert().Shows("You Won a Card!");
        game.Follow("Back", "Get Experience").WatchAdvert();
        // The level gained from the experience is announced only once the player leaves the reward
        // page.
        Assert.DoesNotContain("Level Up!", game.Texts);
        game.Follow("Back").Shows("Level Up!");

        var saved = game.Restart().Saved;
        Assert.Equal((5, 5, 10, 1), (saved.gameCurrency, saved.copies[Goblin], saved.playerExp, saved.playerLevel));
    }

    [Fact]
    public void ACardRefusedAtTheCapIsNotAnnouncedAsWon()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(2), save => save.copies[Goblin] = 99);

        game.Follow("Rewards", "Win a Card").WatchAdvert().Shows("Inventory Full");

        Assert.DoesNotContain("You Won a Card!", game.Texts);
        Assert.Equal(99, game.Saved.copies[Goblin]);
    }

    [Theory]
    [InlineData(3, 2, Wolf)]
    [InlineData(16, 14, LizardWarrior)]
    [InlineData(30, 23, Rook)]
    [InlineData(43, 33, Salamander)]
    public void TheListShowsExactlyTheCardsThatCanBeRolled(int level, int count, string newest)
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(level)).Follow("Rewards", "Win a Card");
        var menu = MenuManager.Instance;

        var listed = menu.showForAdTexts.Where(pair => pair.Value.IsLive).Select(pair => pair.Key.Key).ToList();
        // A thousand rolls give each card in the pool many chances to appear. Both lists are
        // sorted before comparison, so a card listed but never rolled fails, and so does one
        // rolled but not listed.
        var rolled = Enumerable.Range(0, 1000).Select(_ => menu.RollValueAndReturnCard()).Distinct();

        Assert.Equal((count, newest), (listed.Count, listed[^1]));
        Assert.Equal(listed.Order(), rolled.Order());
    }

    [Fact]
    public void WithNoAdvertReadyThePlayerIsToldAndNothingStaysPending()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3));
        // A newly made service has no advert ready yet.
        AdsManager.Instance.service = new HouseAdverts();

        game.Follow("Rewards", "Get Coins", "Watch").Shows("No Connection");

        // A flag left set would let a later advert pay for this failed request.
        Assert.False(MenuManager.Instance.AdForMoney);
        game.Follow("Back").WatchAdvert().Shows("+5 Coins");
    }

    [Fact]
    public void AManagerHearsOnceHoweverOftenItRegistersAndNotAtAllOnceDestroyed()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3)).Follow("Rewards", "Get Coins").WatchAdvert();
        // Replaces the managers after one reward, clears the log, then registers the new manager a
        // second time. A single line proves that the destroyed one stays silent and the double
        // registration counts once.
        PersistentManagers.Dismiss();
        game.Open(SceneNames.MainMenu).Heard.Lines.Clear();
        AdsManager.Instance.service.Register(AdsManager.Instance);

        game.Follow("Rewards", "Get Coins").WatchAdvert();

        Assert.Single(game.Heard.Lines, "PLAYER SHOULD BE REWARDED");
    }
}

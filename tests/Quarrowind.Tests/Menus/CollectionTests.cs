/*
 * Checks buying, copying, upgrading and granting cards, from the menu's buttons down to the save
 * file. Most tests prepare a save, follow buttons by name, and then read the texts, the buttons
 * still on offer and the saved numbers. WritesOf counts saves during one click, which shows that a
 * payment and what it buys are stored together. Restart reloads from the file, so checks made
 * after it prove that the change was really saved.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests.Menus;

public sealed class CollectionTests
{
    [Fact]
    public void APurchaseIsPaidAndDeliveredInOneWrite()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(4), save => save.gameCurrency = 10);

        // One write covers both the coins and the card, so a game killed between two clicks can't
        // have saved one without the other.
        Assert.Equal(1, game.Follow("Card Shop", Bat, "Buy").WritesOf("Buy Card"));
        Assert.Equal(1, game.Follow("Buy").WritesOf("Buy for Deck"));
        game.Shows("x2", "x 1");
        Assert.False(game.Offers("Buy"), "The purse is empty.");
        Assert.False(game.Offers(Cobra), "It needs player level 3.");

        game.Restart().OpenAllCards().Follow(Bat).Shows("x 2", "x 1");
        Assert.Equal((0, 2, Bat), (game.Saved.gameCurrency, game.Saved.copies[Bat], game.Saved.Deck(1)[^1]));
    }

    [Fact]
    public void TheSmallDragonIsSoldOnce()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete());

        game.Buy(SmallDragon).Restart().Follow("Card Shop", SmallDragon).Shows("Sold Out");

        Assert.False(game.Offers("Buy"));
        Assert.Equal(6, game.Saved.copies[SmallDragon]);
    }

    [Fact]
    public void ARefusedPurchaseCostsNothingAndCannotOverfillTheDeck()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3).WithPlayerExp(0), save => save.copies[Goblin] = 99);
        var purse = game.Saved.gameCurrency;

        // With 99 copies the inventory is full, and with 10 cards so is the deck. Each obstacle is
        // reported on its own page, and neither may cost coins.
        game.Follow("Card Shop", "Buy", "Buy for Deck").Shows("Inventory Full");
        game.Follow("Back").Shows("Hit Deck Limit");

        // Names are sorted before comparison. Buy for Deck is missing from the list because the
        // deck has no room.
        Assert.Equal(["Back", "Buy Card"], game.ReachableButtons.Select(button => button.Object.Name).Order());
        Assert.Equal((purse, 99, 10), (game.Saved.gameCurrency, game.Saved.copies[Goblin], game.Saved.Deck(1).Length));
    }

    [Theory]
    [InlineData(Wolf, 49, false, false)]
    [InlineData(Wolf, 50, true, false)]
    [InlineData(Wolf, 100, true, true)]
    [InlineData(BoneDragon, 100, false, true)]
    public void ExperienceDecidesWhatIsOffered(string card, int exp, bool copy, bool upgrade)
    {
        using var game = MenuTesting.MainMenu(Saves.Complete(), save => save.exp[card] = exp);

        // The upgrade page is opened only if its button can be reached. Otherwise neither offer
        // can be found, which is the result expected for a Wolf with 49 experience.
        if (game.OpenAllCards().ScrollTo("Upgrade " + card).Offers("Upgrade " + card))
            game.Follow("Upgrade " + card);

        Assert.Equal((copy, upgrade), (game.Offers("Copy"), game.Offers("Upgrade")));
    }

    [Fact]
    public void CopyingIsOneWriteAndKnowsNoCap()
    {
        // Copying goes past the 99 at which purchases are refused, and costs 50 experience: 120
        // becomes 70.
        using var game = MenuTesting.MainMenu(Saves.Complete(), save => save.copies[Wolf] = 99);

        Assert.Equal(1, game.OpenAllCards().Follow("Upgrade Wolf").WritesOf("Copy"));

        game.Restart().OpenAllCards().Shows("x 100", "70/100");
    }

    [Fact]
    public void AnUpgradeIsOneWriteAndTrimsOnlyTheDecksThatHeldEveryCopy()
    {
        // Two Wolves are owned. The first and third decks use both, the second only one.
        var save = Saves.AtLevel(6);
        (save.copies[Wolf], save.exp[Wolf], save.equippedDeck) = (2, 130, 2);
        save.decks[0].Store([Wolf, Goblin, Wolf], null);
        save.decks[1].Store([Wolf], null);
        save.decks[2].Store([Wolf, Wolf], Wolf);
        using var game = MenuTesting.MainMenu(save);

        // The upgrade uses up one Wolf and 100 of the 130 experience. One Wolf is left, so decks
        // that held two must give one up.
        Assert.Equal(1, game.OpenAllCards().Follow("Upgrade Wolf").WritesOf("Upgrade"));
        game.BackToMainBook().AddToDeck(GreatWolf);

        var after = game.Restart().Saved;
        Assert.Equal((1, 30, 1, 2), (after.copies[Wolf], after.exp[Wolf], after.copies[GreatWolf], after.equippedDeck));
        // The first deck loses its leading Wolf and keeps the later one. The second keeps its only
        // Wolf and, being equipped, receives the GreatWolf. The third still holds a Wolf, so its
        // opening card stays valid.
        Assert.Equal(
            [
                [Goblin, Wolf],
                [Wolf, GreatWolf],
                [Wolf],
            ],
            [after.Deck(1), after.Deck(2), after.Deck(3)]
        );
        Assert.Equal(Wolf, after.decks[2].openingCard);
    }

    [Fact]
    public void AnUpgradeIntoAFullTierIsRefusedBeforeAnythingIsSpent()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete(), save => save.copies[GreatWolf] = 99);

        // No write at all, and the experience still stands at 120: the check for room comes before
        // any spending.
        Assert.Equal(0, game.OpenAllCards().Follow("Upgrade Wolf").WritesOf("Upgrade"));

        game.Shows("Inventory Full", "120/100");
    }

    [Fact]
    public void ExperienceAddsToTheSavedAmountInASceneOpenedWithoutTheMainMenu()
    {
        // Holds only a menu manager and the persistent managers, so nothing from the main menu has
        // prepared the experience beforehand.
        var bare = new Scene(
            "Bare",
            () => [new SceneObject("Menu").With(new MenuManager()), .. PersistentManagers.Missing()]
        );
        using var game = new Playtest(Saves.Complete(), extraScenes: bare).Open(bare.Name);

        CardUpgradeManager.Instance.SaveCardExp(Goblin, 7, newCard: false);
        CardUpgradeManager.Instance.SaveCardExp(Wolf, 7, newCard: true);

        // Goblin goes from 120 to 127. Wolf, passed as a new card, keeps its 120.
        Assert.Equal((127, 120), (game.Saved.exp[Goblin], game.Saved.exp[Wolf]));
    }

    [Fact]
    public void TheTestBookGrantsCardsAndMayRunUpADebt()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3), save => save.gameCurrency = 5);

        game.Follow("Test Book", "Coins -10", "Card Exp 100", Omega, "Grant").Restart().Shows("-5");

        // Experience is read from Dino, a card the test never selects, so the grant reaches beyond
        // the chosen Omega.
        Assert.Equal((1, 100), (game.Saved.copies[Omega], game.Saved.exp[Dino]));
    }
}

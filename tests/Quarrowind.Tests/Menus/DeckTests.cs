/*
 * Checks how decks are edited, limited, equipped, cleared and given an opening card. The tests
 * work through the menu by button names and confirm the result in the save, often after a restart.
 * A save holds three decks, and edits go to the equipped one.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests.Menus;

public sealed class DeckTests
{
    [Fact]
    public void EachEditIsOneWriteAndStopsAtTheDeckLimit()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3).WithPlayerExp(0), save => save.copies[Goblin] = 9);

        // The added Goblin brings the deck to its limit of 10, so adding is no longer offered.
        // Removing the only SkeletonArcher makes room again and leaves none to remove.
        Assert.Equal(1, game.OpenAllCards().WritesOf("Add to Deck"));
        game.Shows("Total Limit");
        Assert.False(game.Offers("Add to Deck"));
        Assert.Equal(1, game.Follow(SkeletonArcher).WritesOf("Remove"));
        Assert.Equal((true, false), (game.Offers("Add to Deck"), game.Offers("Remove")));

        game.Restart().Follow("My Deck").Shows("Goblin x 5", "Wolf x 4");
        Assert.Equal(9, game.Saved.Deck(1).Length);
    }

    [Fact]
    public void ASixteenthKindOfCardIsRefusedButAnotherCopyIsNot()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete());

        // Removing a card makes room in the total, so the refusal that follows can come only from
        // the number of different cards.
        game.RemoveFromDeck(Dragon).OpenAllCards().Shows("Unique Limit", "Unique Cards");
        Assert.False(game.Offers("Add to Deck"));
        game.Follow("Card Shop", "Buy").Shows("Unique Card Limit");
        Assert.False(game.Offers("Buy for Deck"));

        // Omega is already in the deck, so a third copy adds no new kind.
        Assert.Equal(3, game.BackToMainBook().AddToDeck(Omega).Saved.Deck(1).Count(key => key == Omega));
    }

    [Fact]
    public void EachDeckKeepsItsOwnCardsAndOpeningCard()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(9));

        game.ChooseOpeningCard(SkeletonArcher).OpenAllCards(deck: 2).Follow(Wolf, "Add to Deck", "Main Menu");
        game.Shows("Choose your opening card!");
        var saved = game.ChooseOpeningCard(Wolf).Restart().Saved;

        Assert.DoesNotContain("Choose your opening card!", game.Texts);
        Assert.Equal((2, 9, Wolf), (saved.equippedDeck, saved.Deck(1).Length, saved.Deck(2).Single()));
        Assert.Equal([SkeletonArcher, Wolf, null], saved.decks.Select(deck => deck.openingCard));
        // Choosing the same card again takes the choice back and stores an empty string, whereas a
        // deck that never had an opening card holds null.
        Assert.Equal("", game.ChooseOpeningCard(Wolf).Saved.decks[1].openingCard);
    }

    [Fact]
    public void AnOpeningCardNeedsLevelNineAndACopyInTheDeck()
    {
        // The braces-free using disposes of the first game before the second one starts.
        using (var early = MenuTesting.MainMenu(Saves.AtLevel(8)))
            Assert.Null(early.ChooseOpeningCard(Wolf).Saved.decks[0].openingCard);

        using var game = MenuTesting.MainMenu(Saves.AtLevel(9));
        // Removing the last copy from the deck also clears the opening card that depended on it.
        game.ChooseOpeningCard(SkeletonArcher).RemoveFromDeck(SkeletonArcher).Follow("My Deck");
        Assert.Equal("", game.Saved.decks[0].openingCard);
    }

    [Fact]
    public void AHeldDeckCanBeClearedAndThenStartsNoLevel()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(5));

        // Holding a deck's button asks about clearing it without equipping it, so deck 1 stays
        // equipped after going back.
        game.Follow("All Cards").Hold("Deck 2").Shows("Clear Deck 2?");
        game.Follow("Back");
        Assert.False(game.Offers("Options"), "The deck choice still blocks the book.");
        Assert.Equal(1, game.Saved.equippedDeck);

        game.Hold("Deck 1").Follow("Clear");
        // One label for each of the three decks, the cleared one included.
        Assert.Equal(3, game.Texts.Count(text => text == "Cards: 0"));
        game.Follow("Back", "Start").Shows("Empty Deck");
        Assert.Empty(game.Restart().Saved.Deck(1));
    }
}

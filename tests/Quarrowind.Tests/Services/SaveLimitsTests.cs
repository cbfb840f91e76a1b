/*
 * Checks how loaded values are brought within what the game can handle. Each test puts unsuitable
 * values into a new game, enforces the limits on it in place and reads the same game again. Single
 * numbers are set by field name, while the tip counter and the decks have tests of their own
 * because their limits depend on other values.
 */
namespace Quarrowind.Tests.Services;

public sealed class SaveLimitsTests
{
    /// <summary>
    /// Most cases are cut to the nearest limit. Currency has an upper limit but keeps -5, NaN has
    /// no nearest limit and becomes 0.5, and the equipped deck and player type pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(nameof(Game.currentLevel), 999, 43)]
    [InlineData(nameof(Game.currentLevel), int.MinValue, 0)]
    [InlineData(nameof(Game.playerLevel), 11, 10)]
    [InlineData(nameof(Game.selectedLevelPage), 7, 3)]
    [InlineData(nameof(Game.deckCardAmountLimit), 31, 30)]
    [InlineData(nameof(Game.orbHealthAmountLimit), -5, 0)]
    [InlineData(nameof(Game.gameCurrency), int.MaxValue, 9_999_999)]
    [InlineData(nameof(Game.gameCurrency), -5, -5)]
    [InlineData(nameof(Game.sFX), float.NaN, 0.5f)]
    [InlineData(nameof(Game.music), float.PositiveInfinity, 1f)]
    [InlineData(nameof(Game.equippedDeck), 4, 4)]
    [InlineData(nameof(Game.playerType), 9, 9)]
    public void NumbersAreBroughtIntoRangeUnlessAnyValueHasAMeaning(string name, object saved, object loaded)
    {
        var game = new Game();
        var field = typeof(Game).GetField(name)!;
        // Reflection does not turn a double into a float, so the values above must be written in
        // the field's own type.
        field.SetValue(game, saved);

        SaveLimits.Enforce(game);

        Assert.Equal(loaded, field.GetValue(game));
    }

    /// <summary>
    /// The limit rises with the level: 10 tips up to level 7, 20 from level 8 and 60 at level 36,
    /// where it is still 60 at level 43. The counter starts at 500, above each of these limits.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(7, 10)]
    [InlineData(8, 20)]
    [InlineData(36, 60)]
    [InlineData(43, 60)]
    public void TheTipCounterCannotRunPastTheUnlockedTips(int level, int tips)
    {
        var game = new Game { currentLevel = level, seenHelpTextValue = 500 };
        SaveLimits.Enforce(game);
        Assert.Equal(tips, game.seenHelpTextValue);
    }

    [Fact]
    public void DecksKeepOnlyWhatTheDeckBookCanShow()
    {
        var game = new Game();
        var (muddled, overfull, negative) = (game.decks[0], game.decks[1], game.decks[2]);
        // Six slots are filled but the count is 5, so Bat lies outside the deck. Of the rest, the
        // misspelt, null and empty entries go and the two Wolf cards close up.
        new[] { Kinds.Wolf, "wolf", null, "", Kinds.Wolf, Kinds.Bat }.CopyTo(muddled.slots, 0);
        (muddled.count, muddled.openingCard) = (5, "Nobody");
        SavedCards.All.Take(SavedDeck.SlotCount).ToArray().CopyTo(overfull.slots, 0);
        (overfull.count, overfull.openingCard) = (int.MaxValue, Kinds.Bat);
        negative.count = -1;
        (game.copies[Kinds.Wolf], game.copies[Kinds.Bat]) = (150, -1);

        SaveLimits.Enforce(game);

        // A count of int.MaxValue comes down to 15 and a negative one to 0.
        Assert.Equal([2, 15, 0], game.decks.Select(deck => deck.count));
        Assert.Equal([Kinds.Wolf, Kinds.Wolf, "", "", "", ""], muddled.slots[..6]);
        // An unknown opening card becomes empty, a known one stays, and null stays null.
        Assert.Equal(["", Kinds.Bat, null], game.decks.Select(deck => deck.openingCard));
        Assert.Equal((150, 0), (game.copies[Kinds.Wolf], game.copies[Kinds.Bat]));
    }
}

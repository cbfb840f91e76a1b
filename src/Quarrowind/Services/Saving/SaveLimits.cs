namespace Quarrowind.Services;

/// <summary>
/// Brings a loaded record into the ranges that the rules rely on. A save that the game wrote is already there.
/// </summary>
public static class SaveLimits
{
    private const float FallbackVolume = 0.5f;

    /// <summary>More than anyone earns, and far from overflowing when more is added.</summary>
    private const int LargestAmount = 9_999_999;

    public static void Enforce(Game game)
    {
        game.currentLevel = Math.Clamp(game.currentLevel, 0, Milestones.TheEnd);
        game.playerLevel = Math.Clamp(game.playerLevel, 0, PlayerLevels.Top);
        game.selectedLevelPage = Math.Clamp(game.selectedLevelPage, 1, Milestones.ChapterCount);
        game.seenHelpTextValue = Math.Clamp(game.seenHelpTextValue, 0, TipRotation.UnlockedAt(game.currentLevel));
        game.deckCardAmountLimit = Math.Clamp(game.deckCardAmountLimit, 0, SavedDeck.SlotCount);
        game.playerExp = Amount(game.playerExp);
        // The test book can run up a debt.
        game.gameCurrency = Math.Clamp(game.gameCurrency, -LargestAmount, LargestAmount);
        game.fireBallAttackDamage = Amount(game.fireBallAttackDamage);
        game.orbHealthAmountLimit = Amount(game.orbHealthAmountLimit);
        game.startingMoneyBankAmountLimit = Amount(game.startingMoneyBankAmountLimit);
        game.sFX = Volume(game.sFX);
        game.music = Volume(game.music);

        foreach (var key in SavedCards.All)
            game.copies[key] = Amount(game.copies[key]);
        foreach (var key in SavedCards.WithExperience)
            game.exp[key] = Amount(game.exp[key]);
        foreach (var deck in game.decks)
            KeepOnlyCards(deck);
    }

    private static int Amount(int amount) => Math.Clamp(amount, 0, LargestAmount);

    private static float Volume(float volume) => float.IsNaN(volume) ? FallbackVolume : Math.Clamp(volume, 0, 1);

    private static void KeepOnlyCards(SavedDeck deck)
    {
        var stored = deck.slots.Take(deck.count).ToArray();
        var kinds = stored.Intersect(SavedCards.All).Take(SavedDeck.MostDistinctCards).ToHashSet();
        deck.Store(Array.FindAll(stored, kinds.Contains), deck.openingCard);
        if (deck.openingCard is { } opening && !SavedCards.All.Contains(opening))
            deck.openingCard = "";
    }
}

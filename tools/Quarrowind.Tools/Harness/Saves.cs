namespace Quarrowind.Tools;

/// <summary>Saves from which a test or a picture can start.</summary>
public static class Saves
{
    private const int ExpPerLevel = 10;
    private const int CurrencyPerLevel = 5;

    /// <summary>A player who has reached this level with the starting deck, and has seen all that comes before it.</summary>
    public static Game AtLevel(int level)
    {
        var game = new Game();
        NewPlayer.Equip(game);
        game.currentLevel = level;
        game.playerType = 0;
        game.gameCurrency += CurrencyPerLevel * Math.Max(0, level - 1);
        game.hasGoblin = level >= 2;
        game.deckOptionsUnlocked = level >= Milestones.DeckChoice;
        game.openingCardUnlocked = level >= Milestones.OpeningCard;
        game.ReviewPopupUnlocked = level >= Milestones.Review;
        game.feedbackBtnUnlocked = game.chapter1Completed = game.clickedNextPage = level >= Milestones.Chapter2;
        game.chapter2Completed = level >= Milestones.Chapter3;
        game.allLevelsCompleted = level >= Milestones.TheEnd;
        foreach (var (before, cutscene) in Milestones.Cutscenes)
            game.cutsceneCompleted[cutscene - 1] = level >= before;
        return game.WithPlayerExp(ExpPerLevel * Math.Max(0, level - 1));
    }

    /// <summary>Every level won, every card owned, and a full deck equipped.</summary>
    public static Game Complete()
    {
        var game = AtLevel(Milestones.TheEnd);
        foreach (var key in SavedCards.All)
            (game.hasCard[key], game.copies[key]) = (true, 5);
        foreach (var key in SavedCards.WithExperience)
            game.exp[key] = 120;
        var kinds = CardTable.Keys.TakeLast(SavedDeck.MostDistinctCards).ToArray();
        game.decks[0].Store([.. kinds, .. kinds], opening: null);
        return game;
    }

    /// <summary>Sets the player's experience, with the level and stats that it has earned.</summary>
    public static Game WithPlayerExp(this Game game, int exp)
    {
        (game.playerExp, game.playerLevel) = (exp, PlayerLevels.Reached(exp));
        PlayerLevels.StatsAt(game.playerLevel).WriteTo(game);
        return game;
    }
}

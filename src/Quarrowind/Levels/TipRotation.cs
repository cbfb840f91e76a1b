namespace Quarrowind.Levels;

/// <summary>Loading tips come in order, ten more for every seven levels; once those are seen, at random.</summary>
public static class TipRotation
{
    private const int TipsPerTier = 10;
    private const int LevelsPerTier = 7;
    private const int Tiers = 6;

    /// <summary>How many tips a player who has reached this level may see.</summary>
    public static int UnlockedAt(int level) => TipsPerTier * Math.Clamp((level - 1) / LevelsPerTier + 1, 1, Tiers);

    /// <summary>The number of the tip to show, from 1. Showing a new one is saved.</summary>
    public static int Next(Game game, Random random)
    {
        var seen = game.seenHelpTextValue;
        var tier = Math.Min(UnlockedAt(game.currentLevel) / TipsPerTier, seen / TipsPerTier + 1);
        if (tier <= 2)
            Log.Write($"From Level {tier * LevelsPerTier} Messages Value: {seen}");
        if (seen >= tier * TipsPerTier)
            return random.Next(tier * TipsPerTier) + 1;
        game.seenHelpTextValue++;
        game.SaveGame();
        return game.seenHelpTextValue;
    }
}

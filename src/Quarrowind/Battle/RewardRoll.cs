namespace Quarrowind.Battle;

/// <summary>Which of a level's reward cards a roll from 0 to 99 wins.</summary>
public static class RewardRoll
{
    /// <summary>The percentages are ranges laid end to end; a roll beyond them all wins the last card.</summary>
    public static int Winner(int roll, IReadOnlyList<int> percents)
    {
        var sum = 0;
        for (var i = 0; i < percents.Count; i++)
            if (roll < (sum += percents[i]))
                return i;
        if (roll > sum)
            Log.Write(
                "Something went wrong, give the card with the lowest percent." + (percents.Count == 1 ? " " : "")
            );
        return percents.Count - 1;
    }
}

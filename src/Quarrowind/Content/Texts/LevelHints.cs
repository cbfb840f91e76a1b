/*
 * Looks up a level's opening hint by scene name, in the same way as DefeatTips, but here gaps are
 * normal: only eight scenes have an entry.
 */
namespace Quarrowind.Content;

/// <summary>The hint with which some levels open.</summary>
public static class LevelHints
{
    /// <summary>
    /// To give a level a hint, add its scene name here; a level left out, such as Level4, simply
    /// has none.
    /// </summary>
    private static readonly Dictionary<string, string> ByScene = new()
    {
        ["Level1"] = "Cards gain EXP each time you cast them! They can be upgraded in the All Cards Menu.",
        ["Level2"] = "Carefully position your wolves to hit multiple moving enemies.  They can do a lot of damage!",
        ["Level3"] =
            "Place your Skeleton Archer Tower in the center of the level.  This will cover the most ground with his range.",
        ["Level5"] = "Don't forget to go to the All Cards menu to add newly acquired cards into your deck!",
        ["Level6"] = "Flyers will ignore the route and head straight for the orb.  They also ignore your summons!",
        ["Level7"] = "Watch out for Red Blood Bats!  They will heal themselves when they attack your summons.",
        ["Level12"] =
            "You cannot build towers! If needed, you can use one of your extra decks to accommodate this level.",
        ["Level14"] = "Try to hit Jojo hard!  Each time he takes damage, he summons a monster!",
    };

    /// <summary>
    /// Null means that the level opens without a hint, so callers must test for it before showing
    /// anything. A null scene name throws.
    /// </summary>
    public static string? For(string sceneName) => ByScene.GetValueOrDefault(sceneName);
}

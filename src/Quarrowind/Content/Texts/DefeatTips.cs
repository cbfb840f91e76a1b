/*
 * Looks up the advice for a lost level by the name of its scene. The private table holds one text
 * for each scene from Level1 to Level42, and For is the only way to it, so callers can read the
 * texts but not change them. The texts name monsters, cards, tower spots and routes of their
 * levels, and nothing in the code ties them to the levels' data. Whoever moves a monster to
 * another level or changes a map must therefore check the tip by hand.
 */
namespace Quarrowind.Content;

/// <summary>The advice on the defeat screen of each level.</summary>
public static class DefeatTips
{
    /// <summary>
    /// The keys are the running scene names, not the chapter numbering that players see: the text
    /// of Level34 speaks of "level 3-1", but no key has that form. Entries are set through the
    /// indexer, so a key written twice raises no error and the later text silently replaces the
    /// earlier one. The texts contain no line breaks, which leaves the wrapping to whatever
    /// displays them.
    /// </summary>
    private static readonly Dictionary<string, string> ByScene = new()
    {
        ["Level1"] =
            "After playing a Wolf card, our hero will run before casting. Align this timing with where the monsters will be.",
        ["Level2"] = "Try to group enemies with your Goblins and then attack them all with Wolves!",
        ["Level3"] = "Place Goblins near your Skeleton Archer Towers to get the most out of the towers.",
        ["Level4"] = "When being attacked from 2 sides, focus on one, and let goblins stall on the other.",
        ["Level5"] = "Don't forget to add that second Skeleton Archer Tower into your deck!",
        ["Level6"] = "Try staying close to your orb.  You can hit Mosquitos with towers, Wolves and Fireballs!",
        ["Level7"] = "Avoid using Goblins against the Blood Bat.  Focus him with Attacks and Cobras!",
        ["Level8"] = "The Enemy Great Wolf won't summon more wolves if it's distracted by a Goblin.",
        ["Level9"] = "Place Summoned Allies where the 2 enemy paths meet.  Then your Attacks will be most effective.",
        ["Level10"] = "Place Skeleton Archer Towers near where the Mosquitos spawn.",
        ["Level11"] =
            "Having your opening card be a tower is strong here.  Update your opening card in the 'My Deck' menu.",
        ["Level12"] = "Let multiple enemies build up on your summoned allies, then hit them all with an Attack!",
        ["Level13"] =
            "Use the long monster routes to your advantage.  Place towers near the center to get the most out of them.",
        ["Level14"] = "If you can handle the extra monsters, your towers should be able to take care of Jojo.",
        ["Level15"] = "Check the shop for new cards.  Check if any of your cards can be upgraded!.",
        ["Level16"] = "When tower spots are limited, you may need to re-evaluate your deck.",
        ["Level17"] = "Beholder deals a lot of damage, but can be taken out quickly using Attacks!",
        ["Level18"] = "When your deck is getting full, make sure you prioritize towers over Wolves & Goblins.",
        ["Level19"] = "Towers are less effective when the monster routes are shorter.",
        ["Level20"] = "Now that you have a variety of cards, try out new card combos using your extra decks!",
        ["Level21"] = "Jinns shoot an area attack.  It will hit all your summoned allies in its path!",
        ["Level22"] = "The Dwarf is big but hits slowly. Focus him with summoned allies.",
        ["Level23"] = "Ghosts are quick and travel in packs, but have low health.",
        ["Level24"] = "If you lose, you still gain card experience.  Be sure to check if any cards can be upgraded.",
        ["Level25"] = "Fire Demons are quick.  Slow them down with high health summoned allies!",
        ["Level26"] = "Not too many tower spots here.  Maybe try a fresh deck focusing on Summoned Allies and Attacks!",
        ["Level27"] = "If you have any Tier 3 cards created through upgrading, they make great opening cards!",
        ["Level28"] = "Dragons and Demon Towers work well against the first Fire Demon.",
        ["Level29"] = "Rooks have high health for flyers, so focus them first!",
        ["Level30"] = "Skulls will self-destruct on your summoned allies. Counter this using Demon Towers.",
        ["Level31"] = "No Towers available here.  Let's see what Attack and Summon cards we've got!",
        ["Level32"] = "Hell Hounds are fast and have a good amount of health.  Prioritize them first!",
        ["Level33"] = "All Towers!  You know your deck.  Map out where you want towers to go before each wave.",
        ["Level34"] = "Rooks are good here.  Get them by upgrading Blood Bat cards or by winning them in level 3-1.",
        ["Level35"] = "Medusa's attacks are Area of Effect and Stun, so your summoned allies won't do much damage.",
        ["Level36"] =
            "The Vampire heals when attacking summoned allies.  Try stopping him with Spider Towers and Rooks.",
        ["Level37"] = "Try out different opening cards.  The Vampire Tower is quite powerful!",
        ["Level38"] =
            "Prioritize your Tier 3 cards as you get them.  Their high cost isn't an issue in these later levels.",
        ["Level39"] = "Tier 3 Towers take up a lot of space.  Keep this in mind when updating your deck.",
        ["Level40"] =
            "Don't place summoned allies too close to your Orb. Salamander's Area of Effect Attack may still hit it!",
        ["Level41"] = "Dragons are everywhere!  Move around the map quickly with Rooks!",
        ["Level42"] = "Omega will teleport and summon dragon reinforcements as he loses health.  Give him all you got!",
    };

    /// <summary>
    /// Returns null for a scene without an entry, such as "Level43", so the caller has to cope with
    /// having no tip. The match is exact and case-sensitive: "Level7" finds the Blood Bat advice,
    /// while "level7" and "Level07" find nothing. A null name throws instead of returning null.
    /// </summary>
    public static string? For(string sceneName) => ByScene.GetValueOrDefault(sceneName);
}

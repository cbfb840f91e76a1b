/*
 * Supplies the wording for cards, always starting from the card's key. For looks up a fixed pair
 * of texts, while Title and ShortTitle use no table and build the name out of the key's own
 * spelling. Title puts a space before each capital after the first letter, and ShortTitle splits
 * that result and cuts one of two words to its initial. Renaming a key therefore changes the name
 * that players see. The durations and amounts in the descriptions are plain prose, not read from
 * the card or ally tables, so a change to those numbers has to be repeated here by hand.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>What each card says about itself: a word or two on its face, and a description in the books.</summary>
public static class CardTexts
{
    // csharpier-ignore
    private static readonly Dictionary<string, (string Summary, string Description)> Rows = new()
    {
        [Goblin] = ("Cheap guard", "A cheap fighter who stands on the road and keeps enemies busy."),
        [SwordGoblin] = ("Quick blade", "Holds the road and cuts down whatever he holds, for few crystals."),
        [ClubGoblin] = ("Heavy hitter", "A brute who holds the road and flattens foes with slow, crushing blows."),
        [Cobra] = ("Trap", "Lies in wait, then lunges once and bites every enemy on its way."),
        [Beholder] = ("Knock-back", "Lies in wait, then fires one beam that hurts enemies and pushes them back."),
        [Medusa] = ("Stun trap", "Lies in wait, then fires one beam that pushes enemies back and stuns them for 4 seconds."),
        [SpearSkeleton] = ("Follows you", "Fights what comes near, and follows the hero between fights."),
        [GuardKnight] = ("Follows you", "An armoured bodyguard who follows the hero from fight to fight."),
        [Yeti] = ("Follows you", "A mountain of muscle who follows the hero from fight to fight."),
        [LizardWarrior] = ("Holds a crowd", "A tough shield bearer who holds a whole crowd for your towers and attacks."),
        [Bear] = ("Holds a crowd", "Soaks up blows and holds a large crowd in one place."),
        [Trent] = ("Living wall", "A living wall. Nothing lasts longer or holds more enemies."),
        [SmallDragon] = ("Long range", "Spits fire from afar, but stays for a short time only."),
        [BoneDragon] = ("Long range", "Hurls bone shards from far away, but stays for a short time only."),
        [Dragon] = ("Huge range", "Rains fire over a huge range, but stays for a short time only."),
        [MidKnight] = ("Champion", "Takes on almost anything for a limited time, then leaves a Guard Knight in his place."),

        [Wolf] = ("Bites twice", "Bites every enemy at one spot of the road, twice."),
        [GreatWolf] = ("Leaves a wolf", "Bites every enemy at one spot twice, then leaves a wolf to guard it."),
        [HellHound] = ("Fires bolts", "Mauls every enemy at one spot, then fires bolts at two enemies anywhere, flyers too."),
        [Bat] = ("Swoops", "Swoops from above the hero to the target and hits every enemy on its way."),
        [BloodBat] = ("Heals", "Swoops like a Bat, then heals the orb and all allies by 10 for each enemy it hit."),
        [Rook] = ("Carries you", "Carries the hero to the target and stuns every enemy on its way for 2 seconds."),
        [LittleKnight] = ("Circles you", "Circles the hero for 7 seconds and hits every enemy he touches."),
        [Ghost] = ("Circles you", "Circles the hero for 10 seconds and hits every enemy it touches."),
        [Skull] = ("Circles you", "Circles the hero for 15 seconds and hits every enemy it touches."),
        [GiantMosquito] = ("Poisons", "Stings all enemies in a wide cloud and poisons them for 6 seconds."),
        [Dino] = ("Bleeds", "Rends all enemies in a wide area. They bleed for 6 seconds."),
        [Salamander] = ("Burns", "Scorches all enemies in a wide area. They burn fiercely for 4 seconds."),
        [Jojo] = ("Cards back", "Returns two discarded cards to your deck and summons three wolves."),

        [SkeletonArcher] = ("Arrows", "A cheap tower with a long reach. Shoots one enemy at a time."),
        [Jinn] = ("Pierces", "Sends a whirlwind that hits every enemy in its path."),
        [Spider] = ("Slows", "Throws a wide web that hurts and slows all it catches. Takes four tiles."),
        [Demon] = ("Comes back", "Sends a demon to fight. Each time he falls, he grows back stronger."),
        [FireDemon] = ("Comes back", "Sends a fire demon to fight. Each time he falls, he grows back much stronger."),
        [Cyclops] = ("Charges", "Charges into the fight. Each time he falls, he grows back stronger. Takes four tiles."),
        [Imp] = ("Rapid fire", "Throws embers very quickly, over a short reach."),
        [FireImp] = ("Ignites", "Throws flames very quickly. They may set the target on fire."),
        [Vampire] = ("High damage", "The heaviest hitter against a single enemy. Takes four tiles."),
        [Dwarf] = ("Mines crystals", "Mines crystals while the enemies of a wave are still arriving. Takes four tiles."),
        [Omega] = ("Calls dragons", "Summons a random dragon at the start of every wave. Takes four tiles."),
    };

    /// <summary>
    /// Looks the row up directly, so a key without a row throws KeyNotFoundException instead of
    /// giving empty text; a new card needs its row before anything asks for its words. Every card
    /// in UpgradeChains has one, and so do MidKnight, Jojo, Dwarf and Omega, which belong to no
    /// chain. The table is filled through index assignments, so a key entered twice raises no
    /// error: the later row silently replaces the earlier. Callers can take both texts at once, as
    /// in "var (summary, description) = For(key)".
    /// </summary>
    public static (string Summary, string Description) For(string key) => Rows[key];

    /// <summary>The name for narrow places: "S. Archer".</summary>
    public static string ShortTitle(string key) =>
        Title(key).Split(' ') switch
        {
            [var first, var second] when key == LizardWarrior => $"{first} {second[0]}.",
            [var first, var second] => $"{first[0]}. {second}",
            _ => key,
        };

    /// <summary>The key with its words parted: "Skeleton Archer".</summary>
    public static string Title(string key) =>
        string.Concat(key.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
}

/*
 * Holds the loading screen's texts as one flat array, in which position is the only link between a
 * tip and the player's progress. The class neither picks a tip nor knows the current level; the
 * level marks between the blocks are comments and have no effect when the program runs. The texts
 * restate rules that are set elsewhere, such as the highest player level or the number of tiles a
 * tower takes, so a change to such a rule has to be repeated here by hand. The tip about the demon
 * tower's fires, for example, belongs to the braziers that TowerTemplates builds.
 */
namespace Quarrowind.Content;

/// <summary>The tips of the loading screen, in the order in which a player meets them.</summary>
public static class LoadingTips
{
    /// <summary>
    /// The 60 tips form six blocks of ten, and the marked levels rise by seven: 1 for the unmarked
    /// first block, then 8, 15, 22, 29 and 36. Block k, counted from 0, thus starts at index 10k
    /// and level 1 + 7k; level 22 is block 3, which starts at index 30 with the tip on discarding
    /// cards. Adding or removing a tip shifts all later ones against their marks, so replace a text
    /// or keep the blocks even. The last tip announces the end of the list and must stay last.
    /// Callers share this one array and should only read it.
    /// </summary>
    public static readonly string[] All =
    [
        "You cannot play cards around the portal where the monsters spawn.",
        "Our hero casts fireballs while near enemies. Keep this in mind when you aren't playing cards.",
        "While our hero is running to cast a card, you can click anywhere else to cancel out!",
        "As you drag tower cards, you can see their range.",
        "Use cards frequently.  They gain upgrade experience as you use them!",
        "Check the descriptions of new cards you get.  They may have added effects!",
        "You can always play old levels for card experience and more chances at the card rewards!",
        "Monsters attacking your orb won't get distracted by your summoned allies",
        "Be sure to check the shop for new cards!",
        "You can click on built towers and summoned allies to see their range.",
        // From level 8
        "Be sure to check the 'All Cards' menu to see if any cards can be Upgraded!",
        "Don't restart a level if you are about to lose. You'll miss out on the card experience you earned that round!",
        "Only base cards can be purchased from the shop.",
        "You may want to copy a card before upgrading it, so you don't lose the card!",
        "Tired of your Hero's look? You can switch in the Player Details Menu",
        "Mastering the Bat card can take some practice.  The attack always starts above our Hero.",
        "Don't worry too much about your card shop money.  If you don't have a card, buy it!",
        "The final boss levels of each chapter cannot be played again after they are completed.",
        "Some Monsters are faster than others. Keep this in mind when a wave starts.",
        "Prioritize flying enemies first!",
        // From level 15
        "Depending on the level, you may want to choose a new Opening Card from My Deck Menu.",
        "If your Spear Skeleton survives a battle, he'll follow you to the next one!",
        "The same status condition can stack on itself!",
        "The number of fires on the demon tower denotes its level. It goes up each time the demon dies.",
        "In the Main Menu, the 'Start' button also lists which deck you currently have equipped.",
        "Tier 3 cards are very strong, but can't be used early in the game due to their high cost.",
        "Monsters can have multiple status conditions affecting them at the same time.",
        "Some levels will have limited tower spots. Update your deck to accommodate such levels.",
        "Jojo can be a good opening card.  Using him early will almost let you pick which cards are recovered.",
        "If you don't like seeing the battle text on every hit, you can turn it off in the options menu.",
        // From level 22
        "On the bottom left, you can discard cards.  Use these when your whole hand is too expensive.",
        "You can only change your opening card in the 'My Deck' Menu",
        "Save your blood bat card until you have many allies out or until your orb is low on health.",
        "Don't forget to use your extra decks.  Try out some new card combos!",
        "When selecting a deck, you can click and hold on a deck that you want to delete",
        "As you level up, our hero's Fireball attack becomes a pretty strong moving Tower!",
        "Check the player details menu to view your stats or to change your character.",
        "Dragon cards have huge range and do good damage, but are on the field for a limited time!",
        "If you find a card you really like, buy more of its base card to get more experience.",
        "Bosses are resistant to the beholder's knock-back effect.",
        // From level 29
        "Little Knight and Rook cards make a great combo!",
        "Skull Monsters will self-destruct on your summoned allies!  Demon Towers are a good counter.",
        "Levels get more challenging in Chapter 3!",
        "As you are getting the strongest cards, be sure to re-evaluate your deck.",
        "The Max Player Level is 10.",
        "Flyers giving you trouble?  Use Hell Hounds to take them out quickly!",
        "Save your Mid Knight card for when you really need him!  He can take on most enemy monsters.",
        "Mosquitos and Rooks are the only flying monsters.",
        "The Dwarf card can be a good opener in boss fights!",
        "Each base card can be upgraded twice!",
        // From level 36
        "With good timing, Spider Tower's slow effect and Rook's stun make a strong combo!",
        "Tier 3 Towers, Dwarf cards & Boss cards don't gain experience and can't be cloned.",
        "Our hero's move speed never increases, but Rook cards can help out with that!",
        "Small Dragons are the only upgradable base cards that are limited in the game.",
        "Tier 3 tower cards all use 4 tile spaces, instead of 2.",
        "Check the shop to make sure you haven't missed any cards!",
        "Cards gain more experience per play in later levels.",
        "Test out different cards. The Vampire Tower does high damage, but the Spider Tower does Area of Effect and Slows!",
        "Quarrowind: TD was inspired mostly by Chess & Solitaire!",
        "You made it to the end of the list.  I hope you enjoyed the game!",
    ];
}

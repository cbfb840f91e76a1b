/*
 * Holds the tutorial's wording as a welcome text and a numbered run of pages, which callers fetch
 * one at a time through Find. Each page carries its text, the choice between the large and the
 * small panel, and perhaps a font size. Small and Large build the pages, so that the list below
 * reads as text and not as flags.
 */
namespace Quarrowind.Content;

/// <summary>A page's text and its panel. Without a font size, the panel keeps the one it had.</summary>
public sealed record TutorialPage(string Text, bool IsLarge, int? FontSize);

/// <summary>What the tutorial says.</summary>
public static class TutorialPages
{
    /// <summary>
    /// Stands apart from the numbered pages, so Find does not return it. It carries size and bold
    /// tags, which the text display has to interpret.
    /// </summary>
    public const string Welcome =
        "<size=32><b>Welcome to Quarrowind!</b></size>\n\nYou have found a book of living cards, and monsters are coming for the orb that it guards.\n\nLet's learn how to stop them!";

    /// <summary>
    /// Order matters, since the pages follow the lesson: page 4 explains attack cards and page 5
    /// asks the player to start the wave that uses one. Moving, adding or removing a page renumbers
    /// those after it. Pages 1, 6, 11 and 17 give no font size, so their look also depends on what
    /// was shown before them.
    /// </summary>
    private static readonly TutorialPage[] FromPage1 =
    [
        Small("MONSTERS spawn at the portal and are seeking to DESTROY the orb! Play cards to foil their plans!"),
        Large(
            "Clicking and Dragging cards onto the map will activate them, but cards have a cost!\r\n\r\nTaking a look at the map: \r\n\r\nCrystal Bank: Top Left\r\nThe Orb's Health: Top Right\r\nDeck of Cards: Bottom Left\r\nCard Hand: Bottom Right",
            18
        ),
        Large(
            "Card Details!\r\n\r\n3 Types: Attacks, Summons & Towers\r\nOn the card: \r\n- Top Right = Cost.\r\n- Top Left = Type.\r\n- Color Border  = Also Type.\r\nPlay Cards by clicking & dragging onto the map.",
            20
        ),
        Large(
            "Type: Attack Cards\r\n\r\n- Sword Icon.\r\n- Red Border.\r\n- Can be played multiple times.\r\n- The cost is applied on each play.\r\n- Can only be placed on the Monster's Route.\r\n- After all the plays are used up, card is discarded.",
            18
        ),
        Small("Let's get started with our Wolf Attack Card!\r\n\r\nClick 'Next Wave' at the top.", 18),
        Small("Excellent Job!  More will be coming soon.  Let's take a look at our next card."),
        Large(
            "Type: Summon Cards\r\n\r\n- Summon Icon.\r\n- Silver Border.\r\n- Played Only Once.\r\n- Can only be placed on the Monster's Route.\r\n- Summoned Ally remains on the field until Killed.",
            18
        ),
        Small(
            "Your allies will stay in their summoned position until enemies come by.\r\n\r\nLet's try out the Goblin Card! ",
            18
        ),
        Small("Well Done! Next up are Towers.\r\n\r\n\r\n", 21),
        Large(
            "Type: Tower Cards\r\n\r\n- Tower Icon.\r\n- Gold Border.\r\n- Played Only Once.\r\n- Can only be placed in the FIELD around Monster's Route.\r\n- Will remain the entire scenario.",
            18
        ),
        Small("Position towers carefully.\r\n\r\nClick 'Next Wave' and we'll try them out! "),
        Small("Excellent!  We should be safe for a bit now.\r\n\r\n", 21),
        Large(
            "Your Deck is shuffled at the start of each scenario.\r\n\r\nThe top 3 cards are your starting hand.\r\n\r\nTrack remaining cards in deck: Bottom Left.",
            20
        ),
        Small(
            "You can discard cards you don't need at no cost.\r\n\r\nThey will be discarded just like played cards.",
            18
        ),
        Small("Find the menu and fast forward buttons: Top Right\r\n\r\n\r\n", 21),
        Large(
            "Lastly, our hero will automatically cast a fireball when close to enemies!\r\n\r\nHelpful Tip: You can cancel a card cast while you are running to cast it by clicking anywhere else on the map!",
            20
        ),
        Small("That's it!  Click Done to go to the Main Menu.\r\n\r\n\r\n"),
    ];

    /// <summary>
    /// Pages count from 1 and the array from 0, so Find(1) reads index 0 and Find(17) the last
    /// page. Numbers outside that range, 0 and negatives included, give null and do not throw.
    /// </summary>
    public static TutorialPage? Find(int pageNum) => FromPage1.ElementAtOrDefault(pageNum - 1);

    /// <summary>
    /// Only small pages may leave out the size; Large demands one.
    /// </summary>
    private static TutorialPage Small(string text, int? fontSize = null) => new(text, false, fontSize);

    private static TutorialPage Large(string text, int fontSize) => new(text, true, fontSize);
}

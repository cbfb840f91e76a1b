/*
 * Builds two popups: the choice of a deck, with one plate for each number up to Game.DeckCount,
 * and the question asked before a deck is cleared. Deck stores the size text and selection frame
 * of its plate in arrays on the MenuManager, which also receives both popups and the empty text of
 * the question.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The choice between the three decks, and the question before one is cleared.</summary>
internal static class DeckSelectPopups
{
    private static readonly Vector2 DeckSize = new(180, 230);

    public static IEnumerable<IPlaced> Build(MenuManager menu) =>
        [
            Popup(
                    "Choose a Deck",
                    700,
                    460,
                    [
                        .. Enumerable.Range(1, Game.DeckCount).Select(number => Deck(menu, number)),
                        Text((40, 314, 620, 40), "Tap a deck to equip and edit it. Hold it to clear it.", 20),
                        Row(350, 368, Back(menu.SelectDeckMenuBackBtn)),
                    ]
                )
                .As(out menu.deckOptionMenu),
            Dialog(
                    "Clear Deck",
                    Icon(-44, -44, 88, "bin"),
                    Text(default, "", 32).As(out menu.clearDeckTextforDeckNumberPopupMenu),
                    Back(menu.ClearDeckBackBtn),
                    Choice("Clear", menu.ClearDeckBtn, ButtonStyle.Red)
                )
                .As(out menu.clearDeckPopupMenu),
        ];

    /// <summary>
    /// Deck numbers start at 1, but the menu's arrays start at 0, hence number - 1. Both arrays
    /// must already have room for every deck, as they are only written into here.
    /// </summary>
    private static Button Deck(MenuManager menu, int number)
    {
        // The plates start at x 56, 260 and 464, and the third ends at 644, which leaves the same
        // margin of 56 on both sides of the 700 wide popup.
        var plate = Inset(
            (number * 204 - 148, 70, DeckSize.X, DeckSize.Y),
            Text((10, 12, 160, 34), $"Deck {number}", 26),
            Image((37, 52, 106, 128), "ui/deck-4"),
            Text((10, 186, 160, 30), "", 20).As(out menu.deckOptionSelectDeckSizes[number - 1]),
            Selection(DeckSize).Holding(Icon(156, -10, 44, "check")).As(out menu.selectedDeckFrameImages[number - 1])
        );
        // There is no click action because the attached DeckSelectOptionsBtn, which knows the
        // deck's number, takes that part: a tap and a long hold mean different things here.
        return Clickable(plate.Solid(), clicked: null).With(new DeckSelectOptionsBtn(number)).Named($"Deck {number}");
    }
}

/*
 * Builds the deck spread, with an empty inset and a clickable slot in every place that a deck can
 * fill. Slot adds the changeable parts of each place to deck.slots, so that MyDeckBookManager can
 * fill them later, and sends clicks back to it with the slot's index. Bookmarks lead on to the
 * collection and the shop.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The equipped deck, in fifteen places across both pages.</summary>
internal static class DeckBook
{
    private const int Columns = 3;
    /// <summary>
    /// Three full rows fill the left page. The other six of fifteen take two rows on the right,
    /// ending at y 436, which leaves room for the text at 460.
    /// </summary>
    private const int SlotsOnLeft = 9;

    private static readonly Vector2 SlotSize = new(126, 152);

    /// <summary>
    /// Insets precede slots so that a card covers its empty place. The opening card advice comes
    /// after the plain text and lies over the same area.
    /// </summary>
    public static SceneObject Build(MenuManager menu, MyDeckBookManager deck)
    {
        var indices = Enumerable.Range(0, SavedDeck.MostDistinctCards).ToArray();
        return Spread(
                "Deck Book",
                [
                    PageHeading(Left, "My Deck"),
                    Divider(Right, 72),
                    .. indices.Select(index =>
                        Inset(Place(index), Icon(39, 52, 48, "deck").Tinted(Colour.White.WithAlpha(0.2f)))
                    ),
                    .. indices.Select(index => Slot(deck, index)),
                    Text(
                            (Right + 20, 460, PageWidth - 40, 130),
                            $"These cards go into battle with you. A deck holds up to {SavedDeck.MostDistinctCards} different ones. Change them in All Cards.",
                            19
                        )
                        .Tinted(Palette.Brown),
                    Advice(
                            (Right + 5, 452, PageWidth - 10, 146),
                            "Tap a card to make it your <color=#ffc93c>opening card</color>. It will always be in your first hand."
                        )
                        .As(out deck.openingCardHelpMyDeckBookPage),
                    HomeBookmark(menu),
                    Bookmark(2, "All Cards", menu.NavigateToAllCards, "cards"),
                    Bookmark(3, "Card Shop", menu.NavigateToCardShop, "shop"),
                ]
            )
            .As(out menu.myDeckBook);
    }

    /// <summary>
    /// The remainder by SlotsOnLeft restarts the rows on the right page: index 13 gives column 1
    /// and 4 / 3 = row 1, so y is 284.
    /// </summary>
    private static Rect Place(int index) =>
        (
            (index < SlotsOnLeft ? Left : Right) + 5 + index % Columns * 138,
            120 + index % SlotsOnLeft / Columns * 164,
            SlotSize.X,
            SlotSize.Y
        );

    /// <summary>
    /// Build calls this in rising order of index, so slots join the list in the same order as the
    /// numbers their clicks pass to GetCardInDeck. Changing that order would part the two. The
    /// portrait starts without a key and the caption empty.
    /// </summary>
    private static Button Slot(MyDeckBookManager deck, int index)
    {
        var caption = NameLine(SlotSize, "", 15);
        var frame = Selection(SlotSize)
            .Holding(Tile((18, -6, 100, 28), Palette.Gold).Holding(Text((4, 2, 92, 24), "Opening", 16)));
        var plate = Portrait(Place(index), key: null, out var picture).Holding(caption, frame);
        deck.slots.Add(new DeckSlot(plate.Object, picture, caption, frame));
        return Clickable(plate, () => deck.GetCardInDeck(index)).Named($"Slot {index}");
    }
}

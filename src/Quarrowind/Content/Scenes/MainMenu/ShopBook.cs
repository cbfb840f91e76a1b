/*
 * Builds the card shop's spread and its purchase pop-up, and wires both to the CardShopManager.
 * Build makes a slot for each key in the stock; Slot records the parts that change in shop.slots
 * under that key, and a press on the card calls ShowCardDetails with it. BuyPopup is built
 * separately and leaves its card, button and caption in fields of the shop. Keys must be unique,
 * as a repeat would overwrite the earlier slot's entry.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The shelves on the left, and the selected card with its price on the right.</summary>
internal static class ShopBook
{
    private const int Columns = 3;
    /// <summary>
    /// A row has to hold the card, a gap of 9 and the price strip of 34, so this must grow if
    /// CardSize does.
    /// </summary>
    private const float RowHeight = 212;

    private static readonly Vector2 CardSize = new(120, 120 * CardLooks.Aspect);

    /// <summary>
    /// Whole-number division counts the full rows: nine cards make 9 / 3 * 212 + 14 = 650 units to
    /// scroll, where 14 is the space above the first row.
    /// </summary>
    public static SceneObject Build(MenuManager menu, CardShopManager shop) =>
        Spread(
                "Shop Book",
                Scroll(
                        (Left - 6, 110, 402, 502),
                        CardShopManager.Stock.Length / Columns * RowHeight + 14,
                        CardShopManager.Stock.Select((key, index) => Slot(shop, key, index))
                    )
                    .As(out shop.shopScrollBar)
                    .WithScrollBar(),
                PageHeading(Left, "Card Shop"),
                CardPage.Details(shop.sheet, out shop.selectedShopCard, shop.DescriptionCardShopBtn),
                CardPage.CounterPanel(),
                CardPage.Counter(0, "In Deck").As(out shop.inDeckAmountText),
                Icon(Right + 182, 459, 48, "coin"),
                CardPage.Counter(2, "Price").As(out shop.priceText),
                Button((Right + 4, 542, 190, 60), "Free Coins", menu.NavigateToDailysMenu, ButtonStyle.Red, "gift", 19)
                    .As(out menu.adOptionsForCardAndMoneyBtn),
                Button((Right + 204, 542, 204, 60), "Buy", shop.BuyCardPopUpBtn, ButtonStyle.Gold, "coin", 24)
                    .As(out shop.buyCardBtn),
                HomeBookmark(menu),
                Bookmark(2, "My Deck", menu.NavigateToMyDeck, "deck"),
                Bookmark(3, "All Cards", menu.NavigateToAllCards, "cards")
            )
            .As(out menu.cardShopBook);

    public static SceneObject BuyPopup(CardShopManager shop)
    {
        // Made ahead of the pop-up because the shop keeps both the button and its caption.
        var forDeck = Button((270, 222, 320, 58), "For Instant Use", shop.BuyCardAndAddToDeck, icon: "deck")
            .Named("Buy for Deck");
        (shop.buyCardAndAddToDeckBtn, shop.buyCardAndAddToDeckText) = (forDeck, forDeck.Caption());
        return Popup(
                "Buy This Card?",
                650,
                400,
                ShownCard(62, 72, 162).As(out shop.cardOnOffer),
                Text((270, 68, 320, 30), "Keep it in your collection", 19),
                Button((270, 102, 320, 58), "Buy Card", shop.BuyCardToInventory, ButtonStyle.Gold, "coin"),
                Text((270, 188, 320, 30), "or buy it and add it to your deck", 19),
                forDeck,
                Row(325, 308, Back(shop.BuyCardBackBtn))
            )
            .As(out shop.BuyCardPopupMenu);
    }

    private static SceneObject Slot(CardShopManager shop, string key, int index)
    {
        var needs = Caption((4, 104, CardSize.X, 44), $"Player\nLevel {CardShopManager.PlayerLevelFor(key)}", 16);
        var padlock = Padlock((-4, -4, CardSize.X + 8, CardSize.Y + 6), needs);
        var card = CardLooks.View(0, 0, CardSize.X, CardTable.Get(key));
        var frame = Selection(CardSize + new Vector2(10)).At(-10, -10);
        // Moving the face to the end puts it after the frame among the card's children. The notes
        // and the padlock join later and so come after both.
        card.Holding(frame).face.Object.MakeLastChild();
        List<SceneObject> printing = [card.titleText.Object, card.summaryText.Object];
        if (key == Kinds.SmallDragon)
        {
            // Both notes have the same place, so one would cover the other if they were shown
            // together. The shop has a single field for each, which is enough because one key gets
            // them.
            var notes = Box(
                default,
                Note("Limit 1", Palette.Blue).As(out shop.smallDragonLimit1Text),
                Note("Sold Out", Palette.Red).As(out shop.smallDragonSoldOutText)
            );
            card.Holding(notes);
            printing.Add(notes);
        }
        var button = Clickable(card.Holding(padlock), () => shop.ShowCardDetails(key)).Named(key);
        var (cost, owned) = (IconLine((4, 3, 62, 26), "coin", "", 18), Text((62, 3, 46, 26), "", 17, Align.End));
        shop.slots[key] = new ShopSlot(button, cost, owned.Tinted(Palette.Brown), frame, padlock, [.. printing]);
        // Index 4 is the second column of the second row: x is 12 + 1 * 131 = 143 and y is 14 + 1
        // * 212 = 226. The box has no size and only gives the strip and the card a common origin.
        return Box(
            (12 + index % Columns * 131, 14 + index / Columns * RowHeight, 0, 0),
            Inset((0, CardSize.Y + 9, CardSize.X, 34), cost, owned),
            button
        );
    }

    private static SceneObject Note(string text, Colour colour) =>
        Tile((12, 74, CardSize.X - 24, 26), colour).Holding(Caption((4, 1, CardSize.X - 32, 24), text, 16)).Object;
}

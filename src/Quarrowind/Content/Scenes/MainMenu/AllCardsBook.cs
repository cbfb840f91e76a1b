/*
 * Builds the collection book and its two pop-ups, and hands their controls to the MenuManager.
 * Lists lays out a scrolling grid of base cards above one of upgraded cards, and each entry
 * registers itself in a dictionary of the manager under its card's key. A click on an entry goes
 * to ShowCardDetails, whose controls are the right-hand page made here through CardPage. The
 * manager's upgradeControls must be filled before Build, because they decide which cards get an
 * experience button.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The collection on the left, and the selected card with its deck buttons on the right.</summary>
internal static class AllCardsBook
{
    private const int Columns = 4;
    private const float HeaderHeight = 36;
    private const float BaseRowHeight = 160;
    private const float UpgradedRowHeight = 120;

    private static readonly Vector2 EntrySize = new(90, 108);

    /// <summary>
    /// Stock first, then what each stock card maps to in the same order, then the cards whose
    /// upgrade chain is just one long. The order here is the order on the page.
    /// </summary>
    private static readonly string[] BaseList =
    [
        .. CardShopManager.Stock,
        .. CardShopManager.Stock.Select(CardUpgradeManager.CardToUpgradeMap),
        .. CardTable.Keys.Where(key => UpgradeChains.Of(key).Length == 1),
    ];

    /// <summary>
    /// Skips the first link of each chain and keeps the rest, chain after chain.
    /// </summary>
    private static readonly string[] UpgradedList =
    [
        .. CardShopManager.Stock.SelectMany(key => UpgradeChains.Of(key).Skip(1)),
    ];

    /// <summary>
    /// Fills the manager's fields for the whole book, which starts hidden like every Spread. Deck
    /// Limit and Unique Cards share the third counter place, so the second starts hidden and only
    /// one of them should be shown at a time.
    /// </summary>
    public static SceneObject Build(MenuManager menu)
    {
        // Kept in a variable because the manager needs both the button and its caption.
        var add = Button((Right + 186, 542, 222, 60), "Add to Deck", menu.AddCardToDeck, ButtonStyle.Gold, "plus");
        (menu.addCardBtn, menu.addCardButtonText) = (add, add.Caption());
        return Spread(
                "All Cards Book",
                Lists(menu).As(out menu.allCardsScrollBar).WithScrollBar(),
                PageHeading(Left, "All Cards"),
                CardPage.Details(menu.sheet, out menu.selectedCard, menu.DescriptionBtn),
                CardPage.CounterPanel(),
                CardPage.Counter(0, "In Deck").As(out menu.inDeckAmountText),
                CardPage.Counter(1, "Deck Size").As(out menu.totalCardsInDeckText),
                CardPage.Counter(2, "Deck Limit").As(out menu.totalCardsLimitInDeckText),
                CardPage.Counter(2, "Unique Cards").Hidden().As(out menu.uniqueCardsInDeckText),
                Button((Right + 4, 542, 172, 60), "Remove", menu.RemoveCardFromDeckButton, ButtonStyle.Red, "minus")
                    .As(out menu.removeCardBtn),
                add,
                HomeBookmark(menu).As(out menu.allCardsMainMenuBtn),
                Bookmark(2, "My Deck", menu.NavigateToMyDeck, "deck").As(out menu.allCardsMyDeckBookBtn),
                Bookmark(3, "Card Shop", menu.NavigateToCardShop, "shop").As(out menu.allCardsCardShopBtn),
                Pointer(1096, 570, 90).Hidden().As(out menu.tutorialPanelMainMenuAddDeckPointer),
                Advice(
                        (Left - 4, 470, PageWidth + 8, 146),
                        "Well done! <color=#ffc93c>Description</color> tells you what a card does. Go back to the <color=#ffc93c>Main Menu</color> when you are ready for battle."
                    )
                    .Holding(
                        BackButton(
                                (376, -24, 48, 48),
                                "",
                                menu.CloseTutorialPanelMainMenuLevel2DescripotionHelp,
                                "close"
                            )
                            .Named("Close Advice")
                    )
                    .As(out menu.tutorialPanelMainMenuLevel2DescripotionHelp)
            )
            .As(out menu.allCardsBook);
    }

    /// <summary>
    /// These are not children of the book, so hiding or turning it leaves them alone. The row is
    /// centred on 330, half the pop-up's width of 660.
    /// </summary>
    public static IEnumerable<IPlaced> Popups(MenuManager menu) =>
        [
            Popup(
                    "Description",
                    660,
                    390,
                    ShownCard(56, 66, 162).As(out menu.describedCard),
                    Text((250, 66, 360, 216), "", 24, Align.Start).As(out menu.descriptionText),
                    Row(330, 298, Back(menu.DescriptionBackBtn))
                )
                .As(out menu.descriptionPopupMenu),
            Dialog(
                    "Inventory Full",
                    "cards",
                    $"You already have {MenuManager.MostCopies} copies of that card, and cannot gain another.",
                    Back(menu.MaxCardInventoryPopupBackBtn)
                )
                .As(out menu.maxCardInventoryPopup),
        ];

    private static ScrollView Lists(MenuManager menu)
    {
        // The division is between whole numbers and counts full rows only, so the heights fit
        // lists whose length is a multiple of four. Twelve base cards would give 36 + 3 * 160 - 30
        // = 486. Taking off 30 leaves the last base row 130, enough for a plate of 108 but not for
        // an experience button, which ends at 153.
        var upgradedTop = HeaderHeight + BaseList.Length / Columns * BaseRowHeight - 30;
        return Scroll(
            (Left - 6, 110, 402, 502),
            upgradedTop + HeaderHeight + UpgradedList.Length / Columns * UpgradedRowHeight,
            [
                Header(0, "Base Cards"),
                .. BaseList.Select(BaseEntry),
                Header(upgradedTop, "Upgraded Cards"),
                .. UpgradedList.Select(UpgradedEntry),
            ]
        );

        // The experience button hangs in the box beside the entry, not inside it, so that it has
        // its own click.
        SceneObject BaseEntry(string key, int index) =>
            Box(Place(index, 0, BaseRowHeight), Entry(menu, key, menu.baseEntries).Named(key))
                .Holding(menu.upgradeControls.TryGetValue(key, out var controls) ? [Experience(key, controls)] : []);

        // Upgraded cards have no experience button, hence the lower rows. The prefix keeps their
        // names apart from those of the base entries.
        SceneObject UpgradedEntry(string key, int index) =>
            Box(
                Place(index, upgradedTop, UpgradedRowHeight),
                Entry(menu, key, menu.upgradedEntries).Named("Upgraded " + key)
            );
    }

    private static Label Header(float y, string text) => Text((0, y, 402, 28), text, 19).Tinted(Palette.Brown);

    /// <summary>
    /// Gives a corner without a size, as the entry brings its own. Top is where the section's
    /// header begins. Index 5 in the base list is column 1, row 1: x = 8 + 99 = 107 and y = 36 +
    /// 160 = 196.
    /// </summary>
    private static Rect Place(int index, float top, float rowHeight) =>
        (8 + index % Columns * 99, top + HeaderHeight + index / Columns * rowHeight, 0, 0);

    private static Button Entry(MenuManager menu, string key, Dictionary<string, CardEntry> list)
    {
        // A key may occur only once in a list, since a second entry would replace the first in the
        // dictionary and the manager would lose hold of it. The two lists use separate
        // dictionaries, so they may share keys.
        var entry = list[key] = new CardEntry();
        // The padlock covers the picture, and the amount tile comes last so that it lies over both
        // and sticks out at the top right corner.
        var plate = Portrait(Rect.Between(Vector2.Zero, EntrySize), key, out _)
            .Holding(
                NameLine(EntrySize, CardTexts.ShortTitle(key), 14).As(out entry.unlockText),
                Padlock((0, 0, EntrySize.X, EntrySize.X - 2)).Hidden().As(out entry.unlockImage),
                Selection(EntrySize).As(out entry.frameImage),
                Tile((44, -6, 50, 24), Palette.Cream).Holding(Text((3, 1, 44, 22), "", 16).As(out entry.inventoryText))
            );
        return Clickable(plate, () => menu.ShowCardDetails(key)).As(out entry.button);
    }

    /// <summary>A quiet read-out of the card's experience, which turns into a button when that can be spent.</summary>
    private static Button Experience(string key, UpgradeControls controls)
    {
        // The manager is looked up at the click, not while the book is built.
        var button = Button(
            (0, 113, EntrySize.X, 40),
            "",
            () => CardUpgradeManager.Instance.UpgradeButton(key),
            ButtonStyle.Gold,
            size: 16
        );
        // The caption doubles as expText, so the experience is written straight onto the button.
        // Below, it moves 4 left and grows 8 wider, which keeps its middle in place.
        var (text, arrow) = (button.Caption(), Icon(-8, -10, 26, "upgrade"));
        // A hoard of experience in five figures still reads in full.
        (text.Object.LocalPosition, text.Object.Size) = (
            text.Object.LocalPosition - new Vector2(4, 0),
            text.Object.Size + new Vector2(8, 0)
        );
        (controls.upgradeBtn, controls.expText) = (button, text);
        // Restyles only the button that cannot be pressed; nothing in this handler puts the gold
        // look back.
        button.Look += _ =>
        {
            arrow.Show(button.Interactable);
            if (button.Interactable)
                return;
            button.Object.Get<UiImage>().Sprite = Art.Get("ui/panel-inset");
            (text.Colour, text.Outline) = (Palette.Ink, Colour.Clear);
        };
        return button.Holding(arrow).Named("Upgrade " + key);
    }
}

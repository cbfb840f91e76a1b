/*
 * Assembles the scene between battles. Build creates the managers first, because the book and
 * popup builders write their parts into the managers' fields and bind buttons to their methods.
 * The books go on one canvas and the popups on a second above it, and the finished list adds the
 * sound, the managers' own object and the curtain.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The spell book on its table: everything between battles.</summary>
public static class MainMenuScene
{
    public static IEnumerable<IPlaced> Build()
    {
        var (menu, shop, sound) = (new MenuManager(), new CardShopManager(), SoundManager.Make());
        var (deck, levels) = (new MyDeckBookManager(), new LevelSelectManager());
        // The order is the order of drawing: the open book lies under the spreads, and the purse
        // comes last so that it stays visible over them. Spreading the lazy sequences here also
        // makes them run, which fills the managers' fields before the managers join the scene.
        var books = Canvas(
            "Books",
            0,
            [
                Image(View.Area, "ui/book"),
                MainBook.Build(menu),
                .. LevelSelectBook.Build(menu, levels),
                AllCardsBook.Build(menu),
                DeckBook.Build(menu, deck),
                ShopBook.Build(menu, shop),
                PlayerBook.Build(menu),
                OffersBook.Build(menu),
                CutscenesBook.Build(menu),
                TestBook.Build(menu, shop),
                Purse(menu),
            ]
        );
        var popups = Canvas(
            "Popups",
            1,
            SharedPanels
                .NoConnection(menu)
                .Holding([
                    .. MainBook.Popups(menu),
                    .. OneTimePopups.Build(menu),
                    .. AllCardsBook.Popups(menu),
                    .. DeckSelectPopups.Build(menu),
                    .. PlayerBook.Popups(menu),
                    .. OffersBook.Popups(menu),
                    ShopBook.BuyPopup(shop),
                    UpgradePopup.Build(menu),
                    CreditsPopup.Build(menu),
                ]),
            SharedPanels.Options(menu, sound).As(out menu.optionMenu)
        );
        // Copies the reference as it stands now, so this has to follow whatever sets
        // blockScreenCanvas. A later change to one field would not reach the other.
        menu.optionsBlocker = menu.blockScreenCanvas;
        return
        [
            .. PersistentManagers.Missing(),
            sound,
            new SceneObject("Menus").With(menu, shop, deck, levels),
            books,
            popups,
            Curtain.Make(),
        ];
    }

    /// <summary>
    /// The caption is empty until the menu writes the amount of coins into it.
    /// </summary>
    private static UiImage Purse(MenuManager menu) =>
        Image((1140, 10, 130, 44), "ui/panel-dark")
            .Holding(Icon(-12, -2, 48, "coin"), Caption((36, 4, 86, 36), "", 22).As(out menu.gameCurrencyTextValue));
}

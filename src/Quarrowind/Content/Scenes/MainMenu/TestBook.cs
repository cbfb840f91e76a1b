/*
 * Builds a spread of test tools that act on the running menu and shop. The left page turns a table
 * of captions, actions and icons into a grid of buttons, and the right page shows a portrait for
 * each key in CardTable. A portrait passes its key to the shop, while Grant passes none, so what
 * it grants depends on what the shop holds by then.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The developers' pages: coins, experience and cards for nothing.</summary>
internal static class TestBook
{
    private const int Columns = 7;

    public static SceneObject Build(MenuManager menu, CardShopManager shop)
    {
        (string Text, Action Clicked, string Icon)[] tools =
        [
            ("Coins +10", menu.TestButtonGameUp, "coin"),
            ("Coins -10", menu.TestButtonGameDown, "coin"),
            ("Card Exp 50", menu.TestButtonExp50, "copy"),
            ("Card Exp 100", menu.TestButtonExp100, "upgrade"),
            ("Time Up", MenuManager.TestButtonTimeUp, "clock"),
            ("Time Down", MenuManager.TestButtonTimeDown, "clock"),
            ("Log App ID", MenuManager.URLReviewBtn, "info"),
        ];
        // The tools fill two columns from left to right: index 3 lands at Left + 210, y 272. A new
        // entry in the table is enough to add a button.
        return Spread(
                "Test Book",
                [
                    PageHeading(Left, "Developer Tests"),
                    Text(
                            (Left + 20, 120, PageWidth - 40, 60),
                            "These buttons are for testing the game. They change your save.",
                            19
                        )
                        .Tinted(Palette.Brown),
                    .. tools.Select(
                        (tool, index) =>
                            Button(
                                (Left + 4 + index % 2 * 206, 200 + index / 2 * 72, 198, 58),
                                tool.Text,
                                tool.Clicked,
                                icon: tool.Icon,
                                size: 19
                            )
                    ),
                    PageHeading(Right, "Grant a Card"),
                    .. CardTable.Keys.Select((key, index) => Pick(shop, key, index)),
                    Text((Right, 478, PageWidth, 32), "", 22).As(out shop.testingBuyCardText),
                    Button((Right + 106, 514, 200, 54), "Grant", shop.TESTINGBuyCard, ButtonStyle.Gold, "plus"),
                    Text((Right, 574, PageWidth, 28), "", 18)
                        .Tinted(Palette.Brown)
                        .As(out shop.boughtTestingBuyCardText),
                    HomeBookmark(menu),
                ]
            )
            .As(out menu.devTestingBook);
    }

    /// <summary>
    /// Index 8 gives column 1 and row 1, so the portrait stands at Right + 62, y 180. Six rows, or
    /// 42 keys, end at y 468, just above the label at 478; a seventh row would run into it.
    /// </summary>
    private static Button Pick(CardShopManager shop, string key, int index) =>
        Clickable(
                Portrait((Right + 4 + index % Columns * 58, 122 + index / Columns * 58, 56, 56), key, out _),
                () => shop.TESTINGBuyCardToInventory(key)
            )
            .Named(key);
}

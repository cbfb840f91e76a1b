/*
 * Builds the credits popup: a scrolling roll that gives one row to every key in CardTable.Keys,
 * above a Back button and a button that calls the menu's scroll-stopping method. Build leaves the
 * scroll bar, the caption of that second button and the popup itself in fields of the MenuManager.
 * Bow and the closing lines measure from the same CastTop, so the roll lengthens by itself as
 * cards are added.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The credits, in which the creatures take their bow.</summary>
internal static class CreditsPopup
{
    private const float Width = 560;
    private const float CastTop = 400;
    private const float RowHeight = 84;

    public static SceneObject Build(MenuManager menu)
    {
        // Marks the bottom of the cast, from which the closing lines and the roll's height are
        // measured. With 10 keys it is 400 + 10 * 84 = 1240, the thanks stand at 1370 and the roll
        // is 1500 high.
        var end = CastTop + CardTable.Keys.Count * RowHeight;
        var rolling = Choice("", menu.StopCreditsScrollBarFromScrollingBtn, ButtonStyle.Blue).Named("Scrolling");
        menu.creditsScrollingBtnText = rolling.Caption();
        var roll = Scroll(
            (48, 54, Width, 450),
            end + 260,
            [
                Image((74, 16, 412, 160), "ui/title"),
                Text(
                    (0, 190, Width, 110),
                    "Design, code, pictures and music\n<b><size=26>The Quarrowind developers</size></b>",
                    20
                ),
                Image((130, 306, 300, 20), "ui/divider"),
                Text((0, 340, Width, 40), "Starring", 28),
                .. CardTable.Keys.Select(Bow),
                Text((0, end + 20, Width, 80), "Made with .NET, SDL and Skia.\nLettered in Open Sans.", 20),
                Text((0, end + 130, Width, 60), "Thank you for playing!", 34),
            ]
        );
        return Popup(
                "Credits",
                680,
                610,
                roll.As(out menu.creditsScrollBar).WithScrollBar(),
                Row(340, 518, Back(menu.CreditsBackBtn), rolling)
            )
            .As(out menu.creditsPopupMenu);
    }

    /// <summary>
    /// The Box has no size of its own and only sets the row's origin, so the portrait and both
    /// texts use coordinates within the row.
    /// </summary>
    private static SceneObject Bow(string key, int index) =>
        Box(
            (130, CastTop + index * RowHeight, 0, 0),
            Portrait((0, 0, 74, 74), key, out _),
            Text((92, 8, 300, 32), CardTexts.Title(key), 24, Align.Start),
            Text((92, 40, 300, 26), CardTexts.For(key).Summary, 18, Align.Start).Tinted(Palette.Brown)
        );
}

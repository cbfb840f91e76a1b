using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The right-hand page that shows one card, in the all-cards book and in the shop.</summary>
internal static class CardPage
{
    public static SceneObject Details(CardSheet sheet, out CardDisplay card, Action describe)
    {
        var heading = PageHeading(Right, "");
        sheet.nameText = heading.Caption();
        return Box(
            View.Area,
            heading,
            ShownCard(Right + 10, 128, 162).As(out card),
            Line(0, "cards").As(out sheet.typeText),
            Line(1, "crystal").As(out sheet.costText),
            Line(2, "sword").As(out sheet.damageText),
            Line(3, "clock").As(out sheet.attackCooldownText),
            Line(4, "range").As(out sheet.towerRangeText),
            Line(4, "restart").As(out sheet.attackUsesText),
            Line(4, "heart").As(out sheet.healthText),
            Line(5, "shield").As(out sheet.enemiesAggrodText),
            Button((Right + 96, 358, 220, 48), "Description", describe, icon: "info", size: 19),
            Divider(Right, 414)
        );
    }

    /// <summary>A large number under its name, as one of a row of three. The name is shown and hidden with it.</summary>
    public static Label Counter(int place, string name) =>
        Text((Right + 8 + place * 134, 476, 128, 40), "", 30)
            .Holding(Text((0, -26, 128, 24), name, 16).Tinted(Palette.Brown));

    public static UiImage CounterPanel() => Inset((Right + 4, 440, PageWidth - 8, 86));

    private static Label Line(int row, string icon) => IconLine((Right + 186, 132 + row * 36, 234, 28), icon, "", 17);
}

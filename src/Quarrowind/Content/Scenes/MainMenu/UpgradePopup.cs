/*
 * Builds the pop-up where a card's experience is spent on a copy or an upgrade. Build lays out the
 * two offers and adds an upgrade button for each entry in menu.upgradeControls. These buttons
 * share one place and start hidden, and each holds the pictures of its own card and the next tier,
 * so showing one button brings up the matching pair.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>What a card's experience can buy: a copy on the left, the next tier on the right.</summary>
internal static class UpgradePopup
{
    /// <summary>
    /// The map of upgrade controls must be filled before this call, as a later entry would get no
    /// button. Both costs are written into the texts here, once.
    /// </summary>
    public static SceneObject Build(MenuManager menu) =>
        Popup(
                "Copy or Upgrade",
                700,
                580,
                [
                    Text((50, 50, 600, 44), "", 32).As(out menu.upgradeCardText),
                    Offer(44, $"{CardUpgradeManager.CopyCost} experience buys one more copy."),
                    Offer(358, $"{CardUpgradeManager.UpgradeCost} experience turns one copy into this card."),
                    Button(
                            (78, 404, 230, 56),
                            "Copy",
                            () => CardUpgradeManager.Instance.CopyPopupButton(),
                            icon: "copy"
                        )
                        .As(out menu.copyPopupBtn),
                    .. menu.upgradeControls.Select(pair => Upgrade(pair.Key).As(out pair.Value.upgradeInPopupBtn)),
                    Tile((58, 334, 270, 60), Palette.DarkRed)
                        .Holding(Text((12, 8, 246, 44), "Dragons cannot be copied!", 18).Tinted(Palette.Cream))
                        .Object.As(out menu.DisableCopyDragonTxt),
                    Row(350, 490, Back(CardUpgradeManager.UpgradePopupBackButton)),
                ]
            )
            .As(out menu.upgradePopup);

    /// <summary>
    /// At x 44 and 358, panels 298 wide leave 44 free at either edge of the 700 pop-up.
    /// </summary>
    private static UiImage Offer(float x, string terms) =>
        Inset((x, 102, 298, 374), Text((24, 238, 250, 54), terms, 19));

    // Each card's button brings the two pictures with it.
    private static Button Upgrade(string key) =>
        Button(
                (392, 404, 230, 56),
                "Upgrade",
                () => CardUpgradeManager.Instance.UpgradePopupButton(),
                ButtonStyle.Gold,
                "upgrade"
            )
            .Holding(
                ShownCard(-274, -278, 150, key),
                ShownCard(40, -278, 150, CardUpgradeManager.CardToUpgradeMap(key))
            )
            .Hidden();
}

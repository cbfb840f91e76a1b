/*
 * Shows the selected tower's name, level, damage and upgrade price. Build makes the panel once,
 * hidden, and hands its parts to the GameManager, which opens it through upgradePanel. From then
 * on OnFrame reads the selected tower and rewrites the texts, buttons and position, so a change to
 * the tower needs no call to the panel.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The panel of a selected tower, with its upgrade button and its stats.</summary>
internal sealed class TowerPanel(GameManager game) : Component
{
    private static readonly Rect Area = (400, 634, 430, 76);

    /// <summary>
    /// These four stay null after the constructor and are set by Build, so a panel has to be made
    /// through Build.
    /// </summary>
    private Label name = null!;
    private Label numbers = null!;
    private Button upgrade = null!;
    private Button details = null!;

    public static SceneObject Build(GameManager game)
    {
        var panel = new TowerPanel(game);
        // A child of the panel, placed relative to it: it ends 6 above the panel's top edge, and
        // 170 + 260 = 430 puts it flush with the right edge.
        game.statsPanel = Panel((170, -206, 260, 200), "ui/panel-dark")
            .Holding(
                Caption((18, 12, 228, 176), "", 17, Align.Start).As(out game.stats),
                Text(default, "").Hidden().As(out game.sizeText)
            )
            .Hidden()
            .Object;
        return Panel(
                Area,
                "ui/panel-dark",
                Caption((18, 8, 200, 30), "", 20, Align.Start).As(out panel.name),
                Caption((18, 38, 200, 26), "", 16, Align.Start).Tinted(Palette.Gold).As(out panel.numbers),
                Button((218, 15, 46, 48), "", game.ShowStats, icon: "info").As(out panel.details),
                Button((270, 15, 148, 48), "Upgrade", game.UpgradeTower, icon: "upgrade", size: 19)
                    .As(out panel.upgrade),
                Image((384, -12, 50, 36), "ui/panel-dark")
                    .Holding(Caption((4, 3, 42, 28), "", 18).Tinted(Palette.Crystal).As(out game.upgradePrice)),
                Text(default, "").Hidden().As(out game.sellText),
                game.statsPanel
            )
            .With(panel)
            .Hidden()
            .Object.As(out game.upgradePanel);
    }

    protected override void OnFrame()
    {
        // Without a selected tower the panel keeps what it showed last.
        if (game.selectedTower is not { } tower)
            return;
        // The level's hint lies in the same place until the first wave, and the tutorial's during each.
        var hint = TutorialManager.Find()?.tutorial2TextBGImage ?? game.tutorialMenu;
        // While the hint is shown the panel sits 6 above it: for a hint at y 612 that is 612 - 76
        // - 6 = 530. Otherwise it returns to 634. Outside the tutorial no TutorialManager is found
        // and the game's own hint is used.
        this.At(Area.X, hint.Shown ? hint.LocalPosition.Y - Area.Height - 6 : Area.Y);
        var hasStats = !string.IsNullOrWhiteSpace(game.stats.Text);
        // Cuts five characters off the end without checking them, so "ArcherTower" becomes
        // "Archer". A tower's name has to end in "Tower", and one shorter than that would throw.
        name.Text = CardTexts.Title(tower.towerName[..^nameof(Tower).Length]);
        numbers.Text =
            $"Level {tower.Level}   Damage {tower.damage}"
            + (tower.NextUpgrade is { } step ? $" <color=lime>+{step.Damage}</color>" : "");
        upgrade.Interactable = game.CanUpgradeTower;
        // The label's parent is the small plate behind the price, so both vanish when there is no
        // further upgrade.
        game.upgradePrice.Object.Parent!.Show(tower.NextUpgrade is not null);
        details.Show(hasStats);
        // This can close the stats but not open them: once the text is blank the panel is hidden,
        // and it stays so until it is shown again elsewhere.
        game.statsPanel.Shown &= hasStats;
    }
}

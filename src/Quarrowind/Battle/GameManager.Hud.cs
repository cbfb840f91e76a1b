namespace Quarrowind.Battle;

// The selected tower or ally, fast-forward, and the buttons of the in-level menu.
public sealed partial class GameManager
{
    public Tower? selectedTower;
    public AllySummonsAggro? selectedSummon;
    public bool fastForward;

    public SceneObject upgradePanel = null!;
    public SceneObject statsPanel = null!;
    public Label upgradePrice = null!;
    public Label sellText = null!;
    public Label stats = null!;
    public Label sizeText = null!;
    public Button fastForwardBtn = null!;

    /// <summary>The veil under the in-level menu, the discard question and the screens that end a level.</summary>
    public SceneObject blockScreenCanvas = null!;

    /// <summary>The veil under what opens on top of the in-level menu.</summary>
    public SceneObject blockScreenCanvas2 = null!;
    public SceneObject areYouSureYouWantToQuitPopup = null!;
    public SceneObject areYouSureYouWantToRestartPopup = null!;

    // The level's hints.
    public SceneObject tutorialMenu = null!;
    public SceneObject tutorialMenu2 = null!;
    public Label tutorialHelpText = null!;

    public Label Stats => stats;
    public Label SizeText => sizeText;

    /// <summary>A cast is paid for when the hero arrives, so until then its crystals may not go to an upgrade.</summary>
    public bool CanUpgradeTower =>
        selectedTower?.NextUpgrade is { } step && currency >= step.Price && !Player.Instance.isRunningToCast;

    /// <summary>While a tower is selected, a click on any tower only deselects.</summary>
    public void SelectTower(Tower tower)
    {
        if (selectedTower.Exists())
        {
            DeselectTower();
            return;
        }
        selectedTower = tower;
        tower.Select();
        upgradePanel.Show(tower.Shoots);
    }

    public void DeselectTower()
    {
        if (selectedTower.Exists())
            selectedTower.Select();
        upgradePanel.Hide();
        selectedTower = null;
    }

    /// <summary>A second click on the selected ally deselects it.</summary>
    public void SelectSummon(AllySummonsAggro aggro)
    {
        var wasSelected = selectedSummon == aggro;
        DeselectSummon();
        if (wasSelected)
            return;
        selectedSummon = aggro;
        aggro.Select();
    }

    public void DeselectSummon()
    {
        selectedSummon?.Select();
        selectedSummon = null;
    }

    public void UpdateTooltip()
    {
        if (!selectedTower.Exists())
            return;
        sellText.Text = $"+ {selectedTower.Price / 2} $";
        SetTooltipText(selectedTower.GetStats());
        upgradePrice.Text = selectedTower.NextUpgrade is { } step ? $"{step.Price}$" : "";
    }

    public void SetTooltipText(string txt) => stats.Text = sizeText.Text = txt;

    public void UpgradeTower()
    {
        if (!CanUpgradeTower)
            return;
        selectedTower!.Upgrade();
        EnableCardsBasedOnCost();
    }

    public void ShowStats() => statsPanel.Show(!statsPanel.Shown);

    public void FastForward()
    {
        fastForward = !fastForward;
        Stage.Clock.Scale = fastForward ? 2 : 1;
        fastForwardBtn.RestingAlpha = fastForward ? 0.5f : 1;
    }

    public void InGameMenuButton()
    {
        CoverBattle();
        MenuManager.Instance.ShowIngameMenu();
    }

    public void QuitLevelMenuButton() => Ask(areYouSureYouWantToQuitPopup, true);

    public void AreYouSureYouWantToQuitBackButton() => Ask(areYouSureYouWantToQuitPopup, false);

    public void RestartLevelMenuButton() => Ask(areYouSureYouWantToRestartPopup, true);

    public void AreYouSureYouWantToRestartBackButton() => Ask(areYouSureYouWantToRestartPopup, false);

    public void CloseTutorialMenu() => tutorialMenu.Hide();

    public void CloseTutorialMenu2() => tutorialMenu2.Hide();

    /// <summary>Lays the veil for a pop-up. The selected tower's panel would poke out beneath it, so it closes.</summary>
    private void CoverBattle()
    {
        DeselectTower();
        blockScreenCanvas.Show();
    }

    private void Ask(SceneObject question, bool shown)
    {
        blockScreenCanvas2.Show(shown);
        question.Show(shown);
    }
}

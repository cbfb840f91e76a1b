namespace Quarrowind.Menus;

/// <summary>What the all-cards book and its upgrade pop-up hold for a card that gains experience.</summary>
public sealed class UpgradeControls
{
    public Label expText = null!;
    public Button upgradeBtn = null!;
    public Button upgradeInPopupBtn = null!;
}

public sealed partial class MenuManager
{
    /// <summary>By card key.</summary>
    public readonly Dictionary<string, UpgradeControls> upgradeControls = SavedCards.WithExperience.ToDictionary(
        key => key,
        _ => new UpgradeControls()
    );

    public SceneObject upgradePopup = null!;
    public Label upgradeCardText = null!;
    public Button copyPopupBtn = null!;
    public SceneObject DisableCopyDragonTxt = null!;

    public void EnableAndDisableUpgradeButtons()
    {
        foreach (var (key, controls) in upgradeControls)
        {
            var exp = myCardList.GetValueOrDefault(key) > 0 ? game.exp[key] : 0;
            controls.upgradeBtn.Interactable = exp >= CardUpgradeManager.CopyCost;
            controls.upgradeInPopupBtn.Interactable = exp >= CardUpgradeManager.UpgradeCost;
        }
    }
}

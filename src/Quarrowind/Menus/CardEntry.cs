namespace Quarrowind.Menus;

/// <summary>One card's place in a list of the all-cards book.</summary>
public sealed class CardEntry
{
    public Button button = null!;
    public Label inventoryText = null!;
    public Label unlockText = null!;
    public SceneObject unlockImage = null!;
    public SceneObject frameImage = null!;
}

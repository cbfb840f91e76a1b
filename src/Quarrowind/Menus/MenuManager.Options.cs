namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    /// <summary>The panel that the options take the place of. In a level it is the pause menu.</summary>
    public SceneObject mainMenu = null!;
    public SceneObject optionMenu = null!;
    public SceneObject optionsBlocker = null!;
    public Label optionMenuBattleTextOptionTxt = null!;

    public void ShowOptions()
    {
        mainMenu.Hide();
        optionsBlocker.Show();
        CheckBattleButtonText();
        optionMenu.Show();
    }

    public void ShowMain()
    {
        optionMenu.Hide();
        optionsBlocker.Hide();
        mainMenu.Show();
    }

    public void CheckBattleButtonText() =>
        optionMenuBattleTextOptionTxt.Text = game.battleTextOption == 1 ? "ON" : "OFF";
}

namespace Quarrowind.Menus;

// The menu that pauses a level, and the way back to the main menu.
public sealed partial class MenuManager
{
    /// <summary>Opens or closes the in-level menu. A resumed level always runs at normal speed.</summary>
    public void ShowIngameMenu()
    {
        if (optionMenu.Shown)
        {
            ShowMain();
            return;
        }
        mainMenu.Show(!mainMenu.Shown);
        Stage.Clock.Scale = mainMenu.Shown ? 0 : 1;
        if (mainMenu.Shown)
            return;
        var battle = GameManager.Instance;
        battle.blockScreenCanvas.Hide();
        if (battle.fastForward)
            battle.FastForward();
    }

    public void QuitToMain()
    {
        GameManager.Instance.gameOver = true;
        Stage.Clock.Scale = 1;
        PersistentManagers.Dismiss();
        SceneFader.Instance.FadeOut(SceneNames.MainMenu);
    }
}

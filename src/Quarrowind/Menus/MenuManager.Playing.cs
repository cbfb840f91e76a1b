namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public const int comingSoonLevel = Milestones.TheEnd;

    public SceneObject comingSoonPopupMenu = null!;
    public SceneObject addCardsToYourDeckHelpPopup = null!;

    /// <summary>By the cutscene's number.</summary>
    public readonly Dictionary<int, Button> cutsceneBtns = [];

    public static void PlayCutscene(int cutsceneValue) => Launch(SceneNames.Cutscene(cutsceneValue));

    public static void Quit()
    {
        Log.Write("Exiting the Game");
        Stage.Host.Device.Quit();
    }

    public void StartLevelButton()
    {
        // The menu only shows at level 0 when the save was lost while the game ran.
        if (game.currentLevel == 0)
            TutorialStart();
        else
            PlayLevel(game.currentLevel);
    }

    /// <summary>Starts a level, or first the cutscene before it if that has not been seen.</summary>
    public void PlayLevel(int levelName)
    {
        if (levelName == comingSoonLevel)
            Open(comingSoonPopupMenu);
        else if (myDeckList.Count == 0)
            Open(addCardsToYourDeckHelpPopup);
        else if (Milestones.CutsceneBefore(levelName) is { } cutscene && !HasSeen(cutscene))
            PlayCutscene(cutscene);
        else
            Launch(SceneNames.Level(levelName));
    }

    public void ComingSoonBackBtn() => Close(comingSoonPopupMenu);

    public void AddCardsToDeckHelpBackBtn() => Close(addCardsToYourDeckHelpPopup);

    public void NavigateToCutscenesMenu()
    {
        UnlockCutscenes();
        ShowBook(cutscenesBook);
    }

    public void UnlockCutscenes()
    {
        foreach (var (number, button) in cutsceneBtns)
            button.Show(HasSeen(number));
    }

    private static void Launch(string scene)
    {
        SoundManager.Instance.PlayLoadLevelClickSound();
        SceneFader.Instance.FadeOut(scene);
    }

    private bool HasSeen(int cutscene) => game.cutsceneCompleted[cutscene - 1];

    /// <summary>A replayed cutscene leaves its manager behind, as a sign of where the player came from.</summary>
    private void ReturnFromReplay()
    {
        if (CutsceneManager.Find() is not { } replayed)
            return;
        replayed.Object.Destroy();
        NavigateToCutscenesMenu();
    }
}

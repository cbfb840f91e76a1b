namespace Quarrowind.Menus;

/// <summary>The scene's copy of the player's progress, and the menus through which it changes.</summary>
public sealed partial class MenuManager : Singleton<MenuManager>
{
    private const float LandingSeconds = 2;

    public readonly Game game = new();
    public bool gameLoaded;

    /// <summary>The main menu's working copy of the shop currency.</summary>
    public int gameCurrency;

    public void TutorialStart() => SceneFader.Instance.FadeOut(SceneNames.Tutorial);

    protected override void OnCreate() => gameLoaded = game.LoadGame();

    protected override void OnStart()
    {
        if (!gameLoaded)
            BuildNewSave();
        else if (!SceneNames.InTutorial)
        {
            Log.Write("Loading My Deck!");
            LoadOwnedCards();
            LoadEquippedDeck();
        }

        if (SceneNames.InMainMenu)
            SetUpMainMenu();
        else if (SceneNames.Active == SceneNames.Landing)
            Run(game.currentLevel == 0 ? LandingWaitTutorialStart() : LandingWaitMainMenuStart());
    }

    private void BuildNewSave()
    {
        Log.Write("Setting up new game Inventory!");
        Log.Write("Adding New Deck!");
        NewPlayer.Equip(game);
        LoadOwnedCards();
        LoadEquippedDeck();
        gameCurrency = game.gameCurrency;
        game.InOneWrite(() =>
        {
            foreach (var key in myCardList.Keys)
                CardUpgradeManager.Instance.SaveCardExp(key, 0, newCard: true);
            game.SaveGame();
        });
        Log.Write("New Save File!");
        Log.Write("Save File Path: " + Stage.Host.DataFolder);
        Log.Write("File Name: " + SaveFile.Name);
    }

    private IEnumerator<Wait> LandingWaitTutorialStart()
    {
        yield return Wait.Seconds(LandingSeconds);
        TutorialStart();
    }

    private static IEnumerator<Wait> LandingWaitMainMenuStart()
    {
        yield return Wait.Seconds(LandingSeconds);
        SceneFader.Instance.FadeOut(SceneNames.MainMenu);
    }
}

namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    private const int FanfareSeconds = 2;

    public readonly PlayerPage playerPage = new();
    public Label playerLevelFrontPageText = null!;
    public SceneObject playerLevelUpPopup = null!;

    public SceneObject pickCharacterPopup = null!;
    public Button pickCharacterBackBtn = null!;
    public Label pickCharacterHelpText = null!;
    public Label pickCharacterHelpText2 = null!;

    public SceneObject clearDataPopupMenu = null!;

    private static PlayerDetailsManager Player => PlayerDetailsManager.Instance;

    /// <summary>Raises the saved player level as far as the experience reaches, and says whether it rose.</summary>
    public bool LevelUpCheck()
    {
        var reached = PlayerLevels.Reached(game.playerExp);
        if (reached <= game.playerLevel)
            return false;
        game.playerLevel = reached;
        game.SaveGame();
        return true;
    }

    /// <summary>Opens a pop-up to a fanfare, for which the music pauses.</summary>
    public void Celebrate(SceneObject popup, SceneObject blocker)
    {
        Run(PlayerDetailsManager.PauseMusic(FanfareSeconds));
        SoundManager.Instance.PlaySFX(Sounds.playerLevelUpSoundEffect);
        Open(popup, blocker);
    }

    public void PlayerLevelUpBackBtn() => Close(playerLevelUpPopup);

    public void PickCharacterPopupMenu() => Open(pickCharacterPopup);

    public void ChangePlayerTypeBtn() => OfferLooks(firstChoice: false);

    /// <summary>The first choice comes with advice, and cannot be put off.</summary>
    public void OfferLooks(bool firstChoice)
    {
        pickCharacterBackBtn.Show(!firstChoice);
        pickCharacterHelpText.Show(firstChoice);
        pickCharacterHelpText2.Show(firstChoice);
        PickCharacterPopupMenu();
    }

    public void ChangePlayerType(int playerTypeNum)
    {
        if (game.currentLevel == FirstStep)
            PointAtPlaying(true);
        game.playerType = playerTypeNum;
        game.SaveGame();
        PickCharacterBackBtn();
    }

    public void PickCharacterBackBtn() => Close(pickCharacterPopup);

    public void ClearPopupMenu() => Open(clearDataPopupMenu);

    public void ClearDataBackBtn() => Close(clearDataPopupMenu);

    /// <summary>A save that could not be deleted keeps the game open, so that the player reads why.</summary>
    public void ClearData()
    {
        if (game.DeleteGame())
            Quit();
        else
            ClearDataBackBtn();
    }

    /// <summary>The level and its stats are one write, so that the file never holds one without the other.</summary>
    private void ClaimPlayerLevels()
    {
        game.InOneWrite(() =>
        {
            var levelLeft = game.playerLevel;
            if (LevelUpCheck())
                Player.PlayerLevelUp(levelLeft);
        });
        playerLevelFrontPageText.Text = $"{Player.playerLevel}";
    }
}

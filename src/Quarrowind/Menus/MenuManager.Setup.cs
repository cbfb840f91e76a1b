namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    /// <summary>The furthest level unlocked, as it was when the main menu started. It stays 0 in other scenes.</summary>
    public int currentLevel;

    public Label gameCurrencyTextValue = null!;

    public Button startLevelBtn = null!;
    public Button startNextLevelBtn = null!;
    public Button levelSelectBtn = null!;
    public Button allCardsBtn = null!;
    public Button allCardsAndDeckSelectBtn = null!;
    public Button myDeckBookBtn = null!;
    public Button cardShopBtn = null!;
    public Button playerDetailsBtn = null!;
    public Button dailysBtn = null!;
    public Button adOptionsForCardAndMoneyBtn = null!;
    public Button cutsceneseBookBtn = null!;
    public Button feedbackBtn = null!;
    public Button devBookBtn = null!;

    // The start button shows two creatures until there are decks to choose from.
    public Label StartMenuBtnDeckText = null!;
    public Label StartMenuBtnDeckNumberText = null!;
    public UiImage StartMenuBtnWolfImage = null!;
    public UiImage StartMenuBtnGoblinImage = null!;

    private bool doubleCheckMenuManagerGameCurrency;

    /// <summary>Adds to the shop currency, or with a negative amount takes from it, and saves.</summary>
    public void AddCurrency(int amount)
    {
        game.gameCurrency = gameCurrency += amount;
        game.SaveGame();
    }

    protected override void OnFrame()
    {
        if (!SceneNames.InMainMenu)
            return;
        gameCurrencyTextValue.Text = $"{gameCurrency}";
        if (!doubleCheckMenuManagerGameCurrency)
            Run(Wait1Second());
        RollCredits();
    }

    private IEnumerator<Wait> Wait1Second()
    {
        doubleCheckMenuManagerGameCurrency = true;
        yield return Wait.Seconds(1);
        gameCurrency = game.gameCurrency;
    }

    private void SetUpMainMenu()
    {
        SoundManager.Instance.ChangeGameMusic(Sounds.mainMenuMusic);
        (gameCurrency, currentLevel, addedGoblinToDeck) = (game.gameCurrency, game.currentLevel, game.hasGoblin);

        ShowBook(mainMenuBook);
        ShowOneTimePopups();
        OpenWhatProgressAllows();
        ShowMainBookHints();
        CardUpgradeManager.Instance.GetAndDisplayExpValues();
        RefreshCollection();
        ClaimPlayerLevels();
        BeginWalkthrough();
        ReturnFromReplay();
    }

    private void OpenWhatProgressAllows()
    {
        var choosesDecks = currentLevel >= Milestones.DeckChoice;
        allCardsBtn.Show(!choosesDecks);
        StartMenuBtnWolfImage.Show(!choosesDecks);
        StartMenuBtnGoblinImage.Show(!choosesDecks);
        allCardsAndDeckSelectBtn.Show(choosesDecks);
        StartMenuBtnDeckText.Show(choosesDecks);
        StartMenuBtnDeckNumberText.Show(choosesDecks);
        StartMenuBtnDeckNumberText.Text = $"{KnownDeck(game.equippedDeck)}";

        adOptionsForCardAndMoneyBtn.Show(currentLevel >= Milestones.Offers);
        feedbackBtn.Show(game.feedbackBtnUnlocked);
        startNextLevelBtn.Interactable = currentLevel < Milestones.TheEnd;
        cutsceneseBookBtn.Interactable = currentLevel >= Milestones.CutsceneBook && game.cutsceneCompleted[0];
    }
}

namespace Quarrowind.Menus;

// A new player is led first to level 1, and after it to adding the Goblin that it gave.
public sealed partial class MenuManager
{
    private const int FirstStep = 1;
    private const int GoblinStep = 2;

    public bool addedGoblinToDeck;

    public SceneObject tutorialPanelMainMenu = null!;
    public SceneObject tutorialPanelMainMenuPointer1 = null!;
    public SceneObject tutorialPanelLevelSelectPointer = null!;
    public SceneObject tutorialPanelLevel1Pointer = null!;
    public SceneObject tutorialPanelMainMenuLevel2 = null!;
    public SceneObject tutorialPanelMainMenuAllCardsPointer = null!;
    public SceneObject tutorialPanelMainMenuAddDeckPointer = null!;
    public SceneObject tutorialPanelMainMenuLevel2DescripotionHelp = null!;

    private bool GoblinIsAwaited => currentLevel == GoblinStep && !addedGoblinToDeck;

    private Button[] SideBookButtons => [myDeckBookBtn, cardShopBtn, dailysBtn, devBookBtn, playerDetailsBtn];

    private Button[] WaysOutOfAllCards =>
        [
            allCardsCardShopBtn,
            allCardsMyDeckBookBtn,
            allCardsMainMenuBtn,
            baseEntries[Kinds.Wolf].button,
            baseEntries[Kinds.SkeletonArcher].button,
            removeCardBtn,
        ];

    public void CloseTutorialPanelMainMenuLevel2DescripotionHelp() =>
        tutorialPanelMainMenuLevel2DescripotionHelp.Hide();

    private static void SetInteractable(bool interactable, Button[] buttons)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }

    private void BeginWalkthrough()
    {
        if (currentLevel == FirstStep)
        {
            SetInteractable(false, [allCardsBtn, .. SideBookButtons]);
            tutorialPanelMainMenu.Show();
            PointAtPlaying(game.playerType != NewPlayer.NoLookChosen);
        }

        // A player who quit before rolling the first reward has no Goblin to add.
        if (GoblinIsAwaited && !CanAddToDeck(Kinds.Goblin))
            RecordGoblinAdded();
        if (!GoblinIsAwaited)
            return;
        SetInteractable(false, [startLevelBtn, levelSelectBtn, cutsceneseBookBtn, .. SideBookButtons]);
        PointAtAddButton(false);
    }

    private void ResumeWalkthrough()
    {
        if (currentLevel == FirstStep)
            PointAtLevel1(false);
        else if (GoblinIsAwaited)
            PointAtAddButton(false);
        else if (currentLevel == GoblinStep)
            SetInteractable(true, [startLevelBtn, levelSelectBtn, .. SideBookButtons]);
    }

    private void PointAtPlaying(bool shown)
    {
        tutorialPanelMainMenuPointer1.Show(shown);
        tutorialPanelLevelSelectPointer.Show(shown);
    }

    private void PointAtLevel1(bool inItsBook)
    {
        tutorialPanelMainMenu.Show(!inItsBook);
        PointAtPlaying(!inItsBook);
        tutorialPanelLevel1Pointer.Show(inItsBook);
    }

    private void PointAtAddButton(bool inItsBook)
    {
        tutorialPanelMainMenuLevel2.Show(!inItsBook);
        tutorialPanelMainMenuAllCardsPointer.Show(!inItsBook);
        tutorialPanelMainMenuAddDeckPointer.Show(inItsBook);
    }

    private void FinishGoblinStep()
    {
        RecordGoblinAdded();
        tutorialPanelMainMenuAddDeckPointer.Hide();
        tutorialPanelMainMenuLevel2DescripotionHelp.Show();
        SetInteractable(true, [cutsceneseBookBtn, .. WaysOutOfAllCards]);
    }

    private void RecordGoblinAdded()
    {
        addedGoblinToDeck = game.hasGoblin = true;
        game.SaveGame();
    }
}

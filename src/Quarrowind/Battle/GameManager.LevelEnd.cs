/*
 * A level ends through GameOver or through RemoveMonster finding the final wave cleared. Both
 * reach EndLevel, which sets gameOver so that the other can no longer follow, and credits the card
 * experience gathered by TallyPlay. Win then pays, saves and opens a reward screen. In the
 * tutorial a defeat clears the board and resets the level, while a cleared wave moves on to the
 * next step. Scene changes go through LeaveFor.
 */
namespace Quarrowind.Battle;

// Defeat, victory and what they pay.
public sealed partial class GameManager
{
    private const string LevelCompleteLine = "No More monsters.  Level Complete!";

    /// <summary>The card experience that this level's plays have earned, credited when it is won or lost.</summary>
    public readonly Dictionary<string, int> cardsPlayedAndEXPGainedDuringLevel = [];

    public int inGameCurrencyGained;
    public int inGameTimeCurrencyGained;
    public int inGamePlayerExpGained;

    public SceneObject gameOverMenu = null!;
    public Label gameOverHelpText = null!;

    private static int LevelToUnlock => LevelManager.Instance.levelToUnlock;

    public void GameOver()
    {
        if (SceneNames.InTutorial)
        {
            RetryTutorialWave();
            return;
        }
        if (gameOver)
            return;
        EndLevel();
        // The label keeps its present text when there is no tip for this scene.
        gameOverHelpText.Text = DefeatTips.For(SceneNames.Active) ?? gameOverHelpText.Text;
        Stage.Clock.Scale = 0;
        gameOverMenu.Show();
        SoundManager.Instance.LevelCompleteMusic(Sounds.gameOverMusic);
    }

    /// <summary>Takes a creature off the battle. This is where victory is judged.</summary>
    public void RemoveMonster(Monster monster)
    {
        activeMonsters.Remove(monster);
        if (SceneNames.InTutorial)
        {
            // Emptying the list outside an active wave does not advance the tutorial.
            if (activeMonsters.Count == 0 && TutorialManager.Instance.waveActive)
                FinishTutorialWave();
            if (wave == totalWaves)
                Log.Write(LevelCompleteLine);
        }
        else if (wave == totalWaves && monsterCountFinalWave == 0 && activeMonsters.Count == 0 && !gameOver)
            SaveRecord.InOneWrite(Win);
    }

    public void Restart()
    {
        // Set before leaving so that a late removal cannot count as a victory. EndLevel is
        // bypassed, so the experience tallied so far is not credited.
        gameOver = true;
        LevelCompleteRestart();
    }

    public void LevelCompleteRestart() => LeaveFor(SceneNames.Active);

    public void ContinueToNextlevel() => LeaveFor(SceneNames.Level(LevelToUnlock));

    public static void addOrUpdate(Dictionary<string, int> dic, string key, int newValue)
    {
        var news = dic.TryGetValue(key, out var total) ? "Updating Existing Value for: " : "No entry found for: ";
        // A missing key leaves total at 0, so one line serves both cases: a first play worth 3
        // stores 3, a second stores 6.
        dic[key] = total + newValue;
        Log.Write($"{news}{key}.  New Value: {dic[key]}");
    }

    private void TallyPlay(Card card)
    {
        if (!SceneNames.InTutorial)
            addOrUpdate(cardsPlayedAndEXPGainedDuringLevel, card.cardName, card.expGainOnPlay);
    }

    private void Win()
    {
        Log.Write(LevelCompleteLine);
        EndLevel();
        // Compared before currentLevel is raised below. With 5 saved and 6 to unlock this is a
        // first clear, paying 5, 10 and 10; winning again compares 6 with 6 and pays 1, 10 and 2.
        var isFirstClear = LevelToUnlock > SaveRecord.currentLevel;
        (inGameCurrencyGained, inGameTimeCurrencyGained, inGamePlayerExpGained) = isFirstClear
            ? (5, 10, 10)
            : (1, 10, 2);
        if (isFirstClear)
            SaveRecord.currentLevel = LevelToUnlock;
        SaveRecord.gameCurrency += inGameCurrencyGained;
        SaveRecord.playerExp += inGamePlayerExpGained;
        SaveRecord.SaveGame();

        // A null or empty reward, or a repeated win, goes straight to the rewards screen.
        // Otherwise the special pop-up comes first and its next button leads there.
        if (isFirstClear && LevelManager.Instance.specialReward is { Length: > 0 } specialReward)
            PresentSpecialReward(specialReward);
        else
            SetupRewardsScreen();
        SoundManager.Instance.LevelCompleteMusic(Sounds.levelCompleteMusic);
    }

    private void EndLevel()
    {
        gameOver = true;
        CoverBattle();
        SaveRecord.InOneWrite(CreditCardExperience);
    }

    /// <summary>Later levels pay a bonus: a tenth more for each level.</summary>
    private void CreditCardExperience()
    {
        var modifier = (LevelToUnlock - 1) / 10f;
        foreach (var (key, earned) in cardsPlayedAndEXPGainedDuringLevel)
        {
            // Rounded down: with level 6 to unlock the modifier is 0.5, so 15 earned gives 7 extra
            // and 22 are credited.
            var extra = (int)MathF.Floor(modifier * earned);
            CardUpgradeManager.Instance.SaveCardExp(key, earned + extra, false);
            Log.Write($"Value For: {key}: {earned}");
            Log.Write($"cardEXPModifier based on level to unlock: {modifier}");
            Log.Write($"extra card exp: {extra}");
            Log.Write($"Again entry.Value:: {earned}");
            Log.Write($"Again extraCardExp:: {extra}");
            Log.Write($"New Value with multiplier: {earned + extra}");
        }
    }

    private static void LeaveFor(string scene)
    {
        // Defeat leaves the clock at 0 and fast-forward at 2, and the next scene would otherwise
        // inherit that.
        Stage.Clock.Scale = 1;
        SceneFader.Instance.FadeOut(scene);
    }

    private void RetryTutorialWave()
    {
        // Cleared directly, because RemoveMonster would take an emptied list during an active wave
        // for a finished one.
        activeMonsters.Clear();
        foreach (var enemy in Stage.Tagged(Tags.Enemy))
            enemy.Destroy();
        ClearTutorialBoard();
        TutorialManager.Instance.ResetLevel();
    }

    private void FinishTutorialWave()
    {
        ClearTutorialBoard();
        TutorialManager.Instance.nextButton(TutorialManager.Next);
    }

    private void ClearTutorialBoard()
    {
        ResetHand();
        // Done while the towers still exist, since DeselectTower calls Select on the chosen one.
        DeselectTower();
        foreach (var ally in Stage.Tagged(Tags.Ally))
            ally.Destroy();
        foreach (var tower in Stage.Tagged(Tags.Tower))
        {
            // The footprint is read from the tower, so its cells are vacated before the object is
            // destroyed.
            MapManager.Instance.Vacate(tower.FindBelow<Tower>()!.footprint);
            tower.Destroy();
        }
        waveBtn.Show();
    }
}

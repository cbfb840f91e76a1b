/*
 * Takes a level from its table entry to the moment of play. OnStart shows the loading screen,
 * fills routes and rewards, gives the battle its totals and starts LoadLevel. That routine fills
 * the bar in about a second, creates the portals and waypoints, and then shows the play button.
 * The button calls StartLevel, which ends the loading state and places what the level begins with.
 * Meanwhile OnFrame puts the hero on his cell the first time it finds him, and keeps the route
 * demonstrations going.
 */
namespace Quarrowind.Levels;

/// <summary>Loads a level behind its loading screen and hands it over to the player.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    /// <summary>
    /// Where StartLevel plays startingTowerCard; a level listed here needs that card to be set.
    /// </summary>
    private static readonly Dictionary<string, Cell> StartingTowers = new()
    {
        [SceneNames.Level3] = (-4, 0),
        [SceneNames.Level10] = (-3, 3),
        [SceneNames.Level28] = (5, 2),
    };

    /// <summary>
    /// Runs parallel to percentRewardList: the same index gives a card and its percentage.
    /// </summary>
    public readonly List<string> cardRewardList = [];
    public readonly List<int> percentRewardList = [];

    /// <summary>The number of the level after this one.</summary>
    public int levelToUnlock;

    /// <summary>The card that a first clear gives, if any.</summary>
    public string? specialReward;

    /// <summary>An enemy that waits in the scene for the final wave.</summary>
    public Monster? extraEnemy;
    public Card? startingTowerCard;
    public Cell playerStartingPosition;
    public bool playerSpawned;

    /// <summary>How far the camera may be panned from its start.</summary>
    public Pan pan = new(1, 1, 1, 1);
    public CameraDragMove cameraMovement = null!;
    public int leftBound;
    public int rightBound;
    public int upperBound;
    public int lowerBound;

    public SceneObject loadScreen = null!;
    public SceneObject playBtn = null!;
    public Stat loadingStat = null!;
    public Label loadingHelpText = null!;

    /// <summary>The play button has yet to be pressed.</summary>
    public bool Loading { get; private set; } = true;

    private static GameManager Battle => GameManager.Instance;

    /// <summary>
    /// Must run before anything reads routes[0]. Route 1 goes in first because RouteOf looks up a
    /// path number at the index one below it.
    /// </summary>
    public void PopulateLevelData()
    {
        if (LevelTable.Find(SceneNames.Active) is not { } level)
            return;
        routes.Add(new LevelRoute(1, level.Route1));
        if (level.Route2 is not null)
            routes.Add(new LevelRoute(2, level.Route2));
        cardRewardList.AddRange(level.Rewards.Select(reward => reward.Card));
        percentRewardList.AddRange(level.Rewards.Select(reward => reward.Percent));
    }

    /// <summary>The play button.</summary>
    public void StartLevel()
    {
        LoadScreenFader.Instance.FadeOut();
        Loading = false;
        TutorialManager.Find()?.AnimateLargePanel();
        if (SceneNames.Active == SceneNames.Level14)
            EnlistSleepers();
        if (StartingTowers.TryGetValue(SceneNames.Active, out var cell))
            Battle.PlayTower(startingTowerCard!, cell);
    }

    protected override void OnStart()
    {
        loadScreen.Show();
        SoundManager.Instance.ChangeGameMusic(SceneNames.InTutorial ? Sounds.tutorial : Sounds.loadingMapMusic);
        if (!SceneNames.InTutorial)
        {
            LoadLoadingScreenHelpText();
            SetCameraBounds(cameraMovement.Position);
        }
        ShowHints();
        loadingStat.Initialize();
        PopulateLevelData();

        // Route 1 alone sets the number of waves, while the final wave is summed over the routes:
        // last waves of 5 and 3 entries give 8.
        Battle.totalWaves = routes[0].wavesAndMonsters.Length;
        Battle.totalMonstersFinalWave = routes.Sum(route => route.wavesAndMonsters[^1].Length);
        Battle.ShowWaveNumber();
        Run(LoadLevel());
    }

    protected override void OnFrame()
    {
        if (!playerSpawned && Player.Find() is { } hero)
            (hero.Position, playerSpawned) = (playerStartingPosition.Corner, true);
        RunRouteDemos();
    }

    private IEnumerator<Wait> LoadLevel()
    {
        // The test comes before the step, so the bar ends just past 1: frames of 0.25 seconds give
        // 0.25, 0.5, 0.75, 1 and 1.25.
        for (var bar = 0f; bar <= 1; )
        {
            loadingStat.CurrentValue = bar += DeltaTime;
            yield return Wait.Frame;
        }
        routes.ForEach(SpawnPortalsAndWaypoints);
        playBtn.Show();
        Battle.SetupHandForLevel();
    }

    private void LoadLoadingScreenHelpText() =>
        GetMessageFromHelpTextValue(TipRotation.Next(MenuManager.Instance.game, Stage.Shared<Whims>()));

    /// <summary>
    /// Tips count from 1, so 1 shows the first; 0 or a number past the end keeps the present text.
    /// </summary>
    private void GetMessageFromHelpTextValue(int helpTextValue) =>
        loadingHelpText.Text = LoadingTips.All.ElementAtOrDefault(helpTextValue - 1) ?? loadingHelpText.Text;

    /// <summary>
    /// The casts cut towards zero: a start X of -2.5 with a left pan of 1 gives -3.5, so leftBound
    /// becomes -3.
    /// </summary>
    private void SetCameraBounds(Vector2 start)
    {
        (leftBound, rightBound) = ((int)(start.X - pan.Left), (int)(start.X + pan.Right));
        (lowerBound, upperBound) = ((int)(start.Y - pan.Down), (int)(start.Y + pan.Up));
    }

    private static void ShowHints()
    {
        if (LevelHints.For(SceneNames.Active) is not { } hint)
            return;
        Battle.tutorialHelpText.Text = hint;
        Battle.tutorialMenu.Show();
        Battle.tutorialMenu2.Show(SceneNames.Active == SceneNames.Level1);
    }

    /// <summary>Enemies that stand in the scene count towards the battle from now on, but sleep until the first wave.</summary>
    private void EnlistSleepers()
    {
        foreach (var enemy in Stage.Tagged(Tags.Enemy).Select(enemy => enemy.Get<Monster>()))
        {
            Log.Write($"Found: {enemy.enemyName}");
            Battle.WakeEnemy(enemy, this);
            // Comes after WakeEnemy, so that sleep has the last word whatever that call sets.
            enemy.IsActive = false;
            enemy.healthBar.Hide();
        }
    }
}

namespace Quarrowind.Story;

/// <summary>The tutorial: nineteen pages, three of which hand over to a real wave of the battle.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public const string Next = nameof(Next);

    private const int LastPage = 18;
    private const float DemoSpeed = 4;

    public readonly TutorialPanel smallPanel = new();
    public readonly TutorialPanel largePanel = new();

    public int pageNum;

    /// <summary>A guided wave is running.</summary>
    public bool waveActive;

    public SceneObject tutorial2TextBGImage = null!;
    public Label message2 = null!;
    public Label nextText = null!;
    public Button backBtn = null!;
    public Button nextBtn = null!;
    public Button exitBtn = null!;
    public Button menuBtn = null!;
    public Button fastForwardBtn = null!;

    /// <summary>Keeps the pointer from the battle while the player reads.</summary>
    public SceneObject blockScreen = null!;

    /// <summary>The same, but for a hole over the next-wave button.</summary>
    public SceneObject blockScreenNextWave = null!;

    public SceneObject labelOrb = null!;
    public SceneObject labelPortal = null!;
    public SceneObject labelHealth = null!;
    public SceneObject labelMoney = null!;
    public SceneObject labelCardHand = null!;
    public SceneObject labelMonsterRoute = null!;
    public SceneObject labelDeck = null!;
    public SceneObject labelFields = null!;

    public SceneObject pointerMoney = null!;
    public SceneObject pointerCard = null!;
    public SceneObject pointerDeck = null!;
    public SceneObject pointerDiscard = null!;
    public SceneObject pointerMenu = null!;
    public SceneObject pointerDone = null!;
    public SceneObject pointerFastForward = null!;
    public SceneObject pointerHP = null!;
    public SceneObject pointerNextWave = null!;
    public SceneObject pointerMonsterRoute = null!;
    public SceneObject pointerFields = null!;

    /// <summary>On the map, where it follows the enemy.</summary>
    public SceneObject pointerMonster = null!;

    private readonly List<Monster> demoCreatures = [];
    private Routine? demo;

    private static GameManager Battle => GameManager.Instance;
    private static bool IsFirstRun => MenuManager.Instance.game.currentLevel == 0;

    /// <summary>Turns one page forward for "Next", and back for anything else.</summary>
    public void nextButton(string nextBack)
    {
        // A wave that has been called starts a moment later, and must find the page that leaves the battle uncovered.
        if (Battle.waveBtn.Get<AnimationMachine>().StateName == Anim.Pressed)
            return;
        Run(DisableButton());
        pageNum += nextBack == Next ? 1 : -1;
        if (pageNum == LastPage)
            Finish();
        else if (TutorialPages.Find(pageNum) is { } page)
            ShowPage(page);
    }

    public void AnimateLargePanel() => largePanel.Animate();

    public static void FixTextAlpha(AnimationMachine anim) => anim.Object.Get<Label>().Alpha = 1;

    public void FixMessageAlpha() => FixTextAlpha(smallPanel.fadeIn);

    public void ExitButton()
    {
        PersistentManagers.Dismiss();
        SceneFader.Instance.FadeOut(SceneNames.MainMenu);
    }

    protected override void OnCreate()
    {
        Run(DisableButton());
        blockScreen.Show();
        largePanel.background.Show();
        menuBtn.Interactable = fastForwardBtn.Interactable = false;
        ShowWholeHand(false);
        exitBtn.Show(!IsFirstRun);
    }

    protected override void OnFrame()
    {
        if (!waveActive && LevelManager.Instance.playerSpawned)
            Player.Instance.AbandonCast();
        RunDemo();
        if (Stage.Tagged(Tags.Ally).Length > 0)
            Hide(labelMonsterRoute, pointerMonsterRoute);
        if (Stage.Tagged(Tags.Tower).Length > 0)
            Hide(labelFields);
        if (pointerMonster.Shown)
            FollowEnemy();
        StepAsideFromDraggedCard();
    }

    // Last of all, since every cast ends by enabling them.
    protected override void OnLateFrame() => Battle.DisableAllDiscardCards();

    private void Finish()
    {
        if (IsFirstRun)
        {
            var game = MenuManager.Instance.game;
            game.currentLevel = LevelManager.Instance.levelToUnlock;
            game.SaveGame();
        }
        ExitButton();
    }

    /// <summary>Gives the player time to read before the next page can be turned.</summary>
    private IEnumerator<Wait> DisableButton()
    {
        backBtn.Interactable = nextBtn.Interactable = false;
        yield return Wait.Seconds(IsFirstRun ? 2 : 0.5f);
        FixMessageAlpha();
        backBtn.Interactable = pageNum is 2 or 3 or 4 or 5 or 8 or 11 or 14 or 15 or 16 or 17;
        nextBtn.Interactable = pageNum is not (5 or 8 or 11 or LastPage);
    }

    /// <summary>On page 1 a wolf and a goblin run the route, again and again.</summary>
    private void RunDemo()
    {
        if (pageNum == 1 && demo is not { IsRunning: true } && demoCreatures.Count == 0)
            demo = Run(MonsterDemo());
        for (var i = demoCreatures.Count - 1; i >= 0; i--)
        {
            if (pageNum == 1 && !demoCreatures[i].enemyFoundPortal)
                continue;
            demoCreatures[i].Object.Destroy();
            demoCreatures.RemoveAt(i);
        }
    }

    private IEnumerator<Wait> MonsterDemo()
    {
        SendDemo(EnemyIds.Wolf);
        yield return Wait.Seconds(0.25f);
        SendDemo(EnemyIds.Goblin);
    }

    private void SendDemo(int enemyId)
    {
        var portal = LevelManager.Instance.routes[0].PortalStart;
        var creature = Stage.Create(EnemyListManager.Instance.GetEnemyPrefab(enemyId)!, portal.Position).Get<Monster>();
        creature.Spawn();
        creature.speed = DemoSpeed;
        demoCreatures.Add(creature);
    }

    /// <summary>
    /// The arrow stands over the enemy; but while the enemy is still by its portal, where no card may be played, the
    /// arrow's tip waits for it on the road just beyond.
    /// </summary>
    private void FollowEnemy()
    {
        if (Stage.Tagged(Tags.Enemy) is not [.., var enemy])
            pointerMonster.Hide();
        else if (InPortalZone(enemy.Position))
            pointerMonster.Position = WayOutOfPortalZone(enemy.Get<Monster>()) - Props.PointerTip;
        else
            pointerMonster.Position = enemy.Position + new Vector2(0.5f, 0.5f);
    }

    private static bool InPortalZone(Vector2 point) =>
        LevelManager.Instance.StartingPortalTiles.Contains(Cell.At(point));

    /// <summary>
    /// Just beyond the point at which the enemy's way leaves the zone, so that a Wolf cast there at once still bites the
    /// enemy as it comes out. The zone is a square, which the way crosses only once, so halving finds that point.
    /// </summary>
    private static Vector2 WayOutOfPortalZone(Monster enemy)
    {
        const float Beyond = 0.08f;
        var (inside, outside) = (enemy.Position, enemy.destination);
        if (InPortalZone(outside))
            return outside;
        for (var halving = 0; halving < 24; halving++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = InPortalZone(middle) ? (middle, outside) : (inside, middle);
        }
        return outside + (enemy.destination - enemy.Position).Direction() * Beyond;
    }

    private static void ShowWholeHand(bool shown)
    {
        foreach (var slot in Battle.HandCards[..^1])
            slot.Show(shown);
    }

    private static void Show(params ReadOnlySpan<IPlaced> things)
    {
        foreach (var thing in things)
            thing.Show();
    }

    private static void Hide(params ReadOnlySpan<IPlaced> things)
    {
        foreach (var thing in things)
            thing.Hide();
    }
}

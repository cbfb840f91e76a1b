/*
 * Plays the seven cutscenes from start to finish and compares pages, actions, sounds and saved
 * flags with the clock. A first viewing opens the scene directly and leads into a level; a replay
 * starts from the main menu and returns to its cutscene book without writing the save. The helpers
 * press Next and return the time at which the click took effect, and the tests measure later
 * events from there. The timed checks follow the order of events, since the clock cannot go back.
 */
namespace Quarrowind.Tests.Story;

public sealed class CutsceneTests
{
    /// <summary>
    /// Looked up at each use, because the manager is gone once its scene has been left.
    /// </summary>
    private static CutsceneManager Manager => CutsceneManager.Instance;

    /// <summary>
    /// The letters name the panel, right or left, on which each page speaks. The numbers are the
    /// seconds from the click that starts a page until Next can be used again.
    /// </summary>
    [Theory]
    [InlineData(1, "Level1", "RLRL", 3.6, 0.6, 5.5, 1.0)]
    [InlineData(2, "Level15", "RLRL", 5.4, 0.6, 4.5, 1.0)]
    [InlineData(3, "Level29", "RRRR", 3.6, 3.5, 5.0, 6.6)]
    [InlineData(4, "Level37", "RRRR", 3.1, 5.2, 5.5, 6.6)]
    [InlineData(5, "Level9", "LRLR", 1.0, 3.8, 5.9, 6.2)]
    [InlineData(6, "Level23", "LRLR", 4.0, 0.6, 1.8, 4.5)]
    [InlineData(7, "Level42", "RRRR", 5.6, 6.2, 4.5, 12.2)]
    public void AFirstViewingKeepsTimeSetsItsOneFlagAndLeadsIntoItsLevel(
        int number,
        string level,
        string sides,
        params double[] seconds
    )
    {
        using var game = new Playtest(new Game { gameCurrency = 77 });
        game.Stage.Load(SceneNames.Cutscene(number));
        // The click after one second must not change the moment at which Next opens, which stays
        // at 2 s.
        game.Wait(1).Click(Manager.nextBtn).WaitUntil(() => Manager.nextBtn.Interactable);
        Assert.Equal(2, game.Stage.Clock.Time, 0.001);

        for (var page = 0; page < sides.Length; page++)
        {
            var pressed = PressNext(game);
            Assert.Equal(sides[page] == 'R', Manager.cutscenePanelRight.Shown);
            // Some scenes may have no left panel; the pattern then counts as not shown, just as
            // the text below counts as empty.
            Assert.Equal(sides[page] == 'L', Manager.cutscenePanelLeft is { Shown: true });
            AssertAt(game, pressed + seconds[page], () => Manager.nextBtn.Interactable);
            var line = CutsceneScripts.Numbered(number).Pages[page].Line;
            Assert.Equal(sides[page] == 'R' ? line : "", Manager.textRightPanel.Text);
            Assert.Equal(sides[page] == 'L' ? line : "", Manager.textLeftPanel?.Text ?? "");
        }
        // A first viewing offers no exit, and the flag is still unset after the last page has been
        // spoken.
        Assert.False(Manager.exitBtn.Object.Shown);
        Assert.DoesNotContain(true, game.Saved.cutsceneCompleted);

        // This is the fifth click after four pages. It starts the departure at once, except in
        // cutscene 5, where an action of 2.3 s comes first.
        var last = PressNext(game);
        AssertAt(game, last + (number == 5 ? 2.3 : 0), () => SceneFader.Instance.IsLeaving);
        // The flag has been written by the time the curtain starts to close, and the other six
        // stay unset.
        Assert.Equal(Enumerable.Range(1, 7).Select(n => n == number), game.Saved.cutsceneCompleted);
        Assert.Equal(77, game.Saved.gameCurrency);
        game.WaitForScene(level);
        Assert.Null(CutsceneManager.Find());
    }

    /// <summary>
    /// There are four pages, so the fifth click ends the replay.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void AReplayWritesNothingAndEndsInTheCutsceneBook(int number) =>
        AssertReplay(number, game => TurnTo(game, page: 5));

    // Omega's departure lasts 2.3 s, so these clicks put its ending before, at and after the change of scene.
    [Fact]
    public void ExitLeavesAReplayCleanlyInTheMiddleOfAnAction()
    {
        // The departure ends 138 ticks after the click that starts it, so these waits end 31 down
        // to 24 ticks before that.
        for (var ticks = 107; ticks <= 114; ticks++)
            AssertReplay(
                5,
                game =>
                {
                    TurnTo(game, page: 5);
                    game.Tick(ticks).Click("Exit");
                }
            );
    }

    [Theory]
    [InlineData(3, 1.5f)]
    [InlineData(4, 2f)]
    public void OmegaVanishesInLightningAndHisArmyMarches(int number, float speed)
    {
        using var game = Watch(number);
        var pressed = TurnTo(game, page: 4);
        Assert.Contains(game.Heard.Sounds, sound => sound.Clip == Sounds.omegaTeleportSoundEffect);
        var lightning = game.Stage.FindAll<AnimationMachine>().Single(m => m.Object.Name == "Lightning");
        // This has to be compared now, as Omega is gone 0.3 s after the click.
        Assert.Equal(Manager.omega.Position, lightning.Position);

        AssertAt(game, pressed + 0.3, () => !Manager.omega.Exists());
        AssertAt(game, pressed + 0.6, () => game.Stage.Tagged(Tags.Enemy).Length > 0);
        var soldier = game.Stage.Tagged(Tags.Enemy)[0];
        var start = soldier.Position;
        game.Wait(4);
        // Over four seconds the soldier covers 6 units at speed 1.5 and 8 at speed 2.
        Assert.Equal(4 * speed, start.DistanceTo(soldier.Position), 0.01);
        Assert.False(lightning.Exists());
        game.Wait(40);
        // The march ends exactly at this point and does not run past it.
        Assert.Equal(new Vector2(50, 0), soldier.Position);
    }

    [Fact]
    public void OmegaDropsInOnJojoAndLeavesAgain()
    {
        using var game = Watch(5);
        AssertAt(game, TurnTo(game, page: 1) + 0.3, () => Manager.omega.Shown);
        // The first page has already been clicked, so counting goes on from 1 and four more clicks
        // follow.
        AssertAt(game, TurnTo(game, page: 5, from: 1) + 0.3, () => !Manager.omega.Exists());
        Assert.False(Manager.cutscenePanelRight.Shown);
    }

    [Fact]
    public void MidKnightStrikesDownTheMessengerWhoStaysWhereHeFell()
    {
        using var game = Watch(6);
        // The times below count from one second after the click. The fall comes at 3.5 s, one
        // second before Next opens again at 4.5 s, as the table above has it.
        var spoken = TurnTo(game, page: 4) + 1;
        AssertAt(game, spoken + 1, () => !Manager.cutscenePanelRight.Shown);
        AssertAt(game, spoken + 2, () => Manager.midKnightAnimator.StateName != Anim.Idle);
        AssertAt(game, spoken + 2.5, () => Manager.guardKnightAnimator.StateName == Anim.Die);
        game.Wait(10);
        // Ten seconds later the fallen guard still holds his last state, while his attacker has
        // gone back to standing idle.
        Assert.True(Manager.guardKnightAnimator.IsRunning);
        Assert.Equal(Anim.Die, Manager.guardKnightAnimator.StateName);
        Assert.Equal(Anim.Idle, Manager.midKnightAnimator.StateName);
    }

    [Fact]
    public void TheDragonsAttackPairByPair()
    {
        using var game = Watch(7);
        // The pairs attack 1.5 s apart, the last at 4.2 + 7 = 11.2 s after the click, one second
        // before Next opens at 12.2 s.
        var spoken = TurnTo(game, page: 4) + 4.2;
        AssertAt(game, spoken + 3, () => !Manager.cutscenePanelRight.Shown);
        AssertAt(game, spoken + 4, () => BothAttack(Manager.smallDragonAnimators));
        AssertAt(game, spoken + 5.5, () => BothAttack(Manager.boneDragonAnimators));
        AssertAt(game, spoken + 7, () => BothAttack(Manager.dragonAnimators));

        // The pattern demands exactly two animators, both attacking at the same moment.
        static bool BothAttack(AnimationMachine[] pair) =>
            pair is [{ StateName: Anim.Attack }, { StateName: Anim.Attack }];
    }

    [Fact]
    public void ThePlayersVolumesHold()
    {
        using var game = Watch(5, new Game { music = 0.25f, sFX = 0.5f });
        TurnTo(game, page: 1);
        // Music and effects have different volumes in the save, so a mix-up of the two would show.
        Assert.Contains((Sounds.cutsceneMusic, 0.25f, 1), game.Heard.Sounds);
        Assert.Contains((Sounds.omegaTeleportSoundEffect, 0.5f, 1), game.Heard.Sounds);
    }

    private static void AssertReplay(int number, Action<Playtest> watch)
    {
        using var game = new Playtest(Saves.AtLevel(SceneNames.LevelCount)).Open(SceneNames.MainMenu);
        game.Click("Cutscenes").Click($"Cutscene {number}").WaitForScene(SceneNames.Cutscene(number));
        Assert.True(game.CanClick(Manager.exitBtn));

        // The main menu saves as it starts, so the file is checked while the curtain closes.
        var file = Directory.GetFiles(game.DataFolder, "*.fun").Single();
        // With the time set back to 1970, any later write gives itself away, even one that leaves
        // the contents as they were.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        watch(game);
        game.WaitUntil(() => SceneFader.Instance.IsLeaving);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));

        game.WaitForScene(SceneNames.MainMenu);
        Assert.True(MenuManager.Instance.cutscenesBook.Shown);
        Assert.False(SceneFader.Instance.IsLeaving);
        Assert.Null(CutsceneManager.Find());
        // Coming back to the menu must not leave a second copy of any of these managers beside the
        // first.
        Assert.Single(game.Stage.FindAll<PlayerDetailsManager>());
        Assert.Single(game.Stage.FindAll<EnemyListManager>());
        Assert.Single(game.Stage.FindAll<AllyListManager>());
        Assert.Single(game.Stage.FindAll<CardUpgradeManager>());
        Assert.Single(game.Stage.FindAll<CardListManager>());
        Assert.Single(game.Stage.FindAll<AdsManager>());
    }

    private static Playtest Watch(int number, Game? save = null) =>
        new Playtest(save).Open(SceneNames.Cutscene(number));

    /// <summary>Clicks through the pages, and returns the time of the click that starts this one.</summary>
    private static double TurnTo(Playtest game, int page, int from = 0)
    {
        // Pages count from one, so page 4 from the start takes four clicks, of which the last
        // gives the time.
        for (var next = from + 1; next < page; next++)
            PressNext(game);
        return PressNext(game);
    }

    private static double PressNext(Playtest game)
    {
        // The button is kept, so both waits look at the same one. Next turns unusable when the
        // click takes effect, and that moment is the zero point for the times in the tests.
        var next = Manager.nextBtn;
        game.WaitUntil(() => game.CanClick(next)).Press(next.ScreenArea().Centre);
        game.Stage.Pointer.Release();
        return game.WaitUntil(() => !next.Interactable).Stage.Clock.Time;
    }

    /// <summary>
    /// Runs the game until the event is there and compares the clock to within a millisecond, far
    /// less than a tick. An event that has already happened is found at the present time, so checks
    /// in the wrong order fail.
    /// </summary>
    private static void AssertAt(Playtest game, double time, Func<bool> happened) =>
        Assert.Equal(time, game.WaitUntil(happened).Stage.Clock.Time, 0.001);
}

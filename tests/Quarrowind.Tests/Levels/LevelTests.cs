/*
 * Plays whole levels through the Playtest driver and checks demonstrations, wave contents, winning
 * and losing, hidden enemies and loading tips. Each test starts from a save or a skirmish, moves
 * time on with waits or ticks, then reads the state of the battle, the stage and LevelManager.
 * Some tests set the wave number directly, so that a late wave is reached without fighting the
 * earlier ones.
 */
namespace Quarrowind.Tests;

public sealed class LevelTests
{
    public static TheoryData<int> AllLevels => [.. Enumerable.Range(1, SceneNames.LevelCount)];

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void EveryLevelDemonstratesItsRoutesSpawnsItsWavesAndCanBeWonAndLost(int level)
    {
        using var game = new Playtest(Saves.AtLevel(level)).EnterLevel(level).Wait(0.6f);
        var (routes, lives) = (LevelManager.Instance.routes, game.Battle.Lives);
        // A route used by both flyers and walkers gives two demonstrations, a route with one kind
        // gives one, and level 16 expects one fewer than that sum.
        var demos = routes.Sum(route => (route.HasFlyers ? 1 : 0) + (route.HasWalkers ? 1 : 0)) - (level == 16 ? 1 : 0);
        var first = game.Stage.Tagged(Tags.Demo);
        Assert.Equal(demos, first.Length);
        game.WaitUntil(() => !first.Any(demo => demo.Exists())).Wait(0.6f);
        Assert.Equal((demos, lives), (game.Stage.Tagged(Tags.Demo).Length, game.Battle.Lives));

        game.Conquer();
        var entries = routes.Sum(route => route.wavesAndMonsters.Sum(ids => ids.Length));
        Assert.Equal(entries + LevelMaps.For(SceneNames.Active).PlacedEnemies.Count, game.Battle.totalMonsterCount);
        Assert.Equal(level + 1, game.Saved.currentLevel);
        Assert.Empty(game.Stage.Tagged(Tags.Demo));

        // The won level is entered again and only the wave button is pressed, so waves keep coming
        // until the battle is lost.
        game.EnterLevel(level)
            .WaitUntil(() => game.ClickIfAble(game.Battle.waveBtn.Get<Button>()).Battle.gameOver, 900);
        Assert.True(game.Battle.gameOverMenu.Shown);
    }

    [Fact]
    public void ADemonstrationThatLandsOnTheOrbCostsNoLife()
    {
        using var game = Shortcuts.Skirmish(1);

        game.Tick().Stage.Tagged(Tags.Demo).Single().Position = LevelManager.Instance.PathEndOrbStatue.Centre;
        LevelManager.Instance.Enabled = false;

        Assert.Equal(50, game.Wait(1).Battle.Lives);
    }

    [Theory]
    [InlineData(39, new[] { 1, 7, 12 }, new[] { 5, 5, 6 })]
    [InlineData(41, new[] { 4, 8, 12 }, new[] { 5, 3, 3 })]
    public void HiddenGroupsWakeOnceEachAtTheirWaves(int level, int[] waves, int[] sizes)
    {
        using var game = Shortcuts.Skirmish(level);
        var woken = new List<(int, int)>();
        // The loop sets the wave itself and records any net growth in active monsters. Level 39
        // must give exactly (1, 5), (7, 5), (12, 6), so a group that woke twice or at another wave
        // would add a pair and fail.
        for (game.Battle.wave = 0; game.Battle.wave <= 12; game.Battle.wave++)
        {
            var before = game.Battle.activeMonsters.Count;
            if (game.Tick(3).Battle.activeMonsters.Count - before is > 0 and var count)
                woken.Add((game.Battle.wave, count));
        }
        Assert.Equal(waves.Zip(sizes), woken);
    }

    [Fact]
    public void TheBoneDragonOfLevel26IsUnseenUntilItsCloudHasPassed()
    {
        using var game = Shortcuts.Skirmish(26);
        var dragon = LevelManager.Instance.extraEnemy!;
        // One short of the total, so that NextWave starts the last wave.
        game.Battle.wave = game.Battle.totalWaves - 1;

        game.NextWave();
        Assert.True(dragon.IsActive && !dragon.spriteRenderer.Enabled);
        game.WaitUntil(() => game.Stage.Find<DustCloud>() is null, 2);

        Assert.True(dragon.spriteRenderer.Enabled && dragon.healthBar.Shown);
    }

    [Theory]
    [InlineData(1, 0, 1, 1, 1)]
    [InlineData(5, 10, 1, 10, 10)]
    [InlineData(8, 10, 11, 11, 11)]
    [InlineData(30, 30, 31, 31, 31)]
    [InlineData(40, 45, 46, 46, 46)]
    [InlineData(40, 60, 1, 60, 60)]
    public void TipsComeInOrderUntilThoseUnlockedAreSeen(int level, int seen, int least, int most, int seenAfter)
    {
        var save = Saves.AtLevel(level);
        save.seenHelpTextValue = seen;
        using var game = new Playtest(save).Open(SceneNames.Level1);

        // Positions count from 1, and an unknown text gives 0, which is below every range. With 10
        // seen at level 8, only tip 11 fits.
        Assert.InRange(LoadingTips.All.ToList().IndexOf(LevelManager.Instance.loadingHelpText.Text) + 1, least, most);
        Assert.Equal(seenAfter, game.Saved.seenHelpTextValue);
    }
}

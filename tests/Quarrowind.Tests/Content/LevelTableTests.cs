/*
 * Pins down the battle table: for the tutorial and 42 levels it compares waves, spawn entries and
 * enemy ids with expected values, and checks rules on pauses, delays, route lengths and rewards. A
 * level has one route or two, and totals such as the last wave's entries are taken over both.
 * Smaller tests look at how groups unfold into ids and delays, and at names that are no battles.
 * Changing a level's waves can therefore mean changing its row here as well.
 */
namespace Quarrowind.Tests.Content;

public sealed class LevelTableTests
{
    /// <summary>
    /// After the scene come the waves per route, the entries on route 1, those on route 2 (0
    /// without one), the entries in the last wave of both routes together, and the distinct ids.
    /// Level4 has 4 waves, 11 and 12 entries, and 5 in the last wave. Pauses count as entries and
    /// their id is listed too.
    /// </summary>
    [Theory]
    [InlineData("Tutorial", 3, 3, 0, 1, "1")]
    [InlineData("Level1", 3, 10, 0, 4, "1 2")]
    [InlineData("Level2", 4, 17, 0, 4, "1 2")]
    [InlineData("Level3", 4, 22, 0, 5, "1 2 3")]
    [InlineData("Level4", 4, 11, 12, 5, "0 1 2 3 4")]
    [InlineData("Level5", 4, 12, 8, 4, "1 2 3 4 13")]
    [InlineData("Level6", 4, 22, 0, 5, "1 2 3 13 18")]
    [InlineData("Level7", 4, 12, 11, 6, "1 2 4 5")]
    [InlineData("Level8", 1, 1, 1, 2, "6")]
    [InlineData("Level9", 4, 13, 14, 5, "0 1 3 4 7")]
    [InlineData("Level10", 4, 13, 10, 5, "0 1 2 3 4 5 6 7 9 18")]
    [InlineData("Level11", 4, 13, 12, 8, "0 1 2 4 6 25")]
    [InlineData("Level12", 4, 7, 13, 5, "0 3 4 6 7 13 22")]
    [InlineData("Level13", 4, 20, 14, 10, "6 9 18 21 25")]
    [InlineData("Level14", 1, 1, 1, 2, "6 9")]
    [InlineData("Level15", 5, 27, 20, 7, "0 1 2 3 18 23 25")]
    [InlineData("Level16", 8, 23, 11, 5, "0 1 2 3 4 5 6 7 9 13 18 21 22 23 25 35")]
    [InlineData("Level17", 8, 33, 28, 13, "0 1 3 4 7 13 18 25 30")]
    [InlineData("Level18", 8, 27, 20, 9, "0 1 2 7 13 15 22 23 25 30")]
    [InlineData("Level19", 8, 24, 16, 8, "0 1 2 9 18 19 22 25")]
    [InlineData("Level20", 8, 35, 27, 6, "0 1 2 4 5 6 7 11 13 15 18 23 30")]
    [InlineData("Level21", 8, 32, 25, 11, "3 4 5 8 9 21 25 30")]
    [InlineData("Level22", 1, 6, 11, 17, "0 4 8 22 28")]
    [InlineData("Level23", 8, 35, 53, 11, "2 3 4 5 6 8 9 11 13 15 17 19 21 22 23 25 30")]
    [InlineData("Level24", 8, 42, 40, 10, "0 2 4 5 6 8 9 11 13 15 17 21 22 23 25 30")]
    [InlineData("Level25", 8, 41, 40, 2, "0 2 3 4 5 8 9 11 13 15 16 17 18 21 23 25")]
    [InlineData("Level26", 8, 44, 42, 10, "0 2 3 4 5 6 8 9 11 13 15 18 21 23 25 30")]
    [InlineData("Level27", 8, 64, 34, 10, "1 16 19 21 22 23 32")]
    [InlineData("Level28", 1, 1, 0, 1, "16")]
    [InlineData("Level29", 10, 55, 66, 6, "0 18 24")]
    [InlineData("Level30", 12, 80, 69, 16, "0 3 5 6 7 8 9 11 13 15 16 18 19 21 23 24 25 30 32 34")]
    [InlineData("Level31", 12, 47, 53, 6, "0 1 2 3 4 6 7 9 11 12 13 15 18 22 34")]
    [InlineData("Level32", 12, 60, 54, 18, "0 1 2 6 7 9 11 12 13 15 17 18 19 20 21 22 24 30 34")]
    [InlineData("Level33", 12, 66, 64, 21, "0 3 4 6 8 9 11 12 13 15 16 18 20 21 23 24 25 30 32 34 36")]
    [InlineData("Level34", 12, 65, 70, 18, "2 3 4 6 8 9 11 12 13 16 17 18 19 20 24 25 34 36")]
    [InlineData("Level35", 12, 57, 70, 6, "0 1 2 3 5 6 7 9 11 12 13 15 16 18 19 20 22 24 25 30 33 36")]
    [InlineData("Level36", 1, 13, 18, 31, "4 5 30 37")]
    [InlineData("Level37", 12, 43, 82, 5, "0 3 9 11 14 16 17 19 20 23 25 29 30 32 33 34 36")]
    [InlineData("Level38", 12, 79, 88, 5, "5 6 9 11 12 13 14 15 16 17 20 21 25 27 30 32 33 34 36")]
    [InlineData("Level39", 12, 40, 60, 2, "4 8 9 11 12 13 15 16 18 19 20 24 25 26 27 30 33 34 36 37")]
    [InlineData("Level40", 12, 85, 71, 17, "0 4 5 6 16 17 18 20 24 26 27 30 31 32 33 34 36 37")]
    [InlineData(
        "Level41",
        12,
        77,
        54,
        2,
        "0 1 2 3 4 5 6 7 8 9 11 12 13 14 15 16 17 18 19 20 21 22 23 24 25 26 27 30 31 32 33 34 35 36 37 38"
    )]
    [InlineData("Level42", 1, 1, 1, 2, "35")]
    public void EveryLevelKeepsItsSizeItsCastAndWhatTheBattleReliesOn(
        string scene,
        int waves,
        int entries1,
        int entries2,
        int lastEntries,
        string enemyIds
    )
    {
        var level = LevelTable.Find(scene)!;
        Route[] routes = level.Route2 is null ? [level.Route1] : [level.Route1, level.Route2];
        var allWaves = routes.SelectMany(route => route.Waves).ToList();
        var lastWaves = routes.Select(route => route.Waves[^1]).ToList();

        // Routes must agree on the number of waves, because the loop further down indexes them
        // with one shared wave number.
        Assert.All(routes, route => Assert.Equal(waves, route.Waves.Length));
        Assert.Equal((entries1, entries2), (Entries(level.Route1.Waves), Entries(level.Route2?.Waves ?? [])));
        Assert.Equal(lastEntries, Entries(lastWaves));
        // The ids are sorted as numbers, so 9 comes before 18 in the Level10 row.
        Assert.Equal(enemyIds, string.Join(' ', allWaves.SelectMany(wave => wave.Ids).Distinct().Order()));

        Assert.All(routes, route => Assert.InRange(route.Cells.Length, 2, 5));
        // Spare delays are allowed, as in the Level35 wave with 4 ids and 6 delays; an id without
        // a delay is not.
        Assert.All(allWaves, wave => Assert.True(wave.Delays.Length >= wave.Ids.Length));

        // Victory is only tested when a creature goes, so no pause may be left to count after the last spawn.
        Assert.All(allWaves, wave => Assert.DoesNotContain(EnemyIds.Pause, wave.Ids[1..]));
        // A pause can only come first in its wave, so one route may have a wave that is nothing
        // but a pause, provided the other route ends that wave with a creature. On a level with a
        // single route, each wave must end with a creature.
        for (var wave = 0; wave < waves; wave++)
            Assert.Contains(routes, route => route.Waves[wave].Ids[^1] != EnemyIds.Pause);

        Assert.InRange(level.Rewards.Length, 1, 3);
        // Changing one reward's percentage means adjusting another, and a single reward must carry
        // the full 100.
        Assert.Equal(100, level.Rewards.Sum(reward => reward.Percent));
        Assert.All(level.Rewards, reward => Assert.Contains(reward.Card, SavedCards.All));
    }

    [Fact]
    public void GroupsUnfoldIntoEntriesWithTheirDelays()
    {
        // By position, the three Cobra entries have delays of 0.5, 0.5 and 2, and the Dino has 1;
        // the last two delays lie beyond the ids.
        var mixed = LevelTable.Find("Level35")!.Route2!.Waves[1];
        Assert.Equal([EnemyIds.Cobra, EnemyIds.Cobra, EnemyIds.Cobra, EnemyIds.Dino], mixed.Ids);
        Assert.Equal([0.5f, 0.5f, 2, 1, 1, 1], mixed.Delays);

        var ambush = LevelTable.Find("Level16")!.Route2!.Waves;
        Assert.Equal([0f], ambush[0].Delays);
        Assert.Equal([3f, 6, 6, 1], ambush[^1].Delays);
    }

    /// <summary>
    /// Find answers null for a name it does not know and does not throw; the level1 row shows that
    /// case matters.
    /// </summary>
    [Theory]
    [InlineData("MainMenu")]
    [InlineData("level1")]
    public void OtherScenesAreNoBattles(string scene) => Assert.Null(LevelTable.Find(scene));

    private static int Entries(IEnumerable<Wave> waves) => waves.Sum(wave => wave.Ids.Length);
}

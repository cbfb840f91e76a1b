namespace Quarrowind.Content;

/// <summary>
/// The routes, waves and rewards of every battle. <see cref="WaveSheet"/> explains how waves are written.
/// </summary>
public static partial class LevelTable
{
    private static readonly Dictionary<string, LevelData> Levels = new([
        .. ChapterOne(),
        .. ChapterTwo(),
        .. ChapterThree(),
    ]);

    /// <summary>The battle fought in a scene, or null when the scene is no battle.</summary>
    public static LevelData? Find(string sceneName) => Levels.GetValueOrDefault(sceneName);

    private static LevelData Level(
        Cell[] route1,
        Reward[] rewards,
        string waves,
        Cell[]? route2 = null,
        string? specialReward = null
    ) =>
        new(
            new Route(route1, WaveSheet.Column(waves, 0)),
            route2 is null ? null : new Route(route2, WaveSheet.Column(waves, 1)),
            rewards,
            specialReward
        );
}

namespace Quarrowind.Content;

/// <summary>The battlefields of the tutorial and the 42 levels.</summary>
public static partial class LevelMaps
{
    private static readonly Dictionary<string, LevelMap> ByScene = ChapterOne()
        .Concat(ChapterTwo())
        .Concat(ChapterThree())
        .ToDictionary();

    public static LevelMap For(string sceneName) => ByScene[sceneName];
}

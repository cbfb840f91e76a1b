namespace Quarrowind.Tools;

/// <summary>Every level as it opens, when the loading screen has gone and before any wave or pan.</summary>
public sealed class OpeningShots : IShotList
{
    public void Take(Studio studio)
    {
        for (var level = 1; level <= SceneNames.LevelCount; level++)
        {
            using var game = new Playtest(Saves.AtLevel(level));
            studio.Shoot($"Opening-{SceneNames.Level(level)}", game.EnterLevel(level));
        }
    }
}

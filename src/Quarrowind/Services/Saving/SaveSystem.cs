/*
 * Passes saving, loading and deleting on to a SaveFile kept by the current stage, so that games
 * running on different stages each work through their own.
 */
namespace Quarrowind.Services;

/// <summary>The running game's <see cref="SaveFile"/>.</summary>
public static class SaveSystem
{
    private static SaveFile Current => Stage.Current.Shared<PerStage>().File;

    public static void SaveGame(Game game) => Current.Save(new GameData(game));

    public static GameData? LoadData() => Current.Load();

    public static bool DeleteFile() => Current.Delete();

    private sealed class PerStage
    {
        public SaveFile File { get; } =
            new(Stage.Current.Host.DataFolder, Log.Write, Notices.Show, Notices.ShowAndQuit);
    }
}

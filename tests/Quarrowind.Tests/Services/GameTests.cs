/*
 * Checks how the game saves and loads with a real temporary folder, which is deleted after each
 * test. The test class acts as the device itself, so a request to quit ends up in a field that can
 * be examined. A stage has to be started before a game is used, because the game is handed neither
 * the folder nor the log directly.
 */
namespace Quarrowind.Tests.Services;

public sealed class GameTests : IDisposable, IDevice
{
    private readonly string folder = Directory.CreateTempSubdirectory("quarrowind").FullName;
    private readonly StringWriter log = new();
    private bool hasQuit;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    void IDevice.OpenLink(string address) { }

    void IDevice.Quit() => hasQuit = true;

    [Fact]
    public void AChangeInStepsIsWrittenOnceAndLoadedWithinLimits()
    {
        Start();
        var game = new Game();
        Assert.False(game.LoadGame());

        // The level is set after both calls to save and still reaches the file, so the write must
        // wait for the outermost step to end. Nested steps write nothing of their own, and the log
        // shows a single save.
        game.InOneWrite(() =>
        {
            game.InOneWrite(game.SaveGame);
            game.SaveGame();
            game.currentLevel = 999;
        });
        // No save is asked for in this step, so the experience stays out of the file and loads as
        // 0, while the level of 999 is cut to 43.
        game.InOneWrite(() => game.playerExp = 5);

        var loaded = new Game();
        Assert.True(loaded.LoadGame());
        Assert.Equal((43, 0), (loaded.currentLevel, loaded.playerExp));
        Assert.Single(log.ToString().Split(log.NewLine), "Saving Game!");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TroubleWithTheFileStaysOnScreenUntilThePlayerClicks(bool cannotBeOpened)
    {
        var stage = Start();
        var path = Path.Combine(folder, SaveFile.Name);
        // A folder in the file's place cannot be opened as a file, whereas the text can be opened
        // but is no save.
        if (cannotBeOpened)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, "damaged");

        Assert.False(new Game().LoadGame());
        // The message has to outlast a change of scene.
        stage.Load("Empty");
        Assert.Contains(SaveFile.Name, stage.Find<Label>()!.Text);
        Assert.False(hasQuit);

        stage.Pointer.Move(stage.Find<Button>()!.ScreenArea().Centre);
        stage.Pointer.Press();
        stage.Pointer.Release();
        for (var tick = 0; tick < 5; tick++)
            stage.Tick();

        // A click quits the game if the file could not be opened, and the message stays; after a
        // damaged file it closes the message and play goes on.
        Assert.Equal(cannotBeOpened, hasQuit);
        Assert.Equal(cannotBeOpened, stage.Find<Label>().Exists());
    }

    private Stage Start() => new(new Host(folder, 1, null!, this) { Log = log }, [new Scene("Empty", () => [])]);
}

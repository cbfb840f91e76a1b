using System.Runtime.CompilerServices;

namespace Quarrowind.Tools;

/// <summary>
/// The whole game without a window, on a fast clock and in a data folder of its own. It clicks, drags and waits as a
/// player does. An exception in any callback fails the run.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private readonly int seed;
    private readonly Scene[] scenes;

    /// <param name="save">What the save file holds at the start; without one, the player is new.</param>
    /// <param name="extraScenes">Each takes the place of the game's scene of that name, if there is one.</param>
    public Playtest(Game? save = null, int seed = 1, params Scene[] extraScenes)
    {
        (this.seed, scenes) = (seed, [.. extraScenes.UnionBy(Scenes.All, scene => scene.Name)]);
        Stage = NewStage();
        save?.SaveGame();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quarrowind-").FullName;
    public Stage Stage { get; private set; }
    public Recorder Heard { get; } = new();

    /// <summary>The save file as it is now.</summary>
    public Game Saved
    {
        get
        {
            var game = new Game();
            return game.LoadGame() ? game : throw new InvalidOperationException("There is no save file.");
        }
    }

    /// <summary>Loads a scene and lets its curtain open.</summary>
    public Playtest Open(string scene)
    {
        Stage.Load(scene);
        return Wait(Curtain.Seconds + 0.1f);
    }

    /// <summary>Ends the program where it stands and starts it again with the same data folder.</summary>
    public Playtest Relaunch(string scene = SceneNames.Landing)
    {
        Stage = NewStage();
        return Open(scene);
    }

    public Playtest Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Stage.Tick();
        return this;
    }

    public Playtest Wait(float seconds) => Tick((int)MathF.Round(seconds * Clock.TicksPerSecond));

    public Playtest WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var ticks = 0; !condition(); ticks++)
        {
            if (ticks > seconds * Clock.TicksPerSecond)
                throw new TimeoutException($"After {seconds} s in {Stage.SceneName}, still waiting for {what}");
            Tick();
        }
        return this;
    }

    public Playtest WaitForScene(string scene, float seconds = 10) =>
        WaitUntil(() => Stage.SceneName == scene, seconds, scene).Wait(Curtain.Seconds + 0.1f);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private Stage NewStage() => new(new Host(DataFolder, seed, Heard, Heard) { Log = Heard }, scenes);
}

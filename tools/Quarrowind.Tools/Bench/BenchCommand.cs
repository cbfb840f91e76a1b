/*
 * Times scene loads, battle ticks and frames, and writes the figures to standard output and
 * remarks to standard error. `Run` loads the scenes cold, then has `Race` compare a battle of 60
 * enemies with one of 600, and a game frame with the bare one. Memory per tick is counted last, on
 * a battle whose code has already run.
 */
using System.Diagnostics;
using Quarrowind.Content;
using Quarrowind.Desktop;
using Quarrowind.Desktop.Painting;

namespace Quarrowind.Tools;

/// <summary>Measures how fast the game is and how much memory it takes. Build it in Release.</summary>
public static class BenchCommand
{
    private const int Enemies = 60;
    private const int Crowd = 600;

    /// <summary>What is compared takes turns, and the middle round counts, so that a busy machine skews little.</summary>
    private const int Rounds = 21;
    private const int TicksPerRound = 600;
    private const int FramesPerRound = 30;

    public static int Run()
    {
        // These come first, while nothing has been compiled, read or painted.
        var (slowestLoad, workingSet) = LoadScenes();

        using var busy = new BusyBattle(Enemies);
        using var crowded = new BusyBattle(Crowd);
        var (tick, crowdedTick) = Race(() => busy.Game.Tick(), () => crowded.Game.Tick(), TicksPerRound);

        using var screen = FullScreen();
        using var bareScreen = FullScreen();
        var bare = new BareFrame(bareScreen);
        // A frame here is one tick plus its drawing, not the drawing alone.
        var (frame, floor) = Race(() => screen.Draw(busy.Game.Tick().Stage.Draw), bare.Draw, FramesPerRound);

        var bytes = BytesPerTick(busy.Game);
        // Verified after the timing, since a battle that had ended on the way would have made the
        // figures too good.
        busy.Verify();
        crowded.Verify();
        // Speed is the game time in a tick over the time it took: a 20 ms tick done in 0.1 ms
        // would give 200. Shifting by 20 turns bytes into mebibytes.
        Console.WriteLine(
            $"""
            battle_speed: {Clock.TickLength * 1000 / tick:0}
            frame_vs_floor: {frame / floor:0.00}
            crowd_scaling: {crowdedTick / tick:0.0}
            bytes_per_tick: {bytes}
            slowest_scene_load_ms: {slowestLoad.Milliseconds:0}
            working_set_mb: {workingSet >> 20}
            """
        );
        Console.Error.WriteLine(
            $"A tick takes {tick:0.000} ms, a frame {frame:0.00} ms and its floor {floor:0.00} ms. "
                + $"The slowest scene is {slowestLoad.Scene}."
        );
        return 0;
    }

    private static OffscreenScreen FullScreen() => new((int)View.Width, (int)View.Height);

    private static ((double Milliseconds, string Scene) Slowest, long WorkingSet) LoadScenes()
    {
        var warmUp = MillisecondsOf(() => WarmUp.Start().Wait());
        Console.Error.WriteLine($"The warm-up before the first scene takes {warmUp:0} ms.");
        using var screen = FullScreen();
        using var game = new Playtest(Saves.Complete());
        // `ToList` runs the first loads at once, before the second pass below can warm anything.
        var firstLoads = Scenes.All.Select(scene => (Load(scene), scene.Name)).ToList();
        foreach (var scene in Scenes.All)
            Load(scene);
        // Tuples compare by their first item, so the largest is the slowest load and brings its
        // scene's name along.
        return (firstLoads.Max(), Environment.WorkingSet);

        double Load(Scene scene) =>
            MillisecondsOf(() =>
            {
                game.Stage.Load(scene.Name);
                screen.Draw(game.Tick().Stage.Draw);
            });
    }

    /// <summary>The milliseconds that each of the two takes, once its code is compiled and its pictures painted.</summary>
    private static (double First, double Second) Race(Action first, Action second, int repeats)
    {
        // The first action gets the longer warm-up, 21 × 600 = 12,600 calls for ticks.
        MillisecondsOf(first, Rounds * repeats);
        MillisecondsOf(second, repeats);
        var rounds = Enumerable
            .Range(0, Rounds)
            .Select(_ => (First: MillisecondsOf(first, repeats), Second: MillisecondsOf(second, repeats)));
        // Sorted by ratio, entry 10 of 21 has ten rounds on either side. Both times come from that
        // same round, so they belong together.
        return rounds.OrderBy(round => round.First / round.Second).ElementAt(Rounds / 2);
    }

    private static double MillisecondsOf(Action action, int repeats = 1)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < repeats; i++)
            action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / repeats;
    }

    private static long BytesPerTick(Playtest game)
    {
        const int Ticks = Rounds * TicksPerRound;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(Ticks);
        // Whole division: less than one byte per tick shows as 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / Ticks;
    }
}

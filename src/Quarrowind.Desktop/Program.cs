/*
 * Starts the game: opens the window and speakers, builds the host and stage, loads the first scene
 * and runs the loop until it returns. An SdlException on the way becomes a message on the error
 * stream and exit code 1.
 */
using Quarrowind.Content;
using Quarrowind.Desktop.Painting;
using Quarrowind.Desktop.Sound;
using Quarrowind.Desktop.Windowing;

namespace Quarrowind.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private const string Title = "Quarrowind: TD";

    private static int Main()
    {
        try
        {
            Play(Console.Out);
            return 0;
        }
        catch (SdlException failure)
        {
            Console.Error.WriteLine($"{Title} cannot run. {failure.Message}");
            return 1;
        }
    }

    private static void Play(TextWriter log)
    {
        // Started first, so that it runs while the window and speakers open; the wait below comes
        // before the first scene loads.
        var warmUp = WarmUp.Start();
        using var window = new Window(Title);
        using var speakers = SdlSpeakers.Open(log);
        var device = new SdlDevice(log);
        var host = new Host(DataFolder(), Random.Shared.Next(), speakers, device) { Log = log, SurvivesFaults = true };
        var stage = new Stage(host, Scenes.All);
        warmUp.Wait();
        stage.Load("Landing");
        window.Show(Art.Get("ui/app-icon"));
        new GameLoop(window, stage, device).Run();
    }

    private static string DataFolder()
    {
        // DoNotVerify returns the path even where the folder does not exist yet; otherwise the
        // result would be empty and the data path relative.
        var applications = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return Path.Combine(applications, "Quarrowind");
    }
}

using Quarrowind.Desktop;

namespace Quarrowind.Tools;

/// <summary>A series of pictures of the game. The shots command finds and runs every class of this kind.</summary>
public interface IShotList
{
    void Take(Studio studio);
}

/// <summary>Writes pictures of every screen through the real renderer, with no display.</summary>
public static class ShotsCommand
{
    /// <param name="filter">Runs only the lists whose class name holds this text.</param>
    public static int Run(string folder, string filter = "")
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio(folder);
        var lists = typeof(IShotList)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)));
        foreach (var list in lists.Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            ((IShotList)Activator.CreateInstance(list)!).Take(studio);
        return studio.Overflows == 0 ? 0 : 1;
    }
}

/// <summary>Saves pictures into one folder, and reports any text in them that does not fit its place.</summary>
public sealed class Studio(string folder) : IDisposable
{
    private readonly OffscreenScreen camera = new((int)View.Width, (int)View.Height);

    public int Overflows { get; private set; }

    public string PathOf(string name) => Path.Combine(folder, name + ".png");

    public void Shoot(string name, Playtest game)
    {
        camera.Save(PathOf(name), game.Stage.Draw);
        foreach (var label in game.Stage.FindAll<Label>().Where(label => label.Layout(camera.Screen).Overflows))
        {
            Console.Error.WriteLine($"{name}: \"{label.Text}\" does not fit.");
            Overflows++;
        }
    }

    public void Dispose() => camera.Dispose();
}

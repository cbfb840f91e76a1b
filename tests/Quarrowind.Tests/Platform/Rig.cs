namespace Quarrowind.Tests.Platform;

/// <summary>A bare stage with a journal, in which the objects under test write what happens to them.</summary>
internal sealed class Rig
{
    private readonly List<string> journal = [];

    public Rig(params Scene[] scenes)
        : this(survivesFaults: false, scenes) { }

    public Rig(bool survivesFaults, params Scene[] scenes) =>
        Stage = new Stage(new Host("", 1, null!, null!) { Log = Log, SurvivesFaults = survivesFaults }, scenes);

    public Stage Stage { get; }
    public StringWriter Log { get; } = new();

    public void Note(string entry) => journal.Add(entry);

    /// <summary>What has been noted since the last reading.</summary>
    public string Read()
    {
        var entries = string.Join(", ", journal);
        journal.Clear();
        return entries;
    }

    public T Add<T>(T placed)
        where T : IPlaced
    {
        Stage.Add(placed.Object);
        return placed;
    }

    public void Tick(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Stage.Tick();
    }

    /// <summary>A component on an object of its own that notes the given callbacks as "name callback".</summary>
    public Probe Probe(string name, params string[] callbacks) =>
        new SceneObject(name).Add(
            new Probe(
                (callback, other) =>
                {
                    if (callbacks.Contains(callback))
                        Note($"{name} {callback} {other}".TrimEnd());
                }
            )
        );

    public static SceneObject Box(string name, float x, float y, float width, float height) =>
        new SceneObject(name) { Size = new Vector2(width, height) }.At(x, y);

    public SceneObject Canvas(params IPlaced[] children) => Canvas(0, children);

    public SceneObject Canvas(int order, params IPlaced[] children) =>
        Add(new SceneObject("canvas").With(new UiCanvas(order)).Holding(children));
}

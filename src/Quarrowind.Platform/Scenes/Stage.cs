namespace Quarrowind.Platform;

/// <summary>One running game: the loaded scene, the clock, the pointer, and the tick that drives them.</summary>
public sealed class Stage
{
    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<string, Scene> scenes;
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<(SceneObject Object, double Time)> doomed = [];
    private readonly List<Component> departed = [];
    private readonly MapPainter mapPainter = new();
    private string? requestedScene;

    public Stage(Host host, IEnumerable<Scene> scenes)
    {
        current = this;
        Host = host;
        this.scenes = scenes.ToDictionary(scene => scene.Name);
        Random = new Random(host.Seed);
        Callbacks = new Callbacks(host);
        Routines = new RoutineRunner(Clock, Callbacks);
        Contacts = new ContactFinder(this);
        Ui = new UiPointer(this);
    }

    /// <summary>The stage that this thread ticked or created last.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public Host Host { get; }
    public Clock Clock { get; } = new();
    public Pointer Pointer { get; } = new();
    public Camera Camera { get; private set; } = new();
    public UiPointer Ui { get; }
    public ContactFinder Contacts { get; }

    /// <summary>The rules' generator. Nothing that is only for show may draw from it.</summary>
    public Random Random { get; }

    public string SceneName { get; private set; } = "";

    internal SceneIndex Index { get; } = new();
    internal Callbacks Callbacks { get; }
    internal RoutineRunner Routines { get; }

    /// <summary>Runs the ticks that are due after this much real time, and says whether there were any.</summary>
    public bool Advance(double realSeconds)
    {
        Clock.Accumulate(realSeconds);
        var ticked = false;
        for (; Clock.TakeDueTick(); ticked = true)
            Tick();
        return ticked;
    }

    public void Tick()
    {
        current = this;
        Clock.BeginTick();
        Pointer.BeginTick();
        Callbacks.Guard(Ui, static ui => ui.Dispatch());

        if (!Clock.IsPaused)
        {
            Callbacks.Run(Callbacks.Step);
            Callbacks.StartNewcomers();
            Contacts.Step();
        }

        Callbacks.Run(Callbacks.Frame);
        Routines.ResumeDue();
        Callbacks.Run(Callbacks.Animate);
        Callbacks.Run(Callbacks.Late);

        DestroyDoomed();
        if (requestedScene is { } name)
            Load(name);
    }

    public void Draw(IScreen screen)
    {
        current = this;
        mapPainter.Paint(this, screen);
        UiPainter.Paint(this, screen);
    }

    /// <summary>Replaces the scene now. Game code asks through <see cref="RequestLoad"/> instead.</summary>
    public void Load(string name)
    {
        current = this;
        requestedScene = null;
        var scene = scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene {name}.");
        foreach (var root in Index.Roots.Where(root => !root.SurvivesLoads).ToList())
            root.Leave(departed);
        TellDeparted();

        SceneName = name;
        Camera = new Camera();
        var roots = scene.Build().Select(placed => placed.Object).ToList();
        roots.ForEach(root => root.Enter(this));
        roots.ForEach(root => root.SpreadLife());
        roots.ForEach(root => root.Wake());
        Callbacks.StartNewcomers();
    }

    /// <summary>Replaces the scene at the end of this tick.</summary>
    public void RequestLoad(string name) => requestedScene = name;

    /// <summary>Puts a copy of the template on the stage; its creation callbacks have run when this returns.</summary>
    public SceneObject Create(Template template, Vector2 position) => Add(template.Copy().At(position));

    /// <summary>Puts a detached object on the stage. Its position counts from the parent.</summary>
    public SceneObject Add(SceneObject detached, SceneObject? parent = null)
    {
        detached.Link(parent);
        detached.Enter(this);
        detached.SpreadLife();
        detached.Wake();
        return detached;
    }

    /// <summary>The oldest component of this type on a live object.</summary>
    public T? Find<T>()
        where T : Component
    {
        foreach (var component in Index.OfType(typeof(T)))
            if (component.Object.IsLive)
                return (T)component;
        return null;
    }

    public T[] FindAll<T>(bool includeHidden = false)
        where T : Component => [.. Index.OfType(typeof(T)).Cast<T>().Where(c => includeHidden || c.Object.IsLive)];

    /// <summary>The objects with this tag, oldest first. Later changes leave the array alone; so must the caller.</summary>
    public SceneObject[] Tagged(string tag, bool includeHidden = false) => Index.Tagged(tag, includeHidden);

    /// <summary>The one object of this type that lasts as long as the game runs, made on first use.</summary>
    public T Shared<T>()
        where T : class, new() => (T)(shared.GetValueOrDefault(typeof(T)) ?? (shared[typeof(T)] = new T()));

    internal void Doom(SceneObject target, float delay) => doomed.Add((target, Clock.Time + delay));

    private void DestroyDoomed()
    {
        var waiting = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var target = doomed[i].Object;
            if (target.IsDestroyed)
                continue;
            if (!Clock.HasReached(doomed[i].Time))
            {
                doomed[waiting++] = doomed[i];
                continue;
            }
            target.Leave(departed);
            target.Unlist();
        }
        doomed.RemoveRange(waiting, doomed.Count - waiting);
        TellDeparted();
    }

    private void TellDeparted()
    {
        if (departed.Count == 0)
            return;
        foreach (var component in departed)
            if (component.WasCreated)
                Callbacks.Guard(component, static c => c.OnDestroy());
        departed.Clear();
        Callbacks.ForgetDestroyed();
    }
}

namespace Quarrowind.Platform;

/// <summary>
/// A named node of the scene that carries components. On the map its units are cells, y up. Under a canvas they are
/// screen units, y down, and its position is its top left corner. It is put together detached and comes alive when
/// the stage takes it in.
/// </summary>
public sealed class SceneObject(string name, string tag = "") : IPlaced
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private string tag = tag;
    private bool shown = true;

    public string Name { get; set; } = name;

    public string Tag
    {
        get => tag;
        set
        {
            var index = IsDestroyed || tag == value ? null : Stage?.Index;
            index?.RemoveTag(this);
            tag = value;
            index?.AddTag(this);
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    public Vector2 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees from the x axis towards the y axis. It turns pictures, not the children's positions.</summary>
    public float Rotation { get; set; }

    /// <summary>The object's extent under a canvas.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + LocalPosition * Parent.Scale;
        set => LocalPosition = Parent is null ? value : Unscaled(value - Parent.Position, Parent.Scale);
    }

    public Vector2 Scale => Parent is null ? LocalScale : LocalScale * Parent.Scale;

    /// <summary>A hidden object and all below it are left out of drawing, callbacks, lookups and contacts.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value)
                return;
            shown = value;
            RefreshLife();
        }
    }

    /// <summary>On the stage, not destroyed, and shown together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool SurvivesLoads { get; private set; }
    internal Stage? Stage { get; private set; }

    /// <summary>The place in the order of creation.</summary>
    internal int Serial { get; private set; }

    /// <summary>Rises each time the object stops being live, which ends the routines started before.</summary>
    internal int Lifetime { get; private set; }

    internal List<Component> Components => components;

    SceneObject IPlaced.Object => this;

    /// <summary>Gives the object a component while it is being put together.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (Stage is not null)
            throw new InvalidOperationException($"{Name} is already on the stage.");
        component.Object = this;
        components.Add(component);
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it, hidden objects included.</summary>
    public T? FindBelow<T>()
        where T : class => Find<T>() ?? children.Select(child => child.FindBelow<T>()).FirstOrDefault(c => c != null);

    /// <summary>Moves the object under a new parent, or to the top level, keeping its position and scale.</summary>
    public void SetParent(SceneObject? parent)
    {
        var (position, scale) = (Position, Scale);
        Link(parent);
        Position = position;
        LocalScale = Unscaled(scale, parent?.Scale ?? Vector2.One);
        RefreshLife();
    }

    public void MakeFirstChild()
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(0, this);
    }

    public void MakeLastChild() => Link(Parent);

    /// <summary>Lets this top-level object outlive its scene.</summary>
    public void KeepAcrossLoads() => SurvivesLoads = true;

    /// <summary>Lets an object that was kept go with the scene that is loaded now.</summary>
    public void EndWithScene() => SurvivesLoads = false;

    /// <summary>Removes the object and all below it at the end of the tick, or of the tick in which the delay ends.</summary>
    public void Destroy(float delay = 0) => Stage!.Doom(this, delay);

    public override string ToString() => Name;

    internal void AddChild(SceneObject child) => child.Link(this);

    internal void Enter(Stage stage)
    {
        Stage = stage;
        Serial = stage.Index.Add(this);
        foreach (var child in children)
            child.Enter(stage);
    }

    /// <summary>Takes the object off the stage and collects the components that must be told.</summary>
    internal void Leave(List<Component> departed)
    {
        IsDestroyed = true;
        SetLive(false);
        Stage!.Index.Remove(this);
        departed.AddRange(components);
        foreach (var child in children)
            child.Leave(departed);
    }

    /// <summary>The parent forgets the object, but not the other way round, so its position stays true.</summary>
    internal void Unlist() => Parent?.children.Remove(this);

    internal void Link(SceneObject? parent)
    {
        Unlist();
        Parent = parent;
        parent?.children.Add(this);
    }

    /// <summary>Works out which objects of this tree are live. No callback runs yet.</summary>
    internal void SpreadLife()
    {
        SetLive(shown && !IsDestroyed && Parent is not { IsLive: false });
        foreach (var child in children)
            child.SpreadLife();
    }

    /// <summary>Runs the creation callback of every component in this tree that is live for the first time.</summary>
    internal void Wake()
    {
        for (var i = 0; i < components.Count && IsLive; i++)
            Stage!.Callbacks.Wake(components[i]);
        for (var i = 0; i < children.Count && IsLive; i++)
        {
            var child = children[i];
            child.Wake();
            // A callback has moved children about. Waking one twice does no harm; missing one would.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    private void RefreshLife()
    {
        if (Stage is null)
            return;
        SpreadLife();
        Wake();
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;
        IsLive = live;
        if (!live)
            Lifetime++;
        Stage!.Index.Touch(this);
    }

    private static Vector2 Unscaled(Vector2 value, Vector2 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y);
}

namespace Quarrowind.Platform;

/// <summary>A piece of behaviour on a scene object. Override the callbacks that it needs.</summary>
public abstract class Component : IPlaced
{
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, step or frame callback and draws nothing; its routines go on.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsRunning => Enabled && Object.IsLive;

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    protected static Stage Stage => Stage.Current;

    /// <summary>The length of this tick in seconds of game time; 0 while the game is paused.</summary>
    protected static float DeltaTime => Stage.Current.Clock.Delta;

    internal bool WasCreated { get; set; }
    internal bool WasStarted { get; set; }

    /// <summary>Starts a routine and runs its first step. It ends early when this object is hidden or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Stage.Routines.Start(Object, steps);

    /// <summary>Runs inside the call that creates the object, or that first shows it.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, before the component's first step, contact or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs before contacts are found, in every tick that is not paused.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnContactBegin(SceneObject other) { }

    protected internal virtual void OnContactStay(SceneObject other) { }

    protected internal virtual void OnContactEnd(SceneObject other) { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after all frame callbacks, routines and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDestroy() { }

    internal virtual void OnAnimate() { }
}

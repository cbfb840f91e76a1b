namespace Quarrowind.Platform;

/// <summary>Runs an <see cref="AnimationGraph"/> on its object. While disabled it stands still and keeps its parameters.</summary>
public sealed class AnimationMachine(AnimationGraph graph) : Component
{
    private readonly List<Parameter> parameters = [];
    private Playhead[] playheads = Begin(graph);
    private SpriteView? view;

    /// <summary>Setting another graph starts it from its first states.</summary>
    public AnimationGraph Graph
    {
        get;
        set
        {
            field = value;
            playheads = Begin(value);
        }
    } = graph;

    /// <summary>Runs by the wall clock, for an interface that must move while the game is paused.</summary>
    public bool IgnoresTimeScale { get; init; }

    public SpriteView View => view ??= Object.Get<SpriteView>();

    /// <summary>The name of the first layer's current state.</summary>
    public string StateName => playheads[0].State.Name;

    public float GetFloat(string name) => Find(name)?.Value ?? 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => Declare(name).Value = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        var trigger = Declare(name);
        (trigger.Value, trigger.IsTrigger, trigger.IsUsed) = (1, true, false);
    }

    /// <summary>Gives the named layer the full weight and all others none.</summary>
    public void ShowOnlyLayer(string name)
    {
        foreach (var playhead in playheads)
            playhead.Weight = playhead.Layer.Name == name ? 1 : 0;
    }

    /// <summary>Starts a state of the first layer from its beginning.</summary>
    public void Play(string state) => Enter(playheads[0], state);

    /// <summary>Starts every layer again from its first state.</summary>
    public void Restart() => playheads = Begin(Graph);

    internal override void OnAnimate()
    {
        var seconds = IgnoresTimeScale ? Stage.Clock.RealDelta : DeltaTime;
        foreach (var playhead in playheads)
        {
            if (!playhead.HasEntered)
                Enter(playhead, playhead.State.Name);
            Advance(playhead, seconds);
            if (OpenExit(playhead) is { } exit)
                Enter(playhead, exit.To);
            if (playhead.Weight > 0)
                playhead.State.Clip.Pose?.Invoke(this, playhead.Progress);
        }

        // Only now, so that every layer has heard the trigger.
        foreach (var parameter in parameters)
            if (parameter.IsUsed)
                (parameter.Value, parameter.IsUsed) = (0, false);
    }

    private void Advance(Playhead playhead, float seconds)
    {
        var clip = playhead.State.Clip;
        var before = playhead.Time;
        playhead.Time += seconds;
        foreach (var clipEvent in clip.Events)
            if (playhead.TimesPassed(clipEvent, playhead.Time) > playhead.TimesPassed(clipEvent, before))
                clipEvent.Call(Object);
    }

    private Transition? OpenExit(Playhead playhead)
    {
        foreach (var exit in playhead.State.Exits)
        {
            if ((exit.AtEnd && !playhead.IsOver) || (exit.Unless is { } clear && GetBool(clear)))
                continue;
            if (exit.If is null)
                return exit;
            if (Find(exit.If) is not { Value: not 0 } condition)
                continue;
            condition.IsUsed = condition.IsTrigger;
            return exit;
        }
        return null;
    }

    private void Enter(Playhead playhead, string name)
    {
        var left = playhead.HasEntered ? playhead.State : null;
        playhead.State = playhead.Layer.Find(name) ?? throw new KeyNotFoundException($"{Object} has no state {name}.");
        (playhead.Time, playhead.HasEntered) = (0, true);
        left?.Hook?.OnExit(this);
        playhead.State.Hook?.OnEnter(this);
    }

    // A machine has a handful of parameters, for which a scan beats hashing.
    private Parameter? Find(string name)
    {
        foreach (var parameter in parameters)
            if (parameter.Name == name)
                return parameter;
        return null;
    }

    private Parameter Declare(string name)
    {
        if (Find(name) is { } known)
            return known;
        parameters.Add(new Parameter(name));
        return parameters[^1];
    }

    private static Playhead[] Begin(AnimationGraph graph)
    {
        var playheads = Array.ConvertAll(graph.Layers, static layer => new Playhead(layer));
        playheads[0].Weight = 1;
        return playheads;
    }

    private sealed class Parameter(string name)
    {
        public string Name => name;
        public float Value { get; set; }
        public bool IsTrigger { get; set; }
        public bool IsUsed { get; set; }
    }

    private sealed class Playhead(AnimationLayer layer)
    {
        private const double Tolerance = 1e-4;

        public AnimationLayer Layer => layer;
        public AnimationState State { get; set; } = layer.States[0];
        public bool HasEntered { get; set; }
        public double Time { get; set; }
        public float Weight { get; set; }

        public bool IsOver => Time >= State.Clip.Seconds - Tolerance;

        public float Progress =>
            State.Clip.Loops ? (float)(Time / State.Clip.Seconds % 1)
            : IsOver ? 1
            : (float)(Time / State.Clip.Seconds);

        public int TimesPassed(ClipEvent clipEvent, double time)
        {
            var since = time - clipEvent.Progress * State.Clip.Seconds + Tolerance;
            if (time == 0 || since < 0)
                return 0;
            return State.Clip.Loops ? 1 + (int)(since / State.Clip.Seconds) : 1;
        }
    }
}

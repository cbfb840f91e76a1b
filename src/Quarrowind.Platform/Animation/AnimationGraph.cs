namespace Quarrowind.Platform;

/// <summary>The states and transitions that any number of <see cref="AnimationMachine"/>s can run.</summary>
public sealed class AnimationGraph(params AnimationLayer[] layers)
{
    public AnimationGraph(params AnimationState[] states)
        : this(new AnimationLayer("Base", states)) { }

    public AnimationGraph(Clip only)
        : this(new AnimationState("Only", only)) { }

    internal AnimationLayer[] Layers => layers;
}

/// <summary>A state machine that begins in its first state. All layers run; those with weight are seen.</summary>
public sealed record AnimationLayer(string Name, params AnimationState[] States)
{
    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}

/// <summary>A clip, and the ways out of it in order of priority.</summary>
public sealed record AnimationState(string Name, Clip Clip, params Transition[] Exits)
{
    public StateHook? Hook { get; init; }
}

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed record Transition(string To)
{
    /// <summary>A bool or a trigger that must be set. A trigger is used up.</summary>
    public string? If { get; init; }

    /// <summary>A bool that must be clear.</summary>
    public string? Unless { get; init; }

    /// <summary>The clip must have played to its end.</summary>
    public bool AtEnd { get; init; }

    public static Transition When(string parameter, string to) => new(to) { If = parameter };

    public static Transition Afterwards(string to) => new(to) { AtEnd = true };
}

/// <summary>Game code that runs when a state is entered or left. Hooks are shared, so they keep no state.</summary>
public abstract class StateHook
{
    public virtual void OnEnter(AnimationMachine machine) { }

    public virtual void OnExit(AnimationMachine machine) { }
}

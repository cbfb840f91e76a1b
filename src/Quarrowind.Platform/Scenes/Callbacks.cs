/*
 * Keeps a list of components for each of four points of the tick and calls game code through a
 * guard. Wake enters a component when its object first becomes live, StartNewcomers starts it once
 * it is running, and Run then calls it in its phases. Stage.Tick sets the order of the phases, and
 * ForgetDestroyed empties the lists of destroyed components after they were told.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quarrowind.Platform;

/// <summary>Calls each component's callbacks at their point of the tick. Only overridden callbacks cost anything.</summary>
internal sealed class Callbacks(Host host)
{
    private readonly List<Component> unstarted = [];

    public Phase Step { get; } = new(nameof(Component.OnStep), static c => c.OnStep());
    public Phase Frame { get; } = new(nameof(Component.OnFrame), static c => c.OnFrame());
    public Phase Animate { get; } = new(nameof(Component.OnAnimate), static c => c.OnAnimate());
    public Phase Late { get; } = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    public void Wake(Component component)
    {
        if (component.WasCreated)
            return;
        // Set before OnCreate runs, because SceneObject.Wake can reach the same component again
        // when a callback moves children about.
        component.WasCreated = true;
        unstarted.Add(component);
        Step.Offer(component);
        Frame.Offer(component);
        Animate.Offer(component);
        Late.Offer(component);
        Guard(component, static c => c.OnCreate());
    }

    /// <summary>Starts every running component that has not started, those created meanwhile included.</summary>
    public void StartNewcomers()
    {
        // OnStart may create objects, whose components Wake appends to this list; an index loop
        // reaches them where foreach would throw.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.IsRunning)
                continue;
            component.WasStarted = true;
            Guard(component, static c => c.OnStart());
        }
        // A component that is disabled or hidden stays listed and is tried again on the next call.
        unstarted.RemoveAll(static c => c.WasStarted || c.Object.IsDestroyed);
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var members = phase.Members;
        // Components added during the loop are reached too, but skipped while WasStarted is false.
        for (var i = 0; i < members.Count; i++)
            if (members[i] is { WasStarted: true, IsRunning: true } component)
                Guard(component, phase.Call);
    }

    public void ForgetDestroyed()
    {
        foreach (var phase in (ReadOnlySpan<Phase>)[Step, Frame, Animate, Late])
            phase.Members.RemoveAll(static c => c.Object.IsDestroyed);
    }

    /// <summary>Runs game code, so that in the window one fault does not end the game.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception fault) when (host.SurvivesFaults)
        {
            Log.Write(fault.ToString());
        }
    }

    internal sealed class Phase(string method, Action<Component> call)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overridden = new();

        public List<Component> Members { get; } = [];
        public Action<Component> Call => call;

        public void Offer(Component component)
        {
            if (Overridden.GetOrAdd((component.GetType(), method), static key => Overrides(key.Type, key.Method)))
                Members.Add(component);
        }

        /// <summary>
        /// GetMethod finds the most derived version, so an override inherited from a class between
        /// this type and Component counts as well.
        /// </summary>
        private static bool Overrides(Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, []) is { } found
            && found.DeclaringType != typeof(Component);
    }
}

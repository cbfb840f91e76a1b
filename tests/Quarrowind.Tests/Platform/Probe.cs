/*
 * Turns each engine callback overridden here into a short word and sends it through one method,
 * which hands the word to the report given at construction and then runs the reaction registered
 * under it, if there is one.
 */
namespace Quarrowind.Tests.Platform;

/// <summary>Reports every callback, and runs whatever a test has attached to it.</summary>
internal sealed class Probe(Action<string, SceneObject?>? report = null) : Component
{
    private readonly Dictionary<string, Action> reactions = [];

    /// <summary>
    /// A second reaction for the same word replaces the first.
    /// </summary>
    public Probe On(string callback, Action reaction)
    {
        reactions[callback] = reaction;
        return this;
    }

    protected override void OnCreate() => Hear("create");

    protected override void OnStart() => Hear("start");

    protected override void OnStep() => Hear("step");

    protected override void OnContactBegin(SceneObject other) => Hear("meets", other);

    protected override void OnContactStay(SceneObject other) => Hear("touches", other);

    protected override void OnContactEnd(SceneObject other) => Hear("leaves", other);

    protected override void OnFrame() => Hear("frame");

    protected override void OnLateFrame() => Hear("late");

    protected override void OnDestroy() => Hear("destroy");

    private void Hear(string callback, SceneObject? other = null)
    {
        // The report goes first, so a callback is noted even when its reaction throws.
        report?.Invoke(callback, other);
        reactions.GetValueOrDefault(callback)?.Invoke();
    }
}

/*
 * Checks how an AnimationMachine moves through its states, calls clip events, poses by layer and
 * follows the clock. The shared Rig ticks a stage at 60 ticks a second and gathers notes, which
 * hooks, events and clips write and a test takes with Read. Read empties the notes, so an
 * assertion sees only what happened since the one before. Durations are chosen to fall on whole
 * ticks.
 */
namespace Quarrowind.Tests.Platform;

public sealed class AnimationTests
{
    private readonly Rig rig = new();

    [Fact]
    public void ATriggerWaitsForItsTransitionEvenWhileTheMachineIsDisabledAndIsUsedOnce()
    {
        var hook = new NotingHook(rig);
        var machine = Run(
            new AnimationGraph(
                new AnimationState("Rise", new Clip(0.5f), Transition.Afterwards("Idle")),
                new AnimationState("Idle", Clip.Still, Transition.When("strike", "Strike")),
                new AnimationState("Strike", new Clip(0.5f), Transition.Afterwards("Idle")) { Hook = hook }
            )
        );
        // Set during Rise, which has no transition for it, so the trigger has to be kept until
        // Idle can use it.
        machine.SetTrigger("strike");
        machine.Enabled = false;
        // These 100 ticks must neither advance the clip nor drop the trigger. Rise lasts 0.5 x 60
        // = 30 ticks, and it still needs the full 30 afterwards.
        rig.Tick(100);
        machine.Enabled = true;

        rig.Tick(30);
        Assert.Equal(("Idle", ""), (machine.StateName, rig.Read()));
        rig.Tick();
        Assert.Equal(("Strike", "enter"), (machine.StateName, rig.Read()));
        // Strike ends after 30 ticks and the rest is spent in Idle. A trigger that was not used up
        // would start another strike and note a second enter.
        rig.Tick(100);
        Assert.Equal(("Idle", "exit"), (machine.StateName, rig.Read()));
    }

    /// <summary>
    /// The clip lasts 6 ticks. Progress 0 falls on the first tick, 0.5 on the third and 1 on the
    /// sixth, and a loop repeats that every 6.
    /// </summary>
    [Theory]
    [InlineData(0, false, "1")]
    [InlineData(1, false, "6")]
    [InlineData(0.5f, true, "3, 9, 15")]
    [InlineData(1, true, "6, 12")]
    public void AnEventIsCalledOnceInEachPassOfItsClip(float progress, bool loops, string ticks)
    {
        var noteTick = new ClipEvent(progress, _ => rig.Note($"{rig.Stage.Clock.Tick}"));
        Run(new AnimationGraph(new Clip(0.1f) { Loops = loops, Events = [noteTick] }));

        // Tick 18 would end the third pass, so 17 leaves exactly two calls at progress 1.
        rig.Tick(17);

        Assert.Equal(ticks, rig.Read());
    }

    [Fact]
    public void OnlyTheShownLayerPosesButEveryLayerHearsATrigger()
    {
        AnimationLayer Layer(string name) =>
            new(
                name,
                new AnimationState("Alive", Posing(name), Transition.When("die", "Dead")),
                new AnimationState("Dead", Posing($"{name} dead"))
            );
        var machine = Run(new AnimationGraph(Layer("idle"), Layer("walk")));

        rig.Tick();
        machine.ShowOnlyLayer("walk");
        rig.Tick();
        machine.SetTrigger("die");
        rig.Tick();

        // The first layer poses until another is chosen. From then on the idle layer notes
        // nothing, though it is still part of the machine.
        Assert.Equal("idle, walk, walk dead", rig.Read());
        Assert.False(machine.GetBool("die"));
    }

    /// <summary>
    /// A tick is 1/60 of a second of game time at any scale above zero, so 30 ticks make 0.5. At
    /// scale 2 those ticks take half as long in real time, hence 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0.5f)]
    [InlineData(2, false, 0.5f)]
    [InlineData(2, true, 0.25f)]
    public void AMachineRunsByGameTimeUnlessItIgnoresTheScale(float scale, bool ignores, float expected)
    {
        // Starts at a value that no row expects, so a clip that is never posed fails.
        var shown = -1f;
        var graph = new AnimationGraph(new Clip(1, (_, progress) => shown = progress));
        rig.Add(new SceneObject("figure").With(new AnimationMachine(graph) { IgnoresTimeScale = ignores }));
        rig.Stage.Clock.Scale = scale;

        rig.Tick(30);

        Assert.Equal(expected, shown, 0.001f);
    }

    private Clip Posing(string pose) => new(1, (_, _) => rig.Note(pose));

    private AnimationMachine Run(AnimationGraph graph) =>
        rig.Add(new SceneObject("figure").Add(new AnimationMachine(graph)));

    private sealed class NotingHook(Rig rig) : StateHook
    {
        public override void OnEnter(AnimationMachine machine) => rig.Note("enter");

        public override void OnExit(AnimationMachine machine) => rig.Note("exit");
    }
}

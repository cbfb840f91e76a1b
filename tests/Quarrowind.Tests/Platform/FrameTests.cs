/*
 * Checks the order of work inside a tick, the life of objects across loads, the pace of the clock,
 * the handling of faults and the memory a tick uses. Probes write a note for each callback they
 * are asked to listen to, and the expected strings spell out the order in which those notes must
 * come. Adding, hiding, destroying and loading take effect at different moments, so where a test
 * makes such a call relative to Tick is part of what it checks.
 */
namespace Quarrowind.Tests.Platform;

public sealed class FrameTests
{
    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        // The scene's factory refers to the rig it is passed to, so the variable has to exist
        // first; the factory runs only when the scene loads.
        Rig rig = null!;
        rig = new Rig(new Scene("Next", () => [rig.Probe("next", "create", "start", "frame")]));
        var probe = rig.Probe("a", "start", "step", "meets", "frame", "late", "destroy");
        var clip = new Clip(1) { Events = [new ClipEvent(0, _ => rig.Note("animation"))] };
        rig.Add(probe.With(new AnimationMachine(new AnimationGraph(clip)), new CircleCollider(1) { Senses = 1 }));
        rig.Add(new SceneObject("b").With(new CircleCollider(1) { Layer = 1 }));
        rig.Canvas(Rig.Box("wheel", 0, 0, 9, 9).With(new UiImage { CatchesPointer = true }, new Wheel(rig)));
        rig.Stage.Pointer.Move(Vector2.One);
        rig.Stage.Pointer.Scroll(1);
        probe.Run(Steps());
        // Both requests come before the tick, yet the probe still gets its whole tick: destruction
        // comes after late, and the new scene after that.
        probe.Object.Destroy();
        rig.Stage.RequestLoad("Next");

        rig.Tick();

        Assert.Equal(
            "pointer, a start, a step, a meets b, a frame, routine, animation, a late, a destroy, "
                + "next create, next start",
            rig.Read()
        );

        IEnumerator<Wait> Steps()
        {
            // Waiting first keeps the note from being made by the call to Run itself, so it marks
            // the routine phase of the tick.
            yield return Wait.Frame;
            rig.Note("routine");
        }
    }

    [Fact]
    public void ALoadCreatesEverythingBeforeItStartsAnythingAndSparesWhatIsKept()
    {
        Rig rig = null!;
        Probe Listed(string name) => rig.Probe(name, "create", "start", "destroy");
        // The count is taken inside the first create callback. Four can only be reached if objects
        // later in the list are already on the stage before their own create.
        Probe Seeker() => Listed("a").On("create", () => rig.Note($"finds {rig.Stage.FindAll<Probe>().Length}"));
        rig = new Rig(new Scene("Two", () => [Seeker().Holding(Listed("child")), Listed("off").Hidden(), Listed("b")]));
        rig.Add(rig.Probe("old", "destroy"));
        rig.Add(rig.Probe("kept", "destroy")).Object.KeepAcrossLoads();

        // Load acts at once, without a tick, unlike RequestLoad. A child is created straight after
        // its parent, the hidden object hears nothing, and the kept one isn't destroyed.
        rig.Stage.Load("Two");

        Assert.Equal(
            "old destroy, a create, finds 4, child create, b create, a start, child start, b start",
            rig.Read()
        );
    }

    [Fact]
    public void ANewcomerIsCreatedAtOnceAndStartsBeforeItsFirstOtherCallback()
    {
        var rig = new Rig();
        var creator = rig.Add(rig.Probe("creator"));
        creator.On(
            "step",
            () =>
            {
                rig.Add(rig.Probe("new", "create", "start", "step", "frame"));
                // Falls between create and start, which shows that a creator can still fill in
                // fields before the newcomer starts.
                rig.Note("fields set");
                // Stops the creator from adding another newcomer on the second tick.
                creator.Enabled = false;
            }
        );
        var hidden = rig.Add(rig.Probe("hidden", "create", "start", "frame").Hidden());

        rig.Tick();
        // The newcomer joins during the step phase, so its own first step waits for the next tick,
        // but its start and frame come in this one.
        Assert.Equal("new create, fields set, new start, new frame", rig.Read());

        // An object added hidden isn't created until it is first shown, and it starts on the tick
        // after that.
        hidden.Show();
        Assert.Equal("hidden create", rig.Read());
        rig.Tick();
        Assert.Equal("hidden start, new step, new frame, hidden frame", rig.Read());
    }

    /// <summary>
    /// Steps follow scaled time in units of 1/60 second: 144 small advances give 60, and scale 2
    /// gives 120. At scale 0 frames go on without steps. One advance of a whole second is cut to 8
    /// ticks.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 60, 60)]
    [InlineData(1, 144, 60, 60)]
    [InlineData(2, 30, 120, 120)]
    [InlineData(0, 60, 0, 60)]
    [InlineData(1, 1, 8, 8)]
    public void ARealSecondRunsTicksByTheTimeScaleWhateverTheDisplay(float scale, int hertz, int steps, int frames)
    {
        var rig = new Rig();
        var (stepped, framed) = (0, 0);
        rig.Add(rig.Probe("a").On("step", () => stepped++).On("frame", () => framed++));
        rig.Stage.Clock.Scale = scale;

        for (var i = 0; i < hertz; i++)
            rig.Stage.Advance(1.0 / hertz);

        Assert.Equal((steps, frames), (stepped, framed));
        Assert.Equal(steps / 60.0, rig.Stage.Clock.Time, 6);
    }

    [Fact]
    public void AFaultIsLoggedAndSurvivedInTheWindowAndFailsAnyOtherRun()
    {
        static Rig Faulty(bool survives)
        {
            var rig = new Rig(survives);
            rig.Add(rig.Probe("a", "late").On("frame", () => throw new InvalidOperationException("broken")));
            rig.Add(rig.Probe("b", "frame"));
            return rig;
        }

        var window = Faulty(survives: true);
        window.Tick();
        // The fault ends only the callback that threw it: b still gets its frame and a still gets
        // its late callback.
        Assert.Equal("b frame, a late", window.Read());
        Assert.Contains("broken", window.Log.ToString());
        Assert.Contains(nameof(FrameTests), window.Log.ToString());

        Assert.Throws<InvalidOperationException>(() => Faulty(survives: false).Tick());
    }

    [Fact]
    public void AQuietTickAndItsPictureAllocateNextToNothing()
    {
        const int Ticks = 200;
        var rig = new Rig();
        var sprite = new Drawing("dot", new Rect(0, 0, 8, 8), []);
        var graph = new AnimationGraph(Clip.FlipBook([sprite, sprite], 0.2f, loops: true));
        // Figures stand 0.1 apart with a radius of 0.3, so neighbours stay in contact and the
        // contact phase has steady work.
        for (var i = 0; i < 50; i++)
        {
            var probe = new Probe();
            var figure = new SceneObject("figure", "Unit").At(i / 10f, 0);
            probe.On("frame", () => figure.Tag = rig.Stage.Tagged("Unit")[0].Tag);
            figure.With(probe, new SpriteView { Order = i % 7, HiddenByMasks = true }, new AnimationMachine(graph));
            rig.Add(figure.With(new CircleCollider(0.3f) { Layer = 1, Senses = 1 }));
            probe.Run(Forever());
        }
        rig.Add(new SceneObject("mask").With(new SpriteMask(Vector2.One)));
        rig.Canvas(
            Rig.Box("button", 0, 0, 99, 99).With(new UiImage { CatchesPointer = true }, new Button(), new Label("Go"))
        );
        rig.Stage.Pointer.Move(Vector2.One);
        // The button stays held throughout, which keeps the pointer busy without new input.
        rig.Stage.Pointer.Press();
        var screen = new SketchScreen();

        // The first round is thrown away because it pays for one-time costs such as compiling
        // methods and growing buffers.
        BytesAllocated();
        // Whole-number division drops the remainder, so up to 3,399 bytes over 200 ticks pass.
        Assert.InRange(BytesAllocated() / Ticks, 0, 16);

        long BytesAllocated()
        {
            // The counter covers this thread alone, so tests running beside this one don't disturb
            // it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Ticks; i++)
            {
                rig.Tick();
                screen.Shoot(rig.Stage);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Never ends, so the routines are still running in the measured round.
        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    private sealed class Wheel(Rig rig) : Component, IWheelHandler
    {
        public void OnWheel(float notches) => rig.Note("pointer");
    }
}

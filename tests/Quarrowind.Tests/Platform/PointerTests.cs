/*
 * Checks how pointer input becomes clicks, drags and scrolling on the interface. Queue records a
 * whole press, path and release between two ticks, and Gesture follows it with the three ticks
 * needed to play it out: press, last held position, release. Handlers write to the shared Rig, and
 * Read returns those notes and clears them. Panels are 100 units square, which the coordinates in
 * the tests rely on.
 */
namespace Quarrowind.Tests.Platform;

public sealed class PointerTests
{
    private readonly Rig rig = new();

    private Pointer Pointer => rig.Stage.Pointer;

    [Fact]
    public void NoInstantClickIsLost()
    {
        var clicks = 0;
        rig.Canvas(Panel("button", 0, 0).With(new Button(() => clicks++)));

        for (var i = 0; i < 20; i++)
            Queue(new Vector2(i, 5));
        // An instant click takes one tick down and one tick up, so 20 clicks need 40 ticks.
        rig.Tick(40);

        Assert.Equal(20, clicks);
    }

    [Fact]
    public void AReleaseComesOnlyAfterAHeldTickAtItsFinalPosition()
    {
        // The moves to 50 and 90 are merged into one held tick at 90. The later move to 500 has to
        // wait until the release has been seen at 90.
        Queue(new Vector2(1, 0), new Vector2(50, 0), new Vector2(90, 0));
        Pointer.Move(new Vector2(500, 0));

        for (var i = 0; i < 4; i++)
        {
            rig.Tick();
            rig.Note($"{Pointer.Position.X} {(Pointer.IsHeld ? "down" : "up")}");
        }

        Assert.Equal("1 down, 90 down, 90 up, 500 up", rig.Read());
    }

    [Fact]
    public void AClickThatClosesAPopUpReachesNothingBehindIt()
    {
        var popUp = Panel("pop-up", 0, 0);
        rig.Canvas(order: 1, popUp.With(new Button(popUp.Hide)));
        rig.Canvas(NotingButton("behind", 0, 0).Hidden().As(out var behind));
        rig.Add(rig.Probe("map").On("frame", NoteMapClick));

        // The pop-up is already hidden when the map's frame callback runs, yet the release must
        // still count as over the interface.
        Gesture(Vector2.One);
        Assert.Equal((false, ""), (popUp.Shown, rig.Read()));
        // With the pop-up gone and the button behind still hidden, the same click now reaches the
        // map.
        Gesture(Vector2.One);
        Assert.Equal("map", rig.Read());

        popUp.Show();
        behind.Show();
        Gesture(Vector2.One);
        Assert.Equal((false, ""), (popUp.Shown, rig.Read()));

        void NoteMapClick()
        {
            if (Pointer.WasReleased && !rig.Stage.Ui.IsOverInterface)
                rig.Note("map");
        }
    }

    [Fact]
    public void AButtonShowsItsStateAndClicksOnlyWhenReleasedOverItselfWhileInteractable()
    {
        rig.Canvas(NotingButton("click", 0, 0).Holding(Panel("icon", 50, 0)).As(out var button));
        button.Look = shown => rig.Note($"{shown.State}");
        rig.Tick();
        Assert.Equal("Normal", rig.Read());

        // The release at 120 is outside the button's own 0 to 100 but on its child icon, which
        // reaches to 150, so it counts as a click.
        Gesture(Vector2.One, new Vector2(120, 1));
        Assert.Equal("Pressed, click, Hovered", rig.Read());

        // At 300 the pointer is over neither, so the press is dropped without a click.
        Gesture(Vector2.One, new Vector2(300, 1));
        Assert.Equal("Pressed, Normal", rig.Read());

        button.Interactable = false;
        Gesture(Vector2.One);
        Assert.Equal("Disabled", rig.Read());
    }

    [Fact]
    public void ASliderFollowsThePointerAndStopsAtItsEnds()
    {
        var fill = Rig.Box("fill", 10, 0, 80, 10).Add(new UiImage());
        var knob = Rig.Box("knob", 0, 0, 10, 10);
        var slider = Panel("slider", 200, 0).Holding(fill, knob).Add(new Slider(fill, knob));
        slider.Changed += () => rig.Note($"{slider.Value * 100}");
        rig.Canvas(slider);

        // The fill starts at 200 + 10 and is 80 wide, so 230 gives 20 / 80 = 25 per cent. The
        // second point is far outside the slider, which keeps following while held and stops at 1.
        Gesture(new Vector2(230, 5), new Vector2(900, 400));

        Assert.Equal("25, 100", rig.Read());
        Assert.Equal((1, 290), (fill.Fill, knob.ScreenArea().Centre.X));
    }

    [Fact]
    public void AScrollViewMovesByDragAndWheelAndHidesWhatLiesOutside()
    {
        var content = Rig.Box("content", 0, 0, 100, 300).Holding(NotingButton("a", 0, 0), NotingButton("b", 0, 100));
        var view = Panel("view", 0, 0).Holding(content).Add(new ScrollView(content));
        rig.Canvas(view);

        // Button b lies here in the content but below the view's edge at 100, so it must not be
        // clicked.
        Gesture(new Vector2(5, 150));
        // Goes beyond the top, which is 1, and has to be held there for the drag below to end at
        // exactly -50.
        view.VerticalPosition = 3;
        Gesture(new Vector2(5, 90), new Vector2(5, 40));
        Assert.Equal(("", -50), (rig.Read(), content.LocalPosition.Y));
        Assert.All(new SketchScreen().Shoot(rig.Stage), drawn => Assert.InRange(drawn.Area.Max.Y, 0, 100));

        // Three units are too short for a drag and still make a click. With the content moved up
        // by 50, height 60 lies on b.
        Gesture(new Vector2(5, 60), new Vector2(5, 63));
        Assert.Equal("b", rig.Read());

        Pointer.Scroll(-50);
        rig.Tick();
        // The content is 300 high in a view of 100, so it can move by 200 at most, however far the
        // wheel turns.
        Assert.Equal((0, -200), (view.VerticalPosition, content.LocalPosition.Y));
    }

    [Fact]
    public void ADragIsDroppedOnWhatLiesBeneathAndIsNoClick()
    {
        var card = NotingButton("card", 0, 0).With(new UiGroup(), new Draggable(rig));
        rig.Canvas(Panel("slot", 300, 0).With(new Draggable(rig)), card);

        Gesture(new Vector2(10, 10), new Vector2(320, 10));

        Assert.Equal("begin, card dropped on slot, end", rig.Read());
        // The card moves with the pointer, 320 - 10 = 310, and keeps that place after the drop.
        Assert.Equal(new Vector2(310, 0), card.Position);
    }

    [Fact]
    public void ADragEndsEvenIfItsObjectIsHiddenMeanwhile()
    {
        var card = Panel("card", 0, 0).With(new UiGroup(), new Draggable(rig));
        rig.Canvas(card);
        Queue(new Vector2(10, 10), new Vector2(500, 10));

        // Two ticks cover the press and the drag; hiding the card before the third means that the
        // release finds it gone, and the drag must still end.
        rig.Tick(2);
        card.Hide();
        rig.Tick();

        Assert.Equal("begin, end", rig.Read());
    }

    private static SceneObject Panel(string name, float x, float y) =>
        Rig.Box(name, x, y, 100, 100).With(new UiImage { CatchesPointer = true });

    private Button NotingButton(string name, float x, float y) =>
        Panel(name, x, y).Add(new Button(() => rig.Note(name)));

    /// <summary>A press, moves along the path and a release, all between two ticks.</summary>
    private void Queue(params Vector2[] path)
    {
        Pointer.Move(path[0]);
        Pointer.Press();
        foreach (var point in path[1..])
            Pointer.Move(point);
        Pointer.Release();
    }

    private void Gesture(params Vector2[] path)
    {
        Queue(path);
        rig.Tick(3);
    }

    private sealed class Draggable(Rig rig) : Component, IDragHandler, IDropHandler
    {
        public void OnDragBegin()
        {
            // The card travels under the pointer, so it has to let the pointer through or it would
            // itself be found instead of the slot beneath.
            Object.Get<UiGroup>().BlocksPointer = false;
            rig.Note("begin");
        }

        public void OnDrag(Vector2 movement) => Position += movement;

        public void OnDragEnd() => rig.Note("end");

        public void OnDrop(SceneObject dragged) => rig.Note($"{dragged} dropped on {Object}");
    }
}

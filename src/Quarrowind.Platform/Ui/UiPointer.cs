/*
 * Dispatch finds the hovered object, passes on the wheel, and then runs at most one of Press, Hold
 * and Release. Press remembers the handlers found under the pointer, and the later steps speak to
 * those, wherever the pointer has moved since. A press becomes a drag once the pointer has moved
 * far enough; until then its release may still be a click.
 */
namespace Quarrowind.Platform;

/// <summary>Turns the pointer's state into presses, clicks, drags and drops on the interface.</summary>
public sealed class UiPointer
{
    private const float DragThreshold = 8;

    private readonly Stage stage;
    private readonly List<IPressHandler> pressed = [];
    private SceneObject? pressedObject;
    private Vector2 pressPosition;
    private Component? dragHandler;
    private bool isDragging;

    internal UiPointer(Stage stage) => this.stage = stage;

    /// <summary>The frontmost object under the pointer, as it was before any handler ran in this tick.</summary>
    public SceneObject? Hovered { get; private set; }

    public bool IsOverInterface => Hovered is not null;

    /// <summary>The frontmost object that catches the pointer at this point of the screen.</summary>
    public SceneObject? HitAt(Vector2 point, Predicate<SceneObject>? counts = null)
    {
        var canvases = stage.Shared<UiCanvas.Stack>();
        // The stack runs from back to front, so the search starts at its end.
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Enabled && Hit(canvases[i].Object, Matrix3x2.Identity, point, counts) is { } hit)
                return hit;
        return null;
    }

    /// <summary>The component that a pointer event of this kind on the object would reach.</summary>
    public static Component? HandlerFor<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T && component.IsRunning)
                    return component;
        return null;
    }

    internal void Dispatch()
    {
        var pointer = stage.Pointer;
        Hovered = HitAt(pointer.Position);
        if (pointer.Wheel != 0)
            (HandlerFor<IWheelHandler>(Hovered) as IWheelHandler)?.OnWheel(pointer.Wheel);

        if (pointer.WasPressed)
            Press();
        else if (pointer.WasReleased)
            Release();
        else if (pointer.IsHeld)
            Hold();
    }

    private void Press()
    {
        (pressPosition, isDragging) = (stage.Pointer.Position, false);
        dragHandler = HandlerFor<IDragHandler>(Hovered);
        pressedObject = HandlerFor<IPressHandler>(Hovered)?.Object;
        // The list is fixed at the press. A handler disabled before the release still hears
        // OnPointerUp, so a Button does not stay held.
        pressed.Clear();
        pressed.AddRange(pressedObject?.Components.Where(c => c.Enabled).OfType<IPressHandler>() ?? []);
        pressed.ForEach(handler => handler.OnPointerDown());
    }

    private void Hold()
    {
        // A handler that is not running gets no movement, but dragHandler is kept, so Release can
        // still end the drag.
        if (dragHandler is not ({ IsRunning: true } and IDragHandler handler))
            return;
        var movement = stage.Pointer.Movement;
        if (!isDragging)
        {
            // The first movement is measured from the press, so the way to the threshold is not
            // lost: pressed at x 100, a pointer at 107 does nothing, and at 110 the handler gets
            // 10.
            movement = stage.Pointer.Position - pressPosition;
            if (movement.Length() < DragThreshold)
                return;
            isDragging = true;
            // Dragging a list lets go of the button on which the drag began.
            if (dragHandler.Object != pressedObject)
                LetGo(click: false);
            handler.OnDragBegin();
        }
        handler.OnDrag(movement);
    }

    private void Release()
    {
        // Kept aside because the fields are cleared before any handler is called.
        var dragged = isDragging ? dragHandler : null;
        (dragHandler, isDragging) = (null, false);
        LetGo(click: dragged is null && HandlerFor<IPressHandler>(Hovered)?.Object == pressedObject);
        // The object under the pointer hears of the drop before the dragged component hears that
        // its drag has ended.
        if (!dragged.Exists())
            return;
        (HandlerFor<IDropHandler>(Hovered) as IDropHandler)?.OnDrop(dragged.Object);
        ((IDragHandler)dragged).OnDragEnd();
    }

    private void LetGo(bool click)
    {
        if (pressedObject.Exists())
        {
            pressed.ForEach(handler => handler.OnPointerUp());
            if (click)
                pressed.ForEach(handler => handler.OnClick());
        }
        // Forgotten here so that, after a drag has let go of the button, the release does not call
        // OnPointerUp again.
        pressedObject = null;
    }

    private static SceneObject? Hit(SceneObject node, Matrix3x2 parent, Vector2 point, Predicate<SceneObject>? counts)
    {
        if (!node.IsLive || node.Find<UiGroup>() is { BlocksPointer: false })
            return null;
        var placement = UiGeometry.InParent(node) * parent;
        var inside = UiGeometry.Area(node, placement).Contains(point);
        // Children of a scroll view are clipped to its rectangle, so a point outside hits none of
        // them. Elsewhere children may stick out of their parent and are still tried.
        if (!inside && node.Find<ScrollView>() is not null)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], placement, point, counts) is { } hit)
                return hit;
        var catches = inside && node.Find<UiGraphic>() is { Enabled: true, CatchesPointer: true };
        // Without a predicate, every catching object counts. One that is refused gives null, and
        // the search goes on to what lies behind it.
        return catches && counts?.Invoke(node) != false ? node : null;
    }
}

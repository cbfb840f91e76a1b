namespace Quarrowind.Platform;

public enum PointerButton
{
    Primary,
    Secondary,
}

/// <summary>
/// The mouse or the first finger, in screen units. The host queues events at any time and each tick takes its share:
/// no press is lost, and a release comes only after one held tick at its final position.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<Event> events = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
    }

    /// <summary>Starts off the screen, so that nothing looks hovered before the pointer has moved.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }
    public bool IsSecondaryHeld { get; private set; }

    internal Vector2 Movement { get; private set; }
    internal float Wheel { get; private set; }

    public void Move(Vector2 position) => events.Enqueue(new Event(Kind.Move, Value: position));

    public void Press(PointerButton button = PointerButton.Primary) => events.Enqueue(new Event(Kind.Press, button));

    public void Release(PointerButton button = PointerButton.Primary) =>
        events.Enqueue(new Event(Kind.Release, button));

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Scroll(float notches) => events.Enqueue(new Event(Kind.Scroll, Value: new Vector2(0, notches)));

    internal void BeginTick()
    {
        var start = Position;
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        while (events.TryPeek(out var next))
        {
            if (next.Kind == Kind.Release && Position != start)
                break;
            Apply(events.Dequeue());
            if (next.Kind is Kind.Press or Kind.Release)
                break;
        }
        Movement = Position - start;
    }

    private void Apply(Event next)
    {
        var down = next.Kind == Kind.Press;
        if (next.Kind == Kind.Move)
            Position = next.Value;
        else if (next.Kind == Kind.Scroll)
            Wheel += next.Value.Y;
        else if (next.Button == PointerButton.Secondary)
            IsSecondaryHeld = down;
        else if (IsHeld != down)
            (IsHeld, WasPressed, WasReleased) = (down, down, !down);
    }

    private readonly record struct Event(Kind Kind, PointerButton Button = default, Vector2 Value = default);
}

namespace Quarrowind.Tools;

public sealed partial class Playtest
{
    private const int DragSteps = 6;
    private const int TicksToSettle = 2;

    private long lastActionTick = long.MinValue / 2;

    /// <summary>The least number of ticks from one press or turn of the wheel to the next; an earlier one waits.</summary>
    public int TicksPerAction { get; init; }

    public bool IsRested => Stage.Clock.Tick - lastActionTick >= TicksPerAction;

    /// <summary>The texts of all labels that are being shown.</summary>
    public IEnumerable<string> Texts => Stage.FindAll<Label>().Select(label => label.Text);

    /// <summary>The buttons that a click would set off now.</summary>
    public IEnumerable<Button> ReachableButtons => Stage.FindAll<Button>().Where(CanClick);

    public bool CanClick(Button button) => button.Interactable && Reaches(button);

    /// <summary>Whether a press on the middle of the object would land on it.</summary>
    public bool Reaches(IPlaced target)
    {
        for (var hit = Stage.Ui.HitAt(target.ScreenArea().Centre); hit is not null; hit = hit.Parent)
            if (hit == target.Object)
                return true;
        return false;
    }

    /// <summary>Clicks the one reachable button that has this name or shows this text.</summary>
    public Playtest Click(string button)
    {
        var matches = ReachableButtons
            .Where(b => b.Object.Name == button || b.Object.FindBelow<Label>()?.Text == button)
            .ToList();
        if (matches.Count == 1)
            return Click(matches[0]);
        var choices = string.Join(", ", ReachableButtons.Select(b => b.Object.Name));
        throw new InvalidOperationException($"{matches.Count} buttons match \"{button}\". In reach are: {choices}");
    }

    public Playtest Click(IPlaced target) =>
        Reaches(target)
            ? Click(target.ScreenArea().Centre)
            : throw new InvalidOperationException($"No click reaches {target.Object.Name}.");

    public Playtest ClickIfAble(Button button) =>
        IsRested && button.IsRunning && CanClick(button) ? Click(button) : this;

    public Playtest Click(Vector2 screenPoint) => Press(screenPoint).Release();

    public Playtest ClickMap(Vector2 worldPoint) => Click(Stage.Camera.ToScreen(worldPoint));

    public Playtest Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Release();

    public Playtest Press(Vector2 screenPoint)
    {
        Reach(screenPoint);
        Stage.Pointer.Press();
        return Tick();
    }

    public Playtest MoveTo(Vector2 screenPoint)
    {
        var from = Stage.Pointer.Position;
        for (var step = 1f; step <= DragSteps; step++)
        {
            Stage.Pointer.Move(Vector2.Lerp(from, screenPoint, step / DragSteps));
            Tick();
        }
        return this;
    }

    public Playtest Release()
    {
        Stage.Pointer.Release();
        return Tick(TicksToSettle);
    }

    public Playtest Scroll(Vector2 screenPoint, float notches)
    {
        Reach(screenPoint);
        Stage.Pointer.Scroll(notches);
        return Tick(TicksToSettle);
    }

    private void Reach(Vector2 screenPoint)
    {
        while (TicksPerAction > 0 && !IsRested)
            Tick();
        lastActionTick = Stage.Clock.Tick;
        Stage.Pointer.Move(screenPoint);
    }
}

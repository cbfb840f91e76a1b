namespace Quarrowind.Platform;

/// <summary>Shows its content, a taller child, through the object's rectangle. Dragging and the wheel move it.</summary>
public sealed class ScrollView(SceneObject content) : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 70;

    public SceneObject Content => content;

    /// <summary>1 at the top, 0 at the bottom. A value beyond either end is kept, and shows that end.</summary>
    public float VerticalPosition { get; set; } = 1;

    /// <summary>How far the content can move.</summary>
    public float Travel => Math.Max(0, content.Size.Y - Object.Size.Y);

    private float ShownPosition => Math.Clamp(VerticalPosition, 0, 1);

    void IDragHandler.OnDrag(Vector2 movement) => Shift(movement.Y);

    void IWheelHandler.OnWheel(float notches) => Shift(notches * UnitsPerNotch);

    protected internal override void OnLateFrame() =>
        content.LocalPosition = content.LocalPosition with { Y = (ShownPosition - 1) * Travel };

    private void Shift(float units)
    {
        if (Travel > 0)
            VerticalPosition = Math.Clamp(ShownPosition + units / Travel, 0, 1);
    }
}

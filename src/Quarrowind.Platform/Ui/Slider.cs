/*
 * Presses and drags both set Value from the pointer's place along the fill image, and its setter
 * clamps, redraws and then tells listeners.
 */
namespace Quarrowind.Platform;

/// <summary>A value from 0 to 1 that follows the pointer across the object's rectangle.</summary>
public sealed class Slider(UiImage fill, SceneObject knob) : Component, IPressHandler, IDragHandler
{
    public event Action? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            ShowValue();
            // Compared after clamping, so dragging on beyond an end raises nothing.
            if (field != before)
                Changed?.Invoke();
        }
    }

    void IPressHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 movement) => FollowPointer();

    protected internal override void OnCreate() => ShowValue();

    private void FollowPointer()
    {
        var track = fill.ScreenArea();
        Value = (Stage.Pointer.Position.X - track.X) / track.Width;
    }

    private void ShowValue()
    {
        fill.Fill = Value;
        // Centres the knob on the fill's edge: fill at 10, 200 wide, Value 0.25, knob 20 wide: 10
        // + 50 - 10 = 50.
        var x = fill.Object.LocalPosition.X + Value * fill.Object.Size.X - knob.Size.X / 2;
        knob.LocalPosition = knob.LocalPosition with { X = x };
    }
}

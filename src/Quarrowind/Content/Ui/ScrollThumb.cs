namespace Quarrowind.Content;

/// <summary>Shows how far a list is scrolled, and scrolls it when its track is pressed or dragged.</summary>
public sealed class ScrollThumb(ScrollView list, SceneObject thumb) : Component, IPressHandler, IDragHandler
{
    private float Travel => Object.Size.Y - thumb.Size.Y;

    void IPressHandler.OnPointerDown() => FollowPointer();

    void IDragHandler.OnDrag(Vector2 movement) => FollowPointer();

    protected override void OnLateFrame() =>
        thumb.At(thumb.LocalPosition.X, (1 - Math.Clamp(list.VerticalPosition, 0, 1)) * Travel);

    private void FollowPointer()
    {
        var top = Stage.Pointer.Position.Y - this.ScreenArea().Y - thumb.Size.Y / 2;
        list.VerticalPosition = 1 - Math.Clamp(top / Travel, 0, 1);
    }
}

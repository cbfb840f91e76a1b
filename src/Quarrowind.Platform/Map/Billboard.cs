namespace Quarrowind.Platform;

/// <summary>
/// Interface graphics that stand on the map, such as a health bar. The object's children are laid out in screen units
/// around its position, and the pointer passes through them.
/// </summary>
public sealed class Billboard : MapGraphic
{
    internal override void Paint(IScreen screen, Camera camera)
    {
        var placement =
            Matrix3x2.CreateScale(Object.Scale * (Camera.StandardHeight / camera.Height))
            * Matrix3x2.CreateTranslation(camera.ToScreen(Position));
        UiPainter.PaintChildren(Object, screen, placement, 1);
    }
}

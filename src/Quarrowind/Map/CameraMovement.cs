/*
 * Moves the camera in steps while the button is held off the interface and no card is being
 * dragged. A press sets dragOrigin; once the pointer is more than 32 from it on either axis, Step
 * moves each axis, and the origin is set anew for the next step.
 */
namespace Quarrowind.Map;

/// <summary>Another way to pan, in fixed steps against the drag. No scene uses it.</summary>
public sealed class CameraMovement : Component
{
    private const float cameraSpeed = 30;
    private const float DragThreshold = 32;
    private const float Notch = 0.32f;

    private static readonly Vector2 Limit = new(10, 6);

    public float factor = 0.5f;
    public float dragSpeed = 1;
    public float outerLeft = -10;
    public float outerRight = 10;
    public float outerDown = -10;
    public float outerUp = 10;

    private Vector2 dragOrigin;
    private bool cameraDragging;

    protected override void OnFrame()
    {
        Log.Write("WE IN HERRE? ");
        var (pointer, camera) = (Stage.Pointer, Stage.Camera);
        if (Stage.Ui.IsOverInterface || !GameManager.Instance.dragEnd || !pointer.IsHeld)
            return;
        if (pointer.WasPressed)
        {
            dragOrigin = pointer.Position;
            return;
        }

        var drag = pointer.Position - dragOrigin;
        // Stays set across frames until Step moves an axis and clears it, so a further step needs
        // a new drag past the threshold.
        cameraDragging |= Math.Abs(drag.X) > DragThreshold || Math.Abs(drag.Y) > DragThreshold;
        if (cameraDragging)
        {
            GameManager.Instance.clickPlayerMove = false;
            camera.Position = new Vector2(
                Step(camera.Position.X, drag.X, outerLeft, outerRight),
                Step(camera.Position.Y, -drag.Y, outerDown, outerUp)
            );
            dragOrigin = pointer.Position;
        }
        camera.Position = Vector2.Clamp(camera.Position, -Limit, Limit);
    }

    /// <summary>
    /// Only the sign of the drag counts, not its length; a positive one lowers the position.
    /// </summary>
    private float Step(float position, float drag, float lowest, float highest)
    {
        var backwards = drag * dragSpeed > 0;
        if (backwards ? position >= highest : position <= lowest)
            return position;
        cameraDragging = false;
        var step = cameraSpeed * DeltaTime / factor;
        // Truncates towards zero to a multiple of 0.32. From position 1 with a step of 1.2, going
        // up gives 2.2, which becomes 1.92; going down gives -0.2, which becomes 0.
        return Notch * MathF.Truncate((backwards ? position - step : position + step) / Notch);
    }
}

/*
 * Drags the camera while the button is held, but only after a press on open map has set screenMove
 * and while no card is being dragged. The release stores the camera's position as the new resting
 * place and clears screenMove, so each pan needs a new press.
 */
namespace Quarrowind.Map;

/// <summary>Pans the camera so that the point of the map that was pressed stays under the pointer.</summary>
public sealed class CameraDragMove : Component
{
    /// <summary>A pan further than this is no longer a click that sends the hero.</summary>
    private const float ClickTolerance = 0.1f;

    /// <summary>
    /// Where the camera stood at the last release; drags are measured from it, and the secondary
    /// button returns to it.
    /// </summary>
    private Vector2 ResetCamera;
    private Vector2 Origin;

    public float xMax { get; private set; }
    public float yMin { get; private set; }
    public float tileSize { get; private set; }

    public void SetLimits(Vector2 maxTile, float tileSize)
    {
        var corner = Stage.Camera.ToWorld(View.Size);
        (xMax, yMin, this.tileSize) = (maxTile.X - corner.X - 1, maxTile.Y - corner.Y + 1, tileSize);
    }

    protected override void OnCreate() => Stage.Camera.Position = ResetCamera = Position;

    protected override void OnLateFrame()
    {
        var (pointer, camera, battle) = (Stage.Pointer, Stage.Camera, GameManager.Instance);
        var underPointer = camera.ToWorld(pointer.Position);
        if (pointer.WasPressed)
            Origin = underPointer;

        if (pointer.IsHeld && battle.screenMove && battle.dragEnd)
        {
            // The bracket is the pointer's offset from the camera. With Origin at x 5, the camera
            // at 2 and the pointer over 4, the offset is 2 and the camera goes to 3, which puts 5
            // under the pointer again.
            var wanted = Origin - (underPointer - camera.Position);
            // Measured before the clamp, so a drag against the map's edge also cancels the hero's
            // walk.
            var moved = Vector2.Abs(wanted - ResetCamera);
            if (moved.X > ClickTolerance || moved.Y > ClickTolerance)
                battle.clickPlayerMove = false;
            var level = LevelManager.Instance;
            camera.Position = Vector2.Clamp(
                wanted,
                new Vector2(level.leftBound, level.lowerBound),
                new Vector2(level.rightBound, level.upperBound)
            );
        }

        if (pointer.IsSecondaryHeld)
            camera.Position = ResetCamera;
        if (pointer.WasReleased)
            (ResetCamera, battle.screenMove) = (camera.Position, false);
    }
}

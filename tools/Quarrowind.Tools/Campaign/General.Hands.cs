/*
 * Turns decisions into drags and clicks. Cast and Tap use a point only when it is in view and no
 * UI covers it; otherwise they pan toward it and still return true, so the turn is spent and the
 * choice is made afresh later. A pan that leaves the camera in place strikes the cell from the
 * survey, which keeps the same unreachable site from being chosen again.
 */
namespace Quarrowind.Tools;

// How he gets his decisions done with the pointer. Each says whether it took up an action.
public sealed partial class General
{
    /// <summary>
    /// Offsets in quarter steps from -2 to 2 on each axis, shortest first. NearestSpot needs that
    /// order both to stop at its limit and to take the first hit as the nearest.
    /// </summary>
    private static readonly Vector2[] Around =
    [
        .. from x in Enumerable.Range(-8, 17)
        from y in Enumerable.Range(-8, 17)
        orderby x * x + y * y
        select new Vector2(x, y) / 4,
    ];

    private static MapManager Map => MapManager.Instance;

    private static Vector2? NearestSpot(Card card, Vector2 point, float within) =>
        Around
            .TakeWhile(step => step.Length() <= within)
            .Select(step => (Vector2?)(point + step))
            .FirstOrDefault(spot => Map.CanPlay(card, Cell.At(spot!.Value)));

    /// <summary>A point at which a press selects nothing, so that it sends the hero or pans.</summary>
    private static Vector2? OpenGroundNear(Vector2 point) =>
        Around
            .Select(step => point + step)
            .Where(spot => !Map.tileToTowerRef.ContainsKey(Cell.At(spot)) && !Map.colliders.HasTile(Cell.At(spot)))
            .Where(spot => Stage.Current.Tagged(Tags.Ally).All(ally => ally.Position.DistanceTo(spot) > 0.8f))
            .Select(spot => (Vector2?)spot)
            .FirstOrDefault();

    private bool Cast(HandSlot slot, Vector2 point)
    {
        if (IsInSight(point))
            game.DragCard(slot, point);
        else
            PanTo(point);
        return true;
    }

    private bool Tap(Vector2 point)
    {
        if (IsInSight(point))
            game.ClickMap(point);
        else
            PanTo(point);
        return true;
    }

    private bool Discard(HandSlot slot)
    {
        if (!game.CanClick(slot.DiscardHandCard))
            return false;
        // ClickIfAble does nothing until the pointer has rested, so the wait must come before the
        // confirm click.
        game.Click(slot.DiscardHandCard).Wait(0.3f).WaitUntil(() => game.IsRested).ClickIfAble(battle.confirmBtn);
        return true;
    }

    private bool IsInSight(Vector2 point) =>
        game.Stage.Camera.ToScreen(point) is var onScreen
        && View.Area.Contains(onScreen)
        && game.Stage.Ui.HitAt(onScreen) is null;

    private void PanTo(Vector2 point)
    {
        var camera = game.Stage.Camera;
        var grip = camera.ToScreen(OpenGroundNear(camera.Position) ?? camera.Position);
        // At most 220 per axis in one drag: a point 500 right of the middle pulls by -220, so a
        // distant one takes several turns.
        var pull = Vector2.Clamp(View.Size / 2 - camera.ToScreen(point), new Vector2(-220), new Vector2(220));
        var before = camera.Position;
        game.Drag(grip, grip + pull);
        if (camera.Position == before)
            survey.GiveUp(Cell.At(point));
    }
}

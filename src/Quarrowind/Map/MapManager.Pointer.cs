namespace Quarrowind.Map;

// What the pointer does on the map: it plays a dragged card, selects a tower or an ally, or sends the hero.
public sealed partial class MapManager
{
    private const float AllyClickReach = 0.5f;

    /// <summary>From the pointer to the point at which a card is aimed.</summary>
    public Vector2 mouseTileMapReposition = new(-1, 1);

    /// <summary>The slot that was pressed last.</summary>
    public HandSlot? cardDragged;

    /// <summary>The next-wave button is being held down.</summary>
    public bool nextWavePlayerCanWalk;

    // What the last frame with the button held found; the release goes by these.
    public Vector2 tilePosition;
    public bool tileExists;
    public bool clickedCardIsNull;
    public bool cardPlacementOverGameObject;

    public Vector2 TargetPoint => PointerOnMap + mouseTileMapReposition;

    private static Vector2 PointerOnMap => Stage.Camera.ToWorld(Stage.Pointer.Position);
    private static GameManager Battle => GameManager.Instance;
    private static bool PointsAtMap => !Stage.Ui.IsOverInterface && View.Area.Contains(Stage.Pointer.Position);

    /// <summary>The picked card's slot, as long as the hero is free to take it.</summary>
    private static HandSlot? ReadyCard =>
        Player.Find() is { IsBusyWithCard: false } && Battle.clickedCardDisplay is { Card: not null } slot
            ? slot
            : null;

    public static bool CheckIfMousePointerIsCloseToAlly(Vector2 ally, Vector2 pointer) =>
        Math.Abs(ally.X - pointer.X) <= AllyClickReach && Math.Abs(ally.Y - pointer.Y) <= AllyClickReach;

    /// <summary>Out of sight counts as covered: a drag goes on beyond the edge of the window.</summary>
    private static bool IsCovered(Vector2 screenPoint) =>
        !View.Area.Contains(screenPoint)
        || Stage.Ui.HitAt(screenPoint, static hit => hit.FindAbove<NextWaveBtn>() is null) is not null;

    protected override void OnFrame()
    {
        // Only a press on open map may end in a walk.
        if (Stage.Pointer.WasPressed)
            Battle.clickPlayerMove = false;
        if (Stage.Pointer.IsHeld)
            Hold();
        else if (Stage.Pointer.WasReleased)
            Release();
    }

    private void Hold()
    {
        tilePosition = TargetPoint;
        var baseCell = ReturnGridPosition(tilePosition);
        clickedCardIsNull = Battle.clickedCardDisplay is null;
        tileExists = ReturnTileDataFromPosition(baseCell) is not null;
        cardPlacementOverGameObject = IsCovered(Stage.Camera.ToScreen(tilePosition));

        if (ReadyCard is { Card: { } card })
            Preview(card, baseCell);
        else if (clickedCardIsNull && !Battle.dragEnd)
            RecoverLostDrag();
        else if (Stage.Pointer.WasPressed && PointsAtMap)
            PressMap(PointerOnMap);
    }

    private void Preview(Card card, Cell baseCell)
    {
        if (!cardPlacementOverGameObject)
        {
            JudgeFootprint(card, baseCell);
            return;
        }
        Battle.secondAttackOverGameObjectOrUnplayableTile = true;
        ClearTint();
    }

    private void RecoverLostDrag()
    {
        Log.Write("Clicked Card is null");
        Hover.Instance.Deactivate();
        ClearTint();
        if (cardDragged is null)
            return;
        Log.Write($"Card {cardDragged.Number} being dragged");
        cardDragged.dragDrop.Reveal();
        Battle.ReturnCardtoHand(cardDragged);
    }

    private void PressMap(Vector2 point)
    {
        if (tileToTowerRef.TryGetValue(ReturnGridPosition(point), out var tower))
        {
            Battle.SelectTower(tower);
            return;
        }
        var clicked = Stage
            .Tagged(Tags.Ally)
            .Select(ally => ally.Get<Unit>())
            .FirstOrDefault(ally => !ally.IsTrap && CheckIfMousePointerIsCloseToAlly(ally.Position, point));
        if (clicked is not null)
        {
            Battle.SelectSummon(clicked.aggroRing!);
            return;
        }
        Battle.clickPlayerMove = !nextWavePlayerCanWalk && Player.Find() is { playerIsActive: true };
        Battle.screenMove = true;
        Battle.DeselectTower();
        Battle.DeselectSummon();
    }

    private void Release()
    {
        ClearTint();
        if (ReadyCard is { } slot)
            ReleaseCard(slot, slot.Card!, ReturnGridPosition(tilePosition));
        else if (PointsAtMap && Battle.clickPlayerMove)
            SendHero(PointerOnMap);
    }

    private void ReleaseCard(HandSlot slot, Card card, Cell baseCell)
    {
        if (cardPlacementOverGameObject)
            Log.Write("Over game object, put card back");

        // The hero keeps a played card picked until he has cast it.
        if (cardPlacementOverGameObject || !CanPlay(card, baseCell))
            Battle.clickedCardDisplay = null;
        else if (!Battle.PlayCard(slot, tilePosition))
            isEmptyTowerList.UnionWith(Footprint.Of(card, baseCell));
        PlayableTile = false;
        Battle.ReturnCardtoHand(slot);
        slot.ShowUsesVeil(true);
    }

    private void SendHero(Vector2 point)
    {
        tilePosition = point;
        var cell = ReturnGridPosition(point);
        if (!IsOpenGround(cell) || Stage.Contacts.ObjectAt(point, Layers.Obstacle) is not null)
            return;
        Log.Write($"Grid Points: {cell}");
        Log.Write($"Mouse Position: {point}");
        if (!SceneNames.InTutorial || TutorialManager.Instance.waveActive)
            Player.Instance.mouseClickPosition = point;
    }
}

/// <summary>Marks the next-wave button: cards may be played through it, and pressing it never sends the hero.</summary>
public sealed class NextWaveBtn : Component, IPressHandler
{
    void IPressHandler.OnPointerDown() => MapManager.Instance.nextWavePlayerCanWalk = true;

    void IPressHandler.OnPointerUp() => MapManager.Instance.nextWavePlayerCanWalk = false;
}

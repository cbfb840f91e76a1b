namespace Quarrowind.Map;

/// <summary>Lets a hand card be dragged while enabled. Whether it is then played is up to the map.</summary>
public sealed class DragDrop(HandSlot slot, UiGroup canvasGroup) : Component, IPressHandler, IDragHandler
{
    private Vector2 oldPosCard;

    private static GameManager Battle => GameManager.Instance;

    /// <summary>Shows the slot again, which a drag makes unseen.</summary>
    public void Reveal() => (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (1, true);

    void IPressHandler.OnPointerDown()
    {
        slot.ReturnToRest();
        oldPosCard = Position;
        MapManager.Instance.cardDragged = slot;
        Battle.DeselectTower();
        TutorialManager.Find()?.PointOutTarget(cardHeld: true);
    }

    void IPressHandler.OnPointerUp() => TutorialManager.Find()?.PointOutTarget(cardHeld: false);

    void IDragHandler.OnDragBegin()
    {
        Battle.dragEnd = false;
        slot.ShowUsesVeil(false);
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (0, false);
        Hover.Instance.Activate(slot.Card!);
        Battle.PickCard(slot, oldPosCard);
    }

    void IDragHandler.OnDrag(Vector2 movement) => Object.LocalPosition += movement;

    void IDragHandler.OnDragEnd()
    {
        Reveal();
        Hover.Instance.Deactivate();
        var map = MapManager.Instance;
        if (!map.tileExists || map.clickedCardIsNull)
        {
            Position = oldPosCard;
            slot.ShowUsesVeil(true);
            (Battle.secondAttackOverGameObjectOrUnplayableTile, Battle.clickedCardDisplay) = (true, null);
        }

        if (Battle.secondAttackOverGameObjectOrUnplayableTile)
            Battle.secondAttackOverGameObjectOrUnplayableTile = false;
        else if (!slot.handCardEnabled)
            Enabled = false;
        Battle.dragEnd = true;
    }
}

/// <summary>A place in the interface that takes whatever is dropped on it.</summary>
public sealed class TileCardSlot : Component, IDropHandler
{
    void IDropHandler.OnDrop(SceneObject dragged) => dragged.Position = Position;
}

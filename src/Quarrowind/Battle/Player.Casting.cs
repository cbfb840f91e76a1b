namespace Quarrowind.Battle;

// Walking into range of a played card's target, and casting it.
public sealed partial class Player
{
    private const int RangeUnitsPerCell = 8;

    /// <summary>The slot whose card he has been sent to cast.</summary>
    public HandSlot? myCurrentCardObject;

    /// <summary>A card has been played and not yet paid for.</summary>
    public bool isRunningToCast;

    private Routine? actionRoutine;

    /// <summary>Where that card was played.</summary>
    public Vector2? MyTarget { get; set; }

    /// <summary>From the payment for a card to the end of its cast.</summary>
    public bool IsAttacking { get; private set; }

    public Routine? MyInitRoutine { get; private set; }

    public bool IsBusyWithCard => isRunningToCast || IsAttacking;

    public bool CastsLeftwards => Position.X > MyTarget?.X;

    /// <summary>The card being cast, from which its ally or strike takes its numbers.</summary>
    public Card CurrentCard => myCurrentCardObject!.Card!;

    private static GameManager Battle => GameManager.Instance;

    public void StopInit() => MyInitRoutine?.Stop();

    /// <summary>Drops the card at whatever point its cast has reached, and stands still.</summary>
    public void AbandonCast()
    {
        if (isRunningToCast)
            FreeReservedCells();
        StopInit();
        StandIdle();
    }

    private void CastCard()
    {
        if (MyTarget is not { } target || myCurrentCardObject is null)
        {
            MessageFeedManager.MyInstance?.WriteMessage("No Target Selected!", Colour.Red);
            return;
        }
        if (!InRange(CurrentCard.rangeToCast, target))
            return;
        (direction, isRunningToCast) = (Vector2.Zero, false);
        MyInitRoutine = Run(AttackRoutine(myCurrentCardObject, Cell.At(target)));
    }

    /// <summary>Turns him to the target if it is in range. Only whole cells of the range count.</summary>
    private bool InRange(int rangeToCast, Vector2 targetPos)
    {
        if (!InRangeCheckDistance(rangeToCast / RangeUnitsPerCell, targetPos))
            return false;
        AnimatePlayer(targetPos, Position);
        MyAnimator.SetFloat(Anim.HeroFacing, direction.X);
        return true;
    }

    private IEnumerator<Wait> AttackRoutine(HandSlot slot, Cell tile)
    {
        yield return Wait.For(actionRoutine = Run(ActionRoutine(slot, tile)));
        StopAction();
    }

    private IEnumerator<Wait> ActionRoutine(HandSlot slot, Cell tile)
    {
        var card = slot.Card!;
        Battle.Currency -= card.crystalCost;
        IsAttacking = true;
        MyAnimator.SetBool(Anim.HeroCast, true);

        if (card.cardType == CardType.Attack)
        {
            Battle.PlayAttackCard(card, tile);
            if (slot.display.numOfUsesRemaining == card.totalCardUses)
                Battle.CreateLerpCloneForAttackCards(slot);
            slot.Dim(false);
            yield return Wait.For(Battle.GreyOutCardForCoroutine(slot));
        }
        else
        {
            if (card.cardType == CardType.Tower)
                Battle.PlayTower(card, tile);
            else
                Battle.PlaySummon(card, tile);
            slot.ActivateBurnCardAnimation(true);
            yield return Wait.Seconds(1.5f);
            Battle.DiscardAndDraw(slot);
        }

        StandIdle();
    }

    private void CancelCast()
    {
        Log.Write("Cancelling everyting");
        var slot = myCurrentCardObject!;
        Battle.ReturnCardtoHand(slot);
        FreeReservedCells();
        slot.handCardEnabled = true;
        LetGoOfCard();
    }

    private void FreeReservedCells()
    {
        if (CurrentCard.cardType == CardType.Tower)
            MapManager.Instance.Vacate(Footprint.Of(CurrentCard, Cell.At(MyTarget!.Value)));
    }

    private void StandIdle()
    {
        (direction, mouseClickPosition) = (Vector2.Zero, null);
        LetGoOfCard();
    }

    private void LetGoOfCard()
    {
        (myCurrentCardObject, MyTarget, isRunningToCast) = (null, null, false);
        Battle.clickedCardDisplay = null;
        StopAction();
        Battle.EnableCards(true);
        Battle.EnableCardsBasedOnCost();
    }

    private void StopAction()
    {
        IsAttacking = false;
        MyAnimator.SetBool(Anim.HeroCast, false);
        actionRoutine?.Stop();
    }
}

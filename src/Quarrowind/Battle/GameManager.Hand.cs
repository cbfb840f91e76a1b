/*
 * Cards move from currentDeck into the three slots and from there to discardPile.
 * SetupHandForLevel builds the pile, deals, and only then counts and greys the cards. During play
 * a slot is refilled through DiscardAndDraw, reached from the confirmed discard question or from
 * GreyOutCard once a card's last use is spent. The flag noMoreCardsInDeck is set when the pile
 * runs out and keeps EnableCards from allowing discards; ResetHand and RefillEmptySlots clear it.
 */
namespace Quarrowind.Battle;

// The draw pile, the hand of three and discarding.
public sealed partial class GameManager
{
    private const int TutorialDeckSize = 9;

    /// <summary>
    /// Same order as HandCards, so hand number minus one indexes both.
    /// </summary>
    private static readonly string[] DiscardQuestions =
    [
        "Discard First Card?",
        "Discard Second Card?",
        "Discard Third Card?",
    ];

    /// <summary>The draw pile, top card first.</summary>
    public readonly List<Card> currentDeck = [];
    public readonly List<Card> discardPile = [];
    public readonly HandSlot[] HandCards = [new(1), new(2), new(3)];
    public Card? openingCardInGameManager;
    public bool noMoreCardsInDeck;
    public bool greyingOutCard;

    /// <summary>The slot that is being dragged, or whose card the hero has been sent to cast.</summary>
    public HandSlot? clickedCardDisplay;

    public SceneObject discardPanelPopup = null!;
    public Label discardPanelMessage = null!;
    public Button confirmBtn = null!;

    /// <summary>
    /// Clock scale from before the discard question, so that a fast-forwarded battle resumes at its
    /// own speed.
    /// </summary>
    private float tmpTimeScale;

    public Routine? GreyCard { get; set; }

    public void SetupHandForLevel()
    {
        if (SceneNames.InTutorial)
            BuildTutorialPile();
        else
            BuildPile(MenuManager.Instance.myDeckList, MenuManager.Instance.openingCard);
        // Dealing comes first because the counter shows what is left after it: nine tutorial cards
        // with no opening card leave 6. Greying by cost also needs the cards in their slots.
        DealHand();
        CardDeckManager.Instance.setCardsRemaining(currentDeck.Count);
        EnableCardsBasedOnCost();
    }

    public void DealHand()
    {
        foreach (var slot in HandCards)
        {
            // BuildPile has already taken the opening card out of the pile, so placing it here
            // does not deal it twice.
            if (slot.Number == 1 && openingCardInGameManager is { } opening)
                slot.display.init(opening);
            else if (currentDeck.Count > 0)
                slot.display.init(TakeTopCard());
            else
                DrawCard(slot);
        }
        StopDiscardsIfPileIsEmpty();
    }

    /// <summary>Fills the slot from the pile, or marks it empty when the pile has run out.</summary>
    public void DrawCard(HandSlot cardHand)
    {
        // Read before the draw, because taking the card changes the count. With one card left the
        // slot is still filled, and the check at the end then stops further discards.
        var hasCard = currentDeck.Count > 0;
        cardHand.ShowCardDisplay(hasCard);
        cardHand.ActivateBurnCardAnimation(false);
        foreach (var slot in HandCards)
            slot.handCardEnabled = true;

        if (hasCard)
        {
            SoundManager.Instance.PlaySFX(Sounds.drawCardSoundEffect);
            cardHand.display.init(TakeTopCard());
            ReturnCardtoHand(cardHand);
        }
        else
            (cardHand.handCardEmpty, cardHand.handCardEnabled, cardHand.dragDrop.Enabled) = (true, false, false);
        StopDiscardsIfPileIsEmpty();
    }

    /// <summary>Moves the slot's card to the discard pile and draws the next.</summary>
    public void DiscardAndDraw(HandSlot slot)
    {
        slot.ClearUsesVeil();
        if (slot.Card is { } card)
            discardPile.Add(card);
        // If the pile is empty, DrawCard puts nothing in the slot. Clearing it here keeps the
        // discarded card from being greyed, enabled or discarded again.
        slot.display.card = null;
        DrawCard(slot);
        CardDeckManager.Instance.UpdateDeckDisplay();
    }

    public void PickCard(HandSlot cardObject, Vector2 pos) =>
        (clickedCardDisplay, cardObject.clickedCardOriginalPosition) = (cardObject, pos);

    public void ReturnCardtoHand(HandSlot cardGO) => cardGO.ReturnToRest();

    public void DisableAllDiscardCards() => Array.ForEach(HandCards, static slot => slot.SetDiscardable(false));

    public void EnableCards(bool enable)
    {
        foreach (var slot in HandCards)
        {
            if (slot.Card is not null)
                slot.SetPlayable(enable);
            slot.SetDiscardable(enable && !noMoreCardsInDeck);
        }
    }

    /// <summary>Greys the cards that cost too much. The hand stays locked while the hero is busy with one.</summary>
    public void EnableCardsBasedOnCost()
    {
        // The pattern also fails when no hero is found, so the hand is left as it is in that case
        // too.
        if (Player.Find() is not { IsBusyWithCard: false })
            return;
        foreach (var slot in HandCards)
            if (slot.Card is { } card)
                slot.SetPlayable(currency >= card.crystalCost);
    }

    /// <summary>
    /// Takes a hand number from 1 to 3: 2 asks "Discard Second Card?" and acts on HandCards[1]. The
    /// clock stops until DiscardPopupBackButton restores it, which a confirmed discard also calls.
    /// </summary>
    public void DiscardPopup(int handNum)
    {
        (tmpTimeScale, Stage.Clock.Scale) = (Stage.Clock.Scale, 0);
        CoverBattle();
        discardPanelPopup.Show();
        discardPanelMessage.Text = DiscardQuestions[handNum - 1];
        // Assigned rather than added, so the handler of an earlier question is replaced and one
        // confirmation discards one card.
        confirmBtn.Clicked = () => DiscardCard(HandCards[handNum - 1]);
    }

    public void DiscardCard(HandSlot slot)
    {
        DiscardAndDraw(slot);
        EnableCardsBasedOnCost();
        DiscardPopupBackButton();
    }

    public void DiscardPopupBackButton()
    {
        Stage.Clock.Scale = tmpTimeScale;
        blockScreenCanvas.Hide();
        discardPanelPopup.Hide();
    }

    public void CreateLerpCloneForAttackCards(HandSlot slot)
    {
        slot.HandCardAttackClone.Show();
        slot.display.lerpingCardClone = slot.HandCardAttackClone;
    }

    /// <summary>
    /// The routine is kept in GreyCard so that ResetHand can stop it halfway.
    /// </summary>
    public Routine GreyOutCardForCoroutine(HandSlot card) => GreyCard = Run(GreyOutCard(card));

    /// <summary>Spends one use of an attack card while its veil grows, and replaces the card after the last.</summary>
    private IEnumerator<Wait> GreyOutCard(HandSlot card)
    {
        greyingOutCard = true;
        var display = card.display;
        var shareOfOneUse = 1f / display.card!.totalCardUses;
        // Computed before the count drops. With 4 uses in all and 3 remaining, one use is worth
        // 0.25, so the veil starts at 0.25 and grows towards 0.5.
        var start = 1 - display.numOfUsesRemaining * shareOfOneUse;
        var isSpent = --display.numOfUsesRemaining == 0;
        if (isSpent)
            card.ActivateBurnCardAnimation(true);

        for (var progress = 0f; progress <= 1; progress += DeltaTime)
        {
            display.lerpingCardClone?.Fill = start + shareOfOneUse * progress;
            yield return Wait.Frame;
        }

        // The replacement waits for the veil to finish, as DiscardAndDraw clears both the veil and
        // the burn animation.
        if (isSpent)
            DiscardAndDraw(card);
        greyingOutCard = false;
        card.handCardEnabled = true;
    }

    private void BuildPile(IEnumerable<string> deck, string? openingCard)
    {
        // OfType drops the nulls that come back for names without a prefab.
        currentDeck.AddRange(deck.Select(CardListManager.Instance.GetCardPrefab).OfType<Card>());
        // An opening card that is not in the deck gives null, and the first slot then draws from
        // the pile. Remove takes out a single copy; further copies stay in the pile.
        openingCardInGameManager = currentDeck.Find(card => card.cardName == openingCard);
        if (openingCardInGameManager is not null)
            currentDeck.Remove(openingCardInGameManager);
        RandomizeCards.Shuffle(currentDeck);
    }

    private void BuildTutorialPile()
    {
        var key = wave switch
        {
            1 => Kinds.Goblin,
            2 => Kinds.SkeletonArcher,
            _ => Kinds.Wolf,
        };
        if (key == Kinds.Goblin)
            Log.Write("Changing deck to Goblin");
        ResetHand();
        currentDeck.Clear();
        // The prefab is looked up once, so all nine entries are the same Card object and a change
        // to one shows in every one.
        currentDeck.AddRange(Enumerable.Repeat(CardListManager.Instance.GetCardPrefab(key)!, TutorialDeckSize));
    }

    /// <summary>Undoes whatever the last tutorial wave left half done: a drag, a cast, a grey-out or an empty pile.</summary>
    private void ResetHand()
    {
        // Stopped first, or a grey-out still running could later discard from the rebuilt hand and
        // draw again.
        GreyCard?.Stop();
        (greyingOutCard, noMoreCardsInDeck, clickedCardDisplay) = (false, false, null);
        Player.Instance.AbandonCast();
        foreach (var slot in HandCards)
        {
            (slot.handCardEnabled, slot.handCardEmpty) = (true, false);
            slot.ShowCardDisplay(true);
            slot.ActivateBurnCardAnimation(false);
            slot.ClearUsesVeil();
            slot.dragDrop.Reveal();
        }
    }

    /// <summary>Shuffles a discarded card, picked at random, back into the draw pile.</summary>
    private void RestoreDiscardedCard()
    {
        // Needs a card in the discard pile, which JojoStrike checks. Shuffling makes index 0 a
        // random pick.
        RandomizeCards.Shuffle(discardPile);
        currentDeck.Add(discardPile[0]);
        RandomizeCards.Shuffle(currentDeck);
        discardPile.RemoveAt(0);
    }

    private void RefillEmptySlots()
    {
        CardDeckManager.Instance.setCardsRemaining(currentDeck.Count);
        // The filter is evaluated slot by slot as the loop draws, so the count is always current:
        // with two empty slots and one restored card, only the first slot is filled.
        foreach (var slot in HandCards.Where(slot => slot.handCardEmpty && currentDeck.Count > 0))
        {
            slot.handCardEmpty = false;
            DrawCard(slot);
            CardDeckManager.Instance.UpdateDeckDisplay();
            EnableCardsBasedOnCost();
        }
        // If refilling used up the restored cards, the flag stays set and discarding stays off.
        if (currentDeck.Count > 0)
            noMoreCardsInDeck = false;
    }

    private void StopDiscardsIfPileIsEmpty()
    {
        if (currentDeck.Count > 0)
            return;
        noMoreCardsInDeck = true;
        DisableAllDiscardCards();
    }

    /// <summary>
    /// Throws on an empty pile, so callers check the count first.
    /// </summary>
    private Card TakeTopCard()
    {
        var card = currentDeck[0];
        currentDeck.RemoveAt(0);
        return card;
    }
}

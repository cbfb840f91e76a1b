/*
 * Adds and removes copies of the selected card in the equipped deck, and sets the buttons and
 * counters to match. Edits go to myDeckList first and are then stored by
 * SaveNewDeckBasedOnDeckList; RefreshDeckControls follows, so that it counts the changed list. The
 * limits come from DeckRule, and ApplyDeckAddRule turns them into the state and caption of the add
 * button.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public Button addCardBtn = null!;
    public Label addCardButtonText = null!;
    public Button removeCardBtn = null!;

    public Label inDeckAmountText = null!;
    public Label totalCardsInDeckText = null!;

    // These two take turns in one place.
    public Label totalCardsLimitInDeckText = null!;
    public Label uniqueCardsInDeckText = null!;

    /// <summary>
    /// Belongs to the card of the last FindThisCardCountInDeck call.
    /// </summary>
    private int selectedCardCountInDeck;

    public DeckRoom RoomInDeckFor(string key) => DeckRule.RoomFor(key, myDeckList, Player.deckCardAmountLimit);

    public void AddCardToDeck()
    {
        var key = Selected.cardName;
        game.InOneWrite(() =>
        {
            if (GoblinIsAwaited)
                FinishGoblinStep();
            // No limit is tested here: the add button is what holds the rule, being enabled by
            // ApplyDeckAddRule only while CanAddToDeck is true.
            myDeckList.Add(key);
            SaveNewDeckBasedOnDeckList();
        });
        RefreshDeckControls(key);
        if (!HasSpareCopy(key))
            Log.Write("No More Cards in Inventory");
    }

    public void RemoveCardFromDeckButton() => RemoveCardFromDeck(Selected.cardName);

    public void RemoveCardFromDeck(string cardToRemove)
    {
        RemoveCardFromOtherDecks(cardToRemove);
        RefreshDeckControls(cardToRemove);
        if (myCardList.TryGetValue(cardToRemove, out var owned))
        {
            Log.Write($"myCardList[cardToRemove]: {owned}");
            Log.Write($"selectedCardCountInDeck: {selectedCardCountInDeck}");
        }
    }

    /// <summary>Takes one copy out of whichever deck is equipped, with no change on the screen.</summary>
    public void RemoveCardFromOtherDecks(string cardToRemove)
    {
        // Takes out the first match. With none in the list nothing is removed, but the deck is
        // stored all the same.
        myDeckList.Remove(cardToRemove);
        SaveNewDeckBasedOnDeckList();
    }

    public void FindThisCardCountInDeck(string cardName)
    {
        selectedCardCountInDeck = FindCardAmountInDeck(cardName);
        inDeckAmountText.Text = CardShopManager.Instance.inDeckAmountText.Text = $"x {selectedCardCountInDeck}";
    }

    /// <summary>
    /// Owning 3 with 2 in the deck leaves one to add; with 3 in the deck there is none. Only the
    /// equipped deck is counted, so several decks can use the same copies.
    /// </summary>
    private bool HasSpareCopy(string key) => myCardList.GetValueOrDefault(key) > FindCardAmountInDeck(key);

    private bool CanAddToDeck(string key) => HasSpareCopy(key) && RoomInDeckFor(key) == DeckRoom.Free;

    private void RefreshDeckControls(string key)
    {
        // Has to come first, as it sets the count that the next line tests.
        FindThisCardCountInDeck(key);
        removeCardBtn.Interactable = selectedCardCountInDeck > 0;
        totalCardsInDeckText.Text = $"{myDeckList.Count}";
        totalCardsLimitInDeckText.Text = $"{Player.deckCardAmountLimit}";
        uniqueCardsInDeckText.Text = $"{FindUniqueCardCountInDeck()}";
        ApplyDeckAddRule(key);
    }

    private void ApplyDeckAddRule(string key)
    {
        // With no copy left to add, a limit is not what stands in the way, so none is named.
        var room = HasSpareCopy(key) ? RoomInDeckFor(key) : DeckRoom.Free;
        // The room alone would not do, since it is also Free when no spare copy is left.
        addCardBtn.Interactable = CanAddToDeck(key);
        addCardButtonText.Text = room switch
        {
            DeckRoom.TotalLimit => "Total Limit",
            DeckRoom.UniqueLimit => "Unique Limit",
            _ => "Add to Deck",
        };
        // A full deck leaves the two labels as they were. Below that, the size limit shows, unless
        // the number of different cards is what blocks the add.
        if (room == DeckRoom.TotalLimit)
            return;
        totalCardsLimitInDeckText.Show(room == DeckRoom.Free);
        uniqueCardsInDeckText.Show(room == DeckRoom.UniqueLimit);
    }
}

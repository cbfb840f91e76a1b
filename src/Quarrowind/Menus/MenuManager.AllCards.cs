/*
 * Runs the book of all cards: which card is selected, what its details say, and which cards show
 * as owned. NavigateToAllCards sets the page up with the Goblin selected, and ShowCardDetails
 * moves the selection. Both go through Select, whose choice the detail and deck-editing methods
 * read from Selected. Copies gained through GainCard are drawn by RefreshCollection, which reads
 * myCardList again for the entries.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    // By card key. A second tier is in both lists.
    public readonly Dictionary<string, CardEntry> baseEntries = [];
    public readonly Dictionary<string, CardEntry> upgradedEntries = [];

    public ScrollView allCardsScrollBar = null!;
    public Button allCardsCardShopBtn = null!;
    public Button allCardsMyDeckBookBtn = null!;
    public Button allCardsMainMenuBtn = null!;

    public readonly CardSheet sheet = new();
    public CardDisplay selectedCard = null!;
    public SceneObject descriptionPopupMenu = null!;
    public Label descriptionText = null!;
    public CardDisplay describedCard = null!;

    /// <summary>
    /// Needs an earlier Select, which gives selectedCard its card.
    /// </summary>
    private Card Selected => selectedCard.card!;

    /// <summary>
    /// Yields a second tier twice, once from each list, so a loop over it updates both of its
    /// entries.
    /// </summary>
    private IEnumerable<KeyValuePair<string, CardEntry>> Entries => baseEntries.Concat(upgradedEntries);

    public static string FormatCardNameAddSpaces(string cardName) => CardTable.Find(cardName)?.Title ?? cardName;

    /// <summary>Once there are decks to choose from, the way in from the main book leads through that choice.</summary>
    public void NavigateToAllCards()
    {
        // SelectDeckFromMainMenu can come here with deckOptionMenu still open, which counts as the
        // choice. The test therefore has to precede the Close below, or the player would be sent
        // back to the pop-up.
        var deckIsChosen = myDeckBook.Shown || cardShopBook.Shown || deckOptionMenu.Shown;
        if (currentLevel >= Milestones.DeckChoice && !deckIsChosen)
        {
            OpenDeckSelectPopup();
            return;
        }
        CardInventoryPageSetup();
        Close(deckOptionMenu);
        ShowBook(allCardsBook);
        if (!GoblinIsAwaited)
            return;
        PointAtAddButton(true);
        SetInteractable(false, WaysOutOfAllCards);
    }

    public void CardInventoryPageSetup()
    {
        allCardsScrollBar.VerticalPosition = 1;
        // Comes before the detail steps, which read Selected.
        DefaultGoblin();
        ShowCardStatDetails();
        ShowSummonDetails();
        SetCardCounts();
    }

    public void DefaultGoblin() => Select(Kinds.Goblin);

    public void ShowCardDetails(string cardName)
    {
        Select(cardName);
        ShowCardStatDetails();
        sheet.ShowTypeDetails(Selected, Selected.cardType);
    }

    public void ShowCardStatDetails()
    {
        sheet.ShowCommonDetails(Selected);
        RefreshDeckControls(Selected.cardName);
    }

    public void ShowSummonDetails() => sheet.ShowTypeDetails(Selected, CardType.Summon);

    public void SwitchSelectedFrame(string cardName)
    {
        foreach (var (key, entry) in Entries)
            entry.frameImage.Show(key == cardName);
    }

    /// <summary>Grants a copy and shows it in the books, or tells the player that the inventory is full.</summary>
    public bool GainCard(string key)
    {
        // A refusal changes no label. The result tells callers such as RollForASeenCard whether to
        // go on and announce the card.
        if (!GrantCopy(key))
        {
            Open(maxCardInventoryPopup);
            return false;
        }
        CardShopManager.Instance.FindThisCardCountInInventory(key);
        RefreshCollection();
        return true;
    }

    /// <summary>Brings the book up to date with the copies that the player owns.</summary>
    public void RefreshCollection()
    {
        UnlockOwnedCards();
        EnableAndDisableUpgradeButtons();
        SetCardCounts();
    }

    public void SetCardCounts()
    {
        foreach (var (key, entry) in Entries)
            CheckAndAddCardCounts(entry.inventoryText, key);
    }

    /// <summary>
    /// A key missing from myCardList reads as "x 0".
    /// </summary>
    public void CheckAndAddCardCounts(Label txt, string s) => txt.Text = $"x {myCardList.GetValueOrDefault(s)}";

    public void UnlockOwnedCards()
    {
        // Cards that a new player starts with are skipped, so their title and lock image stay as
        // they are. For the rest, a key in myCardList is enough to unlock the card, whatever its
        // count.
        foreach (var (key, entry) in Entries.Where(pair => !NewPlayer.StartsWith(pair.Key)))
        {
            var owned = myCardList.ContainsKey(key);
            entry.unlockText.Text = owned ? CardTexts.ShortTitle(key) : "???";
            entry.unlockImage.Show(!owned);
            entry.button.Interactable = owned;
        }
    }

    public void DescriptionBtn() => Describe(Selected);

    public void Describe(Card card)
    {
        descriptionText.Text = card.cardDescription;
        describedCard.init(card);
        Open(descriptionPopupMenu);
    }

    public void DescriptionBackBtn() => Close(descriptionPopupMenu);

    private void Select(string key)
    {
        SwitchSelectedFrame(key);
        selectedCard.init(CardTable.Get(key));
    }
}

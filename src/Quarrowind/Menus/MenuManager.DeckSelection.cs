/*
 * Lets the player choose, equip and clear decks. Equipping goes through
 * TempChangeDeckToRemoveCardFromExtraDecks, which saves the number and loads that deck into
 * myDeckList, also for TrimDecks, which visits each deck only briefly. Clearing takes two steps:
 * OfferToClearDeck remembers the deck, and ClearDeckBtn empties it once the player agrees.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public SceneObject deckOptionMenu = null!;

    // Both by the deck's number minus one.
    public readonly Label[] deckOptionSelectDeckSizes = new Label[Game.DeckCount];
    public readonly SceneObject[] selectedDeckFrameImages = new SceneObject[Game.DeckCount];

    public SceneObject clearDeckPopupMenu = null!;
    public Label clearDeckTextforDeckNumberPopupMenu = null!;

    private int deckToClear;

    public void PopulateDeckCountsOnSelectDeckPopup()
    {
        // Pairs by position, so the first label gets deck 1.
        foreach (var (text, deck) in deckOptionSelectDeckSizes.Zip(game.decks))
            text.Text = $"Cards: {deck.count}";
    }

    public void FrameEquippedDeckOnSelectDeckPopup()
    {
        foreach (var (index, frame) in selectedDeckFrameImages.Index())
            frame.Show(index + 1 == game.equippedDeck);
    }

    public void SelectDeckMenuBackBtn() => Close(deckOptionMenu);

    public void SelectDeckFromMainMenu(int deckNumber)
    {
        TempChangeDeckToRemoveCardFromExtraDecks(deckNumber);
        NavigateToAllCards();
    }

    /// <summary>Equips a deck.</summary>
    public void TempChangeDeckToRemoveCardFromExtraDecks(int deckNumber)
    {
        // KnownDeck turns a number other than 1 or 2 into Game.DeckCount.
        game.equippedDeck = KnownDeck(deckNumber);
        StartMenuBtnDeckNumberText.Text = $"{game.equippedDeck}";
        game.SaveGame();
        // Replaces the list in memory, so edits to the former deck have to be stored before this.
        LoadEquippedDeck();
    }

    public void OfferToClearDeck(int deckNumber)
    {
        deckToClear = deckNumber;
        clearDeckTextforDeckNumberPopupMenu.Text = $"Clear Deck {deckNumber}?";
        Open(clearDeckPopupMenu);
    }

    public void ClearDeckBtn()
    {
        RemoveAllCardsFromDeck(deckToClear);
        ClearDeckBackBtn();
        OpenDeckSelectPopup();
        ShowMainBookHints();
    }

    public void RemoveAllCardsFromDeck(int deckNumber)
    {
        ClearDeck(deckNumber);
        // Needed when the cleared deck is the equipped one: myDeckList would still hold its cards,
        // and the next edit would store them again.
        LoadEquippedDeck();
    }

    public void ClearDeckBackBtn() => Close(clearDeckPopupMenu);

    private void OpenDeckSelectPopup()
    {
        PopulateDeckCountsOnSelectDeckPopup();
        FrameEquippedDeckOnSelectDeckPopup();
        Open(deckOptionMenu);
    }
}

namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    /// <summary>The equipped deck, one card key for each copy.</summary>
    public readonly List<string> myDeckList = [];

    /// <summary>The card that the equipped deck deals first; null or empty when it has none.</summary>
    public string? openingCard;

    public SavedDeck EquippedDeck => StoredDeck(game.equippedDeck);

    public void SaveNewDeckBasedOnDeckList()
    {
        EquippedDeck.Store(myDeckList, myDeckList.Count > 0 ? openingCard : "");
        game.SaveGame();
    }

    public void ClearDeck(int deckNumber)
    {
        StoredDeck(deckNumber).Store([], opening: "");
        game.SaveGame();
    }

    public int FindCardAmountInDeck(string cardName) => myDeckList.Count(key => key == cardName);

    public int FindUniqueCardCountInDeck() => myDeckList.Distinct().Count();

    private static int KnownDeck(int deckNumber) => deckNumber is 1 or 2 ? deckNumber : Game.DeckCount;

    private SavedDeck StoredDeck(int deckNumber) => game.decks[KnownDeck(deckNumber) - 1];

    private void LoadEquippedDeck()
    {
        myDeckList.Clear();
        myDeckList.AddRange(EquippedDeck.slots.Take(EquippedDeck.count));
        openingCard = EquippedDeck.openingCard;
    }
}

namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public const int MostCopies = 99;

    /// <summary>The copies of each owned card. A card stays owned when its last copy is spent.</summary>
    public readonly Dictionary<string, int> myCardList = [];

    public int GetCardAmountBasedOnCardName(string cardName) => game.copies.GetValueOrDefault(cardName);

    public void SaveNewCardAmountBasedOnName(string cardName, int cardAmount)
    {
        if (game.copies.ContainsKey(cardName))
            (game.hasCard[cardName], game.copies[cardName]) = (true, cardAmount);
        game.SaveGame();
    }

    public bool HasRoomFor(string key) => myCardList.GetValueOrDefault(key) < MostCopies;

    /// <summary>Gives the player one copy of a card, unless the inventory has no room for it.</summary>
    public bool GrantCopy(string key)
    {
        if (!HasRoomFor(key))
            return false;
        var owned = myCardList.ContainsKey(key);
        Log.Write((owned ? "Updating Existing Card Count for: " : "Saving New Card: ") + key);
        SetCopies(key, owned ? GetCardAmountBasedOnCardName(key) + 1 : 1);
        return true;
    }

    /// <summary>Changes a count in the save and in <see cref="myCardList"/> alike.</summary>
    public void SetCopies(string key, int copies)
    {
        SaveNewCardAmountBasedOnName(key, copies);
        myCardList[key] = copies;
    }

    private void LoadOwnedCards()
    {
        foreach (var key in CardTable.Keys.Where(key => game.hasCard[key]))
            myCardList[key] = game.copies[key];
    }
}

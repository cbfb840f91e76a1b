namespace Quarrowind.Menus;

public enum DeckRoom
{
    Free,
    TotalLimit,
    UniqueLimit,
}

/// <summary>The two limits of a deck: its size, and how many different cards it holds.</summary>
public static class DeckRule
{
    public static DeckRoom RoomFor(string key, List<string> deck, int sizeLimit) =>
        deck.Count >= sizeLimit ? DeckRoom.TotalLimit
        : deck.Contains(key) || deck.Distinct().Count() < SavedDeck.MostDistinctCards ? DeckRoom.Free
        : DeckRoom.UniqueLimit;
}

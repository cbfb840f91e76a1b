namespace Quarrowind.Services;

/// <summary>
/// A stored deck: one card key for each copy in the first <see cref="count"/> slots, and "" in the rest.
/// </summary>
public sealed class SavedDeck
{
    public const int SlotCount = 30;
    public const int MostDistinctCards = 15;

    public int count;

    /// <summary>A card key; null or empty when the deck has none.</summary>
    public string? openingCard;

    public readonly string[] slots = [.. Enumerable.Repeat("", SlotCount)];

    public void Store(IReadOnlyList<string> cards, string? opening)
    {
        for (var i = 0; i < SlotCount; i++)
            slots[i] = i < cards.Count ? cards[i] : "";
        (count, openingCard) = (Math.Min(cards.Count, SlotCount), opening);
    }
}

namespace Quarrowind.Map;

/// <summary>The cells that a card takes, counted from the cell under its target point.</summary>
public static class Footprint
{
    /// <summary>The base, lower, left and lower-left cell. Every footprint is the start of this list.</summary>
    public static Cell[] Block(Cell baseCell) =>
        [baseCell, baseCell.Offset(0, -1), baseCell.Offset(-1, 0), baseCell.Offset(-1, -1)];

    public static Cell[] Of(Card card, Cell baseCell) => Block(baseCell)[..CellCount(card)];

    /// <summary>The middle of the cells that the card takes, where a tower's range is centred.</summary>
    public static Vector2 Middle(Card card, Cell baseCell)
    {
        var cells = Of(card, baseCell);
        return cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Centre) / cells.Length;
    }

    public static bool IsLargeTower(string cardName) =>
        cardName is Kinds.Spider or Kinds.Cyclops or Kinds.Vampire or Kinds.Dwarf or Kinds.Omega;

    private static int CellCount(Card card) =>
        card.cardType != CardType.Tower ? 1
        : IsLargeTower(card.cardName) ? 4
        : 2;
}

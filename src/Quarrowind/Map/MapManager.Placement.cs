namespace Quarrowind.Map;

// Where a card may be played, and the tint that shows it.
public sealed partial class MapManager
{
    /// <summary>Not playable.</summary>
    public Colour fullColor = Colour.FromBytes(255, 118, 118);

    /// <summary>Playable.</summary>
    public Colour emptyColor = Colour.FromBytes(255, 215, 0);

    /// <summary>The zone around a portal.</summary>
    public Colour lightRedColor = Colour.FromBytes(255, 225, 225);

    private Cell[] lastGridPositionsColored = [];

    /// <summary>Whether the footprint judged last may be played.</summary>
    public bool PlayableTile { get; set; }

    /// <summary>Towers go on free grass, everything else on the road, and nothing next to a portal.</summary>
    public bool CanPlay(Card card, Cell baseCell) =>
        card.cardType == CardType.Tower
            ? Array.TrueForAll(Footprint.Of(card, baseCell), IsFreeForTower)
            : TakesSummons(baseCell) && !InPortalZone(baseCell);

    /// <summary>Tints one cell for good, on the layer that shows there.</summary>
    public void ChangeTileColorFromGridPositionForStartingTiles(Cell cell, Colour colour)
    {
        if (colliders.HasTile(cell))
            colliders.SetColour(cell, colour);
        else if (roadBG.HasTile(cell))
        {
            road.SetColour(cell, colour);
            roadBG.SetColour(cell, colour);
        }
        else
            grass.SetColour(cell, colour);
    }

    private static bool InPortalZone(Cell cell) => LevelManager.Instance.StartingPortalTiles.Contains(cell);

    private bool IsFreeForTower(Cell cell) =>
        IsTowerBuildable(cell)
        && !isEmptyTowerList.Contains(cell)
        && !listOfObstacles.Contains(cell)
        && !InPortalZone(cell);

    private bool TakesSummons(Cell cell) => !IsTowerBuildable(cell) && IsOpenGround(cell);

    private bool IsOpenGround(Cell cell) => ReturnTileDataFromPosition(cell) is { tileType: not TileData.Collider };

    private void JudgeFootprint(Card card, Cell baseCell)
    {
        PlayableTile = CanPlay(card, baseCell);
        if (card.cardType != CardType.Tower && !TakesSummons(baseCell))
            GameManager.Instance.secondAttackOverGameObjectOrUnplayableTile = true;
        ChangeTileColor(Footprint.Of(card, baseCell), PlayableTile ? emptyColor : fullColor);
    }

    /// <summary>Tints a footprint, and gives the one tinted before its own colour back.</summary>
    private void ChangeTileColor(Cell[] cells, Colour colour)
    {
        foreach (var cell in lastGridPositionsColored)
            Tint(cell, Colour.White);
        foreach (var cell in cells)
            Tint(cell, colour);
        lastGridPositionsColored = cells;
    }

    private void ClearTint() => ChangeTileColor([], Colour.White);

    private void Tint(Cell cell, Colour colour) =>
        ChangeTileColorFromGridPositionForStartingTiles(cell, InPortalZone(cell) ? lightRedColor : colour);
}

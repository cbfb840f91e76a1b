namespace Quarrowind.Map;

/// <summary>The level's grid: what lies on each cell, and which cells are taken.</summary>
public sealed partial class MapManager : Singleton<MapManager>
{
    /// <summary>The cells on which a tower stands, or is about to.</summary>
    public readonly HashSet<Cell> isEmptyTowerList = [];
    public readonly Dictionary<Cell, Tower> tileToTowerRef = [];
    public readonly HashSet<Cell> listOfObstacles = [];

    public TileLayer grass = null!;
    public TileLayer roadBG = null!;
    public TileLayer road = null!;
    public TileLayer colliders = null!;
    public TileData[] tileDatas = [];

    private Dictionary<Tile, TileData> dataFromTiles = [];

    public static Cell ReturnGridPosition(Vector2 position) => Cell.At(position);

    /// <summary>The centre of the cell whose corner is given.</summary>
    public static Vector2 PositionToWorldPosition(Vector2 pos) => pos + new Vector2(LevelManager.TileSize / 2);

    /// <summary>The topmost tile of the cell.</summary>
    public Tile? ReturnTileBaseFromPosition(Cell cell) =>
        colliders.TileAt(cell) ?? (roadBG.HasTile(cell) ? road : grass).TileAt(cell);

    public TileData? ReturnTileDataFromPosition(Cell cell) =>
        ReturnTileBaseFromPosition(cell) is { } tile ? dataFromTiles.GetValueOrDefault(tile) : null;

    public bool IsTowerBuildable(Cell cell) =>
        !colliders.HasTile(cell)
        && !roadBG.HasTile(cell)
        && ReturnTileDataFromPosition(cell)?.tileType == TileData.Grass;

    /// <summary>Records a tower that has been built.</summary>
    public void Settle(Tower tower)
    {
        isEmptyTowerList.UnionWith(tower.footprint);
        foreach (var cell in tower.footprint)
            tileToTowerRef.Add(cell, tower);
    }

    public void Vacate(Cell[] cells)
    {
        isEmptyTowerList.ExceptWith(cells);
        foreach (var cell in cells)
            tileToTowerRef.Remove(cell);
    }

    protected override void OnCreate() =>
        dataFromTiles = tileDatas.SelectMany(data => data.tiles.Select(tile => (tile, data))).ToDictionary();
}

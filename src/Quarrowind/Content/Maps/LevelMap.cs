namespace Quarrowind.Content;

/// <summary>
/// One battlefield. Its grid is written in the characters of <see cref="Legend"/>, with a blank between cells, and
/// spans exactly what the camera can be panned to see.
/// </summary>
public sealed record LevelMap(Theme Theme, Vector2 CameraStart, Pan Pan, Cell HeroStart, string Grid)
{
    private const int ColumnsBesideCamera = 9;
    private const int RowsAboveCamera = 5;

    private readonly string[] rows = Grid.Replace(" ", "").ReplaceLineEndings("\n").Split('\n');

    /// <summary>The pictures in assets/scenery that stand on the grid's digits.</summary>
    public IReadOnlyList<string> Landmarks { get; init; } = [];

    public IReadOnlyList<PlacedEnemy> PlacedEnemies { get; init; } = [];

    /// <summary>The whole map in world units.</summary>
    public Rect Area => new(Left, Top + 1 - rows.Length, rows[0].Length, rows.Length);

    /// <summary>Row by row from the top left.</summary>
    public IEnumerable<Cell> Cells =>
        rows.SelectMany((row, down) => row.Select((_, across) => new Cell(Left + across, Top - down)));

    public IReadOnlyList<Prop> Obstacles => [.. CellsOf(Legend.Obstacle).Select(ObstacleOn)];

    // The camera's bounds drop their fractions as the level works them out from its start.
    private int Left => (int)(CameraStart.X - Pan.Left) - ColumnsBesideCamera;
    private int Top => (int)(CameraStart.Y + Pan.Up) + RowsAboveCamera - 1;

    /// <summary>Everything beyond the map's edge is blocked.</summary>
    public Terrain TerrainAt(Cell cell) =>
        Area.Contains(cell.Centre) ? Legend.TerrainOf(SymbolAt(cell)) : Terrain.Blocked;

    /// <summary>Beyond the edge the nearest cell repeats, so that rivers and woods run out of the picture.</summary>
    internal char SymbolAt(Cell cell)
    {
        var row = rows[Math.Clamp(Top - cell.Y, 0, rows.Length - 1)];
        return row[Math.Clamp(cell.X - Left, 0, row.Length - 1)];
    }

    internal IEnumerable<Cell> CellsOf(char symbol) => Cells.Where(cell => SymbolAt(cell) == symbol);

    // An obstacle blocks every cell that its picture touches, so the picture is centred in its one cell.
    private Prop ObstacleOn(Cell cell, int index)
    {
        var sprite = Theme.Picture(Theme.Obstacles[index % Theme.Obstacles.Count]);
        var offset = sprite.Bounds.Centre / Sprite.UnitsPerCell;
        return new Prop(sprite, cell.Centre + new Vector2(-offset.X, offset.Y));
    }
}

/// <summary>How many cells, from 1 to 3, the camera may move each way from its start.</summary>
public sealed record Pan(int Left, int Right, int Up, int Down);

/// <summary>A free-standing piece of scenery; the position is that of its anchor.</summary>
public sealed record Prop(Sprite Sprite, Vector2 Position);

/// <summary>An enemy that waits on the map until its group is woken, then walks its own waypoints to the orb.</summary>
public sealed record PlacedEnemy(string Kind, Cell Cell, Cell[] Waypoints, int Group = 0);

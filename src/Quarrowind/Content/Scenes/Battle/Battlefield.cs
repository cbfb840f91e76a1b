/*
 * Turns the data of a LevelMap into scene objects. Build makes the painted ground, the wash over
 * the portal zones, the drag preview, the tile grid and the obstacles. PlaceEnemies makes the
 * enemies that stand on the map from the start, chooses by scene name which of them enter the
 * scene and attaches a script where the level has one. It also writes level.extraEnemy, so it
 * needs the LevelManager that the scene will use.
 */
namespace Quarrowind.Content;

/// <summary>Makes a <see cref="LevelMap"/> into the ground, tiles, obstacles and waiting enemies of a scene.</summary>
internal static class Battlefield
{
    /// <summary>So large that nothing on the map ever leaves the ground's collider.</summary>
    private const float GroundSize = 100;

    /// <summary>
    /// These instances are shared by the tile layers and the tileDatas list of the grid, so that a
    /// tile found in a layer is the same object as the one listed there.
    /// </summary>
    private static readonly Tile GrassTile = new("Grass");
    private static readonly Tile RoadTile = new("Road");
    private static readonly Tile BlockedTile = new("Blocked");

    public static IEnumerable<IPlaced> Build(LevelMap map)
    {
        // The painter returns two results: the picture of the ground, and what stands on it, which
        // the portal wash needs whenever it is painted.
        var (ground, standing) = GroundPainter.Paint(map);
        return
        [
            new SceneObject("Ground", Tags.Tile).With(
                new SpriteView(ground) { Layer = DrawLayer.Ground },
                new BoxCollider(new Vector2(GroundSize)) { Layer = Layers.Ground, Senses = Layers.Obstacle },
                new Obstacles()
            ),
            // Just above the ground, and beneath the scenery that is part of its picture.
            new SceneObject(nameof(PortalZoneWash)).With(
                new SpriteView { Layer = DrawLayer.Ground, Order = 1 },
                new PortalZoneWash((cells, colour) => CellWash.Paint(ground.Bounds, cells, colour, standing))
            ),
            DragPreview(),
            Grid(map),
            .. map.Obstacles.Select(Obstacle),
        ];
    }

    /// <summary>The enemies that wait on the map, and the level's own script if it has one.</summary>
    public static IEnumerable<IPlaced> PlaceEnemies(string scene, LevelMap map, LevelManager level)
    {
        // Groups are sorted by number, but their index is their place in that order: if a map used
        // groups 2 and 5, they would be groups[0] and groups[1]. The arrays also matter because
        // Place runs while the query is read; storing the result keeps one set of monsters for
        // both the object list and the scripts.
        Monster[][] groups =
        [
            .. map
                .PlacedEnemies.GroupBy(placed => placed.Group, EnemyTemplates.Place)
                .OrderBy(group => group.Key)
                .Select(group => group.ToArray()),
        ];
        List<IPlaced> objects = [.. groups.SelectMany(group => group)];
        // Enemies start visible in level 14 and hidden in all other levels.
        objects.ForEach(enemy => enemy.Show(scene == SceneNames.Level14));
        // These three maps must place at least one enemy, or the index fails. The first of the
        // lowest group becomes the extra enemy.
        if (scene is SceneNames.Level26 or SceneNames.Level28 or SceneNames.Level42)
            level.extraEnemy = groups[0][0];

        var script = new SceneObject(scene);
        switch (scene)
        {
            // Here the script alone enters the scene; the list of placed enemies is not returned.
            case SceneNames.Level16:
                return [script.With(new Level16())];
            case SceneNames.Level26:
                // The extra enemy's position marks the grave. The bones lie lower by FeetDrop,
                // where its feet would be, and the dust cloud half a cell above the position.
                var grave = level.extraEnemy!.Position;
                var pile = Scenery(Art.Get("scenery/bone-pile"), grave - new Vector2(0, Figure.FeetDrop));
                return [.. objects, pile, Props.DustCloud(pile).At(grave + new Vector2(0, 0.5f))];
            case SceneNames.Level39:
                return [.. objects, script.With(new Level39(groups))];
            case SceneNames.Level41:
                return [.. objects, script.With(new Level41(groups))];
            default:
                return objects;
        }
    }

    /// <summary>
    /// Sorts the cells of the map into layers that the MapManager can query. The same layers are
    /// attached to the grid's object, which puts them in the scene.
    /// </summary>
    private static SceneObject Grid(LevelMap map)
    {
        var marker = Art.Get("props/cell");
        var grid = new MapManager
        {
            grass = new TileLayer(marker) { Layer = DrawLayer.GroundMarks },
            road = new TileLayer(marker) { Layer = DrawLayer.GroundMarks },
            roadBG = new TileLayer(),
            colliders = new TileLayer(marker) { Layer = DrawLayer.GroundMarks },
            tileDatas = [new(TileData.Grass, GrassTile), new("Road", RoadTile), new(TileData.Collider, BlockedTile)],
            mouseTileMapReposition = Vector2.Zero,
            lightRedColor = Colour.FromBytes(255, 150, 170, 110),
            fullColor = Colour.FromBytes(255, 70, 70),
        };
        foreach (var cell in map.Cells)
        {
            // Grass goes under every cell, so road and blocked cells have a grass tile as well; a
            // cell with a grass tile is not necessarily free.
            grid.grass.SetTile(cell, GrassTile);
            switch (map.TerrainAt(cell))
            {
                case Terrain.Road:
                    // A road cell is entered in two layers: roadBG, which has no marker picture,
                    // and road, which has one.
                    grid.roadBG.SetTile(cell, RoadTile);
                    grid.road.SetTile(cell, RoadTile);
                    break;
                case Terrain.Blocked:
                    grid.colliders.SetTile(cell, BlockedTile);
                    break;
                // Rough ground is grass on which nothing can be built.
                case Terrain.Rough:
                    grid.listOfObstacles.Add(cell);
                    break;
            }
        }
        return new SceneObject(nameof(MapManager)).With(grid, grid.grass, grid.roadBG, grid.road, grid.colliders);
    }

    private static SceneObject DragPreview()
    {
        // Both sprites start disabled. The range ring is a child of the preview, so it follows
        // without being moved itself.
        var hover = new Hover
        {
            spriteRenderer = new SpriteView
            {
                Layer = DrawLayer.Signs,
                Magnification = 0.6f,
                Enabled = false,
            },
            rangeSpriteRenderer = new SceneObject("Range").Add(
                new SpriteView(Art.Get("props/range")) { Layer = DrawLayer.Signs, Enabled = false }
            ),
        };
        return new SceneObject(nameof(Hover), Tags.Hover)
            .With(hover, hover.spriteRenderer)
            .Holding(hover.rangeSpriteRenderer);
    }

    private static SceneObject Obstacle(Prop prop)
    {
        // The bounds are in sprite units with y pointing down, while the world counts in cells
        // with y pointing up. A centre of (10, 20) therefore becomes an offset of (10, -20)
        // divided by UnitsPerCell.
        var bounds = prop.Sprite.Bounds;
        var collider = new BoxCollider(bounds.Size / Sprite.UnitsPerCell)
        {
            Offset = bounds.Centre * new Vector2(1, -1) / Sprite.UnitsPerCell,
            Layer = Layers.Obstacle,
        };
        return Scenery(prop.Sprite, prop.Position, Tags.Obstacle).With(collider);
    }

    /// <summary>
    /// The drawing order comes from the row of the cell at this position, so that scenery and
    /// figures overlap by row. The bone pile uses this directly and so gets neither a tag nor a
    /// collider, unlike an obstacle.
    /// </summary>
    private static SceneObject Scenery(Sprite sprite, Vector2 position, string tag = "") =>
        new SceneObject(sprite.Name, tag)
            .At(position)
            .With(new SpriteView(sprite) { Order = DrawOrder.BehindRow(Cell.At(position), 0) });
}

namespace Quarrowind.Levels;

// The portals, waypoints and orb, and the demonstrations of the routes before the first wave.
public sealed partial class LevelManager
{
    /// <summary>The width of a cell in world units.</summary>
    public const float TileSize = 1;

    public readonly List<LevelRoute> routes = [];

    /// <summary>Each portal's cell and its neighbours, where no card may be played.</summary>
    public readonly HashSet<Cell> StartingPortalTiles = [];

    /// <summary>Creatures walk to the centres of cells rather than to their corners.</summary>
    public bool orbStatueOffset;
    public Point mapSize;
    public Template portalStartPrefab = null!;
    public Template wayPointPrefab = null!;
    public Template PathEndOrbStatuePrefab = null!;
    public Template pointerOrbPrefab = null!;

    // Only the tutorial has these.
    public SceneObject? pointerOrb;
    public SceneObject? pointerPortal;

    /// <summary>The orb's cell, where every route ends.</summary>
    public Cell PathEndOrbStatue => routes[0].waypointLocationsList[^1];

    /// <summary>The point of the map in the top left corner of the screen.</summary>
    public static Vector2 WorldStartPos => Stage.Camera.ToWorld(Vector2.Zero);

    public static IEnumerable<Cell> NeighboursOf(Cell cell) =>
        from dx in Enumerable.Range(-1, 3)
        from dy in Enumerable.Range(-1, 3)
        where dx != 0 || dy != 0
        select cell.Offset(dx, dy);

    /// <summary>Null for a path number that is no route of this level.</summary>
    public LevelRoute? RouteOf(int pathNum) => routes.ElementAtOrDefault(pathNum - 1);

    /// <summary>The point of a cell that creatures walk to.</summary>
    public Vector2 CheckOrbStatueOffset(Cell point) =>
        orbStatueOffset ? MapManager.PositionToWorldPosition(point.Corner) : point.Corner;

    public bool InBounds(Point position) =>
        position.X >= 0 && position.Y >= 0 && position.X < mapSize.X && position.Y < mapSize.Y;

    public void FindTilesAroundStartPortal(Cell startPortal)
    {
        StartingPortalTiles.Add(startPortal);
        var map = MapManager.Instance;
        foreach (var cell in NeighboursOf(startPortal))
        {
            StartingPortalTiles.Add(cell);
            map.ChangeTileColorFromGridPositionForStartingTiles(cell, map.lightRedColor);
        }
    }

    private void SpawnPortalsAndWaypoints(LevelRoute route)
    {
        FindTilesAroundStartPortal(route.portalStartSpawn);
        var portal = route.PortalStart = Stage.Create(portalStartPrefab, route.portalStartSpawn.Centre).Get<Portal>();
        portal.spriteSortingOrder = SortBehindRow(portal, route.portalStartSpawn);
        foreach (var waypoint in route.waypointsStart)
            Stage.Create(wayPointPrefab, waypoint.Centre);

        if (route.pathNum == 1)
            SpawnOrb(portal);
        else
            portal.Named("Portal2").Object.Get<SpriteView>().Enabled =
                SceneNames.Active is not (SceneNames.Level16 or SceneNames.Level21 or SceneNames.Level22);
    }

    private void SpawnOrb(Portal firstPortal)
    {
        var orb = Stage
            .Create(PathEndOrbStatuePrefab, CheckOrbStatueOffset(PathEndOrbStatue))
            .Named(EndWayPoint.ObjectName);
        orb.Get<EndWayPoint>().spriteSortingOrder = SortBehindRow(orb, PathEndOrbStatue);
        if (!SceneNames.InTutorial)
            return;
        pointerOrb = Stage.Create(pointerOrbPrefab, PathEndOrbStatue.Centre + new Vector2(0.75f, 0)).Hidden();
        pointerPortal = Stage.Create(pointerOrbPrefab, firstPortal.Position + new Vector2(0.5f, 0.5f)).Hidden();
    }

    private static int SortBehindRow(IPlaced prop, Cell cell)
    {
        var number = Battle.globalSpriteSortingOrder++;
        prop.Object.Get<SpriteView>().Order = DrawOrder.BehindRow(cell, number);
        return number;
    }

    /// <summary>A new round of demonstrations sets out when all of the last have arrived.</summary>
    private void RunRouteDemos()
    {
        if (loadScreen.Shown || SceneNames.InTutorial)
            return;
        var hasBegun = Battle.wave != 0;
        if (!hasBegun && !routes.Exists(static route => route.landDemo.IsUnderWay || route.flyerDemo.IsUnderWay))
            routes.ForEach(MonsterRouteDemo);
        foreach (var route in routes)
        foreach (var demo in (ReadOnlySpan<RouteDemo>)[route.landDemo, route.flyerDemo])
        {
            if (hasBegun)
                demo.End();
            else
                demo.EndOnArrival();
        }
    }

    private void MonsterRouteDemo(LevelRoute route)
    {
        // On a straight road the flyer would hide the walker.
        var flyerDelay = SceneNames.Active is SceneNames.Level16 or SceneNames.Level20 ? 0.5f : 0;
        if (route.HasFlyers)
            Run(route.flyerDemo.Send(flyerDelay));
        if (route.HasWalkers)
            Run(route.landDemo.Send(0));
    }
}

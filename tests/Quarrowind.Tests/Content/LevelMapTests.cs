/*
 * Checks the maps of the tutorial and 42 levels against the routes in LevelTable: road under the
 * walkers, the opening view, camera panning, tower space, placed enemies and repeatable ground
 * painting. Routes and Orb read the walks from the table, TowerGround and ObstacleCells work out
 * which cells are free, and IsClear projects world rectangles onto the screen. A changed map or
 * route can therefore fail several tests at once.
 */
namespace Quarrowind.Tests.Content;

public sealed class LevelMapTests
{
    private const float PixelsPerCell = 72;

    /// <summary>
    /// Screen rectangles in pixels, with y growing downwards; IsClear rejects whatever overlaps one
    /// of them.
    /// </summary>
    private static readonly Rect[] Hud = [new(0, 0, 1280, 56), new(950, 580, 330, 140), new(0, 620, 240, 100)];

    private static readonly Vector2[] OmegaLandings = [new(-7, -4), new(6, -4), new(-7, 3), new(6, 3), new(0, 3)];

    public static TheoryData<string> Scenes =>
        ["Tutorial", .. Enumerable.Range(1, 42).Select(level => $"Level{level}")];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void RoadLiesUnderEveryWalk(string scene)
    {
        var map = LevelMaps.For(scene);
        // The last cell is cut from each route because the query below adds the orb as the final
        // point of every walk.
        List<Vector2[]> walks =
        [
            .. Routes(scene).Select(route => Centres(route[..^1])),
            .. map.PlacedEnemies.Select(enemy => Centres([enemy.Cell, .. enemy.Waypoints])),
        ];
        // Each landing is a walk of one point, so the straight line from there to the orb must be
        // road as well.
        if (scene == "Level42")
            walks.AddRange(OmegaLandings.Select(spot => new[] { spot }));

        // The 101 samples split each leg into hundredths: a leg of 10 cells is tested every 0.1
        // cell.
        var trodden =
            from walk in walks
            from leg in walk.Zip([.. walk[1..], Orb(scene).Centre])
            from step in Enumerable.Range(0, 101)
            select Cell.At(Vector2.Lerp(leg.First, leg.Second, step / 100f));
        Assert.DoesNotContain(trodden, cell => map.TerrainAt(cell) != Terrain.Road);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheHeroAndTheOrbStartInPlainView(string scene)
    {
        var map = LevelMaps.For(scene);
        var (hero, orb) = (map.HeroStart, Orb(scene).Centre);

        // The hero stands on the corner of the start cell, and so on its three neighbours too.
        Cell[] underfoot = [hero, hero.Offset(-1, 0), hero.Offset(0, -1), hero.Offset(-1, -1)];
        Assert.DoesNotContain(
            underfoot,
            cell => map.TerrainAt(cell) == Terrain.Blocked || ObstacleCells(map).Contains(cell)
        );
        Assert.True(IsClear(new Rect(hero.X - 0.5f, hero.Y, 1, 1.2f), map.CameraStart));
        Assert.True(IsClear(new Rect(orb.X - 0.8f, orb.Y - 0.3f, 1.6f, 2), map.CameraStart));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void PanningShowsEveryRouteCellAndNothingBeyondTheMap(string scene)
    {
        var map = LevelMaps.For(scene);
        var (left, right, up, down) = map.Pan;
        Assert.All([left, right, up, down], reach => Assert.InRange(reach, 1, 3));
        var start = map.CameraStart;
        // Cameras are tried at whole-number positions: with start.X at -0.5 and a reach of 1 each
        // way, x runs from -1 to 0. The start is appended because it may lie between them.
        var (leftmost, lowest) = ((int)(start.X - left), (int)(start.Y - down));
        var cameras = (
            from x in Enumerable.Range(leftmost, (int)(start.X + right) - leftmost + 1)
            from y in Enumerable.Range(lowest, (int)(start.Y + up) - lowest + 1)
            select new Vector2(x, y)
        )
            .Append(start)
            .ToList();

        Assert.All(cameras, camera => Assert.True(Holds(map.Area, Rect.Around(camera, View.Size / PixelsPerCell))));
        Assert.Equal(map.Area.Width * map.Area.Height, map.Cells.Count());
        // One camera position per cell is enough, but it must show the cell and the one above it
        // clear of the display.
        Assert.All(
            Routes(scene).SelectMany(route => route),
            cell => Assert.Contains(cameras, camera => IsClear(new Rect(cell.X, cell.Y, 1, 2), camera))
        );
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ThereIsAsMuchRoomForTowersAsTheTipsSay(string scene)
    {
        var (least, most) = scene switch
        {
            "Level12" or "Level31" => (0, 0),
            "Level16" or "Level26" => (3, 8),
            "Level33" => (40, int.MaxValue),
            _ => (12, int.MaxValue),
        };
        Assert.InRange(CountTowers(scene, width: 1), least, most);
        // Double towers take four cells instead of two, so a third of the minimum is asked: 12
        // gives 4 and 40 gives 13.
        Assert.InRange(CountTowers(scene, width: 2), least / 3, most);
    }

    [Theory]
    [InlineData("Level3", -4, 0)]
    [InlineData("Level10", -3, 3)]
    [InlineData("Level28", 5, 2)]
    public void StartingTowersStandOnFreeGrass(string scene, int x, int y) =>
        Assert.Superset(new HashSet<Cell> { (x, y), (x, y - 1) }, TowerGround(scene));

    [Theory]
    [InlineData("Level14", Kinds.Jojo, 1)]
    [InlineData("Level26", Kinds.BoneDragon, 1)]
    [InlineData("Level28", Kinds.MidKnight, 1)]
    [InlineData("Level39", Kinds.Trent, 5, 5, 6)]
    [InlineData("Level41", Kinds.Dragon, 5, 3, 3)]
    [InlineData("Level42", Kinds.Omega, 1)]
    public void ScriptedLevelsHaveTheirEnemies(string scene, string lastKind, params int[] groupSizes)
    {
        var enemies = LevelMaps.For(scene).PlacedEnemies;
        // A size's position is its group number: for Level39, groups 0, 1 and 2 hold 5, 5 and 6
        // enemies.
        Assert.Equal(groupSizes, groupSizes.Select((_, group) => enemies.Count(enemy => enemy.Group == group)));
        Assert.Equal(lastKind, enemies[^1].Kind);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheGroundPaintsAlikeEveryTimeAndObstaclesKeepToTheirCell(string scene)
    {
        var map = LevelMaps.For(scene);
        Assert.Equal(
            GroundPainter.Paint(map).Picture.Marks.OfType<Stamp>(),
            GroundPainter.Paint(map).Picture.Marks.OfType<Stamp>()
        );
        // An obstacle whose corners fall in two cells adds to the set, and two obstacles in one
        // cell shrink it; either alone upsets the count.
        Assert.Equal(map.Obstacles.Count, ObstacleCells(map).Count);
    }

    private static IEnumerable<Cell[]> Routes(string scene)
    {
        var level = LevelTable.Find(scene)!;
        return new[] { level.Route1, level.Route2 }.OfType<Route>().Select(route => route.Cells);
    }

    private static Cell Orb(string scene) => Routes(scene).First()[^1];

    private static Vector2[] Centres(Cell[] cells) => [.. cells.Select(cell => cell.Centre)];

    /// <summary>
    /// The union grows as soon as inner sticks out, so equality means that inner lies within outer.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Union(inner) == outer;

    private static bool IsClear(Rect world, Vector2 camera)
    {
        // Moves the camera to the origin, flips y while scaling, then shifts to mid-screen: a
        // point one cell right of and above the camera lands 72 pixels right of and above the
        // centre.
        var onScreen = world.Transformed(
            Matrix3x2.CreateTranslation(-camera)
                * Matrix3x2.CreateScale(PixelsPerCell, -PixelsPerCell)
                * Matrix3x2.CreateTranslation(View.Size / 2)
        );
        return Holds(View.Area, onScreen) && !Hud.Any(onScreen.Overlaps);
    }

    /// <summary>
    /// Sprite y runs downwards and map y upwards, hence the minus sign on corner.Y.
    /// </summary>
    private static HashSet<Cell> ObstacleCells(LevelMap map) =>
        [
            .. from prop in map.Obstacles
            from corner in new[] { prop.Sprite.Bounds.Min, prop.Sprite.Bounds.Max }
            select Cell.At(prop.Position + new Vector2(corner.X, -corner.Y) / Sprite.UnitsPerCell),
        ];

    private static HashSet<Cell> TowerGround(string scene)
    {
        var map = LevelMaps.For(scene);
        // A distance below 1.5 takes in the portal's cell and its eight neighbours: a diagonal is
        // about 1.41, two cells off is 2.
        bool BesidePortal(Cell cell) =>
            Routes(scene).Any(route => Vector2.Distance(route[0].Centre, cell.Centre) < 1.5f);
        return
        [
            .. map
                .Cells.Where(cell => map.TerrainAt(cell) == Terrain.Grass && !BesidePortal(cell))
                .Except(ObstacleCells(map)),
        ];
    }

    /// <summary>How many towers fit side by side when the map is filled from the top left.</summary>
    private static int CountTowers(string scene, int width)
    {
        var free = TowerGround(scene);
        var towers = 0;
        foreach (var cell in LevelMaps.For(scene).Cells)
        {
            // Width 2 gives the offsets (0, 0), (0, -1), (-1, 0) and (-1, -1): the cell, the one
            // below it, and the two to their left.
            var footprint = Enumerable.Range(0, width * 2).Select(i => cell.Offset(-i / 2, -i % 2)).ToList();
            if (!free.IsSupersetOf(footprint))
                continue;
            // Used cells leave the set, so a later tower cannot overlap this one.
            free.ExceptWith(footprint);
            towers++;
        }
        return towers;
    }
}

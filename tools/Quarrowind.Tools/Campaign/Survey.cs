namespace Quarrowind.Tools;

/// <summary>A point on a way to the orb, and how many cells of that way are left.</summary>
public readonly record struct Milepost(Vector2 Point, float ToOrb, int Way, bool ByAir);

/// <summary>What the scripted player makes of a map, from the road and from the demonstrations that run along it.</summary>
public sealed class Survey
{
    private const float Spacing = 0.5f;

    private readonly List<Milepost> posts = [];

    public Survey(LevelManager level)
    {
        Orb = level.PathEndOrbStatue.Centre;
        foreach (var route in level.routes)
        {
            if (route.HasWalkers)
                Pace(
                    [route.portalStartSpawn.Centre, .. route.waypointsStart.Select(cell => cell.Centre), Orb],
                    byAir: false
                );
            if (route.HasFlyers)
                Pace([route.portalStartSpawn.Centre, Orb], byAir: true);
        }
        Cells = [.. LevelMaps.For(SceneNames.Active).Cells];
    }

    public Vector2 Orb { get; }
    private List<Cell> Cells { get; }

    private static IEnumerable<Tower> Towers => MapManager.Instance.tileToTowerRef.Values.Distinct();

    /// <summary>The camera cannot be brought to show this cell.</summary>
    public void GiveUp(Cell cell) => Cells.Remove(cell);

    public Milepost Nearest(Vector2 point) =>
        posts.Where(post => !post.ByAir).DefaultIfEmpty(posts[0]).MinBy(post => post.Point.DistanceTo(point));

    public float ToOrb(Monster enemy) =>
        enemy.IsFlyer || enemy.enemyFoundPortal ? enemy.Position.DistanceTo(Orb)
        : Nearest(enemy.Position) is var post ? post.ToOrb + post.Point.DistanceTo(enemy.Position)
        : 0;

    /// <summary>Where a tower would see the most road, above all of ways that few towers watch yet.</summary>
    public Cell? SiteFor(Card card, Vector2 hero)
    {
        var reach = Math.Max(card.cardTowerRange, 2.5f);
        var watched = posts
            .GroupBy(post => post.Way)
            .ToDictionary(way => way.Key, way => way.Sum(post => Cover(post.Point)));
        return Cells
            .Where(cell =>
                MapManager.Instance.CanPlay(card, cell)
                && posts.Exists(post => post.Point.DistanceTo(cell.Centre) < reach)
            )
            .Select(cell => (Cell?)cell)
            .MaxBy(cell =>
                posts
                    .Where(post => post.Point.DistanceTo(cell!.Value.Centre) < reach)
                    .Sum(post => (post.ByAir ? 0.5f : 1) * (post.ToOrb < 1.6f ? 3 : 1) / (1 + watched[post.Way] / 25))
                - 0.15f * hero.DistanceTo(cell!.Value.Centre)
            );
    }

    /// <summary>Where an ally would hold enemies under the most towers: ahead of this enemy, or on the emptiest way.</summary>
    public Vector2 PostFor(Monster? enemy, Vector2 hero)
    {
        var ground = posts.Where(post => !post.ByAir && post.ToOrb > 1.5f);
        if (enemy is not null)
        {
            var at = Nearest(enemy.Position);
            ground = ground.Where(post =>
                post.Way == at.Way && post.ToOrb < at.ToOrb - 1.5f - hero.DistanceTo(post.Point) / 2
            );
        }
        var allies = Stage.Current.Tagged(Tags.Ally);
        return ground
            .DefaultIfEmpty(new Milepost(enemy?.Position ?? Orb, 0, 0, false))
            .MaxBy(post =>
                Cover(post.Point)
                - 0.1f * post.ToOrb
                - 0.05f * hero.DistanceTo(post.Point)
                - 0.7f * allies.Count(ally => ally.Position.DistanceTo(post.Point) < 1.5f)
            )
            .Point;
    }

    /// <summary>Roughly how many small towers fit within reach of the ways.</summary>
    public int CountSites()
    {
        var (archer, taken) = (CardTable.Get(Kinds.SkeletonArcher), new HashSet<Cell>());
        foreach (
            var cell in Cells.Where(cell =>
                posts.Exists(post => post.Point.DistanceTo(cell.Centre) < archer.cardTowerRange)
            )
        )
            if (MapManager.Instance.CanPlay(archer, cell) && !taken.Overlaps(Footprint.Of(archer, cell)))
                taken.UnionWith(Footprint.Of(archer, cell));
        return taken.Count / 2;
    }

    private static float Cover(Vector2 point) =>
        Towers.Count(tower => tower.Position.DistanceTo(point) < tower.Object.Get<CircleCollider>().Radius - 0.3f);

    private void Pace(Vector2[] corners, bool byAir)
    {
        var (way, toOrb) = (posts.Count, 0f);
        for (var leg = corners.Length - 1; leg > 0; leg--)
        for (
            var point = corners[leg];
            !point.Matches(corners[leg - 1]);
            point = point.MovedTowards(corners[leg - 1], Spacing)
        )
        {
            posts.Add(new Milepost(point, toOrb, way, byAir));
            toOrb += Math.Min(Spacing, point.DistanceTo(corners[leg - 1]));
        }
    }
}

namespace Quarrowind.Levels;

/// <summary>One of a level's one or two ways from a portal to the orb, with the waves that take it.</summary>
public sealed class LevelRoute(int number, Route route)
{
    /// <summary>For each wave, the enemy ids in the order in which they come.</summary>
    public readonly int[][] wavesAndMonsters = [.. route.Waves.Select(wave => wave.Ids)];

    /// <summary>For each wave, the seconds after each of its enemies.</summary>
    public readonly float[][] wavesAndTimes = [.. route.Waves.Select(wave => wave.Delays)];
    public readonly Cell[] waypointLocationsList = route.Cells;

    public readonly RouteDemo landDemo = new(EnemyIds.Wolf, number);
    public readonly RouteDemo flyerDemo = new(EnemyIds.GiantMosquito, number);

    public int pathNum => number;
    public Cell portalStartSpawn => waypointLocationsList[0];

    /// <summary>The cells between the portal and the orb.</summary>
    public Cell[] waypointsStart { get; } = route.Cells[1..^1];

    /// <summary>Set once the level has loaded.</summary>
    public Portal PortalStart { get; set; } = null!;

    public bool HasFlyers => wavesAndMonsters.SelectMany(ids => ids).Any(IsFlyer);
    public bool HasWalkers => wavesAndMonsters.SelectMany(ids => ids).Any(id => id != EnemyIds.Pause && !IsFlyer(id));

    private static bool IsFlyer(int id) => id is EnemyIds.GiantMosquito or EnemyIds.Rook;
}

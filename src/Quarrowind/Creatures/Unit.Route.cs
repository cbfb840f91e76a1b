namespace Quarrowind.Creatures;

// Walking, and the waypoints of a route.
public abstract partial class Unit
{
    /// <summary>The path number of a creature that brings its own waypoints.</summary>
    public const int OwnPath = 3;

    /// <summary>1 or 2 for a route of the level.</summary>
    public int pathNum;

    /// <summary>Those still ahead, after the current one.</summary>
    public Cell[] waypoints = [];
    public Cell currentWayPoint;
    public Vector2 destination;

    /// <summary>Heads for the next waypoint, or for the orb when none is left. Flyers always head for the orb.</summary>
    public void GeneratePath()
    {
        var level = LevelManager.Instance;
        currentWayPoint = waypoints is [var next, ..] && !IsFlyer ? next : level.PathEndOrbStatue;
        waypoints = waypoints is [_, .. var rest] ? rest : waypoints;
        destination = level.CheckOrbStatueOffset(currentWayPoint);
    }

    public void Walk(Vector2 targetDestination)
    {
        SetWalkAnimationTrue();
        Animate(Position, targetDestination);
        Position = Position.MovedTowards(targetDestination, speed * DeltaTime);
    }

    private protected void StartRoute()
    {
        waypoints = LevelManager.Instance.RouteOf(pathNum)?.waypointsStart ?? waypoints;
        GeneratePath();
    }
}

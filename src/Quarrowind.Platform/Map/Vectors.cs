namespace Quarrowind.Platform;

public static class Vectors
{
    /// <summary>Whether two points are the same but for rounding.</summary>
    public static bool Matches(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>One step along the straight line; the last step lands exactly on the goal.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 goal, float step)
    {
        var distance = from.DistanceTo(goal);
        return distance <= step || distance == 0 ? goal : from + (goal - from) / distance * step;
    }

    /// <summary>The same direction at length 1; zero stays zero.</summary>
    public static Vector2 Direction(this Vector2 v) => v.Matches(Vector2.Zero) ? Vector2.Zero : Vector2.Normalize(v);

    public static float Degrees(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));
}

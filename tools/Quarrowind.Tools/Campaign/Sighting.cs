namespace Quarrowind.Tools;

/// <summary>An enemy as the scripted player sees it: where it is, how it moves and how far it has to go.</summary>
public sealed record Sighting(Monster Enemy, Vector2 Position, Vector2 Velocity, float ToOrb)
{
    /// <summary>What its bar shows, of the health that he has learnt its kind to have.</summary>
    public float Health => Enemy.monsterHealth.CurrentValue;

    public Vector2 After(float seconds) =>
        Position + Velocity * Math.Min(seconds, Math.Max(0, ToOrb - 0.6f) / Math.Max(Velocity.Length(), 0.01f));
}

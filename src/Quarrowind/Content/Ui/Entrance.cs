namespace Quarrowind.Content;

/// <summary>Poses its object, for a progress from 0 to 1, each time that the object is shown.</summary>
public sealed class Entrance(float seconds, Action<SceneObject, float> pose) : Component
{
    private long lastTick = -1;
    private float age;

    protected override void OnLateFrame()
    {
        // A gap in the ticks means that the object was hidden.
        age = Stage.Clock.Tick == lastTick + 1 ? age + Stage.Clock.RealDelta : 0;
        lastTick = Stage.Clock.Tick;
        pose(Object, Math.Min(1, age / seconds));
    }
}

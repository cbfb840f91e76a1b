namespace Quarrowind.Platform;

/// <summary>Sorts colliders by layer and by column of the map, so that each is tested only against likely partners.</summary>
internal sealed class BroadPhase
{
    private const int Layers = 32;
    private const int Columns = 32;

    private readonly List<Collider>[] buckets =
    [
        .. Enumerable.Range(0, Layers * Columns).Select(_ => new List<Collider>()),
    ];
    private readonly int[] widestSpan = new int[Layers];
    private readonly List<Collider> sensors = [];

    public void FindTouching(List<Component> colliders, List<(Collider, Collider)> touching)
    {
        Fill(colliders);
        foreach (var sensor in sensors)
        {
            var (first, last) = (Column(sensor.Area.X), Column(sensor.Area.Max.X));
            for (var rest = sensor.Senses; rest != 0; rest &= rest - 1)
            {
                var layer = BitOperations.TrailingZeroCount(rest);
                for (var column = Math.Max(0, first - widestSpan[layer]); column <= last; column++)
                    foreach (var other in buckets[layer * Columns + column])
                        if (sensor.Touches(other))
                            touching.Add((sensor, other));
            }
        }
    }

    // Each collider goes into the column of its left edge alone; a search starts far enough to the left to make up.
    private void Fill(List<Component> colliders)
    {
        foreach (var bucket in buckets)
            bucket.Clear();
        sensors.Clear();
        Array.Clear(widestSpan);
        foreach (var component in colliders)
        {
            if (component is not Collider { IsRunning: true } collider)
                continue;
            collider.Locate();
            if (collider.Senses != 0)
                sensors.Add(collider);
            if (collider.Layer == 0)
                continue;
            var (layer, column) = (BitOperations.TrailingZeroCount(collider.Layer), Column(collider.Area.X));
            buckets[layer * Columns + column].Add(collider);
            widestSpan[layer] = Math.Max(widestSpan[layer], Column(collider.Area.Max.X) - column);
        }
    }

    private static int Column(float x) => Math.Clamp((int)MathF.Floor(x) + Columns / 2, 0, Columns - 1);
}

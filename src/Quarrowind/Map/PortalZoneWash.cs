namespace Quarrowind.Map;

/// <summary>
/// Shows the cells tinted in the portal zone's colour as one wash on the ground instead of a marker each. The wash is
/// painted again only when that set of cells changes.
/// </summary>
public sealed class PortalZoneWash(Func<IReadOnlyCollection<Cell>, Colour, Sprite> paint) : Component
{
    private SpriteView view = null!;
    private TileLayer[] layers = [];
    private int changes = -1;
    private HashSet<Cell> washed = [];

    protected override void OnStart()
    {
        var map = MapManager.Instance;
        (view, layers) = (Object.Get<SpriteView>(), [map.grass, map.road, map.colliders]);
    }

    protected override void OnLateFrame()
    {
        var map = MapManager.Instance;
        var now = 0;
        foreach (var layer in layers)
        {
            layer.Washed = map.lightRedColor;
            now += layer.Changes;
        }
        if (now == changes)
            return;
        changes = now;
        var cells = layers.SelectMany(layer => layer.CellsOf(map.lightRedColor)).ToHashSet();
        if (cells.SetEquals(washed))
            return;
        washed = cells;
        view.Sprite = cells.Count == 0 ? null : paint(cells, map.lightRedColor);
    }
}

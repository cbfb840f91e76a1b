namespace Quarrowind.Platform;

/// <summary>Layers draw in this order, whatever the sorting orders within them.</summary>
public enum DrawLayer
{
    Ground,
    GroundMarks,
    Figures,
    Signs,
}

/// <summary>Something that is drawn on the map.</summary>
public abstract class MapGraphic : Component
{
    public DrawLayer Layer { get; init; } = DrawLayer.Figures;

    /// <summary>A larger order draws in front.</summary>
    public int Order { get; set; }

    /// <summary>When set, the order counts from that graphic's, so that the parts of one thing stay together.</summary>
    public MapGraphic? Leader { get; init; }

    internal long SortingOrder => Order + (Leader?.SortingOrder ?? 0);

    internal abstract void Paint(IScreen screen, Camera camera);
}

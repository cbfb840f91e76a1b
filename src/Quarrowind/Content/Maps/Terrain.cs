namespace Quarrowind.Content;

/// <summary>What a cell of the map allows.</summary>
public enum Terrain
{
    /// <summary>Takes towers.</summary>
    Grass,

    /// <summary>Takes summons and attacks.</summary>
    Road,

    /// <summary>Can be walked on, but takes no card.</summary>
    Rough,

    /// <summary>Woods, water, lava, cliffs and buildings.</summary>
    Blocked,
}

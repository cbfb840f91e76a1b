namespace Quarrowind.Map;

/// <summary>Gives tiles a kind. A kind other than the two named here takes summons and attacks, like the road.</summary>
public sealed record TileData(string tileType, params Tile[] tiles)
{
    /// <summary>The only ground on which towers stand.</summary>
    public const string Grass = nameof(Grass);

    /// <summary>Takes no card, and the hero cannot be sent there.</summary>
    public const string Collider = nameof(Collider);
}

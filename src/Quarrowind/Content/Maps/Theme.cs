namespace Quarrowind.Content;

/// <summary>The colours and scenery of one kind of country. Pictures are named within assets/scenery.</summary>
public sealed record Theme
{
    public required Shades Ground { get; init; }
    public required Shades Road { get; init; }
    public required Shades Rough { get; init; }
    public required Shades Pool { get; init; }
    public required Shades Cliff { get; init; }

    /// <summary>The ground under the woods.</summary>
    public required Colour Undergrowth { get; init; }

    /// <summary>The light that a pool of lava or magic throws on its banks.</summary>
    public Colour PoolGlow { get; init; }

    /// <summary>Whether the road is laid with flagstones.</summary>
    public bool Paved { get; init; }

    /// <summary>What fills the woods. A name listed twice is twice as common, here and below.</summary>
    public required IReadOnlyList<string> Trees { get; init; }

    /// <summary>What stands where a tree would hide open ground, and on cliffs.</summary>
    public required IReadOnlyList<string> Shrubs { get; init; }

    /// <summary>Small things that grow in clusters on grass, flat enough to build over.</summary>
    public required IReadOnlyList<string> Flowers { get; init; }

    /// <summary>Each is smaller than a cell.</summary>
    public required IReadOnlyList<string> Obstacles { get; init; }

    public required IReadOnlyList<string> Floating { get; init; }
    public required string Wall { get; init; }

    internal static Sprite Picture(string name) => Art.Get("scenery/" + name);
}

/// <summary>One material's colour, its highlight, its shadow and its outline.</summary>
public readonly record struct Shades(Colour Base, Colour Light, Colour Dark, Colour Line)
{
    public Shades(int colour, int light, int dark, int line)
        : this(Colour.Hex(colour), Colour.Hex(light), Colour.Hex(dark), Colour.Hex(line)) { }
}

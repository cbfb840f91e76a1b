/*
 * Defines the colours and scenery lists that the ground painter reads through its canvas. Meadow,
 * Badlands and Night are written out in full; the others copy one of them, or a copy of one, and
 * replace some properties, so a change to a base also reaches the themes below it that don't
 * override that property. Static fields are initialised from top to bottom, so a theme has to
 * stand below the one it copies: above it, it would find null and the class would fail to
 * initialise. Shades take their colours in the order base, light, dark, line.
 */
namespace Quarrowind.Content;

/// <summary>The countries that the road to Omega leads through.</summary>
public static class Themes
{
    /// <summary>
    /// Base of Autumn, Pinewood and Jungle, and through Jungle of Swamp. Repeated names act as
    /// weights: of seven trees in the list, three are oaks, three pines and one a golden oak. Paved
    /// stays false, so the road gets ruts and loose stones.
    /// </summary>
    public static readonly Theme Meadow = new()
    {
        Ground = new(0x7db54c, 0x9bcd5e, 0x64a043, 0x4f8f3c),
        Road = new(0xddb36e, 0xe8c688, 0xc2935a, 0xa5764a),
        Rough = new(0x8a8560, 0xb3ad88, 0x6f6b4e, 0x55553e),
        Pool = new(0x4fb2d0, 0xd9f7fb, 0x3f9cc4, 0x2f6f70),
        Cliff = new(0x9a94a6, 0x6aa548, 0x767088, 0x3c3448),
        Undergrowth = Colour.Hex(0x4a8a40),
        Trees = ["oak", "oak", "oak", "pine", "pine", "pine", "oak-gold"],
        Shrubs = ["bush", "bush", "bush-berry"],
        Flowers = ["daisy", "daisy", "poppy", "poppy", "toadstool"],
        Obstacles = ["rock-mossy", "stump"],
        Floating = ["lily", "lily-pad", "reeds"],
        Wall = "fence",
    };

    /// <summary>
    /// Road, rough ground, pools, floating plants and the fence stay Meadow's. The nested copy
    /// changes just the cliff's Light and leaves its other three shades alone.
    /// </summary>
    public static readonly Theme Autumn = Meadow with
    {
        Ground = new(0x9fb04a, 0xbcc660, 0x879b40, 0x6f8638),
        Cliff = Meadow.Cliff with { Light = Colour.Hex(0x8c9c44) },
        Undergrowth = Colour.Hex(0x77803a),
        Trees = ["oak-gold", "oak-gold", "oak-red", "oak-red", "pine"],
        Shrubs = ["bush-gold", "bush-gold", "bush"],
        Flowers = ["leaves", "leaves", "daisy", "toadstool"],
        Obstacles = ["hay", "stump", "rock-mossy"],
    };

    /// <summary>
    /// With a single name in Trees, the woods vary only by position, scale and the shrubs that fill
    /// gaps. Those shrubs, like the obstacles and the fence, come from Meadow.
    /// </summary>
    public static readonly Theme Pinewood = Meadow with
    {
        Ground = new(0x68a65a, 0x86bf6c, 0x549250, 0x437d48),
        Cliff = Meadow.Cliff with { Light = Colour.Hex(0x3f7a4c) },
        Undergrowth = Colour.Hex(0x39724a),
        Trees = ["pine"],
        Flowers = ["bluebell", "bluebell", "daisy", "toadstool"],
    };

    /// <summary>
    /// Takes only its rough ground and floating plants from Meadow. Swamp copies this theme, so
    /// changes to the road, cliffs, shrubs, flowers or wall show up there as well.
    /// </summary>
    public static readonly Theme Jungle = Meadow with
    {
        Ground = new(0x5fae52, 0x80c862, 0x489a4a, 0x357f44),
        Road = new(0xd4a565, 0xe0b87c, 0xb0804e, 0x94663f),
        Pool = new(0x3fbdb4, 0xd6fbef, 0x2fa3a8, 0x226660),
        Cliff = new(0x8f9a8a, 0x4c9a4c, 0x6b776e, 0x2c3c38),
        Undergrowth = Colour.Hex(0x2a7048),
        Trees = ["palm", "palm", "banyan", "banyan", "banyan"],
        Shrubs = ["fern", "fern", "fern-flower"],
        Flowers = ["orchid", "sprout", "sprout", "poppy"],
        Obstacles = ["rock-mossy", "column"],
        Wall = "wall-ruined",
    };

    /// <summary>
    /// Road, cliffs, shrubs, flowers and the ruined wall come from Jungle, while the floating
    /// plants come from Meadow by way of Jungle.
    /// </summary>
    public static readonly Theme Swamp = Jungle with
    {
        Ground = new(0x6f9c52, 0x8cb562, 0x5a8848, 0x47723e),
        Rough = new(0x6b6448, 0x948c66, 0x554f3c, 0x403e30),
        Pool = new(0x4f9484, 0xb5e0c0, 0x3d7d78, 0x2a5048),
        Undergrowth = Colour.Hex(0x35603f),
        Trees = ["willow", "willow", "banyan"],
        Obstacles = ["stump", "rock-mossy"],
    };

    /// <summary>
    /// Base of Savanna and Keep, and through Keep of Graveyard. Scrub appears twice among four
    /// shrubs, so it makes up half of them; the order within a list doesn't matter for that.
    /// </summary>
    public static readonly Theme Badlands = new()
    {
        Ground = new(0xc98552, 0xdb9c62, 0xb5723f, 0x96562f),
        Road = new(0xe6c68e, 0xf0d7a4, 0xc99e68, 0xa8794a),
        Rough = new(0x8c7268, 0xb59c8c, 0x715a54, 0x56423f),
        Pool = new(0x48b8c4, 0xdcf9f4, 0x359cb8, 0x2f6068),
        Cliff = new(0x9a4838, 0xa85a3a, 0x763430, 0x4f2428),
        Undergrowth = Colour.Hex(0x9c5a38),
        Trees = ["cactus", "cactus", "hoodoo", "hoodoo", "acacia"],
        Shrubs = ["scrub", "rock-red", "cactus-round", "scrub"],
        Flowers = ["dry-grass", "dry-grass", "desert-bloom", "bone"],
        Obstacles = ["cactus-round", "rock-red", "ox-skull"],
        Floating = ["reeds", "lily-pad"],
        Wall = "palisade",
    };

    /// <summary>
    /// Pools, cliffs, rough ground, flowers, obstacles and the palisade stay those of Badlands.
    /// </summary>
    public static readonly Theme Savanna = Badlands with
    {
        Ground = new(0xbf9a4a, 0xd4b25c, 0xa88440, 0x8a6834),
        Road = new(0xecd09a, 0xf5e0b2, 0xcfa870, 0xa8794a),
        Undergrowth = Colour.Hex(0x8c7036),
        Trees = ["acacia", "acacia", "acacia", "palm", "hoodoo"],
        Shrubs = ["scrub", "scrub", "bush-gold"],
    };

    /// <summary>
    /// Replaces nearly everything and keeps only the floating plants of Badlands. Paved does two
    /// things: PaintRoad lays flagstones instead of ruts, and PaintBridge builds in masonry instead
    /// of timber.
    /// </summary>
    public static readonly Theme Keep = Badlands with
    {
        Ground = new(0x9c9c54, 0xb6b468, 0x848648, 0x686a3c),
        Road = new(0xcfc4b4, 0xddd4c4, 0xa39890, 0x857a7c),
        Rough = new(0x756a68, 0x9d918a, 0x5d5354, 0x463c42),
        Pool = new(0x4a94b8, 0xcfecf4, 0x3a7aa6, 0x2c4a60),
        Cliff = new(0x6f6880, 0x857d8e, 0x5d566e, 0x332c40),
        Undergrowth = Colour.Hex(0x626240),
        Paved = true,
        Trees = ["cypress", "cypress", "oak-red", "pine"],
        Shrubs = ["scrub", "rock", "bush-gold"],
        Flowers = ["dry-grass", "leaves", "desert-bloom"],
        Obstacles = ["barrels", "rock", "column"],
        Wall = "battlement",
    };

    /// <summary>
    /// Inherits Paved and the cliffs from Keep, so its roads have flagstones too. Headstones and
    /// grave markers are listed as shrubs, which puts them in the woods wherever no tree fits, and
    /// on cliffs.
    /// </summary>
    public static readonly Theme Graveyard = Keep with
    {
        Ground = new(0x77866a, 0x90a07c, 0x63735c, 0x4c5c4e),
        Road = new(0xb9b0a8, 0xc9c1b6, 0x90868a, 0x746a74),
        Rough = new(0x62565a, 0x8c7e7c, 0x4e444c, 0x3a323c),
        Pool = new(0x4f8c88, 0xbfe8d4, 0x3c7078, 0x28444a),
        Undergrowth = Colour.Hex(0x46524e),
        Trees = ["dead-tree", "cypress", "cypress"],
        Shrubs = ["headstone", "grave-marker", "thorns", "thorns"],
        Flowers = ["bone", "bluebell", "daisy"],
        Obstacles = ["headstone", "grave-marker"],
        Wall = "railing",
    };

    /// <summary>
    /// Base of Ash, Cavern and Snow, and through Ash of Citadel. It sets no PoolGlow, so a theme
    /// built on it has to add one to light up its banks.
    /// </summary>
    public static readonly Theme Night = new()
    {
        Ground = new(0x486078, 0x5e7a90, 0x3c5168, 0x2e4058),
        Road = new(0x9a94a4, 0xaca6b2, 0x726e88, 0x5a5672),
        Rough = new(0x45404e, 0x6f6878, 0x35303f, 0x262230),
        Pool = new(0x3f86b4, 0xbfeaff, 0x2f6a9e, 0x1e3454),
        Cliff = new(0x484866, 0x343c58, 0x343450, 0x1e1a30),
        Undergrowth = Colour.Hex(0x28344e),
        Trees = ["pine-night", "pine-night", "oak-night", "oak-night", "dead-tree"],
        Shrubs = ["bush-night", "bush-night", "glowcap"],
        Flowers = ["moonflower", "moonflower", "firefly"],
        Obstacles = ["glowcap", "rock-dark"],
        Floating = ["lily", "lily-pad"],
        Wall = "railing",
    };

    /// <summary>
    /// The pool's Dark is brighter than its Base, the reverse of an ordinary pool: PaintPools
    /// leaves Dark in the middle and lays Base along the banks, so the lava is hottest at its
    /// centre. PoolGlow also makes the bridges masonry, although the road is unpaved.
    /// </summary>
    public static readonly Theme Ash = Night with
    {
        Ground = new(0x625a6e, 0x7c7286, 0x504860, 0x383246),
        Road = new(0xa0949e, 0xb2a6ac, 0x786c80, 0x5e546a),
        Rough = new(0x4a3438, 0x7a5650, 0x38262e, 0x281a24),
        Pool = new(0xd8442a, 0xffd868, 0xf4782c, 0x4a1c24),
        PoolGlow = Colour.Hex(0xff8a3c),
        Cliff = new(0x564a62, 0x3c344c, 0x40364e, 0x1c1626),
        Undergrowth = Colour.Hex(0x322c42),
        Trees = ["basalt", "stalagmite", "burnt-tree", "burnt-tree"],
        Shrubs = ["rock-dark", "vent", "thorns", "rock-dark"],
        Flowers = ["embers", "embers", "bone"],
        Obstacles = ["vent", "rock-dark"],
        Floating = ["crust", "bubble"],
        Wall = "battlement-dark",
    };

    /// <summary>
    /// Its pool has a bright Dark for the same reason as in Ash, and its glow brings masonry
    /// bridges too. Road, rough ground, cliffs and railing remain Night's.
    /// </summary>
    public static readonly Theme Cavern = Night with
    {
        Ground = new(0x4a6468, 0x62807e, 0x3c545c, 0x2c424c),
        Pool = new(0x38b4c0, 0xd4fff8, 0x58d4d0, 0x1c3c4c),
        PoolGlow = Colour.Hex(0x5ce8e0),
        Undergrowth = Colour.Hex(0x283644),
        Trees = ["crystal-spire", "mushroom", "stalagmite", "stalagmite", "stalagmite"],
        Shrubs = ["crystals", "glowcap", "rock-dark", "rock-dark"],
        Flowers = ["shards", "moonflower"],
        Obstacles = ["crystals", "rock-dark"],
        Floating = ["firefly"],
    };

    /// <summary>
    /// The cliff's Light equals the ground's Light, 0xdce7f5, which ties the two together. Here the
    /// road is darker than the ground around it. Rough ground and railing come from Night.
    /// </summary>
    public static readonly Theme Snow = Night with
    {
        Ground = new(0xbccbe2, 0xdce7f5, 0xa4b4d4, 0x8494bc),
        Road = new(0x8f8698, 0x9f96a4, 0x6b6482, 0x585270),
        Pool = new(0x86cce6, 0xf2fdff, 0x68b0da, 0x4a72a4),
        Cliff = new(0x6a6c94, 0xdce7f5, 0x4e4e78, 0x2a2a4a),
        Undergrowth = Colour.Hex(0x7c8cb6),
        Trees = ["pine-snow"],
        Shrubs = ["rock-snow", "rock-snow", "crystals"],
        Flowers = ["shards"],
        Obstacles = ["rock-snow", "crystals"],
        Floating = ["floe"],
    };

    /// <summary>
    /// Combines flagstones of its own with the glowing lava of Ash; either would be enough to give
    /// it masonry bridges. Apart from the ground, trees and obstacles, the rest follows Ash.
    /// </summary>
    public static readonly Theme Citadel = Ash with
    {
        Ground = new(0x5a5672, 0x746f8c, 0x4a4662, 0x322c4a),
        Paved = true,
        Trees = ["basalt", "basalt", "stalagmite"],
        Obstacles = ["brazier", "rock-dark"],
    };
}

namespace Quarrowind.Content;

/// <summary>The characters that a map's grid is written in.</summary>
internal static class Legend
{
    public const char Grass = '.';
    public const char Road = '=';
    public const char Bridge = 'H';
    public const char Rough = ':';
    public const char Woods = 'T';
    public const char Cliff = '^';

    /// <summary>Water, lava or ice, as the theme has it.</summary>
    public const char Pool = '~';

    /// <summary>One length of the theme's fence or wall, running from left to right.</summary>
    public const char Wall = '#';

    /// <summary>Grass with an obstacle on it.</summary>
    public const char Obstacle = 'o';

    /// <summary>A block of one digit is the site of a landmark: 1 is the first that the map lists.</summary>
    public static bool IsLandmark(char symbol) => char.IsAsciiDigit(symbol);

    public static bool IsBuilt(char symbol) => symbol == Wall || IsLandmark(symbol);

    public static int LandmarkIndex(char symbol) => symbol - '1';

    public static Terrain TerrainOf(char symbol) =>
        symbol switch
        {
            Grass or Obstacle => Terrain.Grass,
            Road or Bridge => Terrain.Road,
            Rough => Terrain.Rough,
            Woods or Cliff or Pool => Terrain.Blocked,
            _ when IsBuilt(symbol) => Terrain.Blocked,
            _ => throw new FormatException($"'{symbol}' is not in the map legend."),
        };
}

namespace Quarrowind.Battle;

/// <summary>Lower rows of the map draw in front; within a row, what came first does.</summary>
public static class DrawOrder
{
    public const int Flyers = 30000;

    /// <summary>Shots and bursts, which nothing on the map hides.</summary>
    public const int Effects = 40000;

    private const int PerRow = 1000;
    private const int PropDepth = 900;

    public static int InRow(Cell cell, int sortingNumber) => -cell.Y * PerRow - sortingNumber;

    /// <summary>For portals, the orb and scenery, which creatures of the same row pass in front of.</summary>
    public static int BehindRow(Cell cell, int sortingNumber) => InRow(cell, sortingNumber) - PropDepth;
}

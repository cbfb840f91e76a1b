namespace Quarrowind.Platform;

/// <summary>A kind of tile; tiles are told apart by identity.</summary>
public sealed class Tile(string name)
{
    public override string ToString() => name;
}

/// <summary>
/// Tiles by cell, each with a colour. The ground is painted as one picture, so a tile has no look of its own: a cell
/// whose colour is not white shows the marker in that colour.
/// </summary>
public sealed class TileLayer(Sprite? marker = null) : MapGraphic
{
    private readonly Dictionary<Cell, Tile> tiles = [];
    private readonly Dictionary<Cell, Colour> colours = [];

    public Tile? TileAt(Cell cell) => tiles.GetValueOrDefault(cell);

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    public void SetTile(Cell cell, Tile tile) => tiles[cell] = tile;

    public Colour ColourAt(Cell cell) => colours.GetValueOrDefault(cell, Colour.White);

    /// <summary>A cell without a tile takes no colour.</summary>
    public void SetColour(Cell cell, Colour colour)
    {
        if (colour == Colour.White)
            colours.Remove(cell);
        else if (HasTile(cell))
            colours[cell] = colour;
    }

    internal override void Paint(IScreen screen, Camera camera)
    {
        if (marker is null)
            return;
        foreach (var (cell, colour) in colours)
        {
            var topLeft = camera.ToScreen(cell.Offset(0, 1).Corner);
            screen.DrawSprite(marker, new Vector2(camera.Zoom), Matrix3x2.CreateTranslation(topLeft), colour);
        }
    }
}

namespace Quarrowind.Platform;

/// <summary>A kind of tile; tiles are told apart by identity.</summary>
public sealed class Tile(string name)
{
    public override string ToString() => name;
}

/// <summary>
/// Tiles by cell, each with a colour. The ground is painted as one picture, so a tile has no look of its own: a cell
/// whose colour is not white shows the marker in that colour, unless that colour is <see cref="Washed"/>.
/// </summary>
public sealed class TileLayer(Sprite? marker = null) : MapGraphic
{
    private readonly Dictionary<Cell, Tile> tiles = [];
    private readonly Dictionary<Cell, Colour> colours = [];

    /// <summary>A colour whose cells get no marker, because something else shows them.</summary>
    public Colour? Washed { get; set; }

    /// <summary>Goes up whenever a cell changes colour.</summary>
    public int Changes { get; private set; }

    /// <summary>The cells that have this colour now.</summary>
    public IEnumerable<Cell> CellsOf(Colour colour) =>
        colours.Where(entry => entry.Value == colour).Select(entry => entry.Key);

    public Tile? TileAt(Cell cell) => tiles.GetValueOrDefault(cell);

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    public void SetTile(Cell cell, Tile tile) => tiles[cell] = tile;

    public Colour ColourAt(Cell cell) => colours.GetValueOrDefault(cell, Colour.White);

    /// <summary>A cell without a tile takes no colour.</summary>
    public void SetColour(Cell cell, Colour colour)
    {
        if (colour == Colour.White)
        {
            if (colours.Remove(cell))
                Changes++;
        }
        else if (HasTile(cell) && colours.GetValueOrDefault(cell, Colour.White) != colour)
        {
            colours[cell] = colour;
            Changes++;
        }
    }

    internal override void Paint(IScreen screen, Camera camera)
    {
        if (marker is null)
            return;
        foreach (var (cell, colour) in colours)
        {
            if (colour == Washed)
                continue;
            var topLeft = camera.ToScreen(cell.Offset(0, 1).Corner);
            screen.DrawSprite(marker, new Vector2(camera.Zoom), Matrix3x2.CreateTranslation(topLeft), colour);
        }
    }
}

/*
 * Collects the running graphics with their sort keys in a queue reused between frames, sorts it
 * and paints in that order.
 */
namespace Quarrowind.Platform;

/// <summary>Draws the map's graphics back to front; of two that tie, the older lies behind.</summary>
internal sealed class MapPainter
{
    private readonly List<Place> queue = [];

    public void Paint(Stage stage, IScreen screen)
    {
        var graphics = stage.Index.OfType(typeof(MapGraphic));
        queue.Clear();
        // The position in the index is kept both to find the graphic again and to break ties,
        // because Sort does not preserve the order of equals.
        for (var i = 0; i < graphics.Count; i++)
            if (graphics[i] is MapGraphic { IsRunning: true } graphic)
                queue.Add(new Place(graphic.Layer, graphic.SortingOrder, i));
        queue.Sort();
        foreach (var (_, _, index) in queue)
            ((MapGraphic)graphics[index]).Paint(screen, stage.Camera);
    }

    private readonly record struct Place(DrawLayer Layer, long Order, int Index) : IComparable<Place>
    {
        /// <summary>
        /// Orders are long, so they are compared; their difference might not fit the int result.
        /// </summary>
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index - other.Index;
    }
}

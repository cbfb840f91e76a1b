namespace Quarrowind.Map;

/// <summary>Records every cell covered by an obstacle that its collider touches, so that no tower is built there.</summary>
public sealed class Obstacles : Component
{
    public static void AddToListOfObstacles(Cell cell) => MapManager.Instance.listOfObstacles.Add(cell);

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Tag != Tags.Obstacle)
            return;
        var bounds = other.Get<SpriteView>().Bounds;
        var (first, last) = (Cell.At(bounds.Min), Cell.At(bounds.Max));
        AddToListOfObstacles(Cell.At(other.Position));
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
            AddToListOfObstacles(new Cell(x, y));
    }
}

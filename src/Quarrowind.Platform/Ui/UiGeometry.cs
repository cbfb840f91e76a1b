/*
 * Builds the matrices that carry an object's rectangle to the screen: InParent makes one step, and
 * OnScreen multiplies the steps up to the root. UiPainter and UiPointer multiply the same steps on
 * their way down.
 */
namespace Quarrowind.Platform;

/// <summary>Where interface objects lie on the screen. They grow and turn about their centres.</summary>
public static class UiGeometry
{
    public static Rect ScreenArea(this IPlaced placed) => Area(placed.Object, OnScreen(placed.Object));

    internal static Rect Area(SceneObject node, Matrix3x2 placement) =>
        Rect.Between(Vector2.Zero, node.Size).Transformed(placement);

    internal static Matrix3x2 InParent(SceneObject node)
    {
        var move = Matrix3x2.CreateTranslation(node.LocalPosition);
        if (node.LocalScale == Vector2.One && node.Rotation == 0)
            return move;
        var centre = node.Size / 2;
        // The leftmost matrix applies first: scale, turn, then move.
        return Matrix3x2.CreateScale(node.LocalScale, centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation), centre)
            * move;
    }

    private static Matrix3x2 OnScreen(SceneObject node) =>
        node.Parent is null ? InParent(node) : InParent(node) * OnScreen(node.Parent);
}

using System.Diagnostics.CodeAnalysis;

namespace Quarrowind.Platform;

/// <summary>A scene object, or a component standing for the object that carries it.</summary>
public interface IPlaced
{
    SceneObject Object { get; }
}

public static class Placed
{
    /// <summary>False for null and for anything that has been destroyed: both count as none.</summary>
    public static bool Exists([NotNullWhen(true)] this IPlaced? placed) => placed is { Object.IsDestroyed: false };

    public static void Show(this IPlaced placed, bool shown = true) => placed.Object.Shown = shown;

    public static void Hide(this IPlaced placed) => placed.Object.Shown = false;

    // The rest lets a scene be written as nested calls: each returns what it was called on.

    /// <summary>Stores the object or component in a field while a scene is being put together.</summary>
    public static T As<T>(this T placed, out T field)
        where T : IPlaced => field = placed;

    public static T With<T>(this T placed, params ReadOnlySpan<Component> components)
        where T : IPlaced
    {
        foreach (var component in components)
            placed.Object.Add(component);
        return placed;
    }

    public static T Holding<T>(this T placed, params IEnumerable<IPlaced> children)
        where T : IPlaced
    {
        foreach (var child in children)
            placed.Object.AddChild(child.Object);
        return placed;
    }

    public static T At<T>(this T placed, Vector2 localPosition)
        where T : IPlaced
    {
        placed.Object.LocalPosition = localPosition;
        return placed;
    }

    public static T At<T>(this T placed, float x, float y)
        where T : IPlaced => placed.At(new Vector2(x, y));

    public static T Scaled<T>(this T placed, float scale)
        where T : IPlaced
    {
        placed.Object.LocalScale = new Vector2(scale);
        return placed;
    }

    public static T Named<T>(this T placed, string name)
        where T : IPlaced
    {
        placed.Object.Name = name;
        return placed;
    }

    public static T Hidden<T>(this T placed)
        where T : IPlaced
    {
        placed.Hide();
        return placed;
    }
}

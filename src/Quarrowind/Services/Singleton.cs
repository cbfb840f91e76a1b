namespace Quarrowind.Services;

/// <summary>A manager of which a scene has one. It is looked up on first use, and again once it has been destroyed.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>For code that only runs where this manager exists; elsewhere use <see cref="Find"/>.</summary>
    public static T Instance =>
        Find() ?? throw new InvalidOperationException($"{Stage.SceneName} has no {typeof(T).Name}.");

    /// <summary>The manager, or null when no live object carries one.</summary>
    public static T? Find() => Cached<T>.Find();
}

/// <summary>Remembers the one component of a type for as long as it exists.</summary>
public static class Cached<T>
    where T : Component
{
    // Tests run many games at once, each on its own thread, and one after another on the same thread.
    [ThreadStatic]
    private static (Stage? Stage, T? Component) instance;

    public static T? Find()
    {
        var stage = Stage.Current;
        if (instance.Stage != stage || !instance.Component.Exists())
            instance = (stage, stage.Find<T>());
        return instance.Component;
    }
}

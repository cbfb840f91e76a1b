namespace Quarrowind.Platform;

/// <summary>A recipe for a scene object; every copy is built afresh.</summary>
public sealed record Template(string Name, Func<IPlaced> Build)
{
    /// <summary>A detached copy, to be listed in a scene or held by another object.</summary>
    public SceneObject Copy() => Build().Object.Named(Name);
}

/// <summary>A recipe for a scene: its top-level objects, in the order in which their callbacks run.</summary>
public sealed record Scene(string Name, Func<IEnumerable<IPlaced>> Build);

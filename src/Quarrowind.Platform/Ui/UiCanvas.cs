namespace Quarrowind.Platform;

/// <summary>
/// The root of a tree of interface objects, on a top-level object. It lies over the map and over canvases of a lower
/// order; within it, later objects lie over earlier ones.
/// </summary>
public sealed class UiCanvas(int order = 0) : Component
{
    public int Order => order;

    protected internal override void OnCreate()
    {
        var stack = Stage.Shared<Stack>();
        stack.Insert(stack.FindLastIndex(canvas => canvas.Order <= order) + 1, this);
    }

    protected internal override void OnDestroy() => Stage.Shared<Stack>().Remove(this);

    /// <summary>The canvases of a stage, back to front.</summary>
    internal sealed class Stack : List<UiCanvas>;
}

/// <summary>Fades an object with all below it, and can let the pointer through.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool BlocksPointer { get; set; } = true;
}

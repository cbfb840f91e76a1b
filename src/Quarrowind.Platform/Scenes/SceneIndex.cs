/*
 * Lets the stage look up objects by tag, components by class, and the top-level objects.
 * SceneObject enters itself when it joins the stage and is removed when it leaves; a new tag means
 * RemoveTag under the old one, then AddTag. The live objects of a tag are cached until Touch drops
 * them, which a change of liveness also does.
 */
namespace Quarrowind.Platform;

/// <summary>Every object on the stage, by tag and by component type, in the order of creation.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, TagList> byTag = [];
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly HashSet<SceneObject> everything = [];
    private int lastSerial;

    /// <summary>
    /// The set promises no order, so serials supply it. The query is lazy, so a caller that removes
    /// objects must copy the result first.
    /// </summary>
    public IEnumerable<SceneObject> Roots => everything.Where(o => o.Parent is null).OrderBy(o => o.Serial);

    /// <summary>Enters the object and returns its serial number.</summary>
    public int Add(SceneObject entry)
    {
        everything.Add(entry);
        AddTag(entry);
        // A component of class B derived from A is listed under both, so a search for A finds it;
        // Component itself gets no entry.
        foreach (var component in entry.Components)
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                OfType(type).Add(component);
        return ++lastSerial;
    }

    public void Remove(SceneObject entry)
    {
        everything.Remove(entry);
        RemoveTag(entry);
        foreach (var component in entry.Components)
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
                OfType(type).Remove(component);
    }

    public void AddTag(SceneObject entry) => Touch(entry)?.Members.Add(entry);

    public void RemoveTag(SceneObject entry) => Touch(entry)?.Members.Remove(entry);

    /// <summary>Marks the snapshot of the object's tag as stale.</summary>
    public TagList? Touch(SceneObject entry)
    {
        if (entry.Tag.Length == 0)
            return null;
        var list = ListFor(entry.Tag);
        list.Live = null;
        return list;
    }

    public SceneObject[] Tagged(string tag, bool includeHidden)
    {
        var list = ListFor(tag);
        // Sorted because a retagged object joins at the end: members with serials 5, then 3, come
        // out as 3, 5.
        return includeHidden ? InOrder(list.Members) : list.Live ??= InOrder(list.Members.FindAll(o => o.IsLive));
    }

    public List<Component> OfType(Type type) => byType.TryGetValue(type, out var list) ? list : byType[type] = [];

    private TagList ListFor(string tag) => byTag.TryGetValue(tag, out var list) ? list : byTag[tag] = new TagList();

    private static SceneObject[] InOrder(List<SceneObject> objects) => [.. objects.OrderBy(o => o.Serial)];

    internal sealed class TagList
    {
        public List<SceneObject> Members { get; } = [];

        /// <summary>Replaced, never changed, so that a loop over it is safe.</summary>
        public SceneObject[]? Live { get; set; }
    }
}

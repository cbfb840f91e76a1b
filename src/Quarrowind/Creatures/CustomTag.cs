/*
 * Holds an object's extra tags in the order given. Indexes are positions in that list, and Rename
 * replaces in place without checking for duplicates.
 */
namespace Quarrowind.Creatures;

/// <summary>Tags of an object beyond its one own.</summary>
public sealed class CustomTag(params IEnumerable<string> initialTags) : Component
{
    private readonly List<string> tags = [.. initialTags];

    public int Count => tags.Count;

    public bool HasTag(string tag) => tags.Contains(tag);

    public IEnumerable<string> GetTags() => tags;

    public string GetAtIndex(int index) => tags[index];

    public void Rename(int index, string tagName) => tags[index] = tagName;
}

using System.Collections.Concurrent;

namespace Quarrowind.Content;

/// <summary>The pictures under assets/, by their path without the ending. Each is read once, when first asked for.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    // A build on Windows writes the folders of resource names with backslashes.
    private static readonly Dictionary<string, string> Resources = typeof(Art)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(resource => resource.Replace('\\', '/'));

    public static IEnumerable<string> Names => Resources.Keys.Order(StringComparer.Ordinal);

    public static SvgSprite Get(string name) => Loaded.GetOrAdd(name, Read);

    /// <summary>The frames of a flip book, or the picture alone when it has none.</summary>
    public static Sprite[] Frames(string name)
    {
        var picture = Get(name);
        Sprite[] frames = [.. picture.Parts.Where(part => part.Id.StartsWith("frame-", StringComparison.Ordinal))];
        return frames.Length > 0 ? frames : [picture];
    }

    /// <summary>The picture facing the other way.</summary>
    public static Sprite Mirrored(Sprite sprite)
    {
        var mirror = Matrix3x2.CreateScale(-1, 1);
        return new Drawing($"{sprite.Name} mirrored", sprite.Bounds.Transformed(mirror), [new Stamp(sprite, mirror)]);
    }

    private static SvgSprite Read(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
            throw new KeyNotFoundException($"There is no picture assets/{name}.svg.");
        using var reader = new StreamReader(typeof(Art).Assembly.GetManifestResourceStream(resource)!);
        return SvgSprite.Parse(name, reader.ReadToEnd());
    }
}

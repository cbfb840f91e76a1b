/*
 * Turns embedded resources into pieces on demand. Get looks in Loaded first and leaves what is
 * missing to Load, which finds the full resource name in Resources and picks a reader by its
 * ending. The first Load also reads the orchestra, which all clips share.
 */
using System.Collections.Concurrent;

namespace Quarrowind.Desktop.Sound;

/// <summary>The tracks and effects under assets/, by their path without the ending. Each is read once.</summary>
public static class Clips
{
    private const string ScoreEnding = ".score";
    private const string RecipeEnding = ".sound";
    private const string OrchestraFile = "orchestra.instruments";

    private static readonly ConcurrentDictionary<string, Piece> Loaded = new();
    /// <summary>
    /// Its ending keeps it out of Resources, so it is read by its own name and is no clip.
    /// </summary>
    private static readonly Lazy<Orchestra> Orchestra = new(() => new(Read(OrchestraFile)));

    // A build on Windows writes the folders of resource names with backslashes.
    private static readonly Dictionary<string, string> Resources = typeof(Clips)
        .Assembly.GetManifestResourceNames()
        .Where(resource => Path.GetExtension(resource) is ScoreEnding or RecipeEnding)
        .ToDictionary(resource => Path.ChangeExtension(resource.Replace('\\', '/'), null));

    public static IEnumerable<string> Names => Resources.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string name) => Resources.ContainsKey(name);

    /// <summary>
    /// Threads that ask for a new clip at once may each run Load, but all are handed the one piece
    /// that was stored.
    /// </summary>
    public static Piece Get(string name) => Loaded.GetOrAdd(name, Load);

    private static Piece Load(string name)
    {
        if (!Resources.TryGetValue(name, out var resource))
            throw new KeyNotFoundException($"There is no clip assets/{name}.");
        return Path.GetExtension(resource) == ScoreEnding
            ? ScoreReader.Read(Read(resource), Orchestra.Value)
            : RecipeReader.Read(Read(resource), Orchestra.Value);
    }

    private static Script Read(string resource)
    {
        using var reader = new StreamReader(typeof(Clips).Assembly.GetManifestResourceStream(resource)!);
        return new(resource, reader.ReadToEnd());
    }
}

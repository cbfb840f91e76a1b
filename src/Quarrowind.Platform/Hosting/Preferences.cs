using System.Text.Json;

namespace Quarrowind.Platform;

/// <summary>A small store of values by key. Its file appears in the data folder with the first write.</summary>
public sealed class Preferences
{
    private readonly string path = Path.Combine(Stage.Current.Host.DataFolder, "preferences.json");
    private readonly Dictionary<string, string> values;

    public Preferences() => values = Read(path) ?? [];

    public string? this[string key] => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        values[key] = value;
        File.WriteAllText(path, JsonSerializer.Serialize(values));
    }

    // A damaged file counts as empty.
    private static Dictionary<string, string>? Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/*
 * Keeps ints, floats and strings as text in the Preferences shared by the stage. Writes reach the
 * store whether or not saveDB is on, while reads consult it only when saveDB is off.
 */
namespace Quarrowind.Services;

/// <summary>Single values by key, apart from the save file. No progress is kept here.</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    /// <summary>
    /// The answer of the int and float reads while saveDB is on; the string read gives "" instead.
    /// </summary>
    private const int Unanswered = -9999;

    public string GameKey = "Quarrowind";
    public string UserID = "userID: 1234";

    /// <summary>Logs every write, and answers every read with a fixed value.</summary>
    public bool saveDB;

    private static Preferences Store => Stage.Shared<Preferences>();

    public void SaveInt(string savedKey, int savedValue) => Save("int", savedKey, $"{savedValue}");

    public void SaveFloat(string savedKey, float savedValue) => Save("float", savedKey, $"{savedValue}");

    public void SaveString(string savedKey, string savedValue) => Save("string", savedKey, savedValue);

    /// <summary>
    /// TryParse refuses null as well as text that is not a number, so a missing key and a damaged
    /// value both read as 0.
    /// </summary>
    public int RetrieveInt(string savedKey) =>
        saveDB ? Unanswered
        : int.TryParse(Store[savedKey], out var value) ? value
        : 0;

    public float RetrieveFloat(string savedKey) =>
        saveDB ? Unanswered
        : float.TryParse(Store[savedKey], out var value) ? value
        : 0;

    public string RetrieveString(string savedKey) => saveDB ? "" : Store[savedKey] ?? "";

    private void Save(string type, string key, string value)
    {
        Store.Set(key, value);
        if (saveDB)
            Log.Write($"Saving {type} to the DB, Key: {key}, Value: {value}");
    }
}

namespace Quarrowind.Services;

/// <summary>
/// The save file in one folder. No fault of the disk escapes it, and none destroys what the file held.
/// </summary>
/// <param name="warn">Tells the player of trouble that the game can go on from.</param>
/// <param name="giveUp">Tells the player why the game must end.</param>
public sealed class SaveFile(string folder, Action<string> log, Action<string> warn, Action<string> giveUp)
{
    public const string Name = "gameZel.fun";

    /// <summary>A save takes about 5 kB, so a file beyond this is not worth reading.</summary>
    private const int LargestSize = 1 << 20;

    private readonly string path = $"{folder}/{Name}";

    /// <summary>
    /// Progress that the disk refused. Scenes hand progress over through the file, so this stands in for it.
    /// </summary>
    private GameData? unwritten;

    /// <summary>Set once the file could not be opened: it may be a good save, and nothing must touch it.</summary>
    private bool offLimits;

    /// <summary>The saved progress, or null when a new game must begin.</summary>
    public GameData? Load()
    {
        log("String Path: " + path);
        log("Data folder: " + folder);
        if (unwritten is not null || offLimits)
            return unwritten;

        try
        {
            var data = Read();
            if (data is null)
                warn(
                    $"Your save file could not be read, so a new game begins.\nThe old file was kept as\n{SetAside()}"
                );
            return data;
        }
        catch (IOException fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            log("No Save file found in " + path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            offLimits = true;
            log(fault.Message);
            giveUp($"Your save file could not be opened, so the game will close.\nIt has been left as it is:\n{path}");
        }
        return null;
    }

    public void Save(GameData data)
    {
        log("Saving Game!");
        var alreadyWarned = unwritten is not null;
        unwritten = data;
        if (offLimits)
            return;

        try
        {
            Replace(SaveFormat.Encode(data));
            unwritten = null;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log(fault.Message);
            if (!alreadyWarned)
                warn($"Your progress could not be saved.\nYou can play on, but it may be lost when you quit.\n{path}");
        }
    }

    /// <summary>
    /// Removes the save, and says whether it is gone. A save that stays is reported, not hidden, and progress that the
    /// disk refused is kept with it.
    /// </summary>
    public bool Delete()
    {
        if (offLimits)
            return false;
        if (!File.Exists(path))
        {
            log($"no {Name} file exists");
            unwritten = null;
            return true;
        }

        log($"{Name} file exists, deleting...");
        try
        {
            File.Delete(path);
            unwritten = null;
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log(fault.Message);
            warn($"Your save file could not be deleted, so nothing was reset.\nYour progress is still in\n{path}");
            return false;
        }
    }

    private static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private GameData? Read()
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var size = reader.BaseStream.Length;
        return size > LargestSize ? null : SaveFormat.Decode(reader.ReadBytes((int)size));
    }

    /// <summary>
    /// Whenever the game is killed, the file is either the old save or the whole new one. A draft that the disk refused
    /// to finish or to move is not left behind.
    /// </summary>
    private void Replace(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var draft = path + ".tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            Discard(draft);
            throw;
        }
    }

    private void Discard(string draft)
    {
        try
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            log(fault.Message);
        }
    }

    private string SetAside()
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }
}

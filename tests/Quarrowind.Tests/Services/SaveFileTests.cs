/*
 * Checks that progress survives, or is given up in good order, when the disk does not cooperate.
 * Each test works in its own temporary folder and collects warnings and farewells in two lists. A
 * newly opened save file shows what is on disk, while one kept from earlier also shows what it
 * remembers of a failed write; many checks depend on this difference.
 */
namespace Quarrowind.Tests.Services;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quarrowind").FullName;
    private readonly List<string> warnings = [];
    private readonly List<string> farewells = [];

    private string FilePath => $"{folder}/gameZel.fun";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ProgressLastsUntilItIsDeleted()
    {
        Assert.Null(Open().Load());

        Open().Save(AtLevel(3));
        Open().Save(AtLevel(4));
        Assert.Equal(AtLevel(4).Values, Open().Load()!.Values);
        // The finished save is the sole file left, so no draft remains. The full path evens out
        // the separators for the comparison.
        Assert.Equal([Path.GetFullPath(FilePath)], Directory.GetFiles(folder));

        Open().Delete();
        Assert.Null(Open().Load());
        Assert.Empty(warnings.Concat(farewells));
    }

    [Fact]
    public void DamagedFilesAreKeptSideBySide()
    {
        string[] contents = ["", "not a save", new('x', 2_000_000)];
        foreach (var content in contents)
        {
            File.WriteAllText(FilePath, content);
            Assert.Null(Open().Load());
            Assert.False(File.Exists(FilePath));
        }

        // The last line of each warning is the path of the copy put aside. Reading all three back
        // shows that none has overwritten another.
        Assert.Equal(contents, warnings.Select(warning => File.ReadAllText(warning.Split('\n')[^1])));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileWarnsOnceAndPlayGoesOn()
    {
        var file = Open();
        file.Save(AtLevel(3));
        // A folder under the draft's name makes each write fail until it is removed.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        file.Save(AtLevel(4));
        file.Save(AtLevel(5));

        Assert.Single(warnings);
        // The disk still holds level 3, while the same instance answers with level 5 from memory.
        Assert.Equal(AtLevel(3).Values, Open().Load()!.Values);
        Assert.Equal(AtLevel(5).Values, file.Load()!.Values);

        obstacle.Delete();
        file.Save(AtLevel(6));
        Assert.Equal(AtLevel(6).Values, Open().Load()!.Values);
    }

    [Fact]
    public void ADeleteThatFailsKeepsTheProgressThatTheDiskRefused()
    {
        var file = Open();
        file.Save(AtLevel(3));
        using (new Undeletable(FilePath))
        {
            // This write is refused as well, since the old file cannot be replaced, so level 4
            // exists in memory alone.
            file.Save(AtLevel(4));
            Assert.False(file.Delete());
            Assert.Equal(AtLevel(4).Values, file.Load()!.Values);
        }

        // Once the file can be deleted, the remembered progress must go along with it.
        Assert.True(file.Delete());
        Assert.Null(file.Load());
    }

    [Fact]
    public void ADraftThatCannotTakeTheSavesPlaceIsRemoved()
    {
        var file = Open();
        Directory.CreateDirectory(FilePath);
        // A folder that is not empty cannot be replaced by the draft, so the write gets as far as
        // its last step and fails there.
        File.WriteAllText($"{FilePath}/keeps the folder full", "");

        file.Save(AtLevel(4));

        Assert.Single(warnings);
        // This lists files directly in the folder, so the one inside the obstacle does not count.
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Equal(AtLevel(4).Values, file.Load()!.Values);
    }

    [Fact]
    public void AFileThatCannotBeOpenedIsNeverTouched()
    {
        Open().Save(AtLevel(30));
        var file = Open();
        // Opening without sharing makes the load fail although the file is sound.
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Null(file.Load());

        // The file is free again, but an instance that has said farewell must neither overwrite
        // nor delete it.
        file.Save(AtLevel(0));
        file.Delete();

        Assert.Single(farewells);
        Assert.Equal(AtLevel(30).Values, Open().Load()!.Values);
    }

    private static GameData AtLevel(int level) => new(new Game { currentLevel = level });

    private SaveFile Open() => new(folder, _ => { }, warnings.Add, farewells.Add);
}

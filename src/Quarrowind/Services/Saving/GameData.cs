namespace Quarrowind.Services;

/// <summary>A frozen copy of a <see cref="Game"/>, on its way to or from the save file.</summary>
public sealed class GameData
{
    public GameData(Game game)
        : this(member => member.Read(game)) { }

    internal GameData(Func<SaveMember, object?> valueOf) => Values = [.. SaveLayout.Members.Select(valueOf)];

    /// <summary>One value for each member of the file, in its order.</summary>
    public IReadOnlyList<object?> Values { get; }

    public void CopyTo(Game game)
    {
        foreach (var (member, value) in SaveLayout.Members.Zip(Values))
            member.Write(game, value);
    }
}

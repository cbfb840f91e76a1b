namespace Quarrowind.Desktop.Sound;

/// <summary>Keeps note players for the next notes, so that running music allocates nothing.</summary>
internal sealed class NotePlayerPool
{
    private readonly Stack<NotePlayer> idle = new();

    // Seeded, so that an exported clip is the same every time.
    private readonly Random random = new(1);

    public NotePlayer Take() => idle.TryPop(out var player) ? player : new(random);

    public void Return(NotePlayer player) => idle.Push(player);
}

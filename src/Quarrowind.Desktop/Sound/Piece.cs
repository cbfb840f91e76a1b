namespace Quarrowind.Desktop.Sound;

/// <summary>One tone at its place in a piece. Times are in seconds, and pan runs from -1 (left) to 1 (right).</summary>
public readonly record struct Note(Tone Tone, double Start, float Length, float Frequency, float Level, float Pan);

/// <summary>A track or an effect, ready to be played. A loop starts over after <see cref="Length"/> seconds.</summary>
public sealed class Piece(IEnumerable<Note> notes, double length, bool isMusic)
{
    public IReadOnlyList<Note> Notes { get; } = [.. notes.OrderBy(note => note.Start)];
    public double Length => length;
    public bool IsMusic => isMusic;
}

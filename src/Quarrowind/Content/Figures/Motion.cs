namespace Quarrowind.Content;

/// <summary>
/// What a figure can be seen doing. Idle, Move and Anger loop; the others play once. In Attack, Special and Throw the
/// blow lands at <see cref="Figure.StrikeMoment"/>.
/// </summary>
public enum Motion
{
    Idle,
    Move,
    Attack,
    Special,
    Anger,
    Fall,
    Cast,
    Throw,
}

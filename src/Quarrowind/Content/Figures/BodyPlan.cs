namespace Quarrowind.Content;

/// <summary>How one build of creature moves.</summary>
internal sealed record BodyPlan(Move Idle, Move Move, Move Attack, Move Special, Move Anger, Move Fall)
{
    /// <summary>The parts that bear its weight: the lowest of them touches the ground. None if it hovers.</summary>
    public string[] Feet { get; init; } = [];

    /// <summary>The part that its shots leave from.</summary>
    public string Weapon { get; init; } = Limbs.Head;

    /// <summary>Whether it rears up from a coil that stays flat on the ground.</summary>
    public bool IsCoiled => Feet is [Limbs.Tail];

    /// <summary>How far a long neck may let the head sink towards the ground once it has fallen.</summary>
    public float HeadSlump { get; init; }

    public Move? Cast { get; init; }
    public Move? Throw { get; init; }

    public Move this[Motion motion] =>
        motion switch
        {
            Motion.Idle => Idle,
            Motion.Move => Move,
            Motion.Attack => Attack,
            Motion.Special => Special,
            Motion.Anger => Anger,
            Motion.Fall => Fall,
            Motion.Cast => Cast ?? Special,
            Motion.Throw => Throw ?? Attack,
            _ => throw new ArgumentOutOfRangeException(nameof(motion)),
        };
}

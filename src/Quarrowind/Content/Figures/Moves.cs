namespace Quarrowind.Content;

/// <summary>A figure's pose for each progress from 0 to 1.</summary>
internal delegate Pose Move(float progress);

/// <summary>The timing that every figure shares, so that a body plan only has to name its extreme poses.</summary>
internal static class Moves
{
    private static readonly Pose AsDrawn = default;

    /// <summary>
    /// Swings to both sides of a held pose. What trails swings a quarter of a turn late, and what bounces does so twice
    /// a turn, peaking as the swing passes through the middle.
    /// </summary>
    public static Move Cycle(
        Pose hold = default,
        Pose swing = default,
        Pose trail = default,
        Pose bounce = default,
        int turns = 1
    ) =>
        progress =>
            hold
            + swing * Ease.Wave(progress * turns)
            + trail * Ease.Wave(progress * turns - 0.25f)
            + bounce * (1 - MathF.Abs(Ease.Wave(progress * turns)));

    /// <summary>Winds up slowly, snaps into the strike, is carried a little past it and recovers.</summary>
    public static Move Blow(Pose windUp, Pose strike) =>
        Through(
            (0.28f, windUp),
            (0.39f, windUp * 1.12f),
            (Figure.StrikeMoment, strike),
            (0.6f, strike * 1.08f),
            (0.88f, strike * -0.06f),
            (1, AsDrawn)
        );

    /// <summary>Reels from the last hit, drops, bounces once and lies still.</summary>
    public static Move Collapse(Pose reel, Pose lying)
    {
        lying = lying with { Down = 1 };
        return Through(
            (0.18f, reel),
            (0.52f, lying + new Pose(Squash: 0.12f)),
            (0.68f, lying * 0.94f + new Pose(Rise: 4, Squash: -0.03f)),
            (0.86f, lying)
        );
    }

    /// <summary>Both moves at once.</summary>
    public static Move With(this Move move, Move other) => progress => move(progress) + other(progress);

    /// <summary>Eases from the drawn pose through each of the keys and holds the last.</summary>
    public static Move Through(params (float At, Pose Pose)[] keys) =>
        progress =>
        {
            var from = (At: 0f, Pose: AsDrawn);
            foreach (var to in keys)
            {
                if (progress < to.At)
                {
                    var share = Ease.InOut(Ease.Within(progress, from.At, to.At));
                    return from.Pose * (1 - share) + to.Pose * share;
                }
                from = to;
            }
            return from.Pose;
        };
}

/*
 * Builds the state graph that a tower's figure runs on. An attack goes from Idle through Attack
 * and Recover back to Idle, while Walk branches into four one-sided poses that lead back only to
 * Walk.
 */
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>The animation states of the figure on a tower, the dwarf's walks and poses among them.</summary>
internal static class TowerAnimations
{
    /// <summary>
    /// Reached only when Attack ends, so no trigger bears this name.
    /// </summary>
    private const string Recover = nameof(Recover);

    public static AnimationGraph Graph(Figure figure, float windUp)
    {
        var (attacks, walks) = (When(Anim.Attack, Anim.Attack), When(Anim.Walk, Anim.Walk));
        // Built before the graph because Walk needs their names for its transitions; a pose added
        // here becomes both a state and a target of Walk.
        AnimationState[] poses =
        [
            Pose(Anim.AttackLeft, Motion.Attack, left: true),
            Pose(Anim.AttackRight, Motion.Attack, left: false),
            Pose(Anim.IdleLeft, Motion.Idle, left: true),
            Pose(Anim.IdleRight, Motion.Idle, left: false),
        ];
        // The attack is split at the strike moment: the first part lasts windUp, whatever the
        // length of the drawing, and the rest 0.25 seconds. Recover also accepts a new attack, so
        // a fast tower need not return to Idle first.
        return new AnimationGraph([
            new(Anim.Idle, figure.Loop(Motion.Idle, 1.4f), attacks, walks, When(Anim.Special, Anim.Special)),
            new(Anim.Attack, figure.Once(Motion.Attack, windUp, to: Figure.StrikeMoment), Afterwards(Recover)),
            new(Recover, figure.Once(Motion.Attack, 0.25f, from: Figure.StrikeMoment), attacks, Afterwards(Anim.Idle)),
            new(Anim.Special, figure.Once(Motion.Special, 1), Afterwards(Anim.Idle)),
            new(Anim.Walk, figure.Loop(Motion.Move, 0.45f), [.. poses.Select(pose => When(pose.Name, pose.Name))]),
            .. poses,
        ]);

        AnimationState Pose(string name, Motion motion, bool left) =>
            new(name, new Clip(1, (machine, t) => figure.Pose(machine, motion, t, left)) { Loops = true }, walks);
    }
}

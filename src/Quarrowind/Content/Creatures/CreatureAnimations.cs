/*
 * Builds the animation graph that CreatureBody hands to each creature's machine, with timings
 * taken from the creature's stats. One attack motion is cut in two at the figure's strike moment:
 * Attack plays up to it over the wind-up, and Recover plays the rest, so the picture of the blow
 * lands when the wind-up ends. Die leads only to Dead, which has no way out.
 */
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>The animation states that every creature goes through.</summary>
internal static class CreatureAnimations
{
    private const string Recover = nameof(Recover);
    private const string Dead = nameof(Dead);
    private const float RecoverySeconds = 0.3f;
    private const float FallSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Idle, Walk, Attack, Recover and Special all accept these two; Anger accepts only death, so
    /// an angry creature can still die.
    /// </summary>
    private static readonly Transition[] Interruptions = [When(Anim.Die, Anim.Die), When(Anim.Anger, Anim.Anger)];
    private static readonly Transition[] Actions =
    [
        .. Interruptions,
        When(Anim.SpecialAttack, Anim.Special),
        When(Anim.Attack, Anim.Attack),
    ];

    public static AnimationGraph Graph(Figure figure, CreatureStats stats, float windUp)
    {
        // Faster walkers get a shorter loop, but only by the square root: speed 0.8 gives about
        // 0.84 seconds and 1.6 about 0.59. The floor of 0.1 avoids dividing by zero for traps,
        // whose speed is 0 and whose result is then clamped to 1.3.
        var stride = Math.Clamp(0.75f / MathF.Sqrt(Math.Max(stats.Speed, 0.1f)), 0.5f, 1.3f);
        var special = stats.Kind == Kinds.MidKnight ? 1.4f : 1;
        // Walking can cut short an attack that has a wind-up; with none, the strike leads on to
        // Recover unless death or anger interrupts.
        Transition[] breakOff = windUp > 0 ? [When(Anim.Walk, Anim.Walk)] : [];
        return new AnimationGraph(
            new AnimationState(Anim.Idle, figure.Loop(Motion.Idle, 1.3f), [.. Actions, When(Anim.Walk, Anim.Walk)]),
            new AnimationState(
                Anim.Walk,
                figure.Loop(Motion.Move, stride),
                [.. Actions, new(Anim.Idle) { Unless = Anim.Walk }]
            ),
            new AnimationState(
                Anim.Attack,
                figure.Once(Motion.Attack, windUp, to: Figure.StrikeMoment),
                [.. Interruptions, Afterwards(Recover), .. breakOff]
            )
            {
                Hook = new AttackBehavior(),
            },
            new AnimationState(
                Recover,
                figure.Once(Motion.Attack, RecoverySeconds, from: Figure.StrikeMoment),
                [.. Actions, Afterwards(Anim.Idle)]
            ),
            new AnimationState(
                Anim.Special,
                figure.Once(Motion.Special, special),
                [.. Interruptions, new(Anim.Idle) { AtEnd = true, Unless = Anim.SpecialAttack }]
            ),
            new AnimationState(
                Anim.Anger,
                figure.Loop(Motion.Anger, 0.75f),
                When(Anim.Die, Anim.Die),
                new(Anim.Idle) { Unless = Anim.Anger }
            ),
            new AnimationState(Anim.Die, figure.Once(Motion.Fall, FallSeconds), Afterwards(Dead))
            {
                Hook = new DeathBehaviour(),
            },
            new AnimationState(Dead, stats.Kind is Kinds.Demon or Kinds.FireDemon ? Clip.Still : FadeAway)
        );
    }

    /// <summary>A stretch of a motion, facing the way that the rules have turned the figure.</summary>
    public static Clip Once(this Figure figure, Motion motion, float seconds, float from = 0, float to = 1) =>
        new(seconds, (machine, t) => figure.Pose(machine, motion, float.Lerp(from, to, t), machine.FacesLeft()));

    public static Clip Loop(this Figure figure, Motion motion, float seconds) =>
        figure.Once(motion, seconds) with
        {
            Loops = true,
        };

    public static void Pose(
        this Figure figure,
        AnimationMachine machine,
        Motion motion,
        float progress,
        bool facingLeft
    ) => machine.View.Sprite = Clip.FrameAt(figure.Frames(motion, facingLeft), progress);

    /// <summary>
    /// Taking the smaller alpha means the fade never brightens a view: one already at 0.4 stays
    /// there until t passes 0.6.
    /// </summary>
    private static Clip FadeAway =>
        new(
            FadeSeconds,
            (machine, t) => machine.View.Colour = machine.View.Colour.WithAlpha(Math.Min(machine.View.Colour.A, 1 - t))
        );
}

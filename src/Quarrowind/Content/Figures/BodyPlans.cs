/*
 * Holds the body plans as static values, each a set of functions from progress to Pose, and hands
 * them out by name. The plans state extreme poses, while Cycle, Blow, Collapse and Through supply
 * the timing; Blow puts its strike pose at Figure.StrikeMoment. Static fields are set in the order
 * in which they are written, so Biped and Shoot must stay above Archer, Flap above Flyer, and
 * Drift above Floater; further down they would still be null when read. Outfit calls the chosen
 * move with the progress and passes the resulting pose to the rig for placing.
 */
using static Quarrowind.Content.Limbs;
using static Quarrowind.Content.Moves;

namespace Quarrowind.Content;

/// <summary>Every pose of every figure, by the name that its picture gives in data-plan.</summary>
internal static class BodyPlans
{
    /// <summary>
    /// Walking swings the legs 30 degrees opposite ways. When the wave is 0 the bounce counts in
    /// full, so the body rises 3.5 and its squash is 0.03 - 0.06 = -0.03, a slight stretch; at full
    /// stride the rise is 0 and the squash 0.03. Special needs more keys than Blow offers: crouch
    /// at 0.14, leap at 0.35, land at the strike moment, hold, recover. Its keys must stay in
    /// ascending order, because Through takes the first one later than the progress. In Fall the
    /// legs get angles of their own, near the lean of -82, because legs don't turn with the body.
    /// </summary>
    private static readonly BodyPlan Biped = new(
        Idle: Cycle(swing: new(Squash: 0.025f, Wings: 10), trail: new(Head: 1.5f, Tail: 4, ArmBack: 3, ArmFront: -4)),
        Move: Cycle(
            hold: new(Lean: 4, Squash: 0.03f, Tail: 5),
            swing: new(LegBack: -30, LegFront: 30, ArmBack: 9, ArmFront: -20, Lean: 1.5f),
            trail: new(Head: 2.5f, Tail: 7, Wings: 20),
            bounce: new(Rise: 3.5f, Squash: -0.06f)
        ),
        Attack: Blow(
            windUp: new(
                Forward: -4,
                Squash: -0.05f,
                Lean: -13,
                Head: -4,
                ArmBack: -22,
                Reach: 5,
                ArmFront: -22,
                LegBack: -14,
                Wings: 22
            ),
            strike: new(
                Forward: 9,
                Squash: 0.07f,
                Lean: 15,
                Head: -5,
                Tail: 12,
                ArmBack: 28,
                Reach: 4,
                ArmFront: 32,
                LegBack: -20,
                LegFront: 26,
                Wings: -16
            )
        ),
        Special: Through(
            (0.14f, new(Squash: 0.16f, Lean: 6, Head: 6, ArmBack: 12, ArmFront: 14, Wings: -18)),
            (
                0.35f,
                new(
                    Rise: 16,
                    Squash: -0.1f,
                    Lean: -10,
                    Head: -8,
                    Tail: -10,
                    ArmBack: -22,
                    Reach: 6,
                    ArmFront: 80,
                    LegBack: -22,
                    LegFront: 18,
                    Wings: 28
                )
            ),
            (
                Figure.StrikeMoment,
                new(
                    Forward: 5,
                    Squash: 0.18f,
                    Lean: 14,
                    Tail: 18,
                    ArmBack: 42,
                    ArmFront: 30,
                    LegBack: -24,
                    LegFront: 24,
                    Wings: -20
                )
            ),
            (
                0.68f,
                new(Forward: 5, Squash: 0.06f, Lean: 11, Tail: 6, ArmBack: 38, ArmFront: 20, LegBack: -20, LegFront: 20)
            ),
            (1, default)
        ),
        Anger: Cycle(
            hold: new(
                Squash: -0.03f,
                Lean: -4,
                Head: -7,
                Tail: 12,
                ArmBack: -8,
                Reach: 3,
                ArmFront: 48,
                LegBack: -12,
                LegFront: 12
            ),
            swing: new(Squash: 0.045f, ArmBack: 8, ArmFront: 14, Wings: 22),
            trail: new(Forward: 1.2f, Head: 4, Tail: 6),
            turns: 3
        ),
        Fall: Collapse(
            reel: new(
                Forward: -2,
                Rise: 7,
                Squash: -0.08f,
                Lean: -18,
                Head: -12,
                ArmBack: -8,
                ArmFront: 50,
                LegBack: -34,
                Wings: 20
            ),
            lying: new(
                Forward: 16,
                Squash: 0.08f,
                Lean: -82,
                Head: 4,
                Tail: -38,
                ArmBack: 112,
                ArmFront: -14,
                LegBack: -100,
                LegFront: -78,
                Wings: -75
            )
        )
    )
    {
        // Cast and Throw are optional: where a plan leaves them null, its indexer plays Special
        // and Attack instead. The throw goes through Blow's overshoot, so the front arm is at 105
        // * 1.12 = 117.6 degrees at progress 0.39 and at -95 by 0.5. That is a sweep of over 200
        // degrees in about a tenth of the motion, and it gives the throw its snap.
        Feet = [LegBack, LegFront],
        Weapon = ArmBack,
        Cast = Blow(
            windUp: new(Squash: 0.1f, Lean: 5, Head: 7, ArmBack: 16, ArmFront: -30),
            strike: new(
                Rise: 6,
                Squash: -0.08f,
                Lean: -6,
                Head: -9,
                Tail: 16,
                ArmBack: -4,
                Reach: 9,
                ArmFront: 85,
                LegBack: -10,
                LegFront: 14
            )
        ),
        Throw = Blow(
            windUp: new(Forward: -3, Lean: -14, Head: 5, ArmBack: 8, ArmFront: 105, LegBack: -24),
            strike: new(
                Forward: 6,
                Squash: 0.05f,
                Lean: 14,
                Head: -7,
                Tail: 16,
                ArmBack: 22,
                ArmFront: -95,
                LegBack: -16,
                LegFront: 28
            )
        ),
    };

    /// <summary>
    /// The body moves back from -2 to -4 at the strike, as a recoil, where the blows of other plans
    /// lunge forward. The strike falls at 0.5, the same moment at which Piece stops showing
    /// "windup" groups, so the pose and the change of picture have to keep that timing in common.
    /// </summary>
    private static readonly Move Shoot = Blow(
        windUp: new(Forward: -2, Squash: 0.04f, Lean: -8, Head: 5, LegBack: -12, LegFront: 10),
        strike: new(
            Forward: -4,
            Squash: -0.04f,
            Lean: 3,
            Head: -5,
            Tail: 9,
            ArmBack: -5,
            Reach: 3,
            ArmFront: 45,
            LegBack: -12,
            LegFront: 10
        )
    );

    /// <summary>
    /// The copy keeps everything else of Biped, including its feet, weapon, Cast and Throw. Both
    /// attacks are the same shot.
    /// </summary>
    private static readonly BodyPlan Archer = Biped with { Attack = Shoot, Special = Shoot };

    /// <summary>
    /// The arms serve as the second pair of legs. In Move, LegBack swings together with ArmFront,
    /// and LegFront with ArmBack, so that the weight shifts between crossed pairs; giving all four
    /// the same sign would make them swing as one. In Fall the arms end near -80 and the legs near
    /// 80, so the pairs splay apart and the trunk comes down flat, with a lean of only 6.
    /// </summary>
    private static readonly BodyPlan FourLegged = new(
        Idle: Cycle(swing: new(Squash: 0.022f, Wings: 9), trail: new(Head: 2, Jaw: 2, Tail: 7)),
        Move: Cycle(
            hold: new(Squash: 0.02f, Jaw: 3),
            swing: new(LegBack: -26, LegFront: 26, ArmBack: 26, ArmFront: -26, Lean: 1.5f, Wings: 18),
            trail: new(Head: 3.5f, Jaw: 3, Tail: 10),
            bounce: new(Rise: 3, Squash: -0.045f)
        ),
        Attack: Blow(
            windUp: new(
                Forward: -7,
                Squash: 0.1f,
                Lean: 2,
                Head: 7,
                Tail: 14,
                ArmBack: -16,
                ArmFront: -16,
                LegBack: -14,
                LegFront: -14,
                Wings: 22
            ),
            strike: new(
                Forward: 13,
                Rise: 2,
                Lean: -7,
                Head: -1,
                Jaw: 26,
                Tail: -8,
                ArmBack: -34,
                ArmFront: -50,
                LegBack: 30,
                LegFront: 36,
                Wings: -18
            )
        ),
        Special: Blow(
            windUp: new(
                Forward: -5,
                Squash: -0.05f,
                Lean: -20,
                Head: -10,
                Tail: 22,
                ArmBack: -34,
                ArmFront: -52,
                Wings: 26
            ),
            strike: new(
                Forward: 6,
                Squash: 0.1f,
                Lean: 3,
                Head: -3,
                Jaw: 28,
                Tail: 10,
                ArmBack: -20,
                ArmFront: -20,
                LegBack: 14,
                LegFront: 14,
                Wings: -22
            )
        ),
        Anger: Cycle(
            hold: new(Lean: -5, Head: -14, Jaw: 22, Tail: 12, ArmBack: -10, Wings: 8),
            swing: new(Squash: 0.035f, Jaw: 5, Wings: 18),
            trail: new(Forward: 1.2f, Head: 4, Tail: 8),
            turns: 3
        ),
        Fall: Collapse(
            reel: new(
                Forward: -4,
                Rise: 5,
                Lean: -16,
                Head: -16,
                Jaw: 22,
                Tail: 14,
                ArmBack: -30,
                ArmFront: -45,
                Wings: 22
            ),
            lying: new(
                Squash: 0.16f,
                Lean: 6,
                Head: 20,
                Jaw: 4,
                Tail: -28,
                ArmBack: -82,
                ArmFront: -80,
                LegBack: 78,
                LegFront: 80,
                Wings: -48
            )
        )
    )
    {
        // All four limbs count as feet, because the lowest of them sets the ground contact; with
        // the legs alone, a pose that lowers an arm further could sink it into the ground. Shots
        // leave from the jaw instead of the default head.
        Feet = [LegBack, LegFront, ArmBack, ArmFront],
        Weapon = Jaw,
        HeadSlump = 20,
    };

    /// <summary>
    /// Two beats for each pass of the motion. The wings swing 30 to either side of -8, that is from
    /// 22 down to -38, and the body's rise follows a quarter of a beat late with the opposite sign.
    /// The number of turns must be whole, or the last frame would not lead back into the first.
    /// </summary>
    private static readonly Move Flap = Cycle(
        swing: new(Wings: 30),
        trail: new(Rise: -2.5f, Tail: 4),
        hold: new(Wings: -8),
        turns: 2
    );

    /// <summary>
    /// Idle and Move add a slower cycle of one turn to the two beats of Flap; both close after a
    /// full pass, so their sum loops as well. Feet stays empty, which makes it a hoverer, and the
    /// weapon stays the head. The attack is a dive: the rise goes from 9 * 1.12 = 10.08 at progress
    /// 0.39 to -8 at the strike, while the wings go from raised to lowered.
    /// </summary>
    private static readonly BodyPlan Flyer = new(
        Idle: Flap.With(Cycle(swing: new(Head: 2, LegBack: 6, LegFront: 8))),
        Move: Flap.With(
            Cycle(hold: new(Lean: 10, Head: -6, LegBack: 24, LegFront: 28), swing: new(Rise: 1.5f, Lean: 2))
        ),
        Attack: Blow(
            windUp: new(Forward: -8, Rise: 9, Lean: -16, LegBack: -30, LegFront: -30, Wings: 24),
            strike: new(
                Forward: 14,
                Rise: -8,
                Lean: 20,
                Head: -8,
                Jaw: 22,
                Tail: 10,
                LegBack: 30,
                LegFront: 36,
                Wings: -32
            )
        ),
        Special: Blow(
            windUp: new(Forward: -5, Rise: 14, Squash: -0.08f, Lean: -10, Head: -10, Wings: 30),
            strike: new(Forward: 6, Rise: -5, Squash: 0.1f, Lean: 8, Jaw: 26, LegBack: -40, LegFront: -40, Wings: -46)
        ),
        Anger: Cycle(
            hold: new(Rise: 4, Lean: -6, Head: -8, Jaw: 22),
            swing: new(Wings: 32),
            trail: new(Forward: 1.5f, Head: 4),
            turns: 3
        ),
        Fall: Collapse(
            reel: new(Forward: -3, Rise: 7, Lean: -16, Head: -10, Jaw: 20, Wings: 30),
            lying: new(Squash: 0.2f, Lean: 4, Head: 8, Tail: -4, LegBack: 80, LegFront: 85, Wings: -34)
        )
    );

    /// <summary>
    /// One slow turn that Floater uses as its Idle and as the base of its Move. The arms have
    /// opposite signs, so they part and close instead of swinging together.
    /// </summary>
    private static readonly Move Drift = Cycle(
        swing: new(Rise: 3, Squash: -0.02f),
        trail: new(Tail: 7, Jaw: 3, ArmBack: 5, ArmFront: -7)
    );

    /// <summary>
    /// No pose here sets legs, head or wings, so what bends is the body, jaw, tail and arms. Move
    /// adds its lean and tail to Drift, whose bobbing goes on underneath.
    /// </summary>
    private static readonly BodyPlan Floater = new(
        Idle: Drift,
        Move: Drift.With(Cycle(hold: new(Lean: 9, Tail: 6, ArmFront: 12), swing: new(Lean: 2), bounce: new(Tail: 5))),
        Attack: Blow(
            windUp: new(
                Forward: -7,
                Rise: 5,
                Squash: 0.08f,
                Lean: -14,
                Tail: -10,
                ArmBack: -16,
                Reach: 3,
                ArmFront: -18
            ),
            strike: new(Forward: 12, Rise: -2, Squash: -0.05f, Lean: 13, Jaw: 20, Tail: 14, ArmBack: 20, ArmFront: 26)
        ),
        Special: Blow(
            windUp: new(Rise: -5, Squash: 0.18f, Lean: 5, ArmBack: 16, ArmFront: -22),
            strike: new(Rise: 11, Squash: -0.14f, Lean: -6, Jaw: 26, Tail: -10, ArmBack: -14, Reach: 4, ArmFront: 40)
        ),
        Anger: Cycle(
            hold: new(Rise: 4, Lean: -6, Jaw: 18, ArmFront: 24),
            swing: new(Squash: 0.06f, Jaw: 6, ArmBack: 10, ArmFront: 12),
            trail: new(Forward: 1.5f, Tail: 9),
            turns: 3
        ),
        Fall: Collapse(
            reel: new(Forward: -3, Rise: 8, Squash: -0.12f, Lean: -14, Jaw: 22, ArmFront: 36),
            lying: new(Forward: 6, Squash: 0.12f, Lean: -66, Jaw: 16, Tail: 28, ArmBack: 80, ArmFront: -14)
        )
    )
    {
        // Feet is left empty on purpose: it hovers, so no part is held to the ground.
        Weapon = ArmBack,
    };

    /// <summary>
    /// The head turns with the body, so its angle is set against the lean to keep the gaze nearly
    /// level. In Idle 3.5 and -3.5 cancel out, and at the strike of Attack 28 - 22 leaves the head
    /// only 6 degrees down. Whoever changes a lean here should change the head with it. No pose
    /// sets Tail or Rise, since the coil stays on the ground.
    /// </summary>
    private static readonly BodyPlan Serpent = new(
        Idle: Cycle(swing: new(Lean: 3.5f, Head: -3.5f), trail: new(Squash: 0.02f, Jaw: 3, ArmBack: 3, ArmFront: -4)),
        Move: Cycle(
            hold: new(Lean: 5, Head: -4),
            swing: new(Lean: 9, Head: -8, Forward: 2, ArmBack: -6, ArmFront: 12),
            trail: new(Squash: 0.08f, Jaw: 4)
        ),
        Attack: Blow(
            windUp: new(Forward: -3, Squash: 0.07f, Lean: -20, Head: 10, Jaw: 10, Reach: 3, ArmFront: -20),
            strike: new(Forward: 6, Squash: -0.06f, Lean: 28, Head: -22, Jaw: 28, ArmBack: 8, ArmFront: 30)
        ),
        Special: Blow(
            windUp: new(Squash: 0.16f, Lean: -10, Head: 16, ArmBack: 14, ArmFront: -24),
            strike: new(Squash: -0.14f, Lean: 10, Head: -14, Jaw: 30, ArmBack: -8, Reach: 5, ArmFront: 65)
        ),
        Anger: Cycle(
            hold: new(Squash: -0.07f, Lean: -6, Jaw: 24, ArmFront: 40),
            swing: new(Lean: 4, Jaw: 5, ArmBack: 7),
            trail: new(Head: 5),
            turns: 3
        ),
        Fall: Collapse(
            reel: new(Squash: -0.12f, Lean: 10, Head: -18, Jaw: 24, ArmFront: 45),
            lying: new(Forward: 14, Squash: 0.06f, Lean: -72, Head: -10, Jaw: 14, ArmBack: 70)
        )
    )
    {
        // IsCoiled holds only if the tail is the sole entry, so a second foot would switch it off.
        Feet = [Tail],
    };

    /// <summary>
    /// Names must match exactly, including case; null or an unknown name throws. Callers share one
    /// instance of each plan. A new plan needs both a field above and an arm here.
    /// </summary>
    public static BodyPlan Named(string? name) =>
        name switch
        {
            "biped" => Biped,
            "archer" => Archer,
            "four-legged" => FourLegged,
            "flyer" => Flyer,
            "floater" => Floater,
            "serpent" => Serpent,
            _ => throw new KeyNotFoundException($"There is no body plan \"{name}\"."),
        };
}

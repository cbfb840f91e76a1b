/*
 * Turns an attack card into the template of the strike it summons. For finds the card's row of
 * size, motion and effect by name, and a Look prepares from it a sprite and an animation graph for
 * each side, plus an optional effect. The Look is built when the first strike is made and then
 * shared by that template's strikes, while Make assembles a fresh object around it each time.
 * AllyAttack receives both sides, and the object itself starts with no sprite, a disabled machine
 * and a box of no size.
 */
using static Quarrowind.Content.Kinds;
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>The strikes of the attack cards.</summary>
internal static class StrikeTemplates
{
    /// <summary>How wide and high an area each one hits, in cells, and the effect that shows it.</summary>
    // csharpier-ignore
    private static readonly Dictionary<string, Strike> Rows = new()
    {
        [Wolf] =          new(1.7f, 1.6f, Motion.Attack, "claw"),
        [GreatWolf] =     new(1.9f, 1.8f, Motion.Attack, "claw"),
        [HellHound] =     new(2.2f, 2.0f, Motion.Attack, "claw"),
        [Bat] =           new(1.4f, 1.2f, Motion.Move),
        [BloodBat] =      new(1.6f, 1.4f, Motion.Move),
        [Rook] =          new(2.2f, 1.8f, Motion.Move),
        [LittleKnight] =  new(0.8f, 0.8f, Motion.Attack, Circles: true),
        [Ghost] =         new(0.9f, 0.9f, Motion.Attack, Circles: true),
        [Skull] =         new(1.0f, 1.0f, Motion.Attack, Circles: true),
        [GiantMosquito] = new(2.4f, 2.2f, Motion.Attack, "poison-cloud"),
        [Dino] =          new(2.6f, 2.4f, Motion.Attack, "blood-cloud"),
        [Salamander] =    new(2.8f, 2.6f, Motion.Attack, "fire-cloud"),
        [Jojo] =          new(1.0f, 1.0f, Motion.Special),
    };

    public static Template For(Card card)
    {
        // A card without a row throws here, when its template is asked for, and not later when a
        // strike is made.
        var row = Rows[card.cardName];
        // Each call of For starts its own Look, so keep the returned template instead of asking
        // again for every strike.
        var look = new Lazy<Look>(() => new Look(card, row));
        return new Template(card.cardName, () => Make(row, look.Value));
    }

    private static SceneObject Make(Strike row, Look look)
    {
        // The left fire point is the muzzle mirrored across the figure's middle: a muzzle at (0.4,
        // 0.6) would give (-0.4, 0.6).
        var strike = new AllyAttack
        {
            spriteLeft = look.Left.Area,
            spriteRight = look.Right.Area,
            controllerLeft = look.Left.Graph,
            controllerRight = look.Right.Graph,
            projectilePrefab = Shots.HellBolt,
            firePointLeft = new SceneObject("Left").At(look.Figure.Muzzle * new Vector2(-1, 1)),
            firePointRight = new SceneObject("Right").At(look.Figure.Muzzle),
        };
        var root = new SceneObject(nameof(Strike))
            .With(
                new SpriteView(),
                new AnimationMachine(look.Right.Graph) { Enabled = false },
                new BoxCollider(Vector2.Zero) { Senses = Layers.Enemy },
                strike
            )
            .Holding(strike.firePointLeft, strike.firePointRight);
        if (row.Circles)
            root.Add(new AttackCircling());
        // The Look holds only the effect's template, so each strike gets its own copy as a child.
        return look.Effect is null ? root : root.Holding(look.Effect.Copy());
    }

    private sealed record Strike(float Width, float Height, Motion Motion, string? Effect = null, bool Circles = false);

    private sealed class Look
    {
        private const float LingerSeconds = 1;

        public Look(Card card, Strike row)
        {
            // Figure must be set before the sides are made, because Side calls Figure.Still at
            // once.
            Figure = Figure.Of(card.cardName, size: card.cardName == Jojo ? 0.75f : 1);
            (Left, Right) = (Side(left: true), Side(left: false));
            // Claw marks scale with the height of the area, so a Wolf's 1.6 gives 1.12, and they
            // bite for one second, or two for the HellHound. Any other named effect is a cloud,
            // magnified until its picture is as wide as the area. A row without an effect passes
            // both branches and leaves Effect null.
            if (row.Effect == "claw")
                Effect = Effects.Bites(row.Height * 0.7f, card.attackCoolDown, card.cardName == HellHound ? 2 : 1);
            else if (row.Effect is { } cloud)
                Effect = Effects.Burst(
                    cloud,
                    LingerSeconds,
                    row.Width * Sprite.UnitsPerCell / Art.Get("effects/" + cloud).Bounds.Width
                );

            (Sprite, AnimationGraph) Side(bool left)
            {
                // A bite is timed so that the jaws close at the end of each cooldown, when it hurts.
                var (seconds, phase) =
                    row.Effect == "claw"
                        ? (card.attackCoolDown, Figure.StrikeMoment)
                        : (row.Motion == Motion.Special ? 1 : 0.6f, 0);
                // The phase shifts where the loop begins. A bite starts at StrikeMoment, wraps
                // through 0 and is back at StrikeMoment when the cooldown ends; with phase 0 the
                // motion simply runs from its start.
                var striking = new Clip(
                    seconds,
                    (machine, t) => Figure.Pose(machine, row.Motion, (t + phase) % 1, left)
                )
                {
                    Loops = true,
                };
                var special = new Clip(1, (machine, t) => Figure.Pose(machine, Motion.Special, t, left));
                // Each side answers only to its own trigger. Special has no way back to Attack and
                // its clip does not loop.
                var graph = new AnimationGraph(
                    new AnimationState(
                        Anim.Attack,
                        striking,
                        When(left ? Anim.SpecialLeft : Anim.SpecialRight, Anim.Special)
                    ),
                    new AnimationState(Anim.Special, special)
                );
                // Rows are in cells and drawings in picture units, hence the factor. The area only
                // sets the drawing's bounds: the figure is stamped with the identity matrix and is
                // not stretched to fit.
                var area = Rect.Around(Vector2.Zero, new Vector2(row.Width, row.Height) * Sprite.UnitsPerCell);
                return (
                    new Drawing($"{card.cardName} strike", area, [new Stamp(Figure.Still(left), Matrix3x2.Identity)]),
                    graph
                );
            }
        }

        public Figure Figure { get; }
        public (Sprite Area, AnimationGraph Graph) Left { get; }
        public (Sprite Area, AnimationGraph Graph) Right { get; }
        public Template? Effect { get; }
    }
}

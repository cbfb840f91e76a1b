/*
 * Makes the templates of short-lived and decorative effects, from bursts and flames to rising
 * hearts and damage numbers. Most go through Animated, which loads the frames and builds the graph
 * on first use and shares both among the template's objects, then lets an equip step add what is
 * special to one effect. Because graphs are shared, their clips must find their object through the
 * machine they are given. Effects that should remove themselves pass their clip through Ending,
 * which leads to the common state Gone.
 */
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>Bursts, flames and signs that are only for show.</summary>
public static class Effects
{
    /// <summary>
    /// One state serves every graph that Ending builds. Its hook is what removes the object once
    /// the clip has played.
    /// </summary>
    private static readonly AnimationState Gone = new(nameof(Gone), Clip.Still) { Hook = new DestroyObjBehaviour() };

    public static readonly Template poisonDamageAnim = Burst("poison", 0.45f, 1.3f);
    public static readonly Template bloodDamageAnim = Burst("blood", 0.45f, 1.3f);
    public static readonly Template burnDamageAnim = Burst("burn", 0.45f, 1.3f);
    public static readonly Template Flash = Burst("flash", 0.5f, 1.2f);

    /// <summary>Omega's teleport: a bolt strikes where he stands, and a flash of magic blooms about him behind it.</summary>
    public static readonly Template Lightning = Animated(
        "lightning",
        frames => Ending(Clip.FlipBook(frames, 1.1f)),
        1.2f,
        equip: strike =>
        {
            var flashes = Art.Frames("effects/teleport");
            var flash = new SceneObject("Flash").At(0, 0.75f);
            var view = new SpriteView { Order = DrawOrder.Effects - 1, Magnification = 2.4f };
            // The flash stays empty for the first 0.09 of its 0.75 seconds, and the frames are
            // spread over the rest. It clears itself at the end because the bolt above it plays on
            // until 1.1 seconds. This clip captures its own view, so it must be built anew for
            // each strike and not shared.
            var bloom = new Clip(
                0.75f,
                (_, t) => view.Sprite = t is < 0.12f or >= 1 ? null : Clip.FrameAt(flashes, Ease.Within(t, 0.12f, 1))
            );
            strike.Holding(flash.With(view, new AnimationMachine(new AnimationGraph(bloom))));
        }
    );

    /// <summary>
    /// At t = 1 the picture is cleared, so the last frame does not linger. The graph has no Gone
    /// state and only hides the slam.
    /// </summary>
    public static readonly Template Slam = Animated(
        "slam",
        frames => new AnimationGraph(
            new Clip(0.35f, (machine, t) => machine.View.Sprite = t < 1 ? Clip.FrameAt(frames, t) : null)
        ),
        equip: slam => slam.Add(new DamageImpactEffectScript())
    );

    /// <summary>A fire on the ground. Whatever sinks into it or rises from it is masked below its foot.</summary>
    public static readonly Template GroundFire = Animated(
        "flame",
        frames => new AnimationGraph(Clip.FlipBook(frames, 0.5f, loops: true)),
        equip: fire =>
        {
            // Low and wide, so that it does not hide the demon.
            fire.LocalScale = new Vector2(1.2f, 0.5f);
            // The mask is 4 high and centred 2 below the fire, so its top edge lies at the fire's
            // foot.
            fire.Holding(new SceneObject("Earth").At(0, -2).With(new SpriteMask(new Vector2(2, 4))));
        }
    );

    /// <summary>
    /// The heart rises plainly until Heal is triggered, then Beat starts a full new run of the same
    /// length with a pulse added. Neither state leads to Gone.
    /// </summary>
    public static readonly Template HealHeart = Animated(
        "heart",
        _ => new AnimationGraph(
            new AnimationState("Rise", Rising(Creatures.HealHeart.Seconds, beats: false), When(Anim.Heal, "Beat")),
            new AnimationState("Beat", Rising(Creatures.HealHeart.Seconds, beats: true))
        ),
        equip: heart => heart.Add(new Creatures.HealHeart(heart.Get<AnimationMachine>()))
    );

    /// <summary>A card that Jojo has brought back.</summary>
    public static readonly Template cardRestoreAnim = new(
        nameof(cardRestoreAnim),
        () =>
            new SceneObject("Card").With(
                new SpriteView(Art.Get("cards/back")) { Order = DrawOrder.Effects, Magnification = 0.3f },
                new AnimationMachine(Ending(Rising(1.2f, beats: true)))
            )
    );

    /// <summary>
    /// Unlike the animated effects this is one still picture on the ground, with a circle that
    /// senses enemies for its script.
    /// </summary>
    public static readonly Template PoisonSplash = new(
        nameof(PoisonSplash),
        () =>
            new SceneObject("Splash").With(
                new SpriteView(Art.Get("effects/poison-splash")) { Layer = DrawLayer.GroundMarks },
                new CircleCollider(0.25f) { Senses = Layers.Enemy },
                new Map.PoisonSplash()
            )
    );

    /// <summary>
    /// A finished number is hidden, not removed. The graph is shared by all numbers, so FloatUp
    /// keeps no state of its own.
    /// </summary>
    private static readonly AnimationGraph FloatingNumber = new(
        new Clip(0.7f, FloatUp) { Loops = true, Events = [new ClipEvent(1, number => number.Hide())] }
    );

    /// <summary>
    /// The caption is 80 wide and starts between -54 and -26, so its middle falls within about 14
    /// units either side of the centre and numbers in a row do not all cover each other. It must
    /// stay the first child, where FloatUp looks for it.
    /// </summary>
    public static readonly Template damageAmountAnim = new(
        nameof(damageAmountAnim),
        () =>
            new SceneObject("Number")
                .With(
                    new Billboard { Layer = DrawLayer.Signs, Order = 1 },
                    new AnimationMachine(FloatingNumber),
                    new Creatures.FloatingNumber()
                )
                .Holding(
                    Ui.Caption((Stage.Current.Shared<Whims>().Next(-54, -26), 0, 80, 26), "", 20).Tinted(Palette.Gold)
                )
    );

    /// <summary>A flip book that plays once and removes itself.</summary>
    public static Template Burst(string picture, float seconds, float magnification) =>
        Animated(picture, frames => Ending(Clip.FlipBook(frames, seconds)), magnification);

    /// <summary>Claw marks that flash up at the end of each cooldown, for as long as the biting lasts.</summary>
    public static Template Bites(float magnification, float cooldown, float seconds) =>
        Animated(
            "claw",
            frames =>
                Ending(
                    new Clip(
                        seconds + cooldown / 2,
                        (machine, t) =>
                        {
                            // Counts cooldowns passed, so cooldown must be above zero. With
                            // seconds 2 and cooldown 1 the clip lasts 2.5 seconds and this runs
                            // from 0 to 2.5: nothing shows during the first cooldown, then marks
                            // start at 1 and at 2 seconds, the last cut off halfway. The extra
                            // half cooldown gives that last bite time to be seen.
                            var bites = t * (seconds + cooldown / 2) / cooldown;
                            machine.View.Sprite = bites < 1 ? null : Clip.FrameAt(frames, bites % 1);
                        }
                    )
                ),
            magnification
        );

    private static AnimationGraph Ending(Clip clip) =>
        new(new AnimationState("Play", clip, Afterwards(Gone.Name)), Gone);

    private static Template Animated(
        string picture,
        Func<Sprite[], AnimationGraph> animate,
        float magnification = 1,
        Action<SceneObject>? equip = null
    )
    {
        var frames = new Lazy<Sprite[]>(() => Art.Frames("effects/" + picture));
        // Built once from the shared frames, which also keeps art from loading while the static
        // fields are being set up.
        var graph = new Lazy<AnimationGraph>(() => animate(frames.Value));
        return new Template(
            picture,
            () =>
            {
                var effect = new SceneObject(picture).With(
                    new SpriteView(frames.Value[0]) { Order = DrawOrder.Effects, Magnification = magnification },
                    new AnimationMachine(graph.Value)
                );
                // Runs last because an equip step may need what is already attached, as HealHeart
                // does with the machine.
                equip?.Invoke(effect);
                return effect;
            }
        );
    }

    /// <summary>
    /// Height is added frame by frame and not worked out from t, so the climb is one unit a second
    /// whatever the clip's length: a card of 1.2 seconds rises about 1.2.
    /// </summary>
    private static Clip Rising(float seconds, bool beats) =>
        new(
            seconds,
            (machine, t) =>
            {
                machine.Position += new Vector2(0, Stage.Current.Clock.Delta);
                machine.View.Colour = Colour.White.WithAlpha(1 - Ease.Within(t, 0.7f, 1));
                machine.Scaled(beats ? 1 + 0.5f * Ease.Hump(t) : 1);
            }
        );

    private static void FloatUp(AnimationMachine machine, float t)
    {
        var number = machine.Object.Children[0];
        var lift = DamageNumbers.Lift(machine.Object);
        // Set outright from t, so each loop starts again from the bottom. Up is negative here: the
        // number climbs 44 units from 48 above its anchor, and any lift raises the whole path.
        number.LocalPosition = number.LocalPosition with { Y = -48 - lift - 44 * Ease.Out(t) };
        number.Get<Label>().Alpha = 1 - Ease.Within(t, 0.65f, 1);
    }
}

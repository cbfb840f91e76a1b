/*
 * Builds the templates of everything that is shot, in two families. Homing makes a small sensing
 * circle with a Projectile, whose graph goes from flight to impact to spent. Area makes an attack
 * with a left and a right look and a box to be sized later, and records its template in Straight,
 * from which FliesStraight answers; Hostile is Area with a MonsterAttack turned on the defenders.
 * Art and graphs are made on first use and shared by a template's shots, while the attack or
 * projectile itself is new for each.
 */
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>Everything that is shot: homing missiles, and the straight attacks that hit whatever they touch.</summary>
public static class Shots
{
    private const float FlickerSeconds = 0.3f;
    private const int WebStrands = 10;

    /// <summary>
    /// Must stay above the templates: static fields are set in the order they are written, and Area
    /// adds to this set while the fields below are being filled. Moved beneath them, it would still
    /// be null.
    /// </summary>
    private static readonly HashSet<Template> Straight = [];

    // The player's side.
    public static readonly Template Fireball = Homing("fireball", Layers.Enemy);
    public static readonly Template Arrow = Homing("arrow", Layers.Enemy);
    public static readonly Template Ember = Homing("ember", Layers.Enemy);
    public static readonly Template FlameBolt = Homing("flame-bolt", Layers.Enemy, appliesDebuff: true);
    public static readonly Template BloodBolt = Homing("blood-bolt", Layers.Enemy);
    public static readonly Template HellBolt = Homing("hell-bolt", Layers.Enemy);
    public static readonly Template DragonFire = Homing("dragon-fire", Layers.Enemy);
    public static readonly Template BoneShard = Homing("bone-shard", Layers.Enemy);
    public static readonly Template Whirl = Area("whirl", 1.6f, Layers.Enemy, () => new TowerAttack());
    public static readonly Template Web = Area("web-shot", 1.5f, Layers.Enemy, Spreading);
    public static readonly Template BeholderBeam = Area("beam-beholder", 2.4f, Layers.Enemy, () => new TowerAttack());
    public static readonly Template MedusaBeam = Area("beam-medusa", 2.8f, Layers.Enemy, () => new TowerAttack());

    // The enemy's.
    public static readonly Template EnemyArrow = Homing("arrow", Defenders);
    public static readonly Template EyeBolt = Homing("eye-bolt", Defenders);
    public static readonly Template EnemyDragonFire = Homing("dragon-fire", Defenders);
    public static readonly Template DarkSlash = Homing("dark-slash", Defenders);
    public static readonly Template EnemyWhirl = Hostile("whirl", 1.4f);
    public static readonly Template FireBreath = Hostile("fire-breath", 1.6f);
    public static readonly Template BurningBolt = Hostile("flame-bolt", 1.9f);
    public static readonly Template StunningGaze = Hostile("beam-medusa", 1.8f);
    public static readonly Template StunningWeb = Hostile("web-shot", 1.9f);
    public static readonly Template DrainingBolt = Hostile("blood-bolt", 2.1f);
    public static readonly Template Blast = Hostile("blast", 1.4f, seconds: 1);

    /// <summary>
    /// A property and not a field, so that it already has its value while the templates above are
    /// being set up.
    /// </summary>
    private static int Defenders => Layers.Ally | Layers.Orb;

    /// <summary>
    /// The picture's name would not tell: "flame-bolt" is a homing shot for the player's side and a
    /// straight attack for the enemy.
    /// </summary>
    public static bool FliesStraight(Template shot) => Straight.Contains(shot);

    /// <summary>
    /// The senses mask alone decides whose side a shot can hit, which is how one picture such as
    /// "arrow" serves both.
    /// </summary>
    private static Template Homing(string picture, int senses, bool appliesDebuff = false)
    {
        var frames = new Lazy<Sprite[]>(() => Art.Frames("effects/" + picture));
        var graph = new Lazy<AnimationGraph>(() =>
        {
            // The event sits at 0, so the sound and the debuff come as the impact begins, not
            // after its 0.2 seconds. Whether to debuff is fixed in the graph, which is why each
            // template needs its own.
            var impact = Clip.FlipBook(Art.Frames("effects/hit"), 0.2f) with
            {
                Events = [new ClipEvent(0, shot => Land(shot, appliesDebuff))],
            };
            return new AnimationGraph(
                new AnimationState(
                    "Fly",
                    Clip.FlipBook(frames.Value, FlickerSeconds, loops: true),
                    When(Anim.Impact, Anim.Impact)
                ),
                new AnimationState(Anim.Impact, impact, Afterwards("Spent")) { Hook = new ImpactBehaviour() },
                new AnimationState("Spent", Clip.Still)
            );
        });
        return new Template(
            picture,
            () =>
                new SceneObject(picture).With(
                    new SpriteView(frames.Value[0]) { Order = DrawOrder.Effects },
                    new AnimationMachine(graph.Value),
                    new CircleCollider(0.05f) { Senses = senses },
                    new Projectile()
                )
        );
    }

    /// <summary>
    /// Relies on the shot carrying a Projectile, which holds because only the graphs made by Homing
    /// call it.
    /// </summary>
    private static void Land(SceneObject shot, bool appliesDebuff)
    {
        SoundManager.Instance.PlayProjectileHitSound();
        if (appliesDebuff)
            shot.Get<Projectile>().ApplyDebuff();
    }

    private static Template Hostile(string picture, float magnification, float seconds = FlickerSeconds) =>
        Area(picture, magnification, Defenders, () => new MonsterAttack(), seconds);

    private static Template Area(
        string picture,
        float magnification,
        int senses,
        Func<AreaAttack> make,
        float seconds = FlickerSeconds
    )
    {
        // The frames are used as drawn for the right and mirrored for the left, so new art for an
        // area attack must face right.
        var right = new Lazy<(Sprite, AnimationGraph)>(() => Side(Art.Frames("effects/" + picture)));
        var left = new Lazy<(Sprite, AnimationGraph)>(() =>
            Side([.. Art.Frames("effects/" + picture).Select(Art.Mirrored)])
        );
        var template = new Template(
            picture,
            () =>
            {
                // A fresh attack for each shot, since it holds that shot's own state and, for a
                // web, its own colliders.
                var attack = make();
                (attack.spriteLeft, attack.controllerLeft) = left.Value;
                (attack.spriteRight, attack.controllerRight) = right.Value;
                // The shot begins with no sprite, a disabled machine and an empty box; the
                // right-hand graph is only what the machine starts with. A TowerAttack also brings
                // its web colliders, while a MonsterAttack passes null to the last With.
                return new SceneObject(picture)
                    .With(
                        new SpriteView { Order = DrawOrder.Effects, Magnification = magnification },
                        new AnimationMachine(attack.controllerRight) { Enabled = false },
                        new BoxCollider(Vector2.Zero) { Senses = senses },
                        attack
                    )
                    .With((attack as TowerAttack)?.addGiantWebColliders);
            }
        );
        Straight.Add(template);
        return template;

        (Sprite, AnimationGraph) Side(Sprite[] frames) =>
            (frames[0], new AnimationGraph(Clip.FlipBook(frames, seconds, loops: true)));
    }

    /// <summary>The spread web is round: ten strips, each as long as the circle is wide at its height.</summary>
    private static TowerAttack Spreading()
    {
        const float radius = 1.5f;
        // Ten strips share the circle's height of 3, so each is 0.3 high.
        const float height = 2 * radius / WebStrands;
        // The half step puts y at the middle of each strip, from -1.35 to 1.35, so the root stays
        // above zero. By Pythagoras the outermost strips are about 1.31 wide and the two middle
        // ones about 2.98.
        var strands = Enumerable
            .Range(0, WebStrands)
            .Select(strand => (strand + 0.5f) * height - radius)
            .Select(y => new BoxCollider(new Vector2(2 * MathF.Sqrt(radius * radius - y * y), height))
            {
                Offset = new Vector2(0, y),
                Senses = Layers.Enemy,
                Enabled = false,
            });
        // Spreading the query into the field creates the strips once, so the colliders the attack
        // holds are the very ones that Area adds to the object. They start disabled.
        return new TowerAttack { spiderWebSprite = Art.Get("effects/web"), addGiantWebColliders = [.. strands] };
    }
}

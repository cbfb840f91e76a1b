namespace Quarrowind.Content;

/// <summary>Puts together what enemies and allies have in common: figure, collider, fire points and health bar.</summary>
internal sealed class CreatureBody(CreatureStats stats, Figure figure, bool isAlly)
{
    /// <summary>Just enough for two creatures at melee reach to touch.</summary>
    private const float BodySize = 0.7f;
    private const float ShotWindUp = 0.35f;
    private const float ShotSpeed = 4.5f;

    /// <summary>How much larger than their pictures the bars are drawn.</summary>
    private const float BarScale = 1.125f;

    private static readonly Rect BarFill = (-20, -2.25f, 40, 4.5f);

    private readonly Lazy<AnimationGraph> graph = new(() => CreatureAnimations.Graph(figure, stats, WindUp(stats)));

    public Monster Make(params IEnumerable<string> extraTags)
    {
        var body = new SceneObject(stats.Kind, isAlly ? Tags.Ally : Tags.Enemy);
        var view = body.Add(new SpriteView(figure.Still(facingLeft: false)));
        var muzzle = Muzzle;
        var creature = new Monster
        {
            enemyName = stats.Kind,
            health = stats.Health,
            attackDamage = stats.Damage,
            attackCooldown = stats.Cooldown,
            speed = stats.Speed,
            rewardValue = stats.Reward,
            ElementType = stats.Element,
            specialAttackCooldown = stats.Special,
            projectilePrefab = stats.Shot,
            projectileSpeed = ShotSpeed,
            attackAnimationWait = stats.Kind is Kinds.MidKnight or Kinds.Skull ? 0 : ShotWindUp,
            healHeart = Effects.HealHeart,
            spriteLeft = figure.Still(facingLeft: true),
            spriteRight = figure.Still(facingLeft: false),
            firePointLeft = new SceneObject("Left").At(-muzzle.X, muzzle.Y),
            firePointRight = new SceneObject("Right").At(muzzle),
        };

        var (fill, frame) = isAlly ? (Palette.Crystal, "props/bar-ally") : (Colour.Hex(0xff6a55), "props/bar-enemy");
        creature.healthBar = new SceneObject("HealthBar")
            .At(0, figure.Top + 0.17f)
            .With(new Billboard { Layer = DrawLayer.Signs }, new BarSpacing());
        creature.monsterHealth = AddBar(creature.healthBar, frame, fill, BarFill);

        body.With(
            creature,
            new CustomTag(stats.Snipes ? [.. extraTags, Tags.RangedEnemy] : extraTags),
            new AnimationMachine(graph.Value),
            new BoxCollider(new Vector2(BodySize))
            {
                Layer = isAlly ? Layers.Ally : Layers.Enemy,
                Senses = isAlly ? Layers.Ground | Layers.Enemy : Layers.Ground,
            }
        );
        (creature.spriteRenderer, creature.myAnimator) = (view, body.Get<AnimationMachine>());
        return creature.Holding(creature.healthBar, creature.firePointLeft, creature.firePointRight);
    }

    /// <summary>A bar in a frame, the fill given around the frame's anchor; <paramref name="below"/> moves both down.</summary>
    public static Stat AddBar(SceneObject billboard, string picture, Colour colour, Rect fillArea, float below = 0)
    {
        var frame = Art.Get(picture);
        var area = frame.Bounds.Transformed(Matrix3x2.CreateScale(BarScale) * Matrix3x2.CreateTranslation(0, below));
        var fill = Ui.Block(fillArea with { Y = fillArea.Y + below }, colour);
        billboard.Holding(Ui.Image(area, frame), fill);
        billboard.Find<BarSpacing>()?.Include(area);
        return new Stat(fill.Object.Add(new BarScript(fill)));
    }

    // A straight shot flies parallel to the line between the two creatures, so it must start close to that line.
    private Vector2 Muzzle =>
        stats.Kind switch
        {
            Kinds.Demon or Kinds.FireDemon => new Vector2(0, -Figure.FeetDrop),
            Kinds.Skull => Vector2.Zero,
            _ when stats.Shot is { } shot && Shots.FliesStraight(shot) => new Vector2(0.3f, 0.15f),
            _ => figure.Muzzle,
        };

    /// <summary>Seconds from the start of its attack to the blow or the shot, so that the two are seen together.</summary>
    private static float WindUp(CreatureStats stats) =>
        stats.Snipes || HitDelays.IsRangedName(stats.Kind) ? ShotWindUp
        : stats.Kind == Kinds.Jojo ? 0.2f
        : HitDelays.Of(stats.Kind);
}

namespace Quarrowind.Creatures;

/// <summary>An attack that hits whatever its own picture touches, rather than one target.</summary>
public abstract class AreaAttack : Component
{
    /// <summary>How far a straight shot gets from its shooter, along either axis, before it starts to end.</summary>
    private const float ShotRange = 1.5f;

    // Its look and its animation for each way it can face. The look also gives it its size.
    public Sprite spriteLeft = null!;
    public Sprite spriteRight = null!;
    public AnimationGraph controllerLeft = null!;
    public AnimationGraph controllerRight = null!;

    /// <summary>The kind of the card, tower or creature that made it.</summary>
    public string cardName = "";

    /// <summary>What it touches now, in order of arrival.</summary>
    protected readonly List<SceneObject> Targets = [];
    protected readonly List<SceneObject> TargetsHit = [];
    protected int attackDamage;

    public SpriteView View => Animator.View;
    public bool FacesLeft { get; private set; }

    protected AnimationMachine Animator => Object.Get<AnimationMachine>();
    protected bool IsEnding { get; private set; }

    protected abstract bool CanHit(SceneObject other);

    protected override void OnContactBegin(SceneObject other)
    {
        if (CanHit(other))
            Targets.Add(other);
    }

    protected override void OnContactEnd(SceneObject other) => Targets.Remove(other);

    /// <summary>Turns it, sizes its collider and starts it growing in.</summary>
    protected void Spawn(bool left, float growthRate = 1)
    {
        FacesLeft = left;
        (View.Sprite, Animator.Graph) = left ? (spriteLeft, controllerLeft) : (spriteRight, controllerRight);
        Run(GameManager.ScaleIn(Object, rate: growthRate));
        Animator.Enabled = true;
        Animator.SetBool(left ? Anim.AttackLeft : Anim.AttackRight, true);
        Object.Get<BoxCollider>().Size = View.Sprite.Bounds.Size * View.Magnification / Sprite.UnitsPerCell;
    }

    /// <summary>Points the picture along its flight.</summary>
    protected void TurnAlong(Vector2 direction) => Object.Rotation = (FacesLeft ? -direction : direction).Degrees();

    /// <summary>The creature on this object, if it can be hurt and has not been hit yet.</summary>
    protected Monster? Unhit(SceneObject target) => TargetsHit.Contains(target) ? null : Hittable(target);

    protected static Monster? Hittable(SceneObject target) =>
        target.Exists() && target.Find<Monster>() is { IsActive: true } creature ? creature : null;

    protected void Hit(Monster creature)
    {
        creature.TakeDamage(attackDamage);
        TargetsHit.Add(creature.Object);
    }

    protected bool HasLeft(Vector2 start) =>
        Math.Abs(Position.X - start.X) >= ShotRange || Math.Abs(Position.Y - start.Y) >= ShotRange;

    /// <summary>It goes on hitting until then. Only the first call counts.</summary>
    protected void EndIn(float seconds)
    {
        if (!IsEnding)
            Run(GameManager.AllyAttackDeathRoutine(Object, seconds));
        IsEnding = true;
    }
}

/*
 * Runs the strike of an attack card, and offers a separate component that keeps an object circling
 * the hero. OnStart copies the current card's numbers, and cardName then decides which branch
 * OnFrame takes. The base class lists touched enemies in Targets, and TargetsHit holds those
 * already struck, so HitNewcomers can run every frame without hurting them again. Bite goes by a
 * timer instead. Swooping strikes end themselves on arrival, while the others are handed to
 * AllyAttackRoutine.
 */
namespace Quarrowind.Creatures;

/// <summary>The strike of an attack card. It bites in place, swoops, circles the hero, or leaves a lasting wound.</summary>
public sealed class AllyAttack : AreaAttack
{
    private const float moveSpeed = 10;
    private const float GrowthRate = 4;
    private const float RookStunSeconds = 2;
    private const int HealPerHit = 10;
    private const float BoltSpeed = 3;
    private const int BoltDamage = 15;

    private static readonly Vector2 UnderTalons = new(0, -0.8f);

    public SceneObject firePointLeft = null!;
    public SceneObject firePointRight = null!;
    public Template? projectilePrefab;
    public int spriteSortingOrder;

    private float attackCooldown;
    private float attackTimer;
    private int hitCount;

    /// <summary>The strikes that fly in from above the hero.</summary>
    public static bool Swoops(string cardName) => cardName is Kinds.Bat or Kinds.BloodBat or Kinds.Rook;

    public void AnimateSpecial() => Animator.SetTrigger(FacesLeft ? Anim.SpecialLeft : Anim.SpecialRight);

    /// <summary>
    /// Uses the Initialize that takes a speed and an amount, so the bolt has no tower and its
    /// ApplyDebuff does nothing.
    /// </summary>
    public void HellHoundSpecial(SceneObject firePoint, SceneObject? target)
    {
        if (target is not null)
            Stage
                .Create(projectilePrefab!, firePoint.Position)
                .Get<Projectile>()
                .Initialize(target, BoltSpeed, BoltDamage);
    }

    protected override bool CanHit(SceneObject other) => other.Tag == Tags.Enemy;

    /// <summary>
    /// The card is read only here, so a strike keeps its numbers if the hero's current card changes
    /// later.
    /// </summary>
    protected override void OnStart()
    {
        var hero = Player.Instance;
        var card = hero.CurrentCard;
        (attackCooldown, attackDamage, cardName) = (card.attackCoolDown, card.attackDamage, card.cardName);
        if (cardName == Kinds.Rook)
        {
            hero.rookSpecial = true;
            hero.StopCastingFireball();
        }
        Spawn(hero.CastsLeftwards, GrowthRate);
        if (!Swoops(cardName))
            Run(GameManager.Instance.AllyAttackRoutine(this));
    }

    protected override void OnFrame()
    {
        if (Swoops(cardName))
            Swoop(GameManager.Instance.attackCardPosition);
        else if (cardName is Kinds.Wolf or Kinds.GreatWolf or Kinds.HellHound)
            Bite();
        else if (cardName is Kinds.LittleKnight or Kinds.Ghost or Kinds.Skull)
            Circle();
        else if (cardName != Kinds.Jojo)
            HitNewcomers();
    }

    // An enemy that leaves and comes back is hit again.
    protected override void OnContactEnd(SceneObject other)
    {
        base.OnContactEnd(other);
        TargetsHit.Remove(other);
    }

    /// <summary>
    /// Only a BloodBat with a count above 0 heals: a count of 3 calls Heal with 30 on each ally and
    /// on the orb.
    /// </summary>
    protected override void OnDestroy()
    {
        if (cardName != Kinds.BloodBat || hitCount == 0)
            return;
        foreach (var ally in Stage.Tagged(Tags.Ally))
            ally.Get<Monster>().Heal(hitCount * HealPerHit);
        Stage.Find<EndWayPoint>()?.Heal(hitCount * HealPerHit);
    }

    /// <summary>
    /// Ignores TargetsHit, so whatever is still touched is hurt again each time the cooldown runs
    /// out. Hittable drops targets that are gone or inactive.
    /// </summary>
    private void Bite()
    {
        if (!Timers.Elapses(ref attackTimer, attackCooldown))
            return;
        foreach (var target in Targets)
            Hittable(target)?.TakeDamage(attackDamage);
    }

    private void Swoop(Vector2 destination)
    {
        var hero = Player.Instance;
        var carriesHero = cardName == Kinds.Rook;
        if (carriesHero)
            hero.Position = Position + UnderTalons;
        HitNewcomers();
        Position = Position.MovedTowards(destination, moveSpeed * DeltaTime);
        if (!Position.Matches(destination))
            return;
        if (carriesHero)
        {
            // The hero hangs 0.8 below the strike; if that cell holds a collider tile, the hero is
            // set down at the strike's own position.
            if (MapManager.Instance.colliders.HasTile(Cell.At(hero.Position)))
                hero.Position = Position;
            hero.rookSpecial = false;
        }
        // Swoop may run and arrive again in later frames, until the object is gone; EndIn heeds
        // only its first call, so the end is not put off.
        EndIn(0.2f);
    }

    // Its clock only runs while it touches an enemy; each time that runs out, it forgets whom it touches.
    private void Circle()
    {
        // With no targets the right side is not evaluated, so the timer does not advance and is
        // held at 0.
        if (Targets.Count == 0 || Timers.Elapses(ref attackTimer, attackCooldown))
        {
            Targets.Clear();
            TargetsHit.Clear();
            attackTimer = 0;
        }
        HitNewcomers();
    }

    private void HitNewcomers()
    {
        foreach (var target in Targets)
        {
            if (Unhit(target) is not { } enemy)
                continue;
            Hit(enemy);
            hitCount = TargetsHit.Count;
            Afflict(enemy);
        }
    }

    private void Afflict(Monster enemy)
    {
        // Cards without a case here, such as Bat, deal their damage alone.
        switch (cardName)
        {
            case Kinds.Rook:
                enemy.Stun(RookStunSeconds);
                break;
            case Kinds.GiantMosquito:
                enemy.dotPoison.Apply(seconds: 6, amount: 1, interval: 1);
                break;
            case Kinds.Dino:
                enemy.dotBleed.Apply(seconds: 6, amount: 2, interval: 1);
                break;
            case Kinds.Salamander:
                enemy.dotBurn.Apply(seconds: 4, amount: 5, interval: 0.5f);
                break;
        }
    }
}

/// <summary>Moves a strike clockwise around the hero.</summary>
public sealed class AttackCircling : Component
{
    /// <summary>Radians per second.</summary>
    public float RotateSpeed = 5;
    public float Radius = 0.75f;

    private float angle;

    protected override void OnFrame()
    {
        angle += RotateSpeed * DeltaTime;
        // Angle 0 is straight above the hero, and at the default speed a full turn takes 2π / 5,
        // about 1.26 seconds. Starting from the hero's position in each frame makes the circle
        // follow the hero.
        Position = Player.Instance.Position + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * Radius;
    }
}

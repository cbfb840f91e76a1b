namespace Quarrowind.Creatures;

/// <summary>An enemy's straight shot, or a skull's blast. It hits every ally and the orb that it touches, once each.</summary>
public sealed class MonsterAttack : AreaAttack
{
    private const float StunSeconds = 0.5f;
    private const float SlashStunSeconds = 1;
    private const int BurnDamage = 3;

    /// <summary>The shooter.</summary>
    public Monster rangeGO = null!;
    public bool canAttack;

    private Vector2 attackStartPosition;
    private Vector2 shootDirection;
    private float moveSpeed;
    private float attackTimer;
    private float attackCooldown;

    private bool IsBlast => cardName == Kinds.Skull;

    public void Cooldown() => canAttack |= Timers.Elapses(ref attackTimer, attackCooldown);

    /// <summary>One frame of a slash that stands for a second and stuns.</summary>
    public void MidKnightEnemyAttack()
    {
        foreach (var target in Targets)
            Strike(target)?.Stun(SlashStunSeconds);
        EndIn(1);
    }

    protected override bool CanHit(SceneObject other) => other.Tag is Tags.Ally or Tags.Portal;

    protected override void OnStart()
    {
        (attackDamage, moveSpeed, cardName) = (rangeGO.attackDamage, rangeGO.projectileSpeed, rangeGO.enemyName);
        (attackCooldown, attackStartPosition) = (rangeGO.attackCooldown, rangeGO.Position);
        if (rangeGO.target.Exists())
            shootDirection = (rangeGO.target.Position - attackStartPosition).Direction();
        Spawn(left: shootDirection.X < 0);
        if (!IsBlast)
            TurnAlong(shootDirection);
    }

    protected override void OnFrame()
    {
        if (!IsBlast && !(rangeGO.Exists() && rangeGO.IsActive && rangeGO.target.Exists()))
            Object.Destroy();
        foreach (var target in Targets)
            if (Strike(target) is { } ally)
                Afflict(ally);

        if (IsBlast)
        {
            Run(GameManager.SkullAttackDeathRoutine(rangeGO, 0.5f));
            EndIn(1);
            return;
        }
        Position += shootDirection * moveSpeed * DeltaTime;
        // A shot fired from right on top of its target goes nowhere, and would never leave.
        if (HasLeft(attackStartPosition) || shootDirection == Vector2.Zero)
            EndIn(0.2f);
    }

    /// <summary>Hits the target unless it has been hit before. Gives the ally that was hurt, if it was one.</summary>
    private Monster? Strike(SceneObject target)
    {
        if (Unhit(target) is { } ally)
        {
            Hit(ally);
            return ally;
        }
        if (!TargetsHit.Contains(target) && target.Find<EndWayPoint>() is { } orb)
        {
            orb.TakeDamage(attackDamage);
            TargetsHit.Add(target);
        }
        return null;
    }

    private void Afflict(Monster ally)
    {
        switch (cardName)
        {
            case Kinds.Spider or Kinds.Medusa:
                ally.Stun(StunSeconds);
                break;
            case Kinds.Vampire when rangeGO.Exists():
                rangeGO.ShowHealHeart();
                rangeGO.VampireSpecial(attackDamage);
                break;
            case Kinds.FireImp:
                ally.dotBurn.Apply(seconds: 1.5f, BurnDamage, interval: 0.75f);
                break;
            case Kinds.Skull:
                ally.dotBurn.Apply(seconds: 4, BurnDamage, interval: 1);
                break;
        }
    }
}

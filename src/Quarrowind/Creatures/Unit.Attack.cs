/*
 * Carries a creature from being in reach of its target to the blow and through the wait for the
 * next. Attack spends canAttack on one Strike and sets onCooldown; WaitForCoolDown gives canAttack
 * back when attackCooldown has passed. Strike picks a shot, a delayed blow or damage at once, by
 * the creature's tag and kind. Specials have a timer and flags of their own, which
 * ExitSpecialAttack clears.
 */
namespace Quarrowind.Creatures;

// The attack cycle that enemies and allies share.
public abstract partial class Unit
{
    private const float MeleeReach = 0.625f;
    private const float BoneDragonReach = 1.25f;
    private const float ShootingReach = 2.5f;

    public int attackDamage;
    public float attackCooldown;

    /// <summary>An enemy that has no special must never see this elapse, or it would wait for one for ever.</summary>
    public float specialAttackCooldown = float.PositiveInfinity;

    public Template? projectilePrefab;
    public Template? damageImpactEffect;
    public SceneObject firePointLeft = null!;
    public SceneObject firePointRight = null!;
    public float projectileSpeed;

    /// <summary>Seconds from the start of the attack animation to the shot.</summary>
    public float attackAnimationWait;

    public bool isAttacking;
    public bool canAttack = true;
    public bool canSpecialAttack;
    public bool isUsingSpecial;

    private protected float attackTimer;
    private protected Routine? monsterAttackRoutine;
    private protected Routine? monsterSpecialAttackRoutine;

    private float specialAttackTimer;
    private bool onCooldown;
    /// <summary>
    /// Set by a Blood Bat's first strike, so that later ones heal it without another heart, until a
    /// strike leaves the victim inactive.
    /// </summary>
    private bool bloodBatHealHeart;

    /// <summary>It shoots from any distance.</summary>
    private bool IsTaggedShooter => customTag.HasTag(Tags.RangedEnemy);
    private bool CanReachTarget => IsTaggedShooter || InRangeToAttack();

    /// <summary>
    /// Needs a target, which it reads unchecked. At 2 cells a Beholder reaches (2.5) and a Goblin
    /// does not (0.625); the dragon allies are not among the ranged names and use the melee reach.
    /// </summary>
    public bool InRangeToAttack()
    {
        var reach =
            enemyName == Kinds.BoneDragon ? BoneDragonReach
            : HitDelays.IsRangedName(enemyName) ? ShootingReach
            : MeleeReach;
        return InRangeCheckDistance(reach, target!.Position);
    }

    public void WaitForCoolDown()
    {
        if (Timers.Elapses(ref attackTimer, attackCooldown))
            (canAttack, onCooldown) = (true, false);
    }

    /// <summary>
    /// Once set, canSpecialAttack survives the frames in which the timer does not elapse.
    /// </summary>
    public void WaitForSpecialAttackCoolDown() =>
        canSpecialAttack |= Timers.Elapses(ref specialAttackTimer, specialAttackCooldown);

    public void ExitSpecialAttack()
    {
        myAnimator.SetBool(Anim.SpecialAttack, false);
        canSpecialAttack = isUsingSpecial = false;
    }

    public IEnumerator<Wait> Shoot()
    {
        yield return Wait.Seconds(attackAnimationWait);
        // Facing and target are read after the wait, so they are those of the moment the shot
        // leaves.
        var shot = Stage.Create(projectilePrefab!, (FacesLeft ? firePointLeft : firePointRight).Position);
        shot.Find<Projectile>()?.Initialize(target, projectileSpeed, attackDamage);
        shot.Find<MonsterAttack>()?.rangeGO = Object.Get<Monster>();
    }

    private protected abstract void BloodBatSpecial();

    private protected abstract void BloodBatSpecial2();

    private void Attack()
    {
        if (LivingTarget is not { } victim)
        {
            isAttacking = false;
            return;
        }
        if (canAttack)
        {
            canAttack = false;
            if (enemyName != Kinds.Skull)
                AnimateAttack(victim.Position);
            // The attack is lost; its cooldown only starts once the victim is back in reach.
            if (!CanReachTarget)
            {
                isAttacking = false;
                return;
            }
            // Damage dealt at once may fell the victim within this call, which ends the attack; a
            // shot or a delayed blow lands too late for the check below.
            Strike(victim);
            if (!victim.IsActive)
                bloodBatHealHeart = isAttacking = false;
        }
        if (myAnimator.GetBool(Anim.Walk))
            SetIdleAnimationTrue();
        onCooldown = true;
    }

    private void Strike(Monster victim)
    {
        if (IsTaggedShooter || HitDelays.IsRangedName(enemyName))
        {
            Run(Shoot());
            return;
        }
        // A Skull without the ranged tag goes on past its shot: it has no row in HitDelays, so the
        // victim is also hurt at once.
        if (enemyName == Kinds.Skull)
            Run(Shoot());
        // A Bear gets 0.75 and strikes later, a Blood Bat 0 and strikes now. The routine is kept
        // so that BeginAnger can stop a blow still pending.
        if (HitDelays.Of(enemyName) is > 0 and var delay)
            monsterAttackRoutine = Run(AllySummonAttackAfter(delay));
        else
            victim.TakeDamage(attackDamage);

        if (enemyName != Kinds.BloodBat)
            return;
        if (!bloodBatHealHeart)
            BloodBatSpecial2();
        bloodBatHealHeart = true;
        BloodBatSpecial();
    }

    /// <summary>The blow lands on whoever is the target by then.</summary>
    private IEnumerator<Wait> AllySummonAttackAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (target.Exists() && target.Find<Monster>() is { } victim)
        {
            victim.TakeDamage(attackDamage);
            if (damageImpactEffect is not null)
                Stage.Create(damageImpactEffect, victim.Position);
        }
        // Reached even if the target was gone and nobody was hit.
        onCooldown = true;
        if (enemyName is not (Kinds.Goblin or Kinds.GoblinAlly) && !isUsingSpecial)
            SetIdleAnimationTrue();
    }
}

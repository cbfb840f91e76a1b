/*
 * Chooses one action per frame for an enemy or a demonstration; OnFrame calls EnemyMove while the
 * creature is active and free to act. Being in the orb's zone outranks everything, then comes the
 * lack of a living target, then the fight. Shared fields link the frames: Roam sets target to the
 * ally that Fight then approaches, Fight latches isAttacking when it gets within reach, and Roam
 * clears it once there is no living target.
 */
namespace Quarrowind.Creatures;

// An enemy walks its route, fights the ally that holds it, or attacks the orb.
public abstract partial class Unit
{
    /// <summary>It has entered the orb's zone, and nothing distracts it any more.</summary>
    public bool enemyFoundPortal;
    /// <summary>
    /// While true it stands and strikes the orb instead of walking; the end of a knockback clears
    /// it.
    /// </summary>
    public bool attackingEndPoint;

    /// <summary>Jojo is flinching from a hit.</summary>
    public bool takingDamage;

    /// <summary>
    /// Jojo does nothing here while it has a living target.
    /// </summary>
    public void EnemyMove()
    {
        if (enemyFoundPortal)
            BesiegeOrb();
        else if (LivingTarget is not { } ally)
            Roam();
        else if (enemyName != Kinds.Jojo)
            Fight(ally);
    }

    private protected abstract IEnumerator<Wait> GreatWolfSpecial();

    private protected abstract IEnumerator<Wait> MidKnightSpecialAttack();

    private void BesiegeOrb()
    {
        // A beam may have pushed it away since its last blow.
        attackingEndPoint &= CanReachTarget;
        if (!attackingEndPoint)
            Walk(target!.Position);
        // Reach is tested again because the step just taken may have closed the gap.
        if (Object.Tag == Tags.Demo || !CanReachTarget)
            return;
        AttackEndPoint();
        attackingEndPoint = true;
    }

    private void AttackEndPoint()
    {
        if (!canAttack)
            WaitForCoolDown();
        if (!canAttack)
            return;
        AnimateAttack(target!.Position);
        if (IsTaggedShooter)
            Run(Shoot());
        else
            target.Get<EndWayPoint>().TakeDamage(attackDamage);
        canAttack = false;
    }

    private void Roam()
    {
        isAttacking = false;
        // Taking a target uses up this frame, so the approach can begin in the next one at the
        // earliest.
        if (FindHolder() is { } holder)
            target = holder;
        else if (!canSpecialAttack)
            FollowRoute();
        else if (enemyName == Kinds.GreatWolf && !isUsingSpecial)
        {
            SetSpecialAttackAnimationTrue();
            Run(GreatWolfSpecial());
        }
    }

    /// <summary>The first ally that fights this enemy or has it queued.</summary>
    private SceneObject? FindHolder()
    {
        foreach (var ally in Stage.Tagged(Tags.Ally))
            if (ally.Get<Unit>().Holds(Object))
                return ally;
        return null;
    }

    private void FollowRoute()
    {
        // A MidKnight charges its special in a fight instead.
        if (enemyName != Kinds.MidKnight)
            WaitForSpecialAttackCoolDown();
        Walk(destination);
        // Comes after Walk, which would otherwise put the walking pose back.
        if (takingDamage)
            AnimateAttack(currentWayPoint.Corner);
        if (Position.Matches(destination))
            GeneratePath();
    }

    private void Fight(Monster ally)
    {
        if (!isAttacking)
        {
            Walk(ally.Position);
            isAttacking = CanReachTarget;
            // The special is timed from first contact.
            if (isAttacking && enemyName == Kinds.MidKnight)
                specialAttackTimer = 0;
        }
        else if (enemyName == Kinds.MidKnight)
            FightAsMidKnight();
        else
            Attack();
    }

    /// <summary>
    /// Starting the special also resets the ordinary attack, so the wait for the next blow starts
    /// over.
    /// </summary>
    private void FightAsMidKnight()
    {
        WaitForSpecialAttackCoolDown();
        if (!canSpecialAttack)
            Attack();
        else if (!isUsingSpecial)
        {
            (attackTimer, canAttack) = (0, false);
            SetSpecialAttackAnimationTrue();
            monsterSpecialAttackRoutine = Run(MidKnightSpecialAttack());
        }
    }
}

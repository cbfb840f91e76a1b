namespace Quarrowind.Creatures;

// An ally fights the enemies that its ring engaged, one by one, and then goes home or follows the hero.
public abstract partial class Unit
{
    private const float FollowingDistance = 1;
    private const int DragonSpecialBonus = 5;

    /// <summary>The enemies that it has engaged and will fight next.</summary>
    public readonly Queue<SceneObject> monsters = [];

    /// <summary>Every enemy that has entered its ring.</summary>
    public readonly HashSet<SceneObject> monstersList = [];

    /// <summary>The spot that it guards.</summary>
    public Vector2? originalSummonLocation;

    private protected bool IsDragonAlly =>
        enemyName is Kinds.SmallDragonAlly or Kinds.BoneDragonAlly or Kinds.DragonAlly;
    private protected bool IsTowerAlly => enemyName is Kinds.CyclopsAlly or Kinds.DemonAlly or Kinds.FireDemonAlly;
    private bool IsFollower => enemyName is Kinds.SpearSkeletonAlly or Kinds.GuardKnightAlly or Kinds.YetiAlly;

    public bool Holds(SceneObject enemy) => target == enemy || monsters.Contains(enemy);

    /// <summary>Fights this enemy first; whatever it was fighting waits in the queue.</summary>
    public void TakeOverFight(SceneObject enemy)
    {
        if (target.Exists())
            monsters.Enqueue(target);
        target = enemy;
    }

    public void AllyMove()
    {
        if (!doneScaling && !IsTowerAlly)
            SetIdleAnimationTrue();
        else if (IsTrap)
            TrapMove();
        else if (LivingTarget is not { } enemy)
            Stand();
        else if (!isAttacking)
            Approach(enemy);
        else if (CanReachTarget)
            Attack();
        else
            isAttacking = false;
    }

    public void FollowPlayer(Vector2 targetDestination)
    {
        if (InRangeCheckDistance(FollowingDistance, targetDestination))
            SetIdleAnimationTrue();
        else
            Walk(targetDestination);
    }

    public bool InRangeCheckDistance(float rangeToCheck, Vector2 targetPos) =>
        Position.DistanceTo(targetPos) <= rangeToCheck;

    private protected abstract IEnumerator<Wait> DragonAllySpecial(SceneObject victim, int specialDamage);

    private void Approach(Monster enemy)
    {
        if (IsDragonAlly && !canSpecialAttack)
            WaitForSpecialAttackCoolDown();
        else if (IsDragonAlly)
        {
            if (isUsingSpecial)
                return;
            SetSpecialAttackAnimationTrue();
            Run(DragonAllySpecial(enemy.Object, attackDamage + DragonSpecialBonus));
        }
        Walk(enemy.Position);
        isAttacking = CanReachTarget;
    }

    private void Stand()
    {
        isAttacking = false;
        if (monsters.TryDequeue(out var next))
            target = next;
        else if (IsFollower)
            FollowPlayer(Player.Instance.Position);
        else if (originalSummonLocation is not { } home || Position.Matches(home))
            SetIdleAnimationTrue();
        else
        {
            (specialAttackTimer, canSpecialAttack) = (0, true);
            Walk(home);
        }
    }

    /// <summary>Takes on an enemy that its ring had no room for, once that enemy touches it.</summary>
    private void RefillQueue(SceneObject enemy)
    {
        if (monsters.Count >= aggroRing!.distractionCount || monsters.Contains(enemy))
            return;
        if (!monstersList.Contains(enemy) || !enemy.Get<Unit>().IsActive)
            return;
        Log.Write($"Queueing {enemy.Name}");
        monsters.Enqueue(enemy);
    }
}

namespace Quarrowind.Creatures;

// The cobra, the beholder and the medusa lie in wait, strike once and are gone.
public abstract partial class Unit
{
    public const float WaitingTrapScale = 0.5f;

    /// <summary>The scale at which a cobra or a medusa strikes; a beholder strikes at its full size.</summary>
    public const float StrikingTrapScale = 1.5f;

    /// <summary>Seconds for which a trap stays after its strike has ended.</summary>
    public const float TrapLinger = 0.5f;

    private const float LungeSpeed = 10;

    /// <summary>The enemies that a cobra has touched.</summary>
    private readonly List<Monster> trapTargets = [];
    private readonly List<Monster> trapTargetsHit = [];
    private SceneObject? cobraTarget;
    private bool cobraTargetFound;
    private bool medusaShot;
    private bool isSpent;

    public bool IsTrap => enemyName is Kinds.CobraAlly or Kinds.BeholderAlly or Kinds.MedusaAlly;

    private void TrapMove()
    {
        if (!cobraTargetFound)
        {
            if (LivingTarget is not { } victim)
            {
                this.Scaled(WaitingTrapScale);
                if (monsters.TryDequeue(out var next))
                    target = next;
                return;
            }
            Spring(victim);
        }

        if (enemyName == Kinds.CobraAlly)
            Lunge();
        else if (medusaShot)
            SetIdleAnimationTrue();
        else
            FireBeam();
    }

    private void Spring(Monster victim)
    {
        aggroRing!.Hide();
        AnimateAttack(victim.Position);
        this.Scaled(enemyName == Kinds.BeholderAlly ? 1 : StrikingTrapScale);
        if (enemyName == Kinds.CobraAlly)
            SoundManager.Instance.PlayCobraHitSound();
        (cobraTargetFound, cobraTarget) = (true, victim.Object);
    }

    private void Lunge()
    {
        if (cobraTarget.Exists())
        {
            Position = Position.MovedTowards(cobraTarget.Position, LungeSpeed * DeltaTime);
            foreach (var enemy in trapTargets)
            {
                if (!enemy.Exists() || !enemy.IsActive || trapTargetsHit.Contains(enemy))
                    continue;
                enemy.TakeDamage(attackDamage);
                trapTargetsHit.Add(enemy);
            }
        }

        // A victim that is gone, or has teleported away, can never be reached.
        var isOver =
            !cobraTarget.Exists() || !cobraTarget.Get<Unit>().IsActive || Position.Matches(cobraTarget.Position);
        if (!isOver || isSpent)
            return;
        isSpent = true;
        Run(GameManager.AllyAttackDeathRoutine(Object, TrapLinger));
    }

    /// <summary>The beam does the damage, and takes its ally with it when it ends.</summary>
    private void FireBeam()
    {
        SoundManager.Instance.PlayBeholderHitSound();
        Stage.Create(projectilePrefab!, Position).Get<TowerAttack>().Aim(Object, cobraTarget!.Position);
        medusaShot = true;
    }
}

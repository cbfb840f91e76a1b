namespace Quarrowind.Creatures;

/// <summary>A shot that homes on one creature, or on the orb, and passes through everything else.</summary>
public sealed class Projectile : Component
{
    private Monster? target;
    private EndWayPoint? endPointTarget;
    private Tower? tower;
    private float projectileSpeed;
    private int damage;
    private bool hasHit;

    /// <summary>Only a tower's shot plays out its impact on a target that has fallen.</summary>
    private bool enemyHit;

    /// <summary>A tower's shot goes by the tower's numbers, as they are when it needs them.</summary>
    public void Initialize(Tower shooter) => (tower, target) = (shooter, shooter.Target);

    public void Initialize(SceneObject? aim, float speed, int amount)
    {
        if (aim.Exists())
            (endPointTarget, target) = (aim.Find<EndWayPoint>(), aim.Find<Monster>());
        (projectileSpeed, damage) = (speed, amount);
    }

    /// <summary>Tries the tower's status effect on the target. A creature is proof against its own element.</summary>
    public void ApplyDebuff()
    {
        if (tower is null || !target.Exists() || tower.ElementType == target.ElementType)
            return;
        if (tower.proc >= Stage.Random.Next(100) && tower.Target == target && tower.GetDebuff() is { } debuff)
            target.AddDebuff(debuff);
    }

    protected override void OnFrame()
    {
        Component? goal = target.Exists() && target.IsActive ? target : endPointTarget;
        if (goal is not null)
        {
            Position = Position.MovedTowards(goal.Position, (tower?.projectileSpeed ?? projectileSpeed) * DeltaTime);
            Object.Rotation = (goal.Position - Position).Degrees();
        }
        else if (!enemyHit)
            GameManager.Instance.Pool.ReleaseObject(Object);
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (hasHit)
            return;
        if (other == endPointTarget?.Object)
            endPointTarget.TakeDamage(damage);
        else if (other == target?.Object)
        {
            if (tower is null)
                Log.Write($"{other.Name} Takes damage: {damage} damage");
            target.TakeDamage(tower?.damage ?? damage);
        }
        else
            return;
        (hasHit, enemyHit) = (true, tower is not null);
        Object.Get<AnimationMachine>().SetTrigger(Anim.Impact);
    }
}

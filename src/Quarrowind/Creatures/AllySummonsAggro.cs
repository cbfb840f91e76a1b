namespace Quarrowind.Creatures;

/// <summary>
/// The ring around an ally, which turns the enemies that enter it on that ally. The orb's zone is such a ring too.
/// </summary>
public sealed class AllySummonsAggro : Component
{
    /// <summary>How many enemies the ally can hold at once.</summary>
    public int distractionCount;

    private SpriteView? mySpriteRenderer;

    /// <summary>Shows or hides the ring.</summary>
    public void Select() => mySpriteRenderer?.Enabled ^= true;

    protected override void OnCreate()
    {
        Object.Name += ++GameManager.Instance.summonAggro;
        mySpriteRenderer = Object.Find<SpriteView>();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (Object.Tag == Tags.Portal && other.Tag is Tags.Enemy or Tags.Demo)
        {
            var besieger = other.Get<Unit>();
            (besieger.enemyFoundPortal, besieger.target) = (true, Object.FindAbove<EndWayPoint>()!.Object);
        }
        else if (other.Tag == Tags.Enemy && other.Get<Unit>() is { IsFlyer: false } enemy)
            Engage(Object.Parent!.Get<Unit>(), enemy);
    }

    private static void Engage(Unit owner, Unit enemy)
    {
        owner.monstersList.Add(enemy.Object);
        if (owner.target.Exists() && IsGroupFull(owner, enemy.Object))
            return;
        owner.monsters.Enqueue(enemy.Object);
        if (!owner.target.Exists() && owner.monsters.Count == 1)
            owner.target = owner.monsters.Dequeue();
        if (!enemy.enemyFoundPortal)
            enemy.target = owner.Object;
    }

    /// <summary>Allies that hold the newcomer, or share a queued enemy with the owner, pool their room with it.</summary>
    private static bool IsGroupFull(Unit owner, SceneObject newcomer)
    {
        List<SceneObject> engaged = [owner.target!, .. owner.monsters];
        var capacity = owner.aggroRing!.distractionCount;
        foreach (var ally in Stage.Tagged(Tags.Ally).Select(ally => ally.Get<Unit>()))
        {
            if (ally == owner || !ally.target.Exists())
                continue;
            if (!ally.Holds(newcomer) && !ally.monsters.Any(enemy => enemy.Exists() && owner.monsters.Contains(enemy)))
                continue;
            capacity += ally.aggroRing!.distractionCount;
            engaged.AddRange([.. ally.monsters.Except(engaged)]);
        }
        return engaged.Count >= capacity;
    }
}

/*
 * Runs the timed sequences in which demon towers send out allies and slain demons return. Both
 * tower specials hide the tower's body and get their ally from CreateTowerAlly, which records it
 * on the tower; ActivateAlly follows only once the demon has risen or the cyclops's charge has
 * landed. For rebirth, DemonSpecialReborn hands the old flame to the new monster, and
 * DemonSpecialRebornEnd destroys it.
 */
namespace Quarrowind.Battle;

// Demons, who come and go through the ground: the allies of the demon towers, and enemies that are reborn.
public sealed partial class GameManager
{
    private const int CyclopsChargeDamage = 15;
    private const float RebornDepth = 0.8f;
    private const float RegrowthRate = 0.1f;

    private static readonly Vector2 HalfCellUp = new(0, 0.5f);
    private static readonly Vector2 HalfCellUpAndRight = new(0.5f, 0.5f);

    /// <summary>
    /// Holds the routine started last; each call of ScaleDemon overwrites it.
    /// </summary>
    public Routine? DemonScaleRoutine { get; set; }

    /// <summary>Regrows the object over ten seconds.</summary>
    public void ScaleDemon(SceneObject target) => DemonScaleRoutine = Run(ScaleIn(target, rate: RegrowthRate));

    /// <summary>The tower's demon sinks, then rises out of a flame at the summon point.</summary>
    public IEnumerator<Wait> DemonTowerSpecial(Template fire, DemonTower tower, Vector2 summonPoint)
    {
        yield return Wait.Seconds(0.5f);
        tower.demonDown = false;
        tower.ShowBody(false);
        tower.fireAnimTowerObj?.Hide();

        var flame = Stage.Create(fire, summonPoint);
        var kind = tower.towerName == Kinds.DemonTower ? Kinds.DemonAlly : Kinds.FireDemonAlly;
        // The ally starts half a cell below the flame: a summon point of (3, 2) puts it at (3,
        // 1.5).
        var ally = CreateTowerAlly(kind, tower, summonPoint - HalfCellUp);
        Muster(ally, ally.Position);
        yield return Wait.Seconds(0.6f);
        tower.ActivateAlly();
        flame.Destroy();
    }

    /// <summary>The cyclops leaves his tower, ready to charge.</summary>
    public void CyclopsTowerSpecial(DemonTower tower, Vector2 summonPoint)
    {
        tower.ShowBody(false);
        var ally = CreateTowerAlly(Kinds.CyclopsAlly, tower, tower.body.Position);
        ally.Animate(ally.Position, summonPoint);
        ally.spriteRenderer.Sprite = ally.FacesLeft ? tower.spriteAttackLeft : tower.spriteAttackRight;
        // Turned off so that no animation replaces the attack sprite just set.
        ally.myAnimator.Enabled = false;
        Muster(ally, summonPoint + HalfCellUpAndRight);
    }

    /// <summary>The charge lands.</summary>
    public IEnumerator<Wait> CyclopsTowerSpecial2(Template fire, DemonTower tower, Vector2 strikePoint)
    {
        SoundManager.Instance.PlayCyclopsSound();
        var flame = Stage.Create(fire, strikePoint + HalfCellUpAndRight);
        // The target may be gone by now. Then no damage is dealt, but the ally is activated all
        // the same.
        tower.Target?.TakeDamage(CyclopsChargeDamage);
        tower.ActivateAlly();
        yield return Wait.Seconds(0.75f);
        flame.Destroy();
    }

    /// <summary>A slain demon's successor appears under his flame, with the rest of his route.</summary>
    public IEnumerator<Wait> DemonSpecialReborn(
        Vector2 position,
        SceneObject flame,
        Cell currentWayPoint,
        Cell[] waypoints,
        string enemyName
    )
    {
        yield return Wait.Seconds(3);
        var id = enemyName == Kinds.FireDemon ? EnemyIds.FireDemonReborn : EnemyIds.DemonReborn;
        // The id must have a template, as a null is not handled here.
        var reborn = Stage
            .Create(EnemyListManager.Instance.GetEnemyPrefab(id)!, position - new Vector2(0, RebornDepth))
            .Get<Monster>();
        reborn.inheritedFlame = flame;
        // The current waypoint goes back in front of the remaining ones: B with C and D gives B,
        // C, D. Route and flame are both set before the monster is enlisted.
        reborn.waypoints = [currentWayPoint, .. waypoints];
        Enlist(reborn, Unit.OwnPath);
    }

    public static IEnumerator<Wait> DemonSpecialRebornEnd(Monster reborn)
    {
        // The flame burns on through this wait, and only afterwards is the monster made active and
        // no longer hidden by masks.
        yield return Wait.Seconds(3);
        reborn.demonRebornSpecial = false;
        reborn.inheritedFlame?.Destroy();
        reborn.IsActive = true;
        reborn.spriteRenderer.HiddenByMasks = false;
    }

    private Monster CreateTowerAlly(string kind, DemonTower tower, Vector2 position)
    {
        var ally = CreateAlly(kind, position);
        (tower.demonAlly, tower.demonUp) = (ally, true);
        // If the tower already has a target, the ally is sorted into that target's row and takes
        // over the fight; otherwise it is returned without one.
        if (tower.tempTarget.Exists())
        {
            TakeSortingOrder(ally, tower.tempTarget.GridPosition);
            ally.TakeOverFight(tower.tempTarget.Object);
        }
        return ally;
    }
}

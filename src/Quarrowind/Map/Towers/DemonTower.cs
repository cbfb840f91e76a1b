/*
 * Fields one ally at a time for the tower and rebuilds the body once that ally is gone. OnFrame
 * holds a current enemy, and the first one that can be met starts a summon at the spot where it
 * stands. GameManager runs the staged part of the summon, while the frame loop here moves the body
 * and the ally between the points fixed at the start. ActivateAlly ends the summon, and from then
 * on the ally's disappearance triggers the rebirth, which raises demonLevel and clears the summon
 * flags. No new summon begins until the body is back to full scale.
 */
namespace Quarrowind.Map;

/// <summary>
/// A tower whose body leaves it to fight as an ally. When that ally is gone the body regrows, a level stronger.
/// </summary>
public sealed class DemonTower : Tower
{
    private const float SinkingSpeed = 2;
    private const float RisingSpeed = 1.5f;
    private const float ChargingSpeed = 6;

    /// <summary>
    /// The summon is given a point half a unit below the enemy's position, while MoveAlly heads for
    /// the position itself. From that point, a rise at 1.5 units a second takes a third of a
    /// second.
    /// </summary>
    private static readonly Vector2 Underfoot = new(0, -0.5f);

    // csharpier-ignore
    private static readonly Dictionary<string, AllyStats[]> StatsByLevel = new()
    {
        [Kinds.DemonTower] = [new(20, 2, 2), new(30, 3, 3, 0.9f), new(40, 4, 4, 0.8f), new(50, 5, 5, 0.7f), new(60, 6, 6, 0.6f)],
        [Kinds.FireDemonTower] = [new(30, 3, 3), new(45, 7, 4), new(60, 9, 4), new(70, 12, 5), new(80, 16, 6)],
        [Kinds.CyclopsTower] = [new(40, 5, 3), new(60, 9, 4), new(80, 12, 5), new(100, 14, 6), new(120, 18, 7)],
    };

    /// <summary>One more is lit with each level.</summary>
    public SceneObject[] fires = [];
    public Template fireAnimationPrefab = null!;
    public Sprite? spriteAttackLeft;
    public Sprite? spriteAttackRight;

    /// <summary>How often it has been reborn.</summary>
    public int demonLevel;
    public Monster? demonAlly;

    /// <summary>The enemy at which the summon began.</summary>
    public Monster? tempTarget;
    public SceneObject? fireAnimTowerObj;

    /// <summary>The body is sinking.</summary>
    public bool demonDown;

    /// <summary>The ally is rising, or charging.</summary>
    public bool demonUp;

    private bool summoningDemon;
    private bool CyclopsChargingIn;
    /// <summary>
    /// Set only by ActivateAlly. It tells an ally that has gone from one that has not appeared yet,
    /// since demonAlly fails Exists in both cases.
    /// </summary>
    private bool summonComplete;
    private bool regenerating;
    /// <summary>
    /// The body's resting place: sinking ends one unit below it, and rebirth puts the body back on
    /// it.
    /// </summary>
    private Vector2 parentPosition;
    /// <summary>
    /// Where the enemy stood when the summon began. It is not updated afterwards, so the ally comes
    /// up there even if the enemy walks on.
    /// </summary>
    private Vector2 targetPosition;

    public override Element ElementType => Element.NONE;
    public override IReadOnlyList<TowerUpgrade> Upgrades => StandardUpgrades;
    public override bool Shoots => false;

    private bool IsCyclops => towerName == Kinds.CyclopsTower;

    public override string GetStats() => " ";

    public override Debuff? GetDebuff() => null;

    public void ShowBody(bool shown) => body.Colour = body.Colour.WithAlpha(shown ? 1 : 0);

    /// <summary>The ally has arrived: it gets this level's numbers and starts to fight.</summary>
    public void ActivateAlly()
    {
        var levels = StatsByLevel[towerName];
        // Levels past the table keep its last row. With five rows, demonLevel 0 gives a DemonTower
        // ally 20 health, and demonLevel 7 is cut to index 4, which gives 60.
        var (ally, stats) = (demonAlly!, levels[Math.Min(demonLevel, levels.Length - 1)]);
        (ally.attackDamage, ally.attackCooldown) = (stats.demonAttack, stats.demonCoolDown);
        ally.ChangeHealthValues(stats.demonHP, stats.demonHP);
        ally.aggroRing!.distractionCount = stats.demonDistractedEnemiesCount;
        ally.doneScaling = ally.IsActive = ally.myAnimator.Enabled = true;
        // The masks are needed only while the ally comes up; in the fight it must be drawn whole.
        ally.spriteRenderer.HiddenByMasks = false;
        (demonUp, summonComplete) = (false, true);
    }

    protected override void OnCreate()
    {
        // The base call fetches the animator and the range circle's view, and Select needs the
        // latter.
        base.OnCreate();
        // Taken before the tower starts to grow in, while the body stands where it belongs.
        parentPosition = body.Position;
    }

    protected override void OnFrame()
    {
        // Nothing may hold up a charge: the enemies that his ring has caught stand waiting for him.
        if (CyclopsChargingIn)
            CyclopsChargeToTheField();
        else if (Target is not { } enemy)
            TakeNextTarget();
        else if (enemy.IsActive && !regenerating)
            Consider(enemy);

        // Without summonComplete a tower that has not summoned yet would be reborn at once. The
        // scale is tested in the else branch, so ScaleDemon gets to start before a body still at
        // full size could count as regrown.
        if (summonComplete && !demonAlly.Exists() && !regenerating)
            DemonTowerSpecialRebirth();
        else if (regenerating && body.Object.LocalScale.Matches(Vector2.One))
            regenerating = false;
    }

    private static bool CanBeMet(Monster enemy) => enemy.Exists() && !enemy.IsFlyer && !enemy.inPortalZone;

    /// <summary>
    /// An enemy that cannot be met is dropped at once if it flies. One that is only in the portal
    /// zone is kept until some queued enemy can be met, as it may yet walk out. The next target is
    /// the head of the queue, so with a flyer ahead of a walker it takes two frames to reach the
    /// walker.
    /// </summary>
    private void Consider(Monster enemy)
    {
        if (CanBeMet(enemy))
            DemonTowerSpecial(enemy);
        else if (enemy.IsFlyer || monsters.Exists(CanBeMet))
            TakeNextTarget();
    }

    private void DemonTowerSpecial(Monster enemy)
    {
        // The flag stays up until the rebirth, so later frames and later targets continue the same
        // summon instead of starting another.
        if (!summoningDemon)
            BeginSummon(enemy);

        if (IsCyclops)
        {
            if (demonUp)
                CyclopsChargeToTheField();
            return;
        }
        // One unit down at 2 units a second takes half a second.
        if (demonDown)
            body.Position = body.Position.MovedTowards(parentPosition - Vector2.UnitY, SinkingSpeed * DeltaTime);
        if (demonUp)
            MoveAlly(RisingSpeed);
    }

    private void BeginSummon(Monster enemy)
    {
        (summoningDemon, demonDown, targetPosition, tempTarget) = (true, true, enemy.Position, enemy);
        var battle = GameManager.Instance;
        if (IsCyclops)
        {
            battle.CyclopsTowerSpecial(this, targetPosition + Underfoot);
            return;
        }
        // The fire of the summon before this one may still be standing; it is removed before its
        // field is overwritten.
        fireAnimTowerObj?.Destroy();
        fireAnimTowerObj = Stage.Create(fireAnimationPrefab, firePoint.Position);
        body.HiddenByMasks = true;
        Run(battle.DemonTowerSpecial(fireAnimationPrefab, this, targetPosition + Underfoot));
    }

    private void CyclopsChargeToTheField()
    {
        MoveAlly(ChargingSpeed);
        // Stays true until he arrives, which lets OnFrame continue the charge even when the target
        // is lost. On arrival the second stage is started.
        CyclopsChargingIn = !demonAlly!.Position.Matches(targetPosition);
        if (!CyclopsChargingIn)
            Run(GameManager.Instance.CyclopsTowerSpecial2(fireAnimationPrefab, this, targetPosition + Underfoot));
    }

    private void MoveAlly(float speed) =>
        demonAlly!.Position = demonAlly.Position.MovedTowards(targetPosition, speed * DeltaTime);

    private void DemonTowerSpecialRebirth()
    {
        regenerating = true;
        summoningDemon = demonDown = demonUp = summonComplete = false;
        // The index is read before it is raised: the first rebirth shows fires[0] and leaves
        // demonLevel at 1. Past the end of the array nothing is shown, but the level still rises.
        fires.ElementAtOrDefault(demonLevel++)?.Show();
        body.Position = parentPosition;
        body.HiddenByMasks = false;
        ShowBody(true);
        GameManager.Instance.ScaleDemon(body.Object);
    }

    /// <summary>
    /// Rows that leave out the cooldown get 1 second. Only the DemonTower rows shorten it, down to
    /// 0.6 at the fifth level.
    /// </summary>
    private readonly record struct AllyStats(
        int demonHP,
        int demonAttack,
        int demonDistractedEnemiesCount,
        float demonCoolDown = 1
    );
}

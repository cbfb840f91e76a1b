namespace Quarrowind.Map;

/// <summary>
/// A tower: it queues the enemies in its range, shoots at one, and can be upgraded twice. It sits with the range
/// collider and circle under the tower's body, which is the figure on top of the building.
/// </summary>
public abstract partial class Tower : Component
{
    protected static readonly TowerUpgrade[] StandardUpgrades =
    [
        new(2, 2, 0.5f, 5, -0.1f, 1),
        new(5, 3, 0.5f, 5, -0.1f, 1),
    ];

    public string towerName = "";
    public SpriteView body = null!;
    public Template projectilePrefab = null!;
    public SceneObject firePoint = null!;
    public SceneObject firePointLeft = null!;
    public SceneObject firePointRight = null!;
    public float projectileSpeed;

    /// <summary>Seconds from the start of the attack animation to the shot.</summary>
    public float attackAnimationWait;

    /// <summary>The chance in percent that a hit applies the tower's status effect.</summary>
    public float proc;

    // Set when it is built.
    public int damage;
    public float attackCooldown;
    public int spriteSortingOrder;
    public Cell[] footprint = [];

    private protected readonly List<Monster> monsters = [];

    private Monster? target;
    private AnimationMachine myAnimator = null!;
    private SpriteView mySpriteRenderer = null!;
    private float attackTimer;
    private bool canAttack = true;

    public abstract Element ElementType { get; }
    public abstract IReadOnlyList<TowerUpgrade> Upgrades { get; }
    public int Level { get; private set; } = 1;

    /// <summary>The crystals spent on its upgrades.</summary>
    public int Price { get; set; }
    public float DebuffDuration { get; set; }
    public TowerUpgrade? NextUpgrade => Upgrades.ElementAtOrDefault(Level - 1);
    public Monster? Target => target.Exists() ? target : null;
    public virtual bool Shoots => towerName is not (Kinds.DwarfTower or Kinds.OmegaTower);

    /// <summary>A new status effect for the current target; null when the tower has none to give.</summary>
    public abstract Debuff? GetDebuff();

    public virtual string GetStats() =>
        NextUpgrade is { } next
            ? $"\nLevel: {Level} \nDamage: {damage} {Gain($" +{next.Damage}")}\nProc: {proc}% {Gain($"+{next.ProcChance}%")}\nDebuff: {DebuffDuration}sec {Gain($"+{next.DebuffDuration}")}"
            : $"\nLevel: {Level} \nDamage: {damage}\nProc: {proc}% \nDebuff: {DebuffDuration}sec";

    /// <summary>Pays for the next step and applies it. The caller has made sure that it can.</summary>
    public virtual void Upgrade()
    {
        var step = NextUpgrade!;
        GameManager.Instance.Currency -= step.Price;
        Price += step.Price;
        damage += step.Damage;
        proc += step.ProcChance;
        DebuffDuration += step.DebuffDuration;
        Level++;
        GameManager.Instance.UpdateTooltip();
    }

    /// <summary>Shows or hides the range circle.</summary>
    public void Select()
    {
        mySpriteRenderer.Enabled = !mySpriteRenderer.Enabled;
        GameManager.Instance.UpdateTooltip();
    }

    protected static string Gain(string text) => $"<color=#00ff00ff>{text}</color>";

    protected override void OnCreate()
    {
        (myAnimator, mySpriteRenderer) = (body.Object.Get<AnimationMachine>(), Object.Get<SpriteView>());
        if (towerName == Kinds.DwarfTower)
            OpenMine();
        else if (towerName == Kinds.OmegaTower)
            OpenRoost();
    }

    protected override void OnFrame()
    {
        if (towerName == Kinds.DwarfTower)
            DwarfTowerSpecial();
        else if (towerName == Kinds.OmegaTower)
            OmegaTowerSpecial();
        else
            Attack();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Tag == Tags.Enemy)
            monsters.Add(other.Get<Monster>());
    }

    protected override void OnContactEnd(SceneObject other)
    {
        if (other.Tag != Tags.Enemy)
            return;
        if (other == target?.Object)
            TakeNextTarget();
        else
            monsters.Remove(other.Get<Monster>());
    }

    private protected void TakeNextTarget()
    {
        target = monsters.FirstOrDefault();
        if (target is not null)
            monsters.RemoveAt(0);
    }

    // A target that has died stays the target until its body is gone.
    private void Attack()
    {
        canAttack = canAttack || Timers.Elapses(ref attackTimer, attackCooldown);
        if (Target is not { } enemy)
            TakeNextTarget();
        else if (enemy.IsActive && canAttack)
        {
            AnimateTower(Position, enemy.Position);
            if (towerName is Kinds.ImpTower or Kinds.FireImpTower or Kinds.VampireTower)
                firePoint = myAnimator.FacesLeft() ? firePointLeft : firePointRight;
            Run(Shoot());
            myAnimator.SetTrigger(Anim.Attack);
            canAttack = false;
        }
    }

    private IEnumerator<Wait> Shoot()
    {
        yield return Wait.Seconds(attackAnimationWait);
        var shot = Stage.Create(projectilePrefab, firePoint.Position);
        shot.Find<Projectile>()?.Initialize(this);
        if (Target is { } enemy)
            shot.Find<TowerAttack>()?.Aim(Object, enemy.Position);
    }

    private void AnimateTower(Vector2 currentPos, Vector2 targetPos) => myAnimator.Face(currentPos, targetPos);
}

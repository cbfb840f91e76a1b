namespace Quarrowind.Creatures;

/// <summary>A creature: an enemy, an ally or a demonstration. This file holds its health and its start in life.</summary>
public sealed partial class Monster : Unit
{
    private const int TimeUpDamage = 10000;

    /// <summary>The health that <see cref="Spawn"/> gives it.</summary>
    public int health;

    /// <summary>The crystals paid when it dies.</summary>
    public int rewardValue;
    public Stat monsterHealth = null!;
    public SceneObject healthBar = null!;
    public Template healHeart = null!;

    /// <summary>The seconds that an ally with a time limit stays for.</summary>
    public float totalLimitedTime;
    public Stat? limitedTimeBar;

    private readonly List<Debuff> debuffs = [];
    private readonly List<Debuff> newDebuffs = [];
    private bool monsterTimeLimitExpired;

    /// <summary>Effects that have run out; they are dropped in the next frame.</summary>
    public List<Debuff> DebuffsToRemove { get; } = [];
    public float MaxSpeed { get; set; }
    public Element ElementType { get; init; } = Element.NONE;
    public bool Alive => monsterHealth.CurrentValue > 0;

    private bool IsTimeLimited => IsDragonAlly || enemyName == Kinds.MidKnightAlly;
    private bool IsReborn => enemyName is Kinds.DemonReborn or Kinds.FireDemonReborn;

    /// <summary>Starts a newly made creature on its route. Those that come out of the ground are woken later.</summary>
    public void Spawn()
    {
        StartRoute();
        monsterHealth.Refill(health);
        debuffs.Clear();
        limitedTimeBar?.Refill(totalLimitedTime);
        if (IsReborn || IsTowerAlly)
            return;
        if (Object.Tag == Tags.Enemy && enemyName != Kinds.Dwarf)
        {
            if (enemyName == Kinds.BoneDragon && SceneNames.Active == SceneNames.Level26)
                return;
            Run(GameManager.ScaleIn(Object));
        }
        IsActive = true;
    }

    public override void TakeDamage(int damage)
    {
        if (!IsActive)
            return;
        monsterHealth.CurrentValue -= damage;
        ShowDamage(damage);
        Log.Write($"{Object.Name} Takes {damage} Damage and Has Health Remaining: {monsterHealth.CurrentValue}");
        if (!Alive)
            Die();
        ReactAsBoss();
        if (IsActive && target.Exists() && !enemyFoundPortal)
            TurnOnAttacker();
    }

    public void Heal(int amountToHeal)
    {
        if (!IsActive)
            return;
        monsterHealth.CurrentValue += amountToHeal;
        ShowHealHeart();
    }

    public void ChangeHealthValues(int max, int current) =>
        (monsterHealth.MaxVal, monsterHealth.CurrentValue) = (max, current);

    /// <summary>An effect is refused while another of its kind is active.</summary>
    public void AddDebuff(Debuff debuff)
    {
        if (!debuffs.Exists(active => active.GetType() == debuff.GetType()))
            newDebuffs.Add(debuff);
    }

    /// <summary>Shows or hides its picture and its bar, and leaves it in the battle either way.</summary>
    public void SetSeen(bool seen)
    {
        spriteRenderer.Enabled = seen;
        healthBar.Show(seen);
    }

    public void ShowHealHeart() => Stage.Create(healHeart, firePointRight.Position).SetParent(Object);

    protected override void OnCreate()
    {
        base.OnCreate();
        MaxSpeed = speed;
        if (IsReborn)
            BeginRising();
        if (ComesFromCard)
            health = Player.Instance.CurrentCard.healthPoints;
        monsterHealth.Initialize();
    }

    protected override void OnFrame()
    {
        HandleDebuffs();
        base.OnFrame();
        SinkOrRise();
        if (!IsTimeLimited || (limitedTimeBar!.CurrentValue -= DeltaTime) > 0)
            return;
        monsterTimeLimitExpired = true;
        TakeDamage(TimeUpDamage);
    }

    private void HandleDebuffs()
    {
        if (newDebuffs.Count == 0 && debuffs.Count == 0)
            return;
        debuffs.AddRange(newDebuffs);
        newDebuffs.Clear();
        foreach (var ended in DebuffsToRemove)
            debuffs.Remove(ended);
        DebuffsToRemove.Clear();
        foreach (var debuff in debuffs)
            debuff.Update();
    }

    private void ShowDamage(int damage)
    {
        if (!DamageNumbers.AreOn)
            return;
        if (!doneScaling || monsterTimeLimitExpired || IsTrap)
            Log.Write("Dont show damage. Still Scaling");
        else
            DamageNumbers.Show(damage, Object);
    }

    private void TurnOnAttacker()
    {
        foreach (var ally in Stage.Tagged(Tags.Ally))
        {
            if (ally.Get<Unit>().target != Object)
                continue;
            target = ally;
            return;
        }
    }
}

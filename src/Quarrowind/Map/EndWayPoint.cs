namespace Quarrowind.Map;

/// <summary>The orb statue at the end of every route. Its health is the player's lives.</summary>
public sealed class EndWayPoint : Component
{
    public const string ObjectName = "OrbStatue";

    private const float orbUnderAttackCooldown = 10;

    public Stat statueHealth = null!;
    public Template healHeart = null!;
    public SceneObject firePoint = null!;
    public int spriteSortingOrder;
    public bool orbUnderAttack;

    private float orbUnderAttackTimer;
    private bool soundReady = true;

    public void TakeDamage(int damage)
    {
        ChangeHealth(-damage);
        if (DamageNumbers.AreOn)
            DamageNumbers.Show(damage, Object);
        orbUnderAttack = true;
        if (!soundReady || GameManager.Instance.gameOver)
            return;
        soundReady = false;
        SoundManager.Instance.PlayOrbUnderAttackSound();
        MessageFeedManager.MyInstance?.WriteMessage("Orb is under attack!", Colour.Red);
    }

    public void Heal(int amountToHeal)
    {
        ChangeHealth(amountToHeal);
        Stage.Create(healHeart, firePoint.Position).SetParent(Object);
    }

    /// <summary>Takes the lives as they are now for its full health.</summary>
    public void Restart() => statueHealth.Refill(GameManager.Instance.Lives);

    protected override void OnStart() => Restart();

    protected override void OnFrame()
    {
        if (!soundReady && Timers.Elapses(ref orbUnderAttackTimer, orbUnderAttackCooldown))
            (orbUnderAttack, soundReady) = (false, true);
    }

    private void ChangeHealth(int amount)
    {
        statueHealth.CurrentValue += amount;
        GameManager.Instance.Lives = (int)statueHealth.CurrentValue;
    }
}

/// <summary>Where a route's enemies come out.</summary>
public sealed class Portal : Component
{
    public int spriteSortingOrder;

    /// <summary>Called at the first wave. The portal swirls from the start, so there is nothing to set off.</summary>
    public void Animate() { }
}

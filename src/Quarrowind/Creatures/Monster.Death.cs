namespace Quarrowind.Creatures;

// Dying, and what a death leaves behind.
public sealed partial class Monster
{
    private const float SinkingSpeed = 0.25f;
    private const int JojoBlastDamage = 1000;

    /// <summary>The flame into which a slain demon sinks.</summary>
    public Template? fire;

    /// <summary>The flame out of which a reborn demon rises.</summary>
    public SceneObject? inheritedFlame;
    public bool demonSpecial;
    public bool demonRebornSpecial;

    private bool RisesAgain => enemyName is Kinds.Demon or Kinds.FireDemon;

    /// <summary>Called once the death animation has ended. Only this takes a dead creature off the battle.</summary>
    public void Release()
    {
        (GridPosition, speed, IsActive) = (default, MaxSpeed, false);
        if (RisesAgain)
        {
            DemonSpecial();
            return;
        }
        if (enemyName == Kinds.Jojo)
            foreach (var enemy in Stage.Tagged(Tags.Enemy))
                enemy.Get<Monster>().TakeDamage(JojoBlastDamage);
        if (enemyName == Kinds.MidKnightAlly)
            LeaveGuardKnight();

        Battle.RemoveMonster(this);
        if (enemyName is Kinds.Bat or Kinds.BloodBat)
            Object.Destroy();
        else if (enemyName == Kinds.MidKnightAlly)
            Run(GameManager.DestroyMonsterAfter1Second(Object));
        else
            Run(GameManager.DestroyMonsterAfterHalfSecond(Object));
    }

    private void Die()
    {
        if (enemyName != Kinds.Demon)
            SoundManager.Instance.PlaySplatSound();
        if (RisesAgain && knockedBack)
            spriteRenderer.Enabled = false;
        healthBar.Hide();
        Battle.Earn(rewardValue);
        PlayDeath();
        (IsActive, isDead) = (false, true);
    }

    // His successor joins the battle before he leaves it, so the level is never won in between.
    private void DemonSpecial()
    {
        demonSpecial = spriteRenderer.HiddenByMasks = true;
        var flame = Stage.Create(fire!, firePointRight.Position);
        Run(Battle.DemonSpecialReborn(Position, flame, currentWayPoint, waypoints, enemyName));
        Run(Battle.WaitSecondsBeforeRemoveAndDestroy(4, this));
    }

    private void BeginRising()
    {
        demonRebornSpecial = spriteRenderer.HiddenByMasks = true;
        myAnimator.SetBool(Anim.Idle, true);
        Run(GameManager.DemonSpecialRebornEnd(this));
    }

    private void SinkOrRise()
    {
        if (demonSpecial || demonRebornSpecial)
            Position += new Vector2(0, demonSpecial ? -SinkingSpeed : SinkingSpeed) * DeltaTime;

        // A reborn demon climbs out of the ground in front of its flame, which would otherwise hide all but its horns.
        if (demonRebornSpecial && inheritedFlame.Exists())
            inheritedFlame.Get<SpriteView>().Order = spriteRenderer.Order - 1;
    }

    // The knight grows in on the battle's time, since that takes as long as the fallen one has left.
    private void LeaveGuardKnight()
    {
        var knight = Battle.SummonAlly(Kinds.MidKnightsGuardKnight, Position, Battle);
        if (target.Exists())
            knight.TakeOverFight(target);
    }
}

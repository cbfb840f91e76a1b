/*
 * Runs what bosses do when hurt, started by TakeDamage through ReactAsBoss after each hit on an
 * active creature. Jojo answers with a minion on a random route. The Mid Knight and Omega walk
 * down their anger tables, with TimesAngered as the next row, so no row runs twice. Each anger is
 * a timed routine between BeginAnger and EndAnger, and Omega's also goes through BeginTeleport,
 * Vanish and Reappear, in that order.
 */
namespace Quarrowind.Creatures;

// Jojo calls a minion at every hit. The Mid Knight and Omega rage at four points of their health.
public sealed partial class Monster
{
    private static readonly Vector2 OffTheMap = new(1000, 1000);
    private static readonly int[] JojoMinions =
    [
        EnemyIds.Goblin,
        EnemyIds.Wolf,
        EnemyIds.Bat,
        EnemyIds.GiantMosquito,
        EnemyIds.Imp,
    ];

    /// <summary>
    /// Rows must go from high to low, since ReactAsBoss stops at the first one not passed. A hit
    /// from 950 to 650 runs the rows for 900 and 700 together; health of exactly 400 does not yet
    /// pass 400.
    /// </summary>
    private static readonly (int Below, int Summons)[] MidKnightAngers =
    [
        (900, EnemyIds.GuardKnight),
        (700, EnemyIds.GuardKnight),
        (400, EnemyIds.Jinn),
        (200, EnemyIds.FireDemon),
    ];

    private static readonly (int Below, int Summons, Vector2 ReappearsAt)[] OmegaAngers =
    [
        (1400, EnemyIds.SmallDragon, new(6, -4)),
        (1200, EnemyIds.BoneDragon, new(-7, 3)),
        (900, EnemyIds.BoneDragon, new(6, 3)),
        (500, EnemyIds.Dragon, new(0, 3)),
    ];

    /// <summary>How many of its thresholds the boss has passed.</summary>
    public int TimesAngered { get; private set; }

    public void CallLightning(Vector2 position) => Stage.Create(projectilePrefab!, position);

    /// <summary>From here until he reappears, Omega is out of the fight.</summary>
    public void BeginTeleport()
    {
        CallLightning(Position);
        (IsActive, target, enemyFoundPortal, attackingEndPoint) = (false, null, false, false);
    }

    public void Vanish()
    {
        SoundManager.Instance.PlaySFX(Sounds.omegaTeleportSoundEffect);
        Position = OffTheMap;
        // Without a target, an ally turns to the next enemy in its queue or goes back to its
        // place.
        foreach (var ally in Stage.Tagged(Tags.Ally).Select(ally => ally.Get<Unit>()))
            if (ally.target == Object)
                ally.target = null;
    }

    public void Reappear(Vector2 position)
    {
        SoundManager.Instance.PlaySFX(Sounds.omegaTeleportSoundEffect);
        // The killing hit can start this sequence too, so only an Omega who is not dead becomes
        // active again.
        Position = position;
        // He may have brushed the orb's zone or a ring on his way out.
        (IsActive, target, enemyFoundPortal) = (!isDead, null, false);
    }

    private protected override IEnumerator<Wait> MidKnightSpecialAttack()
    {
        isUsingSpecial = true;
        yield return Wait.Seconds(0.7f);
        // The shot is a routine of its own, so the special ends without waiting for it.
        Run(Shoot());
        myAnimator.SetBool(Anim.Idle, true);
        ExitSpecialAttack();
    }

    // One hit may pass several thresholds, and the killing hit counts too.
    private void ReactAsBoss()
    {
        // TakeDamage calls Die first, so a Jojo killed by this hit is already inactive and calls
        // nobody.
        var left = monsterHealth.CurrentValue;
        if (enemyName == Kinds.Jojo && IsActive)
            Run(JojoSpecial());
        else if (enemyName == Kinds.MidKnight)
            for (; TimesAngered < MidKnightAngers.Length && left < MidKnightAngers[TimesAngered].Below; TimesAngered++)
                Run(MidKnightSpecialAngered(MidKnightAngers[TimesAngered].Summons));
        else if (enemyName == Kinds.Omega)
            for (; TimesAngered < OmegaAngers.Length && left < OmegaAngers[TimesAngered].Below; TimesAngered++)
                Run(OmegaSpecialAngered(OmegaAngers[TimesAngered].Summons, OmegaAngers[TimesAngered].ReappearsAt));
    }

    private IEnumerator<Wait> JojoSpecial()
    {
        takingDamage = true;
        AnimateAttack(currentWayPoint.Corner);
        yield return Wait.Seconds(0.25f);
        var (path, minion) = (1 + Stage.Random.Next(2), JojoMinions[Stage.Random.Next(JojoMinions.Length)]);
        if (!IsActive)
            yield break;
        // Once the battle is over CallIn gives null, which skips the argument too, so the count
        // rises only for a minion that was made.
        CallIn(minion, path)?.Named(Object.Name + Battle.totalMonsterCount++);
        takingDamage = false;
        SetWalkAnimationTrue();
    }

    private IEnumerator<Wait> MidKnightSpecialAngered(int summonedMonster)
    {
        BeginAnger(Sounds.midKnightAngeredSoundEffect);
        yield return Wait.Seconds(1.5f);
        CallIn(summonedMonster, 1);
        EndAnger();
    }

    /// <summary>
    /// Takes three seconds in all: he vanishes at 1, lightning strikes omegaPos at 2.5, and at 3 a
    /// minion enters on each of paths 1 and 2 and he returns.
    /// </summary>
    private IEnumerator<Wait> OmegaSpecialAngered(int summonedMonster, Vector2 omegaPos)
    {
        BeginAnger(Sounds.omegaAngeredSoundEffect);
        BeginTeleport();
        yield return Wait.Seconds(1);
        Vanish();
        yield return Wait.Seconds(1.5f);
        CallLightning(omegaPos);
        yield return Wait.Seconds(0.5f);
        CallIn(summonedMonster, 1);
        CallIn(summonedMonster, 2);
        EndAnger();
        Reappear(omegaPos);
    }

    private void BeginAnger(SoundClip roar)
    {
        monsterAttackRoutine?.Stop();
        monsterSpecialAttackRoutine?.Stop();
        // A stopped special never reaches its own exit, so its animation and flags are cleared
        // here.
        ExitSpecialAttack();
        (attackTimer, isAttacking, canAttack, monsterAngered) = (0, false, false, true);
        SetAngeredAnimationTrue();
        SoundManager.Instance.PlaySFX(roar);
    }

    private void EndAnger()
    {
        myAnimator.SetBool(Anim.Anger, false);
        monsterAngered = false;
    }
}

/*
 * Throws a fireball at the nearest enemy without any order from the player. OnFrame calls Attack,
 * which runs the cooldown, picks playerTarget and starts PlayerShoot; that routine waits out the
 * wind-up and then launches the projectile. StopCastingFireball ends the routine early and clears
 * the casting state that PlayerShoot would otherwise clear itself.
 */
namespace Quarrowind.Battle;

// The fireball that he throws by himself.
public sealed partial class Player
{
    public const float FireballWindUp = 0.834f;

    private const float playerTimeAttackCooldown = 3;
    private const float playerProjectileSpeed = 5;
    private const float FireballReach = 3;

    public bool isCastingFireball;
    public SceneObject? playerTarget;
    public Template playerProjectilePrefab = null!;

    private float playerAttackTimer;
    private int playerAttackDamage;
    private Routine? playerShootRoutine;

    public void StopCastingFireball()
    {
        playerShootRoutine?.Stop();
        SetCastingFireball(false);
    }

    private void Attack()
    {
        playerAttackTimer += DeltaTime;
        // The timer keeps growing while a card keeps him busy, so a throw can follow as soon as he
        // is free.
        if (IsBusyWithCard || SceneNames.InTutorial || playerAttackTimer < playerTimeAttackCooldown)
            return;
        // Reset before the search, so finding no enemy also costs the full 3 seconds.
        playerAttackTimer = 0;
        playerTarget = Stage.Tagged(Tags.Enemy).Where(enemy => DistanceTo(enemy) < FireballReach).MinBy(DistanceTo);
        if (playerTarget is not null)
            playerShootRoutine = Run(PlayerShoot());
    }

    private IEnumerator<Wait> PlayerShoot()
    {
        SetCastingFireball(true);
        yield return Wait.Seconds(FireballWindUp);
        Stage
            .Create(playerProjectilePrefab, Position)
            .Get<Projectile>()
            .Initialize(playerTarget, playerProjectileSpeed, playerAttackDamage);
        SetCastingFireball(false);
    }

    private void SetCastingFireball(bool casting)
    {
        isCastingFireball = casting;
        MyAnimator.SetBool(Anim.FireBallAttack, casting);
    }

    private float DistanceTo(SceneObject enemy) => Position.DistanceTo(enemy.Position);
}

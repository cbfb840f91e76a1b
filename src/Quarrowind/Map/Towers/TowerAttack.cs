/*
 * Moves an area attack from its source towards a point and applies damage and side effects to the
 * enemies it touches. Aim has to be called before OnStart, which copies damage, speed and name
 * from the tower or unit that fired. Each frame first deals with the enemies in contact and then
 * moves. Whirl and web stop at the destination, while a beam only takes its direction from it and
 * travels on until it has left its start behind.
 */
namespace Quarrowind.Map;

/// <summary>The jinn's whirl, the spider's web, or a trap ally's beam. It hits each enemy that it touches once.</summary>
public sealed class TowerAttack : AreaAttack
{
    private const float SlowSeconds = 1.5f;
    private const float KnockBackSeconds = 0.5f;
    private const float StunSeconds = 4;

    public Sprite? spiderWebSprite;

    /// <summary>They give the spread web its shape.</summary>
    public BoxCollider[] addGiantWebColliders = [];

    private SceneObject? rangeGO;
    private Vector2 destination;
    private Vector2 attackStartPosition;
    private float moveSpeed;

    private bool IsBeam => cardName is Kinds.MedusaAlly or Kinds.BeholderAlly;

    /// <summary>An attack that nobody aims removes itself.</summary>
    public void Aim(SceneObject source, Vector2 target) => (rangeGO, destination) = (source, target);

    protected override bool CanHit(SceneObject other) => other.Tag == Tags.Enemy;

    protected override void OnStart()
    {
        if (!rangeGO.Exists())
        {
            Object.Destroy();
            // Keeps OnFrame from running without a source until the object is gone.
            Enabled = false;
            return;
        }
        // The figures are copied once, so an upgrade of the tower during the flight does not
        // change this shot.
        if (rangeGO.Find<Tower>() is { } tower)
            (attackDamage, moveSpeed, cardName) = (tower.damage, tower.projectileSpeed, tower.towerName);
        else if (rangeGO.Find<Unit>() is { } ally)
            (attackDamage, moveSpeed, cardName) = (ally.attackDamage, ally.projectileSpeed, ally.enemyName);

        attackStartPosition = rangeGO.Position;
        Spawn(left: attackStartPosition.X > destination.X);
        if (IsBeam)
            TurnAlong(destination - attackStartPosition);
    }

    protected override void OnFrame()
    {
        foreach (var target in Targets)
        {
            // The first contact strikes. A beam goes on pushing the same enemy on later frames for
            // as long as they touch.
            if (Unhit(target) is { } enemy)
                Strike(enemy);
            else if (IsBeam && target.Exists() && TargetsHit.Contains(target))
                Push(target.Get<Monster>());
        }

        if (IsBeam)
            Shine();
        else
            Fly();
    }

    private void Strike(Monster enemy)
    {
        if (IsBeam)
            enemy.KnockBack(KnockBackSeconds);
        Hit(enemy);
        if (cardName == Kinds.SpiderTower)
            enemy.Slow(SlowSeconds);
        else if (cardName == Kinds.MedusaAlly)
            enemy.Stun(StunSeconds);
    }

    /// <summary>
    /// The push heads for the start of the enemy's route, at the same speed as the beam. Bosses,
    /// and enemies whose route is not found, stay where they are.
    /// </summary>
    private void Push(Monster enemy)
    {
        if (enemy.IsBoss || LevelManager.Instance.RouteOf(enemy.pathNum) is not { } route)
            Log.Write("No Knockback on Bosses");
        else
            enemy.Position = enemy.Position.MovedTowards(route.portalStartSpawn.Corner, moveSpeed * DeltaTime);
    }

    private void Fly()
    {
        Position = Position.MovedTowards(destination, moveSpeed * DeltaTime);
        // The position keeps matching after arrival. Without the IsEnding test the web would
        // spread, and its sound play, again on every frame until the end.
        if (!Position.Matches(destination) || IsEnding)
            return;
        if (cardName == Kinds.SpiderTower)
            SpreadWeb();
        else
            EndIn(0.2f);
    }

    private void SpreadWeb()
    {
        // A running animation could replace the web sprite that is set next.
        Animator.Enabled = false;
        View.Sprite = spiderWebSprite;
        SoundManager.Instance.PlaySpiderHitSound();
        // The wider shape can catch more enemies during the web's last second; those already hit
        // are not struck again.
        foreach (var strand in addGiantWebColliders)
            strand.Enabled = true;
        EndIn(1);
    }

    // A beam aimed at its own start goes nowhere, and ends at once.
    private void Shine()
    {
        var shootDirection = (destination - attackStartPosition).Direction();
        Position += shootDirection * moveSpeed * DeltaTime;
        if (shootDirection != Vector2.Zero && !HasLeft(attackStartPosition))
            return;
        // Enemies still in the beam are released here, as its push is over.
        foreach (var target in Targets)
            target.Get<Unit>().knockedBack = false;
        // This can be reached again while the beam lingers, so the trap ally's removal is ordered
        // only the first time.
        if (!IsEnding)
            rangeGO!.Destroy(Unit.TrapLinger);
        EndIn(Unit.TrapLinger);
    }
}

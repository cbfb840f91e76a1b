namespace Quarrowind.Creatures;

/// <summary>An enemy's straight shot, or a skull's blast. It hits every ally and the orb that it touches, once each.</summary>
public sealed class MonsterAttack : AreaAttack
{
    private const float StunSeconds = 0.5f;
    private const int BurnDamage = 3;

    /// <summary>The shooter.</summary>
    public Monster rangeGO = null!;

    private Vector2 attackStartPosition;
    private Vector2 shootDirection;
    private float moveSpeed;

    private bool IsBlast => cardName == Kinds.Skull;

    protected override bool CanHit(SceneObject other) => other.Tag is Tags.Ally or Tags.Portal;

    protected override void OnStart()
    {
        (attackDamage, moveSpeed, cardName) = (rangeGO.attackDamage, rangeGO.projectileSpeed, rangeGO.enemyName);
        attackStartPosition = rangeGO.Position;
        if (rangeGO.target.Exists())
            shootDirection = (rangeGO.target.Position - attackStartPosition).Direction();
        Spawn(left: shootDirection.X < 0);
        if (!IsBlast)
            TurnAlong(shootDirection);
    }

    protected override void OnFrame()
    {
        if (!IsBlast && !(rangeGO.Exists() && rangeGO.IsActive && rangeGO.target.Exists()))
            Object.Destroy();
        foreach (var target in Targets)
            Strike(target);

        if (IsBlast)
        {
            Run(GameManager.SkullAttackDeathRoutine(rangeGO, 0.5f));
            EndIn(1);
            return;
        }
        Position += shootDirection * moveSpeed * DeltaTime;
        // A shot fired from right on top of its target goes nowhere, and would never leave.
        if (HasLeft(attackStartPosition) || shootDirection == Vector2.Zero)
            EndIn(0.2f);
    }

    private void Strike(SceneObject target)
    {
        if (Unhit(target) is { } ally)
        {
            Hit(ally);
            Afflict(ally);
        }
        else if (!TargetsHit.Contains(target) && target.Find<EndWayPoint>() is { } orb)
        {
            orb.TakeDamage(attackDamage);
            TargetsHit.Add(target);
        }
    }

    private void Afflict(Monster ally)
    {
        switch (cardName)
        {
            case Kinds.Spider or Kinds.Medusa:
                ally.Stun(StunSeconds);
                break;
            case Kinds.Vampire when rangeGO.Exists():
                rangeGO.ShowHealHeart();
                rangeGO.VampireSpecial(attackDamage);
                break;
            case Kinds.FireImp:
                ally.dotBurn.Apply(seconds: 1.5f, BurnDamage, interval: 0.75f);
                break;
            case Kinds.Skull:
                ally.dotBurn.Apply(seconds: 4, BurnDamage, interval: 1);
                break;
        }
    }
}

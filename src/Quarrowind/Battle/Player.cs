/*
 * Walks the hero to mouseClickPosition and chooses his animation. OnStep moves him through
 * ClickToMove, which also tries to cast a waiting card as he nears its target, while OnFrame picks
 * the animation layer and runs the fireball. The two meet in direction: walking writes it, and
 * HandleLayers reads it to tell walking from standing.
 */
namespace Quarrowind.Battle;

/// <summary>The hero. This file holds his walking; casting cards and the fireball have their own.</summary>
public sealed partial class Player : Component
{
    private const float WalkingSpeed = 2;
    private const int spriteSortingOrder = 31;

    /// <summary>Where he is walking to, if anywhere.</summary>
    public Vector2? mouseClickPosition;

    /// <summary>Left or right while he walks that way, up while he walks straight up or down, else zero.</summary>
    public Vector2 direction;

    /// <summary>The loading screen has gone.</summary>
    public bool playerIsActive;

    /// <summary>A rook is carrying him.</summary>
    public bool rookSpecial;

    public Stat health = null!;

    private Vector2 lastKnownDirection = Vector2.UnitX;

    public static Player Instance => Find() ?? throw new InvalidOperationException("The scene has no hero.");

    public AnimationMachine MyAnimator { get; private set; } = null!;
    public SpriteView MySpriteRenderer { get; private set; } = null!;

    public static Player? Find() => Cached<Player>.Find();

    /// <summary>
    /// The damage number appears for every hit, but the death animation is triggered only once
    /// health is 0 or less.
    /// </summary>
    public void TakeDamage(float damage)
    {
        health.CurrentValue -= damage;
        CombatTextManager.MyInstance?.CreateText(Position, $"{damage}", SCTTYPE.DAMAGE, crit: false);
        if (health.CurrentValue > 0)
            return;
        direction = Vector2.Zero;
        MyAnimator.SetTrigger(Anim.HeroDie);
    }

    /// <summary>
    /// A distance exactly equal to the range counts as in range.
    /// </summary>
    public bool InRangeCheckDistance(float rangeToCheck, Vector2 targetPos) =>
        Position.DistanceTo(targetPos) <= rangeToCheck;

    protected override void OnCreate() =>
        (MyAnimator, MySpriteRenderer) = (Object.Get<AnimationMachine>(), Object.Get<SpriteView>());

    protected override void OnStart() => playerAttackDamage = PlayerDetailsManager.Instance.fireBallAttackDamage;

    protected override void OnStep()
    {
        if (!rookSpecial)
            ClickToMove();
    }

    protected override void OnContactBegin(SceneObject other) => OnContactStay(other);

    protected override void OnContactStay(SceneObject other)
    {
        if (other.Tag != Tags.Tile)
            return;
        MySpriteRenderer.Order = DrawOrder.InRow(Cell.At(Position), spriteSortingOrder);
        // Half a cell from a click is near enough. A cast is his only way to arrive at a card's target.
        if (MyTarget is null && mouseClickPosition is { } goal && InRangeCheckDistance(LevelManager.TileSize / 2, goal))
            mouseClickPosition = Position;
    }

    protected override void OnFrame()
    {
        if (LevelManager.Find() is not { loadScreen.Shown: false } || !playerIsActive || rookSpecial)
            return;
        HandleLayers();
        Attack();
    }

    private void ClickToMove()
    {
        // A goal set during a cast is not followed, and StandIdle clears it when the cast ends.
        if (mouseClickPosition is not { } goal || IsAttacking)
            return;
        // A goal other than the card's target means he was sent elsewhere. CancelCast clears
        // MyTarget but keeps the goal, so he walks on in this same step and the CastCard below is
        // skipped.
        if (MyTarget is { } castTarget && !goal.Matches(castTarget))
            CancelCast();

        if (goal.Matches(Position))
            direction = Vector2.Zero;
        else
            Move(goal);
        // Tried on each step, since CastCard does nothing until the target is in range.
        if (MyTarget is not null)
            CastCard();
    }

    private void Move(Vector2 goal)
    {
        Position = Position.MovedTowards(goal, WalkingSpeed * DeltaTime);
        AnimatePlayer(goal, Position);
    }

    /// <summary>
    /// Sideways wins over vertical: from (3, 9) to (5, 2) gives (1, 0). Walking straight down also
    /// gives up, and equal points leave direction as it was.
    /// </summary>
    private void AnimatePlayer(Vector2 dest, Vector2 cur)
    {
        if (dest.X != cur.X)
            direction = new Vector2(Math.Sign(dest.X - cur.X), 0);
        else if (dest.Y != cur.Y)
            direction = Vector2.UnitY;
    }

    private void HandleLayers()
    {
        if (direction == Vector2.Zero)
        {
            ActivateLayer(IsAttacking || isCastingFireball ? Anim.AttackLayer : Anim.IdleLayer);
            return;
        }
        // Vertical walking has no X, so the last sideways direction is kept to decide which way he
        // faces.
        if (direction.X != 0)
            lastKnownDirection = direction;
        ActivateLayer(Anim.WalkLayer);
        MyAnimator.SetFloat(Anim.HeroFacing, lastKnownDirection.X);
    }

    private void ActivateLayer(string layerName) => MyAnimator.ShowOnlyLayer(layerName);
}

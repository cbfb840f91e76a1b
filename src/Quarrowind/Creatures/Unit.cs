namespace Quarrowind.Creatures;

/// <summary>
/// What every creature does each frame. Its object's tag makes it an enemy, an ally or a demonstration, and its
/// <see cref="enemyName"/> picks the rules of its kind.
/// </summary>
public abstract partial class Unit : Component
{
    public string enemyName = "";
    public float speed;
    public Sprite? spriteLeft;
    public Sprite? spriteRight;
    public SoundClip? monsterSoundEffect;

    /// <summary>Only allies have one.</summary>
    public AllySummonsAggro? aggroRing;

    public AnimationMachine myAnimator = null!;
    public SpriteView spriteRenderer = null!;

    /// <summary>Its place within its row's drawing order; 0 until it has one.</summary>
    public int spriteSortingOrder;

    /// <summary>What it walks to and attacks: a creature, or the orb.</summary>
    public SceneObject? target;
    public bool isDead;
    public bool doneScaling;

    /// <summary>An enemy has yet to leave the cells around its portal.</summary>
    public bool inPortalZone;

    /// <summary>A boss is raging, and does nothing else.</summary>
    public bool monsterAngered;

    private protected CustomTag customTag = null!;

    /// <summary>It takes part in the battle. An inactive creature cannot be hurt, and its timers stand still.</summary>
    public bool IsActive { get; set; }

    public Cell GridPosition { get; set; }

    public bool FacesLeft => myAnimator.FacesLeft();
    public bool IsFlyer => enemyName is Kinds.GiantMosquito or Kinds.Rook;
    public bool IsBoss => enemyName is Kinds.Jojo or Kinds.MidKnight or Kinds.Omega;

    /// <summary>The target, when that is a creature that can still be fought.</summary>
    public Monster? LivingTarget =>
        target.Exists() && target.Find<Monster>() is { IsActive: true } creature ? creature : null;

    private protected static GameManager Battle => GameManager.Instance;

    /// <summary>An ally that a card put on the map, and which takes its numbers from that card.</summary>
    private protected bool ComesFromCard => Object.Tag == Tags.Ally && !customTag.HasTag(Tags.AllySummon);

    public abstract void TakeDamage(int damage);

    public void Animate(Vector2 currentPos, Vector2 newPos) => myAnimator.Face(currentPos, newPos);

    public void AnimateAttack(Vector2 targetDestination)
    {
        SetAttackAnimationTrue();
        Animate(Position, targetDestination);
    }

    public void SetWalkAnimationTrue() => SetPose(walk: true);

    public void SetIdleAnimationTrue() => SetPose(idle: true);

    public void SetAttackAnimationTrue() => SetPose(attack: true);

    public void SetSpecialAttackAnimationTrue()
    {
        SetPose();
        myAnimator.SetBool(Anim.SpecialAttack, true);
    }

    public void SetAngeredAnimationTrue()
    {
        SetPose();
        myAnimator.SetBool(Anim.SpecialAttack, false);
        myAnimator.SetBool(Anim.Anger, true);
    }

    public void ActivateLayer(string layerName) => myAnimator.ShowOnlyLayer(layerName);

    protected override void OnCreate()
    {
        (customTag, myAnimator, spriteRenderer) = (
            Object.Get<CustomTag>(),
            Object.Get<AnimationMachine>(),
            Object.Get<SpriteView>()
        );
        speedOriginal = speed;
        GridPosition = Cell.At(Position);
        inPortalZone = Object.Tag != Tags.Ally;
        canSpecialAttack = IsDragonAlly;
        if (ComesFromCard)
        {
            var card = Player.Instance.CurrentCard;
            (attackCooldown, attackDamage) = (card.attackCoolDown, card.attackDamage);
            aggroRing!.distractionCount = card.maxDistractionCount;
        }
        if (Object.Tag == Tags.Ally)
            TurnFromHero();
    }

    protected override void OnFrame()
    {
        if (isDead)
            PlayDeath();
        if (!IsActive || !TickStatus() || monsterAngered)
            return;
        if (onCooldown)
            WaitForCoolDown();

        if (Object.Tag == Tags.Ally)
            AllyMove();
        else if (Object.Tag == Tags.Demo)
            EnemyMove();
        else if (Object.Tag == Tags.Enemy)
        {
            if (spriteSortingOrder == 0)
                spriteSortingOrder = Battle.globalSpriteSortingOrder++;
            inPortalZone = inPortalZone && LevelManager.Instance.StartingPortalTiles.Contains(GridPosition);
            EnemyMove();
        }
    }

    protected override void OnLateFrame()
    {
        if (enemyName == Kinds.DragonAlly && myAnimator.GetBool(Anim.Idle))
            Animate(Player.Instance.Position, Position);
        else if (enemyName == Kinds.Dragon && target.Exists() && !HasPose)
            Animate(Position, target.Position);
    }

    protected override void OnContactBegin(SceneObject other)
    {
        if (other.Tag == Tags.Tile)
            SortByRow();
        else if (other.Tag == Tags.Enemy && enemyName == Kinds.CobraAlly)
            trapTargets.Add(other.Get<Monster>());
    }

    protected override void OnContactStay(SceneObject other)
    {
        if (other.Tag == Tags.Tile)
            SortByRow();
        else if (other.Tag == Tags.Enemy && Object.Tag == Tags.Ally)
            RefillQueue(other);
    }

    private protected void PlayDeath()
    {
        myAnimator.Enabled = true;
        myAnimator.SetTrigger(Anim.Die);
    }

    private bool HasPose =>
        myAnimator.GetBool(Anim.Attack) || myAnimator.GetBool(Anim.Idle) || myAnimator.GetBool(Anim.Walk);

    private void SetPose(bool walk = false, bool idle = false, bool attack = false)
    {
        myAnimator.SetBool(Anim.Walk, walk);
        myAnimator.SetBool(Anim.Idle, idle);
        myAnimator.SetBool(Anim.Attack, attack);
    }

    /// <summary>Also turns the picture, which the animation does not while the creature grows in.</summary>
    private void TurnFromHero()
    {
        Animate(Player.Instance.Position, Position);
        spriteRenderer.Sprite = FacesLeft ? spriteLeft : spriteRight;
    }

    private void SortByRow()
    {
        GridPosition = Cell.At(Position);
        spriteRenderer.Order = IsFlyer ? DrawOrder.Flyers : DrawOrder.InRow(GridPosition, spriteSortingOrder);
    }
}

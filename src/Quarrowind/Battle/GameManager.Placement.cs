namespace Quarrowind.Battle;

// From a card's release over the map to its tower or ally standing there.
public sealed partial class GameManager
{
    private const float SpotSpacing = 0.25f;

    // What the map, the drag handlers and the camera know of the pointer.

    /// <summary>No hand card is being dragged.</summary>
    public bool dragEnd = true;

    /// <summary>A release over the map sends the hero there.</summary>
    public bool clickPlayerMove = true;

    /// <summary>The press began on open map, so it may pan the camera.</summary>
    public bool screenMove;
    public bool secondAttackOverGameObjectOrUnplayableTile;

    /// <summary>Sends the hero to cast the card. False for a tower, whose cells the caller must reserve.</summary>
    public bool PlayCard(HandSlot card, Vector2 position)
    {
        card.handCardEnabled = false;
        EnableCards(false);
        var type = card.Card!.cardType;
        if (type == CardType.Attack)
            attackCardPosition = MapManager.Instance.TargetPoint;
        PlayerSetup(card, position);
        return type != CardType.Tower;
    }

    public void PlayerSetup(HandSlot card, Vector2 position)
    {
        var hero = Player.Instance;
        (hero.mouseClickPosition, hero.MyTarget, hero.myCurrentCardObject) = (position, position, card);
        hero.isRunningToCast = true;
    }

    /// <summary>Builds the card's tower on the given cell and the one below, where it stands.</summary>
    public void PlayTower(Card card, Cell tile)
    {
        SoundManager.Instance.PlayTowerSound();
        var root = CreateFromAllyList(card.cardName, tile.Offset(0, -1).Centre);
        Run(ScaleIn(root));

        var tower = root.FindBelow<Tower>()!;
        tower.spriteSortingOrder = globalSpriteSortingOrderForTowers++;
        tower.body.Order = DrawOrder.InRow(tile, tower.spriteSortingOrder);
        if (tower is DemonTower)
            globalSpriteSortingOrder++;
        (tower.attackCooldown, tower.damage) = (card.attackCoolDown, card.attackDamage);
        tower.footprint = Footprint.Of(card, tile);
        MapManager.Instance.Settle(tower);
        foreach (var cell in Footprint.Block(tile))
            Log.Write($"GridPosiitons added: {cell}");
        TallyPlay(card);
    }

    public void PlaySummon(Card card, Cell tile)
    {
        SoundManager.Instance.PlaySummonSound();
        var ally = CreateAlly(card.cardName, tile.Centre);
        Run(ScaleIn(ally.Object, ally.IsTrap ? Unit.WaitingTrapScale : 1));
        if (ally.IsTrap)
            Run(ScaleCobraRange(ally.aggroRing!, card.cardName));
        Run(AnimateAfterScale(ally.Object));
        TakeSortingOrder(ally, tile);
        Muster(ally, ally.Position);
        TallyPlay(card);
    }

    /// <summary>Calls up an ally that no card plays directly. It grows in for as long as the host lasts.</summary>
    public Monster SummonAlly(string template, Vector2 position, Component host)
    {
        var ally = CreateAlly(template, position);
        host.Run(ScaleIn(ally.Object));
        host.Run(AnimateAfterScale(ally.Object));
        TakeSortingOrder(ally, Cell.At(position));
        Muster(ally, position);
        return ally;
    }

    /// <summary>The first spot from this one to the right that is no ally's home.</summary>
    public static Vector2 CheckOtherAllyLocations(Vector2 location)
    {
        while (Stage.Tagged(Tags.Ally).Any(ally => ally.Get<Unit>().originalSummonLocation?.Matches(location) == true))
            location.X += SpotSpacing;
        return location;
    }

    /// <summary>Grows the object from a tenth of full size; at a rate of 1 that takes a second.</summary>
    public static IEnumerator<Wait> ScaleIn(SceneObject target, float to = 1, float rate = 1) =>
        Scale(new Vector2(0.1f), new Vector2(to), target, rate);

    public static IEnumerator<Wait> Scale(Vector2 from, Vector2 to, SceneObject target, float progressTime)
    {
        for (var progress = 0f; progress <= 1; progress += DeltaTime * progressTime)
        {
            if (!target.Exists())
            {
                Log.Write("Monster Died While Scaling!");
                yield break;
            }
            target.LocalScale = Vector2.Lerp(from, to, progress);
            yield return Wait.Frame;
        }
        target.LocalScale = to;
        target.Find<Unit>()?.doneScaling = true;
    }

    public static IEnumerator<Wait> AnimateAfterScale(SceneObject goToAnimate)
    {
        yield return Wait.Seconds(1);
        goToAnimate.Get<AnimationMachine>().Enabled = true;
    }

    private static IEnumerator<Wait> ScaleCobraRange(AllySummonsAggro ring, string cardName) =>
        ScaleIn(ring.Object, TrapRingScale(cardName));

    /// <summary>The scale to which a trap's ring grows.</summary>
    public static float TrapRingScale(string cardName) =>
        cardName switch
        {
            Kinds.Cobra => 30,
            Kinds.Beholder => 40,
            _ => 50,
        };

    private static SceneObject CreateFromAllyList(string template, Vector2 position) =>
        Stage.Create(AllyListManager.Instance.GetAllyPrefab(template)!, position);

    private static Monster CreateAlly(string template, Vector2 position) =>
        CreateFromAllyList(template, position).Get<Monster>();

    private void TakeSortingOrder(Monster ally, Cell cell)
    {
        ally.spriteSortingOrder = globalSpriteSortingOrder++;
        ally.spriteRenderer.Order = DrawOrder.InRow(cell, ally.spriteSortingOrder);
        ally.GridPosition = cell;
    }

    /// <summary>Starts a new ally off, with a name and a home of its own.</summary>
    private void Muster(Monster ally, Vector2 home)
    {
        ally.Spawn();
        ally.Named($"Gob{summonName++}");
        ally.originalSummonLocation = CheckOtherAllyLocations(home);
    }
}

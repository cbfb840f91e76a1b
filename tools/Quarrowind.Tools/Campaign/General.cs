/*
 * Plays one battle until the game is over and reports the lives and time it took. Fight alternates
 * Glance, which advances the clock and rebuilds the list of enemies, with Act, which tries actions
 * in order of priority until one is taken up. Act reads the list that the last Glance left, so
 * Glance has to run first. Longer undertakings, such as an upgrade or a cast beyond the view, are
 * spread over several turns, with the state of the game itself showing how far they have come.
 */
namespace Quarrowind.Tools;

public readonly record struct Outcome(int LivesLeft, int LivesLost, double Seconds);

/// <summary>
/// The scripted player in battle. He reads only what is on the map and the HUD, never the order of the pile or the
/// waves to come, and acts only through the pointer.
/// </summary>
public sealed partial class General
{
    private const float LongestBattleSeconds = 3600;
    private const int TicksPerGlance = 10;

    /// <summary>An enemy this near the orb is worth crystals that were being saved for a tower.</summary>
    private const float Alarm = 4;

    private readonly Playtest game;
    private readonly GameManager battle = GameManager.Instance;
    private readonly Player hero = Player.Instance;
    private readonly Survey survey = new(LevelManager.Instance);

    /// <summary>Nearest to the orb first.</summary>
    private List<Sighting> enemies = [];

    /// <summary>
    /// The sites are counted here, before Fight has built anything, because occupied cells could
    /// change what CanPlay allows.
    /// </summary>
    public General(Playtest game) => (this.game, TowerSites) = (game, survey.CountSites());

    public int TowerSites { get; }

    private IEnumerable<HandSlot> Hand => battle.HandCards.Where(slot => slot.Card is not null);
    private IEnumerable<HandSlot> Playable => Hand.Where(slot => slot.dragDrop.IsRunning);
    private bool InDanger => enemies is [{ ToOrb: < Alarm }, ..];

    public Outcome Fight()
    {
        // Only drops add to the losses, so regained lives do not cancel them: 10, 8, 9, 7 gives 4
        // lost.
        var (start, lives, lost) = (game.Stage.Clock.Time, battle.Lives, 0);
        // The list is fixed before the first click, since closing a hint can change which buttons
        // are reachable.
        foreach (var hint in game.ReachableButtons.Where(button => button.Object.Name == "close").ToList())
            game.Click(hint);
        while (!battle.gameOver)
        {
            if (game.Stage.Clock.Time - start > LongestBattleSeconds)
                throw new TimeoutException($"{SceneNames.Active} does not end.");
            Glance();
            // The glance has just run the clock, so the battle may have ended since the loop's own
            // check.
            if (game.IsRested && !hero.IsBusyWithCard && !battle.gameOver)
                Act();
            (lost, lives) = (lost + Math.Max(0, lives - battle.Lives), battle.Lives);
        }
        return new Outcome(battle.Lives, lost, game.Stage.Clock.Time - start);
    }

    private void Glance()
    {
        // Positions are copied before the ticks; the difference afterwards gives each velocity. An
        // enemy that was not there before counts as standing still.
        var before = battle.activeMonsters.ToDictionary(enemy => enemy, enemy => enemy.Position);
        game.Tick(TicksPerGlance);
        enemies =
        [
            .. battle
                .activeMonsters.Where(enemy => enemy.IsActive && enemy.spriteRenderer.Enabled)
                .Select(enemy =>
                {
                    var moved = enemy.Position - before.GetValueOrDefault(enemy, enemy.Position);
                    // A move of more than 1 within one glance is taken as a jump, not as walking,
                    // and would spoil the prediction in After.
                    return new Sighting(
                        enemy,
                        enemy.Position,
                        moved.Length() > 1 ? Vector2.Zero : moved / (TicksPerGlance * Clock.TickLength),
                        survey.ToOrb(enemy)
                    );
                })
                .OrderBy(sighting => sighting.ToOrb),
        ];
    }

    private void Act()
    {
        // Holds back the price of the cheapest tower in hand, or nothing if there is none. With 30
        // crystals and a tower at 20, 10 are spare; a negative result simply rules out cards that
        // cost anything.
        var savings = InDanger
            ? 0
            : Hand.Where(slot => slot.Card!.cardType == CardType.Tower).Min(slot => (int?)slot.Card!.crystalCost) ?? 0;
        var spare = battle.Currency - savings;
        // The first action to return true ends the turn. FinishUpgrade leads because BeginUpgrade
        // only selects the tower, and the button is pressed on a later turn.
        _ =
            FinishUpgrade()
            || (InDanger && Strike(spare))
            || Build()
            || BeginUpgrade()
            || Strike(spare)
            || Summon(spare)
            || Dig()
            || CallWave()
            || Chase();
    }

    private bool Build()
    {
        if (
            Playable.Where(slot => slot.Card!.cardType == CardType.Tower).MaxBy(slot => slot.Card!.crystalCost)
            is not { } slot
        )
            return false;
        // A tower without any site is thrown away, so that it does not block the hand.
        return survey.SiteFor(slot.Card!, hero.Position) is { } site ? Cast(slot, site.Centre) : Discard(slot);
    }

    private bool BeginUpgrade()
    {
        // A tower with no further upgrade has a null price, and that comparison is false, so it
        // drops out. The whole currency counts here, not just the spare part.
        var tower = MapManager
            .Instance.tileToTowerRef.Values.Where(tower => tower.Shoots && tower.NextUpgrade?.Price <= battle.Currency)
            .MinBy(tower => tower.NextUpgrade!.Price);
        return tower is not null && Tap(tower.footprint[0].Centre);
    }

    private bool FinishUpgrade()
    {
        if (battle.selectedTower is null || !game.Offers("Upgrade"))
            return false;
        game.Click("Upgrade");
        return true;
    }

    private bool Summon(int crystals)
    {
        // The foremost enemy on foot that nobody holds up: its target is missing, gone or a
        // portal.
        var walker = enemies.Find(enemy =>
            !enemy.Enemy.IsFlyer && (enemy.Enemy.target is null or { Tag: Tags.Portal } || !enemy.Enemy.target.Exists())
        );
        var slot = Playable
            .Where(slot => slot.Card!.cardType == CardType.Summon && slot.Card.crystalCost <= crystals)
            .MaxBy(slot => slot.Card!.crystalCost);
        if (slot is null)
            return false;
        // An ally whose time runs out is kept for when there is someone to fight.
        var isWanted =
            AllyTable.Summons[slot.Card!.cardName].Lifetime > 0
                ? enemies is [{ ToOrb: < 9 }, ..]
                : walker is not null || CardDeckManager.Instance.cardsRemaining > 0;
        return isWanted
            && NearestSpot(slot.Card, survey.PostFor(walker?.Enemy, hero.Position), within: 2) is { } spot
            && Cast(slot, spot);
    }

    private bool Strike(int crystals)
    {
        var hasCardsToCome = CardDeckManager.Instance.cardsRemaining > 0;
        // Rates each affordable attack against the six enemies nearest the orb. The walk is in
        // seconds, at 2 units each: 6 away with a rangeToCast of 16 gives (6 - 2) / 2 = 2, so the
        // aim is where the enemy will be after 2.6. Harm of 40 for 5 crystals, a walk of 1 and 2
        // left to the orb is worth 40 / 5 / 2 / 4 = 1.
        var best = (
            from slot in Playable
            let card = slot.Card!
            where card.cardType == CardType.Attack && card.crystalCost <= crystals
            from enemy in enemies.Take(6)
            where hasCardsToCome || enemy.ToOrb < 6
            let walk = Math.Max(0, hero.Position.DistanceTo(enemy.Position) - card.rangeToCast / 8) / 2
            let spot = NearestSpot(card, enemy.After(walk + 0.6f), within: 0.8f)
            where spot is not null && walk < 3
            let harm = enemies
                .Where(other => other.After(walk + 0.6f).DistanceTo(spot.Value) < 1.1f)
                .Sum(other => Math.Min(other.Health, Math.Max(2 * card.attackDamage, 10)))
            where harm >= 4 * card.crystalCost || enemy.ToOrb < Alarm
            select (Slot: slot, Spot: spot.Value, Worth: harm / card.crystalCost / (1 + walk) / (2 + enemy.ToOrb))
        ).ToList();
        // The count is checked first because MaxBy throws on an empty list of tuples.
        return best.Count > 0 && best.MaxBy(choice => choice.Worth) is var (chosen, point, _) && Cast(chosen, point);
    }

    /// <summary>Between waves, with crystals to spare and towers still in the pile, he throws his weakest card away.</summary>
    private bool Dig()
    {
        var towersInDeck = MenuManager.Instance.myDeckList.Count(key => CardTable.Get(key).cardType == CardType.Tower);
        var towersSeen = battle.discardPile.Count(card => card.cardType == CardType.Tower);
        var isStuck =
            enemies.Count == 0
            && Hand.All(slot => slot.Card!.cardType != CardType.Tower)
            && battle.Currency >= 25
            && towersSeen < towersInDeck;
        return isStuck && Hand.MinBy(slot => slot.Card!.crystalCost) is { } weakest && Discard(weakest);
    }

    private bool CallWave()
    {
        // Asking for the button first matters, since NextWave would otherwise wait for it and time
        // out.
        if (battle.activeMonsters.Exists(enemy => enemy.IsActive || enemy.isDead) || !game.Offers(nameof(NextWaveBtn)))
            return false;
        game.NextWave();
        return true;
    }

    /// <summary>Keeps the foremost enemy within reach of the fireball, or of whatever circles the hero.</summary>
    private bool Chase()
    {
        var goal = enemies is [var first, ..] ? first.After(1) : survey.PostFor(null, survey.Orb);
        var reach = game.Stage.Find<AttackCircling>() is null ? 2 : 0.8f;
        // A click already made near the goal also counts, so he is not sent to the same place
        // again on each turn.
        if (hero.Position.DistanceTo(goal) < reach || hero.mouseClickPosition?.DistanceTo(goal) < reach)
            return false;
        return OpenGroundNear(goal) is { } step && Tap(step);
    }
}

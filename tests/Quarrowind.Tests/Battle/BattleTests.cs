/*
 * Plays battles through a Playtest, which drags cards, clicks buttons and lets game time pass, and
 * then checks the battle, the screen or the save. A test starts from a prepared save or from a
 * Shortcuts.Skirmish with chosen cards, and disposes of its game at the end. The calls chain
 * because they hand back the same game, so a chain reads as the player's moves in order. The waits
 * between them matter as much as the moves, since casts, draws and endings take time to play out.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class BattleTests
{
    /// <summary>
    /// Attackers and allies are cast on Road and towers on Field, the cell just below it.
    /// </summary>
    private static readonly Vector2 Road = new(1.5f, 0.5f);
    private static readonly Vector2 Field = new(1.5f, -0.5f);

    /// <summary>
    /// One long session in which later steps rest on earlier ones: the upgrade needs the tower, and
    /// the check after Resume needs the fast-forward that was switched on before.
    /// </summary>
    [Fact]
    public void Level1IsWonByPointerAndPaysItsRewards()
    {
        var save = Saves
            .AtLevel(1)
            .WithDeck([SkeletonArcher, Goblin, Wolf, Wolf, Goblin, Goblin], opening: SkeletonArcher);
        using var game = new Playtest(save).EnterLevel(1);
        var (battle, hero) = (game.Battle, Player.Instance);

        // A tower played far away, and called off by a click on the way there.
        game.DragCard(battle.HandCards[0], new Vector2(-3.5f, 3.5f)).Wait(0.5f);
        Assert.True(hero.isRunningToCast);
        game.ClickMap(Road).Wait(1);
        // With 20 crystals still in hand and no tower in the list, the cast that was called off
        // was neither paid for nor built.
        Assert.Equal((20, 0), (battle.Currency, MapManager.Instance.isEmptyTowerList.Count));

        game.Cast(SkeletonArcher, Field).ClickMap(Field).Click("Upgrade").ClickMap(Road);
        Assert.Equal(2, game.Stage.Find<Tower>()!.Level);

        // Noted before the discard, after which the slot may hold another card.
        var discarded = battle.HandCards[1].Card;
        game.Click("fast").Discard(battle.HandCards[1]);
        Assert.Equal((discarded, 2f), (battle.discardPile[^1], game.Stage.Clock.Scale));

        game.Wait(2).Drag(new Vector2(500, 200), new Vector2(900, 200));
        // The drag of 400 pixels would carry the camera further, but it stops exactly at the
        // bound.
        Assert.Equal(LevelManager.Instance.leftBound, game.Stage.Camera.Position.X);
        game.Drag(new Vector2(500, 200), new Vector2(430, 200));

        game.NextWave().Click("menu");
        var paused = game.Stage.Clock.Time;
        Assert.Equal(paused, game.Wait(1).Stage.Clock.Time);
        game.Click("Resume");
        // Resume goes back to normal speed, although the battle ran at double speed before the
        // menu opened.
        Assert.Equal((1f, false), (game.Stage.Clock.Scale, battle.fastForward));

        game.Cast(Goblin, Road).WaitUntil(() => battle.activeMonsters.Exists(enemy => enemy.Position.X > 0));
        game.Cast(Wolf, Road).NextWave().Wait(12).NextWave().WaitUntil(() => battle.gameOver, 90).Wait(0.3f);
        // A second roll is on offer only once the first has been made, and comes after an advert,
        // whose length is waited out below.
        Assert.False(game.Offers("Roll Again"));
        game.Follow("Roll").Click("Roll Again").Wait(AdvertPanel.Seconds + 0.5f).Follow("Roll", "Continue");
        Assert.Equal(["Main Menu"], game.ReachableButtons.Select(button => button.Object.Name));

        var saved = game.Saved;
        Assert.Equal(
            (2, 15, 10, save.copies[Goblin] + 2),
            (saved.currentLevel, saved.gameCurrency, saved.playerExp, saved.copies[Goblin])
        );
        // One finished cast of each card at level 1 earns its base experience and a tenth more, so
        // 10 would give 11. The archer's abandoned cast adds nothing.
        Assert.All(
            [SkeletonArcher, Goblin, Wolf],
            key => Assert.Equal(CardTable.Get(key).expGainOnPlay * 11 / 10, saved.exp[key])
        );
        game.Click("Main Menu").WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>
    /// Reads the save after a lost battle: the level reached stays at 24, while the one cast still
    /// earns 34/10 of its base. Together with the 11/10 of level 1, this fits (10 + level) / 10.
    /// </summary>
    [Fact]
    public void ADefeatCreditsCardExperienceAndNothingElse()
    {
        using var game = new Playtest(Saves.AtLevel(24).WithDeck([Goblin])).EnterLevel(24);
        game.Cast(Goblin, game.SpotFor(CardTable.Get(Goblin), Player.Instance.Position)!.Value);

        // The condition itself presses the wave button whenever it can be pressed, so the waves
        // pile up until the undefended hero loses.
        game.WaitUntil(() => game.ClickIfAble(game.Battle.waveBtn.Get<Button>()).Battle.gameOver, 300).Wait(0.3f);

        Assert.Contains(game.Texts, text => text.StartsWith("If you lose, you still gain card experience."));
        Assert.Equal(
            (24, CardTable.Get(Goblin).expGainOnPlay * 34 / 10),
            (game.Saved.currentLevel, game.Saved.exp[Goblin])
        );
        game.Click("Try Again").Wait(1).PressPlay();
        Assert.Equal((0, 1f), (game.Battle.wave, game.Stage.Clock.Scale));
    }

    /// <summary>
    /// A clear counts as the first when the level equals the one reached. The third case replays 16
    /// with 17 reached: it pays 1 and 2 instead of 5 and 10, brings no special card and leaves the
    /// save at 17, which is also level + 1.
    /// </summary>
    [Theory]
    [InlineData(14, 14, Jojo, false, false)]
    [InlineData(16, 16, SmallDragon, true, true)]
    [InlineData(16, 17, null, true, true)]
    [InlineData(8, 8, null, false, true)]
    public void AFirstClearPaysMoreAndSomeLevelsLeadOnlyToTheMenu(
        int level,
        int reached,
        string? special,
        bool next,
        bool again
    )
    {
        var before = Saves.AtLevel(reached);
        using var game = new Playtest(before).EnterLevel(level).Conquer();

        // A special card adds a screen of its own before the roll, and so one more button to
        // press.
        game.Follow(special is null ? ["Roll", "Continue"] : ["Next", "Roll", "Continue"]);

        var saved = game.Saved;
        Assert.Equal(
            level == reached ? (5, 10) : (1, 2),
            (saved.gameCurrency - before.gameCurrency, saved.playerExp - before.playerExp)
        );
        Assert.Equal(special is null ? 1 : 2, saved.copies.Values.Sum() - before.copies.Values.Sum());
        Assert.True(special is null || saved.hasCard[special]);
        Assert.Equal(
            (level + 1, next, again),
            (saved.currentLevel, game.Offers("Next Level"), game.Offers("Play Again"))
        );
    }

    /// <summary>
    /// The second comparison guards the first: if the seed had no effect on the record, equal lists
    /// would prove little.
    /// </summary>
    [Fact]
    public void TheSameSeedAndInputGiveTheSameBattleWithAndWithoutFastForward()
    {
        Assert.Equal(Record(fast: false), Record(fast: true));
        Assert.NotEqual(Record(fast: false), Record(fast: false, seed: 2));

        static List<string> Record(bool fast, int seed = 1)
        {
            using var game = new Playtest(Saves.AtLevel(14), seed).EnterLevel(14);
            // The slow run clicks the currency display instead, so that both runs make the same
            // number of clicks.
            game.Click(fast ? game.Battle.fastForwardBtn : game.Battle.currencyText.Object.Parent!);
            foreach (var slot in game.Battle.HandCards)
                game.DragCard(slot, game.SpotFor(slot.Card!, new Vector2(-3, 0))!.Value).Wait(5);
            game.NextWave();

            // Frames of one game tick each, which come twice as often when fast-forwarding.
            var ticks = new List<string>();
            while (ticks.Count < 1800)
            {
                // At double speed half the real time makes one tick, so entry n stands for the
                // same game tick in both lists.
                game.Stage.Advance(Clock.TickLength / game.Stage.Clock.Scale);
                ticks.Add(
                    $"{game.Battle.Currency} {string.Join(' ', game.Battle.activeMonsters.Select(enemy => $"{enemy.enemyName}{enemy.Position}{enemy.Wounds()}"))}"
                );
            }
            return ticks;
        }
    }

    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(1, true, 1, 0)]
    [InlineData(2, false, 2, 0)]
    [InlineData(3, false, 3, 0)]
    [InlineData(7, true, 3, 4)]
    public void TheDealFillsWhatSlotsItCanWithTheOpeningCardFirst(int size, bool opening, int inHand, int inPile)
    {
        // Bat goes in last: a deck of 7 is six Wolves and then Bat. It can therefore lead the hand
        // only by being the opening card. Otherwise the opening card is Cobra, which the deck
        // lacks.
        string[] deck = [.. Enumerable.Range(0, size).Select(index => index == size - 1 ? Bat : Wolf)];
        using var game = new Playtest(Saves.AtLevel(9).WithDeck(deck, opening ? Bat : Cobra)).EnterLevel(1);

        var hand = game.Battle.HandCards;
        Assert.Equal(
            (inHand, inPile),
            (hand.Count(slot => slot.dragDrop.IsRunning), CardDeckManager.Instance.cardsRemaining)
        );
        // A slot left without a card is masked, so a deck of 1 leaves two masks.
        Assert.Equal(3 - inHand, hand.Count(slot => slot.mask.Shown));
        Assert.Equal(inPile > 0, hand[0].DiscardHandCard.Interactable);
        Assert.True(!opening || hand[0].Card!.cardName == Bat);
    }

    [Theory]
    [InlineData(Wolf, Dragon, false)]
    [InlineData(HellHound, Bat, true)]
    public void TheCardDrawnForASpentAttackIsGreyedByItsOwnCost(string spent, string drawn, bool playable)
    {
        using var game = Shortcuts.Skirmish(1, spent, drawn, drawn, drawn);
        var card = CardTable.Get(spent);
        // Pays for every use of the first card and leaves exactly the price of a Wolf. That is too
        // little for the Dragon, even though it would buy the spent Wolf again, and enough for the
        // Bat.
        game.Battle.Currency = card.crystalCost * card.totalCardUses + CardTable.Get(Wolf).crystalCost;

        for (var use = 0; use < card.totalCardUses; use++)
            game.Cast(spent, Road);

        Assert.Equal(
            (drawn, playable),
            (game.Battle.HandCards[0].Card!.cardName, game.Battle.HandCards[0].dragDrop.Enabled)
        );
    }

    [Fact]
    public void NoUpgradeIsSoldWhileACastIsPending()
    {
        using var game = Shortcuts
            .Skirmish(1, SkeletonArcher, SkeletonArcher, SkeletonArcher)
            .Cast(SkeletonArcher, Field);
        // Enough for one archer, so the pending cast and the upgrade compete for the same
        // crystals. Once the click on the road has called off the cast, the upgrade can be bought,
        // and no archer is affordable afterwards.
        game.Battle.Currency = CardTable.Get(SkeletonArcher).crystalCost;

        game.DragCard(game.Playable(SkeletonArcher)!, new Vector2(-3.5f, 3.5f)).ClickMap(Field);
        Assert.True(game.Battle.upgradePanel.Shown && !game.Offers("Upgrade"));
        game.ClickMap(Road).Wait(0.2f).ClickMap(Field).Click("Upgrade");

        Assert.Null(game.Playable(SkeletonArcher));
    }

    /// <summary>
    /// Each name has its arm in the switch below, except "defeat", which takes the default. A new
    /// name without an arm would also lose the battle.
    /// </summary>
    public static TheoryData<string> PopUps => ["discard", "menu", "options", "quit", "defeat"];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void APopUpOverTheBattleClosesTheTowerPanelAndItsStats(string popUp)
    {
        using var game = Shortcuts.Skirmish(1, FireImp, Wolf, Wolf, Wolf, Wolf).Cast(FireImp, Field);
        var battle = game.Battle;
        game.ClickMap(Field).Click("info");
        // Both panels must be open first, or finding them closed later would prove nothing.
        Assert.True(battle.upgradePanel.IsLive && battle.statsPanel.IsLive);

        _ = popUp switch
        {
            "discard" => game.Click(battle.HandCards[0].DiscardHandCard),
            "menu" => game.Click("menu"),
            "options" => game.Click("menu").Click("Options"),
            "quit" => game.Click("menu").Click("Quit"),
            _ => Lose(),
        };
        game.Wait(0.3f);

        Assert.Equal(
            (false, false, null),
            (battle.upgradePanel.IsLive, battle.statsPanel.IsLive, battle.selectedTower)
        );

        Playtest Lose()
        {
            battle.Lives = 0;
            return game;
        }
    }

    [Fact]
    public void TheHandIsLockedFromACardsReleaseUntilItsCastHasEnded()
    {
        using var game = Shortcuts.Skirmish(1, Wolf, Wolf, Wolf, Wolf);
        var (hero, slot) = (Player.Instance, game.Battle.HandCards[0]);

        // A rook may still be carrying the hero when the next card is played.
        hero.rookSpecial = true;
        game.DragCard(slot, Road);
        // Checked straight after the release, with no wait, so the lock has to be in place at
        // once.
        Assert.Null(game.Playable(Wolf));
        hero.rookSpecial = false;

        game.WaitUntil(() => slot.DiscardHandCard.Interactable);
        Assert.False(game.Battle.greyingOutCard);
    }

    [Fact]
    public void TryingToDragALockedCardDoesNotCallOffTheCast()
    {
        using var game = Shortcuts.Skirmish(1, SkeletonArcher, Wolf);
        var hand = game.Battle.HandCards;

        // The second drag ends on the road, where a plain click would call off the cast, as in the
        // level 1 test.
        game.DragCard(hand[0], new Vector2(-3.5f, 3.5f)).DragCard(hand[1], Road);

        Assert.True(Player.Instance.isRunningToCast);
    }

    [Fact]
    public void AClickOnAnAllyShowsOnlyItsRingAndLeavesTheHeroWhereHeIs()
    {
        using var game = Shortcuts
            .Skirmish(1, Goblin, Goblin)
            .Cast(Goblin, Road)
            .Cast(Goblin, Road + new Vector2(2, 0));
        var allies = game.Allies();

        game.ClickMap(allies[0].Position).ClickMap(allies[1].Position);

        Assert.Equal([false, true], allies.Select(ally => ally.aggroRing!.Object.Get<SpriteView>().Enabled));
        // No walking target was set, so the clicks were taken by the allies and not by the ground.
        Assert.Null(Player.Instance.mouseClickPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACardInTheAirWhenTheLevelEndsGoesBackToTheHand(bool won)
    {
        using var game = Shortcuts.Skirmish(1, Goblin);
        var (battle, slot) = (game.Battle, game.Battle.HandCards[0]);
        var rest = slot.Position;
        // Pressed and moved but not released, so the card is still in the air when the level ends.
        game.Press(slot.ScreenArea().Centre).MoveTo(game.Stage.Camera.ToScreen(Road));

        (battle.wave, battle.Lives) = (battle.totalWaves, won ? 1 : 0);
        // Removing the last enemy of the last wave makes the battle decide its outcome: a win with
        // 1 life, a defeat with 0.
        battle.RemoveMonster(game.Spawn(EnemyIds.Goblin, Road));
        game.Wait(0.5f).Release();

        Assert.Equal((rest, false, false), (slot.Position, Player.Instance.IsBusyWithCard, Hover.Instance.Visible));
        Assert.True(game.Offers(won ? "Roll" : "Try Again"));
    }

    [Fact]
    public void ADoubleClickStartsOneWave()
    {
        using var game = Shortcuts.Skirmish(1);
        // The position is taken beforehand, so the second click lands on the same spot even if the
        // button has gone by then.
        var button = game.Battle.waveBtn.ScreenArea().Centre;

        game.Click(button).Click(button).Wait(15);

        Assert.Equal((1, true), (game.Battle.wave, game.Battle.waveBtn.Shown));
    }

    [Fact]
    public void QuittingJustBeforeASpawnIsClean()
    {
        using var game = new Playtest(Saves.AtLevel(3))
            .Open(SceneNames.MainMenu)
            .BackToMainBook()
            .SelectLevel(1)
            .WaitForScene(SceneNames.Level1);
        // The first Quit opens a question and the second confirms it, while enemies are still due
        // to appear.
        game.PressPlay().NextWave().Wait(4.8f).Follow("menu", "Quit").Click("Quit").Wait(0.3f);
        Assert.Equal(2, game.Battle.activeMonsters.Count);

        game.WaitForScene(SceneNames.MainMenu);

        Assert.Single(game.Stage.FindAll<EnemyListManager>());
    }

    /// <summary>
    /// The percentages are laid end to end: 70, 20 and 10 cover 0 to 69, 70 to 89 and 90 to 99.
    /// With 80 and 10 the ranges stop at 89, and a roll of 95 goes to the last card.
    /// </summary>
    [Theory]
    [InlineData(69, new[] { 70, 20, 10 }, 0)]
    [InlineData(70, new[] { 70, 20, 10 }, 1)]
    [InlineData(90, new[] { 70, 20, 10 }, 2)]
    [InlineData(95, new[] { 80, 10 }, 1)]
    public void ARollWinsTheCardInWhoseRangeItFalls(int roll, int[] percents, int winner)
    {
        using var game = new Playtest();
        Assert.Equal(winner, RewardRoll.Winner(roll, percents));
    }
}

/*
 * Plays the tutorial through a `Playtest`, which drives the real scenes by clicks and drags, and
 * checks page numbers, lives and hands afterwards. Most tests start with `Begin` on a level 0
 * save, step to a page with `TurnTo` and start its wave with `NextWave`. Waves are fought on pages
 * 5, 8 and 11, and each must be won before a later one can be reached, so the tests for late pages
 * first win the earlier waves. A won wave moves on one page while a lost one stays, so the page
 * number tells the two apart.
 */
using Quarrowind.Tests.Platform;
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// A mark for `WaitFor`, not a time: no real wait is negative, so it cannot clash with a number
    /// of seconds.
    /// </summary>
    private const int AtTheOrb = -1;

    /// <summary>
    /// Looked up at each use, so a test that changes scene does not hold on to an earlier manager.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void ANewPlayerIsLedFromTheLandingSceneIntoLevel2()
    {
        using var game = new Playtest().Open(SceneNames.Landing).WaitForScene(SceneNames.Tutorial).PlayTutorial();
        Assert.Equal(1, game.Saved.currentLevel);

        game.Follow("Apprentice").Click("Start").WaitForScene(SceneNames.Cutscene(1));
        // The story has an unknown number of pages, so each check presses Next if it can. The wait
        // ends when no cutscene is left or Level 1 has come up, and fails after 60 seconds.
        game.WaitUntil(
            () =>
                CutsceneManager.Find() is not { } story
                || game.ClickIfAble(story.nextBtn).Stage.SceneName == SceneNames.Level1,
            60
        );
        new General(game.PressPlay()).Fight();
        game.Wait(0.3f).Follow("Roll", "Continue", "Main Menu").WaitForScene(SceneNames.MainMenu).BackToMainBook();
        // Start is withheld until the Goblin is in the deck, which is why the next step adds it.
        Assert.False(game.Offers("Start"));

        game.AddToDeck(Goblin).Click("Start").WaitForScene(SceneNames.Level(2)).PressPlay();

        Assert.Equal(10, MenuManager.Instance.myDeckList.Count);
    }

    [Fact]
    public void EachWaveCanBeLostAndTriedAgainWithAFreshHand()
    {
        using var game = Begin(Saves.AtLevel(0));
        // Each pair is a wave's page and the card that its hand must be dealt.
        foreach (var (page, key) in new[] { (5, Wolf), (8, Goblin), (11, SkeletonArcher) })
        {
            // Nobody plays a card, so the lives run down. Stopping at the last one leaves a single
            // hit to end the wave.
            TurnTo(game, page).NextWave().WaitUntil(() => game.Battle.Lives == 1, 120);
            // The orb falls in the middle of a cast.
            var slot = game.Battle.HandCards[0];
            // The stun holds the enemy for a moment, so that the drag is under way when the last
            // life goes.
            game.Battle.activeMonsters[0].Stun(0.6f);
            game.DragCard(slot, game.SpotFor(slot.Card!, new Vector2(-4, 0))!.Value)
                .WaitUntil(() => !Tutorial.waveActive, 3)
                .Tick();

            // A loss keeps the page and restores 50 lives and 20 currency, so the retry starts on
            // equal terms.
            Assert.Equal((page, 50, 20), (Tutorial.pageNum, game.Battle.Lives, game.Battle.Currency));
            Assert.StartsWith("Ouch!", Tutorial.message2.Text);
            // The interrupted cast must leave no entry behind, or the retry would not start with a
            // bare map.
            Assert.Empty(MapManager.Instance.isEmptyTowerList);
            AssertFreshHand(game.NextWave(), key);
            game.WinTutorialWave();
            Assert.Equal(page + 1, Tutorial.pageNum);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OneCardPlayedWhereTheHintPointsWinsEachWave(int field)
    {
        // The targets are functions because the enemy and the guides are to be read only once the
        // wave is running. `field` matters to the third wave alone.
        using var game = Begin(Saves.AtLevel(0));
        (int Page, Func<Vector2> Target)[] waves =
        [
            (5, () => game.Stage.Camera.ToScreen(game.Battle.activeMonsters[0].Position)),
            (8, () => Tutorial.pointerMonsterRoute.Position),
            (11, () => Tutorial.labelFields.Children[field].ScreenArea().Centre),
        ];
        foreach (var (page, target) in waves)
        {
            // C# evaluates the arguments of `Drag` after the calls before it, so the card and the
            // target are read where they stand after the four seconds.
            TurnTo(game, page).NextWave().Wait(4).Drag(game.Battle.HandCards[2].ScreenArea().Centre, target());
            game.WaitUntil(() => Tutorial.pageNum > page, 15);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 5)]
    [InlineData(0, 10)]
    [InlineData(0, 15)]
    [InlineData(0, AtTheOrb)]
    [InlineData(1, 0)]
    [InlineData(1, 5)]
    [InlineData(1, 10)]
    [InlineData(1, 15)]
    [InlineData(1, AtTheOrb)]
    public void ATowerDroppedOnAFieldLabelWinsTheWaveHoweverLateItComes(int field, int seconds)
    {
        using var game = Begin(Saves.AtLevel(0));
        // The hand on page 11 can only be reached by winning the waves on pages 5 and 8.
        TurnTo(game, 5).NextWave().WinTutorialWave();
        TurnTo(game, 8).NextWave().WinTutorialWave();
        TurnTo(game, 11).NextWave();
        WaitFor(game, seconds);

        game.Drag(
            game.Battle.HandCards[2].ScreenArea().Centre,
            Tutorial.labelFields.Children[field].ScreenArea().Centre
        );

        // A lost wave ends too, so this wait proves nothing by itself. Page 12 means a win, where
        // a loss would have stayed on 11.
        game.WaitUntil(() => !Tutorial.waveActive, 120);
        Assert.Equal(12, Tutorial.pageNum);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(5, 5)]
    [InlineData(5, 10)]
    [InlineData(5, 15)]
    [InlineData(5, AtTheOrb)]
    [InlineData(8, 0)]
    [InlineData(8, 5)]
    [InlineData(8, 10)]
    [InlineData(8, 15)]
    [InlineData(8, AtTheOrb)]
    [InlineData(11, 0, 0)]
    [InlineData(11, 5, 0)]
    [InlineData(11, 10, 0)]
    [InlineData(11, 15, 0)]
    [InlineData(11, AtTheOrb, 0)]
    [InlineData(11, 0, 1)]
    [InlineData(11, 5, 1)]
    [InlineData(11, 10, 1)]
    [InlineData(11, 15, 1)]
    [InlineData(11, AtTheOrb, 1)]
    public void ACardDroppedOnTheArrowsTipWinsTheWaveHoweverLateItComes(int page, int seconds, int arrow = 0)
    {
        using var game = Begin(Saves.AtLevel(0));
        // Wins the waves before the one under test: for page 11 those on 5 and 8, for page 5 none.
        for (var wavePage = 5; wavePage < page; wavePage += 3)
            TurnTo(game, wavePage).NextWave().WinTutorialWave();
        TurnTo(game, page).NextWave();
        WaitFor(game, seconds);
        var slot = game.Battle.HandCards[2];

        // The card is held before the arrow is measured, so the tip is read as it is drawn during
        // a drag.
        game.Press(slot.ScreenArea().Centre).Tick();
        // The arrow nods; a player aims at its point as it stands highest, farthest from what it shows.
        var tip = ArrowTip(game, arrow);
        // Y grows downwards, so a tip that is no lower than the last replaces it. The first tick
        // that brings it lower ends the search, and 48 ticks are the limit for an arrow that never
        // turns.
        for (var nod = 0; nod < 48 && ArrowTip(game.Tick(), arrow) is var next && next.Y <= tip.Y; nod++)
            tip = next;
        game.MoveTo(tip).Release();

        // The card was taken, not sent back to the hand.
        Assert.NotNull(Player.Instance.myCurrentCardObject);
        // The wave also ends when it is lost, so the page below decides whether the card won it.
        game.WaitUntil(() => !Tutorial.waveActive, 120);
        Assert.Equal(page + 1, Tutorial.pageNum);
    }

    [Theory]
    [InlineData(8, -1)]
    [InlineData(11, 0)]
    [InlineData(11, 1)]
    public void TheGuidesMakeWayForTheTintOfTheCardBeingDragged(int page, int field)
    {
        // A `field` of -1 means that the page has no label to pass over.
        using var game = Begin(Saves.AtLevel(0));
        for (var wavePage = 5; wavePage < page; wavePage += 3)
            TurnTo(game, wavePage).NextWave().WinTutorialWave();
        TurnTo(game, page).NextWave().Wait(2);
        var slot = game.Battle.HandCards[2];

        // The pointer crosses the route's arrow first and then the label, so the guides have to
        // answer to the place where the card is now.
        game.Press(slot.ScreenArea().Centre).MoveTo(Tutorial.pointerMonsterRoute.Position);
        if (field >= 0)
            game.MoveTo(Tutorial.labelFields.Children[field].ScreenArea().Centre);
        // Gives the guides time to fade before the picture is taken.
        game.Wait(0.2f);

        // The tinted cells and the card's preview as they are drawn, not as the guides work them out.
        var (map, preview) = (MapManager.Instance, Hover.Instance.spriteRenderer);
        var drawn = new SketchScreen().Shoot(game.Stage);
        var tint = drawn.Where(cell => cell.Tint == map.emptyColor || cell.Tint == map.fullColor).ToList();
        // Guards against an empty check: were no cells tinted, nothing could overlap them. There
        // must be one tinted cell for each cell of the card's footprint.
        Assert.Equal(Footprint.Of(slot.Card!, default).Length, tint.Count);
        // `Assert.Single` hands back the one drawn icon that matches the preview's sprite and
        // colour, and it joins the cells that must stay clear.
        var covered = tint.Append(
            Assert.Single(drawn, icon => icon.Name == preview.Sprite!.Name && icon.Tint == preview.Colour)
        );
        // Guides are hidden by their alpha, so those at zero do not count as being in the way.
        var guides = game
            .Stage.FindAll<UiGraphic>()
            .Where(picture => picture.Object.FindAbove<TutorialManager>() is not null && picture.Alpha > 0);
        Assert.DoesNotContain(
            guides,
            picture => covered.Any(cover => picture.Object.ScreenArea().Overlaps(cover.Area))
        );

        // Once the card is let go, the labels must be fully visible again.
        game.Release().Wait(0.2f);
        Assert.All(Tutorial.labelFields.Children, label => Assert.Equal(1, label.Get<UiGraphic>()!.Alpha));
    }

    [Fact]
    public void BackPressedWhileAWaveIsStartingDoesNotLockThePlayerOut()
    {
        using var game = Begin(Saves.AtLevel(0));
        // Back must be able to take the click, or the test would pass without trying anything.
        TurnTo(game, 5).WaitUntil(() => Tutorial.backBtn.Interactable);

        // No wait stands between the two clicks, so Back arrives while the wave is still starting.
        game.Click(game.Battle.waveBtn).Click(Tutorial.backBtn).Wait(0.5f);

        // The wave must have won over Back: it runs, the hand can be reached and the page has not
        // turned.
        Assert.True(Tutorial.waveActive && game.Reaches(game.Battle.HandCards[0]));
        Assert.Equal(5, Tutorial.pageNum);
    }

    [Fact]
    public void TheDemonstrationCostsNoLives()
    {
        // Thirty seconds give the enemies shown on page 1 time to reach the end.
        using var game = TurnTo(Begin(Saves.AtLevel(0)), 1).Wait(30);

        Assert.Equal(50, game.Battle.Lives);
    }

    [Fact]
    public void ATowersPanelKeepsClearOfTheHint()
    {
        using var game = TurnTo(Begin(Saves.AtLevel(0)), 5).NextWave();
        // The hand on page 5 holds Wolf cards, so the tower is put on the map directly instead of
        // being dragged.
        var field = game.SpotFor(CardTable.Get(SkeletonArcher), Vector2.Zero)!.Value;
        game.Battle.PlayTower(CardTable.Get(SkeletonArcher), Cell.At(field));

        game.ClickMap(field);

        // Checked first, because a panel that never opened would keep clear of the hint as well.
        Assert.True(game.Battle.upgradePanel.Shown);
        Assert.False(game.Battle.upgradePanel.ScreenArea().Overlaps(Tutorial.tutorial2TextBGImage.ScreenArea()));
    }

    [Fact]
    public void ADealAfterThePileRanOutGivesThreeCardsAgain()
    {
        using var game = TurnTo(Begin(Saves.AtLevel(0)), 5).NextWave();
        // Six cards remain after a deal, so nine discards run past the end of the pile. `card % 3`
        // goes round the slots 0, 1 and 2, emptying each three times.
        for (var card = 0; card < 9; card++)
            game.Battle.DiscardAndDraw(game.Battle.HandCards[card % 3]);

        // Wins the wave without needing a card from the spent hand.
        game.Battle.activeMonsters[0].TakeDamage(100);

        AssertFreshHand(TurnTo(game, 8).NextWave(), Goblin);
    }

    [Fact]
    public void AnAllyThatLeavesWithTheLastEnemyDoesNotTurnASecondPage()
    {
        using var game = TurnTo(Begin(Saves.AtLevel(0)), 5).NextWave().WinTutorialWave();
        TurnTo(game, 8).NextWave().Cast(Goblin, new Vector2(1.5f, 0.5f));

        // Both fall with no tick in between, so the two departures are handled together. One turn
        // leads from page 8 to 9; a second would give 10.
        game.Battle.activeMonsters[0].TakeDamage(100);
        game.Allies()[0].TakeDamage(100);

        Assert.Equal(9, game.Wait(2).Stage.Find<TutorialManager>()!.pageNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplayChangesNothingAndLeavesOneOfEachManager(bool toTheEnd)
    {
        // Level 7 is well past the tutorial, so progress overwritten by the replay would show.
        using var game = new Playtest(Saves.AtLevel(7)).Open(SceneNames.MainMenu).BackToMainBook();
        game.Click(MenuManager.Instance.cutsceneseBookBtn)
            .Wait(0.4f)
            .Click("Tutorial")
            .WaitForScene(SceneNames.Tutorial);

        // Both ways out of a replay are tried, playing it through and leaving by Exit, and both
        // end in the main menu.
        _ = toTheEnd ? game.PlayTutorial() : game.PressPlay().Click("Exit").WaitForScene(SceneNames.MainMenu);

        Assert.Equal(7, game.Saved.currentLevel);
        // Leaving the tutorial must neither take away a lasting manager nor leave a second one
        // beside it.
        Assert.Empty(PersistentManagers.Missing());
        Assert.Single(game.Stage.FindAll<CardListManager>());
        Assert.Single(game.Stage.FindAll<PlayerDetailsManager>());
        Assert.Single(game.Stage.FindAll<AdsManager>());
    }

    private static void WaitFor(Playtest game, int seconds)
    {
        // The latest moment for a card is when the first enemy is already striking the end point,
        // which is waited for by state because its time varies.
        if (seconds == AtTheOrb)
            game.WaitUntil(() => game.Battle.activeMonsters[0].attackingEndPoint, 60);
        else
            game.Wait(seconds);
    }

    /// <summary>
    /// Where an arrow in sight points, as it is drawn: the point of the arrowhead, 51 of the picture's 56 units down,
    /// above its outline and glow. Arrows are counted from the left.
    /// </summary>
    private static Vector2 ArrowTip(Playtest game, int arrow)
    {
        // The placement maps the unit square to the screen, so (0.5, 51/56) is the middle across
        // and about 0.91 of the way down. Arrows with zero alpha are left out.
        var tips = new SketchScreen()
            .Shoot(game.Stage)
            .Where(drawn => drawn.Name == "ui/pointer" && drawn.Tint.A > 0)
            .Select(drawn => Vector2.Transform(new Vector2(0.5f, 51 / 56f), drawn.Placement))
            .OrderBy(tip => tip.X)
            .ToList();
        // Page 11 shows two arrows and the other waves one, so `arrow` may be 1 only on page 11.
        Assert.Equal(Tutorial.pageNum == 11 ? 2 : 1, tips.Count);
        return tips[arrow];
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static Playtest Begin(Game save) => new Playtest(save).Open(SceneNames.Tutorial).PressPlay();

    /// <summary>
    /// Each check presses Next if it can and then compares the page, so it only goes forwards: a
    /// page already passed is never found. It returns the same game for chaining.
    /// </summary>
    private static Playtest TurnTo(Playtest game, int page) =>
        game.WaitUntil(() => game.ClickIfAble(Tutorial.nextBtn).Stage.Find<TutorialManager>()!.pageNum == page);

    private static void AssertFreshHand(Playtest game, string key)
    {
        // A fresh slot holds the expected card, can be dragged, and shows neither mask nor burn
        // left over from an earlier cast.
        Assert.All(
            game.Battle.HandCards,
            slot =>
                Assert.True(
                    slot.Card?.cardName == key && slot.dragDrop.IsRunning && !slot.mask.Shown && !slot.burn.Shown
                )
        );
        // Three cards are in hand and six in the pile, with none selected.
        Assert.Equal((6, null), (CardDeckManager.Instance.cardsRemaining, game.Battle.clickedCardDisplay));
        Assert.False(Player.Instance.IsBusyWithCard);
    }
}

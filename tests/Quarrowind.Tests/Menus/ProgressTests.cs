/*
 * Plays the game's menus through a Playtest and checks what a player can reach and what the save
 * keeps. A test prepares a save, opens a scene, follows buttons by name, and then reads
 * game.Saved, the shown texts or the sorted button names from Choices. Restart or Relaunch stands
 * between acting and checking where a result must come back from the save and not from objects
 * still in memory. The fluent calls return the game, so they must stay in the order of play.
 */
using Quarrowind.Tests.Services;
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests.Menus;

public sealed class ProgressTests
{
    [Fact]
    public void TheTitleScreenGivesANewPlayerASave()
    {
        using var game = new Playtest().Open(SceneNames.Landing);

        var save = game.Saved;
        Assert.Equal([Wolf, Wolf, Wolf, Wolf, Goblin, Goblin, Goblin, Goblin, SkeletonArcher], save.Deck(1));
        // Only owned cards are counted, and their copies add up to the deck above: 4 wolves, 4
        // goblins and 1 archer make 9.
        Assert.Equal([4, 4, 1], save.copies.Where(pair => save.hasCard[pair.Key]).Select(pair => pair.Value));
        Assert.Equal((0, 2, 10, 0.5f), (save.currentLevel, save.playerType, save.gameCurrency, save.music));
    }

    /// <summary>
    /// The rows sit around the thresholds: 9 of 10 experience gives no level, 10 gives the first.
    /// Level 4 has had four gains of 20 on the second stat, 100 + 80 = 180. Level 10 has no next
    /// threshold, hence the dashes.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "1", "100", "10", "50", "20", "x 9 / 10")]
    [InlineData(10, 1, "2", "120", "12", "60", "23", "x 10 / 30")]
    [InlineData(95, 4, "5", "180", "18", "90", "32", "x 95 / 120")]
    [InlineData(350, 10, "12", "300", "30", "150", "50", " - / -")]
    public void ExperienceRaisesTheLevelOnceAndItsStatsOutlastARestart(int exp, int level, params string[] texts)
    {
        var save = new Game { playerExp = exp };
        NewPlayer.Equip(save);
        (save.currentLevel, save.playerType) = (3, 0);
        using var game = MenuTesting.MainMenu(save);

        // This is read before the restart, because the pop-up belongs to the visit on which the
        // level was gained.
        Assert.Equal(level > 0, game.Texts.Contains("Level Up!"));
        game.Restart().Follow("Player Details").Shows(texts);

        Assert.Equal(level, game.Saved.playerLevel);
        Assert.Equal(level < 10, game.Offers("Next Level"));
    }

    /// <summary>
    /// The gains are sums over the levels passed. From 60 to 120 is two levels, so the second gain
    /// is 2 x 20 = 40. The step to level 10 adds 2 to the first stat instead of 1, so ten levels
    /// give 9 + 2 = 11.
    /// </summary>
    [Theory]
    [InlineData(0, 10, "+1", "+20", "+2", "+10", "+3")]
    [InlineData(300, 350, "+2", "+20", "+2", "+10", "+3")]
    [InlineData(60, 120, "+2", "+40", "+4", "+20", "+6")]
    [InlineData(0, 350, "+11", "+200", "+20", "+100", "+30")]
    public void TheLevelUpPopUpShowsAllThatTheLevelsGained(int expBefore, int expAfter, params string[] gains)
    {
        var save = new Game();
        NewPlayer.Equip(save);
        (save.currentLevel, save.playerType) = (3, 0);
        // The stats first match the old experience; raising the bare field afterwards leaves
        // level-ups due, which opening the menu then grants.
        save.WithPlayerExp(expBefore).playerExp = expAfter;
        // The limit has to be read before the menu opens, since opening it applies the gains.
        var deckLimitBefore = save.deckCardAmountLimit;
        using var game = MenuTesting.MainMenu(save);

        var popUp = MenuManager.Instance.playerPage.increaseTexts;
        Assert.Equal(gains, popUp.Select(text => text.Text));
        // Ties the third text to the change in the saved deck limit, so the pop-up can't merely
        // agree with the table.
        Assert.Equal($"+{game.Saved.deckCardAmountLimit - deckLimitBefore}", popUp[2].Text);
    }

    [Fact]
    public void ANewPlayerMustChooseAHeroAndCanThenOnlyPlay()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(1), save => save.playerType = NewPlayer.NoLookChosen);
        // Nothing but the two heroes can be pressed, so the choice can't be passed over. Sage is
        // stored as type 1.
        Assert.Equal(["Apprentice", "Sage"], Choices(game));

        game.Follow("Sage").Restart();

        Assert.Equal(1, game.Saved.playerType);
        Assert.Equal(["Credits", "Level Select", "Options", "Quit", "Start"], Choices(game));
        Assert.Equal(["Level 1", "Main Menu"], Choices(game.Follow("Level Select")));
    }

    [Fact]
    public void TheSecondVisitLeadsThroughAddingTheGoblin()
    {
        // The flag is cleared while five copies are owned, which is what makes the menu withhold
        // Start and Level Select until the card is added.
        using var game = MenuTesting.MainMenu(
            Saves.AtLevel(2),
            save => (save.hasGoblin, save.copies[Goblin]) = (false, 5)
        );

        Assert.Equal(["All Cards", "Credits", "Options", "Quit"], Choices(game));
        Assert.Equal(["Add to Deck", "Description", Goblin], Choices(game.Follow("All Cards")));

        // The advice must stay closed once dismissed, and Start must then be offered both at once
        // and after a restart.
        Assert.False(game.Follow("Add to Deck", "Close Advice").Offers("Close Advice"));
        Assert.True(game.Follow("Main Menu").Offers("Start"));
        Assert.True(game.Restart().Offers("Start"));
    }

    [Fact]
    public void APlayerWithNoGoblinToAddIsNotLockedIn()
    {
        // Only the flag is cleared here and the copies stay as Saves gives them, so there is no
        // guided step to wait for; a purchase must leave Start within reach.
        using var game = MenuTesting.MainMenu(Saves.AtLevel(2), save => save.hasGoblin = false);

        Assert.True(game.Buy(Goblin).Restart().Offers("Start"));
    }

    [Fact]
    public void PopupsThatFallDueTogetherAreReadOneByOneAndOnlyOnce()
    {
        // Jumping from level 4 to 15 with 95 experience makes several pop-ups due on the same
        // visit.
        using var game = MenuTesting.MainMenu(Saves.AtLevel(4), save => (save.currentLevel, save.playerExp) = (15, 95));

        // The order of the names is the order in which the pop-ups must appear. Options has to be
        // out of reach before each close, which shows that another pop-up still covers the menu.
        foreach (var close in new[] { "Back", "Continue", "Later", "Back", "Later", "Later" })
        {
            Assert.False(game.Offers("Options"));
            game.Follow(close);
        }

        Assert.True(game.Offers("Feedback"));
        // A pop-up that came back after the restart would cover this button.
        Assert.True(game.Restart().Offers("Feedback"));
    }

    [Fact]
    public void TheLevelBookLocksBeatenBossesAndRemembersItsPage()
    {
        // Clearing clickedNextPage makes the book open at its first chapter, so the turn to
        // Chapter 2 below is a real change to remember.
        using var game = MenuTesting.MainMenu(Saves.AtLevel(16), save => save.clickedNextPage = false);

        game.Follow("Level Select").Shows("Complete!");
        Assert.Equal((true, false), (game.Offers("Level 13"), game.Offers("Level 14")));
        game.Follow("Chapter 2").Restart().Follow("Level Select");

        Assert.Equal(["Chapter 1", "Level 15", "Level 16", "Main Menu"], Choices(game));
        Assert.True(game.Saved.clickedNextPage);
    }

    /// <summary>
    /// Level 9 has a cutscene, which is skipped once seen; level 30 goes straight to the level even
    /// with nothing marked as seen.
    /// </summary>
    [Theory]
    [InlineData(9, false, "Cutscene5")]
    [InlineData(9, true, "Level9")]
    [InlineData(30, false, "Level30")]
    public void ALevelStartsWithItsCutsceneUntilThatIsSeen(int level, bool seen, string scene)
    {
        var save = Saves.AtLevel(level);
        Array.Fill(save.cutsceneCompleted, seen);
        // An empty scene under the level's name lets the test see the level being reached without
        // building a battle.
        using var game = new Playtest(save, extraScenes: new Scene(SceneNames.Level(level), () => []));

        game.Open(SceneNames.MainMenu).Click("Start").WaitForScene(scene);
        // The cutscene was entered but not finished, so it isn't marked as seen, and the way
        // through the level book must lead to the same scene as Start did.
        game.Restart().SelectLevel(level).WaitForScene(scene);
    }

    [Fact]
    public void AReplayedCutsceneLeadsBackToItsBook()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(9));

        game.Follow("Cutscenes").Click("Cutscene 5").WaitForScene("Cutscene5");
        game.Click("Exit").WaitForScene(SceneNames.MainMenu);

        // These are the entries of the cutscene book, not of the main menu, so leaving a replay
        // returns the player to where it was chosen.
        Assert.Equal(["Cutscene 1", "Cutscene 5", "Main Menu", "Tutorial"], Choices(game));
        // The menu scene has been loaded twice by now, and a second manager would mean that the
        // reload had added to the first.
        Assert.Single(game.Stage.FindAll<PlayerDetailsManager>());
    }

    [Fact]
    public void OptionsOutlastARestart()
    {
        using var game = MenuTesting.MainMenu(Saves.AtLevel(3)).Follow("Options", "Battle Text");
        // The slider areas are taken while the options are open, before the drag and click that
        // use them.
        var (music, effects) = (
            SoundManager.Instance.musicSlider!.ScreenArea(),
            SoundManager.Instance.sfxSlider!.ScreenArea()
        );

        game.Drag(music.Centre, music.Min).Click(effects.Centre).Restart().Follow("Options").Shows("OFF");

        var sound = SoundManager.Instance;
        // Dragging to the left end gives 0 and clicking the middle gives 0.5. The summon source is
        // at 0.25 for the same slider, so it has a lower level of its own.
        Assert.Equal((0, 0.5f, 0.25f), (sound.musicSource.Volume, sound.sfxSource.Volume, sound.sfxSummon.Volume));
    }

    [Fact]
    public void InALevelTheMenuButtonStepsBackFromTheOptionsAndThenResumes()
    {
        using var game = new Playtest(Saves.AtLevel(3)).Open(SceneNames.Level(2));

        // The first press opens the menu and the second only leaves the options, so the clock must
        // still stand at 0.
        game.PressPlay().Follow("menu", "Options", "menu");
        Assert.Equal((true, 0f), (game.Offers("Resume"), game.Stage.Clock.Scale));

        game.Follow("menu");
        Assert.Equal((false, 1f), (game.Offers("Resume"), game.Stage.Clock.Scale));
    }

    [Fact]
    public void CreditsRollUntilStoppedAndLinksGoToTheBrowser()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete());

        game.Click("Credits").Wait(10).Click("Stop Scrolling").Wait(10).Shows("Start Scrolling");
        // The first wait rolls the bar from the top to about 0.9. If the stop failed, the second
        // wait would carry it well past the tolerance.
        Assert.Equal(0.9, MenuManager.Instance.creditsScrollBar.VerticalPosition, 0.005);

        game.Follow("Back", "Feedback", "Leave a Review", "Leave a Tip");
        // Distinct is needed so that two buttons opening the same page would count as one and
        // fail.
        Assert.Equal(2, game.Heard.Links.Distinct().Count(link => link.StartsWith("https://example.com/")));
    }

    [Fact]
    public void AResetEndsTheGameAndTheNextStartIsANewPlayers()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete());

        game.Follow("Player Details", "Reset Game", "Delete All").Wait(2);

        Assert.True(game.Heard.HasQuit);
        // The tuple is evaluated from left to right, so both values are read after the relaunch.
        Assert.Equal((0, false), (game.Relaunch().Saved.currentLevel, game.Saved.hasCard[Omega]));
    }

    [Fact]
    public void AResetThatCannotDeleteTheSaveSaysSoAndTheGameGoesOn()
    {
        using var game = MenuTesting.MainMenu(Saves.Complete());
        // The lock covers only the attempted reset and is released before the later steps use the
        // save again.
        using (new Undeletable($"{game.DataFolder}/{SaveFile.Name}"))
            game.Follow("Player Details", "Reset Game", "Delete All").Wait(2);

        Assert.False(game.Heard.HasQuit);
        Assert.Contains(game.Texts, text => text.Contains("nothing was reset"));
        game.Follow("OK");
        Assert.True(game.Offers("Reset Game"));
        Assert.Equal((Milestones.TheEnd, true), (game.Relaunch().Saved.currentLevel, game.Saved.hasCard[Omega]));
    }

    /// <summary>
    /// Names are sorted so that the layout on screen doesn't matter; expected lists must therefore
    /// be in sorted order too.
    /// </summary>
    private static string[] Choices(Playtest game) => [.. game.ReachableButtons.Select(b => b.Object.Name).Order()];
}

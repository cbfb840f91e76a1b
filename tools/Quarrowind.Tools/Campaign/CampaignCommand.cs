/*
 * Plays the whole campaign with a scripted player and prints a line for each level. `Play` goes
 * through the tutorial and then calls `Beat` level by level until one is not won; `Beat` repeats
 * `Fight` up to its limit of attempts. `Fight` starts and ends in the main menu, where the
 * optional `Collector` prepares the deck. `Idle` is a separate run that tests each level alone.
 */
namespace Quarrowind.Tools;

/// <summary>Plays the game from an empty data folder to the credits, by pointer and at a human pace.</summary>
public sealed class CampaignCommand(Playtest game, Collector? collector)
{
    private const int TicksPerAction = Clock.TicksPerSecond / 2;
    private const int MostAttempts = 8;
    private const int LossesBeforeReplay = 2;

    public static int Run(int seed, string player)
    {
        if (player == "idle")
            return Idle(seed);
        using var game = new Playtest(seed: seed) { TicksPerAction = TicksPerAction };
        // The "starter" player has no collector, so apart from the required Goblin he never
        // changes his cards.
        return new CampaignCommand(game, player == "starter" ? null : new Collector(game)).Play();
    }

    private int Play()
    {
        game.Open(SceneNames.Landing).WaitForScene(SceneNames.Tutorial).PlayTutorial().BackToMainBook();
        Console.WriteLine("level  attempts  replays  lives left  lives lost  game minutes");
        var results = new List<LevelResult>();
        // The count of results is also the number of levels done, so the next level is the count
        // plus one. One level that is not won ends the campaign.
        while (results.Count < SceneNames.LevelCount && results.TrueForAll(result => result.Won))
        {
            var result = Beat(results.Count + 1);
            results.Add(result);
            Console.WriteLine(
                $"{results.Count, 5}  {result.Attempts, 8}  {result.Replays, 7}  {result.LivesLeft, 10}  {result.LivesLost, 10}  {result.Seconds / 60, 12:F1}"
            );
        }

        var won = results.Count(result => result.Won);
        if (won == SceneNames.LevelCount)
            WatchCredits();
        var chapters = results
            .Chunk(Milestones.ChapterLength)
            .Select(chapter => chapter.Sum(result => result.LivesLost));
        Console.WriteLine(
            $"lives lost by chapter: {string.Join(", ", chapters)}; replays: {results.Sum(result => result.Replays)}"
        );
        Console.WriteLine($"{won} of {SceneNames.LevelCount} levels won");
        return won == SceneNames.LevelCount ? 0 : 1;
    }

    private LevelResult Beat(int level)
    {
        var result = new LevelResult();
        while (!result.Won && result.Attempts < MostAttempts)
        {
            // After two losses each further attempt is preceded by a replay, whose outcome is
            // dropped: it adds to neither attempts nor lives lost.
            if (result.Attempts >= LossesBeforeReplay && level > 2)
            {
                // The last level of a chapter cannot be played again.
                Fight(level - (level % Milestones.ChapterLength == 1 ? 2 : 1));
                result.Replays++;
            }
            var battle = Fight(level);
            result.Attempts++;
            // Overwritten rather than added, since `Won` asks only about the latest battle. Lives
            // lost and time add up over all attempts.
            result.LivesLeft = battle.LivesLeft;
            result.LivesLost += battle.LivesLost;
            result.Seconds += battle.Seconds;
        }
        return result;
    }

    private Outcome Fight(int level)
    {
        game.BackToMainBook();
        // Level 2 cannot be started before the Goblin is in the deck.
        if (level == 2 && !game.Saved.hasGoblin)
            game.AddToDeck(Kinds.Goblin);
        collector?.PrepareFor(level);

        game.SelectLevel(level).WaitUntil(() => !SceneNames.InMainMenu);
        // Clicks through the story pages until no cutscene is left; a level without one skips the
        // loop.
        while (CutsceneManager.Find() is { } story)
            game.ClickIfAble(story.nextBtn).Tick();
        var general = new General(game.PressPlay());
        // The tower sites are known only once the level is open, so a poor deck is noticed here.
        // The default outcome has no lives left, so `Beat` counts this visit as a lost attempt and
        // comes back with other cards.
        if (collector?.WantsAnotherDeck(level, general.TowerSites) == true)
        {
            game.Follow("menu", "Quit", "Quit").WaitForScene(SceneNames.MainMenu);
            return default;
        }
        var outcome = general.Fight();

        game.WaitUntil(() => game.Offers("Next") || game.Offers("Roll") || game.Offers("Try Again")).Wait(0.3f);
        // `Where` is lazy, so each name is looked for only after the earlier buttons were pressed,
        // and Continue is found although Roll brings it up. Try Again is left out, because a loss
        // must also lead back to the menu.
        foreach (var button in new[] { "Next", "Roll", "Continue", "Main Menu" }.Where(game.Offers))
            game.Follow(button);
        game.WaitForScene(SceneNames.MainMenu);
        return outcome;
    }

    private void WatchCredits()
    {
        var credits = MenuManager.Instance.creditsPopupMenu;
        // Expects exactly one button within reach at each step, as `Single` throws otherwise, and
        // gives up after five.
        for (var presses = 0; presses < 5 && !credits.Shown; presses++)
            game.Follow(game.ReachableButtons.Single().Object.Name);
        game.WaitUntil(() => credits.Shown, seconds: 1);
    }

    /// <summary>A player who only ever calls the next wave, with what he would have at each level.</summary>
    private static int Idle(int seed)
    {
        var won = 0;
        for (var level = 1; level <= SceneNames.LevelCount; level++)
        {
            // A new game for each level, so a loss does not keep the later ones from being tried.
            using var game = new Playtest(Saves.AtLevel(level), seed) { TicksPerAction = TicksPerAction };
            var battle = game.EnterLevel(level).Battle;
            game.WaitUntil(() => game.ClickIfAble(battle.waveBtn.Get<Button>()).Battle.gameOver, seconds: 3600);
            Console.WriteLine(
                $"{level, 5}  {(battle.Lives > 0 ? "won" : "lost")} in wave {battle.wave} of {battle.totalWaves}"
            );
            // Any number of lives left counts as one win, and none as zero.
            won += Math.Sign(battle.Lives);
        }
        Console.WriteLine($"{won} of {SceneNames.LevelCount} levels won");
        // Success is the reverse of `Play`: a player who does nothing must not win a single level.
        return won == 0 ? 0 : 1;
    }

    private sealed class LevelResult
    {
        public int Attempts { get; set; }
        public int Replays { get; set; }
        public int LivesLeft { get; set; }
        public int LivesLost { get; set; }
        public double Seconds { get; set; }
        /// <summary>
        /// False before the first attempt, as the lives start at zero, which lets the loop in
        /// `Beat` begin.
        /// </summary>
        public bool Won => LivesLeft > 0;
    }
}

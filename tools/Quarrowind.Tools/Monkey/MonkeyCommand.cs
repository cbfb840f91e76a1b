/*
 * Shares a number of ticks among many outings, runs them in parallel and prints the faults. Run
 * first draws up the whole plan of scenes and seeds in order, then Visit builds a save for each,
 * plays it and turns any exception into text. The exit code is 0 without faults and 1 with them.
 */
using Quarrowind.Content;
using Quarrowind.Menus;
using Quarrowind.Services;

namespace Quarrowind.Tools;

/// <summary>Sends the monkey through every scene, from early, middle and late saves.</summary>
public static class MonkeyCommand
{
    public const int StandardTicks = 1_000_000;

    /// <summary>Long enough for several waves. A longer run makes more outings, not longer ones.</summary>
    private const int MostTicksPerOuting = 12_000;

    // These two scenes have as many screens as several others.
    private const int MenuOutings = 12;
    private const int TutorialOutings = 3;

    private static readonly int[] MenuLevels = [1, 2, 5, 10, 15, 22, 29, 36, Milestones.TheEnd];

    public static int Run(int ticks, int seed)
    {
        string[] round =
        [
            .. Scenes.All.Select(scene => scene.Name),
            .. Enumerable.Repeat(SceneNames.MainMenu, MenuOutings),
            .. Enumerable.Repeat(SceneNames.Tutorial, TutorialOutings),
        ];
        // Rounds up to whole rounds, so that no scene is left out. With 50 entries in a round and
        // 1,000,000 ticks, 1.67 becomes 2 rounds: 100 outings of 10,000 ticks.
        var outings = round.Length * (int)Math.Ceiling((double)ticks / round.Length / MostTicksPerOuting);
        var ticksEach = (int)Math.Ceiling((double)ticks / outings);
        var random = new Random(seed);
        // The list is made before the parallel part because Random must not be shared between
        // threads, and so that the seeds depend on the first seed alone. AsOrdered keeps the
        // report in the order of the plan.
        var results = Enumerable
            .Range(0, outings)
            .Select(index => (Scene: round[index % round.Length], Seed: random.Next()))
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(plan => Visit(plan.Scene, plan.Seed, ticksEach))
            .ToList();

        var faults = results.Select(result => result.Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        var scenes = results.SelectMany(result => result.Scenes).Distinct().Count();
        var played = results.Sum(result => result.Ticks);
        Console.WriteLine($"{played} random ticks in {outings} outings over {scenes} scenes: {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static (long Ticks, IEnumerable<string> Scenes, string? Fault) Visit(string scene, int seed, int ticks)
    {
        // The save and the outing each start from the seed that the report prints, so the same
        // scene, seed and ticks set up the same outing.
        using var outing = new Outing(SaveFor(scene, new Random(seed)), seed);
        try
        {
            outing.Run(scene, ticks);
            return (outing.RandomTicks, outing.ScenesSeen, null);
        }
        catch (Exception fault)
        {
            // A fault ends only its own outing; the trail tells which gestures led to it.
            var trail = string.Join("\n  ", outing.Trail);
            return (outing.RandomTicks, outing.ScenesSeen, $"From {scene} with seed {seed}:\n  {trail}\n{fault}\n");
        }
    }

    private static Game? SaveFor(string scene, Random random)
    {
        // Stays 0 for a scene that is not a level.
        var level = Enumerable.Range(1, SceneNames.LevelCount).FirstOrDefault(n => SceneNames.Level(n) == scene);
        // The first match wins: the tutorial starts from level 0 on a roll of 0 or 1, and on a 2
        // it falls through to the mighty save.
        return (scene, random.Next(3)) switch
        {
            (SceneNames.Landing, _) => null,
            (SceneNames.Tutorial, < 2) => Saves.AtLevel(0),
            (_, 0) => Saves.AtLevel(level > 0 ? level : MenuLevels[random.Next(MenuLevels.Length)]),
            (_, 1) => WithRandomCards(Saves.AtLevel(Math.Max(level, random.Next(8, 30))), random),
            _ => Mighty(WithRandomCards(Saves.Complete(), random)),
        };
    }

    private static Game WithRandomCards(Game save, Random random)
    {
        // Cards are drawn only from the kinds chosen first, so the deck cannot exceed the limit on
        // different cards, even though GetItems may repeat a kind. WithDeck then raises the copies
        // owned to cover the deck.
        var kinds = random.GetItems([.. CardTable.Keys], random.Next(1, SavedDeck.MostDistinctCards + 1));
        var cards = random.GetItems(kinds, random.Next(1, save.deckCardAmountLimit + 1));
        foreach (var key in kinds.Intersect(SavedCards.WithExperience))
            save.exp[key] = random.Next(150);
        return save.WithDeck(cards, opening: save.openingCardUnlocked && random.Next(2) == 0 ? cards[0] : null);
    }

    /// <summary>Random play would otherwise seldom afford the dear cards, or live to meet a boss.</summary>
    private static Game Mighty(Game save)
    {
        (save.startingMoneyBankAmountLimit, save.orbHealthAmountLimit, save.fireBallAttackDamage) = (300, 1000, 200);
        return save;
    }
}

/*
 * Plays one scene at random for a number of ticks, then proves that the game can still be brought
 * back to its main book. Run does the random part first and then three recoveries in order: free
 * the hand, end the battle, find the way out. All gestures pass through Do, which records them and
 * checks the invariants, so a fault can surface at any step as an exception.
 */
using Quarrowind.Battle;
using Quarrowind.Desktop;
using Quarrowind.Map;
using Quarrowind.Services;

namespace Quarrowind.Tools;

/// <summary>
/// The monkey's visit to one scene from one save. Whatever it leaves behind, a player must then be able to play cards,
/// see the battle to its end and get back to the main book.
/// </summary>
public sealed class Outing : IDisposable
{
    private const int GesturesRemembered = 12;
    private const int GesturesPerDrawing = 20;
    private const int PatienceInMinutes = 30;

    /// <summary>
    /// The order is the order of preference, since Take presses the first of these that can be
    /// reached.
    /// </summary>
    private static readonly string[] WaysToBattle = ["OK", "Skip", "Back", "Resume", "Play"];
    private static readonly string[] WaysOn = [.. WaysToBattle, nameof(NextWaveBtn)];

    // csharpier-ignore
    private static readonly string[] WaysOut =
        ["OK", "Skip", "Main Menu", "Exit", "Continue", "Next", "Roll", "Later", "Apprentice", "Play", nameof(NextWaveBtn), "Back"];

    private readonly OffscreenScreen screen = new(320, 180);
    private readonly Queue<string> gestures = [];
    private readonly Playtest game;
    private readonly Monkey monkey;
    private int gestureCount;

    public Outing(Game? save, int seed)
    {
        game = new Playtest(save, seed);
        monkey = new Monkey(game, new Random(seed));
    }

    public HashSet<string> ScenesSeen { get; } = [];
    public long RandomTicks { get; private set; }

    /// <summary>The last gestures, for the report of a fault.</summary>
    public IEnumerable<string> Trail => gestures;

    private long Now => game.Stage.Clock.Tick;
    private bool IsAtMainBook => SceneNames.InMainMenu && game.Offers("Level Select");
    private static bool IsInOpenBattle => !SceneNames.InTutorial && GameManager.Find() is { gameOver: false };

    /// <summary>
    /// A slot does not block the hand if it is empty, costs more than the bank holds, or can be
    /// dragged and reached. A slot that is not marked empty yet has no card does block it.
    /// </summary>
    private bool IsHandFree =>
        Player.Find() is { IsBusyWithCard: false }
        && game.Battle.HandCards.All(slot =>
            slot.handCardEmpty
            || slot.Card?.crystalCost > game.Battle.Currency
            || (slot.Card is not null && slot.dragDrop.IsRunning && game.Reaches(slot))
        );

    /// <summary>Throws at the first fault.</summary>
    public void Run(string scene, int ticks)
    {
        game.Open(scene);
        var start = Now;
        while (Now < start + ticks)
            Do(monkey.Act());
        // Taken before the recoveries, whose ticks are not random play and must not count.
        RandomTicks = Now - start;

        // The next wave is not among these ways, so the hand must come free without one.
        Persist(
            () => !IsInOpenBattle || IsHandFree,
            () => Take(WaysToBattle) ?? "wait",
            "The hand is locked for good."
        );
        Persist(() => !IsInOpenBattle, () => Take(WaysOn) ?? "wait", "The battle cannot end.");
        // Outside the main menu it tries to leave first; when no known button can be reached, the
        // monkey pokes about until something opens.
        Persist(
            () => IsAtMainBook,
            () => (SceneNames.InMainMenu ? null : Take(["Quit", "menu"])) ?? Take(WaysOut) ?? monkey.Act(),
            "There is no way to the main book."
        );
    }

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
    }

    private void Persist(Func<bool> isDone, Func<string> act, string fault)
    {
        // The deadline is in ticks of the game's clock, not real time. The condition is tested
        // before the first act, so a state that already holds costs nothing.
        for (var deadline = Now + PatienceInMinutes * 60 * Clock.TicksPerSecond; !isDone(); game.Wait(1))
        {
            if (Now > deadline)
                throw new TimeoutException(fault);
            Do(act());
        }
    }

    private string? Take(string[] ways)
    {
        var buttons = game.ReachableButtons.ToLookup(button => button.Object.Name);
        if (Array.Find(ways, buttons.Contains) is not { } way)
            return null;
        game.Click(buttons[way].First());
        return way;
    }

    private void Do(string gesture)
    {
        ScenesSeen.Add(game.Stage.SceneName);
        // Recorded before the checks below, so that the trail of a fault includes the gesture that
        // caused it. The scene is the one the gesture led to.
        gestures.Enqueue($"{game.Stage.SceneName}, tick {Now}: {gesture}");
        if (gestures.Count > GesturesRemembered)
            gestures.Dequeue();
        // Drawing every twentieth gesture lets faults in drawing come out too, at little cost.
        if (++gestureCount % GesturesPerDrawing == 0)
            screen.Draw(game.Stage.Draw);
        if (Invariants.BrokenIn(game).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);
    }
}

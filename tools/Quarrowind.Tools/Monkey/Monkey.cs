/*
 * Turns random numbers into pointer gestures on a running game. Act picks a gesture by weight,
 * carries it out and lets the game tick on, returning a description for the caller's trail. The
 * gestures share a few pickers that choose a point, a slider or a busy thing on the stage, and
 * that fall back to any point when there is nothing to choose. Choices come from the one Random
 * passed in, so the order of its calls decides the whole run.
 */
using Quarrowind.Battle;
using Quarrowind.Services;

namespace Quarrowind.Tools;

/// <summary>Works the pointer at random, with just enough liking for buttons, cards and enemies to get somewhere.</summary>
public sealed class Monkey(Playtest game, Random random)
{
    /// <summary>Each of these ends whatever was building up, so the monkey mostly thinks better of it.</summary>
    private static readonly string[] Interruptions = ["menu", "Restart", "Quit", "Exit", "Start"];

    /// <summary>Makes one gesture, and says which.</summary>
    public string Act()
    {
        var inBattle = GameManager.Find() is { gameOver: false };
        // In battle 40 in 100 gestures drag a card and 25 press a button. Outside it the first
        // guard fails, so rolls 0 to 39 fall through and buttons get 65.
        var gesture = random.Next(100) switch
        {
            < 40 when inBattle => DragCard(),
            < 65 => ClickButton(),
            < 80 => Click(inBattle ? SomewhereBusy() : Anywhere()),
            < 88 => Drag(random.Next(2) == 0 ? Anywhere() : OnSlider(), Anywhere()),
            < 93 => TurnWheel(),
            < 96 => RightDrag(),
            _ => Dawdle(),
        };
        // Half of all gestures follow so fast that nothing has settled.
        game.Tick(random.Next(2) == 0 ? 1 : random.Next(30));
        return gesture;
    }

    private string ClickButton()
    {
        if (Any(game.ReachableButtons.ToArray()) is not { } button)
            return Click(Anywhere());
        // Read before the click, which may take the button away.
        var (name, centre) = (button.Object.Name, button.ScreenArea().Centre);
        if (Interruptions.Contains(name) && random.Next(8) > 0)
            return $"spared {name}";
        Click(centre);
        // The second click reuses the old centre, so it hits whatever is there by then.
        return random.Next(8) switch
        {
            0 => $"{name}, and a second {Click(centre)}",
            1 => $"{name}, and at once {ClickButton()}",
            _ => name,
        };
    }

    private string Click(Vector2 point)
    {
        var pointer = game.Stage.Pointer;
        pointer.Move(point);
        pointer.Press();
        // One press in thirty is held for 80 ticks; the others last 0 to 2, so press and release
        // can fall within one tick.
        game.Tick(random.Next(30) == 0 ? 80 : random.Next(3));
        pointer.Release();
        game.Tick();
        return $"click at {point}";
    }

    private string DragCard()
    {
        var slot = Any(game.Battle.HandCards)!;
        var (camera, to) = (game.Stage.Camera, SomewhereBusy());
        // Four times in five the drop is moved to a spot that suits the card, if there is one;
        // otherwise the raw point stays, to try bad drops as well.
        if (slot.Card is { } card && random.Next(5) > 0 && game.SpotFor(card, camera.ToWorld(to)) is { } spot)
            to = camera.ToScreen(spot);
        // The name is read before the drag runs, since playing the card may empty the slot.
        return $"{slot.Card?.cardName} {Drag(slot.ScreenArea().Centre, to)}";
    }

    private string Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        if (random.Next(4) == 0)
            game.MoveTo(Anywhere()).Tick(random.Next(120));
        if (random.Next(4) == 0)
            game.Stage.Pointer.Move(to);
        else
            game.MoveTo(to);
        game.Release();
        return $"drag from {from} to {to}";
    }

    private string RightDrag()
    {
        // The secondary button stays down during the inner drag, so both buttons can be held at
        // once.
        game.Stage.Pointer.Press(PointerButton.Secondary);
        var meanwhile = random.Next(2) == 0 ? Drag(Anywhere(), Anywhere()) : "nothing";
        game.MoveTo(Anywhere()).Stage.Pointer.Release(PointerButton.Secondary);
        return $"right drag, with {meanwhile}";
    }

    private string TurnWheel()
    {
        game.Scroll(Anywhere(), random.Next(-8, 9));
        return "wheel";
    }

    private string Dawdle()
    {
        game.Tick(random.Next(180));
        return "wait";
    }

    // A drag can leave the window.
    private Vector2 Anywhere() =>
        View.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    private Vector2 OnSlider() => Any(game.Stage.FindAll<Slider>())?.ScreenArea().Centre ?? Anywhere();

    /// <summary>
    /// Enemies are listed twice, so they are sought half the time, allies and towers a quarter
    /// each.
    /// </summary>
    private Vector2 SomewhereBusy() =>
        Any(game.Stage.Tagged(Any([Tags.Enemy, Tags.Enemy, Tags.Ally, Tags.Tower])!)) is { } thing
            ? game.Stage.Camera.ToScreen(thing.Position)
            : Anywhere();

    private T? Any<T>(T[] choices)
        where T : class => choices.Length == 0 ? null : choices[random.Next(choices.Length)];
}

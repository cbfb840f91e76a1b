/*
 * Covers the screen with a veil that starts opaque and clears, then closes again when FadeOut is
 * requested. The end of each clip calls back into the SceneFader, which in turn drives the
 * animator.
 */
namespace Quarrowind.Content;

/// <summary>The fade between scenes. While it closes it stops the pointer.</summary>
public static class Curtain
{
    public const int CanvasOrder = 900;
    public const float Seconds = 0.4f;

    public static SceneObject Make()
    {
        var fader = new SceneFader();
        var veil = Ui.Block(View.Area, Palette.Ink);
        var open = new Clip(Seconds, (_, t) => veil.Alpha = 1 - Ease.InOut(t))
        {
            Events = [new ClipEvent(1, _ => fader.OnFadeCompleteSceneStart())],
        };
        // Only closing makes the veil solid, so the scene can already be clicked while it opens.
        var close = new Clip(Seconds, (_, t) => veil.Solid().Alpha = Ease.InOut(t))
        {
            Events = [new ClipEvent(1, _ => fader.OnFadeComplete())],
        };
        var graph = new AnimationGraph(
            new AnimationState("Open", open, Transition.When(Anim.FadeOut, "Close")),
            new AnimationState("Close", close)
        );
        // Fades keep their length even when game time is stopped or sped up.
        fader.myAnimator = new AnimationMachine(graph) { IgnoresTimeScale = true };
        return Ui.Canvas(nameof(Curtain), CanvasOrder, veil).With(fader, fader.myAnimator);
    }
}

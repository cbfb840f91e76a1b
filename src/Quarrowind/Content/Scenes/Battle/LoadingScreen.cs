/*
 * Builds the opaque cover shown while a level loads and links it to two owners: the LevelManager
 * gets the progress bar, the help text and the play button, and the LoadScreenFader gets the
 * animations. Play calls level.StartLevel. The FadeOut state then lowers the alpha of the group on
 * the whole panel, and an event at the end of that clip calls OnFadeComplete. Wolf makes the two
 * running figures, which have a FadeOut state of their own.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The open book that hides a level until the player is ready.</summary>
internal static class LoadingScreen
{
    private const int LevelsPerChapter = 14;
    private const float FadeSeconds = 0.5f;

    /// <param name="number">0 for the tutorial.</param>
    public static SceneObject Build(LevelManager level, int number)
    {
        var fader = new LoadScreenFader();
        var group = new UiGroup();
        // The event sits at 1, the end of the clip, so the fader hears of it only when the screen
        // has become fully transparent.
        var fade = new Clip(FadeSeconds, (_, t) => group.Alpha = 1 - Ease.InOut(t))
        {
            Events = [new ClipEvent(1, _ => fader.OnFadeComplete())],
        };
        fader.myAnimator = new AnimationMachine(
            new AnimationGraph(
                new AnimationState(Anim.Idle, Clip.Still, Transition.When(Anim.FadeOut, Anim.FadeOut)),
                new AnimationState(Anim.FadeOut, fade)
            )
        );
        // Levels count from 1 and chapters hold 14: level 14 gives 13 / 14 + 1 = 1 and 13 % 14 + 1
        // = 14, so "1-14", and level 15 gives "2-1". Subtracting 1 first keeps the last level in
        // its chapter.
        var title =
            number == 0
                ? "Tutorial"
                : $"Level {(number - 1) / LevelsPerChapter + 1}-{(number - 1) % LevelsPerChapter + 1}";
        // The bar is drawn empty and its Stat runs from 0 to a maximum of 1, so progress is given
        // as a fraction.
        var bar = Bar((718, 450, 340, 28), Palette.DeepCrystal, fill: 0);
        level.loadingStat = new Stat(bar, 1, 0);
        level.loadingHelpText = Text(
            (20, 12, 340, 176),
            number == 0 ? "Learn how to defend the orb with your cards." : "",
            21
        );
        fader.loadingScreenStartButton = Button(
            (758, 510, 260, 68),
            "Play",
            level.StartLevel,
            ButtonStyle.Gold,
            "play",
            28
        );
        // Play starts hidden, and the level holds its object so that it can reveal it; the fader
        // holds the same button.
        level.playBtn = fader.loadingScreenStartButton.Hidden().Object;

        return Panel(
                View.Area,
                "ui/book",
                Image((192, 200, 404, 402), "ui/cover"),
                Image((188, 80, 412, 160), "ui/title"),
                Heading(708, 78, 360, title),
                Image((698, 146, 380, 200), "ui/panel-inset").Holding(level.loadingHelpText),
                Wolf(720, Dress.Ally).As(out fader.wolfAllyMenuImage),
                Wolf(870, Dress.Plain).As(out fader.wolfEnemyMenuImage),
                bar,
                level.playBtn
            )
            .With(group, fader, fader.myAnimator)
            .Object.As(out level.loadScreen);
    }

    /// <summary>A wolf that runs on the spot above the bar, and bounds off as the screen fades.</summary>
    private static AnimationMachine Wolf(float x, Dress dress)
    {
        var figure = Figure.Of(Kinds.Wolf, dress);
        // The still picture's bounds are scaled by 1.4 first and moved afterwards; the other way
        // round the shift would be scaled too. For x 720 the figure's origin lands at (800, 420),
        // just above the bar at 450.
        var bounds = figure
            .Still(false)
            .Bounds.Transformed(Matrix3x2.CreateScale(1.4f) * Matrix3x2.CreateTranslation(x + 80, 420));
        var run = Clip.FlipBook(figure.Frames(Motion.Move, false), 0.5f, loops: true);
        // Adding the delegates runs the flip book first and the shift second, so the wolf keeps
        // running while it moves right by 200 units a second. The clock's delta makes the speed
        // independent of the frame rate.
        var leave = run with
        {
            Pose =
                run.Pose + ((wolf, _) => wolf.Object.LocalPosition += new Vector2(200 * Stage.Current.Clock.Delta, 0)),
        };
        // Shared by Idle and Walk, so that the wolf can leave whether or not it has started to
        // run.
        var fades = Transition.When(Anim.FadeOut, Anim.FadeOut);
        var graph = new AnimationGraph(
            new AnimationState(
                Anim.Idle,
                Clip.FlipBook(figure.Frames(Motion.Idle, false), 1.3f, loops: true),
                Transition.When(Anim.StartMoving, Anim.Walk),
                fades
            ),
            new AnimationState(Anim.Walk, run, fades),
            new AnimationState(Anim.FadeOut, leave)
        );
        return Image(bounds, figure.Still(false))
            .With(new SpriteView(figure.Still(false)) { Enabled = false }, new MenuImages())
            .Object.Add(new AnimationMachine(graph));
    }
}

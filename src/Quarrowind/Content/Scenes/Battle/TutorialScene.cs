/*
 * Builds a battle and lays a canvas of blockers, labels, panels and pointers over it, wired to one
 * TutorialManager. Build makes the manager first; the helpers then create each control and store
 * it in the manager's fields through As(out ...), so those fields are filled only as the canvas
 * list is built. Labels and pointers start hidden and wait for the manager to show them. Places in
 * the battle become screen points once, from the camera's starting position, while places around
 * the HUD come from the areas in BattleHud.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>A battle, with the tutorial's panels, arrows and labels over it.</summary>
internal static class TutorialScene
{
    private const int CanvasOrder = 20;
    private const float Up = 180;

    // Places on the screen; the tutorial's camera never moves.

    // The road before the orb, where a goblin summoned at any moment of the wave meets the enemy, walking or striking.
    private static readonly Vector2 Route = OnScreen(4.5f, 0.5f);

    // Towers on these fields reach the orb, so that one built at any moment of the wave stops the goblin there. Each
    // arrow points at the middle of its field's top cell, so that its tip stays on the field however high it nods.
    private static readonly Vector2[] Fields = [OnScreen(4.5f, -0.5f), OnScreen(6.5f, -1.5f)];
    /// <summary>
    /// Shared by the button and by pointerDone, which stands 6 to the right of it at (896, 638), so
    /// the two move together.
    /// </summary>
    private static readonly Rect NextButton = (700, 610, 190, 56);

    public static IEnumerable<IPlaced> Build()
    {
        var battle = new BattleScene(0);
        // Made before the canvas because the buttons take its methods as handlers and the helpers
        // write into its fields.
        var tutorial = new TutorialManager
        {
            menuBtn = battle.Hud.menuBtn,
            fastForwardBtn = battle.game.fastForwardBtn,
        };
        // The blockers come first in the list, so that the panels and the Exit button lie over
        // them and can still be clicked.
        var canvas = Canvas(
            nameof(TutorialManager),
            CanvasOrder,
            [
                Blocker(0).As(out tutorial.blockScreen),
                BlockerAround(BattleHud.NextWave).As(out tutorial.blockScreenNextWave),
                .. Labels(tutorial),
                .. Panels(tutorial),
                .. Pointers(tutorial),
                BackButton((158, 8, 120, 46), "Exit", tutorial.ExitButton, "home").As(out tutorial.exitBtn),
            ]
        );
        // Has to follow the canvas: nextBtn is set only when Panels runs for the list above.
        tutorial.nextText = tutorial.nextBtn.Caption();
        // A copied prop rather than a canvas control, so it is returned beside the canvas instead
        // of inside it.
        tutorial.pointerMonster = Props.Pointer.Copy().Hidden();
        return [.. battle.Objects, canvas.With(tutorial), tutorial.pointerMonster];
    }

    /// <summary>
    /// Both text panels end at y = 602 (430 + 172 and 262 + 340), which leaves room for the Back
    /// and Next buttons at 610 under either. The handlers pass fixed words to nextButton, so
    /// changing a caption does not change what a click sends.
    /// </summary>
    private static IEnumerable<IPlaced> Panels(TutorialManager tutorial) =>
        [
            TextPanel(tutorial.smallPanel, (330, 430, 580, 172), "", Align.Centre),
            TextPanel(tutorial.largePanel, (330, 262, 580, 340), TutorialPages.Welcome, Align.Start),
            Image((330, 612, 580, 100), "ui/speech")
                .Holding(Text((20, 10, 540, 76), "", 20).As(out tutorial.message2))
                .Hidden()
                .Object.As(out tutorial.tutorial2TextBGImage),
            BackButton((350, 610, 190, 56), "Back", () => tutorial.nextButton("Back"), "left").As(out tutorial.backBtn),
            Button(
                    NextButton,
                    TutorialManager.Next,
                    () => tutorial.nextButton(TutorialManager.Next),
                    ButtonStyle.Gold,
                    "right"
                )
                .As(out tutorial.nextBtn),
        ];

    private static IEnumerable<IPlaced> Labels(TutorialManager tutorial) =>
        [
            Sign(OnScreen(-6.5f, -0.5f), "Portal").As(out tutorial.labelPortal),
            Sign(OnScreen(6.5f, -0.5f), "Orb").As(out tutorial.labelOrb),
            Sign(new Vector2(100, 150), "Crystal Bank").As(out tutorial.labelMoney),
            Sign(new Vector2(BattleHud.Lives.Centre.X, 150), "Orb's Health").As(out tutorial.labelHealth),
            Sign(new Vector2(100, 526), "Deck of Cards").As(out tutorial.labelDeck),
            Sign(new Vector2(1190, 478), "Card Hand").As(out tutorial.labelCardHand),
            Sign(Route + new Vector2(0, 58), "Monster Route").As(out tutorial.labelMonsterRoute),
            Group(Fields.Select(field => Sign(field + new Vector2(0, 24), "Field"))).As(out tutorial.labelFields),
        ];

    /// <summary>
    /// An unturned pointer points down and its position is its tip; 90 turns it to point left, at
    /// the Next button.
    /// </summary>
    private static IEnumerable<IPlaced> Pointers(TutorialManager tutorial) =>
        [
            Under(BattleHud.Crystals).As(out tutorial.pointerMoney),
            Under(BattleHud.Lives).As(out tutorial.pointerHP),
            Under(BattleHud.NextWave).As(out tutorial.pointerNextWave),
            Under(BattleHud.FastForward).As(out tutorial.pointerFastForward),
            Under(BattleHud.Menu).As(out tutorial.pointerMenu),
            Over(BattleHud.Deck).As(out tutorial.pointerDeck),
            Over(BattleHud.Discards.Grown(8)).As(out tutorial.pointerDiscard),
            Pointer(BattleHud.Hand.Max.X - 52, BattleHud.Hand.Y - 4).Hidden().As(out tutorial.pointerCard),
            Pointer(NextButton.Max.X + 6, NextButton.Centre.Y, 90).Hidden().As(out tutorial.pointerDone),
            Pointer(Route.X, Route.Y).Hidden().As(out tutorial.pointerMonsterRoute),
            Group(Fields.Select(field => Pointer(field.X, field.Y))).As(out tutorial.pointerFields),
        ];

    /// <summary>
    /// Fills the message, both animations and the background of the given panel. The background
    /// holds the words, so showing or hiding it does the same to them.
    /// </summary>
    private static SceneObject TextPanel(TutorialPanel panel, Rect area, string text, Align align)
    {
        // Margins of 44 at the sides and 28 above and below: a panel of 580 by 172 leaves 492 by
        // 116 for words.
        var inside = new Rect(0, 0, area.Width - 88, area.Height - 56);
        panel.message = Text(inside, text, 21, align);
        panel.fadeIn = OnRequest(new FadeIn(), new Clip(0.4f, (_, t) => panel.message.Alpha = t));
        // The factor (1 - t) makes the swing die away, so the words end level at t = 1.
        panel.shake = OnRequest(
            new Shake(),
            new Clip(0.4f, (box, t) => box.Object.Rotation = 1.2f * Ease.Wave(2 * t) * (1 - t))
        );
        // The fade sits on the label and the shake on the box around it, so both can run at once
        // and the parchment itself stays still.
        var words = Box(inside with { X = 44, Y = 28 }, panel.message.With(panel.fadeIn)).With(panel.shake);
        return Panel(area, "ui/panel-parchment", words).Hidden().Object.As(out panel.background);
    }

    /// <summary>Plays the clip whenever the bool that is named like the hook is set.</summary>
    private static AnimationMachine OnRequest(StateHook hook, Clip clip)
    {
        // The class name of the hook serves as both the bool and the state, so renaming FadeIn or
        // Shake renames what has to be set.
        var name = hook.GetType().Name;
        // Used from both states: it leads out of idle, and from the played state back into itself,
        // so that a later request can play the clip again.
        var requested = Transition.When(name, name);
        return new AnimationMachine(
            new AnimationGraph(
                new AnimationState(Anim.Idle, Clip.Still, requested),
                new AnimationState(name, clip, requested) { Hook = hook }
            )
        );
    }

    /// <summary>
    /// Covers the screen except for the hole with four clear blocks that catch the pointer. A hole
    /// of (700, 610, 190, 56) gives full-width strips above 610 and below 666, then blocks left of
    /// 700 and right of 890 that are only 56 high, so none overlap.
    /// </summary>
    private static SceneObject BlockerAround(Rect hole)
    {
        Rect[] sides =
        [
            (0, 0, View.Width, hole.Y),
            (0, hole.Max.Y, View.Width, View.Height - hole.Max.Y),
            (0, hole.Y, hole.X, hole.Height),
            (hole.Max.X, hole.Y, View.Width - hole.Max.X, hole.Height),
        ];
        return Group(sides.Select(side => Block(side, Colour.Clear).Solid().Object));
    }

    private static SceneObject Sign(Vector2 centre, string text)
    {
        // The width is estimated from the letter count, not measured: "Orb" gives 75.5 and
        // "Crystal Bank" 170.
        var size = new Vector2(44 + text.Length * 10.5f, 40);
        return Image(Rect.Around(centre, size), "ui/panel-dark")
            .Holding(Caption((8, 3, size.X - 16, 32), text, 19))
            .Hidden()
            .Object;
    }

    private static SceneObject Group(IEnumerable<SceneObject> members)
    {
        // The list is needed because a lazy Select would build new objects on each pass, and those
        // shown here would not be those put in the box. Members are shown because signs and
        // pointers come hidden; after that the box alone decides whether they are seen.
        var shown = members.ToList();
        shown.ForEach(member => member.Show());
        return Box(View.Area, shown).Hidden();
    }

    private static SceneObject Under(Rect area) => Pointer(area.Centre.X, area.Max.Y + 4, Up).Hidden();

    private static SceneObject Over(Rect area) => Pointer(area.Centre.X, area.Y - 4).Hidden();

    /// <summary>
    /// Turns a point of the battle map into a screen point, using a throwaway camera placed where
    /// the tutorial's level starts its own.
    /// </summary>
    private static Vector2 OnScreen(float x, float y) =>
        new Camera { Position = LevelMaps.For(SceneNames.Tutorial).CameraStart }.ToScreen(new Vector2(x, y));
}

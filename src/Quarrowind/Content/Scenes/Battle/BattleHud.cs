/*
 * Builds what the player sees over the map and, while doing so, fills the fields of the
 * GameManager through which the game drives these parts later. The constructor composes one list,
 * Parts, from small static helpers that make one widget apiece; many entries end in As(out ...),
 * so a field is set only once its entry has been evaluated. The hand slots in game.HandCards are
 * walked twice: DiscardButton gives them their discard buttons and Slot their card views.
 * BattleScene puts Parts on its HUD canvas and passes OrbBar on to the orb that it places on the
 * map.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>What lies over the map all through a battle: the top bar, the draw pile and the hand.</summary>
public sealed class BattleHud
{
    /// <summary>
    /// Card width and spacing must fit Hand: three cards take 2 * 116 + 104 = 336, which is exactly
    /// its width, with 12 between neighbours.
    /// </summary>
    private const float CardWidth = 104;
    private const float CardSpacing = 116;
    /// <summary>
    /// Three buttons of width 44 take 2 * 48 + 44 = 140, the width of Discards.
    /// </summary>
    private const float DiscardSpacing = 48;

    public static readonly Rect Crystals = (20, 10, 122, 42);
    public static readonly Rect Wave = (448, 10, 194, 42);
    public static readonly Rect NextWave = (650, 8, 150, 46);
    public static readonly Rect Lives = (984, 10, 184, 42);
    public static readonly Rect FastForward = (1176, 8, 46, 46);
    public static readonly Rect Menu = (1226, 8, 46, 46);
    public static readonly Rect Deck = (10, 620, 76, 92);
    public static readonly Rect Discards = (100, 666, 140, 46);
    public static readonly Rect Hand = (932, 574, 336, 139);
    private static readonly Rect HintAtFoot = (270, 612, 640, 96);

    /// <summary>Where the foot of the screen would hide the orb or a portal as the level opens.</summary>
    private static readonly Dictionary<string, Rect> HintsElsewhere = new()
    {
        [SceneNames.Level(7)] = (20, 64, 500, 110),
        [SceneNames.Level(14)] = (400, 470, 500, 96),
    };

    private static readonly Template FeedLine = new(
        nameof(FeedLine),
        () => Image((0, 0, 300, 42), "ui/speech").Holding(Text((10, 2, 280, 34), "", 21))
    );

    public readonly Button menuBtn;

    public BattleHud(GameManager game, string scene)
    {
        // Made before the list because the Lives counter contains it, and kept as a property
        // because the orb is built from the same bar.
        OrbBar = Bar((30, 8, 146, 26), Palette.DeepCrystal);
        Parts =
        [
            Counter(Crystals, "crystal", Caption((30, 2, 86, 36), "", 24).As(out game.currencyText)),
            Counter((166, 10, 74, 42), "star", Caption((30, 2, 36, 36), "", 22).As(out game.playerLevelText))
                .Named("PlayerLevel"),
            Counter(Wave, "skull", Caption((32, 2, 158, 36), "", 20).As(out game.waveText)),
            NextWaveButton().As(out game.waveBtn),
            Counter(Lives, "orb", OrbBar, Caption((30, 3, 146, 34), "", 20).As(out game.livesText)),
            Button(FastForward, "", game.FastForward, icon: "fast").As(out game.fastForwardBtn),
            MenuButton(game).As(out menuBtn),
            Box((490, 64, 300, 0)).With(new MessageFeedManager(FeedLine)),
            game.discardAndDeckPanel = Box(
                    View.Area,
                    [DrawPile(), .. game.HandCards.Select(slot => DiscardButton(game, slot))]
                )
                .Hidden(),
            TowerPanel.Build(game),
            Hint(HintsElsewhere.GetValueOrDefault(scene, HintAtFoot), game.CloseTutorialMenu, "")
                .As(out game.tutorialMenu),
            Hint(
                    (804, 64, 380, 76),
                    game.CloseTutorialMenu2,
                    "Press 'Next Wave' when you are ready, then drag cards onto the map!"
                )
                .As(out game.tutorialMenu2),
            // Catches a card that is dropped back into the gap that it left.
            Block(Hand, Colour.Clear).Solid(),
            .. game.HandCards.Select(Slot),
        ];
        // This must follow the list, whose entries set tutorialMenu and playerLevelText. The hint
        // is built with an empty text, so its label is kept here for the wording to be filled in.
        game.tutorialHelpText = game.tutorialMenu.Caption();
        // The label's parent is switched rather than the label, so that the counter goes from the
        // tutorial as a whole and not just its number.
        game.playerLevelText.Object.Parent!.Show(!SceneNames.InTutorial);
    }

    public BarScript OrbBar { get; }
    public IReadOnlyList<IPlaced> Parts { get; }

    public static Button MenuButton(GameManager game) => Button(Menu, "", game.InGameMenuButton, icon: "menu");

    /// <summary>
    /// The icon is added after the contents and sticks out 14 to the left of the panel, so contents
    /// should start far enough to the right to clear it, at about 30 as the callers do.
    /// </summary>
    private static UiImage Counter(Rect area, string icon, params IEnumerable<IPlaced> contents) =>
        Panel(area, "ui/panel-dark", contents).Holding(Icon(-14, -3, 48, icon));

    /// <summary>
    /// The text starts at 58, past the info icon, and ends 64 before the right edge, past the close
    /// button. In a hint 640 wide it runs from 58 to 576 and the button from 584 to 628. The hint
    /// starts hidden.
    /// </summary>
    private static SceneObject Hint(Rect area, Action close, string text) =>
        Panel(
                area,
                "ui/speech",
                Text((58, 8, area.Width - 122, area.Height - 20), text, 19, Align.Start),
                Icon(14, area.Height / 2 - 20, 36, "info")
            )
            .Holding(BackButton((area.Width - 56, area.Height / 2 - 24, 44, 44), "", close, "close"))
            .Hidden()
            .Object;

    // The wave starts as the button's little hop ends; a click during the hop must not queue up another.
    private static SceneObject NextWaveButton()
    {
        var hop = new Clip(0.12f, (button, t) => button.Scaled(1 + 0.1f * Ease.Hump(t)));
        // Two states form a loop: Idle waits for the Pressed trigger, and Pressed plays the hop
        // once and falls back to Idle. The machine is made before the button because Press closes
        // over it, and it is then attached to that same button.
        var machine = new AnimationMachine(
            new AnimationGraph(
                new AnimationState(Anim.Idle, Clip.Still, Transition.When(Anim.Pressed, Anim.Pressed)),
                new AnimationState(Anim.Pressed, hop, Transition.Afterwards(Anim.Idle)) { Hook = new SpawnBehaviour() }
            )
        );
        return Button(NextWave, "Next Wave", Press, ButtonStyle.Gold)
            .Named(nameof(NextWaveBtn))
            .With(new NextWaveBtn(), machine)
            .Object;

        void Press()
        {
            // In any state but Idle the click is dropped, since a trigger set during the hop could
            // still be waiting when the machine returns to Idle.
            if (machine.StateName == Anim.Idle)
                machine.SetTrigger(Anim.Pressed);
        }
    }

    /// <summary>
    /// The pictures run from ui/deck-0 to ui/deck-4, so an index into deckPictures is also the
    /// number in the picture's name. They all start hidden, and the CardDeckManager attached to the
    /// box holds them together with the label of the badge.
    /// </summary>
    private static SceneObject DrawPile()
    {
        var pile = new CardDeckManager
        {
            deckPictures =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(count => Image(Deck with { X = 0, Y = 0 }, $"ui/deck-{count}").Solid().Hidden().Object),
            ],
        };
        // The pictures are children of this box, which already stands at Deck; that is why their
        // own rectangles are moved back to 0, 0.
        return Box(Deck, pile.deckPictures)
            .Holding(
                Image((50, 60, 34, 34), "ui/badge")
                    .Holding(Caption((3, 3, 28, 28), "", 17).As(out pile.cardsRemainingText))
            )
            .With(pile);
    }

    private static Button DiscardButton(GameManager game, HandSlot slot)
    {
        // Slot numbers count from 1: slot 1 lies at x 100, slot 2 at 148 and slot 3 at 196.
        var area = new Rect(Discards.X + (slot.Number - 1) * DiscardSpacing, Discards.Y, 44, Discards.Height);
        slot.DiscardHandCard = Button(area, "", () => game.DiscardPopup(slot.Number), ButtonStyle.Wood, "bin")
            .Named($"Discard{slot.Number}");
        // The icon is found by the inner layout of a button: from its first label up to the
        // parent, then down to the first image. This has to happen before the badge is added
        // below, because the badge is itself an image with a label and could be found instead. A
        // button without a label or icon would fail here.
        slot.discardIcon = slot.DiscardHandCard.Object.FindBelow<Label>()!.Object.Parent!.FindBelow<UiImage>()!;
        return slot.DiscardHandCard.Holding(
            Image((25, -12, 24, 24), "ui/badge").Holding(Caption((0, 0, 24, 23), $"{slot.Number}", 14))
        );
    }

    /// <summary>
    /// Gives an existing slot its view and returns the same slot. The mask, the attack clone and
    /// the flames are children of the card, so they share one area at 0, 0 and move with it when it
    /// is dragged.
    /// </summary>
    private static HandSlot Slot(HandSlot slot)
    {
        var area = new Rect(0, 0, CardWidth, CardWidth * CardLooks.Aspect);
        var flames = CardBurn.Frames;
        // One group serves both the drag handler and the card's view, so what DragDrop sets on it
        // applies to the whole card.
        var group = new UiGroup();
        slot.display = CardLooks
            .View(Hand.X + (slot.Number - 1) * CardSpacing, Hand.Y, CardWidth)
            .Named($"CardHand{slot.Number}");
        slot.dragDrop = new DragDrop(slot, group);
        slot.mask = Image(area, "cards/slot").Hidden().Object;
        slot.burn = Image(area, flames[0])
            .With(
                new SpriteView { Enabled = false },
                new AnimationMachine(new AnimationGraph(Clip.FlipBook(flames, 1.3f))),
                new CardFire()
            )
            .Hidden()
            .Object;
        slot.burn.Tag = Tags.BurnCard;
        // A black shade at 40 percent opacity over the card. With Fill at 0 nothing of it shows
        // until the fill is raised, and it then grows downwards.
        slot.HandCardAttackClone = Box(area)
            .Add(
                new UiImage(Art.Get("cards/back"))
                {
                    Colour = Colour.Black.WithAlpha(0.4f),
                    Fill = 0,
                    FillDirection = FillDirection.Downwards,
                }
            );
        slot.display.With(slot, group, slot.dragDrop).Holding(slot.mask, slot.HandCardAttackClone, slot.burn);
        return slot;
    }
}

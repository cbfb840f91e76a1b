/*
 * Builds the pop-ups that end a level: defeat, the special reward, the roll for a card and the
 * closing menu. The screens hold no logic; their buttons call the GameManager or the MenuManager,
 * and the labels, buttons and panels that change are handed to the game through out parameters.
 * Place turns a RewardCard of the game into a face-down card with its own animation, and serves
 * both the special reward and the roll.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The screens of defeat and victory.</summary>
internal static class LevelEndScreens
{
    private const float CardWidth = 156;

    public static IEnumerable<IPlaced> Build(GameManager game, MenuManager menu) =>
        [Defeat(game, menu), SpecialReward(game), Rewards(game), LevelComplete(game, menu)];

    /// <summary>
    /// The help text starts empty and is handed to the game, which can fill it in for the defeat at
    /// hand.
    /// </summary>
    private static SceneObject Defeat(GameManager game, MenuManager menu) =>
        Popup(
                "Defeat",
                620,
                400,
                Icon(268, 54, 84, "skull"),
                Text((50, 138, 520, 36), "The orb has been destroyed!", 26).Tinted(Palette.DarkRed),
                Panel(
                    (50, 184, 520, 100),
                    "ui/panel-inset",
                    Text((18, 8, 484, 84), "", 19).As(out game.gameOverHelpText)
                ),
                Button((50, 298, 248, 58), "Main Menu", menu.QuitToMain, icon: "home"),
                Button((322, 298, 248, 58), "Try Again", game.Restart, ButtonStyle.Gold, "restart")
            )
            .As(out game.gameOverMenu);

    /// <summary>
    /// The card is centred: 152 plus half its width of 156 is 230, half of the pop-up's 460.
    /// </summary>
    private static SceneObject SpecialReward(GameManager game) =>
        Popup(
                "Special Reward!",
                460,
                470,
                Text((40, 56, 380, 36), "This card is now yours.", 22),
                Place(game.specialRewardCard, 152, 116),
                Button((120, 366, 220, 58), "Next", game.SpecialRewardNextBtn, ButtonStyle.Gold)
            )
            .As(out game.specialRewardPopup);

    /// <summary>
    /// Cards stand at x 106, 302 and 498, with gaps of 40; the third ends at 654, which leaves 106
    /// on the right as on the left, so the row is laid out for three. At first Roll is the one
    /// button that can be pressed, as Roll Again and Continue start disabled.
    /// </summary>
    private static SceneObject Rewards(GameManager game) =>
        Popup(
                "Victory!",
                760,
                540,
                [
                    Gain(140, "coin", out game.inGameCurrencyRewardsPopupText),
                    Gain(320, "star", out game.inGamePlayerExpRewardsPopupText),
                    Gain(500, "clock", out game.inGameTimeCurrencyRewardsPopupText),
                    Text((60, 112, 640, 32), "Roll to win one of these cards!", 21),
                    .. game.rewardCards.Select((card, index) => Place(card, 106 + index * 196, 166)),
                    Button((46, 436, 216, 58), "Roll Again", game.AdvertiseForAnotherRollForCard, icon: "film")
                        .Disabled()
                        .As(out game.reRollRewardsBtn),
                    Button((276, 436, 208, 58), "Roll", game.RollCardReward, ButtonStyle.Gold, "gift")
                        .As(out game.rollRewardsBtn),
                    Button((498, 436, 216, 58), "Continue", game.ContinueFromRewards, ButtonStyle.Gold, "right")
                        .Disabled()
                        .As(out game.continueFromRewardsBtn),
                ]
            )
            .As(out game.rewardsMenu);

    /// <summary>
    /// The Next Level and Play Again buttons are handed to the game so that it can change them;
    /// Main Menu needs no such handle.
    /// </summary>
    private static SceneObject LevelComplete(GameManager game, MenuManager menu) =>
        Popup(
                "Level Complete!",
                440,
                420,
                Icon(116, 70, 60, "star"),
                Icon(176, 50, 88, "orb"),
                Icon(264, 70, 60, "star"),
                Button((70, 168, 300, 58), "Next Level", game.ContinueToNextlevel, ButtonStyle.Gold, "play")
                    .As(out game.nextLevelBtn),
                Button((70, 238, 300, 58), "Play Again", game.LevelCompleteRestart, icon: "restart")
                    .As(out game.restartLevelCompleteBtn),
                Button((70, 308, 300, 58), "Main Menu", menu.QuitToMain, icon: "home")
            )
            .As(out game.levelCompletedMenu);

    /// <summary>
    /// The amount starts empty and goes out to the caller, whose field the game writes to when the
    /// gain is known.
    /// </summary>
    private static UiImage Gain(float x, string icon, out Label amount) =>
        Image((x, 60, 130, 44), "ui/panel-dark")
            .Holding(Icon(-12, -3, 50, icon), Caption((38, 3, 84, 36), "", 24).As(out amount));

    /// <summary>
    /// Fills in the view, cover, animator and percent label of the given reward card and returns
    /// the box that holds them. It changes the card that it is given, so a RewardCard belongs in
    /// one place on the screens.
    /// </summary>
    private static SceneObject Place(RewardCard place, float x, float y)
    {
        var height = CardWidth * CardLooks.Aspect;
        // A clip of no length that puts scale and rotation back, because the leap ends with the
        // card still enlarged.
        var rest = new Clip(0, (card, _) => card.Scaled(1).Object.Rotation = 0);
        // The factor 1 - t damps the swing: halfway through it is at half strength, and at the end
        // the card is upright again. The scale settles at 1.1, as the hump has faded by then.
        var leap = new Clip(
            0.7f,
            (card, t) =>
                card.Scaled(1 + 0.1f * Ease.Out(t) + 0.2f * Ease.Hump(t)).Object.Rotation =
                    8 * Ease.Wave(2 * t) * (1 - t)
        );
        // Rolled has no transition of its own, so the card keeps the last pose of the leap.
        place.animator = new AnimationMachine(
            new AnimationGraph(
                new AnimationState(Anim.Idle, rest, Transition.When(Anim.Rolled, Anim.Rolled)),
                new AnimationState(Anim.Rolled, leap)
            )
        )
        {
            // The leap must play even when the game's time is slowed or stopped behind the pop-up.
            IgnoresTimeScale = true,
        };
        place.display = CardLooks.View(0, 0, CardWidth).With(place, place.animator);
        place.cover = Image((0, 0, CardWidth, height), "cards/back").Object;
        // With the face hidden and the cover laid over it, the card starts face down and gives
        // nothing away before the reveal.
        place.display.face.Hide();
        // The percent label is a sibling of the card and not its child, so it stays still while
        // the card leaps and tilts.
        return Box(
            (x, y, CardWidth, height),
            place.display.Holding(place.cover),
            Text((0, height + 14, CardWidth, 32), "", 24).As(out place.percent)
        );
    }
}

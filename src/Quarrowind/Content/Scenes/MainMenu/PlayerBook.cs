/*
 * Builds the player's spread for the main menu and three pop-ups: level up, choice of hero and
 * reset. Build and Popups lay out the widgets and store those that change later in fields of the
 * menu and its playerPage, so that other code can fill the labels that start empty. The player
 * page must therefore exist before either is called, and a second call would replace the stored
 * widgets with new ones. StatRows serves both, so the book and the level-up pop-up list the same
 * stats in the same order.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The hero on the left, and what the player's level grants on the right.</summary>
internal static class PlayerBook
{
    /// <summary>
    /// Both looks are values of game.playerType: Hero compares that number with OldLook, and the
    /// pop-up passes one of the two to ChangePlayerType. They must agree with the numbers the rest
    /// of the game uses for it.
    /// </summary>
    private const int YoungLook = 0;
    private const int OldLook = 1;

    /// <summary>In the order of <see cref="PlayerStats"/>.</summary>
    private static readonly (string Icon, string Name)[] Stats =
    [
        ("fireball", "Fireball Damage"),
        ("stamina", "Stamina"),
        ("deck", "Deck Limit"),
        ("orb", "Orb Health"),
        ("crystal", "Starting Crystals"),
    ];

    public static SceneObject Build(MenuManager menu)
    {
        var page = menu.playerPage;
        var heading = PageHeading(Right, "");
        page.headerText = heading.Caption();
        // Indexes 0 to 4 below follow the order of Stats, so moving an entry there without moving
        // its line here puts a value beside the wrong name. With a step of 78 the five rows start
        // at y 200, 278, 356, 434 and 512.
        var stats = StatRows(Right + 16, 200, 78, 68, out var values);
        page.fireBallAttackDamageText = values[0];
        page.staminaBarAmountLimitText = values[1];
        page.deckCardAmountLimitText = values[2];
        page.orbHealthAmountLimitText = values[3];
        page.startingMoneyBankAmountText = values[4];
        var current = Tab(
            0,
            "Current Level",
            details => details.CurrentLevelPlayerBtn(),
            out page.playerLevelDetailsAmountText
        );
        var next = Tab(
            1,
            "Next Level",
            details => details.NextLevelPlayerBtn(),
            out page.playerNextLevelDetailsAmountText
        );
        (page.currentLevelTab, page.nextLevelTab) = (current, next);
        // Both conditions look at the current tab, so at most one of them holds. If neither tab
        // can be pressed, the current one turns gold and the next one does not.
        current.Look += _ => LightUp(current, when: !current.Interactable);
        next.Look += _ => LightUp(next, when: !next.Interactable && current.Interactable);
        return Spread(
                "Player Book",
                Image((Left + 56, 112, 300, 300), "ui/runes"),
                PageHeading(Left, "Player Details"),
                Hero(menu),
                Image((Left + 14, 126, 84, 84), "ui/badge")
                    .Holding(
                        Caption((12, 14, 60, 18), "Level", 15),
                        page.playerLevelText = Caption((12, 30, 60, 40), "", 34).Tinted(Palette.Gold)
                    ),
                Experience(page),
                Button((Left + 96, 546, 220, 54), "Change Look", menu.ChangePlayerTypeBtn, icon: "hero", size: 19),
                heading,
                current,
                next,
                stats,
                HomeBookmark(menu),
                Bookmark(3, "Reset Game", menu.ClearPopupMenu, "bin")
            )
            .As(out menu.playerMenuBook);
    }

    /// <summary>
    /// The list is built in full during the call, not while it is being read, so the menu's fields
    /// are set as soon as the method returns.
    /// </summary>
    public static IEnumerable<IPlaced> Popups(MenuManager menu) =>
        [
            Popup(
                    "Level Up!",
                    520,
                    560,
                    Rays(260, 112, 220).Tinted(Palette.Gold),
                    Image((210, 62, 100, 100), "ui/badge")
                        .Holding(
                            Caption((14, 14, 72, 72), "", 48).Tinted(Palette.Gold).As(out menu.playerPage.newLevelText)
                        ),
                    StatRows(70, 180, 56, 50, out menu.playerPage.increaseTexts),
                    Row(260, 470, Back(menu.PlayerLevelUpBackBtn))
                )
                .As(out menu.playerLevelUpPopup),
            Popup(
                    "Choose Your Hero",
                    640,
                    480,
                    Look(menu, 64, "Apprentice", Kinds.HeroYoung, YoungLook),
                    Look(menu, 336, "Sage", Kinds.HeroOld, OldLook),
                    Text((40, 372, 560, 32), "Who will carry the book? Tap a hero.", 23)
                        .As(out menu.pickCharacterHelpText),
                    Text((40, 406, 560, 28), "They fight alike. You can swap them later in Player Details.", 17)
                        .Tinted(Palette.Brown)
                        .As(out menu.pickCharacterHelpText2),
                    Row(320, 384, Back(menu.PickCharacterBackBtn).As(out menu.pickCharacterBackBtn))
                )
                .As(out menu.pickCharacterPopup),
            Dialog(
                    "Reset Game",
                    "bin",
                    "This deletes all your levels, cards and coins for good, and closes the game. Are you sure?",
                    Back(menu.ClearDataBackBtn),
                    Choice("Delete All", menu.ClearData, ButtonStyle.Red)
                )
                .As(out menu.clearDataPopupMenu),
        ];

    private static SceneObject Hero(MenuManager menu)
    {
        // Both figures stand on the same spot, and the clip decides again each time it runs which
        // one shows, so a change of playerType appears without rebuilding the page. Any number
        // other than OldLook gives the young hero.
        var (young, old) = (Standing(0, 0, 3, Kinds.HeroYoung), Standing(0, 0, 3, Kinds.HeroOld));
        var follow = new Clip(
            1,
            (_, _) =>
            {
                old.Show(menu.game.playerType == OldLook);
                young.Show(menu.game.playerType != OldLook);
            }
        )
        {
            // Without the loop the clip would end after one run, and a later change of hero would
            // go unseen.
            Loops = true,
        };
        return Box((Left + PageWidth / 2, 372, 0, 0), young, old).Playing(follow);
    }

    /// <summary>
    /// The fill is 342 wide and lies 3 units inside the 348 track, which leaves the same rim on
    /// both sides. The page keeps the fill and the three empty labels, so the numbers and the bar
    /// are set from outside.
    /// </summary>
    private static UiImage Experience(PlayerPage page) =>
        Inset(
            (Left + 16, 424, PageWidth - 32, 110),
            Text((18, 10, 120, 24), "Experience", 16, Align.Start).Tinted(Palette.Brown),
            Text((18, 32, 120, 28), "", 24, Align.Start).As(out page.currentExpText),
            Text((222, 10, 140, 24), "Next Level At", 16, Align.End).Tinted(Palette.Brown),
            Text((222, 32, 140, 28), "", 24, Align.End).As(out page.neededExpText),
            Image((16, 66, 348, 30), "ui/bar-track")
                .Holding(
                    Image((3, 3, 342, 24), "ui/bar-fill").Tinted(Colour.Hex(0x6cc040)).As(out page.expFill),
                    Caption((10, 2, 328, 26), "", 17).As(out page.expLineText)
                )
        );

    /// <summary>
    /// Place 0 starts at Right + 16 and place 1 at Right + 210, which leaves 8 units between
    /// buttons 186 wide. The manager is looked up on the press, so it need not exist while the page
    /// is being built.
    /// </summary>
    private static Button Tab(int place, string text, Action<PlayerDetailsManager> clicked, out Label level)
    {
        var tab = Button(
            (Right + 16 + place * 194, 126, 186, 56),
            text,
            () => clicked(PlayerDetailsManager.Instance),
            size: 18
        );
        // Takes 36 units, the width of the badge, off the caption to make room for the level
        // number at the tab's right end.
        tab.Caption().Object.Size -= new Vector2(36, 0);
        return tab.Holding(Image((142, 8, 36, 36), "ui/badge").Holding(Caption((4, 4, 28, 28), "", 17).As(out level)));
    }

    /// <summary>The open tab cannot be pressed, but must look chosen and not locked.</summary>
    private static void LightUp(Button tab, bool when)
    {
        // Nothing is put back when the condition fails: the tab keeps whatever look it has at that
        // moment.
        if (!when)
            return;
        tab.Object.Get<UiImage>().Sprite = Art.Get("ui/button-gold");
        tab.Caption().Tinted(Palette.Ink).Outline = Colour.Clear;
        // The caption needs a UiGroup somewhere above it, or this line throws. Full alpha undoes
        // any fading of a tab that cannot be pressed.
        tab.Caption().Object.FindAbove<UiGroup>()!.Alpha = 1;
    }

    private static SceneObject StatRows(float x, float y, float step, float height, out Label[] values)
    {
        // The labels go into an array before the rows are made, so the caller gets the very
        // objects that the rows hold. A lazy query would make new labels on every pass.
        values = [.. Stats.Select(_ => Text((270, 0, 90, height), "", 28, Align.End))];
        // The icon line is 40 tall and centred in its row: a height of 68 puts it at y 14, and a
        // height of 50 at y 5.
        var rows = values.Select(
            (value, row) =>
                Inset(
                    (0, row * step, 380, height),
                    IconLine((14, height / 2 - 20, 260, 40), Stats[row].Icon, Stats[row].Name, 21),
                    value
                )
        );
        return Box((x, y, 0, 0), rows);
    }

    /// <summary>
    /// Two cards 240 wide at x 64 and 336 leave 64 free at either side of the 640 pop-up. The look
    /// must be the number that belongs to the kind, or the press would choose another hero than the
    /// one pictured.
    /// </summary>
    private static Button Look(MenuManager menu, float x, string name, string kind, int look) =>
        Clickable(
                Inset((x, 64, 240, 292), Standing(116, 222, 2.5f, kind), Text((10, 244, 220, 36), name, 25)).Solid(),
                () => menu.ChangePlayerType(look)
            )
            .Named(name);
}

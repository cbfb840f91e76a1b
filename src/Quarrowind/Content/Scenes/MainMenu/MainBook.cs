/*
 * Builds the opening spread and the plain dialogs that belong to it. Build puts the list of
 * destinations from Contents and the tutorial hints from Walkthrough into one box, beside pictures
 * and bookmarks. Popups is a separate call because its dialogs go on a canvas above the books.
 * Start, Entry and Clasped make the buttons, and nearly everything that changes later is handed to
 * a field of the MenuManager.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The book's first pages: the frontispiece, and the way to all the others.</summary>
internal static class MainBook
{
    /// <summary>
    /// The list ends at x 1042, and its clasps reach about 11 further, so the row pointers at 1058
    /// just clear them.
    /// </summary>
    private const float ListLeft = 734;
    private const float ListWidth = 308;
    private const float RowHeight = 58;

    /// <summary>
    /// The box in menu.mainMenu gathers the list and the hints, apart from the pictures and
    /// bookmarks, so the menu can treat them as one. The hints follow the list in order to lie
    /// above it.
    /// </summary>
    public static SceneObject Build(MenuManager menu) =>
        Spread(
                "Main Book",
                Image((192, 200, 404, 402), "ui/cover"),
                Image((188, 80, 412, 160), "ui/title"),
                Image((684, 186, 408, 408), "ui/runes"),
                Box(View.Area, Contents(menu).Concat(Walkthrough(menu))).As(out menu.mainMenu),
                Bookmark(0, "Options", menu.ShowOptions, "gear"),
                Bookmark(1, "Credits", menu.CreditsPopupMenu, "book"),
                Bookmark(2, "Feedback", menu.FeedbackBtnPopupMenu, "heart").As(out menu.feedbackBtn),
                Bookmark(3, "Quit", MenuManager.Quit, "close"),
                TestBookButton(menu)
            )
            .As(out menu.mainMenuBook);

    /// <summary>
    /// Quit, tips and reviews are static on MenuManager, while the Back buttons need this instance,
    /// since closing a dialog touches the fields filled here.
    /// </summary>
    public static IEnumerable<IPlaced> Popups(MenuManager menu) =>
        [
            Dialog(
                    "Coming Soon",
                    "map",
                    "You have won every level there is. The rest of the book is still unwritten!",
                    Back(menu.ComingSoonBackBtn)
                )
                .As(out menu.comingSoonPopupMenu),
            Dialog(
                    "Empty Deck",
                    "deck",
                    "You cannot fight without cards! Add some from your collection to your deck.",
                    Back(menu.AddCardsToDeckHelpBackBtn)
                )
                .As(out menu.addCardsToYourDeckHelpPopup),
            Dialog(
                    "Feedback",
                    "heart",
                    "Tell us what you think of the game, or leave us a tip. Both open in your browser.",
                    Back(menu.FeedbackPopupMenuBackBtn),
                    Choice("Leave a Tip", MenuManager.LeaveATipBtn, ButtonStyle.Blue),
                    Choice("Leave a Review", MenuManager.LeaveAReviewBtn)
                )
                .As(out menu.feedbackPopup),
            Dialog("Not Yet", "clock", "This needs a little more time.", Back(menu.NeedMoreTimeBackBtn))
                .As(out menu.needMoreTimePopupMenu),
        ];

    /// <summary>
    /// All Cards and Cards &amp; Decks share row 1 and the same action, and differ in text and
    /// field, so only one of them should show at a time. Rewards and Cutscenes split row 5 between
    /// them: they run from 712 to 884 and from 892 to 1064, which lines up with the Start button
    /// above.
    /// </summary>
    private static IEnumerable<IPlaced> Contents(MenuManager menu) =>
        [
            Start(menu),
            Divider(Right, 174),
            Entry(0, "Level Select", menu.NavigateToLevelSelect, "map").As(out menu.levelSelectBtn),
            Entry(1, "All Cards", menu.NavigateToAllCards, "cards").As(out menu.allCardsBtn),
            Entry(1, "Cards & Decks", menu.NavigateToAllCards, "cards")
                .Named("All Cards")
                .As(out menu.allCardsAndDeckSelectBtn),
            Entry(2, "My Deck", menu.NavigateToMyDeck, "deck").As(out menu.myDeckBookBtn),
            Entry(3, "Card Shop", menu.NavigateToCardShop, "shop").As(out menu.cardShopBtn),
            Entry(4, "Player Details", menu.NavigateToPlayerMenu, "hero")
                .Holding(
                    Image((ListWidth - 62, 8, 40, 40), "ui/badge")
                        .Holding(Caption((4, 4, 32, 32), "", 19).As(out menu.playerLevelFrontPageText))
                )
                .As(out menu.playerDetailsBtn),
            Button((712, RowTop(5) + 6, 172, 54), "Rewards", menu.NavigateToDailysMenu, ButtonStyle.Red, "gift", 19)
                .As(out menu.dailysBtn),
            Button(
                    (892, RowTop(5) + 6, 172, 54),
                    "Cutscenes",
                    menu.NavigateToCutscenesMenu,
                    ButtonStyle.Red,
                    "film",
                    19
                )
                .As(out menu.cutsceneseBookBtn),
        ];

    private static Button Start(MenuManager menu)
    {
        var start = Button((712, 80, 352, 86), "Start", menu.StartLevelButton, ButtonStyle.Gold, size: 38);
        // Both fields refer to one button, so whatever is done through one of them, such as
        // disabling it, shows in the other.
        menu.startLevelBtn = menu.startNextLevelBtn = start;
        // The clasps go on first, so the wolf, the goblin and the deck texts lie over them. The
        // play icon hangs on the Deck caption and is placed from there: 252 - 196 puts it 56 from
        // the button's left edge.
        return Clasped(start)
            .Holding(
                Standing(76, 68, 0.95f, Kinds.Wolf).As(out menu.StartMenuBtnWolfImage),
                Standing(278, 70, 0.95f, Kinds.Goblin, facingLeft: true).As(out menu.StartMenuBtnGoblinImage),
                Caption((252, 12, 60, 22), "Deck", 17)
                    .Holding(Icon(-196, 8, 44, "play"))
                    .As(out menu.StartMenuBtnDeckText),
                Caption((252, 34, 60, 36), "", 32).As(out menu.StartMenuBtnDeckNumberText)
            );
    }

    private static Button Entry(int row, string text, Action clicked, string icon)
    {
        var entry = Button((ListLeft, RowTop(row), ListWidth, RowHeight), text, clicked, size: 22);
        // The text starts at 76 to clear the icon, which spans 28 to 68.
        entry.Caption().At(76, 2).Horizontal = Align.Start;
        // The icon goes to the caption's parent and not to the button itself, so that text and
        // icon share one holder. The caption must already have a parent at this point.
        entry.Caption().Object.Parent!.Holding(Icon(28, 8, 40, icon));
        return Clasped(entry);
    }

    /// <summary>
    /// Adds a clasp to both ends of a button and returns the same button, so calls can be chained.
    /// It reads the size when called, so a button resized afterwards would keep clasps of the old
    /// measure.
    /// </summary>
    private static Button Clasped(Button button)
    {
        var size = button.Object.Size;
        // Keeps the clasp's proportions of 30 to 58 at any height: 30 wide on a list entry, about
        // 44.5 on the Start button, which is 86 high.
        var width = size.Y * 30 / 58;
        // The clasp sticks out by 36 hundredths of its width, and the right one mirrors that by
        // starting 64 hundredths inside the edge. On a list entry that is 10.8 beyond each end.
        var left = Image((-width * 0.36f, 0, width, size.Y), "ui/clasp");
        var right = Image((size.X - width * 0.64f, 0, width, size.Y), "ui/clasp");
        // A negative horizontal scale flips the picture, so one drawing serves both ends.
        right.Object.LocalScale = new Vector2(-1, 1);
        // The clasps are separate images, so they are tinted here to follow the button when it is
        // disabled or enabled.
        button.Look += _ => left.Colour = right.Colour = button.Interactable ? Colour.White : Colour.Hex(0x9a96b4);
        return button.Holding(left, right);
    }

    private static Button TestBookButton(MenuManager menu) =>
        Clickable(Icon(8, 684, 28, "gear").Tinted(Colour.White.WithAlpha(0.3f)).Solid(), menu.NavigateToDevTestingMenu)
            .Named("Test Book")
            .As(out menu.devBookBtn);

    /// <summary>
    /// The two wide hints occupy the same rectangle, so they are meant to show one at a time. The
    /// pointers start hidden and wait for the menu to show them.
    /// </summary>
    private static IEnumerable<IPlaced> Walkthrough(MenuManager menu) =>
        [
            Advice(
                    (212, 250, 364, 124),
                    "Your adventure begins! Press <color=#ffc93c>Start</color>, or pick your first battle in <color=#ffc93c>Level Select</color>."
                )
                .As(out menu.tutorialPanelMainMenu),
            Advice(
                    (212, 250, 364, 124),
                    "You won a new Goblin! Open <color=#ffc93c>All Cards</color> and add him to your deck."
                )
                .As(out menu.tutorialPanelMainMenuLevel2),
            Pointer(1082, 122, 90).Hidden().As(out menu.tutorialPanelMainMenuPointer1),
            RowPointer(0).As(out menu.tutorialPanelLevelSelectPointer),
            RowPointer(1).As(out menu.tutorialPanelMainMenuAllCardsPointer),
            Advice((1076, RowTop(2) - 4, 170, 64), "Choose your opening card!", 17)
                .Holding(Icon(-16, 18, 28, "left"))
                .As(out menu.openingCardHelpMainMenuPage),
        ];

    /// <summary>
    /// Aims at the middle of a row: for row 1 that is 268 + 29 = 297.
    /// </summary>
    private static SceneObject RowPointer(int row) => Pointer(1058, RowTop(row) + RowHeight / 2, 90).Hidden();

    /// <summary>
    /// Rows are 66 apart and 58 high, which leaves a gap of 8. Buttons, pointers and hints all take
    /// their height from here, so they move together.
    /// </summary>
    private static float RowTop(int row) => 202 + row * 66;
}

/*
 * Builds the news dialogs of the main menu, along with two blockers that the menu can show beneath
 * them. Build only creates them and stores each in a field of the MenuManager, which decides when
 * they appear. Some dialogs offer a shortcut to the feature they announce, and Triumph gives the
 * three that celebrate progress a common form.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The news that the main menu brings once, as the player gets further.</summary>
internal static class OneTimePopups
{
    /// <summary>
    /// Replaces the usual caption of Back in the dialogs that also offer Show Me, where leaving
    /// means putting the visit off.
    /// </summary>
    private const string Later = "Later";

    /// <summary>
    /// The blockers come first so that they lie under every dialog, and a new dialog belongs after
    /// them. Each has its own field, so the menu can show one without the other. In the dialogs
    /// with two buttons, Back and Show Me call different menu methods, and both have to deal with
    /// the open dialog. The review dialog is the exception in its second button, which calls a
    /// static method shared with the feedback popup of the main book.
    /// </summary>
    public static IEnumerable<IPlaced> Build(MenuManager menu) =>
        [
            Blocker().As(out menu.helpBlockScreenCanvas),
            Blocker().As(out menu.helpBlockScreenCh1CompletedCanvas),
            Dialog(
                    "Three Decks",
                    "deck",
                    "You can now keep three decks! Choose one whenever you open Cards & Decks.",
                    Back(menu.DeckSelectHelpBackBtn, Later),
                    Choice("Show Me", menu.AllCardsMenuFromDeckSelectHelpBackBtn)
                )
                .As(out menu.deckSelectHelpPopup),
            Dialog(
                    "Opening Card",
                    "cards",
                    "You can now choose an opening card in My Deck. It will always be in your first hand.",
                    Back(menu.OpeningCardHelpBackBtn, Later),
                    Choice("Show Me", menu.MyDeckBookMenuFromOpeningCardHelpBackBtn)
                )
                .As(out menu.openingCardHelpPopup),
            Dialog(
                    "Having Fun?",
                    "star",
                    "A review helps other players to find the game. Thank you for playing!",
                    Back(menu.GiveAReviewBtnHelpBackBtn),
                    Choice("Leave a Review", MenuManager.LeaveAReviewBtn)
                )
                .As(out menu.giveAReviewPopup),
            Dialog(
                    "Tell Us More",
                    "heart",
                    "There is a new Feedback button at the foot of the book. We would love to hear from you!",
                    Back(menu.FeedbackBtnHelpBackBtn, Later),
                    Choice("Show Me", menu.FeedbackBtnFromHelpPopupMenu)
                )
                .As(out menu.feedbackHelpPopup),
            Triumph(
                    "Chapter 1 Complete!",
                    Kinds.Jojo,
                    "Jojo is beaten! Turn the page in Level Select to enter the badlands.",
                    menu.Chapter1CompletedBackBtn
                )
                .As(out menu.chapter1CompletedPopup),
            Triumph(
                    "Chapter 2 Complete!",
                    Kinds.MidKnight,
                    "The Mid Knight has fallen! Only Omega's dark lands are left.",
                    menu.Chapter2CompletedBackBtn
                )
                .As(out menu.chapter2CompletedPopup),
            Triumph(
                    "All Levels Complete!",
                    Kinds.Omega,
                    "Omega is defeated, and the book is yours. Thank you for playing!",
                    menu.AllLevelsCompletedBackBtn
                )
                .As(out menu.allLevelsCompletedPopup),
        ];

    /// <summary>
    /// The boss is fixed when the dialog is built, so the picture that Portrait hands out is
    /// discarded. The check mark is a child of the portrait and, at 124 + 64 = 188, reaches 18 past
    /// its right edge of 170. There is a single way out, captioned Continue, so whatever should
    /// follow the celebration has to happen in the back action.
    /// </summary>
    private static SceneObject Triumph(string title, string boss, string message, Action back) =>
        Dialog(
            title,
            Splendid(170, 170, Portrait((0, 0, 170, 170), boss, out _).Holding(Icon(124, 122, 64, "check"))),
            Text(default, message, 23),
            Back(back, "Continue")
        );
}

/*
 * Shows each help and celebration pop-up once, when the player's level is first found to have
 * reached its milestone. ShowOneTimePopups asks FallsDue about one saved flag after another and
 * opens what is due. The button methods close the pop-ups, and some lead on to the page that the
 * help is about.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public SceneObject deckSelectHelpPopup = null!;
    public SceneObject openingCardHelpPopup = null!;
    public SceneObject giveAReviewPopup = null!;
    public SceneObject feedbackHelpPopup = null!;
    public SceneObject chapter1CompletedPopup = null!;
    public SceneObject chapter2CompletedPopup = null!;
    public SceneObject allLevelsCompletedPopup = null!;

    public void DeckSelectHelpBackBtn() => Close(deckSelectHelpPopup);

    public void AllCardsMenuFromDeckSelectHelpBackBtn()
    {
        DeckSelectHelpBackBtn();
        NavigateToAllCards();
    }

    public void OpeningCardHelpBackBtn() => Close(openingCardHelpPopup);

    public void MyDeckBookMenuFromOpeningCardHelpBackBtn()
    {
        OpeningCardHelpBackBtn();
        NavigateToMyDeck();
    }

    public void GiveAReviewBtnHelpBackBtn() => Close(giveAReviewPopup);

    public void FeedbackBtnHelpBackBtn() => Close(feedbackHelpPopup);

    public void FeedbackBtnFromHelpPopupMenu()
    {
        FeedbackBtnHelpBackBtn();
        FeedbackBtnPopupMenu();
    }

    public void Chapter1CompletedBackBtn() => Close(chapter1CompletedPopup);

    public void Chapter2CompletedBackBtn() => Close(chapter2CompletedPopup);

    public void AllLevelsCompletedBackBtn()
    {
        // Closing the last celebration leads straight on to the credits.
        Close(allLevelsCompletedPopup);
        CreditsPopupMenu();
    }

    private void ShowOneTimePopups()
    {
        // The tests are independent, so one call can open several pop-ups: with both flags unset,
        // a level at Milestones.Chapter2 opens the feedback help and the chapter 1 celebration.
        if (FallsDue(ref game.deckOptionsUnlocked, Milestones.DeckChoice))
            Open(deckSelectHelpPopup, helpBlockScreenCanvas);
        if (FallsDue(ref game.openingCardUnlocked, Milestones.OpeningCard))
            Open(openingCardHelpPopup, helpBlockScreenCanvas);
        if (FallsDue(ref game.ReviewPopupUnlocked, Milestones.Review))
            Open(giveAReviewPopup, helpBlockScreenCanvas);
        if (FallsDue(ref game.feedbackBtnUnlocked, Milestones.Chapter2))
            Open(feedbackHelpPopup, helpBlockScreenCanvas);
        if (FallsDue(ref game.chapter1Completed, Milestones.Chapter2))
            Celebrate(chapter1CompletedPopup, helpBlockScreenCh1CompletedCanvas);
        if (FallsDue(ref game.chapter2Completed, Milestones.Chapter3))
            Celebrate(chapter2CompletedPopup, helpBlockScreenCanvas);
        if (FallsDue(ref game.allLevelsCompleted, Milestones.TheEnd))
            Celebrate(allLevelsCompletedPopup, helpBlockScreenCanvas);
    }

    /// <summary>True only the first time that the level has been reached; the flag then goes into the save.</summary>
    private bool FallsDue(ref bool flag, int level)
    {
        // A milestone that was passed over still counts: with the flag unset and the level already
        // beyond it, the pop-up falls due on the next call.
        if (flag || currentLevel < level)
            return false;
        // Writes through the ref into the field of game, so it has to precede the save. Otherwise
        // the save would lack the flag, and the pop-up could return after a reload.
        flag = true;
        game.SaveGame();
        return true;
    }
}

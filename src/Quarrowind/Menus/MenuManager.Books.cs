/*
 * Switches the menu between its books, of which ShowBook leaves just the wanted one visible. The
 * Navigate methods fill a book where it needs filling, show it, and put away or renew the tutorial
 * hints. The main book decides its hints again on each visit, from the level reached and the saved
 * progress.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public SceneObject mainMenuBook = null!;
    public SceneObject playerMenuBook = null!;
    public SceneObject devTestingBook = null!;
    public SceneObject allCardsBook = null!;
    public SceneObject myDeckBook = null!;
    public SceneObject cardShopBook = null!;
    public SceneObject dailysBook = null!;
    public SceneObject cutscenesBook = null!;

    /// <summary>One for each chapter.</summary>
    public readonly SceneObject[] levelSelectBooks = new SceneObject[Milestones.ChapterCount];

    public SceneObject openingCardHelpMainMenuPage = null!;

    public void NavigateToMainMenu()
    {
        // Has to precede ShowMainBookHints, as ShowBook hides the level-select pointer that the
        // hints may show again.
        ShowBook(mainMenuBook);
        CloseTutorialPanelMainMenuLevel2DescripotionHelp();
        ResumeWalkthrough();
        ShowMainBookHints();
    }

    public void NavigateToPlayerMenu() => ShowBook(playerMenuBook);

    public void NavigateToDevTestingMenu() => ShowBook(devTestingBook);

    public void NavigateToDailysMenu() => ShowBook(dailysBook);

    public void NavigateToCardShop()
    {
        CardShopManager.Instance.PopulateCardShop();
        ShowBook(cardShopBook);
        CloseTutorialPanelMainMenuLevel2DescripotionHelp();
    }

    public void NavigateToMyDeck()
    {
        MyDeckBookManager.Instance.OpenMyDeckBook(myDeckList);
        ShowBook(myDeckBook);
        CloseTutorialPanelMainMenuLevel2DescripotionHelp();
    }

    private void ShowBook(SceneObject wanted)
    {
        // A book left out of this list could be neither shown nor hidden by ShowBook.
        SceneObject[] books =
        [
            mainMenuBook,
            playerMenuBook,
            devTestingBook,
            allCardsBook,
            myDeckBook,
            cardShopBook,
            dailysBook,
            cutscenesBook,
            .. levelSelectBooks,
        ];
        foreach (var book in books)
            book.Show(book == wanted);
        tutorialPanelLevelSelectPointer.Hide();
    }

    private void ShowMainBookHints()
    {
        // Goes by the deck equipped now, so equipping or clearing a deck can bring the hint back.
        openingCardHelpMainMenuPage.Show(currentLevel >= Milestones.OpeningCard && string.IsNullOrEmpty(openingCard));
        if (!NextPageIsNews)
            return;
        // The player is first pointed to the level-select book; NavigateToLevelSelect brings the
        // next-page pointer back there.
        tutorialPanelLevelSelectNextPagePointer.Hide();
        tutorialPanelLevelSelectPointer.Show();
    }
}

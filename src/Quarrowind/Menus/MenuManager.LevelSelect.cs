/*
 * Opens the level-select books and keeps the page last visited in the save, so that the next visit
 * returns to it. It also runs the pointer that draws attention to the second page once that has
 * been reached.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public SceneObject tutorialPanelLevelSelectNextPagePointer = null!;

    private bool NextPageIsNews => currentLevel >= Milestones.Chapter2 && !game.clickedNextPage;

    public void NavigateToLevelSelect()
    {
        LevelSelectManager.Instance.OpenLevelSelectBook();
        ShowBook(levelSelectBooks[0]);
        if (currentLevel == FirstStep)
            PointAtLevel1(true);
        tutorialPanelLevelSelectNextPagePointer.Show(NextPageIsNews);
        // Pages count from 1. The first book is already showing, and a remembered later page takes
        // its place.
        if (game.selectedLevelPage > 1)
            NavigateToLevelSelectPage(game.selectedLevelPage);
    }

    public void NavigateToLevelSelectPage(int page)
    {
        ShowBook(levelSelectBooks[page - 1]);
        game.selectedLevelPage = page;
        // One visit to page 2 ends the hint, because NextPageIsNews is false once the flag is set.
        if (page == 2 && NextPageIsNews)
        {
            game.clickedNextPage = true;
            tutorialPanelLevelSelectNextPagePointer.Hide();
        }
        game.SaveGame();
    }
}

/*
 * Draws the page on which nextButton has landed. The page's size picks the panel, and a table of
 * page numbers then shows or hides each guide, whatever the page before had left. The page after a
 * wave first puts the battle back in order.
 */
namespace Quarrowind.Story;

// What each page points at.
public sealed partial class TutorialManager
{
    private void ShowPage(TutorialPage page)
    {
        var (shown, hidden) = page.IsLarge ? (largePanel, smallPanel) : (smallPanel, largePanel);
        hidden.background.Hide();
        shown.Write(page.Text, page.FontSize);
        nextText.Text = pageNum == LastPage - 1 ? "Done" : Next;
        // The pages after waves 5, 8 and 11. This must precede the loop, since it hides
        // pointerCard, which pages 6 and 9 show.
        if (pageNum is 6 or 9 or 12)
            RestoreAfterWave();

        foreach (var (thing, pages) in Guides())
            thing.Show(pages.Contains(pageNum));
        // Read after the loop has set the other screen, so exactly one of the two is up.
        blockScreen.Show(!blockScreenNextWave.Shown);
    }

    /// <summary>Each arrow and label, with the pages on which it shows.</summary>
    private (SceneObject Thing, int[] Pages)[] Guides() =>
        [
            (LevelManager.Instance.pointerPortal!, [1]),
            (LevelManager.Instance.pointerOrb!, [1]),
            (labelOrb, [1]),
            (labelPortal, [1]),
            (pointerHP, [2]),
            (labelHealth, [2]),
            (pointerMoney, [2]),
            (labelMoney, [2]),
            (labelCardHand, [2, 3]),
            (pointerCard, [2, 3, 4, 6, 7, 9, 10]),
            (pointerDeck, [2, 13]),
            (labelDeck, [2, 13]),
            (pointerNextWave, [5, 8, 11]),
            (blockScreenNextWave, [5, 8, 11]),
            (pointerDiscard, [14]),
            (pointerFastForward, [15]),
            (pointerMenu, [15]),
            (pointerDone, [17]),
        ];
}

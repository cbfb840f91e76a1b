/*
 * Rolls the credits by lowering the scroll position a little on each call of RollCredits.
 * SetRolling keeps the flag and the button's caption in step, so change the flag only through it.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    /// <summary>
    /// From 1 at the start to 0 at the end, the roll takes 100 seconds.
    /// </summary>
    private const float CreditsSharePerSecond = 0.01f;

    public SceneObject creditsPopupMenu = null!;
    public ScrollView creditsScrollBar = null!;
    public Label creditsScrollingBtnText = null!;

    private bool rollCredits;

    public void CreditsPopupMenu()
    {
        Open(creditsPopupMenu);
        creditsScrollBar.VerticalPosition = 1;
        SetRolling(true);
    }

    public void StopCreditsScrollBarFromScrollingBtn() => SetRolling(!rollCredits);

    public void CreditsBackBtn()
    {
        Close(creditsPopupMenu);
        SetRolling(false);
    }

    private void SetRolling(bool rolls)
    {
        rollCredits = rolls;
        creditsScrollingBtnText.Text = rolls ? "Stop Scrolling" : "Start Scrolling";
    }

    private void RollCredits()
    {
        // The test comes before the step, so the position comes to rest just under 0.
        if (rollCredits && creditsScrollBar.VerticalPosition >= 0)
            creditsScrollBar.VerticalPosition -= CreditsSharePerSecond * DeltaTime;
    }
}

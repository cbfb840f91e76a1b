/*
 * Opens the feedback pop-up and sends the player to the review and donation pages. Both page
 * buttons go through Visit, which logs the address and then has the device open it.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    private const string StorePage = "https://example.com/quarrowind";
    private const string DonationPage = "https://example.com/quarrowind/donate";
    private const string ApplicationId = "com.example.quarrowind";

    public SceneObject feedbackPopup = null!;

    public static void LeaveAReviewBtn() => Visit("Play Store Page", StorePage);

    public static void LeaveATipBtn() => Visit("Donation Page", DonationPage);

    /// <summary>
    /// Only writes the identifier to the log; no page opens.
    /// </summary>
    public static void URLReviewBtn() => Log.Write("Application identifier: " + ApplicationId);

    public void FeedbackBtnPopupMenu() => Open(feedbackPopup);

    public void FeedbackPopupMenuBackBtn() => Close(feedbackPopup);

    private static void Visit(string page, string address)
    {
        Log.Write($"URL to {page}: {address}");
        Stage.Host.Device.OpenLink(address);
    }
}

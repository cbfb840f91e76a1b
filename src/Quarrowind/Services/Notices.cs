namespace Quarrowind.Services;

/// <summary>
/// Tells the player of trouble. A notice lies over everything and outlasts scenes until it is dismissed.
/// </summary>
public static class Notices
{
    public static void Show(string text) => Open(text, notice => notice.Destroy());

    /// <summary>Stops game time, and ends the game once the player has read why.</summary>
    public static void ShowAndQuit(string text)
    {
        Stage.Current.Clock.Scale = 0;
        Open(text, _ => Stage.Current.Host.Device.Quit());
    }

    private static void Open(string text, Action<SceneObject> dismiss) =>
        Stage.Current.Add(NoticePopup.Build(text, dismiss)).KeepAcrossLoads();
}

namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    // The blockers and the pop-ups that open over them share one parent.
    public SceneObject blockScreenCanvas = null!;
    public SceneObject helpBlockScreenCanvas = null!;
    public SceneObject helpBlockScreenCh1CompletedCanvas = null!;

    public SceneObject EnableWifiPopup = null!;
    public SceneObject maxCardInventoryPopup = null!;
    public SceneObject needMoreTimePopupMenu = null!;

    /// <summary>Back to front.</summary>
    private readonly OrderedDictionary<SceneObject, SceneObject> blockerOfOpenPopup = [];

    /// <summary>Shows a pop-up in front of any others, with a blocker right behind it.</summary>
    public void Open(SceneObject popup, SceneObject? blocker = null)
    {
        blockerOfOpenPopup.Remove(popup);
        blockerOfOpenPopup.Add(popup, blocker ?? blockScreenCanvas);
        Restack();
    }

    /// <summary>Hides a pop-up. Its blocker stays if another pop-up still needs it.</summary>
    public void Close(SceneObject popup)
    {
        popup.Hide();
        if (blockerOfOpenPopup.Remove(popup, out var blocker))
            blocker.Hide();
        Restack();
    }

    public void EnableWifiPopupBackBtn() => Close(EnableWifiPopup);

    public void MaxCardInventoryPopupBackBtn() => Close(maxCardInventoryPopup);

    public void NeedMoreTimeBackBtn() => Close(needMoreTimePopupMenu);

    private void Restack()
    {
        foreach (var (popup, blocker) in blockerOfOpenPopup)
        {
            BringForward(blocker);
            BringForward(popup);
        }

        static void BringForward(SceneObject layer)
        {
            layer.MakeLastChild();
            layer.Show();
        }
    }
}

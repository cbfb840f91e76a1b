namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public SceneObject blockScreenCanvas = null!;
    public SceneObject EnableWifiPopup = null!;

    /// <summary>Shows a pop-up over the screen blocker.</summary>
    public void Open(SceneObject popup)
    {
        popup.Show();
        blockScreenCanvas.Show();
    }

    public void Close(SceneObject popup)
    {
        popup.Hide();
        blockScreenCanvas.Hide();
    }

    public void EnableWifiPopupBackBtn() => Close(EnableWifiPopup);
}

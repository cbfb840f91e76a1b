using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The look of a notice: a sheet of parchment with an OK button, over a dimmed screen.</summary>
public static class NoticePopup
{
    public static SceneObject Build(string text, Action<SceneObject> dismiss)
    {
        var notice = Canvas("Notice", int.MaxValue);
        notice.Holding(
            Blocker(),
            Popup(
                "Notice",
                840,
                310,
                Text((44, 56, 752, 150), text, 24),
                Button((335, 220, 170, 58), "OK", () => dismiss(notice), ButtonStyle.Gold)
            )
        );
        foreach (var part in notice.Children)
            part.Show();
        return notice;
    }
}

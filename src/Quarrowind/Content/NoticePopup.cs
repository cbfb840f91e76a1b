namespace Quarrowind.Content;

/// <summary>The look of a notice: a sheet of parchment with an OK button, over a dimmed screen.</summary>
public static class NoticePopup
{
    private static readonly Colour Ink = Colour.Hex(0x4a2c2a);

    public static SceneObject Build(string text, Action<SceneObject> dismiss)
    {
        var notice = Box("Notice", View.Area);
        return notice
            .With(
                new UiCanvas(int.MaxValue),
                new UiImage { Colour = Colour.Black.WithAlpha(0.6f), CatchesPointer = true }
            )
            .Holding(
                Box("Sheet", new(220, 210, 840, 300)).With(new UiImage(Art.Get("ui/panel-parchment"))),
                Box("Message", new(264, 250, 752, 150)).With(new Label(text) { FontSize = 24, Colour = Ink }),
                Box("OK", new(555, 412, 170, 58))
                    .With(new UiImage { CatchesPointer = true }, new Button(() => dismiss(notice)) { Look = Dress })
                    .Holding(Box("Caption", new(0, 0, 170, 52)).With(new Label("OK") { FontSize = 26, Colour = Ink }))
            );
    }

    private static SceneObject Box(string name, Rect area) =>
        new SceneObject(name) { Size = area.Size }.At(area.X, area.Y);

    private static void Dress(Button button) =>
        button.Object.Get<UiImage>().Sprite = Art.Get(
            button.State == ButtonState.Pressed ? "ui/button-gold-pressed" : "ui/button-gold"
        );
}

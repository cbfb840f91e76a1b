using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>Who a speech panel belongs to.</summary>
/// <param name="Opening">What a left panel says before the first page.</param>
internal sealed record Speaker(string Kind, string Name, Colour Colour, string Opening = "");

/// <summary>The interface of a cutscene: the name of the place, the two speech panels, Next and Exit.</summary>
internal static class SpeechPanels
{
    private const float Portrait = 132;
    private const float Margin = 14;
    private const float PlateWidth = 190;
    private const float TitleSeconds = 4;

    // Wide enough for the longest line, so that no word hops to a second row while it is typed.
    private static readonly Rect PanelArea = (20, 606, 1084, 96);

    public static SceneObject Make(CutsceneManager manager, string place, Speaker? left, Speaker right)
    {
        var canvas = Canvas(
            "Cutscene",
            0,
            Title(place),
            Speech(right, SpeechSide.Right, out manager.textRightPanel).As(out manager.cutscenePanelRight),
            Button((1118, 622, 144, 68), "Next", manager.NextButton, ButtonStyle.Gold, "right", 24)
                .As(out manager.nextBtn),
            BackButton((1138, 18, 124, 50), "Exit", manager.ExitCutscene, "close").As(out manager.exitBtn)
        );
        if (left is not null)
        {
            manager.cutscenePanelLeft = Speech(left, SpeechSide.Left, out manager.textLeftPanel);
            canvas.Holding(manager.cutscenePanelLeft);
        }
        return canvas;
    }

    private static SceneObject Speech(Speaker speaker, SpeechSide side, out Label words)
    {
        var onLeft = side == SpeechSide.Left;
        var inset = Portrait + 2 * Margin;
        var portrait = Image((8, 8, Portrait - 16, Portrait - 16), CardPictures.For(speaker.Kind));
        portrait.Object.LocalScale = new Vector2(onLeft ? 1 : -1, 1);
        words = Text((onLeft ? inset + 8 : 32, 14, PanelArea.Width - inset - 32, 66), speaker.Opening, 26, Align.Start);
        return Panel(
                PanelArea,
                "ui/speech",
                Box(
                    (FromEdge(Margin, Portrait), PanelArea.Height - Portrait - Margin, Portrait, Portrait),
                    portrait,
                    Image((0, 0, Portrait, Portrait), "ui/portrait-frame")
                ),
                Image((FromEdge(inset, PlateWidth), -24, PlateWidth, 42), "ui/name-plate")
                    .Tinted(speaker.Colour)
                    .Holding(Caption((10, 2, PlateWidth - 20, 35), speaker.Name, 22)),
                words
            )
            .Named(speaker.Name)
            .Object;

        float FromEdge(float gap, float width) => onLeft ? gap : PanelArea.Width - gap - width;
    }

    /// <summary>Drops in from above, and leaves the same way.</summary>
    private static UiImage Title(string place)
    {
        const float Width = 480;
        const float Left = (View.Width - Width) / 2;
        var drop = new Clip(
            TitleSeconds,
            (title, t) =>
                title.At(Left, -64 + 88 * (Ease.Out(Ease.Within(t, 0, 0.15f)) - Ease.InOut(Ease.Within(t, 0.88f, 1))))
        );
        return Heading(Left, -64, Width, place).Playing(drop);
    }
}

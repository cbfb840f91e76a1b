namespace Quarrowind.Tools;

/// <summary>How large the text of a screen is drawn.</summary>
public static class TextSizes
{
    /// <summary>Every piece of text on show with the size that it is drawn at, once fitted into its place.</summary>
    public static IEnumerable<(Label Label, string Text, float Size)> Drawn(Stage stage, IFontMetrics metrics) =>
        from label in stage.FindAll<Label>()
        where label.Alpha > 0 && label.Object.Size.X > 0 && Seen(label.Object)
        let enlarged = label.ScreenArea().Width / label.Object.Size.X
        from entry in label.Layout(metrics).Runs
        select (label, entry.Run.Text, entry.Run.Size * enlarged);

    private static bool Seen(SceneObject node) =>
        node.Find<UiGroup>() is not { Alpha: <= 0 } && (node.Parent is not { } parent || Seen(parent));
}

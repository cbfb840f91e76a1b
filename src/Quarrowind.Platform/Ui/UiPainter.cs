/*
 * Walks each running canvas from parent to child, handing down the placement and opacity gathered
 * so far, so that later siblings and children are painted over what came before.
 */
namespace Quarrowind.Platform;

/// <summary>Draws the canvases, each as a walk through its tree.</summary>
internal static class UiPainter
{
    public static void Paint(Stage stage, IScreen screen)
    {
        foreach (var canvas in stage.Shared<UiCanvas.Stack>())
            if (canvas.IsRunning)
                Paint(canvas.Object, screen, Matrix3x2.Identity, 1);
    }

    public static void PaintChildren(SceneObject parent, IScreen screen, Matrix3x2 placement, float opacity)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            Paint(parent.Children[i], screen, placement, opacity);
    }

    private static void Paint(SceneObject node, IScreen screen, Matrix3x2 parent, float opacity)
    {
        // Nested groups multiply: 0.5 within 0.5 paints at 0.25.
        opacity *= node.Find<UiGroup>()?.Alpha ?? 1;
        if (!node.IsLive || opacity <= 0)
            return;
        var placement = UiGeometry.InParent(node) * parent;
        var area = UiGeometry.Area(node, placement);
        var clip = screen.Clip;
        // No clip at all counts as overlapping. Only the node's own graphics are skipped here,
        // since children may reach outside its rectangle.
        if (clip?.Overlaps(area) != false)
            foreach (var component in node.Components)
                if (component is UiGraphic { Enabled: true } graphic)
                    graphic.Paint(screen, placement, opacity);

        var clips = node.Find<ScrollView>() is not null;
        // Intersected, so that an inner scroll view cannot draw outside an outer one.
        if (clips)
            screen.Clip = clip?.Intersection(area) ?? area;
        PaintChildren(node, screen, placement, opacity);
        if (clips)
            screen.Clip = clip;
    }
}

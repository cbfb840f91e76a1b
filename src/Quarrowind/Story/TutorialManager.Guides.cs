namespace Quarrowind.Story;

// The arrows and labels that show where a card goes make way for the card's preview and tint when it gets there.
public sealed partial class TutorialManager
{
    private IEnumerable<SceneObject> TargetGuides =>
        [labelMonsterRoute, pointerMonsterRoute, .. labelFields.Children, .. pointerFields.Children];

    /// <summary>Some guide is see-through.</summary>
    private bool guidesAside;

    private void StepAsideFromDraggedCard()
    {
        var held = Hover.Instance.Visible ? Battle.clickedCardDisplay?.Card : null;
        if (held is null && !guidesAside)
            return;
        var covered = held is null ? (Rect?)null : Covered(held);
        guidesAside = false;
        foreach (var guide in TargetGuides)
        {
            var pictures = Pictures(guide).ToList();
            var inTheWay = covered is { } area && pictures.Exists(picture => picture.ScreenArea().Overlaps(area));
            foreach (var picture in pictures)
                picture.Get<UiGraphic>()!.Alpha = inTheWay ? 0 : 1;
            guidesAside |= inTheWay;
        }
    }

    /// <summary>On the screen, the cells that the card would take and its preview about the pointer.</summary>
    private static Rect Covered(Card card)
    {
        var camera = Stage.Camera;
        var cellSize = Vector2.Abs(camera.ToScreen(Vector2.One) - camera.ToScreen(Vector2.Zero));
        var target = MapManager.Instance.TargetPoint;
        return Footprint
            .Of(card, MapManager.ReturnGridPosition(target))
            .Select(cell => Rect.Around(camera.ToScreen(cell.Centre), cellSize))
            .Aggregate(Rect.Around(camera.ToScreen(target), cellSize), (all, cell) => all.Union(cell));
    }

    private static IEnumerable<SceneObject> Pictures(SceneObject guide) =>
        guide.Find<UiGraphic>() is null
            ? guide.Children.SelectMany(Pictures)
            : [guide, .. guide.Children.SelectMany(Pictures)];
}

namespace Quarrowind.Tests;

public sealed class OpeningViewTests
{
    // Finer than the smallest part of the interface, a bin's badge.
    private const float Step = 4;

    public static TheoryData<int> AllLevels => [.. Enumerable.Range(1, SceneNames.LevelCount)];

    /// <summary>
    /// When the loading screen has gone, a portal is either seen whole with nothing of the interface over it, or not
    /// seen at all, so that no enemy steps out under a counter; and the orb is always seen whole and clear.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLevels))]
    public void EachLevelOpensOnItsOrbWithEveryPortalClearOrOutOfView(int level)
    {
        using var game = new Playtest(Saves.AtLevel(level)).EnterLevel(level);
        var orb = game.Stage.Find<EndWayPoint>()!.Object.Get<SpriteView>();
        var portals = LevelManager
            .Instance.routes.Select(route => route.PortalStart.Object.Get<SpriteView>())
            .Where(picture => picture.Enabled);

        List<string> faults = [.. Faults(game, orb, mayBeUnseen: false)];
        foreach (var portal in portals)
            faults.AddRange(Faults(game, portal, mayBeUnseen: true));

        Assert.Empty(faults);
    }

    /// <summary>
    /// Two gates on neighbouring cells are each seen whole. Two routes that start on one cell share one gate, which
    /// is drawn twice on the same spot.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllLevels))]
    public void NoPortalHidesAnother(int level)
    {
        using var game = new Playtest(Saves.AtLevel(level)).EnterLevel(level);
        var camera = game.Stage.Camera;
        var portals = LevelManager
            .Instance.routes.Select(route => route.PortalStart.Object.Get<SpriteView>())
            .Where(picture => picture.Enabled)
            .ToList();

        var hidden =
            from behind in portals
            from front in portals
            where front.Order > behind.Order && front.Position != behind.Position
            let area = camera.ToScreen(behind.Bounds)
            let covered = area.Intersection(camera.ToScreen(front.Bounds))
            let share = covered.IsEmpty ? 0 : covered.Width * covered.Height / (area.Width * area.Height)
            where share > 0.02f
            select $"{front.Object.Name} hides {share * 100:0}% of {behind.Object.Name}";
        Assert.Empty(hidden);
    }

    private static IEnumerable<string> Faults(Playtest game, SpriteView picture, bool mayBeUnseen)
    {
        var area = game.Stage.Camera.ToScreen(picture.Bounds);
        var name = $"{picture.Object.Name} ({area.X:0}, {area.Y:0}, {area.Width:0}, {area.Height:0})";
        if (mayBeUnseen && !area.Overlaps(View.Area))
            yield break;
        if (!View.Area.Union(area).Equals(View.Area))
            yield return $"{name} is not wholly in view";
        var covers =
            from x in Samples(area.X, area.Max.X)
            from y in Samples(area.Y, area.Max.Y)
            select game.Stage.Ui.HitAt(new Vector2(x, y))?.Name;
        foreach (var cover in covers.OfType<string>().Distinct())
            yield return $"{name} lies under {cover}";
    }

    private static IEnumerable<float> Samples(float from, float to)
    {
        for (var at = from; at < to; at += Step)
            yield return at;
        // The last pixel inside the picture.
        yield return to - 0.5f;
    }
}

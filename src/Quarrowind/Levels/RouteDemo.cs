namespace Quarrowind.Levels;

/// <summary>A ghostly creature that shows the way which a route's walkers or flyers will take.</summary>
public sealed class RouteDemo(int enemyId, int pathNum)
{
    private const float Speed = 3;
    private const float Alpha = 0.5f;

    private Monster? routeObj;

    /// <summary>It is on its way, or about to set out.</summary>
    public bool IsUnderWay { get; private set; }

    public IEnumerator<Wait> Send(float delay)
    {
        IsUnderWay = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var portal = LevelManager.Instance.RouteOf(pathNum)!.PortalStart;
        routeObj = Stage
            .Current.Create(EnemyListManager.Instance.GetEnemyPrefab(enemyId)!, portal.Position)
            .Get<Monster>();
        routeObj.healthBar.Hide();
        routeObj.spriteRenderer.Colour = routeObj.spriteRenderer.Colour.WithAlpha(Alpha);
        routeObj.Object.Tag = Tags.Demo;
        routeObj.pathNum = pathNum;
        routeObj.Spawn();
        routeObj.speed = Speed;
    }

    public void EndOnArrival()
    {
        if (routeObj is { enemyFoundPortal: true })
            End();
    }

    public void End()
    {
        if (routeObj is null)
            return;
        routeObj.Object.Destroy();
        (routeObj, IsUnderWay) = (null, false);
    }
}

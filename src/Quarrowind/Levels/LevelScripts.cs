namespace Quarrowind.Levels;

/// <summary>Keeps the second portal a secret: its route is not demonstrated, and its zone is not tinted.</summary>
public sealed class Level16 : Component
{
    protected override void OnFrame()
    {
        var secret = LevelManager.Instance.routes[1];
        secret.landDemo.End();
        foreach (var cell in LevelManager.NeighboursOf(secret.portalStartSpawn))
            MapManager.Instance.ChangeTileColorFromGridPositionForStartingTiles(cell, Colour.White);
    }
}

/// <summary>Wakes three groups of enemies that lie hidden on the map, each as its wave starts.</summary>
public abstract class Ambush(int[] waves, Monster[][] groups) : Component
{
    private int groupsWoken;

    public void ActivateEnemy(Monster enemy) => GameManager.Instance.WakeEnemy(enemy, this);

    protected override void OnFrame()
    {
        if (groupsWoken < waves.Length && GameManager.Instance.wave >= waves[groupsWoken])
            Array.ForEach(groups[groupsWoken++], ActivateEnemy);
    }
}

public sealed class Level39(Monster[][] groups) : Ambush([1, 7, 12], groups);

public sealed class Level41(Monster[][] groups) : Ambush([4, 8, 12], groups);

/// <summary>The cloud out of which the bone dragon of level 26 rises at the final wave.</summary>
public sealed class DustCloud(SceneObject? removeBackGroundObject) : Component
{
    /// <summary>The cloud has passed.</summary>
    public void DestroyDustCloudObj()
    {
        removeBackGroundObject?.Hide();
        if (SceneNames.Active == SceneNames.Level26 && LevelManager.Instance.extraEnemy is { isDead: false } dragon)
            dragon.SetSeen(true);
        Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.activateDustCloudAnimation)
            Object.Get<AnimationMachine>().SetTrigger(Anim.ActivateClouds);
    }
}

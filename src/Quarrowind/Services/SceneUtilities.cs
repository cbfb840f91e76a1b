namespace Quarrowind.Services;

/// <summary>Hands out objects by the name of their template.</summary>
public sealed class ObjectPool(params Template[] objectPrefabs) : Component
{
    private readonly List<SceneObject> pooledObjects = [];

    /// <summary>A hidden object of that name made earlier, or else a new one; null when no template has the name.</summary>
    public SceneObject? GetObject(string type)
    {
        if (pooledObjects.Find(pooled => pooled.Exists() && !pooled.IsLive && pooled.Name == type) is { } idle)
        {
            idle.Show();
            return idle;
        }
        if (Array.Find(objectPrefabs, template => template.Name == type) is not { } prefab)
            return null;
        pooledObjects.Add(Stage.Create(prefab, Vector2.Zero));
        return pooledObjects[^1];
    }

    /// <summary>A released object does not come back.</summary>
    public void ReleaseObject(SceneObject released) => released.Destroy();
}

/// <summary>Keeps the object's box collider the size of its sprite.</summary>
public sealed class ColliderFitSprite : Component
{
    protected override void OnFrame()
    {
        var collider = Object.Get<BoxCollider>();
        (collider.Offset, collider.Size) = (Vector2.Zero, Object.Get<SpriteView>().Bounds.Size / Object.Scale);
    }
}

/// <summary>Where analytics would start. The game has none, so nothing is ever called.</summary>
public sealed class FirebaseInit : Component
{
    public List<Action> OnFirebaseInitialized { get; } = [];
}

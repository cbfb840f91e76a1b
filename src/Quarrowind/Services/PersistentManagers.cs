namespace Quarrowind.Services;

/// <summary>The six managers that the main menu hands on to the levels and cutscenes started from it.</summary>
public static class PersistentManagers
{
    private static readonly (Func<Component?> Find, Func<Component> Make)[] Six =
    [
        Entry<PlayerDetailsManager>(),
        Entry<EnemyListManager>(),
        Entry<AllyListManager>(),
        Entry<CardUpgradeManager>(),
        Entry<CardListManager>(),
        Entry<AdsManager>(),
    ];

    /// <summary>New objects for those that do not exist now. A scene lists them before whatever reads them.</summary>
    public static IEnumerable<SceneObject> Missing() =>
        Six.Where(entry => entry.Find() is null).Select(entry => entry.Make().Object);

    /// <summary>They go with the present scene, and not at once, since a battle runs on while the curtain closes.</summary>
    public static void Dismiss()
    {
        foreach (var (find, _) in Six)
            find()?.Object.EndWithScene();
    }

    private static (Func<Component?>, Func<Component>) Entry<T>()
        where T : Singleton<T>, new() => (Singleton<T>.Find, () => new SceneObject(typeof(T).Name).Add(new T()));
}

namespace Quarrowind.Services;

/// <summary>A table of content. The main menu's copy lasts through the levels that are started from it.</summary>
public abstract class Registry<T> : Singleton<T>
    where T : Registry<T>
{
    protected override void OnStart()
    {
        if (SceneNames.InMainMenu)
            Object.KeepAcrossLoads();
    }
}

public sealed class CardListManager : Registry<CardListManager>
{
    public IReadOnlyList<string> cardNameList => CardTable.Keys;

    public Card? GetCardPrefab(string card) => CardTable.Find(card);
}

public sealed class EnemyListManager : Registry<EnemyListManager> { }

public sealed class AllyListManager : Registry<AllyListManager> { }

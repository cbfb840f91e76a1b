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

public sealed class EnemyListManager : Registry<EnemyListManager>
{
    public Template? GetEnemyPrefab(int cardIndex) => EnemyTemplates.Find(cardIndex);
}

public sealed class AllyListManager : Registry<AllyListManager>
{
    /// <summary>What a card puts on the map, by its key, or an ally that something else calls up.</summary>
    public Template? GetAllyPrefab(string card) => AllyTemplates.Find(card);
}

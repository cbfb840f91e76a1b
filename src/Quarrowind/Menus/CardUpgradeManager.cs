namespace Quarrowind.Menus;

/// <summary>The experience that cards gain in battle, and the copies and upgrades that it buys.</summary>
public sealed partial class CardUpgradeManager : Singleton<CardUpgradeManager>
{
    public const string NoNextTier = "TBD";

    private readonly Dictionary<string, int> cachedExp = SavedCards.WithExperience.ToDictionary(key => key, _ => 0);

    private static MenuManager Menu => MenuManager.Instance;

    public static string CardToUpgradeMap(string baseCard) => UpgradeChains.NextTier(baseCard) ?? NoNextTier;

    /// <summary>Adds experience to a card that gains any, and saves. A new card's amount is ignored.</summary>
    public void SaveCardExp(string cardName, int expGainedOnPlay, bool newCard)
    {
        if (cachedExp.ContainsKey(cardName))
            Menu.game.exp[cardName] = cachedExp[cardName] += newCard ? 0 : expGainedOnPlay;
        Menu.game.SaveGame();
    }

    public void FindUniqueExpValue(string cardName)
    {
        if (cachedExp.ContainsKey(cardName) && Menu.game.hasCard[cardName])
            cachedExp[cardName] = Menu.game.exp[cardName];
    }

    protected override void OnCreate()
    {
        if (SceneNames.InMainMenu)
            Object.KeepAcrossLoads();
    }

    protected override void OnStart() => LoadExpValues();

    private void LoadExpValues()
    {
        foreach (var (key, exp) in Menu.game.exp)
            cachedExp[key] = exp;
    }
}

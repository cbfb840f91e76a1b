using static Quarrowind.Content.Kinds;

namespace Quarrowind.Menus;

/// <summary>What a player begins with.</summary>
public static class NewPlayer
{
    /// <summary>The hero's look until one has been chosen.</summary>
    public const int NoLookChosen = 2;

    private static readonly string[] Deck = [Wolf, Wolf, Wolf, Wolf, Goblin, Goblin, Goblin, Goblin, SkeletonArcher];

    public static bool StartsWith(string cardKey) => Deck.Contains(cardKey);

    public static void Equip(Game game)
    {
        foreach (var (key, copies) in Deck.CountBy(key => key))
            (game.hasCard[key], game.copies[key]) = (true, copies);
        game.decks[0].Store(Deck, opening: null);
        game.currentLevel = 0;
        game.selectedLevelPage = 1;
        game.battleTextOption = 1;
        game.equippedDeck = 1;
        game.playerType = NoLookChosen;
        game.gameCurrency = 10;
        game.sFX = 1;
        game.music = 0.5f;
    }
}

/*
 * Checks a running game from two sides, the live stage and the save on disk, and gives a sentence
 * for each broken rule. BrokenIn runs both checks to their end before it returns, so the list
 * describes one moment. The save is decoded into a fresh Game, and its decks are then judged
 * against the level and cards in that same save.
 */
using Quarrowind.Battle;
using Quarrowind.Services;

namespace Quarrowind.Tools;

/// <summary>What must hold whatever the player does.</summary>
public static class Invariants
{
    /// <summary>A sentence for each that does not.</summary>
    public static IEnumerable<string> BrokenIn(Playtest game) => [.. OnStage(game.Stage), .. InSave(game)];

    private static IEnumerable<string> OnStage(Stage stage)
    {
        if (GameManager.Find() is { Currency: < 0 } battle)
            yield return $"The bank holds {battle.Currency} crystals.";
        // The counts of managers are checked in the main menu only; other scenes end here.
        if (stage.SceneName != SceneNames.MainMenu)
            yield break;
        // Hidden objects count too, so both a missing manager (0) and an inactive duplicate (2)
        // are reported.
        foreach (var (name, count) in Managers(stage).Where(manager => manager.Count != 1))
            yield return $"The main menu has {count} of {name}.";
    }

    private static (string Name, int Count)[] Managers(Stage stage)
    {
        return
        [
            Count<PlayerDetailsManager>(),
            Count<EnemyListManager>(),
            Count<AllyListManager>(),
            Count<CardUpgradeManager>(),
            Count<CardListManager>(),
            Count<AdsManager>(),
        ];

        (string, int) Count<T>()
            where T : Component => (typeof(T).Name, stage.FindAll<T>(includeHidden: true).Length);
    }

    // The file is decoded here, since the game's own loading would quietly repair it.
    private static IEnumerable<string> InSave(Playtest game)
    {
        var path = Path.Combine(game.DataFolder, SaveFile.Name);
        // A missing file is accepted on the landing scene, or once the log has a line ending in
        // "deleting...".
        if (!File.Exists(path))
            return SceneNames.Active == SceneNames.Landing || game.Heard.Lines.Any(line => line.EndsWith("deleting..."))
                ? []
                : ["The save is gone."];
        if (SaveFormat.Decode(File.ReadAllBytes(path)) is not { } data)
            return ["The save does not load."];
        var save = new Game();
        data.CopyTo(save);
        return save.decks.SelectMany((deck, index) => InDeck(deck, save).Select(fault => $"Deck {index + 1} {fault}."));
    }

    private static IEnumerable<string> InDeck(SavedDeck deck, Game save)
    {
        // The count splits the slots into the deck and a rest that must be empty strings; it must
        // lie within the array, or the range throws.
        var cards = deck.slots[..deck.count];
        if (cards.Length > PlayerLevels.StatsAt(save.playerLevel).DeckLimit)
            yield return $"has {cards.Length} cards at player level {save.playerLevel}";
        if (cards.Distinct().Count() > SavedDeck.MostDistinctCards)
            yield return "has too many different cards";
        if (deck.slots[deck.count..].Any(slot => slot != ""))
            yield return "has cards beyond its count";
        // Holding three copies while owning two is a fault. Ownership is asked first, so a card
        // that is not owned never has its copies looked up.
        foreach (var (key, count) in cards.CountBy(key => key))
            if (!save.hasCard.GetValueOrDefault(key) || count > save.copies[key])
                yield return $"holds {count} of \"{key}\", which is more than the player owns";
    }
}

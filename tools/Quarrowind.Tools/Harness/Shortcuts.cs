namespace Quarrowind.Tools;

/// <summary>Ways to reach a situation that no player has: for tests and pictures, never for the campaign.</summary>
public static class Shortcuts
{
    public static Game WithDeck(this Game save, string[] cards, string? opening = null)
    {
        var deck = save.decks[0];
        Array.Fill(deck.slots, "");
        cards.CopyTo(deck.slots, 0);
        (deck.count, deck.openingCard, save.equippedDeck) = (cards.Length, opening, 1);
        foreach (var (key, count) in cards.CountBy(key => key))
            (save.hasCard[key], save.copies[key]) = (true, Math.Max(count, save.copies[key]));
        return save;
    }

    /// <summary>Calls every wave and strikes each enemy dead as it comes, until the level is won.</summary>
    public static Playtest Conquer(this Playtest game)
    {
        var battle = game.Battle;
        return game.WaitUntil(
                () =>
                {
                    if (battle.waveBtn.Shown)
                        game.NextWave();
                    foreach (var enemy in battle.activeMonsters.ToList())
                        enemy.TakeDamage(enemy.health);
                    return battle.gameOver;
                },
                seconds: 1200,
                "victory"
            )
            .Wait(1.5f);
    }
}

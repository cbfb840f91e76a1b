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

    /// <summary>A level under way with these cards for a deck, the first of them in the hand, and crystals for all.</summary>
    public static Playtest Skirmish(int level, params string[] cards)
    {
        var game = new Playtest(Saves.AtLevel(level).WithDeck(cards, cards.FirstOrDefault())).EnterLevel(level);
        game.Battle.Earn(200);
        game.Battle.CloseTutorialMenu();
        game.Battle.CloseTutorialMenu2();
        return game;
    }

    /// <summary>Puts the hero somewhere and keeps him from throwing fireballs.</summary>
    public static Playtest Pacify(this Playtest game, Vector2 at)
    {
        (Player.Instance.Position, Player.Instance.playerIsActive) = (at, false);
        return game;
    }

    /// <summary>An enemy on the first route, moved to a point of it.</summary>
    public static Monster Spawn(this Playtest game, int enemyId, Vector2 at)
    {
        var enemy = game.Battle.SpawnEnemy(enemyId, pathNum: 1)!;
        enemy.Position = at;
        return enemy;
    }

    /// <summary>An enemy that stands still, hardly hurts and takes long to kill.</summary>
    public static Monster Dummy(this Playtest game, Vector2 at, int enemyId = EnemyIds.Goblin)
    {
        var dummy = game.Spawn(enemyId, at);
        (dummy.speed, dummy.attackDamage, dummy.health) = (0, 1, 5000);
        dummy.monsterHealth.Refill(dummy.health);
        return dummy;
    }

    public static int Wounds(this Monster creature) =>
        (int)(creature.monsterHealth.MaxVal - creature.monsterHealth.CurrentValue);

    public static Monster[] Allies(this Playtest game) =>
        [.. game.Stage.Tagged(Tags.Ally).Select(ally => ally.Get<Monster>())];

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

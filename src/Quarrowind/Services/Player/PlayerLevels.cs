namespace Quarrowind.Services;

/// <summary>What a player level grants.</summary>
public readonly record struct PlayerStats(int Fireball, int Stamina, int DeckLimit, int OrbHealth, int StartingCrystals)
{
    public static PlayerStats operator +(PlayerStats a, PlayerStats b) =>
        new(
            a.Fireball + b.Fireball,
            a.Stamina + b.Stamina,
            a.DeckLimit + b.DeckLimit,
            a.OrbHealth + b.OrbHealth,
            a.StartingCrystals + b.StartingCrystals
        );

    public static PlayerStats operator -(PlayerStats a, PlayerStats b) =>
        new(
            a.Fireball - b.Fireball,
            a.Stamina - b.Stamina,
            a.DeckLimit - b.DeckLimit,
            a.OrbHealth - b.OrbHealth,
            a.StartingCrystals - b.StartingCrystals
        );

    /// <summary>Stamina is not saved: it follows from the level.</summary>
    public void WriteTo(Game game)
    {
        game.fireBallAttackDamage = Fireball;
        game.deckCardAmountLimit = DeckLimit;
        game.orbHealthAmountLimit = OrbHealth;
        game.startingMoneyBankAmountLimit = StartingCrystals;
    }
}

/// <summary>The player's levels, from the new player's 0 to the top.</summary>
public static class PlayerLevels
{
    public const int Top = 10;

    // The experience is a running total.
    // csharpier-ignore
    private static readonly (int ExpToLeave, PlayerStats Stats)[] Rows =
    [
        (10,            new(1,  100, 10, 50,  20)),
        (30,            new(2,  120, 12, 60,  23)),
        (60,            new(3,  140, 14, 70,  26)),
        (90,            new(4,  160, 16, 80,  29)),
        (120,           new(5,  180, 18, 90,  32)),
        (150,           new(6,  200, 20, 100, 35)),
        (200,           new(7,  220, 22, 110, 38)),
        (250,           new(8,  240, 24, 120, 41)),
        (300,           new(9,  260, 26, 130, 44)),
        (350,           new(10, 280, 28, 140, 47)),
        (1_000_000_000, new(12, 300, 30, 150, 50)),
    ];

    public static PlayerStats StatsAt(int level) => Row(level).Stats;

    /// <summary>What this level adds to the one before it.</summary>
    public static PlayerStats StepInto(int level) => new(level == Top ? 2 : 1, 20, 2, 10, 3);

    /// <summary>What rising from one level to another adds, over however many levels.</summary>
    public static PlayerStats Gain(int from, int to) => StatsAt(to) - StatsAt(from);

    public static int ExpToLeave(int level) => Row(level).ExpToLeave;

    /// <summary>The level that this much experience has earned.</summary>
    public static int Reached(int exp) => Rows.Take(Top).Count(row => exp >= row.ExpToLeave);

    private static (int ExpToLeave, PlayerStats Stats) Row(int level) => Rows[level is >= 0 and <= Top ? level : 0];
}

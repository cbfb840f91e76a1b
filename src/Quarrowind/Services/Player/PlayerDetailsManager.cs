/*
 * Holds the player's level and stats in fields that mirror the menu's Game. At its start it loads
 * them, fills gaps with a new player's values and saves the result. In the main menu it then also
 * fills the page and keeps its object across scene loads. The Stats property packs the five stat
 * fields into one value, so they are read and replaced together.
 */
namespace Quarrowind.Services;

/// <summary>The player's level, and the battle stats that come with it.</summary>
public sealed partial class PlayerDetailsManager : Singleton<PlayerDetailsManager>
{
    public int fireBallAttackDamage;
    public int staminaBarAmountLimit;
    public int deckCardAmountLimit;
    public int orbHealthAmountLimit;
    public int startingMoneyBankAmountLimit;
    public int playerLevel;
    public int playerExpAmount;

    private static MenuManager Menu => MenuManager.Instance;

    private PlayerStats Stats
    {
        get =>
            new(
                fireBallAttackDamage,
                staminaBarAmountLimit,
                deckCardAmountLimit,
                orbHealthAmountLimit,
                startingMoneyBankAmountLimit
            );
        set =>
            (
                fireBallAttackDamage,
                staminaBarAmountLimit,
                deckCardAmountLimit,
                orbHealthAmountLimit,
                startingMoneyBankAmountLimit
            ) = value;
    }

    /// <summary>
    /// A running total and not the gap between levels: level 1 gives 30, of which 10 were already
    /// needed to reach it.
    /// </summary>
    public static int PlayerLevelAmountNeededForNextLevel(int curPlayerLevel) =>
        PlayerLevels.ExpToLeave(curPlayerLevel);

    public void RefreshPlayerDetails()
    {
        var (game, novice) = (Menu.game, PlayerLevels.StatsAt(0));
        (playerLevel, playerExpAmount) = (game.playerLevel, game.playerExp);
        // Stamina comes from the level because it is not saved. For the others a saved 0 means
        // unset: a deck limit of 0 becomes 10, while 14 stays.
        Stats = new PlayerStats(
            Or(game.fireBallAttackDamage, novice.Fireball),
            PlayerLevels.StatsAt(playerLevel).Stamina,
            Or(game.deckCardAmountLimit, novice.DeckLimit),
            Or(game.orbHealthAmountLimit, novice.OrbHealth),
            Or(game.startingMoneyBankAmountLimit, novice.StartingCrystals)
        );
        SaveStats();
        if (!SceneNames.InMainMenu)
            return;
        FillPage();
        Object.KeepAcrossLoads();

        static int Or(int saved, int fallback) => saved != 0 ? saved : fallback;
    }

    public void UpdatePlayerDetailsBasedOnLevel()
    {
        // Outside this range StatsAt would fall back to the new player's row, so at level 0 the
        // loaded stats are left alone.
        if (playerLevel is >= 1 and <= PlayerLevels.Top)
            Stats = PlayerLevels.StatsAt(playerLevel);
    }

    protected override void OnStart() => RefreshPlayerDetails();

    private void SaveStats()
    {
        Stats.WriteTo(Menu.game);
        Menu.game.SaveGame();
    }
}

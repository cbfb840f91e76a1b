/*
 * Shows the player's level on the menu's page and handles a level-up. The button methods switch
 * between the present stats and a preview of the next level. Everything here goes through
 * MenuManager, so it needs a scene that has one.
 */
namespace Quarrowind.Services;

public sealed partial class PlayerDetailsManager
{
    private static PlayerPage Page => Menu.playerPage;

    /// <summary>
    /// An iterator: calling it does nothing until something runs it as a coroutine.
    /// </summary>
    public static IEnumerator<Wait> PauseMusic(int pauseAmount)
    {
        var music = SoundManager.Instance.musicSource;
        music.Stop();
        yield return Wait.Seconds(pauseAmount);
        music.Play();
    }

    /// <summary>Takes over the saved level, which has just been raised from the given one, and announces it.</summary>
    public void PlayerLevelUp(int levelLeft)
    {
        (playerLevel, playerExpAmount) = (Menu.game.playerLevel, Menu.game.playerExp);
        // Must come before SaveStats, which writes whatever the stat fields hold.
        UpdatePlayerDetailsBasedOnLevel();
        SaveStats();
        FillPage();
        Page.ShowGains(playerLevel, PlayerLevels.Gain(levelLeft, playerLevel));
        Menu.Celebrate(Menu.playerLevelUpPopup, Menu.blockScreenCanvas);
    }

    public void UpdatePlayerLevelDetailsUI()
    {
        Page.ShowStats(Stats);
        Page.ShowLevel(playerLevel);
    }

    public void CurrentLevelPlayerBtn()
    {
        Page.SelectTab(next: false);
        UpdatePlayerDetailsBasedOnLevel();
        UpdatePlayerLevelDetailsUI();
    }

    public void NextLevelPlayerBtn()
    {
        Page.SelectTab(next: true);
        // Only a preview, with no field changed: at level 3 a fireball of 4 and stamina of 160
        // show as 5 and 180.
        Page.ShowStats(Stats + PlayerLevels.StepInto(playerLevel + 1));
    }

    private void FillPage()
    {
        Page.SelectTab(next: false);
        UpdatePlayerLevelDetailsUI();
        if (playerLevel < PlayerLevels.Top)
            Page.ShowExperience(playerExpAmount, PlayerLevelAmountNeededForNextLevel(playerLevel));
        else
            Page.ShowTopReached();
    }
}

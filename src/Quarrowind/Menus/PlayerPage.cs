using System.Runtime.CompilerServices;

namespace Quarrowind.Menus;

/// <summary>The texts and tabs of the player book and of the level-up pop-up.</summary>
public sealed class PlayerPage
{
    public Label? fireBallAttackDamageText;
    public Label? staminaBarAmountLimitText;
    public Label? deckCardAmountLimitText;
    public Label? orbHealthAmountLimitText;
    public Label? startingMoneyBankAmountText;
    public Label? playerLevelText;
    public Label? playerLevelDetailsAmountText;
    public Label? playerNextLevelDetailsAmountText;

    public Label headerText = null!;
    public Button currentLevelTab = null!;
    public Button nextLevelTab = null!;

    public Label currentExpText = null!;
    public Label neededExpText = null!;
    public Label expLineText = null!;
    public UiImage expFill = null!;

    public Label newLevelText = null!;

    /// <summary>In the order of <see cref="PlayerStats"/>.</summary>
    public Label[] increaseTexts = [];

    public void ShowStats(PlayerStats stats)
    {
        Write(fireBallAttackDamageText, stats.Fireball);
        Write(staminaBarAmountLimitText, stats.Stamina);
        Write(deckCardAmountLimitText, stats.DeckLimit);
        Write(orbHealthAmountLimitText, stats.OrbHealth);
        Write(startingMoneyBankAmountText, stats.StartingCrystals);
    }

    public void ShowLevel(int level)
    {
        Write(playerLevelText, level);
        Write(playerLevelDetailsAmountText, level);
        Write(playerNextLevelDetailsAmountText, Math.Min(level + 1, PlayerLevels.Top));
    }

    public void ShowExperience(int exp, int needed)
    {
        (currentExpText.Text, neededExpText.Text, expLineText.Text) = ($"{exp}", $"{needed}", $"x {exp} / {needed}");
        expFill.Fill = (float)exp / needed;
    }

    public void ShowTopReached()
    {
        (currentExpText.Text, neededExpText.Text, expLineText.Text) = ("-", "-", " - / -");
        playerNextLevelDetailsAmountText?.Text = "-";
        nextLevelTab.Interactable = false;
        expFill.Fill = 1;
    }

    public void SelectTab(bool next)
    {
        (currentLevelTab.Interactable, nextLevelTab.Interactable) = (next, !next);
        headerText.Text = next ? "Next Level Details!" : "Level Details!";
    }

    public void ShowGains(int newLevel, PlayerStats gained)
    {
        newLevelText.Text = $"{newLevel}";
        int[] gains = [gained.Fireball, gained.Stamina, gained.DeckLimit, gained.OrbHealth, gained.StartingCrystals];
        foreach (var (text, gain) in increaseTexts.Zip(gains))
            text.Text = $"+{gain}";
    }

    private static void Write(Label? text, int value, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        if (text is null)
            Log.Write(name + " IS NULL!");
        else
            text.Text = $"{value}";
    }
}

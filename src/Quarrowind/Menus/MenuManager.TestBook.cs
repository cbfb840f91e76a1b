namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    private const string TestButton = "Test Button";
    private const int TestCurrency = 10;

    public static void TestButtonTimeUp() => Log.Write(TestButton);

    public static void TestButtonTimeDown() => Log.Write(TestButton);

    public void TestButtonGameUp() => AddTestCurrency(TestCurrency);

    public void TestButtonGameDown() => AddTestCurrency(-TestCurrency);

    public void TestButtonExp50() => SetAllCardExp(50);

    public void TestButtonExp100() => SetAllCardExp(100);

    private void AddTestCurrency(int amount)
    {
        Log.Write(TestButton);
        AddCurrency(amount);
    }

    private void SetAllCardExp(int exp)
    {
        Log.Write($"Test EXP {exp} Button");
        foreach (var key in SavedCards.WithExperience)
            game.exp[key] = exp;
        game.SaveGame();
        CardUpgradeManager.Instance.GetAndDisplayExpValues();
        EnableAndDisableUpgradeButtons();
    }
}

namespace Quarrowind.Menus;

/// <summary>A level's place in the level-select book. Only a boss level has the caption.</summary>
public sealed record LevelEntry(Button Button, SceneObject CompletedMark, Label? BossText);

/// <summary>Opens the levels and pages that the player has reached.</summary>
public sealed class LevelSelectManager : Singleton<LevelSelectManager>
{
    /// <summary>By the level's number.</summary>
    public readonly Dictionary<int, LevelEntry> levels = [];

    /// <summary>By the page on which the button lies.</summary>
    public readonly Dictionary<int, Button> nextPageBtns = [];

    public Button theEndBtn = null!;

    public void OpenLevelSelectBook()
    {
        var reached = MenuManager.Instance.game.currentLevel;
        foreach (var (number, (button, mark, bossText)) in levels)
        {
            var passed = reached > number;
            mark.Show(passed);
            button.Interactable = bossText is null ? reached >= number : reached == number;
            if (passed)
                bossText?.Text = "Complete!";
        }
        foreach (var (page, button) in nextPageBtns)
            button.Interactable = reached > page * Milestones.ChapterLength;
        theEndBtn.Show(reached >= Milestones.TheEnd);
    }

    protected override void OnCreate()
    {
        var menu = MenuManager.Instance;
        if (menu.game.playerType == NewPlayer.NoLookChosen)
            menu.OfferLooks(firstChoice: true);
    }
}

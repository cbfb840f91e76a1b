namespace Quarrowind.Services;

/// <summary>
/// All of the player's progress. Each scene loads its own copy and writes it back after every change.
/// </summary>
public sealed class Game
{
    public const int CutsceneCount = 7;
    public const int DeckCount = 3;

    /// <summary>The furthest level unlocked; 0 until the tutorial is done.</summary>
    public int currentLevel;
    public int playerLevel;
    public int playerExp;
    public int gameCurrency;
    public int selectedLevelPage;

    /// <summary>1 is the old hero and anything else the young one; 2 also means that no look is chosen yet.</summary>
    public int playerType;

    // The player level's stats. A 0 stands for the new player's value.
    public int fireBallAttackDamage;
    public int deckCardAmountLimit;
    public int orbHealthAmountLimit;
    public int startingMoneyBankAmountLimit;

    /// <summary>1 shows damage numbers in battle.</summary>
    public int battleTextOption;
    public float sFX;
    public float music;

    // Things that happen only once.
    public bool deckOptionsUnlocked;
    public bool openingCardUnlocked;
    public bool feedbackBtnUnlocked;
    public bool ReviewPopupUnlocked;
    public bool chapter1Completed;
    public bool clickedNextPage;
    public bool chapter2Completed;
    public bool allLevelsCompleted;
    public bool hasGoblin;
    public bool smallDragonBought;

    /// <summary>How many of the loading tips have been shown in their order.</summary>
    public int seenHelpTextValue;

    /// <summary>By the cutscene's number minus one.</summary>
    public readonly bool[] cutsceneCompleted = new bool[CutsceneCount];

    /// <summary>1 or 2 for those decks; any other value means the third.</summary>
    public int equippedDeck;

    /// <summary>By the deck's number minus one.</summary>
    public readonly SavedDeck[] decks = [.. Enumerable.Range(0, DeckCount).Select(_ => new SavedDeck())];

    // By card key. Only the cards that gain experience have an entry in the last.
    public readonly Dictionary<string, bool> hasCard = SavedCards.All.ToDictionary(key => key, _ => false);
    public readonly Dictionary<string, int> copies = SavedCards.All.ToDictionary(key => key, _ => 0);
    public readonly Dictionary<string, int> exp = SavedCards.WithExperience.ToDictionary(key => key, _ => 0);

    private int writesHeld;
    private bool writeOwed;

    /// <summary>Takes over the saved progress. With none, it changes nothing and returns false.</summary>
    public bool LoadGame()
    {
        if (SaveSystem.LoadData() is not { } data)
            return false;
        data.CopyTo(this);
        SaveLimits.Enforce(this);
        return true;
    }

    public void SaveGame()
    {
        writeOwed = writesHeld > 0;
        if (!writeOwed)
            SaveSystem.SaveGame(this);
    }

    /// <summary>Says whether the save file is gone.</summary>
    public bool DeleteGame() => SaveSystem.DeleteFile();

    /// <summary>
    /// Merges the saves of a change made in steps into one at its end, so the file never holds half of it.
    /// </summary>
    public void InOneWrite(Action change)
    {
        writesHeld++;
        try
        {
            change();
        }
        finally
        {
            writesHeld--;
        }
        if (writeOwed)
            SaveGame();
    }
}

namespace Quarrowind.Battle;

public delegate void CurrencyChanged();

/// <summary>The battle of one level. This file holds its crystals, lives and counters; each other topic has its own.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const int TutorialCurrency = 20;
    public const int TutorialLives = 50;

    /// <summary>The enemies in play. The level is won when the last one leaves.</summary>
    public readonly List<Monster> activeMonsters = [];

    /// <summary>The level has ended or is being left.</summary>
    public bool gameOver;
    public bool sceneFadeInComplete;

    // Running numbers, which give everything on the map a drawing order and a name of its own.
    public int globalSpriteSortingOrder = 32;
    public int globalSpriteSortingOrderForTowers = 2;
    public int summonName = 1;
    public int summonAggro;
    public int totalMonsterCount;

    public Label currencyText = null!;
    public Label livesText = null!;
    public Label playerLevelText = null!;
    public SceneObject? discardAndDeckPanel;

    private int currency;
    private int lives;

    /// <summary>Raised after every write of <see cref="Currency"/>.</summary>
    public event CurrencyChanged? Changed;

    public ObjectPool Pool { get; set; } = null!;

    /// <summary>The crystals, which pay for cards and tower upgrades.</summary>
    public int Currency
    {
        get => currency;
        set
        {
            currency = value;
            currencyText.Text = $"{value} <color=lime>$</color>";
            OnCurrencyChanged();
        }
    }

    /// <summary>The orb's health. At 0 the level is lost.</summary>
    public int Lives
    {
        get => lives;
        set
        {
            lives = Math.Max(value, 0);
            if (lives == 0)
                GameOver();
            livesText.Text = $"{lives}";
        }
    }

    private static Game SaveRecord => MenuManager.Instance.game;

    public void OnCurrencyChanged() => Changed?.Invoke();

    /// <summary>Pays crystals in, and brightens the cards that they make affordable.</summary>
    public void Earn(int crystals)
    {
        Currency += crystals;
        EnableCardsBasedOnCost();
    }

    public void SpawnPlayer() =>
        Stage.Create(SaveRecord.playerType == 1 ? Heroes.playerOld : Heroes.playerYoung, Vector2.Zero);

    protected override void OnCreate() => Pool = Object.Get<ObjectPool>();

    protected override void OnStart()
    {
        discardAndDeckPanel?.Show();
        SpawnPlayer();
        if (SceneNames.InTutorial)
        {
            (Currency, Lives) = (TutorialCurrency, TutorialLives);
            return;
        }
        var player = PlayerDetailsManager.Instance;
        (Currency, Lives) = (player.startingMoneyBankAmountLimit, player.orbHealthAmountLimit);
        playerLevelText.Text = $"{player.playerLevel}";
    }

    protected override void OnFrame()
    {
        if (dragEnd)
            Array.ForEach(HandCards, static slot => slot.ReturnToRest());
    }
}

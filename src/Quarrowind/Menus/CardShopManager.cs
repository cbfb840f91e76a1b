/*
 * Runs the shop's shelves and the details of the selected card. Opening the shop selects Goblin
 * and then refreshes the locks, prices and owned amounts of the slots. Select is the common path
 * for a new choice: it moves the frame, loads the card, and updates the buy button and the
 * figures. The other methods read the card through Selected, so a selection has to come first.
 * Currency, inventory and saved progress are kept by MenuManager, not here.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Menus;

/// <summary>One card's place on the shop's shelves.</summary>
/// <param name="Printing">The words on the card, which the lock covers whole so that its own note stands alone.</param>
public sealed record ShopSlot(
    Button Button,
    Label Cost,
    Label InInventoryAmount,
    SceneObject Frame,
    SceneObject Lock,
    SceneObject[] Printing
);

/// <summary>Sells the first tier of every upgrade chain for shop currency.</summary>
public sealed partial class CardShopManager : Singleton<CardShopManager>
{
    /// <summary>In the order in which they go on sale.</summary>
    public static readonly string[] Stock =
    [
        Goblin,
        Wolf,
        SkeletonArcher,
        Bat,
        Cobra,
        Demon,
        GiantMosquito,
        SpearSkeleton,
        Imp,
        LittleKnight,
        LizardWarrior,
        SmallDragon,
    ];

    /// <summary>By card key.</summary>
    public readonly Dictionary<string, ShopSlot> slots = [];

    public readonly CardSheet sheet = new();
    public ScrollView shopScrollBar = null!;
    public CardDisplay selectedShopCard = null!;
    public Label priceText = null!;
    public Label inDeckAmountText = null!;
    public SceneObject smallDragonLimit1Text = null!;
    public SceneObject smallDragonSoldOutText = null!;
    public Button buyCardBtn = null!;

    private static MenuManager Menu => MenuManager.Instance;

    /// <summary>
    /// There is no card before the first Select, so PopulateCardShop has to run before anything
    /// that reads this.
    /// </summary>
    private Card Selected => selectedShopCard.card!;

    /// <summary>Two cards are always on sale, and each player level adds one.</summary>
    public static int PlayerLevelFor(string key) => Math.Max(0, Array.IndexOf(Stock, key) - 1);

    /// <summary>
    /// A card that the player does not own counts as 0.
    /// </summary>
    public static int GetInventoryAmount(string s) => Menu.myCardList.GetValueOrDefault(s);

    public void PopulateCardShop()
    {
        shopScrollBar.VerticalPosition = 1;
        Select(Goblin);
        ShowCardShopSummonDetails();
        UnlockCardShopCards();
    }

    public void UnlockCardShopCards()
    {
        foreach (var (key, slot) in slots)
        {
            // Goblin and Wolf, at places 0 and 1, need level 0. SkeletonArcher at place 2 needs
            // level 1, and SmallDragon at place 11 needs level 10.
            var open = Menu.game.playerLevel >= PlayerLevelFor(key);
            slot.Lock.Show(!open);
            foreach (var words in slot.Printing)
                words.Show(open);
            slot.Button.Interactable = open;
            // A locked slot keeps the question marks; an open one has both replaced below.
            slot.Cost.Text = slot.InInventoryAmount.Text = "?";
            if (!open)
                continue;
            slot.Cost.Text = $"{CardTable.Get(key).cardShopCost}";
            FindThisCardCountInInventory(key);
        }
        ShowDragonNote();
    }

    /// <summary>
    /// A card without a slot is passed over, so this can be called for cards that the shop does not
    /// sell.
    /// </summary>
    public void FindThisCardCountInInventory(string s) =>
        slots.GetValueOrDefault(s)?.InInventoryAmount.Text = $"x{GetInventoryAmount(s)}";

    /// <summary>
    /// Exactly the price is enough, but a sold-out card stays barred however much currency there
    /// is.
    /// </summary>
    public void CheckGameCurrencyAndCardPrice() =>
        buyCardBtn.Interactable = Menu.gameCurrency >= Selected.cardShopCost && !IsSoldOut(Selected.cardName);

    /// <summary>
    /// The type is read only after Select has loaded the new card; the other way round, the lines
    /// would describe the card before it.
    /// </summary>
    public void ShowCardDetails(string shopCardName)
    {
        Select(shopCardName);
        sheet.ShowTypeDetails(Selected, Selected.cardType);
    }

    /// <summary>
    /// A name that matches no slot leaves all the frames hidden.
    /// </summary>
    public void SwitchSelectedCardShopFrame(string cardName)
    {
        foreach (var (key, slot) in slots)
            slot.Frame.Show(key == cardName);
    }

    public void ShowCardShopCardStatDetails()
    {
        sheet.ShowCommonDetails(Selected);
        priceText.Text = $"{Selected.cardShopCost}";
        Menu.FindThisCardCountInDeck(Selected.cardName);
    }

    /// <summary>
    /// Shows the summon lines whatever the type of the selected card, unlike ShowCardDetails.
    /// </summary>
    public void ShowCardShopSummonDetails() => sheet.ShowTypeDetails(Selected, CardType.Summon);

    public void DescriptionCardShopBtn() => Menu.Describe(Selected);

    /// <summary>
    /// Only the small dragon can run out: one purchase is enough, and other cards can be bought
    /// again.
    /// </summary>
    private static bool IsSoldOut(string key) => key == SmallDragon && Menu.game.smallDragonBought;

    private void Select(string key)
    {
        SwitchSelectedCardShopFrame(key);
        // Has to come before the next two calls, which take price, name and figures from the
        // loaded card.
        selectedShopCard.init(CardTable.Get(key));
        CheckGameCurrencyAndCardPrice();
        ShowCardShopCardStatDetails();
    }

    /// <summary>
    /// Exactly one of the two notes is visible: the limit before the purchase, the sold-out note
    /// after it.
    /// </summary>
    private void ShowDragonNote()
    {
        smallDragonLimit1Text.Show(!IsSoldOut(SmallDragon));
        smallDragonSoldOutText.Show(IsSoldOut(SmallDragon));
    }
}

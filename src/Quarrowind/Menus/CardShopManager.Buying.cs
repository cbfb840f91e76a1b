/*
 * Handles the purchase pop-up and the test purchase. The pop-up offers the selected card, and both
 * of its buy buttons go through Buy inside one InOneWrite call. Buy asks the menu to take the card
 * first and charges only if that succeeds. The deck limits are looked up when the pop-up opens and
 * again after a card has gone into the deck.
 */
namespace Quarrowind.Menus;

public sealed partial class CardShopManager
{
    public SceneObject BuyCardPopupMenu = null!;
    public CardDisplay cardOnOffer = null!;
    public Button buyCardAndAddToDeckBtn = null!;
    public Label buyCardAndAddToDeckText = null!;

    public Label testingBuyCardText = null!;
    public Label boughtTestingBuyCardText = null!;

    private string? testingBuyCard;

    public void BuyCardPopUpBtn()
    {
        cardOnOffer.init(Selected);
        ApplyDeckLimits();
        Menu.Open(BuyCardPopupMenu);
    }

    public void BuyCardBackBtn() => Menu.Close(BuyCardPopupMenu);

    public void BuyCardToInventory() => Menu.game.InOneWrite(Buy);

    /// <summary>The card goes into the deck even when the inventory is too full to buy one more.</summary>
    public void BuyCardAndAddToDeck()
    {
        Menu.game.InOneWrite(() =>
        {
            Buy();
            Menu.myDeckList.Add(Selected.cardName);
            Menu.SaveNewDeckBasedOnDeckList();
        });
        Menu.FindThisCardCountInDeck(Selected.cardName);
        // A refused purchase leaves the pop-up open for another press.
        ApplyDeckLimits();
    }

    public void TESTINGBuyCardToInventory(string selectedCardName)
    {
        testingBuyCardText.Text = testingBuyCard = selectedCardName;
        boughtTestingBuyCardText.Text = "";
    }

    public void TESTINGBuyCard()
    {
        // Nothing is charged here, and nothing happens until a name has been chosen.
        if (testingBuyCard is not null && Menu.GainCard(testingBuyCard))
            boughtTestingBuyCardText.Text = "Purchased: " + testingBuyCard;
    }

    private void Buy()
    {
        // Only a completed purchase, or a new selection, works out the button's state again; after
        // a refusal it stays off.
        buyCardBtn.Interactable = false;
        if (!Menu.GainCard(Selected.cardName))
            return;
        // Must be set before the two refreshes below, which read it to decide whether the dragon
        // is sold out. Once true, it stays true whatever is bought next.
        Menu.game.smallDragonBought |= Selected.cardName == Kinds.SmallDragon;
        Menu.AddCurrency(-Selected.cardShopCost);
        // Comes after the payment: with 10 to spend and a cost of 6, the remaining 4 turn the
        // button off.
        CheckGameCurrencyAndCardPrice();
        ShowDragonNote();
        BuyCardBackBtn();
    }

    private void ApplyDeckLimits()
    {
        var room = Menu.RoomInDeckFor(Selected.cardName);
        buyCardAndAddToDeckBtn.Interactable = room == DeckRoom.Free;
        buyCardAndAddToDeckText.Text = room switch
        {
            DeckRoom.TotalLimit => "Hit Deck Limit",
            DeckRoom.UniqueLimit => "Unique Card Limit",
            _ => "For Instant Use",
        };
    }
}

/*
 * Spends a card's own experience on another copy of it, or trades one copy plus experience for the
 * next tier. UpgradeButton opens the pop-up and stores the card in upgradedCard, which both
 * purchases then work on, so it has to run first. CopyPopupButton and UpgradePopupButton hand
 * their delivery to Spend, which also deducts the price, redraws the book and closes the pop-up.
 */
namespace Quarrowind.Menus;

public sealed partial class CardUpgradeManager
{
    public const int CopyCost = 50;
    public const int UpgradeCost = 100;

    /// <summary>The card whose pop-up is open.</summary>
    private string upgradedCard = "";

    public static void PopulateUpgradeButtonWithCorrectCard(string card) =>
        Menu.upgradeControls.GetValueOrDefault(card)?.upgradeInPopupBtn.Show();

    public static void DeactivateAllUpgradePopupCardsButtons()
    {
        // Cards have a button each in the one pop-up, and one left visible would still be there
        // when the pop-up opens for another card.
        foreach (var controls in Menu.upgradeControls.Values)
            controls.upgradeInPopupBtn.Hide();
    }

    public static void UpgradePopupBackButton()
    {
        Menu.Close(Menu.upgradePopup);
        DeactivateAllUpgradePopupCardsButtons();
    }

    public void GetAndDisplayExpValues()
    {
        LoadExpValues();
        foreach (var (key, exp) in cachedExp)
            Menu.upgradeControls[key].expText.Text = $"{exp}/{UpgradeCost}";
    }

    public void UpgradeButton(string card)
    {
        upgradedCard = card;
        Menu.upgradeCardText.Text = MenuManager.FormatCardNameAddSpaces(card) + "?";
        PopulateUpgradeButtonWithCorrectCard(card);
        var isDragon = card is Kinds.SmallDragon or Kinds.BoneDragon;
        Menu.copyPopupBtn.Interactable = !isDragon;
        Menu.DisableCopyDragonTxt.Show(isDragon);
        Menu.Open(Menu.upgradePopup);
    }

    /// <summary>Unlike buying and rewards, copying knows no cap.</summary>
    public void CopyPopupButton() => Spend(CopyCost, () => ChangeCopies(+1));

    public void UpgradePopupButton()
    {
        // Nothing is spent unless a next tier exists and has room; the other two outcomes leave
        // this pop-up open.
        var next = CardToUpgradeMap(upgradedCard);
        if (next == NoNextTier)
            Log.Write("Card Upgrade Yet to Be Determined");
        else if (!Menu.HasRoomFor(next))
            Menu.Open(Menu.maxCardInventoryPopup);
        else
            Spend(UpgradeCost, () => UpgradeInto(next));
    }

    private void UpgradeInto(string next)
    {
        // The count drops first because TrimDecks compares the decks with it: with 3 owned and 3
        // in a deck, 2 are left, 3 is more than 2, and one copy leaves the deck.
        ChangeCopies(-1);
        TrimDecks();
        // Asked before the grant, since afterwards the key may be there for old and new cards
        // alike.
        var isNew = !Menu.myCardList.ContainsKey(next);
        Menu.GrantCopy(next);
        if (isNew)
            SaveCardExp(next, 0, newCard: true);
    }

    private void ChangeCopies(int change) =>
        Menu.SetCopies(upgradedCard, Menu.GetCardAmountBasedOnCardName(upgradedCard) + change);

    /// <summary>Takes the spent copy out of every deck that held all the copies there were.</summary>
    private void TrimDecks()
    {
        var equipped = Menu.game.equippedDeck;
        for (var deck = 1; deck <= Game.DeckCount; deck++)
        {
            Menu.TempChangeDeckToRemoveCardFromExtraDecks(deck);
            if (Menu.FindCardAmountInDeck(upgradedCard) <= Menu.myCardList[upgradedCard])
                continue;
            if (deck == equipped)
                Menu.RemoveCardFromDeck(upgradedCard);
            else
                Menu.RemoveCardFromOtherDecks(upgradedCard);
        }
        // The loop equips each deck in turn to load its list, so the player's own deck has to be
        // equipped again.
        Menu.TempChangeDeckToRemoveCardFromExtraDecks(equipped);
    }

    private void Spend(int exp, Action deliver)
    {
        Menu.game.InOneWrite(() =>
        {
            deliver();
            // Reloads the saved amount of an owned card into the cache, so that the deduction
            // starts from it: 130 less 100 leaves 30.
            FindUniqueExpValue(upgradedCard);
            SaveCardExp(upgradedCard, -exp, newCard: false);
        });
        Menu.ShowCardDetails(upgradedCard);
        GetAndDisplayExpValues();
        Menu.RefreshCollection();
        UpgradePopupBackButton();
    }
}

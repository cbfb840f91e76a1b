/*
 * Pays the player for watching adverts, with a card, money or experience. An Advertise method
 * marks one reward and starts the advert; OnRewardedAdSuccess, passed along as the callback, pays
 * whichever is marked and then clears the marks. The card comes from a roll whose range grows with
 * currentLevel, and ShowCardsBasedOnCurrentLevel lists the cards that can be won.
 */
namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    public const int AdvertCurrency = 5;
    public const int AdvertExp = 10;

    // The reward that the next finished advert pays. At most one is set.
    public bool AdForCard;
    public bool AdForMoney;
    public bool AdForExp;

    public SceneObject viewCardsFromAdPopup = null!;
    public SceneObject AreYouSureAdGainMoneyPopup = null!;
    public SceneObject AreYouSureAdGainExpPopup = null!;
    public SceneObject AdGainCardPopup = null!;
    public SceneObject AdGainMoneyPopup = null!;
    public SceneObject AdGainExpPopup = null!;
    public Label showCardGained = null!;
    public CardDisplay gainedCard = null!;

    /// <summary>The place of each winnable card in each layout of their list.</summary>
    public readonly Dictionary<(int Layout, string Key), SceneObject> showForAdTexts = [];

    public void ViewCardsAvailableFromWatchingAd()
    {
        ShowCardsBasedOnCurrentLevel();
        Open(viewCardsFromAdPopup);
    }

    public void ShowCardsBasedOnCurrentLevel()
    {
        var (current, winnable) = (AdvertRoll.LayoutAt(currentLevel), AdvertRoll.WinnableAt(currentLevel));
        // A card can have a label in several layouts. Only those of the current layout show, and
        // of these just the winnable ones.
        foreach (var ((layout, key), label) in showForAdTexts)
            label.Show(layout == current && winnable.Contains(key));
    }

    public void ClickOnWatchAdForMoney() => Open(AreYouSureAdGainMoneyPopup);

    public void ClickOnWatchAdForExp() => Open(AreYouSureAdGainExpPopup);

    public void AdvertiseForAnotherCard() => Advertise(out AdForCard);

    public void AdvertiseForMoney() => Advertise(out AdForMoney);

    public void AdvertiseForExperience() => Advertise(out AdForExp);

    public void ForgetPendingReward() => AdForCard = AdForMoney = AdForExp = false;

    public void OnRewardedAdSuccess()
    {
        Log.Write("Give Reward");
        if (AdForCard)
            RollForASeenCard();
        else if (AdForMoney)
            GainMoneyFromAd();
        else if (AdForExp)
            GainExpFromAd();
        // Cleared after the payment, so a second call without a new advert pays nothing.
        ForgetPendingReward();
    }

    public void RollForASeenCard()
    {
        var key = RollValueAndReturnCard();
        Log.Write("Mapped Card: " + key);
        Close(viewCardsFromAdPopup);
        // With a full inventory, GainCard has already opened its own pop-up, so no card is
        // announced.
        if (!GainRandomlyRolledCard(key))
            return;
        showCardGained.Text = FormatCardNameAddSpaces(key);
        gainedCard.init(CardTable.Get(key));
        Open(AdGainCardPopup);
    }

    public string RollValueAndReturnCard()
    {
        // A value without a card is rolled again, so the loop ends only if the range holds a value
        // that has one.
        while (true)
        {
            // A level below Milestones.Offers is raised to it, which keeps the range from
            // shrinking at low levels.
            var value = Stage.Random.Next(1, Math.Max(currentLevel, Milestones.Offers));
            Log.Write($"Randomly Rolled Value: {value}");
            if (AdvertRoll.CardFor(value) is { } key)
                return key;
        }
    }

    public bool GainRandomlyRolledCard(string randomlyRolledMonster) => GainCard(randomlyRolledMonster);

    /// <summary>The confirmation stays open underneath, so that another advert is one press away.</summary>
    public void GainMoneyFromAd()
    {
        AddCurrency(AdvertCurrency);
        Open(AdGainMoneyPopup);
    }

    public void GainExpFromAd()
    {
        // Unlike the money confirmation, this one closes, so another advert for experience has to
        // be asked for afresh.
        Close(AreYouSureAdGainExpPopup);
        game.playerExp += AdvertExp;
        game.SaveGame();
        Player.RefreshPlayerDetails();
        Open(AdGainExpPopup);
    }

    public void ViewCardsAvailableFromWatchingAdBackBtn() => Close(viewCardsFromAdPopup);

    public void GainMoneyFromAdAreYouSurePopupBackBtn() => Close(AreYouSureAdGainMoneyPopup);

    public void GainExpFromAdAreYouSurePopupBackBtn() => Close(AreYouSureAdGainExpPopup);

    public void GainCardFromAdPopupBackBtn() => Close(AdGainCardPopup);

    public void GainMoneyFromAdPopupBackBtn() => Close(AdGainMoneyPopup);

    public void GainExpFromAdPopupBackBtn()
    {
        Close(AdGainExpPopup);
        // Levels are claimed only once the reward pop-up has been closed, not at the moment the
        // experience is added.
        ClaimPlayerLevels();
    }

    private void Advertise(out bool reward)
    {
        // The out parameter is one of the three fields itself, so the clearing has to come first;
        // after the assignment it would wipe the mark just set.
        ForgetPendingReward();
        reward = true;
        AdsManager.Instance.PlayRewardedAd(OnRewardedAdSuccess);
    }
}

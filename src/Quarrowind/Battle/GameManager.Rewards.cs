/*
 * A win leads to SetupRewardsScreen, directly or by way of the special reward's pop-up.
 * RollCardReward then picks and saves one card, and unlocks continuing and, on the first roll, the
 * advert button. A successful advert reaches AdditionalCardReward, which restores the places and
 * allows one more roll. ContinueFromRewards closes the screen and decides whether restart and next
 * level are open.
 */
namespace Quarrowind.Battle;

// The screens after a victory: the special reward, the roll for a card, and where to go next.
public sealed partial class GameManager
{
    private const float NotWonAlpha = 0.5f;

    /// <summary>Left, middle and right.</summary>
    public readonly RewardCard[] rewardCards = [new(), new(), new()];
    public readonly RewardCard specialRewardCard = new();
    public int numOfRewards;

    /// <summary>An advert has bought the second roll.</summary>
    public bool onReRoll;
    public bool cardAt99;

    public SceneObject specialRewardPopup = null!;
    public SceneObject rewardsMenu = null!;
    public SceneObject levelCompletedMenu = null!;
    public Label inGameCurrencyRewardsPopupText = null!;
    public Label inGameTimeCurrencyRewardsPopupText = null!;
    public Label inGamePlayerExpRewardsPopupText = null!;
    public Button rollRewardsBtn = null!;
    public Button reRollRewardsBtn = null!;
    public Button continueFromRewardsBtn = null!;
    public Button nextLevelBtn = null!;
    public Button restartLevelCompleteBtn = null!;

    /// <summary>The places that this level's rewards take: a single one lies in the middle.</summary>
    private RewardCard[] OfferedCards => numOfRewards == 1 ? rewardCards[1..2] : rewardCards[..numOfRewards];

    public void SetupRewardsScreen()
    {
        inGameCurrencyRewardsPopupText.Text = $"+{inGameCurrencyGained}";
        inGameTimeCurrencyRewardsPopupText.Text = $"+{inGameTimeCurrencyGained}";
        inGamePlayerExpRewardsPopupText.Text = $"+{inGamePlayerExpGained}";

        var level = LevelManager.Instance;
        // Set before OfferedCards is read, since that slices by it. The two reward lists run in
        // parallel, and more than three entries would overrun the places.
        numOfRewards = level.cardRewardList.Count;
        // All three are reset first, so a place with no reward this level shows no percentage.
        foreach (var place in rewardCards)
            place.percent.Text = "--%";
        foreach (var (index, place) in OfferedCards.Index())
        {
            place.Reveal(level.cardRewardList[index]);
            place.percent.Text = $"{level.percentRewardList[index]} %";
        }
        rewardsMenu.Show();
    }

    public void RollCardReward()
    {
        SoundManager.Instance.PlaySFX(Sounds.rollCardSoundEffect);
        // Stays off until an advert succeeds, so one press grants one card.
        rollRewardsBtn.Interactable = false;
        var roll = Stage.Random.Next(100);
        Log.Write($"Rolling: {roll}");

        var winner = RewardRoll.Winner(roll, LevelManager.Instance.percentRewardList);
        SaveNewCard(winner);
        // The index counts offered places, not positions on screen: a single reward is index 0
        // although it lies in the middle, which matches the winner's index in the list.
        foreach (var (index, place) in OfferedCards.Index())
        {
            if (index == winner)
                place.Celebrate();
            else
                place.ChangeAlphaReward(NotWonAlpha);
        }
        continueFromRewardsBtn.Interactable = true;
        // Open after the first roll and shut after the second, because onReRoll is true by then.
        reRollRewardsBtn.Interactable = !onReRoll;
    }

    public void SaveNewCard(int num) => GainSpecialReward(LevelManager.Instance.cardRewardList[num]);

    public void GainSpecialReward(string cardName) =>
        SaveRecord.InOneWrite(() =>
        {
            // Read before the grant, so it tells whether the card was owned beforehand. Only a new
            // card that was actually granted gets a starting experience entry of 0.
            var isNew = !MenuManager.Instance.myCardList.ContainsKey(cardName);
            if (!MenuManager.Instance.GrantCopy(cardName))
                cardAt99 = true;
            else if (isNew)
                CardUpgradeManager.Instance.SaveCardExp(cardName, 0, true);
        });

    public void AdvertiseForAnotherRollForCard()
    {
        // Switched off at once, so repeated presses do not request several adverts.
        reRollRewardsBtn.Interactable = false;
        AdsManager.Instance.PlayRewardedAd(OnRewardedAdSuccess);
    }

    public void OnRewardedAdSuccess()
    {
        Log.Write("Give Reward");
        AdditionalCardReward();
    }

    public void AdditionalCardReward()
    {
        // Continuing is locked again until the second roll has been made, which RollCardReward
        // then unlocks.
        reRollRewardsBtn.Interactable = continueFromRewardsBtn.Interactable = false;
        onReRoll = true;
        foreach (var place in rewardCards)
            place.animator.Play(Anim.Idle);
        ResetCardRewardAlphas();
        rollRewardsBtn.Interactable = true;
    }

    public void ResetCardRewardAlphas() => Array.ForEach(rewardCards, place => place.ChangeAlphaReward(1));

    public void SpecialRewardNextBtn()
    {
        specialRewardPopup.Hide();
        SetupRewardsScreen();
    }

    /// <summary>Where the main menu has something to show next, it is the only way on.</summary>
    public void ContinueFromRewards()
    {
        // Win has already raised currentLevel to at least LevelToUnlock, so this holds for a
        // player who has got no further than level 2, replays included.
        var needsWalkthrough = LevelToUnlock == 2 && SaveRecord.currentLevel <= 2;
        var endsChapter = LevelToUnlock is 15 or 29 or 43;
        var bringsNews = LevelToUnlock is 5 or 9 or 10 or 23 or 37 or 42;
        restartLevelCompleteBtn.Interactable = !needsWalkthrough && !endsChapter;
        // Unlocking 6 leaves both buttons open, 9 shuts only the next level, and 15 shuts both.
        nextLevelBtn.Interactable = restartLevelCompleteBtn.Interactable && !bringsNews;
        levelCompletedMenu.Show();
        rewardsMenu.Hide();
    }

    private void PresentSpecialReward(string cardName)
    {
        // Granted before anything is shown, so the card does not depend on the delayed pop-up or
        // on its button.
        GainSpecialReward(cardName);
        // Jojo's fall takes every other enemy with him, which deserves a moment.
        if (LevelToUnlock == 15)
            Run(WaitBeforeSpecialRewardsPopup());
        else
            specialRewardPopup.Show();
        specialRewardCard.Reveal(cardName);
        specialRewardCard.Celebrate();
    }

    private IEnumerator<Wait> WaitBeforeSpecialRewardsPopup()
    {
        yield return Wait.Seconds(1);
        specialRewardPopup.Show();
    }
}

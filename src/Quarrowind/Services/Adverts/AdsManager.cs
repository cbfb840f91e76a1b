namespace Quarrowind.Services;

/// <summary>Shows adverts, and pays the reward for one that was watched to its end.</summary>
public sealed class AdsManager : Singleton<AdsManager>, IAdvertListener
{
    private static readonly string[] Rewarded = ["Rewarded_Android", "Rewarded_iOS"];
    private static readonly string[] Interstitial = ["Interstitial_Android", "Interstitial_iOS"];

    public string gameId = "quarrowind";
    public bool ads_On = true;
    public IAdvertService service = Stage.Shared<HouseAdverts>();

    private Action? onRewardedAdSuccess;

    public void PlayRewardedAd(Action onSuccess)
    {
        if (!ads_On)
            return;
        onRewardedAdSuccess = onSuccess;
        if (ShowFirstReady(Rewarded, "Rewarded Ad is Not Ready"))
            return;
        var menu = MenuManager.Instance;
        menu.ForgetPendingReward();
        menu.Open(menu.EnableWifiPopup);
    }

    public void PlayAd()
    {
        if (ads_On)
            ShowFirstReady(Interstitial, "Interstitial Ad is Not Ready");
    }

    public void OnAdvertReady(string placement) => Log.Write("Ads Are Ready");

    public void OnAdvertError(string message) => Log.Write("ERROR: " + message);

    public void OnAdvertStarted(string placement) => Log.Write("Video Started");

    public void OnAdvertFinished(string placement, AdvertOutcome outcome)
    {
        if (outcome != AdvertOutcome.Finished || !Rewarded.Contains(placement))
            return;
        Log.Write("PLAYER SHOULD BE REWARDED");
        onRewardedAdSuccess?.Invoke();
    }

    protected override void OnStart()
    {
        if (!ads_On)
            return;
        service.Initialise(gameId);
        service.Register(this);
        Object.KeepAcrossLoads();
    }

    private bool ShowFirstReady(string[] placements, string complaint)
    {
        if (Array.Find(placements, service.IsReady) is { } ready)
        {
            service.Show(ready);
            return true;
        }
        Log.Write(complaint);
        OnStart();
        return false;
    }
}

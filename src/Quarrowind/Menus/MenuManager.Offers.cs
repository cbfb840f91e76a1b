namespace Quarrowind.Menus;

public sealed partial class MenuManager
{
    // The reward that the next finished advert pays. At most one is set.
    public bool AdForCard;
    public bool AdForMoney;
    public bool AdForExp;

    public void ForgetPendingReward() => AdForCard = AdForMoney = AdForExp = false;
}

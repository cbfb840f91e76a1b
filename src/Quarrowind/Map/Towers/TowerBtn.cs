/*
 * Ties a tower prefab to its price in the build menu. Once started, the button listens to
 * GameManager's Changed event and recolours itself from the current currency. A request for
 * information reads the figures from a copy of the prefab, so the text follows the prefab's own
 * values, and hands the finished text to the shared tooltip.
 */
namespace Quarrowind.Map;

/// <summary>Shows an element tower's price, greyed while it is too dear, and its description on request.</summary>
public sealed class TowerBtn(Template towerPrefab, int price, Label txtPrice, Sprite towerSprite) : Component
{
    public Template TowerPrefab => towerPrefab;
    public int Price => price;
    public Label TxtPrice => txtPrice;
    public Sprite TowerSprite => towerSprite;

    public void ShowInfo(string type)
    {
        GameManager.Instance.SetTooltipText(Describe(type, towerPrefab.Copy().FindBelow<Tower>()));
        GameManager.Instance.ShowStats();
    }

    protected override void OnStart()
    {
        txtPrice.Text = $"{price}$";
        GameManager.Instance.Changed += PriceCheck;
        // The event reports only later changes, so the first colour has to be set here.
        PriceCheck();
    }

    /// <summary>
    /// Having exactly the price is enough: at price 5, a currency of 5 gives white and 4 gives
    /// grey.
    /// </summary>
    private void PriceCheck() =>
        Object.Get<UiImage>().Colour = txtPrice.Colour =
            GameManager.Instance.Currency < price ? Colour.Grey : Colour.White;

    private static string Describe(string type, Tower? tower)
    {
        // Both the word and the tower's class must match. A wrong pair, or no tower at all, gives
        // an empty text.
        return (type, tower) switch
        {
            ("Fire", FireTower fire) =>
                $"{Basics("#ffa500ff")} \nTick time: {fire.TickTime} sec \nTick damage: {fire.TickDamage}\nCan apply a DOT to the target",
            ("Frost", FrostTower frost) =>
                $"{Basics("#00ffffff")}\nSlowing factor: {frost.SlowingFactor}%\nHas a chance to slow down the target",
            ("Poison", PoisonTower poison) =>
                $"{Basics("#00ff00ff")} \nTick time: {poison.TickTime} sec \nSplash damage: {poison.SplashDamage}\nCan apply dripping poison",
            ("Storm", StormTower) => $"{Basics("#add8e6ff")}\n Has a chance to stun the target",
            _ => "",
        };

        // Called only from arms that have matched a tower, so tower is not null here.
        string Basics(string colour) =>
            $"<color={colour}><size=20><b>{type}</b></size></color>\nDamage: {tower.damage} \nProc: {tower.proc}%\nDebuff duration: {tower.DebuffDuration}sec";
    }
}

namespace Quarrowind.Creatures;

/// <summary>The numbers that float up from whatever is hit, if the player wants them.</summary>
public static class DamageNumbers
{
    public static bool AreOn => MenuManager.Instance.game.battleTextOption == 1;

    public static void Show(int damage, SceneObject over)
    {
        var number = Stage.Current.Create(Effects.damageAmountAnim, over.Position);
        number.Children[0].Get<Label>().Text = $"{damage}";
        number.SetParent(over);
    }
}

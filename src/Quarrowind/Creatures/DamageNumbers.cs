namespace Quarrowind.Creatures;

/// <summary>The numbers that float up from whatever is hit, if the player wants them.</summary>
public static class DamageNumbers
{
    public static bool AreOn => MenuManager.Instance.game.battleTextOption == 1;

    public static void Show(int damage, SceneObject over)
    {
        var number = SpentNumber(over) ?? Stage.Current.Create(Effects.damageAmountAnim, over.Position);
        number.Children[0].Get<Label>().Text = $"{damage}";
        number.SetParent(over);
        number.Show();
    }

    // A busy battle shows a hundred a second, so one that has faded waits, hidden, for the next hit.
    private static SceneObject? SpentNumber(SceneObject over)
    {
        for (var i = 0; i < over.Children.Count; i++)
            if (over.Children[i] is { Shown: false, Name: nameof(Effects.damageAmountAnim) } spent)
                return spent;
        return null;
    }
}

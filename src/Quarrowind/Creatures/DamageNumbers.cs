namespace Quarrowind.Creatures;

/// <summary>The numbers that float up from whatever is hit, if the player wants them.</summary>
public static class DamageNumbers
{
    /// <summary>How long a number keeps its place from the next: by then it has risen clear of it.</summary>
    private const float SecondsToRiseClear = 0.3f;

    /// <summary>How far, in screen units, each number that shows at once stands above and beside the one before.</summary>
    private static readonly Vector2 Stagger = new(16, 22);

    public static bool AreOn => MenuManager.Instance.game.battleTextOption == 1;

    public static void Show(int damage, SceneObject over)
    {
        var number = SpentNumber(over) ?? Stage.Current.Create(Effects.damageAmountAnim, over.Position);
        var caption = number.Children[0];
        caption.Get<Label>().Text = $"{damage}";
        number.SetParent(over);
        var place = number.Get<FloatingNumber>();
        place.Home ??= caption.LocalPosition.X;
        (place.Rank, place.ShownAt) = (FreeRank(over), Stage.Current.Clock.Time);
        var side =
            place.Rank == 0 ? 0
            : place.Rank % 2 == 1 ? 1
            : -1;
        caption.LocalPosition = caption.LocalPosition with { X = place.Home.Value + side * Stagger.X };
        number.Show();
    }

    /// <summary>How far above its usual path a number floats.</summary>
    public static float Lift(SceneObject number) => number.Get<FloatingNumber>().Rank * Stagger.Y;

    // A busy battle shows a hundred a second, so one that has faded waits, hidden, for the next hit.
    private static SceneObject? SpentNumber(SceneObject over)
    {
        for (var i = 0; i < over.Children.Count; i++)
            if (over.Children[i] is { Shown: false, Name: nameof(Effects.damageAmountAnim) } spent)
                return spent;
        return null;
    }

    /// <summary>The lowest place that no number which has only just risen from the creature holds.</summary>
    private static int FreeRank(SceneObject over)
    {
        var now = Stage.Current.Clock.Time;
        for (var rank = 0; ; rank++)
        {
            var taken = false;
            for (var i = 0; i < over.Children.Count && !taken; i++)
                taken =
                    over.Children[i] is { Shown: true, Name: nameof(Effects.damageAmountAnim) } shown
                    && shown.Get<FloatingNumber>() is var other
                    && other.Rank == rank
                    && now - other.ShownAt < SecondsToRiseClear;
            if (!taken)
                return rank;
        }
    }
}

/// <summary>Where one floating number stands among those of its creature.</summary>
public sealed class FloatingNumber : Component
{
    /// <summary>Where the number stood across when it was made.</summary>
    public float? Home;

    public int Rank;
    public double ShownAt;
}

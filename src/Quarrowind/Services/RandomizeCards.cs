namespace Quarrowind.Services;

/// <summary>Shuffles cards with a generator of their own, so that nothing else in a battle affects the deal.</summary>
public static class RandomizeCards
{
    public static void Shuffle<T>(IList<T> list)
    {
        var rng = Stage.Current.Shared<Generator>().rng;
        for (var n = list.Count; n > 1; n--)
        {
            var k = rng.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    private sealed class Generator
    {
        public readonly Random rng = new(~Stage.Current.Host.Seed & int.MaxValue);
    }
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace Quarrowind.Content;

/// <summary>Reads the notation in which <see cref="LevelTable"/> lists a level's waves.</summary>
/// <remarks>
/// A line is a wave, with a bar between the first route and the second. Commas part the groups that follow each other.
/// <code>
/// Goblin           one goblin, then a second's wait
/// 3 Goblin         three goblins a second apart
/// 3 Goblin/0.5     three goblins half a second apart
/// 3 Goblin/2 +6    the same two seconds apart, then six seconds until the next group
/// Pause +4         holds the route back; alone, it leaves the route empty for this wave
/// Dino +1 +2       a further wait only keeps the next wave's button away for longer
/// </code>
/// </remarks>
internal static partial class WaveSheet
{
    private const float UsualDelay = 1;

    /// <summary>The waves in one column of a sheet: 0 for the first route, 1 for the second.</summary>
    public static Wave[] Column(string sheet, int column) =>
        [.. sheet.Split('\n').Select(line => ReadWave(line.Split('|')[column]))];

    private static Wave ReadWave(string text)
    {
        List<int> ids = [];
        List<float> delays = [];
        foreach (var group in text.Split(',', StringSplitOptions.TrimEntries))
        {
            if (GroupPattern().Match(group) is not { Success: true, Groups: var parts })
                throw new FormatException($"\"{group}\" is not a group of enemies.");

            var count = (int)Numbers(parts["count"], 1).Single();
            ids.AddRange(Enumerable.Repeat(IdOf(parts["enemy"].Value), count));
            delays.AddRange(Enumerable.Repeat(Numbers(parts["gap"], UsualDelay).Single(), count - 1));
            delays.AddRange(Numbers(parts["wait"], UsualDelay));
        }
        return new Wave([.. ids], [.. delays]);
    }

    private static IEnumerable<float> Numbers(Group part, float whenLeftOut) =>
        part
            .Captures.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(whenLeftOut);

    private static int IdOf(string enemy) =>
        typeof(EnemyIds).GetField(enemy)?.GetRawConstantValue() as int?
        ?? throw new FormatException($"There is no enemy called \"{enemy}\".");

    [GeneratedRegex(@"^((?<count>\d+) )?(?<enemy>[A-Za-z]+)(/(?<gap>[\d.]+))?( \+(?<wait>[\d.]+))*$")]
    private static partial Regex GroupPattern();
}

using static Quarrowind.Content.Kinds;

namespace Quarrowind.Creatures;

/// <summary>How each kind's attack lands.</summary>
public static class HitDelays
{
    // csharpier-ignore
    private static readonly (float Seconds, string[] Kinds)[] Rows =
    [
        (0.8f, [FireDemonAlly, TrentAlly, FireDemon, FireDemonReborn, Trent]),
        (0.75f, [ClubGoblinAlly, BearAlly, ClubGoblin, Bear]),
        (0.5f, [
            DemonAlly, CyclopsAlly, LizardWarriorAlly, SpearSkeletonAlly, GuardKnightAlly, YetiAlly, SmallDragonAlly,
            BoneDragonAlly, DragonAlly, MidKnightAlly, BoneDragon, Cobra, Cyclops, Demon, DemonReborn, LizardWarrior,
            Ghost, GiantMosquito, GuardKnight, HellHound, Imp, LittleKnight, Rook, SpearSkeleton, Yeti, MidKnight, Omega,
        ]),
        (0.2f, [GoblinAlly, Goblin]),
    ];

    private static readonly Dictionary<string, float> ByKind = Rows.SelectMany(row =>
            row.Kinds.Select(kind => (kind, row.Seconds))
        )
        .ToDictionary();

    /// <summary>Seconds from the start of a blow to its damage; 0 for the kinds that hit at once.</summary>
    public static float Of(string enemyName) => ByKind.GetValueOrDefault(enemyName);

    /// <summary>The kinds that walk up to a middling distance and shoot from there.</summary>
    public static bool IsRangedName(string enemyName) =>
        enemyName is SmallDragon or FireImp or Spider or Vampire or Jinn or Beholder or Medusa or Salamander or Dragon;
}

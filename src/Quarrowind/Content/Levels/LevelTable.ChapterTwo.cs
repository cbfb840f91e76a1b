/*
 * Supplies the battles keyed "Level15" to "Level28", each with its routes, rewards and written
 * waves. The static `Levels` field calls `ChapterTwo` once, as the type is initialised, and merges
 * the result with the other chapters; `Find` then looks a battle up by scene name. On the way,
 * `Level` hands each sheet to `WaveSheet.Column`, which reads column 0 for the first route and
 * column 1 for the second. Sheets are therefore parsed when the table is built, not when a battle
 * starts, so one malformed group makes the whole table fail to initialise, not just its own level.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

public static partial class LevelTable
{
    /// <summary>
    /// Reward kinds are checked by the compiler, but enemy names inside a sheet are looked up by
    /// reflection in `EnemyIds`, so a misspelt one compiles and then throws. A level with `route2`
    /// needs a bar on every line, and a blank line throws too; Level28 has no second route, so its
    /// column 1 is never read. "2 SpearSkeleton/2 +5, 4 Goblin/0.5" gives six ids with delays 2, 5,
    /// 0.5, 0.5, 0.5, 1. Each level's reward numbers add up to 100. A key repeated here silently
    /// replaces the earlier entry, while one shared with another chapter throws during the merge.
    /// </summary>
    private static Dictionary<string, LevelData> ChapterTwo() =>
        new()
        {
            // Old enemies in crowds, until the lizard warriors take over.
            ["Level15"] = Level(
                route1: [(-6, -4), (-4, -3), (3, 3), (6, 3)],
                route2: [(-7, 3), (6, 3)],
                rewards: [new(Goblin, 60), new(SpearSkeleton, 30), new(LizardWarrior, 10)],
                waves: """
                5 Goblin/2                                         | Pause
                4 Wolf +5, 2 SkeletonArcher/2                      | 3 Goblin +6, 2 GiantMosquito/3
                2 SpearSkeleton/2 +5, 4 Goblin/0.5                 | 3 GiantMosquito/3 +4, 2 SkeletonArcher/2
                LizardWarrior +6, 3 Wolf/0.5 +4, 2 SpearSkeleton/2 | Pause +4, 2 SkeletonArcher +5, 3 GiantMosquito/2
                3 LizardWarrior/4 +2, SpearSkeleton                | 2 LizardWarrior/6 +2, SpearSkeleton
                """
            ),
            // One road, a parade of everything so far, and three dragons from where nobody was looking.
            ["Level16"] = Level(
                route1: [(-7, 3), (4, 3)],
                route2: [(-2, -3), (2, -2), (6, 3)],
                rewards: [new(Bat, 60), new(LittleKnight, 30), new(LizardWarrior, 10)],
                specialReward: SmallDragon,
                waves: """
                2 Goblin/2 +3, 2 Wolf/2 +3, SkeletonArcher | Pause +0
                2 Bat/2 +3, Cobra +3, 2 GiantMosquito/2    | Pause +0
                BloodBat +3, GreatWolf +3, SwordGoblin     | Pause +0
                Demon +3                                   | Pause +0
                SpearSkeleton +3, LittleKnight +3          | Pause +0
                4 Imp/2 +2                                 | Pause +0
                2 LizardWarrior/3                          | Pause +0
                Pause                                      | Pause +3, 3 SmallDragon/6
                """
            ),
            // Beholders: one alone, then behind a screen, then in force.
            ["Level17"] = Level(
                route1: [(-7, 0), (-4, -1), (-2, -2), (3, -2)],
                route2: [(0, 4), (1, 2), (3, 1), (4, 0), (3, -2)],
                rewards: [new(GiantMosquito, 50), new(Cobra, 30), new(Beholder, 20)],
                waves: """
                4 Goblin/2                                        | Pause
                3 Bat +4, SkeletonArcher                          | Pause +3, 2 Goblin
                Beholder                                          | Pause +5, 3 GiantMosquito/2
                2 SwordGoblin/3 +3, 3 Goblin/0.5                  | 2 Cobra/3 +3, SkeletonArcher
                2 SpearSkeleton/2 +2, Beholder                    | Pause +4, 3 Bat
                4 GiantMosquito/2 +2, Beholder                    | 2 SwordGoblin/2 +3, 2 SkeletonArcher
                3 Cobra/2 +2, Beholder                            | SpearSkeleton +5, 2 Beholder/4
                2 SpearSkeleton, 2 Beholder/3 +5, 3 GiantMosquito | 2 SwordGoblin, 2 Beholder/3 +4, 2 Cobra
                """
            ),
            // The two sides take turns, and dinos join in.
            ["Level18"] = Level(
                route1: [(-7, 3), (-2, 2), (-1, -2)],
                route2: [(6, 3), (4, 2), (3, 0), (-1, -2)],
                rewards: [new(SpearSkeleton, 40), new(LizardWarrior, 30), new(Dino, 30)],
                waves: """
                4 Goblin/2                     | Pause
                Pause                          | 2 Wolf +4, 2 Cobra/2
                2 SwordGoblin/3 +3, Cobra      | Pause
                Pause +5, 3 Wolf               | Dino +4, LittleKnight
                2 SpearSkeleton/2 +2, Beholder | Pause +7, 2 LittleKnight/2
                2 Dino/4 +2, 2 Goblin          | Pause +5, 2 Cobra/2
                2 LizardWarrior/3 +2, Beholder | LittleKnight +5, Dino
                2 LizardWarrior/2 +3, 3 Dino/3 | 2 Dino/3 +2, 2 Beholder/3
                """
            ),
            // A short road leaves little time, so the knights come few and far apart.
            ["Level19"] = Level(
                route1: [(-1, 2), (0, -3)],
                route2: [(5, 5), (0, -3)],
                rewards: [new(SpearSkeleton, 40), new(LittleKnight, 40), new(GuardKnight, 20)],
                waves: """
                3 Goblin/4                       | Pause
                Pause +4, 2 Wolf/3               | 2 LittleKnight/6
                2 SpearSkeleton/6                | Pause +4, 2 GiantMosquito/4
                Pause +6, 3 Goblin               | GuardKnight
                2 LittleKnight/3 +6, 2 Wolf      | Demon
                GuardKnight                      | 3 GiantMosquito/4
                2 SpearSkeleton/3 +7, Demon      | GuardKnight
                3 LittleKnight/2 +7, GuardKnight | 2 GuardKnight/7 +3, 2 SpearSkeleton/2
                """
            ),
            // The beasts of the wild, a different kind in each wave. Bears come last.
            ["Level20"] = Level(
                route1: [(-7, 3), (-6, 2), (-2, 1), (-1, -1), (-2, -4)],
                route2: [(7, -3), (-2, -4)],
                rewards: [new(SwordGoblin, 40), new(GreatWolf, 40), new(Bear, 20)],
                waves: """
                4 Goblin/2                         | Pause +6, 2 Wolf/2
                5 Bat                              | Pause +6, 2 Cobra/3
                2 SwordGoblin/2 +3, 3 Goblin/0.5   | 4 GiantMosquito/3
                GreatWolf +4, 4 Wolf               | Pause +8, 2 BloodBat/3
                Bear +6, 3 Cobra/2                 | Pause +5, 4 Bat
                2 LizardWarrior/3 +3, 2 Beholder/3 | 4 GiantMosquito/2
                3 Dino/4 +2, 2 BloodBat            | Pause +8, Bear
                2 Bear/4 +2, GreatWolf             | LizardWarrior +6, 2 Bear/6
                """
            ),
            // Jinns come down the long road, while small things slip out close to the orb.
            ["Level21"] = Level(
                route1: [(-7, 3), (-6, 2), (-2, 1), (-1, -1), (-2, -4)],
                route2: [(0, 2), (-2, -4)],
                rewards: [new(SpearSkeleton, 60), new(Imp, 20), new(Jinn, 20)],
                waves: """
                3 SkeletonArcher/4           | Bat
                3 Imp/3                      | 3 Bat/4
                Jinn +4, 2 SkeletonArcher/2  | 3 Bat/3
                3 SpearSkeleton/3 +2, Jinn   | 2 BloodBat/6
                Demon +4, 4 Imp/2            | 4 Bat/2
                2 Jinn/4 +3, 2 Beholder/3    | 4 Imp/4
                2 SpearSkeleton +2, 2 Jinn/3 | Demon +8, 2 BloodBat/3
                2 Demon/3 +2, 4 Jinn/3       | 3 Imp/3 +6, 2 Jinn/5
                """
            ),
            // One long wave: skirmishers pay for the summons that must stop the dwarf.
            ["Level22"] = Level(
                route1: [(6, 2), (2, 1), (1, 0), (0, -1), (-2, -4)],
                route2: [(0, 2), (-2, -4)],
                rewards: [new(LittleKnight, 50), new(Demon, 30), new(Jinn, 20)],
                specialReward: Dwarf,
                waves: """
                2 LittleKnight/8 +12, Jinn +16, Dwarf +14, 2 Jinn/10 | Pause +6, 4 Bat/4 +12, 2 LittleKnight/8 +10, 4 Bat/2
                """
            ),
            // Ghosts, in packs that grow.
            ["Level23"] = Level(
                route1: [(6, 2), (-7, 2)],
                route2: [(2, -4), (2, -3), (-2, -2), (-4, 0), (-7, 2)],
                rewards: [new(SkeletonArcher, 40), new(SpearSkeleton, 40), new(Ghost, 20)],
                waves: """
                3 SkeletonArcher/3                     | 4 Wolf/3
                2 SpearSkeleton/4 +3, Imp              | 5 Bat/2
                3 Cobra/3 +2, LizardWarrior            | 5 Ghost/0.5
                2 LittleKnight/2 +3, 3 Cobra/2         | 6 Ghost/0.5 +6, 2 BloodBat/2
                GreatWolf +4, 3 Wolf +3, LizardWarrior | 4 Imp/2 +4, 4 Ghost/0.5
                2 Jinn/3 +3, 2 Beholder/3              | Demon +6, 8 Ghost/0.5
                2 Dino/3 +3, Bear +4, 3 SkeletonArcher | 4 Ghost/0.5 +6, 4 Ghost/0.5
                2 GuardKnight/3 +3, 2 Bear/4 +2, Jinn  | GuardKnight +4, 5 Ghost/0.5
                """
            ),
            // Matched forces on both sides, so that neither can be left alone.
            ["Level24"] = Level(
                route1: [(-7, 3), (-5, 0), (0, -3)],
                route2: [(6, 3), (5, 0), (0, -3)],
                rewards: [new(LittleKnight, 40), new(Bear, 30), new(Demon, 30)],
                waves: """
                3 Wolf/3                            | Pause +5, 3 Bat/3
                3 Imp/3                             | Pause +4, 3 Cobra/3
                2 LittleKnight/2 +4, 4 Ghost/0.5    | 2 SpearSkeleton/2 +6, 3 Bat
                GreatWolf +4, 5 Wolf                | Pause +3, 4 BloodBat/3
                Demon +4, 4 Imp/2                   | 2 LizardWarrior/3 +4, 5 Ghost/0.5
                3 Dino/3 +3, 4 Ghost/0.5            | 2 Jinn/3 +3, 2 Beholder/3
                Bear +4, 3 LittleKnight/2 +3, 3 Bat | Demon +4, 3 SpearSkeleton/2 +2, 2 Cobra
                2 Bear/4 +3, 3 Demon/3              | 2 Bear/4 +3, GreatWolf +3, 2 Jinn/2
                """
            ),
            // Swarms of the small and the quick lead up to two fire demons.
            ["Level25"] = Level(
                route1: [(0, 3), (0, -1), (-3, -3)],
                route2: [(6, 3), (5, 0), (3, -2), (-3, -3)],
                rewards: [new(Cobra, 50), new(Ghost, 30), new(FireDemon, 20)],
                waves: """
                4 Bat/3                   | Pause +4, 3 Wolf/2
                4 SkeletonArcher/3        | 4 GiantMosquito/3
                3 Cobra/3 +4, 4 Ghost/0.5 | 2 SpearSkeleton/3 +4, 3 Wolf
                5 Imp/2                   | Pause +4, 2 BloodBat/2 +4, 4 GiantMosquito/2
                Demon +5, 6 Ghost/0.5     | 2 LizardWarrior/3 +4, 4 Bat
                2 Jinn/4 +3, 4 Cobra/2    | 2 Dino/4 +3, 5 GiantMosquito/2
                Pause +6, 6 Imp/2         | Bear +6, 4 Ghost/0.5 +6, Demon
                FireDemon                 | FireDemon
                """
            ),
            // Few towers, so the dead march in ranks that an attack can sweep. The bone dragon joins the last wave.
            ["Level26"] = Level(
                route1: [(-7, 2), (-6, 1), (6, 0)],
                route2: [(-7, -2), (-6, -1), (6, 0)],
                rewards: [new(SkeletonArcher, 40), new(SpearSkeleton, 40), new(Dino, 20)],
                specialReward: BoneDragon,
                waves: """
                3 SkeletonArcher/3                            | Pause +5, 3 Wolf/2
                2 SpearSkeleton/2 +4, 2 SkeletonArcher        | Pause +4, 5 Bat
                4 Imp +6, 2 GiantMosquito/3                   | Pause +5, 3 Cobra +3, BloodBat
                3 SpearSkeleton +4, 3 SkeletonArcher          | Pause +6, 4 Wolf/0.5 +2, GreatWolf
                2 LizardWarrior/2 +3, 4 Cobra                 | Pause +6, Demon +3, 3 GiantMosquito/3
                2 Dino/2 +4, 5 Bat/0.5                        | 2 Jinn/2 +3, 2 Beholder/2 +3, BloodBat
                Bear +3, 3 SpearSkeleton +4, 3 SkeletonArcher | Pause +5, Demon +3, 4 Imp
                3 SpearSkeleton/2 +4, 2 SkeletonArcher        | Pause +8, 2 SpearSkeleton/2 +4, 2 Dino/3
                """
            ),
            // Imps grow into fire imps, with knights to shield them.
            ["Level27"] = Level(
                route1: [(-8, 0), (-7, -1), (0, -2), (1, -4)],
                route2: [(-1, 2), (1, -4)],
                rewards: [new(Imp, 50), new(GuardKnight, 30), new(FireImp, 20)],
                waves: """
                6 Goblin/2                                      | 2 Goblin/6
                6 Imp/3                                         | 3 Goblin/3
                3 LittleKnight/2 +4, 5 Goblin/0.5               | 3 Imp/4
                2 FireImp/4 +3, 6 Imp/2                         | 2 LizardWarrior/6
                GuardKnight +3, 3 LittleKnight +4, 6 Goblin/0.5 | 2 FireImp/5 +4, 3 Imp/2
                3 LizardWarrior/3 +3, 7 Imp                     | GuardKnight +6, 6 Goblin
                2 GuardKnight/3 +2, 3 FireImp/2 +6, 5 Imp       | 4 LittleKnight/3 +4, 4 Goblin
                2 GuardKnight/2 +2, 3 FireImp/2 +6, FireDemon   | 3 FireImp/4 +6, FireDemon
                """
            ),
            // A fire demon clears the way for the Mid Knight.
            ["Level28"] = Level(
                route1: [(-7, -2), (-5, -1), (-4, 0), (4, 0), (5, -2)],
                rewards: [new(Jinn, 40), new(GuardKnight, 30), new(FireImp, 30)],
                specialReward: MidKnight,
                waves: """
                FireDemon
                """
            ),
        };
}

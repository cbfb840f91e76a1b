using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

public static partial class LevelTable
{
    private static Dictionary<string, LevelData> ChapterOne() =>
        new()
        {
            ["Tutorial"] = Level(
                route1: [(-7, 0), (6, 0)],
                rewards: [new(Goblin, 100)],
                waves: """
                Goblin +1000
                Goblin +1000
                Goblin +1000
                """
            ),
            // Single goblins, then the first wolves.
            ["Level1"] = Level(
                route1: [(-7, 0), (6, 0)],
                rewards: [new(Goblin, 100)],
                waves: """
                3 Goblin/5
                3 Goblin/5
                Goblin +0.5, Wolf +5, Goblin +0.5, Wolf
                """
            ),
            // Enemies come in ever tighter knots, for a Wolf card to run through.
            ["Level2"] = Level(
                route1: [(-8, -3), (-2, -3), (-1, 1), (7, 3)],
                rewards: [new(Goblin, 50), new(Wolf, 50)],
                waves: """
                4 Goblin/5
                2 Goblin +7, 2 Goblin
                3 Goblin +9, 2 Wolf/3
                2 Goblin/0.5 +2, 2 Wolf/0.5
                """
            ),
            // Archers follow the pack around the starting tower.
            ["Level3"] = Level(
                route1: [(-8, 3), (-7, -4), (0, -3), (1, 2), (5, 3)],
                rewards: [new(Goblin, 45), new(Wolf, 45), new(SkeletonArcher, 10)],
                waves: """
                3 Goblin/4 +5, 2 Wolf/4
                3 Goblin +7, 2 Wolf +6, SkeletonArcher
                Goblin, SkeletonArcher +7, 3 Wolf +6, SkeletonArcher
                Goblin, 4 SkeletonArcher/2
                """
            ),
            // The first fight on two sides: slow goblins on one, to be stalled, and the real threat on the other.
            ["Level4"] = Level(
                route1: [(-8, 3), (-7, 1), (-5, 0), (-1, 0)],
                route2: [(7, -2), (4, -2), (3, -2), (-1, 0)],
                rewards: [new(Wolf, 40), new(Bat, 50), new(SkeletonArcher, 10)],
                waves: """
                3 Goblin/4                | Pause
                3 Goblin/5                | Pause +6, 3 Bat/4
                2 Wolf +8, SkeletonArcher | Pause +4, 2 Goblin +8, Bat
                2 SkeletonArcher/2        | SkeletonArcher +2, 2 Bat
                """
            ),
            // The short way and the long way meet before the orb. Cobras arrive.
            ["Level5"] = Level(
                route1: [(-8, -4), (1, -3), (1, 0), (6, 0)],
                route2: [(-8, -4), (-7, 3), (1, 3), (1, 0), (6, 0)],
                rewards: [new(Goblin, 60), new(Cobra, 30), new(SkeletonArcher, 10)],
                waves: """
                3 Goblin/4         | Wolf
                2 Wolf +8, 2 Bat/3 | 2 Goblin/2
                2 Goblin +6, Cobra | SkeletonArcher +7, 2 Bat
                2 Cobra/3          | Cobra +2, SkeletonArcher
                """
            ),
            // Mosquitos cut across the bend while the walkers take the long way round.
            ["Level6"] = Level(
                route1: [(-5, 3), (-4, -4), (3, -3), (4, 3)],
                rewards: [new(Wolf, 50), new(Cobra, 25), new(GiantMosquito, 25)],
                waves: """
                4 Goblin/3 +6, GiantMosquito
                3 Wolf +6, SkeletonArcher +5, 2 GiantMosquito/4
                3 Goblin, Cobra +6, 2 GiantMosquito/3
                2 Cobra/2, SkeletonArcher +3, 2 GiantMosquito
                """
            ),
            // Bats on both sides of the ring, and then the ones that bite back.
            ["Level7"] = Level(
                route1: [(-1, 3), (-4, 1), (-8, -1), (-4, -3), (-1, -4)],
                route2: [(-1, 3), (2, 1), (6, -1), (2, -3), (-1, -4)],
                rewards: [new(Wolf, 40), new(Bat, 50), new(BloodBat, 10)],
                waves: """
                2 Goblin/4         | 2 Goblin/6
                3 Bat/3            | Goblin +8, 2 Wolf
                3 Bat +8, BloodBat | Wolf +5, 2 Goblin
                2 Bat +2, BloodBat | Wolf +5, 2 BloodBat/5
                """
            ),
            // Two great wolves, who bring their own pack.
            ["Level8"] = Level(
                route1: [(-4, 6), (-3, -1), (-2, -2), (0, -3)],
                route2: [(3, 6), (2, -1), (1, -2), (0, -3)],
                rewards: [new(Wolf, 60), new(Bat, 30), new(GreatWolf, 10)],
                waves: """
                GreatWolf | GreatWolf
                """
            ),
            // Two columns side by side, led in the end by sword goblins.
            ["Level9"] = Level(
                route1: [(-8, 0), (-5, 1), (6, 0)],
                route2: [(-8, -1), (-5, -1), (6, 0)],
                rewards: [new(Bat, 60), new(SkeletonArcher, 30), new(SwordGoblin, 10)],
                waves: """
                3 Goblin/3            | Pause +5, 2 Goblin/3
                4 Bat/2               | Pause +4, 2 Goblin +3, SkeletonArcher
                SwordGoblin +8, 3 Bat | 2 Goblin +7, 2 SkeletonArcher/3
                2 SwordGoblin/4       | SwordGoblin +2, 2 SkeletonArcher/3
                """
            ),
            // Mosquitos drop in past the starting tower while the road leads up to the first demon.
            ["Level10"] = Level(
                route1: [(-6, -1), (5, -1)],
                route2: [(-1, 4), (2, -1)],
                rewards: [new(Goblin, 60), new(GiantMosquito, 30), new(Demon, 10)],
                waves: """
                2 Goblin/2 +4, Wolf                 | Pause
                SkeletonArcher +4, 3 Bat/2          | Pause +4, 2 GiantMosquito/4
                SwordGoblin +6, 2 Wolf +5, BloodBat | 3 GiantMosquito/5
                Demon +10, GreatWolf                | 3 GiantMosquito/4
                """
            ),
            // A quick start that rewards an early tower. Spear skeletons hold the line for the wolves.
            ["Level11"] = Level(
                route1: [(-6, -4), (6, -4)],
                route2: [(-1, 3), (5, 3), (6, -4)],
                rewards: [new(Bat, 60), new(GreatWolf, 30), new(SpearSkeleton, 10)],
                waves: """
                3 Wolf/2                     | Pause
                2 Goblin +4, SpearSkeleton   | 4 Bat/2
                2 SpearSkeleton/5 +4, Wolf   | 2 Goblin +3, SpearSkeleton
                2 SpearSkeleton/4 +5, 2 Wolf | 2 Bat +4, SpearSkeleton +8, GreatWolf
                """
            ),
            // No towers: tight groups that pile up on a summon, with time to recover between them.
            ["Level12"] = Level(
                route1: [(-6, 2), (0, -3)],
                route2: [(5, 2), (0, -3)],
                rewards: [new(SwordGoblin, 30), new(Cobra, 30), new(LittleKnight, 40)],
                waves: """
                Pause          | 3 Bat/2
                2 Cobra        | Pause +8, 2 Bat, SkeletonArcher
                2 LittleKnight | Pause +10, SwordGoblin, SkeletonArcher
                2 LittleKnight | Pause +9, SwordGoblin, GreatWolf
                """
            ),
            // Long roads, and imps in numbers.
            ["Level13"] = Level(
                route1: [(-8, -4), (-1, -4), (6, 3)],
                route2: [(-7, 3), (-6, -4), (-1, -4), (6, 3)],
                rewards: [new(GiantMosquito, 40), new(Demon, 30), new(Imp, 30)],
                waves: """
                3 Imp/6                                 | 2 GiantMosquito/8
                2 SpearSkeleton/4 +6, 3 GiantMosquito/3 | 4 Imp/5
                Demon +8, 3 Imp/2 +4, 2 GiantMosquito/2 | 2 SpearSkeleton/3 +8, 2 Imp/2
                2 Demon/8 +4, 4 Imp/2                   | GreatWolf +6, SpearSkeleton +6, 2 GiantMosquito/2
                """
            ),
            // Jojo's escort. He calls up the rest himself.
            ["Level14"] = Level(
                route1: [(-6, -4), (-5, -1), (6, 0)],
                route2: [(-6, 3), (-5, 1), (6, 0)],
                rewards: [new(LittleKnight, 40), new(SpearSkeleton, 30), new(Imp, 30)],
                specialReward: Jojo,
                waves: """
                GreatWolf | Demon
                """
            ),
        };
}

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
            ["Level1"] = Level(
                route1: [(-7, 0), (6, 0)],
                rewards: [new(Goblin, 100)],
                waves: """
                3 Goblin/5
                3 Goblin/5
                Goblin +0.5, Wolf +5, Goblin +0.5, Wolf
                """
            ),
            ["Level2"] = Level(
                route1: [(-8, -3), (-2, -3), (-1, 1), (7, 3)],
                rewards: [new(Goblin, 50), new(Wolf, 50)],
                waves: """
                Goblin
                """
            ),
            ["Level3"] = Level(
                route1: [(-8, 3), (-7, -4), (0, -3), (1, 2), (5, 3)],
                rewards: [new(Goblin, 45), new(Wolf, 45), new(SkeletonArcher, 10)],
                waves: """
                Goblin
                """
            ),
            ["Level4"] = Level(
                route1: [(-8, 3), (-7, 1), (-5, 0), (-1, 0)],
                route2: [(7, -2), (4, -2), (3, -2), (-1, 0)],
                rewards: [new(Wolf, 40), new(Bat, 50), new(SkeletonArcher, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level5"] = Level(
                route1: [(-8, -4), (1, -3), (1, 0), (6, 0)],
                route2: [(-8, -4), (-7, 3), (1, 3), (1, 0), (6, 0)],
                rewards: [new(Goblin, 60), new(Cobra, 30), new(SkeletonArcher, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level6"] = Level(
                route1: [(-5, 3), (-4, -4), (3, -3), (4, 3)],
                rewards: [new(Wolf, 50), new(Cobra, 25), new(GiantMosquito, 25)],
                waves: """
                Goblin
                """
            ),
            ["Level7"] = Level(
                route1: [(-1, 3), (-4, 1), (-8, -1), (-4, -3), (-1, -4)],
                route2: [(-1, 3), (2, 1), (6, -1), (2, -3), (-1, -4)],
                rewards: [new(Wolf, 40), new(Bat, 50), new(BloodBat, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level8"] = Level(
                route1: [(-4, 6), (-3, -1), (-2, -2), (0, -3)],
                route2: [(3, 6), (2, -1), (1, -2), (0, -3)],
                rewards: [new(Wolf, 60), new(Bat, 30), new(GreatWolf, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level9"] = Level(
                route1: [(-8, 0), (-5, 1), (6, 0)],
                route2: [(-8, -1), (-5, -1), (6, 0)],
                rewards: [new(Bat, 60), new(SkeletonArcher, 30), new(SwordGoblin, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level10"] = Level(
                route1: [(-6, -1), (5, -1)],
                route2: [(-1, 4), (2, -1)],
                rewards: [new(Goblin, 60), new(GiantMosquito, 30), new(Demon, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level11"] = Level(
                route1: [(-6, -4), (6, -4)],
                route2: [(-1, 3), (5, 3), (6, -4)],
                rewards: [new(Bat, 60), new(GreatWolf, 30), new(SpearSkeleton, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level12"] = Level(
                route1: [(-6, 2), (0, -3)],
                route2: [(5, 2), (0, -3)],
                rewards: [new(SwordGoblin, 30), new(Cobra, 30), new(LittleKnight, 40)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level13"] = Level(
                route1: [(-8, -4), (-1, -4), (6, 3)],
                route2: [(-7, 3), (-6, -4), (-1, -4), (6, 3)],
                rewards: [new(GiantMosquito, 40), new(Demon, 30), new(Imp, 30)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level14"] = Level(
                route1: [(-6, -4), (-5, -1), (6, 0)],
                route2: [(-6, 3), (-5, 1), (6, 0)],
                rewards: [new(LittleKnight, 40), new(SpearSkeleton, 30), new(Imp, 30)],
                specialReward: Jojo,
                waves: """
                Goblin | Goblin
                """
            ),
        };
}

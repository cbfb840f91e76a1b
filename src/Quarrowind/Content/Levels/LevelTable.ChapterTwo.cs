using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

public static partial class LevelTable
{
    private static Dictionary<string, LevelData> ChapterTwo() =>
        new()
        {
            ["Level15"] = Level(
                route1: [(-6, -4), (-4, -3), (3, 3), (6, 3)],
                route2: [(-7, 3), (6, 3)],
                rewards: [new(Goblin, 60), new(SpearSkeleton, 30), new(LizardWarrior, 10)],
                waves: """
                Goblin | Goblin
                """
            ),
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
            ["Level17"] = Level(
                route1: [(-7, 0), (-4, -1), (-2, -2), (3, -2)],
                route2: [(0, 4), (1, 2), (3, 1), (4, 0), (3, -2)],
                rewards: [new(GiantMosquito, 50), new(Cobra, 30), new(Beholder, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level18"] = Level(
                route1: [(-7, 3), (-2, 2), (-1, -2)],
                route2: [(6, 3), (4, 2), (3, 0), (-1, -2)],
                rewards: [new(SpearSkeleton, 40), new(LizardWarrior, 30), new(Dino, 30)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level19"] = Level(
                route1: [(-1, 2), (0, -3)],
                route2: [(5, 5), (0, -3)],
                rewards: [new(SpearSkeleton, 40), new(LittleKnight, 40), new(GuardKnight, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level20"] = Level(
                route1: [(-7, 3), (-6, 2), (-2, 1), (-1, -1), (-2, -4)],
                route2: [(7, -3), (-2, -4)],
                rewards: [new(SwordGoblin, 40), new(GreatWolf, 40), new(Bear, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level21"] = Level(
                route1: [(-7, 3), (-6, 2), (-2, 1), (-1, -1), (-2, -4)],
                route2: [(0, 2), (-2, -4)],
                rewards: [new(SpearSkeleton, 60), new(Imp, 20), new(Jinn, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level22"] = Level(
                route1: [(6, 2), (2, 1), (1, 0), (0, -1), (-2, -4)],
                route2: [(0, 2), (-2, -4)],
                rewards: [new(LittleKnight, 50), new(Demon, 30), new(Jinn, 20)],
                specialReward: Dwarf,
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level23"] = Level(
                route1: [(6, 2), (-7, 2)],
                route2: [(2, -4), (2, -3), (-2, -2), (-4, 0), (-7, 2)],
                rewards: [new(SkeletonArcher, 40), new(SpearSkeleton, 40), new(Ghost, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level24"] = Level(
                route1: [(-7, 3), (-5, 0), (0, -3)],
                route2: [(6, 3), (5, 0), (0, -3)],
                rewards: [new(LittleKnight, 40), new(Bear, 30), new(Demon, 30)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level25"] = Level(
                route1: [(0, 3), (0, -1), (-3, -3)],
                route2: [(6, 3), (5, 0), (3, -2), (-3, -3)],
                rewards: [new(Cobra, 50), new(Ghost, 30), new(FireDemon, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level26"] = Level(
                route1: [(-7, 2), (-6, 1), (6, 0)],
                route2: [(-7, -2), (-6, -1), (6, 0)],
                rewards: [new(SkeletonArcher, 40), new(SpearSkeleton, 40), new(Dino, 20)],
                specialReward: BoneDragon,
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level27"] = Level(
                route1: [(-8, 0), (-7, -1), (0, -2), (1, -4)],
                route2: [(-1, 2), (1, -4)],
                rewards: [new(Imp, 50), new(GuardKnight, 30), new(FireImp, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level28"] = Level(
                route1: [(-7, -2), (-5, -1), (-4, 0), (4, 0), (5, -2)],
                rewards: [new(Jinn, 40), new(GuardKnight, 30), new(FireImp, 30)],
                specialReward: MidKnight,
                waves: """
                Goblin
                """
            ),
        };
}

using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

public static partial class LevelTable
{
    private static Dictionary<string, LevelData> ChapterThree() =>
        new()
        {
            ["Level29"] = Level(
                route1: [(-7, 1), (6, 0)],
                route2: [(-7, -1), (6, 0)],
                rewards: [new(GiantMosquito, 80), new(Rook, 20)],
                waves: """
                6 GiantMosquito/2                               | Pause, 5 GiantMosquito/2
                Rook                                            | Pause
                4 GiantMosquito/0.5 +9, 4 GiantMosquito/0.5     | Pause +5, 4 GiantMosquito/0.5 +4, 4 GiantMosquito/0.5
                Rook                                            | Pause +5, Rook
                5 GiantMosquito/2 +5, 5 GiantMosquito/2         | Pause +0, 5 GiantMosquito/2 +5, 5 GiantMosquito/2
                2 Rook/8                                        | Pause +4, 2 Rook/8
                3 GiantMosquito, Rook +5, 3 GiantMosquito, Rook | Pause +12, 12 GiantMosquito
                2 Rook/8                                        | Pause +4, 2 Rook/8
                5 GiantMosquito +16, 4 GiantMosquito +10, 5 GiantMosquito | Pause +8, 5 GiantMosquito +10, 5 GiantMosquito +10, 4 GiantMosquito
                3 Rook/5                                        | 3 Rook/5
                """
            ),
            ["Level30"] = Level(
                route1: [(-7, 3), (-2, 2), (-1, -2), (3, -2), (7, 0)],
                route2: [(-7, -4), (-2, -3), (-1, 2), (3, 2), (7, 0)],
                rewards: [new(SkeletonArcher, 50), new(Bear, 30), new(Skull, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level31"] = Level(
                route1: [(-7, 3), (-1, 1), (7, 0)],
                route2: [(-7, -4), (-1, -1), (7, 0)],
                rewards: [new(Demon, 40), new(Dino, 30), new(ClubGoblin, 30)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level32"] = Level(
                route1: [(-7, 3), (-5, 1), (0, 0)],
                route2: [(7, 3), (5, 1), (0, 0)],
                rewards: [new(Wolf, 60), new(GreatWolf, 20), new(HellHound, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level33"] = Level(
                route1: [(-7, 3), (-5, -1), (0, -4)],
                route2: [(7, 3), (5, -1), (0, -4)],
                rewards: [new(LizardWarrior, 50), new(FireImp, 30), new(Spider, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level34"] = Level(
                route1: [(-8, 4), (-7, -4), (-5, -4), (-3, 4), (0, 0)],
                route2: [(7, -5), (7, 4), (5, 4), (3, -4), (0, 0)],
                rewards: [new(Cobra, 40), new(Ghost, 30), new(Bear, 30)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level35"] = Level(
                route1: [(-8, 4), (-7, -4), (2, -3)],
                route2: [(7, 4), (5, 3), (4, -1), (2, -3)],
                rewards: [new(Cobra, 50), new(BloodBat, 30), new(Medusa, 20)],
                waves: """
                2 GuardKnight/4                           | SwordGoblin +2, 4 Wolf/0.5
                GreatWolf +0.5, 3 GiantMosquito/2 +2, Demon +0.5, 3 GiantMosquito/2 | 3 Cobra/0.5 +2, Dino +1 +1 +1
                Pause +3, 2 HellHound/3                   | Rook
                Goblin +2, 3 Wolf +4, SwordGoblin +2, 3 Cobra +4, ClubGoblin +2, 3 BloodBat | 3 SpearSkeleton/2 +4, 4 GiantMosquito, 2 GuardKnight/3
                2 Spider/2 +2, 2 Beholder/2 +2, GreatWolf | Bear +2, 5 BloodBat
                FireDemon                                 | 5 Cobra/2
                GuardKnight, LittleKnight, GiantMosquito +3, GuardKnight, LittleKnight, GiantMosquito +3, GuardKnight, LittleKnight, GiantMosquito | 4 Goblin/0.5, 4 SwordGoblin +2, 2 ClubGoblin/3
                5 Spider/2                                | 5 Spider/2
                4 Bear/2                                  | 3 GuardKnight/2 +2, 4 SkeletonArcher
                FireDemon                                 | 10 Cobra/2
                3 Cobra +2, 3 Beholder                    | 3 Rook/3
                Medusa                                    | 2 Medusa/2, 2 Medusa/3 +2, Medusa
                """
            ),
            ["Level36"] = Level(
                route1: [(-3, 2), (-2, -2), (4, -3)],
                route2: [(-7, -4), (4, -3)],
                rewards: [new(LizardWarrior, 40), new(Beholder, 40), new(Vampire, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level37"] = Level(
                route1: [(-5, 3), (-4, -2), (0, -4)],
                route2: [(5, 1), (4, -2), (0, -4)],
                rewards: [new(LizardWarrior, 50), new(GuardKnight, 30), new(Cyclops, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level38"] = Level(
                route1: [(-6, -1), (5, -2)],
                route2: [(-1, 3), (5, -2)],
                rewards: [new(Imp, 40), new(BloodBat, 40), new(Yeti, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level39"] = Level(
                route1: [(-7, -2), (6, -2)],
                route2: [(-7, 4), (0, 0), (6, -2)],
                rewards: [new(Dino, 50), new(FireDemon, 30), new(Trent, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level40"] = Level(
                route1: [(-7, -4), (-6, 4), (-2, 4), (0, 0)],
                route2: [(6, 3), (6, -4), (2, -4), (0, 0)],
                rewards: [new(Ghost, 50), new(FireImp, 30), new(Salamander, 20)],
                waves: """
                Goblin | Goblin
                """
            ),
            ["Level41"] = Level(
                route1: [(-7, 4), (-6, 1), (-2, 0), (0, -2)],
                route2: [(6, 4), (6, 1), (2, 0), (0, -2)],
                rewards: [new(GuardKnight, 50), new(FireImp, 30), new(Yeti, 20)],
                waves: """
                Goblin +2, 3 Wolf, SwordGoblin +2, 6 Wolf/0.5 | 2 GreatWolf/3 +3, 3 SkeletonArcher/2 +2
                5 Bat, 3 Cobra/2 +2, 2 Demon/3                | 8 GiantMosquito/2
                Imp, LittleKnight, SpearSkeleton +3, Imp, LittleKnight, SpearSkeleton +3, Imp, LittleKnight, SpearSkeleton | 6 LizardWarrior/2
                SmallDragon                                   | Goblin
                Pause +5, 4 Jinn/2                            | 4 GuardKnight/2
                Rook +4, 5 Spider +4, Rook                    | Bear, Dino +2, Bear, Dino +2, Bear, Dino +2, Bear, Dino +2, Bear, Dino +2
                FireDemon +10, 7 Ghost                        | Pause +5, 3 ClubGoblin/4 +8, FireDemon
                SpearSkeleton                                 | SpearSkeleton
                Pause +10, 2 Cyclops/2 +6, 2 Trent/2          | 2 Cyclops/2 +6, 2 Yeti/2
                Skull +10, 8 FireImp                          | Skull +5, HellHound, Salamander +3, HellHound, Salamander
                Pause +15, 4 BloodBat/0.5 +0.5, Vampire +0.5, 4 BloodBat/0.5 | 2 Beholder +3, 2 Medusa/2
                Dragon                                        | Dragon
                """
            ),
            ["Level42"] = Level(
                route1: [(-7, 4), (-6, 0), (-2, -1), (0, -3)],
                route2: [(6, 4), (6, 0), (2, -1), (0, -3)],
                rewards: [new(Trent, 40), new(Cyclops, 30), new(Vampire, 30)],
                specialReward: Omega,
                waves: """
                SmallDragon | SmallDragon
                """
            ),
        };
}

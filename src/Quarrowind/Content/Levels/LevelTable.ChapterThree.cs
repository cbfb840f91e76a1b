/*
 * Holds the battles from Level29 to Level42 as plain data: the roads, the reward chances and the
 * waves of each, handed to Level to be made into LevelData. Every battle here has two roads that
 * end at the same cell, since both lead to one orb. Each line of the wave text is one wave, and
 * its bar parts the enemies of route1 from those of route2, so the two columns stay in step.
 * Reward cards are constants from Kinds that the compiler checks, while the names inside the wave
 * text are not.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

public static partial class LevelTable
{
    /// <summary>
    /// Builds a new dictionary on each call. The entries are set by index, so a key used twice
    /// would not fail: the later battle would silently replace the earlier one. The percentages of
    /// each battle's rewards add up to 100, as in 80 + 20 for Level29, so raising one means
    /// lowering another. A new wave needs both sides of the bar, with Pause where one road has no
    /// enemies. Spaces that line up the bars are for the reader, but no wave line may be indented
    /// less than the closing quotes, or the raw string does not compile.
    /// </summary>
    private static Dictionary<string, LevelData> ChapterThree() =>
        new()
        {
            // Nothing but flyers.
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
            // The roads cross. Skulls run ahead to blow a hole for what follows.
            ["Level30"] = Level(
                route1: [(-7, 3), (-2, 2), (-1, -2), (3, -2), (7, 0)],
                route2: [(-7, -4), (-2, -3), (-1, 2), (3, 2), (7, 0)],
                rewards: [new(SkeletonArcher, 50), new(Bear, 30), new(Skull, 20)],
                waves: """
                4 SkeletonArcher/3                                 | Pause +5, 2 Cobra/3
                2 SwordGoblin/3 +3, 3 Cobra/2                      | 4 GiantMosquito/3
                Skull +5, 3 SpearSkeleton/3                        | Pause +4, 4 Imp/2
                GreatWolf +4, 4 BloodBat/2                         | 2 LizardWarrior/3 +4, 4 SkeletonArcher
                2 Skull/4 +3, 4 SwordGoblin/2                      | Pause +4, 5 GiantMosquito/2
                2 Demon/4 +3, 6 Imp                                | 3 Jinn/3 +2, 2 Beholder/2
                Rook +3, 7 GiantMosquito                           | 2 Bear/4 +3, 3 Dino/3
                2 Skull/2 +3, 2 GuardKnight/3 +2, 4 SkeletonArcher | Pause +5, 4 FireImp/2
                4 LizardWarrior/2 +3, 4 Cobra                      | FireDemon +6, 5 Imp
                3 Skull/3 +2, 5 SpearSkeleton                      | 2 Rook/5 +2, 7 GiantMosquito
                2 Bear/3 +2, 3 Jinn/2 +3, 3 BloodBat               | 2 GuardKnight/2 +2, 3 FireImp/2 +2, 2 Beholder
                3 Skull/2 +3, 2 GuardKnight/2 +2, 2 FireImp +4, FireDemon | 3 Skull/2 +3, 2 Bear/2 +3, 2 Rook/3 +3, Dino
                """
            ),
            // No towers: the goblin clans come in bunches, one road at a time, with their club bearers last.
            ["Level31"] = Level(
                route1: [(-7, 3), (-1, 1), (7, 0)],
                route2: [(-7, -4), (-1, -1), (7, 0)],
                rewards: [new(Demon, 40), new(Dino, 30), new(ClubGoblin, 30)],
                waves: """
                4 Goblin                        | Pause
                Pause                           | 3 Wolf +5, 2 SkeletonArcher
                2 SwordGoblin +4, 3 Goblin/0.5  | Pause +8, 3 Bat
                Pause +6, 2 GiantMosquito/4     | 2 LittleKnight +3, 3 Cobra
                ClubGoblin +2, 4 Goblin/0.5     | Pause +10, 3 SkeletonArcher
                Pause +8, 3 Bat                 | GreatWolf +3, 4 Wolf/0.5
                2 Dino/2 +3, 3 Cobra            | Pause +8, Demon +2, 2 GiantMosquito/3
                Skull +4, 3 SwordGoblin         | Pause +8, 4 LittleKnight
                2 Bear/3 +2, 2 Wolf             | Pause +8, 2 Dino/2 +2, 3 Bat
                2 ClubGoblin/3 +2, 3 Goblin/0.5 | Pause +8, 2 Demon/3 +2, 2 SkeletonArcher
                2 Skull/3 +4, 2 Dino/2          | Pause +6, GreatWolf +3, 4 SwordGoblin
                3 ClubGoblin/3                  | Bear +5, 2 ClubGoblin/3
                """
            ),
            // Wolves, great wolves and hell hounds, against an orb in the middle.
            ["Level32"] = Level(
                route1: [(-7, 3), (-5, 1), (0, 0)],
                route2: [(7, 3), (5, 1), (0, 0)],
                rewards: [new(Wolf, 60), new(GreatWolf, 20), new(HellHound, 20)],
                waves: """
                4 Wolf/2                                   | Pause +5, 2 Goblin/2
                2 SwordGoblin/3 +3, 2 Goblin               | Pause +4, 4 Wolf
                HellHound                                  | Pause +6, 3 Cobra/2
                3 LittleKnight/2 +3, 3 GiantMosquito/2     | GreatWolf
                4 Imp/2 +3, 2 Beholder/3                   | HellHound +6, 4 Ghost/0.5
                2 Dino/3 +2, Bear                          | 2 Demon/5 +3, 3 GiantMosquito/2
                2 HellHound/5 +2, 4 Wolf/0.5               | GuardKnight +5, 3 LittleKnight
                Rook +3, 5 Ghost/0.5                       | 2 ClubGoblin/4 +2, 3 SwordGoblin
                2 GreatWolf/5 +3, 4 Wolf/0.5               | 2 Skull/3 +3, 2 HellHound/4
                2 GuardKnight/3 +2, 3 Beholder/2           | 2 Bear/4 +3, 2 Rook/4
                3 HellHound/4 +3, 2 Skull/2                | 2 ClubGoblin/3 +2, 2 Dino/2
                GreatWolf +3, 4 Wolf/0.5 +3, 3 HellHound/2 | 2 GreatWolf/4 +3, 4 Wolf/0.5 +3, 4 HellHound/2
                """
            ),
            // Long, even columns that towers wear down. Spiders move in.
            ["Level33"] = Level(
                route1: [(-7, 3), (-5, -1), (0, -4)],
                route2: [(7, 3), (5, -1), (0, -4)],
                rewards: [new(LizardWarrior, 50), new(FireImp, 30), new(Spider, 20)],
                waves: """
                4 Bat/3                                     | Pause +6, 2 SkeletonArcher/4
                3 Cobra/3                                   | 4 Imp/3
                2 Spider/4                                  | Pause +3, 3 SpearSkeleton/3
                3 LizardWarrior/3                           | 5 GiantMosquito/2
                GreatWolf +4, 5 Bat                         | 3 Spider/3 +2, 2 Beholder/3
                3 Jinn/3 +2, 2 Demon/4                      | Pause +3, 4 FireImp/3
                Rook +3, 6 GiantMosquito/2                  | 2 Bear/4 +2, 3 Dino/3
                5 Spider/2                                  | 2 Skull/3 +3, 3 HellHound/4
                2 ClubGoblin/3 +2, 4 LizardWarrior/2        | 2 Rook/5 +2, 4 GiantMosquito
                FireDemon +5, 4 FireImp/2 +2, 2 Imp         | 6 Spider/2
                3 Bear/3 +2, 4 Jinn/2                       | 2 HellHound/3 +3, 4 Dino/2
                8 Spider/2 +3, 2 ClubGoblin/3 +3, FireDemon | 7 Spider/2 +3, 2 Rook/4 +3, Bear
                """
            ),
            // Both roads wind far from each other, and flyers pull the hero back to the middle.
            ["Level34"] = Level(
                route1: [(-8, 4), (-7, -4), (-5, -4), (-3, 4), (0, 0)],
                route2: [(7, -5), (7, 4), (5, 4), (3, -4), (0, 0)],
                rewards: [new(Cobra, 40), new(Ghost, 30), new(Bear, 30)],
                waves: """
                4 Wolf/2                               | 3 SkeletonArcher/3
                4 Cobra/3                              | 4 Bat/2
                2 SpearSkeleton/2 +3, 4 Ghost/0.5      | 4 GiantMosquito/3
                GreatWolf +3, 4 Wolf                   | 3 Spider/3
                2 Jinn/3 +2, 3 SkeletonArcher          | Rook +4, 5 GiantMosquito/2
                2 Demon/3 +3, 3 Cobra                  | 2 Bear/4 +2, 4 Ghost/0.5
                2 GuardKnight/3 +2, 3 SpearSkeleton    | 2 HellHound/4 +3, 5 Bat
                2 Rook/5 +2, 4 GiantMosquito           | 2 Skull/3 +2, 4 Spider/2
                2 ClubGoblin/3 +2, 3 Jinn/2            | FireDemon +4, 7 Ghost/0.5
                3 HellHound/3 +2, 3 Spider/2           | 3 Bear/3 +2, 3 GiantMosquito
                3 GuardKnight/2 +3, 2 Skull/2          | 2 GreatWolf/4 +3, 3 Rook/4 +2, 3 Ghost/0.5
                3 Bear/2 +3, FireDemon +4, 5 Ghost/0.5 | 3 ClubGoblin/2 +3, Skull +4, 2 HellHound/2 +3, 3 Rook/3
                """
            ),
            // A long siege that ends in a nest of medusas.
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
            // One long night: bats first, to pay for a defence, and then their masters.
            ["Level36"] = Level(
                route1: [(-3, 2), (-2, -2), (4, -3)],
                route2: [(-7, -4), (4, -3)],
                rewards: [new(LizardWarrior, 40), new(Beholder, 40), new(Vampire, 20)],
                waves: """
                4 Bat/4 +8, 2 BloodBat/5 +10, 2 Beholder/5 +12, Vampire +16, 3 BloodBat/2 +10, Vampire | 5 Bat/5 +8, 3 BloodBat/4 +10, 2 Beholder/5 +12, 4 Bat +8, 2 Beholder/4 +6, 2 BloodBat/2
                """
            ),
            // Heavy feet on one side, a steady stream on the other, and cyclopes behind a bone dragon.
            ["Level37"] = Level(
                route1: [(-5, 3), (-4, -2), (0, -4)],
                route2: [(5, 1), (4, -2), (0, -4)],
                rewards: [new(LizardWarrior, 50), new(GuardKnight, 30), new(Cyclops, 20)],
                waves: """
                3 SkeletonArcher/4               | Pause +5, 3 Ghost/2
                2 SpearSkeleton/4                | 5 Ghost +4, 2 SkeletonArcher/2
                2 LizardWarrior/4                | Pause +3, 3 SpearSkeleton/3 +2, 2 Beholder/3
                GuardKnight +3, 2 SkeletonArcher | 3 Spider/3 +3, 5 Ghost/0.5
                Cyclops                          | Pause +6, 3 FireImp/3 +2, 3 SkeletonArcher
                2 Demon/4 +2, 2 Beholder/2       | 2 HellHound/5 +3, 6 Ghost/0.5
                2 Bear/3 +2, 2 LizardWarrior/2   | 2 Skull/3 +3, 5 SpearSkeleton/2
                2 Medusa/4 +2, 3 Spider/2        | Pause +4, Cyclops +3, 6 Ghost/0.5
                FireDemon +4, 4 FireImp/2        | 2 GuardKnight/3 +2, 4 LizardWarrior/2 +2, 2 SkeletonArcher
                2 Cyclops/6 +2, 3 Beholder/2     | 3 HellHound/3 +3, 6 Ghost/0.5
                3 Bear/3 +2, 3 Skull/2           | 2 Medusa/3 +2, 6 Spider/2
                2 Cyclops/4 +6, BoneDragon       | 2 Cyclops/6
                """
            ),
            // Big crowds that pay for the dearest cards, which the yetis then call for.
            ["Level38"] = Level(
                route1: [(-6, -1), (5, -2)],
                route2: [(-1, 3), (5, -2)],
                rewards: [new(Imp, 40), new(BloodBat, 40), new(Yeti, 20)],
                waves: """
                4 Imp/4                                  | 3 Ghost/4
                3 Cobra/3 +3, 2 BloodBat/3               | 5 Ghost
                3 SpearSkeleton/3 +2, 2 Imp              | 4 BloodBat/3 +3, 2 Cobra
                GreatWolf +3, 6 Ghost/0.5                | 3 Spider/3 +2, 4 Imp
                2 Demon/4 +2, 5 Imp                      | 3 Dino/3 +2, 2 Beholder/2 +2, 2 Cobra
                Yeti +5, 6 Ghost/0.5                     | 4 FireImp/3 +2, 4 BloodBat/2
                2 Bear/3 +2, 5 SpearSkeleton             | 2 HellHound/4 +3, 8 Ghost/0.5
                2 Skull/3 +3, 2 ClubGoblin/3 +2, 4 Cobra | 2 Medusa/4 +2, 7 Imp
                FireDemon +4, 4 FireImp/2 +2, 3 Imp      | Cyclops +4, 4 Spider/2 +2, 5 BloodBat
                Yeti +4, 3 Dino/2 +2, 5 Ghost/0.5        | 3 HellHound/3 +2, 3 Beholder/2 +2, 4 Cobra
                2 Cyclops/5 +2, 7 BloodBat               | 2 Bear/3 +2, 4 Spider/2 +3, 5 Ghost/0.5
                3 Yeti/6                                 | 2 Yeti/8
                """
            ),
            // The forest wakes. Waves 1, 7 and 12 are thin because the sleepers on the map join them.
            ["Level39"] = Level(
                route1: [(-7, -2), (6, -2)],
                route2: [(-7, 4), (0, 0), (6, -2)],
                rewards: [new(Dino, 50), new(FireDemon, 30), new(Trent, 20)],
                waves: """
                Cobra                              | 2 Bat/6
                3 Cobra/3                          | 5 Bat/2
                2 SpearSkeleton/3 +2, 2 Beholder/3 | 4 GiantMosquito/3
                3 Dino/3                           | 2 Jinn/3 +2, 4 Bat
                2 Demon/4 +2, 2 Spider/2           | Rook +3, 5 GiantMosquito/2
                Trent                              | 2 GuardKnight/3 +2, 4 Cobra/2
                2 Bear/5                           | 2 Spider/3 +3, 4 Bat
                2 Skull/3 +3, 2 ClubGoblin/3       | 2 HellHound/4 +3, 5 GiantMosquito
                FireDemon +4, 4 Dino/2             | 2 Medusa/4 +2, 3 SpearSkeleton/2
                Yeti +4, 4 Spider/2                | 2 Rook/4 +2, 3 Jinn/2
                Trent +4, 3 Bear/3 +2, 3 Cobra     | Vampire +3, 6 Bat
                Trent                              | Trent
                """
            ),
            // Fire from both sides. Salamanders must be met well away from the orb.
            ["Level40"] = Level(
                route1: [(-7, -4), (-6, 4), (-2, 4), (0, 0)],
                route2: [(6, 3), (6, -4), (2, -4), (0, 0)],
                rewards: [new(Ghost, 50), new(FireImp, 30), new(Salamander, 20)],
                waves: """
                5 Bat/3                                      | Pause +6, 3 Ghost/2
                3 BloodBat/3 +3, 3 Bat                       | 4 GiantMosquito/3
                3 FireImp/3                                  | Pause +4, 6 Ghost/0.5
                Salamander +4, 5 Ghost/0.5                   | 2 Beholder/3 +2, 3 BloodBat/2
                GreatWolf +3, 3 Spider/2 +2, 3 Bat           | Rook +3, 5 GiantMosquito/2
                2 HellHound/4 +2, 4 FireImp/2                | Pause +4, Salamander +3, 4 Ghost/0.5
                2 Skull/3 +3, 2 Medusa/3 +2, 4 Bat           | 4 Spider/2 +2, 2 Beholder/2
                FireDemon +4, 8 Ghost/0.5                    | 2 Salamander/5 +2, 4 FireImp/2
                Yeti +3, 2 Rook/4 +2, 6 GiantMosquito        | 3 HellHound/3 +2, 3 BloodBat
                Vampire +3, 8 BloodBat                       | 3 Salamander/4 +2, 3 FireImp/2
                Trent +4, 2 Medusa/3 +2, 5 Ghost/0.5         | FireDemon +4, 3 Skull/2 +2, 3 Spider/2
                4 Salamander/4 +2, 4 FireImp/2 +3, FireDemon | 4 Salamander/4 +2, 3 HellHound/2 +4, Skull
                """
            ),
            // Everything the land has. Waves 4, 8 and 12 are thin because the dragons on the map join them.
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
            // Omega's heralds.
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

/*
 * Supplies the maps for Level29 to Level42, keyed by level name, as a dictionary rebuilt from
 * literals on each call. Most entries give only scenery: theme, camera, pan limits, hero position,
 * grid and Landmarks. Level39, Level41 and Level42 also fill PlacedEnemies, which fixes kinds and
 * positions by hand, so a change to the roads in those grids has to be checked against the
 * coordinates listed below them. Nothing here parses or validates a grid; a mistyped cell or a
 * digit without a landmark still compiles.
 */
namespace Quarrowind.Content;

public static partial class LevelMaps
{
    /// <summary>
    /// PlacedEnemies entries share a Group number when they belong together: Level41 has five
    /// SmallDragon in group 0, three BoneDragon in group 1 and three Dragon in group 2. Its side
    /// entries mirror each other in x, (-8, 0) with points (-6, 1) and (-2, 0) against (8, 0) with
    /// (6, 1) and (2, 0), so edit both sides to keep the symmetry. An empty list gives a position
    /// with no further points, and Level42 leaves Group at its default. Indentation up to the
    /// closing quotes is stripped from each grid, so rows begin at their first cell; a row indented
    /// less than those quotes fails to compile.
    /// </summary>
    private static Dictionary<string, LevelMap> ChapterThree() =>
        new()
        {
            // The rookery.
            ["Level29"] = new(
                Themes.Night,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (4, -1),
                """
                T T T ^ ^ ^ ^ ^ ^ ^ T T T T T T T T T T
                ^ T T ^ ^ ^ ^ ^ ^ ^ . . T T T T 2 T T T
                ^ ^ . . ^ ^ ^ ^ ^ . 1 1 . o . . 2 T T T
                ^ ^ = = = = = = . . . . . . . . . T T T
                ^ ^ = = = = = = = = = = = = = = = = T T
                ^ ^ = = = = = = = = = = = = = = = = T T
                ^ ^ = = = = = = = = = = = = = = = = T T
                ^ ^ = = = . . . . . . . . . . . . . . T
                ^ ^ T . o . . . . . ~ ~ . . . . . . T T
                ^ ^ T T . . ~ ~ ~ ~ ~ ~ ~ . . . . . T T
                ^ T T T T T T T ~ ~ T T T T T T T T T T
                ^ T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["nest", "turret-dark"],
            },

            // The crossing of the dead.
            ["Level30"] = new(
                Themes.Night,
                CameraStart: new(3.5f, 0),
                new Pan(Left: 3, Right: 1, Up: 1, Down: 2),
                HeroStart: (5, -2),
                """
                T T T T T T T T T T T 2 T T T T T T T T T T
                T = = = T T T T T T T 2 T T T T T T T T T T
                T = = = = = = = = = = = = . . . T T T T T T
                T = = = = = = = = = = = = = = . . T T T T T
                . . . . . . . = = . . . = = = = = = T T T T
                T 1 1 . . o . = = . . . = = = = = = T T T T
                T 1 1 . . . . = = = = = = = = = = = T T T T
                # # # # . . = = = = = = = = . . . T T T T T
                T = = = = = = = = . . . . . . 3 3 T T T T T
                T = = = = = = . . . . . . . . 3 3 T T T T T
                T = = = T T . . . T . T T T T . T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["crypt", "obelisk", "crypt"],
            },

            // The cinder flats, too hot to build on.
            ["Level31"] = new(
                Themes.Ash,
                CameraStart: new(3.5f, 0),
                new Pan(Left: 3, Right: 1, Up: 1, Down: 2),
                HeroStart: (5, -1),
                """
                ^ ^ ^ ^ ^ ^ ^ 1 1 1 ^ ^ ^ ^ ^ ^ ^ ^ ^ T T T
                T = = = ^ ^ ^ 1 1 1 : ~ ~ ~ ~ ^ ^ ^ T T T T
                T = = = = = = 1 1 1 ~ ~ ~ ~ ~ ~ T T T T T T
                T = = = = = = = = = = : : : : : T T T T T T
                T T : : : : = = = = = = = = = = = = T T T T
                ~ ~ ~ ~ : : = = = = = = = = = = = = T T T T
                ~ ~ ~ : : : = = = = = = = = = = = = T T T T
                T : : : = = = = = : : : : : : : : T T T T T
                T = = = = = = : ~ ~ ~ ~ ~ ~ : : : T T T T T
                T = = = = : : : ~ ~ ~ ~ ~ ~ : : T T T T T T
                T = = = : : T T T T ~ ~ : : : T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["volcano"],
            },

            // The hounds' kennel.
            ["Level32"] = new(
                Themes.Ash,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 2, Up: 1, Down: 2),
                HeroStart: (2, -1),
                """
                T T T T T ^ ^ ^ ^ ^ T ^ ^ ^ ^ ^ T T T T T
                T T T T T ^ ^ ^ ^ ^ T ^ ^ ^ ^ ^ T T T T T
                T T = = = T ^ ^ ^ 1 1 1 ^ ^ ^ T = = = T T
                T T = = = . T . . 1 1 1 . . . T = = = T T
                T T = = = = = . . . . . . . = = = = = T T
                T T . . = = = = = = = = = = = = = T T T T
                T . . . . . = = = = = = = = = . . T T T T
                T T . . o . . . . = = = . . . o . . T T T
                ~ ~ ~ ~ ~ . . . . . . . . . . . . . T T T
                ~ ~ ~ ~ ~ ~ ~ ~ . . . . . . . ~ ~ ~ ~ ~ ~
                T T T T ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
                T T T T T T T ~ ~ ~ ~ ~ ~ ~ ~ T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cave-dark"],
            },

            // The spiders' clearing: room for every tower.
            ["Level33"] = new(
                Themes.Night,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 2, Up: 1, Down: 3),
                HeroStart: (0, -1),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T = = = . 1 1 . . T T T 2 2 . = = = T T
                T . = = = . 1 1 . . . . . 2 2 . = = = T T
                T . = = = . . . . . . . . . . . = = = T T
                T T . . = = . . . . . . . . . = = . T T T
                T T . . = = . . . . . . . . . = = . T T T
                T T . . . = = = . . . . . = = = . . T T T
                T . . . . . = = = . . . = = = . . . . T T
                T . . . . . . = = = = = = = . . . . . T T
                T . . . . . . . . = = = . . . . . . . T T
                T T . . T T T . . = = = . T T . . . T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["web", "web"],
            },

            // The winding caverns.
            ["Level34"] = new(
                Themes.Cavern,
                CameraStart: new(-2.5f, -1),
                new Pan(Left: 1, Right: 2, Up: 3, Down: 2),
                HeroStart: (-2, -1),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ = = = ^ ^ ^ = ^ ^ ^ ^ ^ ^ ^ = = = ^
                ^ ^ ^ = = = . . . = = . ^ ^ . . = = = = ^
                ^ ^ ^ = = = . . = = = = . o . . = = = = ^
                ^ ^ ^ ^ = = . . = = = = . . . . = = = = ^
                ^ ^ ^ ^ = = . . = = = = = = . . = = = = ^
                ^ ^ ^ ^ = = . . = = = = = = = = = = = = ^
                ^ ^ ^ ^ = = = = = . . = = = = = = = = = ^
                ^ ^ ^ ^ = = = = = . . . . = = = = = = = ^
                ^ ^ ^ ^ . = = = = . . 1 1 . = = = = = = ^
                ^ ^ ^ ^ . = = = = . . 1 1 . = = . . = = =
                ^ ^ ^ ^ . . . . . . . . . . . . . . = = =
                ^ ^ ^ ^ T T T . . . T T T T T T . . = = =
                ^ ^ ^ ^ T T T T T T T T T T T T T T T T T
                ^ ^ ^ T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["geode"],
            },

            // Medusa's garden of statues.
            ["Level35"] = new(
                Themes.Cavern,
                CameraStart: new(0, 2),
                new Pan(Left: 2, Right: 2, Up: 1, Down: 3),
                HeroStart: (0, -1),
                """
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T = = = T T T T T T T . T T T T = = = T T
                T T = = = . T T ~ ~ ~ ~ . . . T = = = = T T
                T T = = = . 1 ~ ~ ~ ~ ~ ~ 2 . = = = = = T T
                T T T = = . 1 . ~ ~ ~ ~ . 2 . = = . . T T T
                T T T = = . . . . . . . . . . = = . . . T T
                T T T = = . . 3 . . o . . . = = = . . T T T
                T T T = = . . 3 . . . . . . = = . . 4 T T T
                T T T = = . . . . . . = = = = = . . 4 T T T
                T T T = = = = = = = = = = = = . . . . T T T
                T T T T = = = = = = = = = = = . . . . T T T
                T T T T T T T . . . T T T T T . . . T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["statue", "statue", "statue", "statue"],
            },

            // The vampire's manor.
            ["Level36"] = new(
                Themes.Night,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (5, 0),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T . . T 1 1 1 T T T T T
                T T . T T . = = = . . 2 1 1 1 3 . . T T
                T T 4 4 5 . = = = # # 2 1 1 1 3 # # # T
                T T 4 4 5 . = = = . . . . . . . . . T T
                T T . . . . . = = . . . . . . . o T T T
                T T . . . . . = = = . . . . . . . T T T
                T T T . . . . = = = = = = = = = . . T T
                T T = = = = = = = = = = = = = = . . T T
                T T = = = = = = = = = = = = = = . . T T
                T T = = = T T T T . . . . . T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["gatehouse-dark", "turret-dark", "turret-dark", "crypt", "statue"],
            },

            // The cyclops' forge.
            ["Level37"] = new(
                Themes.Ash,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (3, -3),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ ^ T T T ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ ^ T T T ^ ^ ^ ^ ^ ^ ^ ^
                T ^ ^ . = = = . T T T T T ^ ^ ^ ^ ^ ^ T
                T T T . = = = . . T T T . . ^ ^ ^ T T T
                T T T . = = = . . 1 1 1 . . = = = T T T
                T ~ ~ . . = = . . 1 1 1 . . = = = . T T
                ~ ~ ~ ~ . = = . o 1 1 1 . . = = = . T T
                ~ ~ ~ ~ . = = = . . . . . = = = . . T T
                ~ ~ ~ ~ . . = = = = = = = = = . . . T T
                T ~ ~ . . . . = = = = = = = 2 2 2 . T T
                T T ~ . . . . . . = = = . . 2 2 2 T T T
                T T T . . T T T T = = = . . T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["volcano", "ribcage"],
            },

            // The yetis' pass.
            ["Level38"] = new(
                Themes.Snow,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (3, -2),
                """
                T T T T T T T T T T T T ^ ^ ^ ^ ^ ^ ^ ^
                T T T T T T T T T T T T ^ ^ ^ ^ ^ ^ ^ ^
                T T T T ~ ~ T T = = = T ^ ^ ^ ^ ^ ^ ^ ^
                T T T ~ ~ ~ ~ ~ = = = . . . 1 1 1 ^ ^ T
                T T T . . ~ ~ . = = = = = . 1 1 1 . T T
                T T . . . . . . o . = = = = . . . . T T
                T T T = = = = = . . = = = = = . . . T T
                T T T = = = = = = = = = = = = = = . T T
                T T . = = = = = = = = = = = = = = T T T
                T T . . . . . . . . o . . . = = = T T T
                T T . T T . . . . . . . T T . . . T T T
                T T T T T T . . T T T T T T T . T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cave-ice"],
            },

            // The waking wood.
            ["Level39"] = new(
                Themes.Night,
                CameraStart: new(0, -1),
                new Pan(Left: 1, Right: 1, Up: 3, Down: 1),
                HeroStart: (4, 1),
                """
                T T T T T T T T T = = T T T T T T T T T
                T T = = = . . . . = = T T T . . . T T T
                T T = = = = = . . = = . . o . 1 1 1 T T
                T T = = = = = = = = = . . . . 1 1 1 T T
                T T T . . = = = = = = . . . . 1 1 1 T T
                T T T . . . . = = = = = . . . . . . T T
                T T . . . . . = = = = = = = = . . T T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = . . . . . . . . . . = = = T T
                T T . . . . . . . . . . . . . . . T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["elder-tree-night"],
                PlacedEnemies =
                [
                    new(Kinds.Spider, (-5, -2), [], Group: 0),
                    new(Kinds.Spider, (-4, -2), [], Group: 0),
                    new(Kinds.Spider, (-5, 3), [(0, 0)], Group: 0),
                    new(Kinds.Spider, (-6, 4), [(0, 0)], Group: 0),
                    new(Kinds.Spider, (0, 4), [(0, 0)], Group: 0),
                    new(Kinds.Trent, (0, 4), [(0, 0)], Group: 1),
                    new(Kinds.Bear, (0, 3), [(0, 0)], Group: 1),
                    new(Kinds.Trent, (-5, 3), [(0, 0)], Group: 1),
                    new(Kinds.Bear, (-4, 2), [(0, 0)], Group: 1),
                    new(Kinds.Trent, (-5, -2), [], Group: 1),
                    new(Kinds.Trent, (0, 4), [(0, 0)], Group: 2),
                    new(Kinds.Trent, (0, 3), [(0, 0)], Group: 2),
                    new(Kinds.Trent, (-5, 3), [(0, 0)], Group: 2),
                    new(Kinds.Trent, (-4, 2), [(0, 0)], Group: 2),
                    new(Kinds.Trent, (-5, -2), [], Group: 2),
                    new(Kinds.Trent, (-4, -2), [], Group: 2),
                ],
            },

            // The salamanders' springs.
            ["Level40"] = new(
                Themes.Ash,
                CameraStart: new(-3.5f, 0),
                new Pan(Left: 1, Right: 3, Up: 2, Down: 2),
                HeroStart: (-1, -2),
                """
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T = = = = = T T 1 1 1 T T T T T
                T T T T T T . = = = = = = . 1 1 1 . = = = T
                T T T T T T . = . . . = = . 1 1 1 . = = = T
                T T T T T T = = . . . . = = . . . . = = = T
                T T T T T T = = . . . . = = = . . . = = T T
                T T T T T . = = . . . . = = = . . . = = . T
                T T T T T . = = . . . . = = = . . . = = T T
                T T T T T . = = . . . . . = = = . . = = T T
                T T T T T = = = . . ~ . . . = = = = = = . T
                T T T T T = = = ~ ~ ~ ~ ~ . = = = = = = . T
                T T T T T = = = ~ ~ ~ ~ ~ . T T T T . . T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["volcano"],
            },

            // The dragons' eyrie.
            ["Level41"] = new(
                Themes.Citadel,
                CameraStart: new(0, 2),
                new Pan(Left: 2, Right: 3, Up: 1, Down: 2),
                HeroStart: (3, -2),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ T T T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ 3 3 3 ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ = = = ^ ^ ^ ^ 3 3 3 ^ ^ ^ = = = ^ ^ ^ ^
                ^ ^ ^ = = = . 1 1 . = = = . 2 2 = = = ^ ^ ^ ^
                ^ ^ ^ = = = . . . . = = = . . . = = = ^ ^ ^ ^
                ^ ^ ^ = = = = . . . = = = . . . = = = ^ ^ ^ ^
                ^ ^ ^ = = = = = = = = = = = = = = = = = ^ ^ ^
                ^ ^ ^ = = = = = = = = = = = = = = = = = ^ ^ ^
                ^ ^ ^ . . . . . . = = = = = . . . . . ^ ^ ^ ^
                ^ ^ ^ . . . . . . . = = = . . . . . . ^ ^ ^ ^
                ^ ^ ^ . . . . T T . = = = . . T T . . ^ ^ ^ ^
                ^ ^ ^ T T T T ~ ~ ~ ~ ~ ~ ~ T T T T T ^ ^ ^ ^
                ^ ^ ^ T T T ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ T T T ^ ^ ^
                """
            )
            {
                Landmarks = ["nest", "nest", "cave-dark"],
                PlacedEnemies =
                [
                    new(Kinds.SmallDragon, (0, 4), [], Group: 0),
                    new(Kinds.SmallDragon, (-8, 0), [(-6, 1), (-2, 0)], Group: 0),
                    new(Kinds.SmallDragon, (8, 0), [(6, 1), (2, 0)], Group: 0),
                    new(Kinds.SmallDragon, (-6, 2), [(-6, 1), (-2, 0)], Group: 0),
                    new(Kinds.SmallDragon, (6, 2), [(6, 1), (2, 0)], Group: 0),
                    new(Kinds.BoneDragon, (0, 4), [], Group: 1),
                    new(Kinds.BoneDragon, (-8, 0), [(-6, 1), (-2, 0)], Group: 1),
                    new(Kinds.BoneDragon, (8, 0), [(6, 1), (2, 0)], Group: 1),
                    new(Kinds.Dragon, (0, 4), [], Group: 2),
                    new(Kinds.Dragon, (-8, 0), [(-6, 1), (-2, 0)], Group: 2),
                    new(Kinds.Dragon, (8, 0), [(6, 1), (2, 0)], Group: 2),
                ],
            },

            // Omega's throne.
            ["Level42"] = new(
                Themes.Citadel,
                CameraStart: new(0, 2),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (1, 0),
                """
                ~ T T T T T T T T T T T T T T T T T T ~
                ~ T T T T T T T T T T T T T T T T T T ~
                # # = = = # # 2 # 1 1 1 # 3 # = = = # #
                ~ ~ = = = . T 2 . 1 1 1 . 3 T = = = ~ ~
                ~ ~ = = = . . . . = = = . . . = = = ~ ~
                ~ ~ = = = = . . . = = . . . = = = . ~ ~
                ~ ~ . . = = = . . = = . . = = = = . ~ ~
                ~ ~ . . = = = = = = = = = = = = = . ~ ~
                ~ . . . . . = = = = = = = = = . . ~ ~ ~
                ~ ~ . . . . = = = = = = = = = . . ~ ~ ~
                ~ ~ ~ . . = = = = = = = = = = . . . ~ ~
                ~ ~ = = = = = = = = = = = = = = = . ~ ~
                ~ ~ = = . . . ~ ~ ~ ~ ~ . . . = = ~ ~ ~
                ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~ ~
                """
            )
            {
                Landmarks = ["throne", "turret-dark", "turret-dark"],
                PlacedEnemies = [new(Kinds.Omega, (0, 3), [])],
            },
        };
}

/*
 * Holds the data of one run of battlefields, Level15 to Level28, as a dictionary from scene name
 * to LevelMap. Each entry gives a theme, a camera start, pan limits, a hero start and the ground
 * as a text grid of symbols, with the names of its landmarks set afterwards; Level26 and Level28
 * also place an enemy by hand. The class's ByScene field merges this dictionary with the other
 * chapters', and For looks a map up there by its scene name. In each grid the digits run from 1 to
 * the number of names in Landmarks, so the two must change together.
 */
namespace Quarrowind.Content;

public static partial class LevelMaps
{
    /// <summary>
    /// Runs while the static ByScene field is initialised, so an exception from one entry makes all
    /// of LevelMaps unusable, not one level. A key repeated here silently replaces the earlier map,
    /// while a key that another chapter also uses makes ToDictionary throw. The raw strings drop
    /// the indentation of their closing quotes, so every row must be indented at least that far.
    /// Starts and enemy places are signed cells, not rows and columns of the text. Canvas seeds its
    /// random numbers from all of a grid's symbols, so changing a single cell can rearrange the
    /// whole painted scenery of that map.
    /// </summary>
    private static Dictionary<string, LevelMap> ChapterTwo() =>
        new()
        {
            // Into the badlands.
            ["Level15"] = new(
                Themes.Badlands,
                CameraStart: new(0, 3.25f),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (4, 1),
                """
                T T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                T T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                T T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                T T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = . . . . = = = = = = = = = T T
                T T . . . . . . . = = = . . . . . T T T
                T . 2 2 . . . . = = = . . . . o . ^ ^ ^
                T T . . . . . = = = . . 1 1 1 . ^ ^ ^ ^
                T T T . . . = = = . . . 1 1 1 . ^ ^ ^ ^
                T T T = = = = = . o . . . . . . ^ ^ ^ ^
                T T T = = = = . . . . . . . . . . ^ ^ ^
                T T T = = = . T . . . T T T T . T T T T
                """
            )
            {
                Landmarks = ["ribcage", "wagon"],
            },

            // The dragons' roost: scree, and a cave that wakes last.
            ["Level16"] = new(
                Themes.Badlands,
                CameraStart: new(0, 2),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (2, 1),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ ^ : : ^ ^ ^ ^ ^ ^ ^ ^ ^
                ^ ^ = = = = = = = = = = = = = = ^ ^ ^ ^
                ^ ^ = = = = = = = = = = = = = = : ^ ^ ^
                ^ ^ = = = : . . : : . . = = = = : : ^ ^
                ^ ^ : : : : . . : : . . = = = . . : ^ ^
                ^ ^ : : : : : : : : : : = = : . . : ^ ^
                ^ ^ ^ ^ ^ ^ ^ 1 1 1 : = = = : : : : ^ ^
                ^ ^ ^ ^ ^ ^ ^ 1 1 1 = = = : : 2 2 : : ^
                ^ ^ ^ ^ ^ ^ ^ = = = = = : : : : : : ^ ^
                ^ ^ T T T T : = = = : T T T : : T T ^ ^
                ^ ^ T T T T T T T T T T T T T T T T ^ ^
                ^ T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cave-red", "nest"],
            },

            // The oasis.
            ["Level17"] = new(
                Themes.Savanna,
                CameraStart: new(1, 2),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 2),
                HeroStart: (1, -2),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T . = = = T T T T T T T T T
                T T T T . ~ ~ ~ . = = = . . . . . . T T T
                T T . . . ~ ~ ~ ~ = = = . . . . . . T T T
                T T . . . ~ ~ ~ ~ . = = = = . . 1 1 T T T
                T . = = = . . . . o . = = = = . 1 1 T T T
                T T = = = = = = . . . = = = = . . T T T T
                T T = = = = = = = = = = = = = . . . T T T
                T T T . . . . = = = = = = = = . o . T T T
                T T T . . o . T T . . . = = = T T T T T T
                T T T T T T T T T T . T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["war-camp"],
            },

            // The valley of old bones.
            ["Level18"] = new(
                Themes.Badlands,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (-3, -1),
                """
                T T T T T T T T T ^ ^ ^ ^ ^ T T T T T ^
                T T T T T T T T T ^ ^ ^ ^ ^ T T T T T ^
                ^ T = = = T T T T ^ ^ ^ ^ ^ T = = = T ^
                ^ ^ = = = = = = = T ^ ^ ^ . = = = = ^ ^
                ^ ^ = = = = = = = = . . . = = = = = ^ ^
                ^ ^ . . . . . . = = . . = = = . . . ^ ^
                ^ ^ . . . . . . = = = = = = . . o . ^ ^
                ^ ^ . 1 1 1 . . = = = = = . . . . . ^ ^
                ^ ^ . 1 1 1 . . = = = . . . 2 2 2 ^ ^ ^
                ^ ^ . . . . o . = = = . . . 2 2 2 ^ ^ ^
                ^ ^ T . . . . . . . T T . . . . . ^ ^ ^
                ^ T T T T T T . . T T T T T T T . T T ^
                ^ T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["ribcage", "ribcage"],
            },

            // The knights' outpost: two short roads.
            ["Level19"] = new(
                Themes.Savanna,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 3, Down: 1),
                HeroStart: (-2, -2),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T . . T T T T = = = T T T
                T T T T . . . . . . . T T . = = = . T T
                T T . . . . . . . . . . . = = = = . . T
                T T . . 1 1 3 . = = = . . = = . . . T T
                T T . . 1 1 3 . = = = = = = = . . ~ ~ T
                T T 2 2 . . . . = = = = = = . . ~ ~ ~ ~
                T T 2 2 . . . . . = = = = . . . ~ ~ ~ T
                T T # # # # # . . = = = = . . 4 4 . T T
                T T T . . . . . . = = = . . . . . . T T
                T T T . . o . . . = = = . . o . . . T T
                T T T T T T . T . = = = T T T . T . T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["war-camp", "war-camp", "banner", "wagon"],
            },

            // The watering hole.
            ["Level20"] = new(
                Themes.Savanna,
                CameraStart: new(0, -2),
                new Pan(Left: 1, Right: 2, Up: 3, Down: 1),
                HeroStart: (1, -2),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T = = = T T T T T T T T T T T T T T T T
                T T = = = = T . . . 1 1 . ~ ~ T T T T T T
                T T = = = = = = = . . . ~ ~ ~ ~ ~ ~ T T T
                T T . . . = = = = = . . ~ ~ ~ ~ ~ ~ T T T
                T T . . . . . . = = . . . . ~ ~ ~ . T T T
                T ^ ^ ^ . o . . = = . . o . . . . . T T T
                ^ ^ ^ ^ ^ . . . = = . . . . = = = = = T T
                ^ ^ ^ ^ ^ . . = = = = = = = = = = = = T T
                T ^ ^ ^ . . . = = = = = = = = = = = = T T
                T T T T T T . = = = T T T T . . . T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["wagon"],
            },

            // The haunted mine.
            ["Level21"] = new(
                Themes.Badlands,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (1, -3),
                """
                T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                T ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^
                T . = = = ^ ^ ^ ^ 1 1 1 ^ ^ ^ ^ ^ ^ ^ ^
                T T = = = = . . . 1 1 1 ^ ^ ^ ^ ^ ^ ^ ^
                T T = = = = = = = = = . . . . . . . ^ ^
                T T . . . = = = = = = . . 2 2 . . . ^ ^
                T T . . . . . . = = = . . . . 3 . . ^ ^
                T T T . . . . . = = . . . . . 3 . . ^ ^
                T T T . . o . . = = . . . . . . . ^ ^ ^
                T T . . . . . = = = . . . o . . . ^ ^ ^
                T T T . . . . = = = . . . . . . . ^ ^ ^
                T T T T T T T = = = T T T T T T . ^ ^ ^
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["mine", "wagon", "obelisk"],
            },

            // The dwarf's door.
            ["Level22"] = new(
                Themes.Keep,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (-4, -3),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ ^ T
                ^ ^ ^ ^ ^ ^ ^ ^ ^ 1 1 1 ^ ^ ^ ^ ^ ^ T T
                ^ ^ . ^ ^ ^ ^ ^ ^ 1 1 1 ^ ^ ^ = = = T T
                ^ ^ . . . . . . . = = = = = = = = = . T
                ^ ^ . . 3 3 . 2 . = = = = = = = = = . T
                ^ ^ . . . . . 2 . = = = = . . . . . T T
                ^ ^ . . . . . . = = = = . . . o . T T T
                ^ ^ ^ . o . . . = = = . . o . . . T T T
                ^ ^ ^ . . . . = = = . . . . . . . . T T
                ^ ^ . . . . . = = = . . . . . . . T T T
                ^ ^ T T T T . = = = . T T T . . T T T T
                ^ ^ T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["dwarf-gate", "statue", "wagon"],
            },

            // The graveyard under the walls.
            ["Level23"] = new(
                Themes.Graveyard,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 3),
                HeroStart: (-5, 1),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T # # # # # # # # # # T T T T T
                T T T T T . T T T T T T T T . T T T T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = . . . . . . . = = = T T
                T T . . . = = = . . . o . . o . . . T T
                T T 2 2 . . = = = = . . . . . 1 1 . T T
                T T 2 2 . o . = = = = = = . . 1 1 . T T
                T . . . . . . . . = = = = = # # # # # T
                T T T . . . . . . . . = = = . . . T T T
                T T T T . . . . . T T = = = . . T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["crypt", "crypt"],
            },

            // The outer gate.
            ["Level24"] = new(
                Themes.Keep,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (3, -3),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T = = = T 2 T T 1 1 1 T 3 T = = = T T
                T T = = = # 2 # # 1 1 1 # 3 # = = = T T
                T T = = = = . . 4 1 1 1 5 . . = = = . T
                T T T . = = . . 4 . . . 5 . = = = . . T
                T T . . = = = = . . . . . = = = . . T T
                T T T . . . = = = = = = = = = . . . T T
                T T T . o . . = = = = = = = . . o . T T
                T T T . . . . . . = = = . . . . . T T T
                T T T . . . . . . = = = . . . . . T T T
                T T T T T T T . . T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["gatehouse", "turret", "turret", "banner", "banner"],
            },

            // The fountain court.
            ["Level25"] = new(
                Themes.Keep,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (-4, 0),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                # # 2 # # # # 3 # = = = # 4 # = = = # #
                T T 2 T . . . 3 . = = = . 4 . = = = T T
                T T T . 1 1 . . . = = = . o . = = = T T
                T T 5 . 1 1 . . . . = . . . = = = . T T
                T T 5 . . . . . . . = . . . = = . . . T
                T T . . . . . . = = = = = = = = . . T T
                T T . . o . = = = = = = = = = . . . T T
                T T . . . . = = = = = = . . . . . . T T
                T T T . T . = = = . . . T T . . . T T T
                T T T T T T . . T T T T T T T . T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["fountain", "turret", "turret", "turret", "statue"],
            },

            // The boneyard, where little ground is firm.
            ["Level26"] = new(
                Themes.Graveyard,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (4, -1),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T . . T 2 2 T T T : T T T T
                T T = = = T : . . : 2 2 . . : : : T T T
                T T = = = = = = = : : : . . : : : T T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = : T
                T T = = = = = = = = = = = = = = = = T T
                T : = = = : . . : : . . : : : : : : T T
                T T = = = : . . : : . . : 1 1 1 : T T T
                T T T : : : : : : : T T : 1 1 1 : T T T
                T T T T T : T T T T T T T : T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["ribcage", "crypt"],
                PlacedEnemies = [new(Kinds.BoneDragon, (-5, 0), [])],
            },

            // The moat.
            ["Level27"] = new(
                Themes.Keep,
                CameraStart: new(0, 0),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 2),
                HeroStart: (3, -1),
                """
                T T T T T T ~ ~ T T T T T T T T T T T T T
                T T T T T T ~ ~ 1 # # # # # 2 2 2 # 3 # #
                T T T T T . ~ ~ 1 = = = . . 2 2 2 . 3 T T
                T T T T . . ~ ~ . = = = . . 2 2 2 . . T T
                T T = = = . ~ ~ . = = = . o . . . . . T T
                T T = = = = H H . = = = . . . . . 4 . T T
                T T = = = = H H = = = = = . . . . 4 . . T
                T T T . . . H H = = = = = . . . . . . T T
                T T . . . . ~ ~ . . . = = = . . . . T T T
                T T T T . . ~ ~ . . . = = = . . . . T T T
                T T T T T T ~ ~ . T T = = = . . . T T T T
                T T T T T T ~ ~ T T T T T T T T T T T T T
                T T T T T T ~ ~ T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["turret", "gatehouse", "turret", "statue"],
            },

            // The Mid Knight's bailey.
            ["Level28"] = new(
                Themes.Keep,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (2, -2),
                """
                T T T T 1 1 1 T T T T T T T T T T T T T
                # # 2 # 1 1 1 6 # 3 # 7 # 4 # # # 5 # #
                T T 2 . 1 1 1 6 . 3 . 7 T 4 . . . 5 T T
                T T . . = = = . . . . . . . . . . T T T
                T T . . = = = = = = = = = = = . . o T T
                T T . . = = = = = = = = = = = = . . T T
                T T = = = = = . . . . . . . = = = T T T
                T T = = = = . . . . . . . . = = = . T T
                T T = = = . . . 8 8 . . . . = = = . T T
                T T T T . . . . 8 8 . T T . . . . . T T
                T T T T T . T T T T T T T T . T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["gatehouse", "turret", "turret", "turret", "turret", "banner", "banner", "fountain"],
                PlacedEnemies = [new(Kinds.MidKnight, (-5, 2), [(-4, 0), (4, 0)])],
            },
        };
}

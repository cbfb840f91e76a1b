/*
 * Supplies the maps for Tutorial and Level1 to Level14 as a lookup from level key to LevelMap. The
 * data is all literal: nothing is read from disk or kept in a field, and each call builds a new
 * dictionary, so a caller that needs the maps often should hold on to the result. Each entry is
 * made in two steps: the constructor takes theme, camera, pan limits, hero position and the text
 * grid, then the initializer adds Landmarks and, for Level14 alone, PlacedEnemies. The method is
 * private, so code outside LevelMaps can reach these maps only through another member of that
 * class.
 */
namespace Quarrowind.Content;

public static partial class LevelMaps
{
    /// <summary>
    /// Digits in a grid are one-based positions in Landmarks. In Level14 the block of 1s is the
    /// temple, and the columns of 2 and 3 are the two totems, so reorder the list and renumber the
    /// grid together. Grid width follows the pan limits as 18 + Left + Right: Tutorial has 18 + 1 +
    /// 1 = 20 cells a row, Level13 has 18 + 3 + 1 = 22. Widen a map and its Pan in the same edit.
    /// Level12 draws its open ground with ':' instead of '.', which goes with its having no tower.
    /// Repeating a key compiles, and the later entry silently replaces the earlier.
    /// </summary>
    private static Dictionary<string, LevelMap> ChapterOne() =>
        new()
        {
            // The lane outside the village.
            ["Tutorial"] = new(
                Themes.Meadow,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (0, 2),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T . T T T 1 1 T T T T
                T T T . T T . . . . . . # # 1 1 T T T T
                T T T . . . . . . . . . . . . . . . T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = . . . . . . . . . . = = = T T
                T T . . . . . . . . . . . . . . . . T T
                T . # # # # . . . . . . . . . . . . T T
                T T T T . . . . . . . T . . . . T T T T
                T T T T T . . T T T T T T T . T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cottage"],
            },

            // The mill pond.
            ["Level1"] = new(
                Themes.Meadow,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (4, 0),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T 2 2 T T T T T
                T T T T . . . o . . . T T 2 2 . . T T T
                T T T . . . . . . . . . . . . . . . T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = = = = = = = = = = = = = = T T
                T T = = = . . . . . . . . . . = = = T T
                T T . ~ ~ . . . . . . . . 1 1 . . . . T
                T T . ~ ~ ~ ~ ~ . o . . . 1 1 . . . T T
                T T . . . ~ ~ ~ . . . # # 1 1 T . T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["windmill", "cottage"],
            },

            // Wheat fields.
            ["Level2"] = new(
                Themes.Meadow,
                CameraStart: new(2.5f, 1.5f),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 3),
                HeroStart: (5, 1),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T . . T T T T T T T T T T T
                T T . . . 2 2 . . . . . . . T = = = T T T
                T . 1 1 1 2 2 . . . . = = = = = = = T T T
                T T 1 1 1 . . . = = = = = = = = = = T T T
                T T # # # . . = = = = = . . . . T T T T T
                T . . . o . . = = . . . . . . . . T T T T
                . . . . . . . = = . . . . . . o . T T T T
                = = = = = = = = = . ~ ~ ~ ~ . . . T T T T
                = = = = = = = = = . ~ ~ ~ ~ ~ . T T T T T
                = = = T . . . T T T T T T ~ T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["field", "cottage"],
            },

            // The horseshoe round the archer.
            ["Level3"] = new(
                Themes.Meadow,
                CameraStart: new(0, 2),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 3),
                HeroStart: (3, 2),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T . T T T T
                T T = = = T T T T T . . . T T = = = T T T
                T T = = = . . . . o . . = = = = = = . T T
                T T = = = . . . . . . = = = = = = = . T T
                T T T = = . . . . . . = = . . . . . ~ T T
                T T T = = . . . . . . = = . o . . ~ ~ ~ ~
                T T T = = . . . . . . = = . 1 1 1 ~ ~ ~ ~
                T T . = = . . . . = = = = . 1 1 1 ~ ~ ~ ~
                T T T = = = = = = = = = . . . . . . . ~ T
                T T T T = = = = = = = . . . . . . . . T T
                T T T T T T T T . . . T T T T T . . T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["stones"],
            },

            // The goblin camp, with a road from either side.
            ["Level4"] = new(
                Themes.Autumn,
                CameraStart: new(0, 1),
                new Pan(Left: 2, Right: 2, Up: 1, Down: 2),
                HeroStart: (2, 1),
                """
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T = = = T T T T T T T T T T T T T T T T T
                T T = = = . T T . o . . . 2 2 1 1 . . T T T
                T T = = = = . . . . . . . . . 1 1 . . T T T
                T T . . = = = = = = = = . . . . . o . T T T
                T T T . . = = = = = = = = . . . . . T T T T
                T T T T . . . . . = = = = = = = = = = = T T
                T T T T . . . ~ . . . . = = = = = = = = T T
                T T T T . ~ ~ ~ ~ ~ . . o . . . . = = = T T
                T T T T T ~ ~ ~ ~ ~ . T T . . . . . T T T T
                T T T T T T T T T T T T T T . . T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["camp", "pumpkins"],
            },

            // The farm inside the fork.
            ["Level5"] = new(
                Themes.Autumn,
                CameraStart: new(-1, 0),
                new Pan(Left: 1, Right: 2, Up: 1, Down: 2),
                HeroStart: (4, 0),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T = = = = = = = = = T T 3 3 3 4 4 T
                T T T = = = = = = = = = = T . 3 3 3 4 4 T
                T T T = = = . . . . . = = . . . . . 4 4 T
                T T T = = . 1 1 . . . = = = = = = = = T T
                T T T = = . 1 1 . . . = = = = = = = = T T
                T T T = = . 2 2 . . . = = . . . = = = T T
                T T T = = . . . . . = = = . . o . . . T T
                T T = = = = = = = = = = = . . . . . . T T
                T T = = = = = = = = = . . . . . . . . T T
                T T = = = T T . . . . . . T T T . . T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cottage", "pumpkins", "field", "windmill"],
            },

            // The lake that mosquitoes cross.
            ["Level6"] = new(
                Themes.Meadow,
                CameraStart: new(1, 1),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 3),
                HeroStart: (3, 2),
                """
                T T T T T T T T T ~ ~ T T T T T T T T T T
                T T T T T T T . ~ ~ ~ T T T T . T T T T T
                T T T . = = = . ~ ~ ~ ~ . = = = . T T T T
                T T T . = = = . ~ ~ ~ ~ . = = = . T T T T
                T T T . = = = . ~ ~ ~ ~ . = = = . . T T T
                T T . . . = = . . . . . . = = . . . T T T
                T T . . . = = . . . . . . = = . 1 1 . T T
                T T . o . = = . . . . . . = = . 1 1 T T T
                T T . . . = = . . . . = = = = . . T T T T
                T T . . . = = = = = = = = = . . o T T T T
                T T . . . . = = = = = = . . . . . T T T T
                T T T . . T . T T T T . . . T . T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cottage"],
            },

            // The ring road below the bat cave.
            ["Level7"] = new(
                Themes.Pinewood,
                CameraStart: new(0, 1),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 3),
                HeroStart: (1, -1),
                """
                ^ ^ ^ ^ ^ ^ ^ ^ T T T T T T ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ T T T T T T ^ ^ ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ ^ T = = = T T . 1 1 1 ^ ^ ^
                ^ ^ ^ ^ ^ ^ ^ T = = = = = . . 1 1 1 ^ ^ ^
                T T T . . . . = = = = = = = . . . . . T T
                T T . . . = = = = . . . = = = = . . T T T
                T T T = = = = = . . . . . = = = = = T T T
                T T T = = = = = . . . . . = = = = = . T T
                T T T T = = = = = . . . = = = = = . . T T
                T T T . . . = = = = = = = = = . . . . T T
                T T T T . o . . = = = = = . o . . . . T T
                T T T T T . . . . = = = T . . . . . T T T
                T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cave"],
            },

            // The pass of the great wolves.
            ["Level8"] = new(
                Themes.Pinewood,
                CameraStart: new(0, 1),
                new Pan(Left: 1, Right: 1, Up: 3, Down: 2),
                HeroStart: (3, -3),
                """
                T . T T T T T T T T T T T T T T T T T T
                ^ ^ ^ ^ T = = = T T T T = = = T T ^ ^ ^
                ^ ^ ^ ^ T = = = T T T T = = = T ^ ^ ^ ^
                ^ ^ ^ ^ ^ = = = . . T T = = = . ^ ^ ^ ^
                ^ ^ ^ ^ ^ . = = . 1 1 1 = = . ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ . = = . 1 1 1 = = . ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ . = = . . . . = = . ^ ^ ^ ^ ^
                ^ ^ ^ ^ ^ . = = . . . . = = . . ^ ^ ^ ^
                ^ ^ ^ ^ . . = = = . . = = = . . ^ ^ ^ ^
                ^ ^ ^ ^ . . . = = = = = = . . . . ^ ^ ^
                ^ ^ . . o . . = = = = = = . . o . ^ ^ ^
                ^ ^ . . . . . . . = = = . . . . T ^ ^ ^
                ^ ^ T . . . . T T = = = . . . T T T ^ ^
                T T T T T T T T T T T T T T T T T T T ^
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["cave"],
            },

            // The river at the jungle's edge.
            ["Level9"] = new(
                Themes.Jungle,
                CameraStart: new(0, 0),
                new Pan(Left: 2, Right: 1, Up: 1, Down: 1),
                HeroStart: (4, -1),
                """
                T T T T T T T T T T T T ~ ~ T T T T T T T
                T T T T T T T T T 1 T T ~ ~ T . T T T T T
                T T T . . . . . . 1 T . ~ ~ . . . T T T T
                T T T . . = = = = = . . ~ ~ . . . . . T T
                T T = = = = = = = = = = H H = = = = = T T
                T T = = = = = = = = = = H H = = = = = T T
                T T = = = = = = = = = = H H = = = = = T T
                T T = = = . . . . . . . ~ ~ . . . . T T T
                T T T T . 2 2 . . o . . ~ ~ . . . . T T T
                T T T T T 2 2 . . . . . ~ T T . . . T T T
                T T T T T T T T T T . ~ ~ T T T T T T T T
                T T T T T T T T T T T ~ ~ T T T T T T T T
                """
            )
            {
                Landmarks = ["totem", "hut"],
            },

            // The mosquito marsh.
            ["Level10"] = new(
                Themes.Swamp,
                CameraStart: new(0, 2),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 2),
                HeroStart: (3, -2),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T = = = T T T T ~ T T T T
                T T T . . T . . = = = . . ~ ~ ~ ~ ~ T T
                T T . 1 1 . . . = = = = = ~ ~ ~ ~ ~ T T
                T T . 1 1 . . . . . = = = = ~ . . . T T
                T T T . . . o . . . = = = = = . . . T T
                T T . = = = = = = = = = = = = = = . T T
                T T T = = = = = = = = = = = = = = . T T
                T T T = = = . . . . . . . . = = = T T T
                T T T T . ~ ~ ~ ~ ~ . T . . T . . T T T
                T T T T T ~ ~ ~ ~ ~ T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["hut"],
            },

            // The fallen temple.
            ["Level11"] = new(
                Themes.Jungle,
                CameraStart: new(0, -2),
                new Pan(Left: 1, Right: 1, Up: 3, Down: 1),
                HeroStart: (3, -2),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T = = = = = = = = T T T T
                T T T 1 1 1 . . = = = = = = = = = T T T
                T T . 1 1 1 . . = = = . . . = = = . T T
                T T . 1 1 1 . . . . . . . . . = = . T T
                T T # # # # . . . . o . . . . = = T T T
                T ~ ~ ~ ~ . . o . . . . . . . = = . T T
                T T ~ ~ . . . . . . . . . . . = = . T T
                T T . = = = = = = = = = = = = = = = . T
                T T T = = = = = = = = = = = = = = = T T
                T T T = = = T T . . . . . . T = = = T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["temple"],
            },

            // A mire that bears no tower.
            ["Level12"] = new(
                Themes.Swamp,
                CameraStart: new(0, 0),
                new Pan(Left: 1, Right: 1, Up: 1, Down: 1),
                HeroStart: (0, 0),
                """
                T T T T T T T T T T T T T T T T T T T T
                T T T T T T : 2 T ~ ~ T 3 T : T T T T T
                T T T = = = : 2 ~ ~ ~ ~ 3 : = = = T T T
                T T : = = = = : : ~ ~ ~ : : = = = : T T
                T T T = = = = = : : : : : = = = = : : T
                T T T : : : = = = : : : = = = : : : T T
                T T : : : : : = = = = = = = : : : T T T
                T T ~ ~ ~ : : : = = = = = : : 1 1 T T T
                T T ~ ~ ~ : : : : = = = : : : 1 1 : T T
                T T ~ T T : : : : = = = T : : : : T T T
                T T T T T T T T T : T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["hut", "totem", "totem"],
            },

            // The long way past the idol.
            ["Level13"] = new(
                Themes.Jungle,
                CameraStart: new(0, 3.25f),
                new Pan(Left: 3, Right: 1, Up: 1, Down: 3),
                HeroStart: (4, 3),
                """
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T T
                T T T T T T T T T T T T T . T T T T T T T T
                T T T T = = = . . T 1 1 . . . . . = = = T T
                T T T T = = = . # # 1 1 # # . . . = = = T T
                T T T T = = = . . . . . . . . . = = = = T T
                T T T T . = = . o . . . . . . = = = . . T T
                T T T T . = = . . . . . . . = = = . . . T T
                T T T T T = = . . . . . . = = = ~ ~ ~ ~ ~ ~
                T T T T T = = . . . . . = = = ~ ~ ~ ~ ~ ~ ~
                T T T = = = = = = = = = = = . . ~ ~ ~ ~ T T
                T T T = = = = = = = = = = . . . . . T T T T
                T T T = = = . . T T T T . . . . . T T T T T
                """
            )
            {
                Landmarks = ["idol"],
            },

            // Jojo's court.
            ["Level14"] = new(
                Themes.Jungle,
                CameraStart: new(-1, 0.5f),
                new Pan(Left: 1, Right: 2, Up: 1, Down: 3),
                HeroStart: (4, -1),
                """
                T T T T T T T T T T T T T T T T T T T T T
                T T T T = = = T 2 T 1 1 1 T 3 T . T T T T
                T T T T = = = . 2 . 1 1 1 . 3 . . . T T T
                T T T T = = = = = = 1 1 1 . . . . . . T T
                T T T . = = = = = = = = = = = = = = = T T
                T T T . = = = = = = = = = = = = = = = T T
                T T T T . = = = = = = = = = = = = = = T T
                T T T T . = = . . . . . . . . . o . . T T
                T T T . = = = . . . . . . . . . . . . T T
                T T T . = = = . . ~ ~ ~ ~ ~ ~ . . . T T T
                T T T T = = = . . ~ ~ ~ ~ ~ ~ . . T T T T
                T T T T T T T T T T T ~ T T T T T T T T T
                T T T T T T T T T T T T T T T T T T T T T
                """
            )
            {
                Landmarks = ["temple", "totem", "totem"],
                PlacedEnemies = [new(Kinds.Jojo, (-7, 0), [])],
            },
        };
}

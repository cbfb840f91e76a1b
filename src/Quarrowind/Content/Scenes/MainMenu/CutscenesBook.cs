/*
 * Builds the spread for replaying the tutorial and the cutscenes. Place 0 belongs to the tutorial,
 * and each row of Milestones.Cutscenes takes the next place twice: once as a locked inset from
 * Unseen, once as a playable plate from Replay. The plates go into menu.cutsceneBtns, through
 * which the menu can reach them.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The tutorial and the cutscenes seen so far, in the order of the story.</summary>
internal static class CutscenesBook
{
    private const int PerPage = 4;

    /// <summary>
    /// Matched with Milestones.Cutscenes by position alone, so both need the same order, and a row
    /// there without a partner here would fail on the index in Replay.
    /// </summary>
    private static readonly (string Title, string Star)[] Scenes =
    [
        ("The Book Is Found", Kinds.Jojo),
        ("Unwelcome Guests", Kinds.GreatWolf),
        ("The Knight Steps In", Kinds.MidKnight),
        ("Bad News", Kinds.Dwarf),
        ("Into the Night", Kinds.Vampire),
        ("Wet Feet", Kinds.Omega),
        ("The Last Page", Kinds.Dragon),
    ];

    /// <summary>
    /// The locked insets come before the plates, so a visible plate covers the lock in its place.
    /// </summary>
    public static SceneObject Build(MenuManager menu) =>
        Spread(
                "Cutscenes Book",
                [
                    PageHeading(Left, "Cutscenes"),
                    Divider(Right, 72),
                    Plate(0, "Tutorial", Kinds.Goblin, menu.TutorialStart),
                    .. Milestones.Cutscenes.Select((row, index) => Unseen(index + 1, row.BeforeLevel)),
                    .. Milestones.Cutscenes.Select((row, index) => Replay(menu, index, row.Cutscene)),
                    HomeBookmark(menu),
                ]
            )
            .As(out menu.cutscenesBook);

    /// <summary>
    /// Fills two columns and two rows on the left page, then the right. Index 3 gives column 1, row
    /// 1 on the left page, at y 368; index 5 gives column 1, row 0 on the right, at y 128.
    /// </summary>
    private static Rect Place(int index) =>
        ((index < PerPage ? Left : Right) + 8 + index % 2 * 206, 128 + index % PerPage / 2 * 240, 190, 224);

    private static UiImage Unseen(int index, int level) =>
        Inset(
            Place(index),
            Icon(67, 64, 56, "lock"),
            Text((10, 132, 170, 30), "Level " + LevelSelectBook.NameOf(level), 19).Tinted(Palette.Brown)
        );

    /// <summary>
    /// Two numbers are at work: index picks the title, star and place, one further on because of
    /// the tutorial, while cutscene is the key for the button and for playback.
    /// </summary>
    private static Button Replay(MenuManager menu, int index, int cutscene) =>
        menu.cutsceneBtns[cutscene] = Plate(
                index + 1,
                Scenes[index].Title,
                Scenes[index].Star,
                () => MenuManager.PlayCutscene(cutscene)
            )
            .Named($"Cutscene {cutscene}");

    private static Button Plate(int index, string title, string star, Action clicked) =>
        Clickable(
                NamedPortrait(Place(index), star, title, 17)
                    .Holding(Image((134, 134, 46, 46), "ui/badge").Holding(Icon(12, 11, 24, "play"))),
                clicked
            )
            .Named(title);
}

/*
 * Builds one spread per chapter, with a map, its level buttons and the bookmarks for turning
 * pages. Page works out the chapter's first level, Level makes a button for each stop on the map,
 * and PageButtons adds the ways back and onward. The buttons are registered with
 * LevelSelectManager and the spreads with MenuManager. NameOf turns a level number into the
 * chapter and level form that other books use too.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>A map for each chapter, with its levels along a trail.</summary>
internal static class LevelSelectBook
{
    private static readonly Vector2 MapCorner = new(186, 108);

    /// <summary>
    /// Looked up by chapter number less one, so every chapter up to Milestones.ChapterCount needs
    /// its row here.
    /// </summary>
    private static readonly (string Title, string Boss)[] Chapters =
    [
        ("The Wild Woods", Kinds.Jojo),
        ("The Badlands", Kinds.MidKnight),
        ("The Long Night", Kinds.Omega),
    ];

    /// <summary>
    /// The sequence is lazy: pages are built, and the managers' fields filled, only as the caller
    /// runs through it. Running through it twice would build everything twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build(MenuManager menu, LevelSelectManager levels) =>
        Enumerable.Range(1, Milestones.ChapterCount).Select(page => Page(menu, levels, page));

    /// <summary>Chapter and level: "3-1" for level 29.</summary>
    public static string NameOf(int level) =>
        $"{(level - 1) / Milestones.ChapterLength + 1}-{(level - 1) % Milestones.ChapterLength + 1}";

    private static SceneObject Page(MenuManager menu, LevelSelectManager levels, int page)
    {
        // Levels are numbered through all chapters. With 14 to a chapter, page 2 starts at level
        // 15, and the stops on its map count up from there.
        var first = (page - 1) * Milestones.ChapterLength + 1;
        var map = Rect.Between(MapCorner, MapCorner + ChapterMap.Size);
        return Spread(
                $"Chapter {page} Book",
                [
                    Image(map, ChapterMap.For(first)),
                    Image(map.Grown(4), "ui/map-frame"),
                    PageHeading(Left, $"Chapter {page}"),
                    PageHeading(Right, Chapters[page - 1].Title),
                    .. ChapterMap.Stops.Select((stop, index) => Level(menu, levels, first + index, MapCorner + stop)),
                    HomeBookmark(menu),
                    .. PageButtons(menu, levels, page),
                ]
            )
            .As(out menu.levelSelectBooks[page - 1]);
    }

    /// <summary>
    /// Place 3 always holds the way onward, which on the last page is The End instead of a next
    /// chapter. Pages after the first also get a way back in place 2. The two tutorial pointers
    /// belong to the first page only, so later pages stop before them and cannot overwrite their
    /// fields.
    /// </summary>
    private static IEnumerable<IPlaced> PageButtons(MenuManager menu, LevelSelectManager levels, int page)
    {
        if (page > 1)
            yield return Turn(2, page - 1, "left");
        // The key is the page that the button stands on, not the one it leads to, and the last
        // page has no entry.
        yield return page < Milestones.ChapterCount
            ? levels.nextPageBtns[page] = Turn(3, page + 1, "right")
            : Bookmark(3, "The End", () => menu.PlayLevel(MenuManager.comingSoonLevel), "star")
                .As(out levels.theEndBtn);
        if (page > 1)
            yield break;
        var firstStop = MapCorner + ChapterMap.Stops[0];
        yield return Pointer(firstStop.X, firstStop.Y - 42).Hidden().As(out menu.tutorialPanelLevel1Pointer);
        yield return Pointer(1100, 673, 90).Hidden().As(out menu.tutorialPanelLevelSelectNextPagePointer);

        Button Turn(int place, int to, string icon) =>
            Bookmark(place, $"Chapter {to}", () => menu.NavigateToLevelSelectPage(to), icon);
    }

    private static Button Level(MenuManager menu, LevelSelectManager levels, int number, Vector2 at)
    {
        var medal = Image(Rect.Around(at, new Vector2(76, 80)), "ui/level-locked").Solid();
        var (name, padlock) = (Caption((8, 18, 60, 36), NameOf(number), 22), Icon(48, 46, 28, "lock"));
        var mark = Icon(44, 42, 36, "check").Object;
        Label? bossText = null;
        // The last level of a chapter is its boss level: with 14 to a chapter, level 14 gives 14 /
        // 14 - 1 = 0, the first row of Chapters. For other levels bossText stays null, and
        // LevelEntry takes it so.
        if (number % Milestones.ChapterLength == 0)
            medal.Holding(
                Standing(136, 84, 0.95f, Chapters[number / Milestones.ChapterLength - 1].Boss, facingLeft: true),
                Tile((-18, 76, 112, 30), Palette.DarkRed).Holding(bossText = Caption((4, 2, 104, 26), "Boss", 17))
            );
        var button = Clickable(medal.Holding(name, padlock, mark), () => menu.PlayLevel(number))
            .Named($"Level {number}");
        // Runs on the button's Look event and derives the picture from its present state, so
        // nothing here needs to be kept in step by hand. Being locked outranks being done for the
        // medal, but the check mark alone is enough to hide the padlock.
        button.Look += _ =>
        {
            medal.Sprite = Art.Get(
                !button.Interactable ? "ui/level-locked"
                : mark.Shown ? "ui/level-done"
                : "ui/level-open"
            );
            padlock.Show(!button.Interactable && !mark.Shown);
        };
        levels.levels[number] = new LevelEntry(button, mark, bossText);
        return button;
    }
}

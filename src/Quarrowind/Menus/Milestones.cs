namespace Quarrowind.Menus;

/// <summary>The level that the player must have reached for each thing in the menus to open.</summary>
public static class Milestones
{
    public const int ChapterLength = 14;
    public const int ChapterCount = SceneNames.LevelCount / ChapterLength;

    public const int Offers = 2;
    public const int CutsceneBook = 2;
    public const int DeckChoice = 5;
    public const int OpeningCard = 9;
    public const int Review = 10;
    public const int Chapter2 = ChapterLength + 1;
    public const int Chapter3 = 2 * ChapterLength + 1;
    public const int TheEnd = SceneNames.LevelCount + 1;

    /// <summary>In the order of the story, which the cutscenes' own numbers do not follow.</summary>
    public static readonly IReadOnlyList<(int BeforeLevel, int Cutscene)> Cutscenes =
    [
        (1, 1),
        (9, 5),
        (15, 2),
        (23, 6),
        (29, 3),
        (37, 4),
        (42, 7),
    ];

    public static int? CutsceneBefore(int level) =>
        Cutscenes.Where(row => row.BeforeLevel == level).Select(row => (int?)row.Cutscene).FirstOrDefault();
}

/*
 * Lays out the game's art in sheets for checking by eye. Figures, motions and effects become
 * contact sheets, built from sprites paired with captions and saved directly. The cards are
 * instead put in an extra scene and shot through a running game, so they are drawn by the same
 * interface code as in play.
 */
namespace Quarrowind.Tools;

/// <summary>Contact sheets of the figures, their motions, the cards and the effects.</summary>
public sealed class ArtShots : IShotList
{
    private static readonly string[] Everyone = [.. CardTable.Keys, Kinds.HeroYoung, Kinds.HeroOld];
    private static readonly Colour Meadow = Themes.Meadow.Ground.Base;
    private static readonly Colour Night = Themes.Night.Ground.Base;
    private static readonly Colour[] Grounds = [Meadow, Themes.Badlands.Ground.Base, Night];

    /// <summary>One of each body plan, and a boss with an angry face.</summary>
    private static readonly string[] Models =
    [
        Kinds.HeroYoung,
        Kinds.SkeletonArcher,
        Kinds.Wolf,
        Kinds.Bat,
        Kinds.Ghost,
        Kinds.Cobra,
        Kinds.MidKnight,
    ];

    public void Take(Studio studio)
    {
        Figures().Save(studio.PathOf("figures"));
        foreach (var kind in Models)
            Motions(Figure.Of(kind)).Save(studio.PathOf("motions-" + kind.ToLowerInvariant()));
        Effects().Save(studio.PathOf("effects"));

        // The scene is registered and opened under the same name, so the two must stay alike.
        using var game = new Playtest(extraScenes: new Scene(nameof(Cards), Cards));
        studio.Shoot("cards", game.Open(nameof(Cards)));
    }

    private static ContactSheet Figures()
    {
        const float GameSize = 0.5f;
        var sheet = new ContactSheet().Rows(
            11,
            126,
            Themes.Meadow.Road.Base,
            0.8f,
            Everyone.Select(kind => (Figure.Of(kind).Still(facingLeft: false), kind))
        );
        foreach (var (row, ground) in Grounds.Index())
        {
            // Deals the figures out in turn: indexes 0, 3, 6 go on the first ground, 1, 4, 7 on
            // the second and 2, 5, 8 on the third, so each is tried on one ground only.
            string[] kinds = [.. Everyone.Where((_, index) => index % Grounds.Length == row)];
            // Two cells for each kind, enemy and ally, so the column count is doubled to keep them
            // in one row.
            sheet.Rows(kinds.Length * 2, 72, ground, GameSize, kinds.SelectMany(EnemyAndAlly));
        }
        return sheet;
    }

    private static IEnumerable<(Sprite, string)> EnemyAndAlly(string kind) =>
        [(Figure.Of(kind).Still(facingLeft: false), ""), (Figure.Of(kind, Dress.Ally).Still(facingLeft: true), "")];

    private static ContactSheet Motions(Figure figure)
    {
        var sheet = new ContactSheet();
        var motions = Enum.GetValues<Motion>();
        foreach (var motion in motions)
        {
            var frames = figure.Frames(motion, facingLeft: false);
            // One row for each motion, sharing the height of the view equally. A tall figure is
            // shrunk to fit: a Top of 1.7 gives 0.5, while a Top of 0.5 would give 1.7 and is held
            // at 0.9.
            sheet.Rows(
                frames.Length,
                View.Height / motions.Length,
                Meadow,
                Math.Min(0.9f, 0.85f / figure.Top),
                Strip(frames, $"{motion}")
            );
        }
        return sheet;
    }

    private static ContactSheet Effects()
    {
        const int Columns = 20;
        // Only art directly inside these two folders matches; a deeper folder gives a longer
        // directory name.
        var cells = Art
            .Names.Where(name => Path.GetDirectoryName(name) is "effects" or "props")
            .SelectMany(name => Strip(Art.Frames(name), Path.GetFileName(name)))
            .ToList();
        // Chunk counts a last, partly filled row too, so 45 cells make 3 rows and all fit the
        // height.
        return new ContactSheet().Rows(Columns, View.Height / cells.Chunk(Columns).Count(), Night, scale: null, cells);
    }

    /// <summary>
    /// Only the first frame bears the caption, which marks where a strip begins.
    /// </summary>
    private static IEnumerable<(Sprite, string)> Strip(Sprite[] frames, string caption) =>
        frames.Select((frame, index) => (frame, index == 0 ? caption : ""));

    private static IEnumerable<IPlaced> Cards()
    {
        const int Columns = 10;
        // Fills rows of ten from the left: index 13 is column 3 of row 1, at x = 10 + 3 * 127 =
        // 391 and y = 18 + 177 = 195.
        var faces = CardTable.Keys.Select(
            (key, index) =>
                CardLooks.View(10 + index % Columns * 127, 18 + index / Columns * 177, 116, CardTable.Get(key))
        );
        return [Ui.Canvas(nameof(Cards), 0, Ui.Block(View.Area, Night).Holding(faces))];
    }
}

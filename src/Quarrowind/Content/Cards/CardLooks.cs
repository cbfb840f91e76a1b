namespace Quarrowind.Content;

/// <summary>How a card is drawn.</summary>
public static class CardLooks
{
    /// <summary>A card's height over its width.</summary>
    public const float Aspect = 4f / 3;

    /// <summary>A card's rounded edge, in the units of a card 120 wide.</summary>
    public const string Outline =
        "M12 2h96a10 10 0 0 1 10 10v136a10 10 0 0 1-10 10h-96a10 10 0 0 1-10-10v-136a10 10 0 0 1 10-10z";

    // Both by CardType.
    public static readonly Sprite[] cardFrames = ByType("cards/frame-");
    public static readonly Sprite[] cardIcons = ByType("icons/");

    private static readonly Sprite Backing = new Drawing(
        "card backing",
        (0, 0, 120, 160),
        [new Shape(Outline, Colour.Hex(0x57505e))]
    );

    /// <summary>A card's face. Its own image is a grey backing, against which a faded face looks dimmed.</summary>
    public static CardDisplay View(float x, float y, float width, Card? card = null)
    {
        var unit = width / 120;
        Rect At(float left, float top, float across, float down) =>
            (left * unit, top * unit, across * unit, down * unit);

        var view = Ui.Image((x, y, width, width * Aspect), Backing).Solid().Object.Add(new CardDisplay());
        view.face = Ui.Box(
                At(0, 0, 120, 160),
                Ui.Image(At(10, 10, 100, 100), sprite: null).As(out view.cardEnemyPictureImage),
                Ui.Image(At(0, 0, 120, 160), cardFrames[0]).As(out view.cardFrameImage),
                Ui.Text(At(9, 107, 102, 22), "", Readable(16 * unit)).Tinted(Palette.Cream).As(out view.titleText),
                Ui.Text(At(10, 131, 100, 20), "", Readable(14 * unit)).As(out view.summaryText),
                Ui.Image(At(-5, -5, 38, 38), cardIcons[0]).As(out view.cardIconImage),
                Ui.Image(At(81, -9, 48, 48), "icons/crystal"),
                Ui.Caption(At(88, 1, 34, 28), "", 22 * unit).As(out view.cardCostText)
            )
            .Add(new UiGroup());
        // Narrow letters keep the words of a small card readable. A long name gives way to its short form rather
        // than shrink out of reach; the summary has no short form, and its narrow letters keep it whole.
        (view.titleText.Weight, view.summaryText.Weight) = (Weight.NarrowBold, Weight.NarrowSemiBold);
        view.titleText.SmallestSize = Ui.SmallestText;
        if (card is not null)
            view.init(card);
        return view.Holding(view.face);
    }

    private static float Readable(float size) => Math.Max(size, Ui.SmallestText);

    private static Sprite[] ByType(string prefix) =>
        [.. Enum.GetNames<CardType>().Select(type => Art.Get(prefix + type.ToLowerInvariant()))];
}

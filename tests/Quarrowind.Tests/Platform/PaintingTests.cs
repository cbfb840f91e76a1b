/*
 * Checks text layout and the drawing of sprites, masks and bars against a SketchScreen, which
 * returns what was drawn as a list of named areas. Text tests go through Layout, where a letter is
 * half the font size wide, so font size 20 gives 10 units a letter in a box of 100. Picture tests
 * add objects to the shared Rig and shoot its stage without ticking it. Their expected sizes and
 * positions can be worked out by hand from these measures.
 */
namespace Quarrowind.Tests.Platform;

public sealed class PaintingTests
{
    private readonly Rig rig = new();
    private readonly SketchScreen screen = new();

    /// <summary>
    /// "one two three" has 13 letters and spaces, so it breaks after ten. A tag inside a word is no
    /// place to break, so abcde moves down whole. At size 40 "one" takes 60, leaving too little for
    /// " four", which needs 50.
    /// </summary>
    [Theory]
    [InlineData("one two three four", "one two|three four")]
    [InlineData("one\r\n\ntwo\n", "one|two")]
    [InlineData("<color=lime>one two three</color> x", "one two|three x")]
    [InlineData("one two <b>ab</b>cde", "one two|abcde")]
    [InlineData("<size=40>one</size> four", "one|four")]
    [InlineData("1 < 2 <i></b>", "1 < 2 <i>")]
    public void TextWrapsBetweenWordsWhateverItsTags(string text, string lines)
    {
        var layout = Layout(text, height: 200);

        // Runs with the same height form a line. Blank lines have no runs and so don't appear, and
        // TrimEnd removes the space left at a break.
        var shown = layout.Runs.GroupBy(placed => placed.Origin.Y, placed => placed.Run.Text);
        Assert.Equal(lines, string.Join('|', shown.Select(line => string.Concat(line).TrimEnd())));
        Assert.Equal(1, layout.Scale);
    }

    [Fact]
    public void TagsNestAndRunsFollowOneAnother()
    {
        var runs = Layout("a<color=#00ff00ff>b<size=40>c</size>d</color>e", height: 200).Runs;

        // The text is 10 + 10 + 20 + 10 + 10 = 60 wide and centred in 100, so it starts at 20.
        // Closing a tag brings back the size and colour around it.
        Assert.Equal(
            [(20, false, 20), (20, true, 30), (40, true, 40), (20, true, 60), (20f, false, 70f)],
            runs.Select(placed => (placed.Run.Size, placed.Run.Colour == Colour.Green, placed.Origin.X))
        );
    }

    /// <summary>
    /// Thirteen characters need 130 at full size; at 0.75 they need 97.5 and fit. The single word
    /// of 19 would still need 114 at 0.6, so it is reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0.75f, false)]
    [InlineData("unpronounceableness", 0.6f, true)]
    public void TextShrinksToFitAndOwnsUpWhenItCannot(string text, float scale, bool overflows)
    {
        var layout = Layout(text, height: 20);
        Assert.Equal(scale, layout.Scale, 0.001f);
        Assert.Equal(overflows, layout.Overflows);
    }

    /// <summary>
    /// Eleven letters fit at about size 18, above the limit of 15. Sixteen would need 12.5, so the
    /// short form takes their place.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijk", "abcdefghijk")]
    [InlineData("abcdefghijklmnop", "short")]
    public void TextThatWouldShrinkBelowItsSmallestSizeGivesWayToItsShortForm(string text, string shown)
    {
        var label = Rig.Box("label", 0, 0, 100, 20)
            .Add(
                new Label(text)
                {
                    FontSize = 20,
                    ShortText = "short",
                    SmallestSize = 15,
                }
            );

        // Laid out twice, because the choice made the first time must not change the second
        // result.
        string[] laidOut =
        [
            .. Enumerable
                .Range(0, 2)
                .Select(_ => string.Concat(label.Layout(screen).Runs.Select(placed => placed.Run.Text))),
        ];

        Assert.Equal([shown, shown], laidOut);
    }

    [Fact]
    public void TheMapIsDrawnByLayerThenByOrderThenByAge()
    {
        var front = new SpriteView(Square("front")) { Order = int.MaxValue };
        // The hat is added first and has a low order of its own, so only its leader can place it
        // last. The extreme orders show that neither the layer nor the leader is worked out by
        // adding to Order, which would overflow.
        SpriteView[] views =
        [
            new(Square("hat")) { Leader = front, Order = 1 },
            front,
            new(Square("older")) { Order = int.MinValue },
            new(Square("younger")) { Order = int.MinValue },
            new(Square("ground")) { Layer = DrawLayer.Ground, Order = int.MaxValue },
        ];
        foreach (var view in views)
            rig.Add(new SceneObject("view").With(view));

        Assert.Equal(["ground", "older", "younger", "front", "hat"], screen.Shoot(rig.Stage).Select(d => d.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void OverlappingMasksCutTheirAreaOutOfASpriteExactly(float maskScale)
    {
        rig.Add(new SceneObject("figure").Scaled(4).With(new SpriteView(Square("figure")) { HiddenByMasks = true }));
        SceneObject Mask(float x, float y) =>
            rig.Add(new SceneObject("mask").At(x, y).Scaled(maskScale).With(new SpriteMask(Vector2.One)));
        Mask(0, 0);
        Mask(0.5f, 0.5f);
        // A hidden mask lies over the figure too, and must cut nothing.
        Mask(-1.5f, -1.5f).Hide();

        // The remaining pieces are summed in screen units and divided by the zoom squared to give
        // cells. Pieces that overlapped would make the sum too large.
        var cells =
            screen.Shoot(rig.Stage).Sum(d => d.Area.Width * d.Area.Height) / MathF.Pow(rig.Stage.Camera.Zoom, 2);

        // The figure covers 4 x 4 = 16 cells. Two masks of 1 cell share 0.5 x 0.5, so together
        // they remove 2 - 0.25 = 1.75.
        Assert.Equal(16 - 1.75f, cells, 0.001f);
        Assert.Null(screen.Clip);
    }

    /// <summary>
    /// A fill of 0.25 shows 25 of 100 units, and 1.5 is held at the full 100. Plain and pictured
    /// bars take the same rule.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 25)]
    [InlineData(1.5f, 100)]
    public void ABarShowsItsShareAndNeverMoreThanAll(float fill, float width)
    {
        rig.Canvas(
            Rig.Box("plain", 0, 0, 100, 10).With(new UiImage { Fill = fill }),
            Rig.Box("pictured", 0, 0, 100, 10).With(new UiImage(Square("bar")) { Fill = fill })
        );

        Assert.Equal([width, width], screen.Shoot(rig.Stage).Select(drawn => drawn.Area.Width));
    }

    /// <summary>
    /// One cell in size at scale 1 and without content, so only its name and area matter.
    /// </summary>
    private static Drawing Square(string name) =>
        new(name, Rect.Around(Vector2.Zero, new Vector2(Sprite.UnitsPerCell)), []);

    /// <summary>Lays the text out in a box that is ten letters wide.</summary>
    private TextLayout Layout(string text, float height) =>
        Rig.Box("label", 0, 0, 100, height).Add(new Label(text) { FontSize = 20 }).Layout(screen);
}

using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>What the pages and pop-ups of the main menu are made of.</summary>
internal static class BookParts
{
    // Where the writing on each page begins, and how wide it runs.
    public const float Left = 186;
    public const float Right = 682;
    public const float PageWidth = 412;

    private const float Spine = 640;
    private const float TurnSeconds = 0.32f;
    private const float BookmarkFontSize = 19;
    private const float ChoiceWidth = 200;
    private const float ChoiceGap = 16;

    /// <summary>Two facing pages, which a turning leaf uncovers. They start hidden.</summary>
    public static SceneObject Spread(string name, params IEnumerable<IPlaced> children)
    {
        var writing = Box(View.Area, children).Add(new UiGroup());
        var hinge = Box((Spine, 346, 0, 0), Image((-494, -328, 496, 656), "ui/leaf"));
        return Box(View.Area, writing, hinge).Named(name).With(new Entrance(TurnSeconds, Turn)).Hidden();

        void Turn(SceneObject _, float t)
        {
            hinge.Show(t < 1);
            hinge.LocalScale = new Vector2(-MathF.Cos(Ease.InOut(t) * MathF.PI), 1 + 0.06f * Ease.Hump(t));
            hinge.Children[0].Get<UiImage>().Alpha = 1 - Ease.Within(t, 0.75f, 1);
            writing.Alpha = Ease.Within(t, 0.1f, 0.7f);
        }
    }

    public static UiImage PageHeading(float page, string text) => Heading(page + 26, 52, PageWidth - 52, text);

    public static UiImage Divider(float page, float y) => Image((page + 56, y, 300, 20), "ui/divider");

    public static UiImage Inset(Rect area, params IEnumerable<IPlaced> children) =>
        Image(area, "ui/panel-inset").Holding(children);

    /// <summary>One of the four buttons along the foot of the book.</summary>
    public static Button Bookmark(int place, string text, Action clicked, string icon) =>
        Button(BookmarkArea(place), text, clicked, ButtonStyle.Wood, icon, BookmarkFontSize);

    public static Button HomeBookmark(MenuManager menu)
    {
        var home = BackButton(BookmarkArea(0), "Main Menu", menu.NavigateToMainMenu, "home");
        home.Caption().FontSize = BookmarkFontSize;
        return home;
    }

    /// <summary>A card's picture on a dark plate, which is as tall as the area and leaves room for a name.</summary>
    public static UiImage Portrait(Rect area, string? key, out UiImage picture) =>
        Tile(area, Palette.Panel)
            .Solid()
            .Holding(
                Image((5, 5, area.Width - 10, area.Width - 10), key is null ? null : CardPictures.For(key))
                    .As(out picture)
            );

    /// <summary>A portrait with a line of text under it.</summary>
    public static UiImage NamedPortrait(Rect area, string key, string name, float size) =>
        Portrait(area, key, out _).Holding(NameLine(area.Size, name, size));

    public static Label NameLine(Vector2 plate, string name, float size) =>
        Text((2, plate.X - 5, plate.X - 4, plate.Y - plate.X + 2), name, size).Tinted(Palette.Cream);

    /// <summary>A golden frame around an object of this size. It starts hidden.</summary>
    public static SceneObject Selection(Vector2 size) =>
        Image(Rect.Between(Vector2.Zero, size).Grown(5), "ui/selection").Hidden().Object;

    public static SceneObject Padlock(Rect area, params IEnumerable<IPlaced> children) =>
        Tile(area, Palette.Panel.WithAlpha(0.86f))
            .Holding([Icon(area.Width / 2 - 22, area.Height / 2 - 26, 44, "lock"), .. children])
            .Object;

    /// <summary>A card that is only there to be looked at.</summary>
    public static CardDisplay ShownCard(float x, float y, float width, string key = Kinds.Goblin)
    {
        var view = CardLooks.View(x, y, width, CardTable.Get(key));
        view.Object.Get<UiImage>().CatchesPointer = false;
        return view;
    }

    /// <summary>A line of text after an icon. The icon is shown and hidden with it.</summary>
    public static Label IconLine(Rect area, string icon, string text, float size)
    {
        var indent = area.Height + 4;
        return Text((area.X + indent, area.Y, area.Width - indent, area.Height), text, size, Align.Start)
            .Holding(Icon(-indent, 1, area.Height - 2, icon));
    }

    /// <summary>A word of advice on a dark panel. It starts hidden.</summary>
    public static SceneObject Advice(Rect area, string text, float size = 21) =>
        Panel(
                area,
                "ui/panel-dark",
                Text((14, 10, area.Width - 28, area.Height - 20), text, size).Tinted(Palette.Cream)
            )
            .Hidden()
            .Object;

    /// <summary>A pop-up with a picture, a message and a row of choices.</summary>
    public static SceneObject Dialog(string title, string icon, string message, params Button[] choices) =>
        Dialog(title, Icon(-44, -44, 88, icon), Text(default, message, 22), choices);

    /// <param name="picture">Placed about its own middle.</param>
    public static SceneObject Dialog(string title, IPlaced picture, Label message, params Button[] choices)
    {
        var width = Math.Max(600, choices.Length * (ChoiceWidth + ChoiceGap) + 64);
        var top = 72 + picture.Object.Size.Y;
        message.At(48, top).Object.Size = new Vector2(width - 96, 96);
        var middle = new Vector2(width / 2, 60 + picture.Object.Size.Y / 2);
        return Popup(
            title,
            width,
            top + 200,
            Box((middle.X, middle.Y, 0, 0), picture),
            message,
            Row(width / 2, top + 108, choices)
        );
    }

    /// <summary>Choices side by side, centred on a point.</summary>
    public static SceneObject Row(float middle, float y, params Button[] choices)
    {
        foreach (var (index, choice) in choices.Index())
            choice.At(index * (ChoiceWidth + ChoiceGap), 0);
        return Box((middle - (choices.Length * (ChoiceWidth + ChoiceGap) - ChoiceGap) / 2, y, 0, 0), choices);
    }

    public static Button Choice(
        string text,
        Action chosen,
        ButtonStyle style = ButtonStyle.Gold,
        string? icon = null
    ) => Button((0, 0, ChoiceWidth, 56), text, chosen, style, icon);

    public static Button Back(Action chosen, string text = "Back") => BackButton((0, 0, ChoiceWidth, 56), text, chosen);

    /// <summary>Something of this size before turning rays, as a dialog's picture.</summary>
    public static SceneObject Splendid(float width, float height, IPlaced thing) =>
        Box(
            (-width / 2, -height / 2, width, height),
            Rays(width / 2, height / 2, height * 1.6f).Tinted(Palette.Gold),
            thing
        );

    private static Rect BookmarkArea(int place) => ((place < 2 ? Left : Right) + place % 2 * 212, 648, 200, 54);
}

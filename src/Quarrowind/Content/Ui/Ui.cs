namespace Quarrowind.Content;

/// <summary>
/// The pieces from which screens are written as nested calls. An area is (x, y, width, height) in screen units, from
/// the top left corner of the parent.
/// </summary>
public static partial class Ui
{
    /// <summary>No text on the screen is drawn smaller than this, so that it reads at the window's smallest size.</summary>
    public const float SmallestText = 14;

    public static SceneObject Canvas(string name, int order, params IEnumerable<IPlaced> children) =>
        Box(View.Area, children).Named(name).With(new UiCanvas(order));

    /// <summary>An unseen object that groups others.</summary>
    public static SceneObject Box(Rect area, params IEnumerable<IPlaced> children) =>
        new SceneObject(nameof(Box)) { LocalPosition = area.Min, Size = area.Size }.Holding(children);

    public static UiImage Image(Rect area, Sprite? sprite) => Box(area).Add(new UiImage(sprite));

    public static UiImage Image(Rect area, string picture) => Image(area, Art.Get(picture)).Named(picture);

    /// <summary>A picture fitted into the area without being stretched.</summary>
    public static UiImage Fitted(Rect area, Sprite? sprite) =>
        Box(area).Add(new UiImage(sprite) { KeepsAspect = true });

    public static UiImage Icon(float x, float y, float size, string name) => Image((x, y, size, size), "icons/" + name);

    public static UiImage Block(Rect area, Colour colour) => Box(area).Add(new UiImage { Colour = colour });

    /// <summary>A picture that stops the pointer, with things on it.</summary>
    public static UiImage Panel(Rect area, string picture, params IEnumerable<IPlaced> children) =>
        Image(area, picture).Solid().Holding(children);

    /// <summary>Text for parchment.</summary>
    public static Label Text(Rect area, string text, float size = 20, Align align = Align.Centre) =>
        Box(area)
            .Add(
                new Label(text)
                {
                    FontSize = size,
                    Horizontal = align,
                    Colour = Palette.Ink,
                }
            );

    /// <summary>Outlined text for dark panels and pictures.</summary>
    public static Label Caption(Rect area, string text, float size = 20, Align align = Align.Centre)
    {
        var label = Text(area, text, size, align).Tinted(Palette.Cream);
        (label.Weight, label.Outline) = (Weight.ExtraBold, Palette.Ink);
        return label;
    }

    /// <summary>A title on a red ribbon, 56 tall.</summary>
    public static UiImage Heading(float x, float y, float width, string text) =>
        Image((x, y, width, 56), "ui/ribbon").Holding(Caption((40, 4, width - 80, 38), text, 26));

    /// <summary>A full-screen veil that keeps the pointer from what lies behind it. It starts hidden.</summary>
    public static SceneObject Blocker(float darkness = 0.6f) =>
        Block(View.Area, Palette.Ink.WithAlpha(darkness)).Solid().Named(nameof(Blocker)).Hidden().Object;

    /// <summary>A titled parchment in the middle of the screen that springs up when shown. It starts hidden.</summary>
    public static SceneObject Popup(string title, float width, float height, params IEnumerable<IPlaced> children)
    {
        var ribbon = Math.Min(width - 40, 150 + title.Length * 16);
        return Panel(Rect.Around(View.Size / 2, new Vector2(width, height)), "ui/panel-parchment", children)
            .Holding(Heading((width - ribbon) / 2, -16, ribbon, title))
            .With(new Entrance(0.18f, (popup, t) => popup.Scaled(float.Lerp(0.85f, 1, Ease.Overshoot(t)))))
            .Named(title)
            .Hidden()
            .Object;
    }

    public static BarScript Bar(Rect area, Colour colour, float fill = 1)
    {
        var content = Image((3, 3, area.Width - 6, area.Height - 6), "ui/bar-fill").Tinted(colour);
        content.Fill = fill;
        return Image(area, "ui/bar-track").Holding(content).Object.Add(new BarScript(content));
    }

    public static Slider Slider(Rect area)
    {
        var middle = area.Height / 2;
        var fill = Image((16, middle - 7, area.Width - 32, 14), "ui/bar-fill").Tinted(Palette.DeepCrystal);
        var knob = Image((0, middle - 16, 32, 32), "ui/slider-knob");
        return Block(area, Colour.Clear)
            .Solid()
            .Holding(Image((13, middle - 10, area.Width - 26, 20), "ui/bar-track"), fill, knob)
            .Object.Add(new Slider(fill, knob.Object));
    }

    public static ScrollView Scroll(Rect area, float contentHeight, params IEnumerable<IPlaced> children)
    {
        var content = Box((0, 0, area.Width, contentHeight), children);
        return Block(area, Colour.Clear).Solid().Holding(content).Object.Add(new ScrollView(content));
    }

    /// <summary>A nodding arrow with its tip on a point. It points down, or is turned clockwise from there.</summary>
    public static SceneObject Pointer(float x, float y, float degrees = 0)
    {
        var nod = new Clip(0.8f, (arrow, t) => arrow.Object.At(-24, -56 - 10 * Ease.Hump(t))) { Loops = true };
        var tip = Box((x, y, 0, 0), Image((-24, -56, 48, 56), "ui/pointer").Playing(nod)).Named(nameof(Pointer));
        tip.Rotation = degrees;
        return tip;
    }

    /// <summary>White rays that turn slowly about a point, to be tinted and put behind something splendid.</summary>
    public static UiImage Rays(float x, float y, float size) =>
        Image(Rect.Around(new Vector2(x, y), new Vector2(size)), "ui/rays")
            .Playing(new Clip(40, (rays, t) => rays.Object.Rotation = 360 * t) { Loops = true });

    /// <summary>A looping flip book, fitted into the area.</summary>
    public static UiImage Animated(Rect area, Sprite[] frames, float seconds)
    {
        var image = Fitted(area, frames[0]);
        return image.Playing(new Clip(seconds, (_, t) => image.Sprite = Clip.FrameAt(frames, t)) { Loops = true });
    }

    /// <summary>Plays a clip on the object, whether or not the game is paused.</summary>
    public static T Playing<T>(this T placed, Clip clip)
        where T : IPlaced => placed.With(new AnimationMachine(new AnimationGraph(clip)) { IgnoresTimeScale = true });

    public static T Tinted<T>(this T graphic, Colour colour)
        where T : UiGraphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Makes the graphic stop the pointer.</summary>
    public static T Solid<T>(this T graphic)
        where T : UiGraphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    public static Label FromTop(this Label label)
    {
        label.Vertical = Align.Start;
        return label;
    }
}

/*
 * Builds buttons by nesting the pieces of Ui and setting two delegates on the result: Look, which
 * redraws the button for its state, and Feedback, which plays its sound. Button lays out plate,
 * sheen, label and icon, passes the plate to Clickable, then replaces the swelling Look set there
 * with one that swaps pictures. BackButton goes through Button in turn and replaces the sound.
 */
namespace Quarrowind.Content;

/// <summary>
/// The member's name in lower case becomes part of a picture's name: Gold draws ui/button-gold and
/// ui/button-gold-pressed, so renaming a member changes the pictures looked up.
/// </summary>
public enum ButtonStyle
{
    Blue,

    /// <summary>The one thing on a screen that the player most likely wants.</summary>
    Gold,
    Red,
    Wood,
}

public static partial class Ui
{
    /// <summary>
    /// The content is laid out this much shorter than the plate, and moves down by as much when
    /// pressed.
    /// </summary>
    private const float Lip = 4;

    private static readonly Sprite Sheen = new Drawing(
        "sheen",
        (0, 0, 32, 32),
        [
            new Shape(
                "M11 0h10a11 11 0 0 1 11 11v10a11 11 0 0 1-11 11h-10a11 11 0 0 1-11-11v-10a11 11 0 0 1 11-11z",
                Colour.White
            ),
        ]
    )
    {
        Slices = new Borders(12, 12, 12, 12),
    };

    /// <summary>A button with a text, an icon or both. The object is named after the text, or else the icon.</summary>
    public static Button Button(
        Rect area,
        string text,
        Action? clicked,
        ButtonStyle style = ButtonStyle.Blue,
        string? icon = null,
        float size = 21
    )
    {
        var (width, height) = (area.Width, area.Height - Lip);
        var iconSize = Math.Min(height - 12, 40);
        var indent = icon is null ? 10 : iconSize + 14;
        // An icon on a 60 by 60 button gives an indent of 54, and 60 - 54 - 10 would be negative,
        // hence the floor of 0.
        var label = Caption((indent, 2, Math.Max(0, width - indent - 10), height - 2), text, size);
        var content = Box((0, 0, width, height), label).Add(new UiGroup());
        if (icon is not null)
            content.Holding(
                Icon(text == "" ? (width - iconSize) / 2 : 12, (height - iconSize) / 2 + 1, iconSize, icon)
            );

        var picture = "ui/button-" + style.ToString().ToLowerInvariant();
        var sheen = Image((3, 3, width - 6, height - 4), Sheen).Tinted(Colour.White.WithAlpha(0.2f)).Hidden();
        var body = Panel(area, picture, sheen, content).With(new UiGroup().As(out var group));
        var button = Clickable(body, clicked).Named(text == "" ? icon ?? "" : text);
        button.Look = _ =>
        {
            var state = button.State;
            // A disabled gold button goes back to cream text, since its plate is then the one that
            // all styles share.
            var inked = style == ButtonStyle.Gold && state != ButtonState.Disabled;
            body.Sprite = Art.Get(
                state switch
                {
                    ButtonState.Disabled => "ui/button-disabled",
                    ButtonState.Pressed => picture + "-pressed",
                    _ => picture,
                }
            );
            (label.Colour, label.Outline) = inked ? (Palette.Ink, Colour.Clear) : (Palette.Cream, Palette.Ink);
            // This fades only the label and the icon; the group on the plate, set next, covers the
            // whole button.
            content.At(0, state == ButtonState.Pressed ? Lip : 0).Alpha = state == ButtonState.Disabled ? 0.6f : 1;
            group.Alpha = state == ButtonState.Pressed ? 1 : button.RestingAlpha;
            sheen.Show(state == ButtonState.Hovered);
        };
        return button;
    }

    /// <summary>A button that closes something, and sounds like it.</summary>
    public static Button BackButton(Rect area, string text, Action clicked, string? icon = null)
    {
        var button = Button(area, text, clicked, ButtonStyle.Wood, icon);
        button.Feedback = () => SoundManager.Find()?.PlayTheBackBtnSound();
        return button;
    }

    /// <summary>Makes any object a button, which swells under the pointer. Some graphic in it must be solid.</summary>
    public static Button Clickable(IPlaced placed, Action? clicked)
    {
        // Read once, so scale the object before making it a button: Look sets the scale from this
        // value and would undo a later change.
        var rest = placed.Object.LocalScale.X;
        var button = placed.Object.Add(new Button(clicked));
        button.Feedback = () => SoundManager.Find()?.PlayBtnClickSound();
        button.Look = _ =>
            button.Scaled(
                button.State switch
                {
                    ButtonState.Hovered => rest * 1.04f,
                    ButtonState.Pressed => rest * 0.97f,
                    _ => rest,
                }
            );
        return button;
    }

    public static Button Disabled(this Button button)
    {
        button.Interactable = false;
        return button;
    }

    /// <summary>The label of a button or a heading.</summary>
    public static Label Caption(this IPlaced placed) => placed.Object.FindBelow<Label>()!;
}

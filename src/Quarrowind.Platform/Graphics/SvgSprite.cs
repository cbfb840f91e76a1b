/*
 * Wraps a parsed SVG tree as a sprite and reads its layout from the view box and data attributes.
 * Parse builds the sprite for the whole document, whose constructor makes one more for each
 * top-level group with an id. They all share one tree and take bounds, anchor and slices from its
 * root, so parts drawn at the same placement line up as in the document.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quarrowind.Platform;

/// <summary>An SVG document, or one of its top-level groups. Its view box fills <see cref="Sprite.Bounds"/>.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly XElement root;
    /// <summary>
    /// What this sprite draws: the root itself for a whole document, or one group under it. Id and
    /// the data methods read from here, not from the root.
    /// </summary>
    private readonly XElement element;

    private SvgSprite(string name, XElement root, XElement element)
        : base(name, AnchoredViewBox(root))
    {
        this.root = root;
        this.element = element;
        Anchor = AnchorOf(root);
        // Only the whole document looks for parts. A part has none, which ends the recursion
        // through MakePart.
        Parts = element == root ? [.. root.Elements().Where(IsPart).Select(MakePart)] : [];
        // Anything but exactly four numbers leaves the borders at zero.
        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
            Slices = new Borders(left, top, right, bottom);
    }

    /// <summary>The anchor in the document's own coordinates.</summary>
    public Vector2 Anchor { get; }

    /// <summary>The top-level groups that have an id, in drawing order.</summary>
    public IReadOnlyList<SvgSprite> Parts { get; }

    public string Id => (string?)element.Attribute("id") ?? "";

    /// <summary>A complete document that draws just this sprite.</summary>
    public string Markup =>
        (
            element == root ? root : new XElement(root.Name, root.Attributes(), root.Elements().Where(IsDefs), element)
        ).ToString(SaveOptions.DisableFormatting);

    public static SvgSprite Parse(string name, string markup)
    {
        var root = XElement.Parse(markup);
        return new SvgSprite(name, root, root);
    }

    /// <summary>
    /// Of groups with the same id, the first in drawing order wins.
    /// </summary>
    public SvgSprite Part(string id) =>
        Parts.FirstOrDefault(part => part.Id == id) ?? throw new KeyNotFoundException($"{Name} has no group {id}.");

    /// <summary>The text of a data attribute: "plan" reads data-plan.</summary>
    public string? Data(string key) => (string?)element.Attribute("data-" + key);

    /// <summary>
    /// Empty when the attribute is missing.
    /// </summary>
    public float[] DataNumbers(string key) => Numbers(element, "data-" + key);

    /// <summary>A point given by a data attribute, measured from the anchor.</summary>
    public Vector2 DataPoint(string key) =>
        DataNumbers(key) is [var x, var y, ..]
            ? new Vector2(x, y) - Anchor
            : throw new KeyNotFoundException($"{Name} has no point data-{key}.");

    /// <summary>
    /// IsPart has already made sure that the id exists.
    /// </summary>
    private SvgSprite MakePart(XElement group) => new($"{Name}#{group.Attribute("id")!.Value}", root, group);

    private static bool IsPart(XElement child) => child.Name.LocalName == "g" && child.Attribute("id") is not null;

    /// <summary>
    /// Definitions go along into a part's markup, so that references to them by id still resolve
    /// there.
    /// </summary>
    private static bool IsDefs(XElement child) => child.Name.LocalName == "defs";

    private static Rect ViewBox(XElement root) =>
        Numbers(root, "viewBox") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new FormatException("A picture needs a viewBox.");

    /// <summary>
    /// Without exactly two numbers the anchor is the middle of the view box.
    /// </summary>
    private static Vector2 AnchorOf(XElement root) =>
        Numbers(root, "data-anchor") is [var x, var y] ? new Vector2(x, y) : ViewBox(root).Centre;

    /// <summary>
    /// Shifts the view box so that the anchor becomes the origin: a box of 0 0 100 80 without an
    /// anchor runs from (-50, -40) to (50, 40).
    /// </summary>
    private static Rect AnchoredViewBox(XElement root) =>
        Rect.Between(ViewBox(root).Min - AnchorOf(root), ViewBox(root).Max - AnchorOf(root));

    /// <summary>
    /// Numbers are parted by spaces and use a decimal point whatever the system's culture; text
    /// that is no number throws.
    /// </summary>
    private static float[] Numbers(XElement owner, string attribute) =>
        [
            .. ((string?)owner.Attribute(attribute) ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}

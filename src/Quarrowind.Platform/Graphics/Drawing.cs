namespace Quarrowind.Platform;

/// <summary>A picture composed in code from shapes and other pictures: a posed figure, a card's face, the ground.</summary>
/// <param name="underlay">How many of the first marks lie beneath its subject, like a shadow on the ground.</param>
public sealed class Drawing(string name, Rect bounds, IReadOnlyList<Mark> marks, int underlay = 0)
    : Sprite(name, bounds)
{
    /// <summary>Back to front.</summary>
    public IReadOnlyList<Mark> Marks { get; } = marks;

    /// <summary>The marks beneath the subject and the subject itself, each over the same bounds; none without an underlay.</summary>
    public (Drawing Beneath, Drawing Subject)? Layers =>
        underlay <= 0 || underlay >= Marks.Count
            ? null
            : field ??= (
                new Drawing($"{Name} beneath", Bounds, [.. Marks.Take(underlay)]) { Slices = Slices },
                new Drawing($"{Name} subject", Bounds, [.. Marks.Skip(underlay)]) { Slices = Slices }
            );
}

/// <summary>One step of a <see cref="Drawing"/>. Outlines are SVG path data in the drawing's units.</summary>
public abstract record Mark;

/// <summary>A shape filled by the even-odd rule, then stroked with round joins and caps.</summary>
public sealed record Shape(string Outline, Colour Fill, Colour Stroke = default, float StrokeWidth = 0) : Mark;

/// <summary>Another picture; the placement maps its units, measured from its anchor, into the drawing's.</summary>
public sealed record Stamp(Sprite Sprite, Matrix3x2 Placement, float Opacity = 1) : Mark;

/// <summary>Marks that show only inside an outline.</summary>
public sealed record Cutout(string Outline, IReadOnlyList<Mark> Marks) : Mark;

/// <summary>Marks that take away what lies beneath them, as far as they cover it, instead of painting.</summary>
public sealed record Knockout(IReadOnlyList<Mark> Marks) : Mark;

namespace Quarrowind.Content;

/// <summary>What a figure wears to show its side.</summary>
public enum Dress
{
    Plain,

    /// <summary>Carries the pennant and stands in a ring.</summary>
    Ally,

    /// <summary>Carries the pennant and casts no shadow.</summary>
    Tower,
}

namespace Quarrowind.Platform;

/// <summary>Something drawn in the rectangle of an interface object.</summary>
public abstract class UiGraphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether the rectangle stops the pointer, however clear it is drawn.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Paint(IScreen screen, Matrix3x2 placement, float opacity);
}

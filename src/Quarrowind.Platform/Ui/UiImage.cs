namespace Quarrowind.Platform;

public enum FillDirection
{
    Rightwards,
    Downwards,
}

/// <summary>A sprite stretched over the object's rectangle; without a sprite, a block of colour.</summary>
public sealed class UiImage(Sprite? sprite = null) : UiGraphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    internal override void Paint(IScreen screen, Matrix3x2 placement, float opacity)
    {
        var tint = Colour.Faded(opacity);
        if (tint.A <= 0 || Fill <= 0)
            return;
        var size = Object.Size;
        var share = FillDirection == FillDirection.Rightwards ? new Vector2(Fill, 1) : new Vector2(1, Fill);
        var filled = Rect.Between(Vector2.Zero, size * Vector2.Min(share, Vector2.One)).Transformed(placement);
        if (Sprite is null)
        {
            screen.Fill(filled, tint);
            return;
        }

        if (KeepsAspect)
        {
            var fits = size / Sprite.Bounds.Size;
            size = Sprite.Bounds.Size * Math.Min(fits.X, fits.Y);
            placement = Matrix3x2.CreateTranslation((Object.Size - size) / 2) * placement;
        }
        var clip = screen.Clip;
        if (Fill < 1)
            screen.Clip = clip?.Intersection(filled) ?? filled;
        screen.DrawSprite(Sprite, size, placement, tint);
        if (Fill < 1)
            screen.Clip = clip;
    }
}

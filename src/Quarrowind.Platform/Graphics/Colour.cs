/*
 * Builds, blends and tints colours channel by channel. Each operation returns a new value and none
 * clamps, so a result can leave the range from 0 to 1.
 */
namespace Quarrowind.Platform;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Yellow = new(1, 0.92f, 0.016f);

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    /// <summary>
    /// Alpha is blended apart from the other channels, so halfway from White to Clear is grey at
    /// half opacity, not white.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>
    /// Tints a by b: White changes nothing, and a channel at 0 removes that channel.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scales the present alpha where WithAlpha replaces it: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Colour Faded(float opacity) => this with { A = A * opacity };
}

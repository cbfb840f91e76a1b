using SDL;

namespace Quarrowind.Desktop.Rendering;

/// <summary>Rounding to whole pixels, and the platform's shapes in SDL's terms.</summary>
internal static class Pixel
{
    // Just over a half: layouts are full of exact halves, which rounding errors would send now up, now down.
    private static readonly Vector2 Half = new(0.501f);

    public static Vector2 Snap(Vector2 point) => Vector2.Round(point + Half, MidpointRounding.ToNegativeInfinity);

    /// <summary>Rounds each edge, so that areas which touch still do.</summary>
    public static Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    public static SDL_FPoint ToSdl(this Vector2 point) => new() { x = point.X, y = point.Y };

    public static SDL_FRect ToSdl(this Rect area) =>
        new()
        {
            x = area.X,
            y = area.Y,
            w = area.Width,
            h = area.Height,
        };

    public static SDL_Rect ToWholeSdl(this Rect area) =>
        new()
        {
            x = (int)area.X,
            y = (int)area.Y,
            w = Math.Max(0, (int)area.Width),
            h = Math.Max(0, (int)area.Height),
        };
}

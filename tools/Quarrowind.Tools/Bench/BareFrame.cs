/*
 * Draws a frame through SDL alone, as the floor against which `BenchCommand` sets the game's own
 * frame. The constructor makes both textures and fixes the sprites' places, so `Draw` does nothing
 * but copy and present.
 */
using Quarrowind.Desktop;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Tools;

/// <summary>The least that such a frame can cost: bare SDL calls drawing one full-screen picture and 500 sprites.</summary>
public sealed unsafe class BareFrame
{
    private const int SpriteCount = 500;
    private const int SpriteSide = 72;

    /// <summary>
    /// Borrowed from the screen, which must outlive this object.
    /// </summary>
    private readonly SDL_Renderer* renderer;
    private readonly SDL_Texture* picture;
    private readonly SDL_Texture* sprite;
    private readonly SDL_FRect[] places;

    /// <summary>The textures go with the screen.</summary>
    public BareFrame(OffscreenScreen screen)
    {
        renderer = screen.Renderer;
        picture = Make(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (int)View.Width, (int)View.Height, _ => 1);
        sprite = Make(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SpriteSide, SpriteSide, DiscOpacity);
        // A fixed seed gives the same places in each run, so that figures can be compared.
        var random = new Random(1);
        places =
        [
            .. Enumerable
                .Range(0, SpriteCount)
                .Select(_ => new SDL_FRect
                {
                    x = random.Next((int)View.Width - SpriteSide),
                    y = random.Next((int)View.Height - SpriteSide),
                    w = SpriteSide,
                    h = SpriteSide,
                }),
        ];
    }

    public void Draw()
    {
        SDL_RenderTexture(renderer, picture, null, null);
        foreach (var place in places)
            SDL_RenderTexture(renderer, sprite, null, &place);
        SDL_RenderPresent(renderer);
    }

    /// <summary>
    /// Full inside and fading over the last pixel: at 35.5 from the centre it gives 36 - 35.5 =
    /// 0.5.
    /// </summary>
    private static float DiscOpacity(Vector2 pixel) =>
        Math.Clamp(SpriteSide / 2f - Vector2.Distance(pixel, new Vector2(SpriteSide / 2f)), 0, 1);

    // Streaming, like the game's own textures on this renderer.
    private SDL_Texture* Make(SDL_PixelFormat format, int width, int height, Func<Vector2, float> opacity)
    {
        var pixels = new uint[width * height];
        // Opacity fills the top byte and the index the colour: with a width of 72, pixel 75 lies
        // at (3, 1).
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (uint)(255 * opacity(new Vector2(i % width, i / width))) << 24 | (uint)i;
        var texture = SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
        // Pinned so that the collector cannot move the array while SDL reads it.
        fixed (uint* first = pixels)
            SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
        return texture;
    }
}

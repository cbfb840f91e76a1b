using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Rendering;

/// <summary>
/// Tints for the software renderer, which draws a tinted texture ten times slower than a plain one. The pixels are
/// multiplied into a spare texture, and that is drawn plain.
/// </summary>
internal sealed unsafe class Dyer(SDL_Renderer* renderer)
{
    private const int LargestSide = 400;

    /// <summary>It goes with the renderer.</summary>
    private readonly SDL_Texture* vat = SdlException.ThrowIfNull(
        SDL_CreateTexture(
            renderer,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING,
            LargestSide,
            LargestSide
        ),
        "No texture could be made"
    );

    public static bool Takes(Vector2 size) => size.X >= Vector<uint>.Count && Math.Max(size.X, size.Y) <= LargestSide;

    /// <summary>Draws a streaming texture pixel for pixel.</summary>
    public void Draw(SDL_Texture* texture, SDL_FRect target, Colour tint)
    {
        nint plain,
            dyed;
        int plainPitch,
            dyedPitch;
        // With this renderer a lock shows the texture's own pixels, and first draws what is still waiting for them.
        SDL_LockTexture(texture, null, &plain, &plainPitch);
        SDL_LockTexture(vat, null, &dyed, &dyedPitch);
        var factors = Vector.AsVectorUInt16(
            new Vector<ulong>(Factor(tint.B) | Factor(tint.G) << 16 | Factor(tint.R) << 32 | Factor(tint.A) << 48)
        );
        for (var y = 0; y < texture->h; y++)
            Multiply((byte*)plain + y * plainPitch, (byte*)dyed + y * dyedPitch, texture->w * sizeof(uint), factors);
        SDL_UnlockTexture(vat);
        SDL_UnlockTexture(texture);

        var source = target with { x = 0, y = 0 };
        SDL_RenderTexture(renderer, vat, &source, &target);
    }

    private static ulong Factor(float channel) => (ulong)MathF.Round(Math.Clamp(channel, 0, 1) * 256);

    // The last step overlaps the one before it, so that no odd pixels are left over.
    private static void Multiply(byte* from, byte* to, int length, Vector<ushort> factors)
    {
        for (var step = 0; step < length; step += Vector<byte>.Count)
        {
            var at = Math.Min(step, length - Vector<byte>.Count);
            Vector.Widen(Vector.Load(from + at), out var low, out var high);
            Vector.Narrow(low * factors >> 8, high * factors >> 8).Store(to + at);
        }
    }
}

using Quarrowind.Desktop.Painting;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Rendering;

/// <summary>A raster in the renderer's keeping, drawn by the cheapest call that its placement allows.</summary>
internal sealed unsafe class Texture : IDisposable
{
    /// <summary>How far from exact, in pixels, a placement may be and still count as upright or unstretched.</summary>
    private const float Tolerance = 0.25f;

    private readonly SDL_Renderer* renderer;
    private readonly Dyer? dyer;
    private readonly SDL_Texture* handle;
    private readonly Rect area;
    private readonly bool isOpaque;
    private Colour tint = Colour.White;

    /// <param name="dyer">Only the software renderer has one.</param>
    public Texture(SDL_Renderer* renderer, Dyer? dyer, Raster raster)
    {
        this.renderer = renderer;
        this.dyer = dyer;
        area = new Rect(raster.Corner.X, raster.Corner.Y, raster.Width, raster.Height);
        isOpaque = raster.IsOpaque;
        var format = isOpaque ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        handle = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, format, Access, raster.Width, raster.Height),
            "No texture could be made"
        );
        SDL_UpdateTexture(handle, null, raster.Pixels, raster.Pitch);
    }

    public long Bytes => (long)area.Width * (long)area.Height * sizeof(uint);

    /// <summary>The placement maps the pixels of the painted picture to those of the screen.</summary>
    public void Draw(Matrix3x2 placement, Colour newTint)
    {
        var corner = Vector2.Transform(area.Min, placement);
        var across = new Vector2(placement.M11, placement.M12) * area.Width;
        var down = new Vector2(placement.M21, placement.M22) * area.Height;
        if (Math.Min(across.Length(), down.Length()) < Tolerance)
            return;

        var upright = across.X > 0 && down.Y > 0 && Math.Abs(across.Y) + Math.Abs(down.X) < Tolerance;
        Tint(newTint, blend: !(isOpaque && upright && newTint.A >= 1));
        if (upright)
            DrawUpright(corner, new Vector2(across.X, down.Y));
        else if (Math.Abs(Vector2.Dot(Vector2.Normalize(across), down)) < Tolerance)
            DrawTurned(corner, across, down);
        else
            DrawSkewed(corner, across, down);
    }

    /// <summary>Whether nothing of these pixels of the screen would show through it.</summary>
    public bool Covers(Rect pixels, Matrix3x2 placement) =>
        isOpaque && placement is { M12: 0, M21: 0 } && area.Transformed(placement).Intersection(pixels) == pixels;

    public void Dispose() => SDL_DestroyTexture(handle);

    // The software renderer packs a static texture, and loses its pixels once it is stretched across a clip's edge.
    private SDL_TextureAccess Access =>
        dyer is null ? SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC : SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING;

    private void Tint(Colour newTint, bool blend)
    {
        if (isOpaque)
            SDL_SetTextureBlendMode(
                handle,
                blend ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE
            );
        if (newTint == tint)
            return;
        tint = newTint;
        SDL_SetTextureColorModFloat(handle, tint.R, tint.G, tint.B);
        SDL_SetTextureAlphaModFloat(handle, Math.Min(tint.A, 1));
    }

    private void DrawUpright(Vector2 corner, Vector2 size)
    {
        var unstretched = Vector2.Distance(size, area.Size) < Tolerance;
        var target = (
            unstretched
                ? Rect.Between(Pixel.Snap(corner), Pixel.Snap(corner) + area.Size)
                : Rect.Between(corner, corner + size)
        ).ToSdl();
        if (unstretched && tint != Colour.White && dyer is not null && Dyer.Takes(area.Size))
            dyer.Draw(handle, target, tint);
        else
            SDL_RenderTexture(renderer, handle, null, &target);
    }

    // The software renderer filters a turned texture, but not a skewed one.
    private void DrawTurned(Vector2 corner, Vector2 across, Vector2 down)
    {
        var target = Rect.Around(corner + (across + down) / 2, new Vector2(across.Length(), down.Length())).ToSdl();
        var degrees = double.RadiansToDegrees(Math.Atan2(across.Y, across.X));
        var flip = across.X * down.Y < across.Y * down.X ? SDL_FlipMode.SDL_FLIP_VERTICAL : SDL_FlipMode.SDL_FLIP_NONE;
        SDL_RenderTextureRotated(renderer, handle, null, &target, degrees, null, flip);
    }

    private void DrawSkewed(Vector2 corner, Vector2 across, Vector2 down)
    {
        var points = stackalloc SDL_FPoint[] { corner.ToSdl(), (corner + across).ToSdl(), (corner + down).ToSdl() };
        SDL_RenderTextureAffine(renderer, handle, null, points, points + 1, points + 2);
    }
}

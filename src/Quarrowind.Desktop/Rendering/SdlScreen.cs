/*
 * Draws sprites, text and filled areas given in view units, scaling them into a letterboxed
 * viewport. A frame runs from BeginFrame, which fits the viewport and sets the cache budgets,
 * through the drawing calls to EndFrame, which presents it. Sprites and text are turned into
 * recipes, whose textures come from two caches and are placed by the private Draw. Textures are
 * painted for paintedScale but placed with the present Scale, and the two differ while a window is
 * being resized.
 */
using Quarrowind.Desktop.Painting;
using SDL;
using static SDL.SDL3;

namespace Quarrowind.Desktop.Rendering;

/// <summary>Draws through an SDL renderer, from textures painted at the size in pixels at which they are shown.</summary>
public sealed unsafe class SdlScreen : IScreen, IDisposable
{
    /// <summary>While a window is being resized, the old textures are stretched until it has rested this long.</summary>
    private const int FramesToSettle = 12;

    private const float LargestUnrefinedGrowth = 1.15f;
    private const float LargestRefinement = 8;
    private const int LargestRefinedSide = 2048;
    private const int AssumedLargestTexture = 8192;

    private const long SpriteBudgetInScreens = 20;
    private const long LeastSpriteBudget = 48 << 20;
    private const long MostSpriteBudget = 512 << 20;
    private const long SpriteBytesPerTextByte = 8;

    private readonly SDL_Renderer* renderer;
    private readonly TextureCache<SpriteRecipe> sprites;
    private readonly TextureCache<TextRecipe> texts;
    private readonly Lettering lettering = new();
    /// <summary>
    /// Leaves room for the rim on both sides and for padding the width to the blend stride: a limit
    /// of 8192 allows 8182 painted pixels.
    /// </summary>
    private readonly float largestSide;
    /// <summary>
    /// The scale that cached textures are painted for. It follows Scale only when Fit lets the old
    /// textures go.
    /// </summary>
    private float paintedScale;
    private int framesAtRest;

    /// <summary>Clearing waits for the first thing drawn, since that mostly hides the last frame anyway.</summary>
    private bool needsClearing;

    /// <summary>Takes over the renderer.</summary>
    internal SdlScreen(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        var dyer = SDL_GetRendererName(renderer) == "software" ? new Dyer(renderer) : null;
        sprites = new TextureCache<SpriteRecipe>(renderer, dyer);
        texts = new TextureCache<TextRecipe>(renderer, dyer);
        var limit = SDL_GetNumberProperty(
            SDL_GetRendererProperties(renderer),
            SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER,
            0
        );
        largestSide = (limit > 0 ? limit : AssumedLargestTexture) - 2 * Raster.Rim - Raster.BlendStride;
    }

    public Letterbox Letterbox { get; private set; }

    /// <summary>The memory that the cached textures take.</summary>
    public long TextureBytes => sprites.Bytes + texts.Bytes;

    /// <summary>
    /// In view units, null meaning the whole view. The pixels are worked out with the scale at the
    /// time of setting, so BeginFrame lifts the clip once the scale may have changed.
    /// </summary>
    public Rect? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var pixels = ToPixels(value ?? View.Area).ToWholeSdl();
            SDL_SetRenderClipRect(renderer, value is null ? null : &pixels);
        }
    }

    private float Scale => Letterbox.PixelsPerUnit;

    /// <summary>Fits the picture to the renderer's present size and clears it to black.</summary>
    public void BeginFrame()
    {
        int width,
            height;
        SDL_GetRenderOutputSize(renderer, &width, &height);
        Fit(Letterbox.Within(new Vector2(width, height)));

        var screenBytes = (long)(Letterbox.Area.Width * Letterbox.Area.Height) * sizeof(uint);
        // A picture of 1920 by 1080 takes 8,294,400 bytes, which gives sprites 165,888,000, within
        // both limits, and text another eighth of that.
        var budget = Math.Clamp(screenBytes * SpriteBudgetInScreens, LeastSpriteBudget, MostSpriteBudget);
        sprites.BeginFrame(budget);
        texts.BeginFrame(budget / SpriteBytesPerTextByte);

        Clip = null;
        needsClearing = true;
        // Nothing drawn inside the viewport can hide the last frame in the bars around it, so with
        // bars the clearing cannot wait.
        if (Letterbox.Area.Size != new Vector2(width, height))
            ClearOnce();
    }

    public void EndFrame()
    {
        // Clears a frame in which nothing was drawn, which would otherwise show old content.
        ClearOnce();
        SDL_RenderPresent(renderer);
    }

    /// <summary>Lets every texture go; each is painted again when it is next drawn.</summary>
    public void ForgetTextures()
    {
        sprites.Clear();
        texts.Clear();
    }

    public float Measure(string text, float size, Weight weight) => lettering.Measure(text, size, weight);

    public void Fill(Rect area, Colour colour)
    {
        if (area.IsEmpty || colour.A <= 0)
            return;
        ClearOnce();
        var pixels = ToPixels(area);
        // Keeps at least one pixel each way. A line from 10 to 10.2 at scale 2 has both edges
        // snapped to 20 and would vanish.
        var target = Rect.Between(pixels.Min, Vector2.Max(pixels.Max, pixels.Min + Vector2.One)).ToSdl();
        SDL_SetRenderDrawBlendMode(
            renderer,
            colour.A < 1 ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_NONE
        );
        SDL_SetRenderDrawColorFloat(renderer, colour.R, colour.G, colour.B, colour.A);
        SDL_RenderFillRect(renderer, &target);
    }

    public void DrawSprite(Sprite sprite, Vector2 size, Matrix3x2 placement, Colour tint)
    {
        var area = Rect.Between(Vector2.Zero, size);
        if (tint.A <= 0 || area.IsEmpty || !Shows(area, placement))
            return;

        // Uses paintedScale, not Scale, so that a sprite asks for the same texture throughout a
        // resize.
        var atRest = size * paintedScale;
        var growth = GrowthOf(placement);
        var refinement = new Vector2(Refinement(growth.X, atRest.X), Refinement(growth.Y, atRest.Y));
        var pixels = Vector2.Clamp(Pixel.Snap(atRest * refinement), Vector2.One, new Vector2(largestSide));

        // Rounding to whole pixels changes the size a little; stretching it back would blur the picture.
        var density = Vector2.Distance(pixels, atRest) < 1 ? new Vector2(paintedScale) : pixels / size;

        // A mirror image has a texture of its own, since only an upright one can be copied pixel for pixel.
        var mirrored = placement.M11 < 0 && placement.M22 > 0;
        // Maps texture pixels to units. For a mirrored texture, 20 pixels wide at density 2, pixel
        // 0 lies at unit 10 and pixel 20 at unit 0; the placement's own flip then turns it upright
        // again.
        var fromPixels = mirrored
            ? new Matrix3x2(-1 / density.X, 0, 0, 1 / density.Y, size.X, 0)
            : Matrix3x2.CreateScale(Vector2.One / density);
        // Only nine-slice borders depend on this density. A fixed value for other sprites keeps
        // their recipes equal when it changes.
        var sliceDensity = sprite.Slices == default ? Vector2.One : refinement * paintedScale;
        var recipe = new SpriteRecipe(sprite, (int)pixels.X, (int)pixels.Y, sliceDensity, mirrored);
        Draw(sprites.Get(recipe), fromPixels * placement, tint);
    }

    public void DrawText(TextRun run, Matrix3x2 placement, float opacity)
    {
        opacity *= run.Colour.A;
        if (opacity <= 0 || run.Size <= 0 || string.IsNullOrWhiteSpace(run.Text))
            return;
        // The box runs from the baseline up by the text's size, and the extra half size on each
        // side makes room for descenders and outlines.
        var extent = new Rect(0, -run.Size, Measure(run.Text, run.Size, run.Weight), run.Size).Grown(run.Size / 2);
        if (!Shows(extent, placement))
            return;

        // The colour's alpha is applied while drawing, so that fading text keeps its texture.
        var outline = run.Outline.WithAlpha(Math.Min(1, MathF.Round(run.Outline.A / run.Colour.A, 2)));
        // The outline's alpha is divided by the letters' because the whole texture is drawn at
        // their opacity: 0.25 over 0.5 is painted as 0.5 and shows as 0.25. Rounding to two places
        // keeps the recipe steady while both fade together.
        var solid = run with { Colour = run.Colour.WithAlpha(1), Outline = outline };
        var growth = GrowthOf(placement);
        var refinement = Refinement(Math.Max(growth.X, growth.Y), extent.Width * paintedScale);
        var density = Math.Min(paintedScale * refinement, largestSide / extent.Width);
        var texture = texts.Get(new TextRecipe(solid, density));
        Draw(texture, Matrix3x2.CreateScale(1 / density) * placement, Colour.White.WithAlpha(opacity));
    }

    public void Dispose()
    {
        // The textures must go first, since destroying the renderer frees those that belong to it.
        ForgetTextures();
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// The lengths of the transformed unit axes, so turning or mirroring alone counts as a growth
    /// of 1.
    /// </summary>
    private static Vector2 GrowthOf(Matrix3x2 placement) =>
        new(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());

    /// <summary>How much finer to paint what is enlarged: in steps of √2, so that a growing picture needs few textures.</summary>
    private static float Refinement(float growth, float pixelsAtRest)
    {
        if (growth <= LargestUnrefinedGrowth)
            return 1;
        // A growth of 1.5 gives √2 and 2 gives 2, leaving at most 1.15 to stretch unless the cap
        // below applies. The cap holds the side to 2048 pixels: 512 at rest may be refined 4
        // times, and 2048 or more not at all.
        var step = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(growth / LargestUnrefinedGrowth)) / 2);
        return Math.Min(step, Math.Clamp(LargestRefinedSide / pixelsAtRest, 1, LargestRefinement));
    }

    private void Draw(Texture? texture, Matrix3x2 toUnits, Colour tint)
    {
        if (texture is null)
            return;
        var placement = toUnits * Matrix3x2.CreateScale(Scale);
        // The clearing is skipped only if this texture hides the whole picture. With bars the
        // frame is already cleared, so here the area starts at (0, 0), as the viewport's own
        // coordinates do.
        if (needsClearing && Clip is null && tint.A >= 1 && texture.Covers(Letterbox.Area, placement))
            needsClearing = false;
        ClearOnce();
        texture.Draw(placement, tint);
    }

    private void ClearOnce()
    {
        if (!needsClearing)
            return;
        needsClearing = false;
        // This changes the renderer's draw colour, so Fill sets its own only after calling here.
        SDL_SetRenderDrawColorFloat(renderer, 0, 0, 0, 1);
        SDL_RenderClear(renderer);
    }

    private bool Shows(Rect area, Matrix3x2 placement) =>
        area.Transformed(placement).Intersection(Clip ?? View.Area) is { Width: > 0, Height: > 0 };

    private Rect ToPixels(Rect area) => Pixel.Snap(Rect.Between(area.Min * Scale, area.Max * Scale));

    private void Fit(Letterbox letterbox)
    {
        framesAtRest = letterbox == Letterbox ? Math.Min(framesAtRest + 1, FramesToSettle) : 0;
        Letterbox = letterbox;
        var viewport = letterbox.Area.ToWholeSdl();
        SDL_SetRenderViewport(renderer, &viewport);
        // Repaints once the letterbox has stayed the same for 12 frames after a change. With no
        // textures held, as in the first frame, there is nothing to stretch and the new scale is
        // taken at once.
        if (paintedScale != Scale && (framesAtRest == FramesToSettle || TextureBytes == 0))
        {
            ForgetTextures();
            paintedScale = Scale;
        }
    }

    /// <summary>
    /// Equal recipes must paint equal pixels, so whatever Paint depends on has to be a member here.
    /// </summary>
    private readonly record struct SpriteRecipe(
        Sprite Sprite,
        int Width,
        int Height,
        Vector2 SliceDensity,
        bool Mirrored
    ) : IRecipe<SpriteRecipe>
    {
        public Raster? Paint() => SpritePainter.Paint(Sprite, Width, Height, SliceDensity, Mirrored);
    }

    private readonly record struct TextRecipe(TextRun Run, float Density) : IRecipe<TextRecipe>
    {
        public Raster? Paint() => Lettering.Paint(Run, Density);
    }
}

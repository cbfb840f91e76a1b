/*
 * Draws small vector sprites, panels and text to an offscreen screen and reads single pixels back,
 * to check placement, sharp edges, blending, clipping and the reuse of textures. Positions are
 * given in a view of 1280 by 720 units, and pixels are read in the size of the screen, so the two
 * differ on a larger one. Each call to Draw makes one frame, and tests that draw several rely on
 * what the screen keeps between them. At, Svg and Pixels are the shared helpers.
 */
using Quarrowind.Desktop;

namespace Quarrowind.Tests.Desktop;

public sealed class ScreenTests
{
    /// <summary>
    /// Colours as the camera returns them: red in the high byte, then green, then blue.
    /// </summary>
    private const int Black = 0x000000;
    private const int White = 0xFFFFFF;
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;

    /// <summary>A red and a green square side by side, in the middle of generous bounds.</summary>
    private static readonly Sprite Flag = Svg(
        """viewBox="-20 -20 40 40" """,
        """<path d="M-10-5H0V5H-10Z" fill="#f00"/><path d="M0-5H10V5H0Z" fill="#0f0"/>"""
    );

    /// <summary>
    /// The disc leaves a margin of 2 units on each side of its bounds, so its soft edge lies inside
    /// the sprite.
    /// </summary>
    private static readonly Sprite Disc = Svg(
        """viewBox="0 0 40 40" """,
        """<circle cx="20" cy="20" r="18" fill="#fff"/>"""
    );

    /// <summary>
    /// The last two numbers are the offset from the centre at which red is expected; green lies
    /// opposite. With a scale of -3 and 3, red covers 0 to 30 across and -15 to 15 down, so it
    /// holds the point 22, 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, -5, 0)]
    [InlineData(-1, 1, 0, 5, 0)]
    [InlineData(1, 1, 90, 0, -5)]
    [InlineData(-1, 1, 90, 0, 5)]
    [InlineData(1, -1, 0, -5, 0)]
    [InlineData(-3, 3, 0, 22, 10)]
    public void APlacementMirrorsTurnsAndEnlarges(float scaleX, float scaleY, float degrees, int redX, int redY)
    {
        using var camera = new OffscreenScreen(1280, 720);
        // The matrices apply from left to right: the middle of the sprite moves to the origin
        // first, so that it is scaled and turned about its centre and then set down at 100, 100.
        var placement =
            At(-20, -20)
            * Matrix3x2.CreateScale(scaleX, scaleY)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * At(100, 100);

        camera.Draw(screen => screen.DrawSprite(Flag, new Vector2(40), placement, Colour.White));

        Assert.Equal((Red, Green), (camera[100 + redX, 100 + redY], camera[100 - redX, 100 - redY]));
        // Three times as far out lies beyond the coloured squares, so nothing may be drawn there.
        Assert.Equal(Black, camera[100 + 3 * redX, 100 + 3 * redY]);
    }

    [Fact]
    public void ASpriteStillShowsAfterSwellingAcrossTheEdgeOfAClip()
    {
        using var camera = new OffscreenScreen(1280, 720);

        // The disc reaches from 100 to about 140 and the clip ends at 130, so every frame cuts it.
        // The last frame returns to the first scale and must still show the part inside.
        foreach (var scale in new[] { 1, 1.04f, 1 })
            camera.Draw(screen =>
            {
                screen.Clip = new Rect(0, 0, 200, 130);
                screen.DrawSprite(Disc, new Vector2(40), Matrix3x2.CreateScale(scale) * At(100, 100), Colour.White);
            });

        Assert.Equal(White, camera[120, 120]);
    }

    /// <summary>
    /// The flag's left edge lies at 100.4 + 10 = 110.4, which snaps to 110; at double size 220.8
    /// snaps to 221. The screen of 920 is 200 taller than the view, so the picture sits 100 lower
    /// and row 120 becomes 220.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 110, 120, 10)]
    [InlineData(2560, 1440, 221, 241, 20)]
    [InlineData(1280, 920, 110, 220, 10)]
    public void AnUprightSpriteKeepsHardEdgesBetweenPixels(int width, int height, int left, int y, int side)
    {
        using var camera = new OffscreenScreen(width, height);

        camera.Draw(screen => screen.DrawSprite(Flag, new Vector2(40), At(100.4f, 100.4f), Colour.White));

        // The row starts one pixel before the flag and ends one after it, so a blended pixel at
        // the outer edges or in the middle fails the comparison.
        int[] expected = [Black, .. Enumerable.Repeat(Red, side), .. Enumerable.Repeat(Green, side), Black];
        Assert.Equal(expected, Enumerable.Range(left - 1, expected.Length).Select(x => camera[x, y]));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.1f, 0)]
    [InlineData(0.7f, 0.5f)]
    public void WhiteOnWhiteLeavesNoDarkFringe(float scale, float radians)
    {
        using var camera = new OffscreenScreen(1280, 720);
        var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(radians) * At(40, 20);

        camera.Draw(screen =>
        {
            screen.Fill(View.Area, Colour.White);
            screen.DrawSprite(Disc, new Vector2(40), placement, Colour.White);
        });

        // The lowest blue value stands for the darkest pixel, which is enough where all that is
        // drawn is white. The soft rim of the disc must not darken the white behind it.
        Assert.InRange(Pixels(camera, 0, 0, 100, 100).Min(pixel => pixel & 255), 230, 255);
    }

    [Fact]
    public void ATranslucentNineSliceKeepsItsBordersAndHasNoSeams()
    {
        var panel = Svg(
            """viewBox="0 0 30 30" data-slice="7 7 7 7" """,
            """<path d="M0 0H30V30H0Z" fill="#fff" opacity=".5"/><path d="M0 0H4V30H0Z" fill="#f00"/>"""
        );
        using var camera = new OffscreenScreen(1600, 900);

        camera.Draw(screen => screen.DrawSprite(panel, new Vector2(301.3f, 83.7f), At(0, 0), Colour.White));

        // The screen is 1.25 times the view, so the red stripe of 4 units is 5 pixels wide. It
        // lies within the border of 7 and must keep that width however far the panel is stretched.
        Assert.Equal([Red], Pixels(camera, 0, 0, 5, 104).Distinct());
        // A seam or an overlap between translucent slices would show as a second colour, so the
        // rest of the panel must be a single one.
        Assert.NotEqual(Black, Assert.Single(Pixels(camera, 6, 0, 370, 104).Distinct()));
    }

    [Fact]
    public void NestedMarksAreCutOutFadedTintedAndClipped()
    {
        var bounds = new Rect(0, 0, 40, 40);
        var sheet = new Drawing("sheet", bounds, [new Shape("M0 0H40V40H0Z", Colour.White)]);
        var half = new Drawing("half", bounds, [new Cutout("M0 0H20V40H0Z", [new Stamp(sheet, At(0, 0), 0.5f)])]);
        using var camera = new OffscreenScreen(1280, 720);

        camera.Draw(screen =>
        {
            screen.Clip = new Rect(0, 0, 200, 30);
            screen.DrawSprite(half, bounds.Size, At(0, 0), Colour.Red);
            screen.DrawSprite(sheet, bounds.Size, At(50, 0), Colour.Red.WithAlpha(0.5f));
            screen.DrawSprite(sheet, bounds.Size, At(100, 0), Colour.White);
        });

        // The shift by 0x10000 leaves the red channel, where half of 255 is about 127. Opacity
        // inside the drawing and alpha in the tint must lead to the same value.
        Assert.All([camera[10, 10], camera[60, 10]], pixel => Assert.InRange(pixel / (float)0x10000, 126, 129));
        // The three points lie outside the cutout, below the clip, and on a sheet drawn last in
        // white, which must not take on the earlier red tint.
        Assert.Equal((Black, Black, White), (camera[30, 10], camera[10, 35], camera[110, 10]));
    }

    /// <summary>
    /// The first row shifts the ground by 10 and leaves a bare strip at the left; the second covers
    /// everything at half opacity. The pixel at 5, 5 would show the red of the last frame in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(0, 0.5f)]
    public void TheLastFrameNeverShowsBesideOrThroughTheGround(float x, float opacity)
    {
        var ground = new Drawing("ground", View.Area, [new Shape("M0 0H1280V720H0Z", Colour.Green)]);
        using var camera = new OffscreenScreen(1280, 720);

        camera.Draw(screen => screen.Fill(View.Area, Colour.Red));
        camera.Draw(screen => screen.DrawSprite(ground, View.Size, At(x, 0), Colour.White.WithAlpha(opacity)));

        Assert.Equal(0, camera[5, 5] & Red);
    }

    [Fact]
    public void TextStandsOnItsBaselineAndIsAsWideAsMeasured()
    {
        var run = new TextRun("HIGH HILL", 40, Weight.Bold, Colour.White, Colour.Red);
        using var camera = new OffscreenScreen(1280, 720);
        var end = 50 + (int)camera.Screen.Measure(run.Text, run.Size, run.Weight);

        camera.Draw(screen => screen.DrawText(run, At(50, 100), 1));

        // The foot of the last L reaches the measured end and stands just above the baseline at
        // 100, with only the red outline below it. No letter here hangs lower, so no white may
        // appear under the baseline or past the end.
        Assert.Contains(White, Pixels(camera, end - 5, 99, 5, 1));
        Assert.Contains(Red, Pixels(camera, end - 5, 101, 5, 1));
        Assert.DoesNotContain(White, Pixels(camera, end, 0, 100, 200).Concat(Pixels(camera, 0, 101, end, 50)));
    }

    [Fact]
    public void TexturesAreReusedAndTheOldOnesLetGo()
    {
        using var camera = new OffscreenScreen(1280, 720);
        void DrawFlag(float scale) =>
            camera.Draw(screen =>
                screen.DrawSprite(Flag, new Vector2(400), Matrix3x2.CreateScale(scale), Colour.White)
            );

        DrawFlag(1);
        var trimmed = camera.Screen.TextureBytes;
        DrawFlag(0.5f);
        // Drawing at half the scale must make do with the texture already there.
        Assert.Equal(trimmed, camera.Screen.TextureBytes);
        // The squares cover 20 by 10 of the 40 units, thus 200 by 100 pixels at 4 bytes each. The
        // upper limit shows that the empty bounds around them take up no memory.
        Assert.InRange(trimmed, 200 * 100 * 4, 210 * 110 * 4);

        // Each new drawing fills 1280 by 720 pixels, about 3.7 million bytes. Forty would come to
        // some 147 million, well over the limit of 80 << 20, so old textures must be released
        // along the way.
        for (var i = 0; i < 40; i++)
        {
            var ground = new Drawing("ground", View.Area, [new Shape("M0 0H1280V720H0Z", Colour.Green)]);
            camera.Draw(screen => screen.DrawSprite(ground, View.Size, At(0, 0), Colour.White));
        }
        Assert.InRange(camera.Screen.TextureBytes, 1, 80 << 20);
        // The flag must be drawn correctly even if its texture was among those released.
        DrawFlag(1);
        Assert.Equal(Red, camera[150, 200]);
    }

    private static Matrix3x2 At(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    private static SvgSprite Svg(string attributes, string body) =>
        SvgSprite.Parse("sample", $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");

    /// <summary>
    /// Yields the pixels row by row and reads them only as the result is walked through, so the
    /// camera must not be disposed before that.
    /// </summary>
    private static IEnumerable<int> Pixels(OffscreenScreen camera, int left, int top, int width, int height) =>
        from y in Enumerable.Range(top, height)
        from x in Enumerable.Range(left, width)
        select camera[x, y];
}

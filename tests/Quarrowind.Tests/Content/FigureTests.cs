/*
 * Checks the drawn figures of cards and heroes: no pose reaches beyond its bounds, an ally's
 * shadow, ring and pennant stay in the layer beneath the body, and a bow changes from its windup
 * part to its rest part at the strike. Frames come from Figure.Of. The bounds test paints them and
 * reads pixels, while the other two look straight at the marks inside the drawings.
 */
using Quarrowind.Desktop;

namespace Quarrowind.Tests.Content;

public sealed class FigureTests
{
    public static TheoryData<string> Everyone => [.. CardTable.Keys, Kinds.HeroYoung, Kinds.HeroOld];

    [Theory]
    [MemberData(nameof(Everyone))]
    public void NoPoseIsCutOffByItsBounds(string kind)
    {
        const int Width = 480;
        const int Height = 270;
        const float Pixel = View.Width / Width;
        var frames = Enum.GetValues<Motion>()
            .SelectMany(motion => Figure.Of(kind, Dress.Ally).Frames(motion, facingLeft: true))
            .Cast<Drawing>()
            .ToList();
        // The frames of all motions must share one bounds rectangle, since a single room is placed
        // around it for the whole set.
        var bounds = Assert.Single(frames.Select(frame => frame.Bounds).Distinct());

        // Every pose at once, on a canvas wider than the bounds: nothing may show in the rim.
        var room = Rect.Around(bounds.Centre, new Vector2(Width, Height));
        var poses = new Drawing(kind, room, [.. frames.SelectMany(frame => frame.Marks)]);
        using var camera = new OffscreenScreen(Width, Height);
        camera.Draw(screen => screen.DrawSprite(poses, room.Size * Pixel, Matrix3x2.Identity, Colour.White));

        // The room fills the canvas at one drawing unit per pixel, so pixel (0, 0) stands for
        // room.Min plus a half each way, its centre.
        var painted = (
            from x in Enumerable.Range(0, Width)
            from y in Enumerable.Range(0, Height)
            where camera[x, y] != 0
            select room.Min + new Vector2(x + 0.5f, y + 0.5f)
        ).ToList();
        // With no painted pixel at all, the next assertion would pass without testing anything.
        Assert.NotEmpty(painted);
        Assert.DoesNotContain(painted, point => !bounds.Contains(point));
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void AnAlliesShadowRingAndPennantLieBeneathTheBodyThatATintColours(string kind)
    {
        var frames = Enum.GetValues<Motion>().SelectMany(motion => Figure.Of(kind, Dress.Ally).Frames(motion, false));
        foreach (var frame in frames)
        {
            var (beneath, subject) = Assert.NotNull(((Drawing)frame).Layers);
            Assert.Equal("shadow", Assert.IsType<SvgSprite>(((Stamp)beneath.Marks[0]).Sprite).Id);
            Assert.DoesNotContain(subject.Marks, IsMark);
        }

        // The shadow is matched by element id, the ring and the pennant by sprite name.
        static bool IsMark(Mark mark) =>
            mark is Stamp { Sprite: SvgSprite sprite }
            && (sprite.Id == "shadow" || sprite.Name is "props/ally-ring" or "props/pennant");
    }

    [Fact]
    public void TheBowIsDrawnUntilTheBlowLands()
    {
        var archer = Figure.Of(Kinds.SkeletonArcher);
        var frames = archer.Frames(Motion.Attack, facingLeft: false);

        Assert.True(Shows(Clip.FrameAt(frames, Figure.StrikeMoment - 0.01f), "windup"));
        Assert.False(Shows(archer.Striking(facingLeft: false), "windup"));
        Assert.True(Shows(archer.Striking(facingLeft: false), "rest"));
    }

    private static bool Shows(Sprite frame, string when) =>
        ((Drawing)frame).Marks.Any(mark => mark is Stamp { Sprite: SvgSprite part } && part.Data("when") == when);
}

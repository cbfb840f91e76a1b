using Quarrowind.Desktop;

namespace Quarrowind.Tests.Desktop;

public sealed class CellWashTests
{
    [Fact]
    public void TheCellsAreOneSoftWashThatLiesBeneathWhatStandsOnThem()
    {
        // Three by three cells, whose middle is left out as a portal's is, and a post standing on the lower right one.
        Cell[] cells =
        [
            .. from x in Enumerable.Range(2, 3)
            from y in Enumerable.Range(-4, 3)
            where (x, y) != (3, -3)
            select new Cell(x, y),
        ];
        var post = new Drawing("post", new Rect(-10, -10, 20, 20), [new Shape("M-10-10H10V10H-10Z", Colour.White)]);
        var ground = new Rect(0, 0, 640, 640);
        var wash = CellWash.Paint(ground, cells, Colour.Red, [new Stamp(post, Matrix3x2.CreateTranslation(288, 224))]);
        using var camera = new OffscreenScreen(1280, 720);

        camera.Draw(screen => screen.DrawSprite(wash, ground.Size, Matrix3x2.Identity, Colour.White));

        // The middles of the cells, the seam between two of them, and the rim of the left-out cell.
        int[] inside = [camera[160, 96], camera[224, 96], camera[192, 96], camera[160, 160], camera[176, 160]];
        Assert.All(inside, pixel => Assert.InRange(pixel >> 16, 0xB0, 0xC8));
        var edge = camera[128, 160] >> 16;
        Assert.InRange(edge, 0x30, 0xA0);
        Assert.True(camera[120, 160] >> 16 < edge && camera[136, 160] >> 16 > edge, "The edge fades.");
        Assert.Equal([0, 0, 0], [camera[100, 160], camera[224, 160], camera[288, 224]]);
    }
}

namespace Quarrowind.Content;

public static partial class Ui
{
    /// <summary>A picture at a multiple of its own size, with its anchor on a point.</summary>
    public static UiImage Anchored(float x, float y, float scale, Sprite sprite) =>
        Image(sprite.Bounds.Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(x, y)), sprite);

    /// <summary>A creature or hero at ease, with its feet on a point.</summary>
    public static UiImage Standing(float x, float y, float scale, string kind, bool facingLeft = false)
    {
        var frames = Figure.Of(kind).Frames(Motion.Idle, facingLeft);
        var image = Anchored(x, y - Figure.FeetDrop * Sprite.UnitsPerCell * scale, scale, frames[0]);
        return image.Playing(new Clip(1.4f, (_, t) => image.Sprite = Clip.FrameAt(frames, t)) { Loops = true });
    }

    /// <summary>An outlined plate with round corners.</summary>
    public static UiImage Tile(Rect area, Colour colour) => Image(area, "ui/tile").Tinted(colour);

    /// <summary>The list, with a scroll bar along its right side.</summary>
    public static SceneObject WithScrollBar(this ScrollView list)
    {
        var (corner, size) = (list.Object.LocalPosition, list.Object.Size);
        var thumb = Tile((3, 0, 18, Math.Max(48, size.Y * size.Y / list.Content.Size.Y)), Palette.Gold);
        var track = Block((corner.X + size.X, corner.Y, 24, size.Y), Colour.Clear)
            .Solid()
            .Holding(Block((10, 4, 4, size.Y - 8), Palette.Brown.WithAlpha(0.4f)), thumb)
            .With(new ScrollThumb(list, thumb.Object));
        return Box(default, list, track);
    }
}

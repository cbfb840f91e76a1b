namespace Quarrowind.Content;

/// <summary>A placed picture and the silhouette that tells how far it reaches.</summary>
/// <param name="IsMark">It lies on the ground or marks the side, so a tint of an ally's body leaves it alone.</param>
internal readonly record struct Layer(Stamp Stamp, Silhouette Silhouette, bool IsMark = false);

/// <summary>A rig together with the marks of its side.</summary>
internal sealed class Outfit(Rig rig, Dress dress)
{
    private const float PennantTilt = -17;
    private const float PennantSway = 4;

    private static readonly SvgSprite Pennant = Art.Get("props/pennant");
    private static readonly SvgSprite Ring = Art.Get("props/ally-ring");
    private static readonly Silhouette PennantShape = new(Pennant);
    private static readonly Silhouette RingShape = new(Ring);

    private readonly Matrix3x2 ringPlace = PlaceRing(rig);
    private readonly Matrix3x2? pennantPlace = dress == Dress.Plain ? null : PlacePennant(rig);

    /// <summary>What shows at one moment of a motion, back to front.</summary>
    public IEnumerable<Layer> Layers(Motion motion, float progress)
    {
        var pose = rig.Plan[motion](progress);
        var place = rig.Place(pose);
        foreach (var piece in rig.Pieces.Where(piece => piece.ShowsIn(motion, progress)))
        {
            var isShadow = piece.Limb == Limbs.Shadow;
            if (!isShadow || dress != Dress.Tower)
                yield return new Layer(new Stamp(piece.Picture, place(piece.Limb)), piece.Silhouette, isShadow);
            if (!isShadow || pose.Down >= 1)
                continue;

            // The marks go straight over the shadow, and fade as their bearer falls.
            var opacity = 1 - pose.Down;
            var sway = Matrix3x2.CreateRotation(
                float.DegreesToRadians(PennantTilt + PennantSway * Ease.Wave(progress))
            );
            if (dress == Dress.Ally)
                yield return new Layer(new Stamp(Ring, ringPlace, opacity), RingShape, IsMark: true);
            if (pennantPlace is { } pole)
                yield return new Layer(
                    new Stamp(Pennant, sway * pole * place(Limbs.Body), opacity),
                    PennantShape,
                    IsMark: true
                );
        }
    }

    private static Matrix3x2 PlaceRing(Rig rig)
    {
        const float Clearance = 10;
        var shadow = rig.ExtentOf(Limbs.Shadow);
        var scale = (shadow.Width + Clearance) / RingShape.Extent.Width;
        return Matrix3x2.CreateScale(scale, MathF.Sqrt(scale)) * Matrix3x2.CreateTranslation(shadow.Centre);
    }

    // Unless the picture says where, the pole stands in the figure's back, high enough to fly the flag above the head.
    private static Matrix3x2? PlacePennant(Rig rig)
    {
        const float AboveHead = 16;
        const float Scale = 1.2f;
        const float GiantScale = 1.65f;
        const float GiantHeight = 105;

        var scale = rig.Height > GiantHeight ? GiantScale : Scale;
        var body = rig.ExtentOf(Limbs.Body);
        var height = Math.Min(body.Centre.Y, PennantShape.Extent.Height * scale - rig.Height - AboveHead);
        Matrix3x2 At(Vector2 foot) => Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(foot);
        return rig.Picture.Data("pennant") switch
        {
            "none" => null,
            null => At(new Vector2(body.X + body.Width / 5, height)),
            _ => At(rig.Picture.DataPoint("pennant")),
        };
    }
}

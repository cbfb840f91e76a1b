/*
 * Reads from one group of a picture which limb it belongs to, where it turns and when it shows.
 * Outfit and CardPictures ask ShowsIn before they stamp it.
 */
namespace Quarrowind.Content;

/// <summary>One top-level group of a figure's picture.</summary>
internal sealed class Piece(SvgSprite picture)
{
    private readonly string? when = picture.Data("when");

    public SvgSprite Picture { get; } = picture;
    public Silhouette Silhouette { get; } = new(picture);

    /// <summary>The limb that it is or moves with.</summary>
    public string Limb { get; } = picture.Data("follows") ?? picture.Id;

    /// <summary>
    /// A follower moves with another limb, so its own pivot is not read and stays at (0, 0).
    /// </summary>
    public Vector2 Pivot { get; } = picture.Data("follows") is null ? picture.DataPoint("pivot") : default;

    public bool PointsForward => Silhouette.Extent.Centre.X > Pivot.X;

    public bool ShowsIn(Motion motion, float progress)
    {
        const float BowDrawn = 0.1f;
        // Both ends are exclusive. Of 16 frames, 2 (0.125) to 7 (0.4375) wind up; frame 8, at 0.5,
        // is back to "rest".
        var windingUp = motion is Motion.Attack or Motion.Special && progress is > BowDrawn and < Figure.StrikeMoment;
        return when switch
        {
            null => true,
            "alive" => motion != Motion.Fall,
            "fallen" => motion == Motion.Fall,
            "windup" => windingUp,
            "rest" => !windingUp,
            "angry" => motion == Motion.Anger,
            _ => throw new FormatException($"{Picture} shows at an unknown time, \"{when}\"."),
        };
    }
}

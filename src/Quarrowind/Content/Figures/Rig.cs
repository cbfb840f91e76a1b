using System.Collections.Concurrent;
using System.Text.Json;
using static Quarrowind.Content.Limbs;

namespace Quarrowind.Content;

/// <summary>A figure's picture cut into jointed parts. It works in the picture's units, with the feet at the origin.</summary>
internal sealed class Rig
{
    /// <summary>How deep a fallen body lies in its shadow.</summary>
    private const float Sink = 3;

    private static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    private readonly Dictionary<string, Piece> byId;

    private Rig(string kind)
    {
        Picture = Art.Get("figures/" + FileName(kind));
        Plan = BodyPlans.Named(Picture.Data("plan"));
        Pieces = [.. Picture.Parts.Select(part => new Piece(part))];
        byId = Pieces.ToDictionary(piece => piece.Picture.Id);
    }

    public SvgSprite Picture { get; }
    public BodyPlan Plan { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Piece> Pieces { get; }

    /// <summary>The height of the top of the head.</summary>
    public float Height => Picture.Anchor.Y - Picture.DataNumbers("top")[0];

    /// <summary>Where shots leave the figure as it is drawn.</summary>
    public Vector2 Muzzle
    {
        get
        {
            var source = ExtentOf(byId.ContainsKey(Plan.Weapon) ? Plan.Weapon : Head);
            return new Vector2(source.Max.X, source.Centre.Y);
        }
    }

    public static Rig Of(string kind) => Loaded.GetOrAdd(kind, name => new Rig(name));

    /// <summary>"SkeletonArcher" is kept in skeleton-archer.svg.</summary>
    public static string FileName(string kind) => JsonNamingPolicy.KebabCaseLower.ConvertName(kind);

    /// <summary>The extent, as drawn, of a limb and all that follows it.</summary>
    public Rect ExtentOf(string limb) =>
        Pieces
            .Where(piece => piece.Limb == limb)
            .Select(piece => piece.Silhouette.Extent)
            .Aggregate((a, b) => a.Union(b));

    /// <summary>Where each limb goes in a pose.</summary>
    public Func<string, Matrix3x2> Place(Pose pose)
    {
        var squash = Matrix3x2.CreateScale(1 + pose.Squash / 2, 1 - pose.Squash);
        float Lowest(string[] limbs) =>
            limbs.Where(byId.ContainsKey).Max(limb => byId[limb].Silhouette.Placed(Bend(limb, pose) * squash).Max.Y);

        var standing = Plan.Feet.Length > 0 ? -Lowest(Plan.Feet) : 0;
        var lying = Sink - Lowest(Plan.Feet is [Tail] ? Plan.Feet : [Body, Head]);
        var whole =
            squash * Matrix3x2.CreateTranslation(pose.Forward, float.Lerp(standing, lying, pose.Down) - pose.Rise);
        return limb => limb == Shadow ? Matrix3x2.Identity : Bend(limb, pose) * whole;
    }

    private Matrix3x2 Bend(string limb, Pose pose)
    {
        Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), byId[limb].Pivot);

        return limb switch
        {
            Body => Turn(pose.Lean),
            Jaw => Turn(pose.Jaw) * Bend(Head, pose),
            Tail when Plan.Feet is [Tail] => Matrix3x2.Identity,
            _ => limb switch
            {
                Head => Turn(pose.Head),
                Tail => Turn(pose.Tail),
                ArmBack => Turn(pose.ArmBack) * Matrix3x2.CreateTranslation(pose.Reach, -pose.Reach),
                ArmFront => Turn(pose.ArmFront),
                // Legs keep their angle to the ground, however the body leans.
                LegBack => Turn(pose.LegBack - pose.Lean),
                LegFront => Turn(pose.LegFront - pose.Lean),
                WingBack or WingFront => Turn(byId[limb].PointsForward ? -pose.Wings : pose.Wings),
                _ => throw new KeyNotFoundException($"{Picture} has a group {limb} that follows no limb."),
            } * Bend(Body, pose),
        };
    }
}

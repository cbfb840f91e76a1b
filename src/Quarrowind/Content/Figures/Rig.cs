using System.Collections.Concurrent;
using System.Text.Json;
using static Quarrowind.Content.Limbs;

namespace Quarrowind.Content;

/// <summary>A figure's picture cut into jointed parts. It works in the picture's units, with the feet at the origin.</summary>
internal sealed class Rig
{
    /// <summary>How deep a fallen body lies in its shadow.</summary>
    private const float Sink = 2;

    private static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    private readonly Dictionary<string, Piece> byId;
    private readonly float swing;

    private Rig(string kind)
    {
        Picture = Art.Get("figures/" + FileName(kind));
        Plan = BodyPlans.Named(Picture.Data("plan"));
        Pieces = [.. Picture.Parts.Select(part => new Piece(part))];
        byId = Pieces.ToDictionary(piece => piece.Picture.Id);
        swing = Picture.DataNumbers("swing") is [var share] ? share : 1;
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
            if (Picture.Data("muzzle") is not null)
                return Picture.DataPoint("muzzle");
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

    /// <summary>Where each limb goes in a pose. Whatever the pose, the figure's weight stays on the ground line.</summary>
    public Func<string, Matrix3x2> Place(Pose pose)
    {
        var squash = Matrix3x2.CreateScale(1 + pose.Squash / 2, 1 - pose.Squash);
        float Lowest(params string[] limbs) =>
            limbs.Where(byId.ContainsKey).Max(limb => byId[limb].Silhouette.Placed(Bend(limb, pose) * squash).Max.Y);

        var standing = Plan.Feet.Length > 0 ? -Lowest(Plan.Feet) : 0;
        var lying = Plan.IsCoiled ? standing : Sink - Lowest(Body);
        var drop = float.Lerp(standing, lying, pose.Down) - pose.Rise;
        var slump = pose.Down * Math.Clamp(Sink - lying - Lowest(Head, Jaw), 0, Plan.HeadSlump);
        return limb =>
            limb == Shadow
                ? Matrix3x2.CreateTranslation(pose.Forward * (1 - pose.Down) / 2, 0)
                : Bend(limb, pose)
                    * squash
                    * Matrix3x2.CreateTranslation(pose.Forward, limb is Head or Jaw ? drop + slump : drop);
    }

    private Matrix3x2 Bend(string limb, Pose pose)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Angle(limb, pose)), byId[limb].Pivot);
        return limb switch
        {
            Body => turn,
            Tail when Plan.IsCoiled => turn,
            Jaw => turn * Bend(Head, pose),
            ArmBack => turn * Matrix3x2.CreateTranslation(pose.Reach, -pose.Reach) * Bend(Body, pose),
            _ => turn * Bend(Body, pose),
        };
    }

    private float Angle(string limb, Pose pose) =>
        limb switch
        {
            Body => pose.Lean,
            Head => pose.Head,
            Jaw => pose.Jaw,
            Tail => pose.Tail,
            ArmBack => swing * pose.ArmBack,
            ArmFront => swing * pose.ArmFront,
            LegBack => swing * (pose.LegBack - pose.Lean),
            LegFront => swing * (pose.LegFront - pose.Lean),
            WingBack or WingFront => byId[limb].PointsForward ? -pose.Wings : pose.Wings,
            _ => throw new KeyNotFoundException($"{Picture} has a group {limb} that follows no limb."),
        };
}

namespace Quarrowind.Content;

/// <summary>How far a figure is from the way it was drawn. Angles are degrees clockwise; lengths are picture units.</summary>
/// <param name="Squash">The share of its height that it loses, growing wider; negative to stretch.</param>
/// <param name="Lean">The turn of the body. All else turns with it, except that legs keep their angle to the ground.</param>
/// <param name="Reach">How far the weapon arm is thrust up and out, clear of the head.</param>
/// <param name="Wings">How far both wings are raised, whichever way they point.</param>
/// <param name="Down">From 0, on its feet or in the air, to 1, lying on the ground.</param>
internal readonly record struct Pose(
    float Forward = 0,
    float Rise = 0,
    float Squash = 0,
    float Lean = 0,
    float Head = 0,
    float Jaw = 0,
    float Tail = 0,
    float ArmBack = 0,
    float ArmFront = 0,
    float Reach = 0,
    float LegBack = 0,
    float LegFront = 0,
    float Wings = 0,
    float Down = 0
)
{
    public static Pose operator +(Pose a, Pose b) =>
        new(
            a.Forward + b.Forward,
            a.Rise + b.Rise,
            a.Squash + b.Squash,
            a.Lean + b.Lean,
            a.Head + b.Head,
            a.Jaw + b.Jaw,
            a.Tail + b.Tail,
            a.ArmBack + b.ArmBack,
            a.ArmFront + b.ArmFront,
            a.Reach + b.Reach,
            a.LegBack + b.LegBack,
            a.LegFront + b.LegFront,
            a.Wings + b.Wings,
            a.Down + b.Down
        );

    public static Pose operator *(Pose a, float k) =>
        new(
            a.Forward * k,
            a.Rise * k,
            a.Squash * k,
            a.Lean * k,
            a.Head * k,
            a.Jaw * k,
            a.Tail * k,
            a.ArmBack * k,
            a.ArmFront * k,
            a.Reach * k,
            a.LegBack * k,
            a.LegFront * k,
            a.Wings * k,
            a.Down * k
        );
}

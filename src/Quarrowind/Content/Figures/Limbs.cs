/*
 * Fixes the names by which poses, plans and pictures refer to the same limb; Piece takes its limb
 * from the picture's own text, so the spelling must agree with it.
 */
namespace Quarrowind.Content;

/// <summary>The ids of the groups that a pose moves.</summary>
internal static class Limbs
{
    public const string Shadow = "shadow";
    public const string Body = "body";
    public const string Head = "head";
    public const string Jaw = "jaw";
    public const string Tail = "tail";
    public const string ArmBack = "arm-back";
    public const string ArmFront = "arm-front";
    public const string LegBack = "leg-back";
    public const string LegFront = "leg-front";
    public const string WingBack = "wing-back";
    public const string WingFront = "wing-front";
}

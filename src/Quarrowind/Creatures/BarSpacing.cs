namespace Quarrowind.Creatures;

/// <summary>
/// Keeps the bars of an ally and of the enemy it fights close by from lying over one another or across the other's
/// face: both float at the height of the higher one, pushed apart as far as they must be. It only moves pictures, and
/// each bar goes back to its place over its creature when the fight is over.
/// </summary>
public sealed class BarSpacing : Component
{
    /// <summary>Between the two bars, in the interface's units.</summary>
    private const float Gap = 2;

    /// <summary>In cells per second.</summary>
    private const float Speed = 5;

    /// <summary>How far apart, in cells, two creatures still fight face to face.</summary>
    private static readonly Vector2 Closeness = new(1.25f, 0.8f);

    private static readonly float UnitsPerCell = View.Height / Camera.StandardHeight;

    private Vector2 home;
    private Monster owner = null!;

    /// <summary>The bar beside which this one is laid out. An ally's bar leads, and moves both.</summary>
    private BarSpacing? partner;

    /// <summary>The area that the bars take, in the interface's units around the object.</summary>
    public Rect Extent { get; private set; }

    public void Include(Rect area) => Extent = Extent.IsEmpty ? area : Extent.Union(area);

    protected override void OnCreate() => (home, owner) = (Object.LocalPosition, Object.FindAbove<Monster>()!);

    protected override void OnLateFrame()
    {
        if (owner.Object.Tag == Tags.Ally)
            Lead(FoeInReach());
        else if (partner is { } leader && !leader.Leads(this))
            partner = null;
        if (partner is null)
            Ease(home);
    }

    private bool Leads(BarSpacing other) => partner == other && Object.IsLive && !owner.isDead;

    private BarSpacing? FoeInReach()
    {
        // A beholder or a medusa strikes from afar, with a beam.
        if (owner.isDead || owner.enemyName is Kinds.BeholderAlly or Kinds.MedusaAlly)
            return null;
        if (owner.LivingTarget is not { isDead: false } foe)
            return null;
        var bar = foe.healthBar.Get<BarSpacing>();
        if (bar.partner is { } other && other != this && other.Leads(bar))
            return null;
        var apart = Vector2.Abs(foe.Position - owner.Position);
        return apart.X < Closeness.X && apart.Y < Closeness.Y ? bar : null;
    }

    private void Lead(BarSpacing? foe)
    {
        if (foe != partner)
        {
            if (partner?.partner == this)
                partner.partner = null;
            partner = foe;
            if (foe is not null)
                foe.partner = this;
        }
        if (partner is null)
            return;

        var (mine, theirs) = (HomeInWorld, partner.HomeInWorld);
        var height = Math.Max(mine.Y, theirs.Y);
        var onLeft = mine.X <= theirs.X;
        var (left, right) = onLeft ? (this, partner) : (partner, this);
        var (leftX, rightX) = onLeft ? (mine.X, theirs.X) : (theirs.X, mine.X);
        var overlap = leftX + left.Reach(toRight: true) + Gap / UnitsPerCell - (rightX - right.Reach(toRight: false));
        var push = Math.Max(overlap, 0) / 2;
        left.Ease(left.ToLocal(new Vector2(leftX - push, height)));
        right.Ease(right.ToLocal(new Vector2(rightX + push, height)));
    }

    private Vector2 HomeInWorld => owner.Position + home * owner.Object.Scale;

    /// <summary>How far the bars reach to one side of the object, in cells.</summary>
    private float Reach(bool toRight) => (toRight ? Extent.Max.X : -Extent.Min.X) * Object.Scale.X / UnitsPerCell;

    private Vector2 ToLocal(Vector2 world)
    {
        var scale = owner.Object.Scale;
        return scale.X == 0 || scale.Y == 0 ? home : (world - owner.Position) / scale;
    }

    private void Ease(Vector2 goal) =>
        Object.LocalPosition = Object.LocalPosition.MovedTowards(goal, Speed * DeltaTime);
}

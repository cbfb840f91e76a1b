namespace Quarrowind.Creatures;

/// <summary>Which way an animated figure looks.</summary>
public static class Facing
{
    public static bool FacesLeft(this AnimationMachine animator) => animator.GetFloat(Anim.Horizontal) == -1;

    /// <summary>Turns it the way from one point to another; straight up or down leaves it as it is.</summary>
    public static void Face(this AnimationMachine animator, Vector2 from, Vector2 to)
    {
        if (from.X != to.X)
            animator.SetFloat(Anim.Horizontal, Math.Sign(to.X - from.X));
    }
}

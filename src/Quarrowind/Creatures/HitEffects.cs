namespace Quarrowind.Creatures;

/// <summary>The heart over whatever is healed. Only on the player's side does it beat.</summary>
public sealed class HealHeart(AnimationMachine anim) : Component
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => Object.Destroy(Seconds);

    protected override void OnFrame() => anim.SetBool(Anim.Heal, Object.Parent?.Tag is Tags.Ally or Tags.Portal);
}

/// <summary>The burst where a heavy blow has landed.</summary>
public sealed class DamageImpactEffectScript : Component
{
    protected override void OnStart() => Object.Destroy(delay: 1);
}

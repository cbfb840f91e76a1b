namespace Quarrowind.Creatures;

/// <summary>The heart over whatever is healed. Only on the player's side does it beat.</summary>
public sealed class HealHeart(AnimationMachine anim) : Component
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => Vanish();

    protected override void OnFrame() => anim.SetBool(Anim.Heal, Object.Parent?.Tag is Tags.Ally or Tags.Portal);

    private void Vanish() => Object.Destroy(Seconds);
}

/// <summary>The burst where a heavy blow has landed.</summary>
public sealed class DamageImpactEffectScript : Component
{
    protected override void OnStart() => DestroyAfter1Second();

    private void DestroyAfter1Second() => Object.Destroy(delay: 1);
}

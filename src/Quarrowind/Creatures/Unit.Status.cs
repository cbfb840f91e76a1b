namespace Quarrowind.Creatures;

// What attacks leave behind on a creature, and the tints that show it.
public abstract partial class Unit
{
    private static readonly Colour PoisonTint = new(0.2f, 1, 0.5f);
    private static readonly Colour BleedTint = new(1, 0.2f, 0.2f);
    private static readonly Colour BurnTint = new(1, 0.5f, 0.5f);

    public readonly DamageOverTime dotPoison = new();
    public readonly DamageOverTime dotBleed = new();
    public readonly DamageOverTime dotBurn = new();
    public bool slowed;
    public bool stunned;
    public bool knockedBack;

    private float speedOriginal;
    private float slowTimer;
    private float slowCooldown;
    private float stunTimer;
    private float stunCooldown;
    private float knockBackTimer;
    private float knockBackCooldown;

    /// <summary>Takes every tint off the object's picture, but leaves it as see-through as it is.</summary>
    /// <remarks>On an ally, tints fall on the body alone and never on its shadow, ring or pennant.</remarks>
    public static void ResetSpriteColorRGB(SceneObject go)
    {
        var view = go.Get<SpriteView>();
        view.SubjectTint = Colour.White.WithAlpha(view.SubjectTint.A);
    }

    /// <summary>Halves its speed. If it is slowed already, that only lasts longer.</summary>
    public void Slow(float seconds)
    {
        if (slowed)
            slowCooldown += seconds;
        else
            (slowed, slowCooldown, speed) = (true, seconds, speed * 0.5f);
    }

    public void Stun(float seconds) => (stunned, stunCooldown) = (true, seconds);

    /// <summary>Keeps it from acting; the pushing is up to the attack.</summary>
    public void KnockBack(float seconds) => (knockedBack, knockBackCooldown) = (true, seconds);

    /// <summary>Runs every effect for one frame, and says whether the creature is free to act in it.</summary>
    private bool TickStatus()
    {
        WaitForDotCooldown(dotPoison, PoisonTint, Effects.poisonDamageAnim);
        WaitForDotCooldown(dotBleed, BleedTint, Effects.bloodDamageAnim);
        WaitForDotCooldown(dotBurn, BurnTint, Effects.burnDamageAnim);
        if (slowed)
            WaitForSlowCooldown();

        var isFree = IsActive && !stunned && !knockedBack;
        if (stunned)
            WaitForStunCooldown();
        else if (knockedBack)
            WaitForKnockBackCooldown();
        return isFree;
    }

    private void WaitForDotCooldown(DamageOverTime effect, Colour tint, Template burst)
    {
        if (!effect.IsRunning)
            return;
        if (effect.Tick())
        {
            TakeDamage(effect.Amount);
            var shown = Stage.Create(burst, Position);
            shown.SetParent(Object);
            shown.Get<SpriteView>().Order = spriteRenderer.Order + 1;
        }
        if (effect.IsRunning)
            spriteRenderer.SubjectTint = tint.WithAlpha(spriteRenderer.SubjectTint.A);
        else
            ResetSpriteColorRGB(Object);
    }

    private void WaitForSlowCooldown()
    {
        slowed = !Timers.Elapses(ref slowTimer, slowCooldown);
        spriteRenderer.SubjectTint = spriteRenderer.SubjectTint with { G = slowed ? 0.5f : 1 };
        if (!slowed)
            speed = speedOriginal;
    }

    private void WaitForStunCooldown()
    {
        stunned = !Timers.Elapses(ref stunTimer, stunCooldown);
        spriteRenderer.SubjectTint = spriteRenderer.SubjectTint.WithAlpha(stunned ? 0.5f : 1);
        myAnimator.Enabled = !stunned;
    }

    private void WaitForKnockBackCooldown()
    {
        if (Timers.Elapses(ref knockBackTimer, knockBackCooldown))
            knockedBack = attackingEndPoint = false;
        SetWalkAnimationTrue();
    }
}

/*
 * Steers a spell towards the target given to Initialize, turning it to face the way it flies. On
 * touching that target it deals its damage once, starts the impact animation and forgets the
 * target, which also ends the movement.
 */
namespace Quarrowind.Services;

/// <summary>A spell in flight, which homes on a hero's hit box.</summary>
public sealed class SpellScript(float speed) : Component
{
    private float damage;

    public SceneObject? MyTarget { get; set; }
    public Player? Source { get; private set; }
    public Debuff? Debuff { get; private set; }

    public void Initialize(SceneObject target, float damage, Player source, Debuff? debuff = null) =>
        (MyTarget, this.damage, Source, Debuff) = (target, damage, source, debuff);

    protected override void OnStep()
    {
        // Covers both a spell that has hit and one whose target is gone; either stays where it is.
        if (!MyTarget.Exists())
            return;
        var direction = MyTarget.Position - Position;
        Position += direction.Direction() * speed * DeltaTime;
        Object.Rotation = direction.Degrees();
    }

    protected override void OnContactBegin(SceneObject other)
    {
        // Other hit boxes are passed through, so only the chosen hero can be hurt.
        if (other.Tag != Tags.HitBox || other != MyTarget)
            return;
        // The hit box must lie beneath a Player, or this throws.
        other.FindAbove<Player>()!.TakeDamage(damage);
        Object.Get<AnimationMachine>().SetTrigger(Anim.SpellImpact);
        MyTarget = null;
    }
}

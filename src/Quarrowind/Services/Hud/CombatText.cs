/*
 * Puts a label above a given point, styled by kind, and then leaves it to itself. CombatText
 * climbs every frame while a coroutine fades it and at the end destroys its object. The manager
 * keeps no list of the texts it has made.
 */
namespace Quarrowind.Services;

public enum SCTTYPE
{
    DAMAGE,
    HEAL,
    XP,
}

/// <summary>Makes the texts that float up from the hero.</summary>
public sealed class CombatTextManager(Template combatTextPrefab) : Component
{
    private static readonly Vector2 Overhead = new(0, 0.8f);

    public static CombatTextManager? MyInstance => Cached<CombatTextManager>.Find();

    public void CreateText(Vector2 position, string text, SCTTYPE type, bool crit)
    {
        var made = Stage.Create(combatTextPrefab, position + Overhead);
        made.SetParent(Object);
        var label = made.FindBelow<Label>()!;
        (label.Text, label.Colour) = type switch
        {
            SCTTYPE.DAMAGE => ("-" + text, Colour.Red),
            SCTTYPE.HEAL => ("+" + text, Colour.Green),
            SCTTYPE.XP => ($"+{text} XP", Colour.Yellow),
            _ => (text, label.Colour),
        };
        if (crit)
            made.Get<AnimationMachine>().SetBool(Anim.Crit, true);
    }
}

/// <summary>A text that rises and fades.</summary>
public sealed class CombatText(Label text, float speed, float lifeTime) : Component
{
    public IEnumerator<Wait> FadeOut()
    {
        var startAlpha = text.Alpha;
        // Progress is the share of lifeTime gone by: with 2 seconds and frames of 0.5, alpha runs
        // through 1, 0.75, 0.5 and 0.25 of its start, and then the object goes.
        for (var progress = 0f; progress < 1; progress += DeltaTime / lifeTime)
        {
            text.Alpha = startAlpha * (1 - progress);
            yield return Wait.Frame;
        }
        Object.Destroy();
    }

    protected override void OnStart() => Run(FadeOut());

    protected override void OnFrame() => Position += new Vector2(0, speed * DeltaTime);
}

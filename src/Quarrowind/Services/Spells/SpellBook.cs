/*
 * Shows the progress of a cast and finds spells by title. Cast clears the previous cast, sets up
 * the bar and starts two routines side by side: Progress fills the bar and counts down, while
 * FadeBar brings the group into view. StopCasting ends both, whether it is called from outside or
 * by Progress when the bar is full.
 */
namespace Quarrowind.Services;

/// <summary>The bar that fills while a spell is cast.</summary>
public sealed class SpellBook(params Spell[] spells) : Component
{
    private const float FadeRate = 2;

    public UiImage castingBar = null!;
    public Label currentSpell = null!;
    public Label castTime = null!;
    public UiImage icon = null!;
    public UiGroup canvasGroup = null!;

    private Routine? spellRoutine;
    private Routine? fadeRoutine;

    public static SpellBook? MyInstance => Cached<SpellBook>.Find();

    public Spell? GetSpell(string spellName) => Array.Find(spells, spell => spell.MyTitle == spellName);

    public void Cast(ICastable castable)
    {
        // Without this, the routines of an earlier cast would go on writing to the same bar.
        StopCasting();
        (castingBar.Fill, castingBar.Colour) = (0, castable.MyBarColor);
        (currentSpell.Text, icon.Sprite) = (castable.MyTitle, castable.MyIcon);
        spellRoutine = Run(Progress(castable.MyCastTime));
        fadeRoutine = Run(FadeBar());
    }

    public void StopCasting()
    {
        // The field stays set after the fade has finished, so a completed cast hides the bar too.
        // Before any cast the group is left alone.
        if (fadeRoutine is not null)
            canvasGroup.Alpha = 0;
        fadeRoutine?.Stop();
        spellRoutine?.Stop();
        fadeRoutine = spellRoutine = null;
    }

    private IEnumerator<Wait> Progress(float seconds)
    {
        var timePassed = DeltaTime;
        // With 2 seconds and frames of 0.5 the fill goes 0, 0.25, 0.5, 0.75, 1 and then the cast
        // ends. A cast time of 0 makes the step infinite, so the bar lasts a single frame.
        for (var progress = 0f; progress <= 1; progress += DeltaTime / seconds)
        {
            castingBar.Fill = progress;
            timePassed += DeltaTime;
            // The time passed is already ahead of the fill, so the difference drops below 0 before
            // the bar is full; Max holds the text at 0.00.
            castTime.Text = $"{Math.Max(0, seconds - timePassed):F2}";
            yield return Wait.Frame;
        }
        StopCasting();
    }

    private IEnumerator<Wait> FadeBar()
    {
        // At a rate of 2 the group takes half a second to appear.
        for (var progress = 0f; progress <= 1; progress += FadeRate * DeltaTime)
        {
            canvasGroup.Alpha = progress;
            yield return Wait.Frame;
        }
    }
}

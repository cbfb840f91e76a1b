/*
 * Holds the staged actions of the cutscenes: Omega's teleports, the enemies' march, the knight's
 * strike and the dragons' attack. Each action is a sequence of waits, and the code between two
 * waits runs once the earlier one is over, so the order of the lines is the timing of the scene.
 * The march is different: TeleportAndMarch only sets a flag and a speed, and March moves the
 * enemies a little each time it is called.
 */
namespace Quarrowind.Story;

public sealed partial class CutsceneManager
{
    /// <summary>
    /// The text comes from the constant's own name, so renaming the constant also changes the
    /// trigger sent to the animator.
    /// </summary>
    public const string AttackTrigger = nameof(AttackTrigger);

    /// <summary>From the first flash of the lightning until Omega appears or vanishes in it.</summary>
    private const float TeleportSeconds = 0.3f;

    private static readonly Vector2 MarchGoal = new(50, 0);

    // The cast. A scene binds only those on whom its script calls.
    public SceneObject omega = null!;
    public AnimationMachine midKnightAnimator = null!;
    public AnimationMachine guardKnightAnimator = null!;
    public AnimationMachine[] smallDragonAnimators = [];
    public AnimationMachine[] boneDragonAnimators = [];
    public AnimationMachine[] dragonAnimators = [];

    public SoundClip omegaTeleportSound = null!;
    public Template lightningPrefab = null!;

    private bool moveEnemies;
    private float marchSpeed;

    internal IEnumerable<Wait> OmegaArrives()
    {
        // The sound and the lightning start as soon as Teleport is called; the wait it returns
        // puts Omega's appearance inside the flash.
        yield return Teleport();
        omega.Show();
    }

    internal IEnumerable<Wait> OmegaLeaves()
    {
        HidePanels();
        yield return Teleport();
        omega.Destroy();
        yield return Wait.Seconds(2);
    }

    internal IEnumerable<Wait> TeleportAndMarch(float speed)
    {
        yield return Teleport();
        omega.Destroy();
        yield return Wait.Seconds(0.3f);
        // Hidden enemies have to be asked for here, since these are the ones to be revealed. March
        // leaves them out, so they must be shown first to move.
        foreach (var enemy in Stage.Tagged(Tags.Enemy, includeHidden: true))
            enemy.Show();
        (moveEnemies, marchSpeed) = (true, speed);
        // Keeps the script waiting for six seconds while the enemies have time to march.
        yield return Wait.Seconds(6);
    }

    internal IEnumerable<Wait> MidKnightStrikes()
    {
        yield return Wait.Seconds(1);
        HidePanels();
        yield return Wait.Seconds(1);
        midKnightAnimator.SetTrigger(AttackTrigger);
        // Gives the blow half a second to land before the guard falls.
        yield return Wait.Seconds(0.5f);
        guardKnightAnimator.SetTrigger(Anim.Die);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// The kinds attack in turn, 1.5 seconds apart: small dragons after 4 seconds, bone dragons
    /// after 5.5, dragons after 7, and the action ends at 8.
    /// </summary>
    internal IEnumerable<Wait> DragonsAttack()
    {
        yield return Wait.Seconds(3);
        HidePanels();
        yield return Wait.Seconds(1);
        Unleash(smallDragonAnimators);
        yield return Wait.Seconds(1.5f);
        Unleash(boneDragonAnimators);
        yield return Wait.Seconds(1.5f);
        Unleash(dragonAnimators);
        yield return Wait.Seconds(1);
    }

    private static void Unleash(AnimationMachine[] pair)
    {
        foreach (var dragon in pair)
            dragon.SetBool(Anim.Attack, true);
    }

    /// <summary>
    /// Reads Omega's position, so it must run before omega is destroyed. The caller has to yield
    /// the returned wait, or the next step happens at once.
    /// </summary>
    private Wait Teleport()
    {
        SoundManager.Instance.PlaySFX(omegaTeleportSound);
        Stage.Create(lightningPrefab, omega.Position);
        return Wait.Seconds(TeleportSeconds);
    }

    /// <summary>
    /// All enemies head for the same point. The step grows with the frame time, so the pace does
    /// not depend on the frame rate: at speed 2, a frame of 0.5 seconds allows 1 unit.
    /// </summary>
    private void March()
    {
        foreach (var enemy in Stage.Tagged(Tags.Enemy))
            enemy.Position = enemy.Position.MovedTowards(MarchGoal, marchSpeed * DeltaTime);
    }
}

/*
 * Coroutines that wait a given time and then destroy an object, damage a skull or take a monster
 * off the battle; the two fixed-delay forms hand their time to AllyAttackDeathRoutine.
 */
namespace Quarrowind.Battle;

// Delayed removals. The caller runs each on the object concerned, so that it ends if that goes sooner.
public sealed partial class GameManager
{
    private const int SkullSelfDamage = 100;

    public static IEnumerator<Wait> AllyAttackDeathRoutine(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.Destroy();
    }

    public static IEnumerator<Wait> DestroyMonsterAfterHalfSecond(SceneObject monster) =>
        AllyAttackDeathRoutine(monster, 0.5f);

    public static IEnumerator<Wait> DestroyMonsterAfter1Second(SceneObject monster) =>
        AllyAttackDeathRoutine(monster, 1);

    public static IEnumerator<Wait> SkullAttackDeathRoutine(Monster skull, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The skull may have been destroyed during the wait, so damage is dealt only if it still
        // exists.
        if (skull.Exists())
            skull.TakeDamage(SkullSelfDamage);
    }

    public IEnumerator<Wait> WaitSecondsBeforeRemoveAndDestroy(float seconds, Monster monster)
    {
        yield return Wait.Seconds(seconds);
        // Removal comes before destruction, and may itself end the level when this was the last
        // creature.
        RemoveMonster(monster);
        monster.Object.Destroy();
    }
}

namespace Quarrowind.Creatures;

// The tricks of single kinds, other than the bosses.
public sealed partial class Monster
{
    private const float DragonSpecialSpeed = 3;

    public void VampireSpecial(int attackDamage) => monsterHealth.CurrentValue += attackDamage;

    private protected override void BloodBatSpecial() => monsterHealth.CurrentValue += 1;

    private protected override void BloodBatSpecial2() => ShowHealHeart();

    /// <summary>Howls a wolf out of its route's portal.</summary>
    private protected override IEnumerator<Wait> GreatWolfSpecial()
    {
        isUsingSpecial = true;
        SoundManager.Instance.PlaySFX(monsterSoundEffect!);
        yield return Wait.Seconds(1);
        CallIn(EnemyIds.Wolf, pathNum);
        ExitSpecialAttack();
    }

    /// <summary>A call outlasts its caller's death, which may have won the battle by then.</summary>
    private static Monster? CallIn(int enemyId, int path) => Battle.gameOver ? null : Battle.SpawnEnemy(enemyId, path);

    private protected override IEnumerator<Wait> DragonAllySpecial(SceneObject victim, int specialDamage)
    {
        isUsingSpecial = true;
        AnimateAttack(victim.Position);
        yield return Wait.Seconds(0.5f);
        if (victim.Exists())
        {
            var firePoint = Position.X > victim.Position.X ? firePointLeft : firePointRight;
            Stage
                .Create(projectilePrefab!, firePoint.Position)
                .Get<Projectile>()
                .Initialize(victim, DragonSpecialSpeed, specialDamage);
        }
        ExitSpecialAttack();
    }
}

/*
 * Starts each wave and brings enemies into the battle. StartWave raises the wave counter, then
 * runs one SpawnWave routine per route side by side, each stepping through its own list of enemy
 * ids and delays. An enemy created at a portal and one woken on the map both pass through Enlist,
 * which puts them in activeMonsters. Outside the tutorial WaveTimer either returns the button for
 * the next wave or, on the last one, hands over to BeginFinalWave. The counter must go up before
 * the routines run, because they read the tables at wave - 1.
 */
namespace Quarrowind.Battle;

// Starting waves, and bringing enemies into the battle.
public sealed partial class GameManager
{
    private static readonly Vector2 OmegaEntrance = new(-7, -4);

    /// <summary>The number of the wave now running; 0 before the first.</summary>
    public int wave;
    public int totalWaves;
    public int totalMonstersFinalWave;

    /// <summary>During the final wave, how many of its entries have yet to be spawned.</summary>
    public int monsterCountFinalWave;
    public bool activateDustCloudAnimation;

    public SceneObject waveBtn = null!;
    public Label waveText = null!;

    public void StartWave()
    {
        // The tutorial is told the wave number before it goes up, so its first call gets 0.
        if (SceneNames.InTutorial)
            TutorialManager.Instance.BeginWave(wave);
        else
        {
            CloseTutorialMenu();
            CloseTutorialMenu2();
        }

        wave++;
        ShowWaveNumber();
        var routes = LevelManager.Instance.routes;
        // Wave 1 animates only the first route's portal and needs the level to have at least one
        // route.
        if (wave == 1)
            routes[0].PortalStart.Animate();
        if (wave == 1 && SceneNames.Active == SceneNames.Level14)
            WakeJojo();

        monsterCountFinalWave = totalMonstersFinalWave;
        foreach (var route in routes)
            Run(SpawnWave(route));
        waveBtn.Hide();
        if (!SceneNames.InTutorial)
            Run(WaveTimer());
    }

    public void ShowWaveNumber() =>
        waveText.Text =
            $"<color=grey>Wave:</color><color=white> {wave} </color><color=grey>/</color><color=grey> {totalWaves} </color>";

    /// <summary>Sends an enemy out of a route's portal. An id that names none, or a route that the level lacks, gives null.</summary>
    public Monster? SpawnEnemy(int enemyId, int pathNum)
    {
        // Both lookups come before anything is created, so a bad id or route leaves nothing half
        // made on the stage.
        if (
            LevelManager.Instance.RouteOf(pathNum) is not { } route
            || EnemyListManager.Instance.GetEnemyPrefab(enemyId) is not { } template
        )
            return null;
        var enemy = Stage.Create(template, route.PortalStart.Position).Get<Monster>();
        Enlist(enemy, pathNum);
        return enemy;
    }

    /// <summary>Brings an enemy that the level placed on the map into the battle, named after what woke it.</summary>
    public void WakeEnemy(Monster enemy, IPlaced waker)
    {
        enemy.Show();
        enemy.Named(waker.Object.Name + totalMonsterCount++);
        Enlist(enemy, Unit.OwnPath);
        enemy.IsActive = true;
    }

    /// <summary>
    /// Needs the level to have an extraEnemy. Level42 also starts the teleport that moves it to
    /// OmegaEntrance.
    /// </summary>
    public void ActivateExtraEnemy()
    {
        var enemy = LevelManager.Instance.extraEnemy!;
        WakeEnemy(enemy, this);
        if (SceneNames.Active == SceneNames.Level26)
            enemy.SetSeen(false);
        if (SceneNames.Active == SceneNames.Level42)
            enemy.Run(OmegaEnemyTeleportFirstPosition(enemy));
    }

    private void Enlist(Monster enemy, int pathNum)
    {
        enemy.pathNum = pathNum;
        enemy.Spawn();
        activeMonsters.Add(enemy);
    }

    private IEnumerator<Wait> SpawnWave(LevelRoute route)
    {
        var (ids, delays) = (route.wavesAndMonsters[wave - 1], route.wavesAndTimes[wave - 1]);
        // The two arrays are read in step, so each id needs a delay at the same index. A delay
        // follows its enemy: with delays 2 and 3 the first enemy comes at once, the second after 2
        // seconds, and the routine ends after 5.
        for (var k = 0; k < ids.Length; k++)
        {
            // Both counters move even when SpawnEnemy gives null, so an entry that names no enemy
            // still uses up a number and still counts as spawned.
            totalMonsterCount++;
            monsterCountFinalWave--;
            SpawnEnemy(ids[k], route.pathNum)?.Named(Object.Name + totalMonsterCount);
            yield return Wait.Seconds(delays[k]);
        }
    }

    /// <summary>Brings the next-wave button back once both routes' delays have run out.</summary>
    private IEnumerator<Wait> WaveTimer()
    {
        // The last wave leaves here, so the button stays hidden after it.
        if (wave == totalWaves)
        {
            BeginFinalWave();
            yield break;
        }
        // The longest route decides: delays of 1 and 2 on one route and 4 on another give a wait
        // of 4 seconds, not 7.
        yield return Wait.Seconds(LevelManager.Instance.routes.Max(route => route.wavesAndTimes[wave - 1].Sum()));
        waveBtn.Show();
    }

    private void BeginFinalWave()
    {
        Log.Write("Final Wave");
        var scene = SceneNames.Active;
        activateDustCloudAnimation = scene == SceneNames.Level26;
        if (scene is SceneNames.Level26 or SceneNames.Level28 or SceneNames.Level42)
            ActivateExtraEnemy();
        SoundManager.Instance.ChangeGameMusic(
            scene switch
            {
                SceneNames.Level14 or SceneNames.Level28 => Sounds.bosses1And2,
                SceneNames.Level42 => Sounds.boss3,
                _ => Sounds.finalWaveMusic,
            }
        );
    }

    private void WakeJojo()
    {
        // These are already in activeMonsters before the first wave, so they are only switched on
        // here and not enlisted again.
        foreach (var jojo in activeMonsters.Where(enemy => enemy.enemyName == Kinds.Jojo))
        {
            jojo.IsActive = true;
            jojo.healthBar.Show();
        }
    }

    /// <summary>
    /// Takes about 3 seconds in all: the teleport begins at 1, the enemy vanishes at 1.5, lightning
    /// strikes the entrance at 2.5, and it reappears there at 3.
    /// </summary>
    private static IEnumerator<Wait> OmegaEnemyTeleportFirstPosition(Monster omega)
    {
        yield return Wait.Seconds(1);
        omega.BeginTeleport();
        yield return Wait.Seconds(0.5f);
        omega.Vanish();
        yield return Wait.Seconds(1);
        omega.CallLightning(OmegaEntrance);
        yield return Wait.Seconds(0.5f);
        omega.Reappear(OmegaEntrance);
    }
}

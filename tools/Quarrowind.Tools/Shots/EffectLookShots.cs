/*
 * Takes close pictures of brief or small effects, each method staging one effect in games of its
 * own. The timed ones note the stage clock when the effect starts and then wait for fixed offsets
 * from that reading, so the times do not drift from picture to picture. Most of that timing ends
 * up in the file names, which lets a run of pictures be read as a sequence. The methods share no
 * state and can run in any order.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tools;

/// <summary>Close looks at the ground by the portals, the numbers of hits, a burning card and Omega's teleport.</summary>
public sealed class EffectLookShots : IShotList
{
    /// <summary>Levels whose portals stand by gates, a mine, walls, woods, cliffs or crystals.</summary>
    private static readonly int[] PortalsAmongScenery = [7, 16, 21, 22, 24, 27, 28, 35];

    public void Take(Studio studio)
    {
        PortalZones(studio);
        ZoneUnderADrag(studio);
        HitsOfOneTick(studio);
        BurningCard(studio);
        TeleportInBattle(studio);
        TeleportInCutscenes(studio);
    }

    private static void PortalZones(Studio studio)
    {
        foreach (var level in PortalsAmongScenery)
        {
            using var game = new Playtest(Saves.AtLevel(level)).EnterLevel(level);
            // Taken before the camera is moved, so it shows the portals at the size seen in play;
            // the loop then closes in on each route's portal, numbered from 1.
            studio.Shoot($"Zone-Level{level}-game-size", game.Tick());
            foreach (var (index, route) in LevelManager.Instance.routes.Index())
            {
                var camera = game.Stage.Camera;
                (camera.Position, camera.Height) = (route.portalStartSpawn.Centre, 5);
                studio.Shoot($"Zone-Level{level}-portal{index + 1}", game.Tick());
            }
        }
    }

    /// <summary>A tower held half over the zone: gold and red cells beside the zone's pale patch.</summary>
    private static void ZoneUnderADrag(Studio studio)
    {
        using var game = Shortcuts.Skirmish(1, Vampire);
        var portal = LevelManager.Instance.routes[0].portalStartSpawn;
        var camera = game.Stage.Camera;
        (camera.Position, camera.Height) = (portal.Centre, 6);
        // Two cells from the portal the tower overlaps the zone, and three cells away it stands
        // beside it. The second pass presses the first hand slot again, so a card must still be
        // there after the first release.
        foreach (var (name, dx) in new[] { ("over", 2), ("beside", 3) })
        {
            game.Press(game.Battle.HandCards[0].ScreenArea().Centre)
                .MoveTo(camera.ToScreen(portal.Offset(dx, 0).Centre))
                .Tick();
            studio.Shoot($"Zone-drag-{name}", game);
            game.Release().Tick();
        }
    }

    private static void HitsOfOneTick(Studio studio)
    {
        using var game = Shortcuts.Skirmish(1, Trent).Pacify(new Vector2(4, 0.5f));
        MenuManager.Instance.game.battleTextOption = 1;
        var enemy = game.Dummy(new Vector2(0.5f, 0.5f), EnemyIds.Cyclops);
        game.Wait(1.5f);
        // No time passes between these calls, so all three hits fall in one tick: two equal ones
        // and a different one, 31 damage together.
        enemy.TakeDamage(12);
        enemy.TakeDamage(12);
        enemy.TakeDamage(7);
        var camera = game.Stage.Camera;
        (camera.Position, camera.Height) = (enemy.Position + new Vector2(0, 1), 4);
        studio.Shoot("Hits-one-tick", game.Wait(0.15f));
        studio.Shoot("Hits-one-tick-later", game.Wait(0.3f));
        // The second round has two equal hits and is seen from the normal height, 0.45 seconds
        // after the first round.
        camera.Height = Camera.StandardHeight;
        enemy.TakeDamage(12);
        enemy.TakeDamage(12);
        studio.Shoot("Hits-one-tick-game-size", game.Wait(0.2f));
    }

    private static void BurningCard(Studio studio)
    {
        using var game = new Playtest(Saves.AtLevel(1).WithDeck([FireImp, Wolf, Goblin, Wolf, Goblin], FireImp));
        game.EnterLevel(1).Battle.Earn(20);
        // Both tutorial menus are closed before the drag, so that they do not stand in its way or
        // in the pictures.
        game.Battle.CloseTutorialMenu();
        game.Battle.CloseTutorialMenu2();
        game.DragCard(game.Playable(FireImp)!, new Vector2(1.5f, -0.5f)).WaitUntil(() => Player.Instance.IsAttacking);
        // The hero's attack marks the start of the burn. Tenths are kept whole for the names: 4
        // waits for 0.4 seconds and gives Burn-04, so the files sort in order of time.
        var paid = game.Stage.Clock.Time;
        foreach (var tenths in new[] { 1, 2, 4, 6, 8, 10, 12, 14 })
        {
            game.WaitUntil(() => game.Stage.Clock.Time >= paid + tenths / 10f);
            studio.Shoot($"Burn-{tenths:00}", game);
        }
    }

    /// <summary>Omega's entrance in the last level: he leaves in a flash, and another brings him back.</summary>
    private static void TeleportInBattle(Studio studio)
    {
        using var game = Shortcuts.Skirmish(42, Trent);
        var omega = LevelManager.Instance.extraEnemy!;
        // The camera is aimed from Omega's position before he is woken, and stays on that spot
        // after he has left it.
        var camera = game.Stage.Camera;
        (camera.Position, camera.Height) = (omega.Position + new Vector2(0, 1), 6);
        game.Battle.ActivateExtraEnemy();
        var woken = game.Stage.Clock.Time;
        foreach (var seconds in new[] { 1.1f, 1.25f, 1.4f, 1.6f, 1.8f })
        {
            game.WaitUntil(() => game.Stage.Clock.Time >= woken + seconds);
            studio.Shoot($"Teleport-battle-{seconds * 100:0}", game);
        }
        // He comes back at the foot of the map, 2.5 seconds after he was woken.
        (camera.Position, camera.Height) = (new Vector2(-3, -2), Camera.StandardHeight);
        // This is 0.15 seconds after his return, while the flash can still be seen.
        game.WaitUntil(() => game.Stage.Clock.Time >= woken + 2.65f);
        studio.Shoot("Teleport-battle-game-size", game);
    }

    private static void TeleportInCutscenes(Studio studio)
    {
        foreach (var (number, page) in new[] { (3, 4), (4, 4), (5, 1), (5, 5) })
        {
            var script = CutsceneScripts.InStoryOrder.Single(script => script.Number == number);
            var save = new Game();
            Array.Fill(save.cutsceneCompleted, true);
            using var game = new Playtest(save).Open(script.SceneName);
            var next = CutsceneManager.Instance.nextBtn;
            // Each press turns one page, and Next is waited for before each. For page 4 that makes
            // four presses, the last of which starts the page, so the clock is read straight after
            // the loop.
            for (var turned = 0; turned < page; turned++)
                game.WaitUntil(() => next.Interactable).Tick().Click(next);
            var pressed = game.Stage.Clock.Time;
            foreach (var seconds in new[] { 0.1f, 0.2f, 0.35f, 0.5f })
            {
                game.WaitUntil(() => game.Stage.Clock.Time >= pressed + seconds);
                // The page belongs in the name because cutscene 5 is visited twice, for pages 1
                // and 5.
                studio.Shoot($"Teleport-{script.SceneName}-page{page}-{seconds * 100:0}", game);
            }
        }
    }
}

/*
 * Stages small scenes around one stretch of road and photographs creatures in states that are hard
 * to catch in play. Each scene opens its own Playtest through Quiet, places its units, waits until
 * the state is reached, and shoots through Shoot or Both. The waits are tuned to the moment
 * wanted, so changing one changes what its picture shows. The trap scenes share Lure, which
 * returns just as the strike begins.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tools;

/// <summary>Creatures under their tints, with their bars, as traps strike, as demons rise again and as they fight.</summary>
public sealed class CreatureLookShots : IShotList
{
    private static readonly Vector2 Road = new(0.5f, 0.5f);

    /// <summary>Where the hero stands out of the pictures' way.</summary>
    private static readonly Vector2 Aside = new(5.5f, 3.5f);

    public void Take(Studio studio)
    {
        Tinted(studio);
        Lifetime(studio);
        TrapStrike(studio);
        CobraStrike(studio);
        Regrowing(studio);
        Melee(studio);
    }

    /// <summary>A level under way without damage numbers.</summary>
    private static Playtest Quiet(int level, params string[] cards)
    {
        // The skirmish comes first, because the option is set on the game that MenuManager holds
        // once it is running.
        var game = Shortcuts.Skirmish(level, cards);
        MenuManager.Instance.game.battleTextOption = 0;
        return game;
    }

    /// <summary>Without the route's demonstration walking through the picture.</summary>
    private static void Shoot(Studio studio, string name, Playtest game)
    {
        // Demonstrations are looked up again for each picture, so one that appeared since the last
        // is hidden too. The list keeps the loop apart from the objects that it changes.
        foreach (var demo in game.Stage.Tagged(Tags.Demo).ToList())
            demo.Shown = false;
        studio.Shoot($"Look-{name}", game);
    }

    /// <summary>
    /// Takes two pictures of the same instant, as no time passes between them. The first uses
    /// whatever height the camera has, so callers must come with the standard height; it is put
    /// back at the end, while the position stays at the centre.
    /// </summary>
    private static void Both(Studio studio, string name, Playtest game, Vector2 centre, float closeHeight = 5)
    {
        game.Stage.Camera.Position = centre;
        Shoot(studio, name, game);
        game.Stage.Camera.Height = closeHeight;
        Shoot(studio, $"{name}-close", game);
        game.Stage.Camera.Height = Camera.StandardHeight;
    }

    /// <summary>From the left: untouched, burning, slowed and stunned allies, and a burning enemy to compare.</summary>
    private static void Tinted(Studio studio)
    {
        using var game = Quiet(1, Goblin, Goblin, Goblin, Goblin).Pacify(Road + new Vector2(0, 3.5f));
        foreach (var x in new[] { -3.5f, -2, -0.5f, 1 })
            game.Cast(Goblin, Road + new Vector2(x, 0));
        game.Pacify(Aside).Wait(1.5f);
        // Sorting by X makes the indexes follow the picture from left to right: the goblins stand
        // at -3, -1.5, 0 and 1.5, and index 0 is left untouched.
        var allies = game.Allies().OrderBy(ally => ally.Position.X).ToArray();
        allies[1].dotBurn.Apply(30, 0, 10);
        allies[2].Slow(30);
        allies[3].Stun(30);
        var enemy = game.Dummy(Road + new Vector2(3.5f, 0));
        game.Wait(1.2f);
        // Set alight only after 1.2 seconds, when the dummy has had time to appear; by the picture
        // the ally has burned for 1.5 seconds and the enemy for 0.3.
        enemy.dotBurn.Apply(30, 0, 10);
        game.Wait(0.3f);
        Both(studio, "tinted", game, Road + new Vector2(0, 0.5f), closeHeight: 5);
    }

    private static void Lifetime(Studio studio)
    {
        using var game = Quiet(1, BoneDragon, SmallDragon, Dragon).Pacify(Road + new Vector2(0, 3.5f));
        game.Cast(BoneDragon, Road + new Vector2(-2.5f, 0));
        game.Cast(SmallDragon, Road + new Vector2(0, 0));
        // The two dragons get 3 seconds here and 1.2 more below before the picture, so their bars
        // have had over 4 seconds to change, while the dummy is new.
        game.Pacify(Aside).Wait(3);
        game.Dummy(Road + new Vector2(3, 0));
        game.Wait(1.2f);
        Both(studio, "lifetime", game, Road + new Vector2(0, 0.5f));
    }

    /// <summary>A medusa on the road along the top of the view.</summary>
    private static void TrapStrike(Studio studio)
    {
        using var game = Quiet(2, Medusa);
        // The scene cannot be staged without a spot near this point, so a missing one throws here.
        var spot = game.SpotFor(CardTable.Get(Medusa), new Vector2(3, 5))!.Value;
        game.Pacify(spot - new Vector2(0, 3));
        var ally = game.Cast(Medusa, spot).Allies().Single();
        game.Wait(1.5f);
        // Remembered before the lure, so that the close picture is framed from where the camera
        // stood while the trap waited.
        var waiting = game.Stage.Camera.Position;
        Shoot(studio, "trap-waiting", game);

        Lure(game, ally, spot - new Vector2(6, 0), spot - new Vector2(1.5f, 0)).Wait(0.2f);
        Shoot(studio, "trap-strike", game);
        game.Stage.Camera.Height = 5;
        game.Stage.Camera.Position = waiting + new Vector2(0, 2.5f);
        Shoot(studio, "trap-strike-close", game);
    }

    /// <summary>A cobra waiting, then lunging at an enemy, beside an ordinary goblin.</summary>
    private static void CobraStrike(Studio studio)
    {
        using var game = Quiet(1, Cobra, Goblin).Pacify(Aside);
        game.Cast(Goblin, Road + new Vector2(1.5f, 0));
        // The goblin is an ally as well, so the cobra is picked out as the one trap; Single throws
        // if there is none or more than one.
        var cobra = game.Cast(Cobra, Road).Allies().Single(ally => ally.IsTrap);
        game.Pacify(Aside).Wait(1.5f);
        game.Stage.Camera.Position = Road + new Vector2(0, 0.5f);
        game.Stage.Camera.Height = 5;
        Shoot(studio, "cobra-waiting-close", game);
        Lure(game, cobra, Road - new Vector2(6, 0), Road - new Vector2(1.2f, 0)).Wait(0.05f);
        Shoot(studio, "cobra-strike-close", game);
    }

    /// <summary>An enemy grows in out of the trap's reach, then steps in, and the trap strikes.</summary>
    private static Playtest Lure(Playtest game, Unit trap, Vector2 from, Vector2 within)
    {
        var victim = game.Dummy(from);
        game.Wait(1.1f);
        victim.Position = within;
        // A strike shows as the trap swelling beyond its normal scale. The callers' short waits,
        // 0.2 and 0.05 seconds, therefore count from the start of the strike.
        return game.WaitUntil(() => trap.Object.LocalScale.X > 1, 15);
    }

    private static void Regrowing(Studio studio)
    {
        using var game = Quiet(1, Bear).Pacify(Road + new Vector2(0, 3.5f));
        var demon = game.Spawn(EnemyIds.Demon, Road);
        (demon.speed, demon.attackDamage) = (0, 0);
        game.Wait(1.5f);
        // Damage equal to its whole health fells the demon at once; the scene then waits for the
        // reborn one to join the active monsters.
        demon.TakeDamage(demon.health);
        game.WaitUntil(() => game.Battle.activeMonsters.Exists(enemy => enemy.enemyName == DemonReborn), 10);
        game.Wait(0.6f);
        game.Stage.Camera.Position = Road;
        game.Stage.Camera.Height = 5;
        Shoot(studio, "regrowing-early-close", game);
        // Both takes its first picture at the current height, so the standard one must be back
        // before it is called.
        game.Stage.Camera.Height = Camera.StandardHeight;
        game.Wait(1.2f);
        Both(studio, "regrowing", game, Road);
    }

    /// <summary>A goblin against a cyclops that towers over it, and a bear against a lizard warrior.</summary>
    private static void Melee(Studio studio)
    {
        using var game = Quiet(1, Goblin, Bear).Pacify(Road + new Vector2(0, 3.5f));
        var pairs = new[] { (Goblin, EnemyIds.Cyclops, -2.5f), (Bear, EnemyIds.LizardWarrior, 3f) }
            .Select(pair =>
            {
                // The last ally in the list is taken as the one just cast. Its enemy starts 2.5 to
                // its left and keeps its speed, so that it can walk into the fight; with no attack
                // damage on either side the pair can go on fighting.
                var ally = game.Cast(pair.Item1, Road + new Vector2(pair.Item3, 0)).Allies()[^1];
                var enemy = game.Spawn(pair.Item2, Road + new Vector2(pair.Item3 - 2.5f, 0));
                (ally.attackDamage, enemy.attackDamage) = (0, 0);
                return (ally, enemy);
            })
            .ToList();
        game.Pacify(Aside);
        game.WaitUntil(() => pairs.All(pair => pair.enemy.isAttacking && pair.ally.isAttacking), 15).Wait(1);
        Both(studio, "melee", game, Road);
    }
}

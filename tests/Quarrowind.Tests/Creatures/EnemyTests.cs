/*
 * Plays out battles against single enemies and bosses and checks damage numbers, attacks on allies
 * and the orb, special powers, rewards and death. A test stages a battle, spawns or finds its
 * enemy, then runs game time with Wait or WaitUntil and reads the state of the battle. Boss strips
 * a boss level down to the boss alone, and Provoke then wounds him to a chosen health and returns
 * the names of those he called. ClearMinions serves both, so that each call to Provoke starts with
 * no minions left from the one before.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class EnemyTests
{
    private static readonly Vector2 Post = new(2.5f, 0.5f);

    public static TheoryData<int> AllIds => [.. Enumerable.Range(1, 39)];

    [Fact]
    public void EachHitShowsItsOwnNumberUntilItFades()
    {
        using var game = TrentWithNumbers(out var enemy);

        // At the check the first number is 0.4 seconds old and the second 0.1, and both must still
        // be fully opaque. One second later both must be gone, so the second round starts from an
        // empty stage.
        foreach (var (first, second) in new[] { (1, 2), (3, 4) })
        {
            enemy.TakeDamage(first);
            game.Wait(0.3f);
            enemy.TakeDamage(second);
            game.Wait(0.1f);
            Assert.Equal([$"{first}", $"{second}"], Numbers().Where(n => n.Alpha == 1).Select(n => n.Text));
            game.Wait(1);
            Assert.Empty(Numbers());
        }

        // A label belongs to the enemy if the nearest Unit above it in the object tree is that
        // enemy; other labels on the stage are left out.
        IEnumerable<Label> Numbers() => game.Stage.FindAll<Label>().Where(n => n.Object.FindAbove<Unit>() == enemy);
    }

    /// <summary>A battle with damage numbers on, and an enemy that stands and takes hits.</summary>
    private static Playtest TrentWithNumbers(out Monster enemy)
    {
        var game = Shortcuts.Skirmish(1, Trent).Pacify(Post);
        MenuManager.Instance.game.battleTextOption = 1;
        enemy = game.Spawn(EnemyIds.Trent, Post - new Vector2(6, 0));
        return game.Wait(1.5f);
    }

    [Fact]
    public void HitsOfOneTickShowTheirNumbersApart()
    {
        using var game = TrentWithNumbers(out var enemy);

        foreach (var hits in new[] { 2, 3 })
        {
            // The hits land with no tick between them, so nothing but the layout of the numbers
            // can keep them apart.
            for (var hit = 0; hit < hits; hit++)
                enemy.TakeDamage(12);
            game.Tick();
            var spots = Numbers().Select(number => number.ScreenArea().Centre).ToList();
            Assert.Equal(hits, spots.Count);
            // Compares each pair once: three hits give 0-1, 0-2 and 1-2. Only the vertical
            // distance counts, and it must be at least 20.
            Assert.All(
                from a in Enumerable.Range(0, hits)
                from b in Enumerable.Range(0, hits)
                where a < b
                select spots[b] - spots[a],
                apart => Assert.True(MathF.Abs(apart.Y) >= 20, $"Two numbers stand {apart} apart.")
            );
            // Lets the numbers fade before the next round, which would otherwise count five labels
            // where it expects three.
            game.Wait(1);
        }

        IEnumerable<Label> Numbers() =>
            game.Stage.FindAll<Label>().Where(n => n.Object.FindAbove<Unit>() == enemy && n.Alpha > 0);
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void EveryEnemyFightsAnAllyAndTheOrbThenDiesAndLeaves(int id)
    {
        using var game = Shortcuts.Skirmish(1, Trent).Pacify(Post + Vector2.UnitY);
        var wall = game.Cast(Trent, Post).Allies().Single();
        wall.attackDamage = 0;
        var enemy = game.Spawn(id, Post - new Vector2(3, 0));
        // Looks up the EnemyIds field that bears the enemy's name and compares its value with the
        // id, so names and ids must agree for the whole range.
        Assert.Equal(id, typeof(EnemyIds).GetField(enemy.enemyName)!.GetValue(null));

        if (!enemy.IsFlyer)
            game.WaitUntil(() => wall.Wounds() > 0, 15);
        // A Skull dies as it sets the wall alight, so it can't go on to the orb. A second one is
        // spawned on the far side of the wall for the rest of the test.
        if (enemy.enemyName == Skull)
        {
            game.WaitUntil(() => wall.dotBurn.IsRunning && enemy.isDead, 1).Wait(2);
            enemy = game.Spawn(id, Post + new Vector2(2.5f, 0));
        }
        // The wall is felled to open the way to the orb. Flyers pass it by, which is why it must
        // still be unhurt for them at the end.
        if (!enemy.IsFlyer)
            wall.TakeDamage(wall.health);
        game.WaitUntil(() => game.Battle.Lives < 50, 40);
        // The battle starts with 50 lives and the wait ends at the first loss, so just one strike
        // of attackDamage is missing.
        Assert.Equal(50 - enemy.attackDamage, game.Battle.Lives);
        Assert.Equal(enemy.IsFlyer, wall.Wounds() == 0);

        var crystals = game.Battle.Currency;
        enemy.TakeDamage(enemy.health);
        // The second blow falls on an enemy already slain and must not pay the reward again.
        enemy.TakeDamage(enemy.health);
        Assert.Equal(crystals + enemy.rewardValue, game.Battle.Currency);
        game.WaitUntil(() => !enemy.Exists(), 5);
        Assert.DoesNotContain(enemy, game.Battle.activeMonsters);
        // Of all the ids, only Demon and FireDemon may leave a reborn form behind.
        Assert.Equal(
            enemy.enemyName is Demon or FireDemon,
            game.Battle.activeMonsters.Exists(left => left.enemyName.EndsWith("Reborn"))
        );
    }

    [Theory]
    [InlineData(EnemyIds.Spider)]
    [InlineData(EnemyIds.Medusa)]
    [InlineData(EnemyIds.FireImp)]
    [InlineData(EnemyIds.Vampire)]
    [InlineData(EnemyIds.BloodBat)]
    public void SomeEnemiesStunBurnOrHeal(int id)
    {
        using var game = Shortcuts.Skirmish(1, Trent).Pacify(Post + Vector2.UnitY);
        var wall = game.Cast(Trent, Post).Allies().Single();
        wall.attackDamage = 0;
        var enemy = game.Spawn(id, Post - new Vector2(3, 0));
        // Gives the healers something to heal: wounds start at 10, and only Vampire and BloodBat
        // may have fewer after their strike.
        enemy.TakeDamage(10);

        game.WaitUntil(() => wall.Wounds() > 0, 15);

        // These three checks run for every id, so an enemy must show its own effect and also lack
        // the other two.
        Assert.Equal(id is EnemyIds.Spider or EnemyIds.Medusa, wall.stunned);
        Assert.Equal(id is EnemyIds.FireImp, wall.dotBurn.IsRunning);
        Assert.Equal(id is EnemyIds.Vampire or EnemyIds.BloodBat, enemy.Wounds() < 10);
    }

    [Fact]
    public void AGreatWolfHowlsUpWolvesOnlyWhileItWalksFree()
    {
        using var game = Shortcuts.Skirmish(1, Trent).Pacify(Post + Vector2.UnitY);
        var howler = game.Spawn(EnemyIds.GreatWolf, new Vector2(-6, 0.5f));
        game.Wait(howler.specialAttackCooldown + 1.2f);
        Assert.Equal([GreatWolf, Wolf], game.Battle.activeMonsters.Select(enemy => enemy.enemyName));

        // Blocks the wolf with an ally that deals no damage, so that it is held in a fight without
        // being killed.
        game.Cast(Trent, howler.Position + Vector2.UnitX).Allies().Single().attackDamage = 0;
        // Two full cooldowns pass, enough for further howls if the fight did not prevent them.
        game.Wait(2 * howler.specialAttackCooldown);

        Assert.Equal(2, game.Battle.activeMonsters.Count);
    }

    [Fact]
    public void AGreatWolfSlainInMidHowlCallsNoWolfIntoAWonBattle()
    {
        using var game = Shortcuts.Skirmish(1).Pacify(Post);
        var howler = game.Spawn(EnemyIds.GreatWolf, new Vector2(-6, 0.5f));
        game.WaitUntil(() => howler.isUsingSpecial).Wait(0.2f);
        // Makes this the last wave, so that the death of the only enemy wins the battle while the
        // howl is still under way.
        game.Battle.wave = game.Battle.totalWaves;

        howler.TakeDamage(howler.health);
        game.Wait(2);

        Assert.True(game.Battle.gameOver);
        Assert.Empty(game.Battle.activeMonsters);
    }

    [Theory]
    [InlineData(Beholder)]
    [InlineData(Medusa)]
    public void AnEnemyThatABeamPushesOffTheOrbGoesBackToIt(string trap)
    {
        var nearOrb = new Vector2(4.5f, 0.5f);
        using var game = Shortcuts.Skirmish(1, trap).Pacify(nearOrb + Vector2.UnitY);
        var enemy = game.Dummy(game.Stage.Find<EndWayPoint>()!.Position - new Vector2(0.6f, 0));
        game.WaitUntil(() => enemy.attackingEndPoint).Cast(trap, nearOrb);
        game.WaitUntil(() => game.Allies().Length == 0);
        // Proves that the beam really moved the enemy out of reach; without this the loss of lives
        // below would say nothing about a return.
        Assert.False(enemy.InRangeToAttack());
        var lives = game.Battle.Lives;

        enemy.speed = 1;

        game.WaitUntil(() => game.Battle.Lives < lives, 10);
    }

    [Fact]
    public void JojoCallsAMinionForEachHitAndTakesThemAllWithHim()
    {
        using var game = Boss(14, out var jojo);
        var before = game.Battle.activeMonsters.Count;
        for (var hit = 0; hit < 5; hit++)
            jojo.TakeDamage(1);
        Assert.Equal(before + 5, game.Wait(0.3f).Battle.activeMonsters.Count);

        jojo.TakeDamage(jojo.health);
        game.Wait(0.7f);

        // The minions may still be in the list, but each must already be marked dead.
        Assert.All(game.Battle.activeMonsters, enemy => Assert.True(enemy.isDead));
    }

    [Fact]
    public void TheMidKnightRagesAtFourThresholdsEvenInTheMiddleOfHisSpecial()
    {
        using var game = Boss(28, out var knight, Trent);
        var wall = game.Cast(Trent, knight.Position + Vector2.UnitX).Allies().Single();
        wall.attackDamage = 0;
        game.WaitUntil(() => knight.isUsingSpecial, 20);

        // The boss calls when his health falls below a threshold. The blow to 399 crosses two at
        // once and must bring both minions, in order. At exactly 200 nobody comes, while 199
        // brings the last one.
        Assert.Equal([GuardKnight], Provoke(game, knight, 899));
        var wounds = wall.Wounds();
        // The wall's wounds must have grown during the special, so the next blow lands in the
        // middle of it.
        game.WaitUntil(() => knight.isUsingSpecial && wall.Wounds() > wounds, 20);
        Assert.Equal([GuardKnight, Jinn], Provoke(game, knight, 399));
        Assert.Empty(Provoke(game, knight, 200));
        Assert.Equal([FireDemon], Provoke(game, knight, 199));
    }

    [Fact]
    public void OmegaTeleportsAndCallsDragonsAtFourThresholds()
    {
        using var game = Boss(42, out var omega);
        Assert.True(
            game.Wait(3.1f).Battle.activeMonsters.Contains(omega)
                && omega.Position.DistanceTo(new Vector2(-7, -4)) < 0.1f
        );
        (int, string, Vector2)[] thresholds =
        [
            (1399, SmallDragon, new(6, -4)),
            (1199, BoneDragon, new(-7, 3)),
            (899, BoneDragon, new(6, 3)),
            (499, Dragon, new(0, 3)),
        ];
        foreach (var (health, dragon, spot) in thresholds)
        {
            // Each time he is taken from the orb, and must go back and strike it again.
            var lives = game.Battle.Lives;
            // Puts him beside the orb and waits for a strike, so that each teleport starts from
            // the same state.
            omega.Position = LevelManager.Instance.PathEndOrbStatue.Centre + new Vector2(1.5f, 0);
            game.WaitUntil(() => game.Battle.Lives < lives, 15);

            Assert.Equal([dragon, dragon], Provoke(game, omega, health));
            // The two dragons have come out of two portals by now, and he must stand at the spot
            // listed for this threshold.
            Assert.True(omega.IsActive && omega.Position.DistanceTo(spot) < 0.2f);
        }
    }

    [Fact]
    public void ADeadOmegaStaysDeadAndASecondPortalThatIsMissingIsSkipped()
    {
        using var game = Boss(42, out var omega);
        game.Wait(3.1f);
        // With one of the two routes gone, only one dragon can come where the test above gets two.
        LevelManager.Instance.routes.RemoveAt(1);
        Assert.Equal([SmallDragon], Provoke(game, omega, 1399));

        omega.TakeDamage(omega.health);

        // The condition is checked throughout the wait, so it throws the moment he is active again
        // and otherwise ends when the battle is over.
        game.WaitUntil(
            () => omega.IsActive ? throw new InvalidOperationException("He rose again.") : game.Battle.gameOver,
            5
        );
    }

    /// <summary>A boss level in its one wave, with all but the boss dead and gone.</summary>
    private static Playtest Boss(int level, out Monster boss, params string[] cards)
    {
        var game = Shortcuts.Skirmish(level, cards).Pacify(Vector2.Zero).NextWave().Tick();
        boss = game.Battle.activeMonsters.Single(enemy => enemy.IsBoss);
        ClearMinions(game);
        return game;
    }

    /// <summary>Brings the boss down to this health, and names whom he calls in.</summary>
    private static string[] Provoke(Playtest game, Monster boss, int health)
    {
        // The damage is the difference from the current health: going from 899 to 399 takes a blow
        // of 500. The wanted health must therefore be lower than the present one.
        boss.TakeDamage((int)boss.monsterHealth.CurrentValue - health);
        return ClearMinions(game.Wait(3.1f));
    }

    /// <summary>
    /// Takes the minions out of the battle's list and destroys their objects without dealing
    /// damage, so they don't die as slain enemies would. Returns their names in list order, or an
    /// empty array if there were none.
    /// </summary>
    private static string[] ClearMinions(Playtest game)
    {
        var minions = game.Battle.activeMonsters.FindAll(enemy => !enemy.IsBoss);
        game.Battle.activeMonsters.RemoveAll(minions.Contains);
        minions.ForEach(minion => minion.Object.Destroy());
        return [.. minions.Select(minion => minion.enemyName)];
    }
}

/*
 * Checks how towers choose targets, raise their demons, apply debuffs, upgrade and appear in the
 * shop button. Towers get onto the stage in two ways: Cast plays a card from the hand, while Build
 * creates a given tower instance directly so that its numbers are known. Enemies are placed by
 * hand at fixed points on the road, and the tests move, wound or destroy them between ticks to
 * bring about one exact situation. Order matters throughout, because towers react only as the game
 * ticks.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// Road and Field lie on diagonally neighbouring cells, which puts an enemy on Road within
    /// reach of a tower on Field.
    /// </summary>
    private static readonly Vector2 Road = new(0.5f, 0.5f);
    private static readonly Vector2 Field = new(1.5f, -0.5f);

    [Fact]
    public void ATowerShootsEnemiesInTheOrderInWhichTheyCameIntoRange()
    {
        using var game = Shortcuts.Skirmish(1, SkeletonArcher).Pacify(Field + Vector2.UnitX);
        var tower = game.Cast(SkeletonArcher, Field).Stage.Find<Tower>()!;
        // ToList runs the query once and at once. Each dummy appears one tick after the one
        // before, which fixes the order of arrival.
        var queue = Enumerable.Range(0, 3).Select(_ => game.Tick().Dummy(Road)).ToList();
        Assert.Same(queue[0], game.Tick(3).Stage.Find<Tower>()!.Target);

        // The second in the queue leaves while the first is still the target. When the first
        // leaves too, the tower must pass over the absent second and take the third.
        queue[1].Position = new Vector2(-6, 0.5f);
        game.Tick();
        queue[0].Position = new Vector2(-6, 0.5f);
        game.Tick();

        Assert.Same(queue[2], tower.Target);
    }

    [Fact]
    public void ADemonRegrowsWhereHeStoodAndComesBackStronger()
    {
        using var game = Shortcuts.Skirmish(1, Demon).Pacify(Field + Vector2.UnitX);
        var tower = game.Cast(Demon, Field).Stage.Find<Map.DemonTower>()!;
        var (stand, healths) = (tower.body.Position, new List<float>());
        // An enemy that deals no damage gives the demon a reason to appear but leaves his death to
        // the test.
        game.Dummy(Road).attackDamage = 0;

        for (var life = 0; life < 6; life++)
        {
            game.WaitUntil(() => tower.demonAlly is { IsActive: true }, 15);
            healths.Add(tower.demonAlly!.monsterHealth.MaxVal);
            tower.demonAlly.TakeDamage(1000);
            game.Wait(2);
            Assert.True(tower.body.Position.Matches(stand));
        }

        // Health starts at 20 and gains 10 with each return. The fifth life reaches 60, and the
        // sixth shows that growth stops there.
        Assert.Equal([20, 30, 40, 50, 60, 60], healths);
        Assert.All(tower.fires, fire => Assert.True(fire.Shown));
    }

    [Fact]
    public void ACyclopsFinishesHisChargeThoughHisTowerNowWatchesThePortal()
    {
        var site = new Vector2(-3.5f, -0.5f);
        using var game = Shortcuts.Skirmish(1, Cyclops).Pacify(site + Vector2.UnitX);
        var tower = game.Cast(Cyclops, site).Stage.Find<Map.DemonTower>()!;
        var quarry = game.Dummy(new Vector2(-1.5f, 0.5f));
        // The demon exists from here on but is not yet active, so the quarry is taken away in the
        // middle of his charge.
        var newcomer = game.WaitUntil(() => tower.demonAlly is not null).Dummy(new Vector2(-5.5f, 0.5f));
        game.Tick();

        quarry.Position = new Vector2(4, 0.5f);
        game.Tick(2);
        Assert.True(tower.Target == newcomer && newcomer.inPortalZone);

        // The tower's target is now the newcomer in the portal zone, yet the charge already begun
        // must still end with an active demon.
        game.WaitUntil(() => tower.demonAlly is { IsActive: true }, 2);
    }

    [Fact]
    public void ElementTowersBurnSlowStopAndPoison()
    {
        using var game = Shortcuts.Skirmish(1).Pacify(Field);
        // Adds the debuff by hand once the tower has its target, then destroys the tower through
        // its grandparent object. What is measured afterwards therefore comes from one debuff and
        // not from further shots. The duration must be set before the call, because GetDebuff is
        // called inside.
        Monster Afflicted(Tower kind)
        {
            var (enemy, tower) = (game.Spawn(EnemyIds.Trent, Road), Build(game, kind));
            game.WaitUntil(() => tower.Target == enemy).Tick();
            enemy.AddDebuff(tower.GetDebuff()!);
            tower.Object.Parent!.Parent!.Destroy();
            game.Tick(2);
            return enemy;
        }
        // Clears the road, so that the next tower does not take the previous enemy as its target.
        void Dismiss(Monster enemy) => enemy.Object.Destroy();

        var burning = Afflicted(new FireTower(tickTime: 1, tickDamage: 2) { DebuffDuration = 3.5f });
        game.Wait(5);
        // Ticks fall at 1, 2 and 3 seconds, and 3.5 ends the debuff before a fourth: 3 × 2 = 6.
        Assert.Equal(6, burning.Wounds());
        Dismiss(burning);

        // The share is the part of full speed that remains: a frost of 20 leaves 0.8, a storm
        // leaves 0.
        foreach (var (kind, share) in new (Tower, float)[] { (new FrostTower(20), 0.8f), (new StormTower(), 0) })
        {
            kind.DebuffDuration = 1;
            var held = Afflicted(kind);
            Assert.Equal(held.MaxSpeed * share, held.speed, 0.001f);
            game.Wait(1);
            Assert.Equal(held.MaxSpeed, held.speed);
            Dismiss(held);
        }

        var dripping = Afflicted(
            new PoisonTower(tickTime: 0.5f, Effects.PoisonSplash, splashDamage: 7) { DebuffDuration = 0.7f }
        );
        // With a tick of 0.5 and a duration of 0.7 there is time for one splash. The follower is
        // set down on it, takes the 7 and uses it up, while the poisoned enemy itself is unhurt.
        var follower = game.Wait(1).Dummy(game.Stage.Find<PoisonSplash>()!.Position);
        game.Tick(2);
        Assert.Equal((0, 7), (dripping.Wounds(), follower.Wounds()));
        Assert.Null(game.Stage.Find<PoisonSplash>());
    }

    [Fact]
    public void AStormRefusedJustAsTheLastOneEndsLetsItsTargetWalkOn()
    {
        using var game = Shortcuts.Skirmish(1).Pacify(Field);
        var enemy = game.Spawn(EnemyIds.Trent, Road);
        enemy.AddDebuff(new StormDebuff(enemy, 0.5f));
        // Stops at the moment when the first storm is queued for removal but may still count as
        // present, which is when the second one is added.
        game.WaitUntil(() => enemy.DebuffsToRemove.Count > 0);

        enemy.AddDebuff(new StormDebuff(enemy, 0.5f));
        game.Wait(1);

        // A refused storm has no ending of its own to restore the speed, so it must not have
        // stopped the enemy.
        Assert.Equal(enemy.MaxSpeed, enemy.speed);
    }

    [Fact]
    public void UpgradesAddUpAndShowInTheStats()
    {
        using var game = Shortcuts.Skirmish(1);
        var tower = Build(
            game,
            new FireTower(tickTime: 1, tickDamage: 2)
            {
                damage = 4,
                proc = 10,
                DebuffDuration = 2,
            }
        );
        // Before an upgrade, the stats show in green what the next level would add.
        Assert.Contains(
            "Damage: 4 <color=#00ff00ff> +2</color>\nProc: 10% <color=#00ff00ff>+5%</color>",
            tower.GetStats()
        );
        Assert.Contains("Tick time: 1 <color=#00ff00ff>-0.1</color>", tower.GetStats());

        tower.Upgrade();
        tower.Upgrade();

        // Two upgrades take damage from 4 to 9, that is +2 and then +3, proc from 10 to 20 and
        // tick time from 1 to 0.8. No green additions remain, because no third upgrade exists.
        Assert.Equal(
            "<color=#ffa500ff><size=20><b>Fire</b></size> </color>\nLevel: 3 \nDamage: 9\nProc: 20% \nDebuff: 3sec \nTick time: 0.8\nTick damage: 4",
            tower.GetStats()
        );
        Assert.Equal((7, null), (tower.Price, tower.NextUpgrade));
    }

    [Fact]
    public void ATowerButtonGreysWithTheCrystalsAndDescribesItsTower()
    {
        using var game = Shortcuts.Skirmish(1);
        var storm = TowerTemplates.For(
            CardTable.Get(Imp),
            () =>
                new StormTower
                {
                    damage = 3,
                    proc = 5,
                    DebuffDuration = 1,
                }
        );
        var price = Ui.Text(default, "");
        var button = Ui.Block(default, Colour.White)
            .Holding(price)
            .Object.Add(new TowerBtn(storm, 4, price, Art.Get("icons/tower")));
        game.Stage.Add(button.Object);
        // Nothing ticks between this change and the check, so the price must be recoloured by the
        // change of currency itself. Three crystals are one short of the price of 4, and exactly 4
        // are enough.
        game.Tick().Battle.Currency = 3;
        Assert.Equal(("4$", Colour.Grey), (price.Text, price.Colour));

        game.Battle.Earn(1);
        button.ShowInfo("Storm");

        Assert.Equal(Colour.White, price.Colour);
        Assert.EndsWith(
            "Damage: 3 \nProc: 5%\nDebuff duration: 1sec\n Has a chance to stun the target",
            game.Battle.Stats.Text
        );
    }

    /// <summary>
    /// The template's factory hands back the very instance passed in, so the caller can go on
    /// reading and upgrading it. Each call therefore needs a fresh tower.
    /// </summary>
    private static Tower Build(Playtest game, Tower kind)
    {
        game.Stage.Create(TowerTemplates.For(CardTable.Get(Imp), () => kind), Field);
        return kind;
    }
}

/*
 * Checks how creatures are drawn, by staging a small battle, shooting the stage with a
 * SketchScreen and inspecting the sprites that come back. Sprites are picked out by name, then
 * judged by tint, by area or by their place in the list. The list is in drawing order, so a later
 * sprite covers an earlier one. Game time has to be run on before a shot, since spawning, effects
 * and bar movements need it.
 */
using Quarrowind.Tests.Platform;
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class CreatureLookTests
{
    private static readonly Vector2 Post = new(2.5f, 0.5f);

    private readonly SketchScreen screen = new();

    /// <summary>
    /// The four numbers are the tint expected on the body: burning, for instance, halves green and
    /// blue and keeps red and alpha at 1.
    /// </summary>
    [Theory]
    [InlineData("burning", 1, 0.5f, 0.5f, 1)]
    [InlineData("slowed", 1, 0.5f, 1, 1)]
    [InlineData("stunned", 1, 1, 1, 0.5f)]
    public void AnEffectTintsTheBodyAloneAndLeavesTheMarksOfItsSide(string effect, float r, float g, float b, float a)
    {
        using var game = Shortcuts.Skirmish(1, Goblin).Pacify(Post + new Vector2(0, 3));
        var ally = game.Cast(Goblin, Post).Allies().Single();
        game.Wait(1.2f);
        if (effect == "burning")
            ally.dotBurn.Apply(5, 0, 10);
        else if (effect == "slowed")
            ally.Slow(5);
        else
            ally.Stun(5);
        game.Wait(0.1f);

        var drawn = screen.Shoot(game.Stage);
        var figure = drawn.Where(sprite => sprite.Name.StartsWith("Goblin (Ally)")).ToList();
        // The last word of the name tells the layers apart. The order matters too: the mark
        // beneath is drawn first and stays white, and the body follows with the tint.
        Assert.Equal(["beneath", "subject"], figure.Select(sprite => sprite.Name.Split(' ')[^1]));
        Assert.Equal([Colour.White, new Colour(r, g, b, a)], figure.Select(sprite => sprite.Tint));
        Assert.Equal(Colour.White, Assert.Single(drawn, sprite => sprite.Name == "props/bar-ally").Tint);
    }

    [Fact]
    public void ALifetimeBarHangsUnderTheHealthBarInAnAlliesFrame()
    {
        using var game = Shortcuts.Skirmish(1, BoneDragon).Pacify(Post + new Vector2(0, 3));
        game.Cast(BoneDragon, Post).Wait(1.2f);

        var drawn = screen.Shoot(game.Stage);
        var health = Assert.Single(drawn, sprite => sprite.Name == "props/bar-ally").Area;
        var lifetime = Assert.Single(drawn, sprite => sprite.Name == "props/bar-ally-time").Area;
        Assert.DoesNotContain(drawn, sprite => sprite.Name == "props/bar-enemy");
        // Y grows downwards here, so Max.Y is the lower edge of the health bar. The lifetime bar
        // may overlap it by a little, but its centre may not hang lower than its own height below
        // that edge.
        Assert.InRange(lifetime.Centre.Y, health.Max.Y - 2, health.Max.Y + lifetime.Height);
        Assert.InRange(lifetime.Centre.X, health.Min.X, health.Max.X);
    }

    [Theory]
    [InlineData(Goblin, EnemyIds.Cyclops)]
    [InlineData(Bear, EnemyIds.LizardWarrior)]
    public void TheBarsOfTwoCreaturesInMeleeStandSideBySideAndGoBackAfter(string card, int enemyId)
    {
        using var game = Shortcuts.Skirmish(1, card).Pacify(Post + new Vector2(0, 3));
        var ally = game.Cast(card, Post).Allies().Single();
        // Taken before the enemy arrives, as the place the bar must return to once the fight is
        // over.
        var home = ally.healthBar.LocalPosition;
        // Without damage neither fighter can kill the other before the bars are compared.
        var enemy = game.Spawn(enemyId, Post - new Vector2(2.5f, 0));
        (ally.attackDamage, enemy.attackDamage) = (0, 0);
        game.WaitUntil(() => ally.isAttacking && enemy.isAttacking, 15).Wait(0.5f);

        var drawn = screen.Shoot(game.Stage);
        var allyBar = Assert.Single(drawn, sprite => sprite.Name == "props/bar-ally").Area;
        var enemyBar = Assert.Single(drawn, sprite => sprite.Name == "props/bar-enemy").Area;
        Assert.False(allyBar.Overlaps(enemyBar), $"{allyBar} overlaps {enemyBar}");
        Assert.Equal(allyBar.Centre.Y, enemyBar.Centre.Y, 0.01f);

        // A blow of its full remaining health ends the melee, which is what should send the ally's
        // bar home.
        enemy.TakeDamage(enemy.health);
        game.Wait(1);
        Assert.Equal(home, ally.healthBar.LocalPosition);
    }

    [Fact]
    public void AReturningDemonClimbsOutInFrontOfItsFlame()
    {
        using var game = Shortcuts.Skirmish(1).Pacify(Post + new Vector2(0, 3));
        var demon = game.Spawn(EnemyIds.Demon, Post);
        game.Wait(1.2f);
        demon.TakeDamage(demon.health);
        game.WaitUntil(() => game.Battle.activeMonsters.Exists(enemy => enemy.enemyName == DemonReborn), 10).Wait(1);

        var drawn = screen.Shoot(game.Stage).Select(sprite => sprite.Name).ToList();
        var flame = drawn.FindIndex(name => name.StartsWith("effects/flame"));
        var risen = drawn.FindIndex(name => name.StartsWith("Demon (Plain) Idle"));
        // The flame must come earlier in the list than the risen demon. FindIndex gives -1 for a
        // missing sprite, so the range fails if either of the two is absent.
        Assert.InRange(flame, 0, risen - 1);
    }
}

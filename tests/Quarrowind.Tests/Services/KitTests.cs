/*
 * Checks several services inside a running game: the orb's alarm, the casting and flight of a
 * spell, and stored preferences. The first two tests start a skirmish and move its time forward,
 * then compare texts and numbers with the moment reached. The last one restarts the program to see
 * what remains on disk.
 */
namespace Quarrowind.Tests;

/// <summary>The small services that scenes may carry.</summary>
public sealed class KitTests
{
    [Fact]
    public void TheOrbSoundsItsAlarmOnceInTenSecondsAndItsLineFades()
    {
        using var game = Shortcuts.Skirmish(1);
        var orb = game.Stage.Find<EndWayPoint>()!;
        int Alarms() => game.Texts.Count(text => text == "Orb is under attack!");

        orb.TakeDamage(3);
        orb.TakeDamage(3);
        // Two hits of 3 take the lives from 50 to 44 but raise one alarm.
        Assert.Equal((44, 1), (game.Battle.Lives, Alarms()));
        // Just over ten seconds later the text has gone and the next hit may sound the alarm
        // again.
        game.Wait(10.1f);
        Assert.Equal(0, Alarms());
        orb.TakeDamage(3);
        orb.Heal(20);

        // The third hit leaves 41, and healing by 20 stops at 50 instead of reaching 61.
        Assert.Equal((50, 1), (game.Battle.Lives, Alarms()));
    }

    [Fact]
    public void ASpellFillsItsBarThenFliesAtTheHeroAndShowsItsDamage()
    {
        using var game = Shortcuts.Skirmish(1);
        var hero = Player.Instance;
        var spell = new Spell("Zap", "A spark") { MyCastTime = 2, MyDamage = 7.2f };
        var book = new SpellBook(spell)
        {
            castingBar = new(),
            currentSpell = new(),
            castTime = new(),
            icon = new(),
            canvasGroup = new(),
        };
        var floating = new Template(
            "Floating",
            () => Ui.Text(default, "").As(out var label).With(new CombatText(label, speed: 1, lifeTime: 0.5f))
        );
        game.Stage.Add(new SceneObject("Kit").With(book, new CombatTextManager(floating)));

        book.Cast(book.GetSpell("Zap")!);
        game.Wait(1);
        // One of the two seconds of casting has passed, so the bar is half full; the tolerance
        // allows for the length of a tick.
        Assert.Equal(0.5f, book.castingBar.Fill, 0.02f);
        game.Wait(1.1f);
        Assert.Equal(("0.00", 0f), (book.castTime.Text, book.canvasGroup.Alpha));

        // The hit box carries the layer that the bolt's collider senses, so the bolt can meet it.
        var hitBox = game.Stage.Add(
            new SceneObject("HitBox", Tags.HitBox).With(new BoxCollider(Vector2.One) { Layer = Layers.Hero }),
            hero.Object
        );
        var bolt = new SpellScript(speed: 5);
        game.Stage.Add(
            new SceneObject("Bolt").With(
                bolt,
                new CircleCollider(0.1f) { Senses = Layers.Hero },
                new AnimationMachine(new AnimationGraph(Clip.Still))
            )
        );
        bolt.Initialize(hitBox, spell.MyDamage, hero);
        // Damage of 7.2 is rounded up to 8, and the text and the loss of health must agree.
        game.WaitUntil(() => game.Texts.Contains("-8"), 3);
        Assert.Equal(hero.health.MaxVal - 8, hero.health.CurrentValue);
        // The text lives for 0.5 s, so it is gone after 0.6 s.
        Assert.DoesNotContain("-8", game.Wait(0.6f).Texts);
    }

    [Fact]
    public void PreferencesOutliveTheProgramAndSurviveADamagedFile()
    {
        using var game = new Playtest();
        // An unfinished JSON text, which must not keep the next value from being stored.
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), "{");
        new SaveManager().SaveFloat("a", 1.5f);

        game.Relaunch();

        // Each call uses a new manager, so the values come from a common store. A missing text
        // reads as empty.
        Assert.Equal((1.5f, ""), (new SaveManager().RetrieveFloat("a"), new SaveManager().RetrieveString("b")));
        // With saveDB set the answer is -9999, although something is stored under this key.
        Assert.Equal(-9999, new SaveManager { saveDB = true }.RetrieveInt("a"));
    }
}

/*
 * Plays cards in a running battle and checks what they do to a practice enemy, the hero, the
 * allies and the crystal count. The main theory runs once per key in CardTable: it drags the card
 * out of the hand, checks its cost and experience, then lets SeeEffect choose the expectations by
 * card name. All steps share one Playtest, so each wait moves the clock for the checks after it.
 * Two further tests use Cast for traps that lose their victim and for the enemies an ally can
 * hold.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class CardTests
{
    // On the straight road of level 1, and on the grass below it.
    private static readonly Vector2 Road = new(0.5f, 0.5f);
    private static readonly Vector2 Field = new(1.5f, -0.5f);

    /// <summary>
    /// A card added to the table is tested at once, and without a case of its own in SeeEffect it
    /// has to meet the default one.
    /// </summary>
    public static TheoryData<string> AllCards => [.. CardTable.Keys];

    [Theory]
    [MemberData(nameof(AllCards))]
    public void EveryCardIsCastByDraggingAndDoesItsOwnThing(string key)
    {
        var card = CardTable.Get(key);
        using var game = Shortcuts.Skirmish(1, key).Pacify(at: Road + new Vector2(0.9f, 0));
        var dummy = game.Dummy(Road + new Vector2(-0.2f, 0));
        var crystals = game.Wait(1.1f).Battle.Currency;
        // Lives must be lost beforehand: the BloodBat case expects 30 at the end, where Bat
        // expects 50.
        if (key == BloodBat)
            game.Stage.Find<EndWayPoint>()!.TakeDamage(30);
        if (key == Jojo)
            game.Battle.discardPile.AddRange([CardTable.Get(Wolf), CardTable.Get(Wolf), CardTable.Get(Wolf)]);

        game.DragCard(game.Playable(key)!, card.cardType == CardType.Tower ? Field : Road)
            .WaitUntil(() => Player.Instance.IsAttacking);

        Assert.Equal(crystals - card.crystalCost, game.Battle.Currency);
        Assert.Equal(card.expGainOnPlay, game.Battle.cardsPlayedAndEXPGainedDuringLevel[key]);
        // These three need not wound the dummy. For the rest, SeeEffect starts once a wound is
        // seen, so its waits count from there.
        if (key is not (Jojo or Dwarf or Omega))
            game.WaitUntil(() => dummy.Wounds() > 0, seconds: 5);
        SeeEffect(game, card, dummy);
    }

    private static void SeeEffect(Playtest game, Card card, Monster dummy)
    {
        var (key, damage, hero) = (card.cardName, card.attackDamage, Player.Instance);
        switch (key)
        {
            case Wolf:
                game.Wait(2);
                Assert.Equal(2 * damage, dummy.Wounds());
                break;
            case GreatWolf:
                game.WaitUntil(() => game.Allies() is [{ enemyName: "WolfAlly" }], 2);
                break;
            // Looks for 15 on top of whole hits: with a damage of 20, wounds of 35 pass, as 35 %
            // 20 is 15 and 35 exceeds 20.
            case HellHound:
                game.WaitUntil(() => dummy.Wounds() % damage == 15 % damage && dummy.Wounds() > damage, 3);
                break;
            case Bat or BloodBat:
                game.Wait(2);
                Assert.Equal(damage, dummy.Wounds());
                Assert.Equal(key == Bat ? 50 : 30, game.Battle.Lives);
                break;
            case Rook:
                Assert.True(dummy.stunned && hero.rookSpecial);
                game.Wait(1);
                Assert.True(!hero.rookSpecial && hero.Position.DistanceTo(Road - new Vector2(0, 0.8f)) < 0.05f);
                break;
            case LittleKnight or Ghost or Skull:
                game.Wait(6);
                Assert.Equal(0.75f, game.Stage.Find<AttackCircling>()!.Position.DistanceTo(hero.Position), 0.001f);
                Assert.InRange(dummy.Wounds() / damage, 4, 6);
                game.WaitUntil(() => game.Stage.Find<AttackCircling>() is null, key == LittleKnight ? 1 : 9);
                break;
            case GiantMosquito or Dino or Salamander:
                game.Wait(7);
                var (least, most) =
                    key == GiantMosquito ? (5, 6)
                    : key == Dino ? (10, 12)
                    : (35, 40);
                // One direct hit is subtracted, so the range covers just what was added to it by
                // the end of the seven seconds.
                Assert.InRange(dummy.Wounds() - damage, least, most);
                break;
            case Jojo:
                game.Wait(0.7f);
                Assert.Equal(3, game.Allies().DistinctBy(wolf => wolf.originalSummonLocation).Count());
                Assert.Equal(2, game.Battle.HandCards.Count(slot => slot.Card?.cardName == Wolf));
                break;
            case Cobra or Beholder or Medusa:
                // The pairs are knocked back and stunned: Cobra does neither, Beholder the first,
                // Medusa both.
                Assert.Equal((key != Cobra, key == Medusa), (dummy.knockedBack, dummy.stunned));
                game.WaitUntil(() => game.Allies().Length == 0, 2);
                Assert.Equal(damage, dummy.Wounds());
                // The dummy starts at x = 0.3 and the bound is 0.2, so standing still does not
                // count as being pushed back.
                Assert.Equal(key != Cobra, dummy.Position.X < Road.X - 0.3f);
                break;
            case SpearSkeleton or GuardKnight or Yeti:
                hero.Position = new Vector2(5, 0.5f);
                dummy.TakeDamage(dummy.health);
                game.WaitUntil(() => game.Allies()[0].Position.DistanceTo(hero.Position) <= 1, 5);
                break;
            case SmallDragon or BoneDragon or Dragon or MidKnight:
                dummy.TakeDamage(dummy.health);
                // The ally must still stand after its lifetime less five seconds, and be gone
                // within the next seven. It is kept in a variable because MidKnight leaves another
                // ally behind.
                var ally = game.Wait(AllyTable.Summons[key].Lifetime - 5).Allies().Single();
                game.WaitUntil(() => !ally.Exists(), 7);
                Assert.Equal(key == MidKnight ? [GuardKnightAlly] : [], game.Allies().Select(left => left.enemyName));
                break;
            case Demon or FireDemon or Cyclops:
                Assert.Equal(key + "Ally", game.Allies().Single().enemyName);
                Assert.Equal(key == Cyclops ? 15 : damage, dummy.Wounds());
                break;
            case Dwarf:
                // Two equal readings four seconds apart show that no crystals come in before the
                // next wave; after it starts, two are due within two cooldowns.
                var idle = game.Wait(4).Battle.Currency;
                Assert.Equal(idle, game.Wait(4).Battle.Currency);
                game.NextWave().WaitUntil(() => game.Battle.Currency == idle + 2, 2 * card.attackCoolDown + 0.1f);
                break;
            case Omega:
                Assert.Empty(game.Wait(2).Allies());
                Assert.EndsWith(DragonAlly, game.NextWave().Wait(3).Allies().Single().enemyName);
                break;
            case FireImp:
                game.WaitUntil(() => dummy.Wounds() % damage != 0, 40);
                break;
            // Without a case of its own, a card deals exactly one hit, slows only if it is Spider,
            // and as a summon has full health and is the dummy's target.
            default:
                Assert.Equal(damage, dummy.Wounds());
                Assert.Equal(key == Spider, dummy.slowed);
                if (card.cardType == CardType.Summon)
                    Assert.Equal((card.healthPoints, game.Allies()[0].Object), (game.Allies()[0].health, dummy.target));
                break;
        }
    }

    [Theory]
    [InlineData(Cobra)]
    [InlineData(Beholder)]
    public void ATrapWithNothingLeftToStrikeIsRemoved(string key)
    {
        using var game = Shortcuts.Skirmish(1, key).Pacify(Road + Vector2.UnitX);
        game.Cast(key, Road);
        // The cobra's victim vanishes in mid-lunge; the beholder's stands right on it, so that the beam has no direction.
        var victim = game.Dummy(key == Cobra ? Road - Vector2.UnitX * 1.2f : Road);
        // The hidden ring serves as the sign that the trap has gone off. Taking the cobra's victim
        // away after that puts the loss inside the attack.
        game.WaitUntil(() => !game.Allies()[0].aggroRing!.Object.Shown);
        if (key == Cobra)
            victim.Object.Destroy();

        game.Wait(0.6f);

        Assert.Empty(game.Allies());
        Assert.Null(game.Stage.Find<TowerAttack>());
    }

    [Fact]
    public void AnAllyHoldsNoMoreEnemiesThanItsCardSays()
    {
        using var game = Shortcuts.Skirmish(1, Goblin).Pacify(Road + Vector2.UnitX);
        var holds = CardTable.Get(Goblin).maxDistractionCount;
        game.Cast(Goblin, Road);

        // Two dummies more than the limit: with a limit of 2, four crowd in and two must stay
        // without a target.
        var crowd = Enumerable.Range(0, holds + 2).Select(_ => game.Dummy(Road + new Vector2(-1.3f, 0))).ToList();
        game.Tick(3);

        Assert.Equal(holds, crowd.Count(enemy => enemy.target is not null));
    }
}

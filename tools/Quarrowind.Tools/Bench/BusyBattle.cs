using Quarrowind.Battle;
using Quarrowind.Content;
using Quarrowind.Creatures;
using Quarrowind.Map;
using Quarrowind.Services;

namespace Quarrowind.Tools;

/// <summary>A crowd of enemies, ten allies and twelve towers on level 41, all fighting and too tough ever to fall.</summary>
public sealed class BusyBattle : IDisposable
{
    private const int Level = 41;
    private const int Toughness = 10_000_000;

    // csharpier-ignore
    private static readonly int[] EnemyKinds =
    [
        EnemyIds.Goblin, EnemyIds.Wolf, EnemyIds.SkeletonArcher, EnemyIds.SwordGoblin, EnemyIds.Bear, EnemyIds.Jinn,
        EnemyIds.GuardKnight, EnemyIds.HellHound, EnemyIds.FireImp, EnemyIds.Yeti, EnemyIds.SmallDragon,
    ];

    private static readonly string[] AllyKinds =
    [
        Kinds.Goblin,
        Kinds.SwordGoblin,
        Kinds.ClubGoblin,
        Kinds.Bear,
        Kinds.Trent,
    ];
    private static readonly string[] TowerKinds =
    [
        Kinds.SkeletonArcher,
        Kinds.Jinn,
        Kinds.Spider,
        Kinds.Imp,
        Kinds.FireImp,
        Kinds.Vampire,
    ];

    private static readonly Cell[] Posts =
    [
        (-7, 0),
        (-6, 1),
        (-5, 0),
        (-4, 1),
        (-2, 1),
        (2, 1),
        (3, 0),
        (4, 1),
        (5, 0),
        (6, 1),
    ];

    /// <summary>Picked so that each has the fight in range, which puts some where no player could build.</summary>
    private static readonly Cell[] Sites =
    [
        (-8, -1),
        (-6, -1),
        (-4, -1),
        (-2, -1),
        (-8, 3),
        (-5, 3),
        (-3, 3),
        (2, 3),
        (4, 3),
        (2, -1),
        (4, -1),
        (6, -1),
    ];

    private readonly Monster[] fighters;

    public BusyBattle(int enemies)
    {
        var save = Saves.AtLevel(Level);
        save.battleTextOption = 1;
        Game = new Playtest(save).EnterLevel(Level);
        // The routes' demonstrations run until the first wave.
        Game.Battle.wave = 1;

        var allies = Posts.Select((post, index) => Summon(AllyKinds[index % AllyKinds.Length], post)).ToArray();
        foreach (var (index, site) in Sites.Index())
            Game.Battle.PlayTower(CardTable.Get(TowerKinds[index % TowerKinds.Length]), site);
        fighters = [.. allies, .. Enumerable.Range(0, enemies).Select(i => Attacker(i, allies[i % allies.Length]))];
        foreach (var fighter in fighters)
            fighter.ChangeHealthValues(Toughness, Toughness * 2 / 3);
        Game.Wait(10);
        Verify();
    }

    public Playtest Game { get; }

    /// <summary>Throws unless all are still at it: a battle that had died down would flatter every figure.</summary>
    public void Verify()
    {
        var idle = fighters.ToHashSet<Component>();
        idle.UnionWith(Game.Stage.FindAll<Tower>());
        Game.WaitUntil(
            () =>
            {
                idle.RemoveWhere(static one =>
                    one is Tower { Target.IsActive: true } or Monster { isAttacking: true, IsActive: true }
                );
                return idle.Count == 0 && !Game.Battle.gameOver;
            },
            seconds: 1,
            "everyone to fight"
        );
    }

    public void Dispose() => Game.Dispose();

    /// <summary>An ally takes its numbers from the card that the hero is casting.</summary>
    private Monster Summon(string key, Cell post)
    {
        var (card, slot) = (CardTable.Get(key), Game.Battle.HandCards[0]);
        slot.display.init(card);
        Player.Instance.myCurrentCardObject = slot;
        Game.Battle.PlaySummon(card, post);
        Player.Instance.myCurrentCardObject = null;
        return Game.Stage.Tagged(Tags.Ally)[^1].Get<Monster>();
    }

    private Monster Attacker(int index, Monster ally)
    {
        var enemy = Game.Battle.SpawnEnemy(EnemyKinds[index % EnemyKinds.Length], pathNum: 1)!;
        var (sin, cos) = MathF.SinCos(index);
        (enemy.Position, enemy.target) = (ally.Position + new Vector2(cos, sin), ally.Object);
        return enemy;
    }
}

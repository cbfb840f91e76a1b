/*
 * Turns each row of stats into one template, stored by kind, from which waves and maps get their
 * enemies. Find goes from an id through the table to the kind, and Place copies a template by
 * kind, which also reaches the bosses.
 */
namespace Quarrowind.Content;

/// <summary>Makes the rows of the <see cref="EnemyTable"/> into objects for the map.</summary>
public static class EnemyTemplates
{
    private static readonly Dictionary<string, Template> ByKind = EnemyTable
        .ById.Concat(EnemyTable.Bosses)
        .ToDictionary(stats => stats.Kind, Make);

    /// <summary>
    /// Id 1 is index 0; an id of 0 or one past the last row gives null.
    /// </summary>
    public static Template? Find(int id) =>
        EnemyTable.ById.ElementAtOrDefault(id - 1) is { } stats ? ByKind[stats.Kind] : null;

    /// <summary>An enemy for a scene to list, standing where its map has put it.</summary>
    public static Monster Place(PlacedEnemy placed)
    {
        var enemy = ByKind[placed.Kind].Copy().At(placed.Cell.Centre).Get<Monster>();
        enemy.waypoints = placed.Waypoints;
        return enemy;
    }

    private static Template Make(CreatureStats stats)
    {
        // The figure and body are put together when the template first makes an enemy, then shared
        // by later ones.
        var body = new Lazy<CreatureBody>(() => new CreatureBody(stats, FigureOf(stats.Kind), isAlly: false));
        return new Template(
            stats.Kind,
            () =>
            {
                var enemy = body.Value.Make();
                enemy.fire = Effects.GroundFire;
                enemy.monsterSoundEffect = Sounds.greatWolfSoundEffect;
                return enemy;
            }
        );
    }

    /// <summary>
    /// The reborn kinds borrow the pictures of the demons they come from.
    /// </summary>
    private static Figure FigureOf(string kind) =>
        kind switch
        {
            Kinds.DemonReborn => Figure.Of(Kinds.Demon),
            Kinds.FireDemonReborn => Figure.Of(Kinds.FireDemon),
            Kinds.Dwarf => Figure.Of(kind, size: 1.4f),
            _ => Figure.Of(kind),
        };
}

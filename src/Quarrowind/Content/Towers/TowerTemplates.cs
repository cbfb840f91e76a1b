/*
 * Turns a card into the template of its tower. For finds the card's row in the design table and
 * makes a fresh Tower component for each copy, and Build sets the figure, the fire points and the
 * building's parts around it. Places come from points marked in the building's drawing. Demon
 * towers pass through the same steps and then receive charging sprites and four hidden fires.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Content;

/// <summary>The eleven towers: a building, the figure that stands on it, and the kind of tower that it is.</summary>
public static class TowerTemplates
{
    // csharpier-ignore
    private static readonly Dictionary<string, Design> Rows = new()
    {
        //                     picture            figure shot             speed
        [SkeletonArcher] = new("skeleton-archer", 0.95f, Shots.Arrow,     9),
        [Jinn] =           new("jinn",            0.9f,  Shots.Whirl,     7),
        [Spider] =         new("spider",          1.0f,  Shots.Web,       7),
        [Imp] =            new("imp",             0.95f, Shots.Ember,     9),
        [FireImp] =        new("fire-imp",        0.9f,  Shots.FlameBolt, 9) { Kind = Igniting },
        [Vampire] =        new("vampire",         1.0f,  Shots.BloodBolt, 9),
        [Demon] =          new("demon",           0.95f) { Kind = () => new Map.DemonTower() },
        [FireDemon] =      new("fire-demon",      0.9f) { Kind = () => new Map.DemonTower() },
        [Cyclops] =        new("cyclops",         1.0f) { Kind = () => new Map.DemonTower() },
        [Dwarf] =          new("dwarf",           0.85f),
        [Omega] =          new("omega",           0.62f, Effects.Flash),
    };

    /// <summary>
    /// A card name without a row throws here, before a template exists. The kind is passed on as a
    /// function and called in the template's factory, so no two copies share a Tower.
    /// </summary>
    public static Template For(Card card) => For(card, Rows[card.cardName].Kind);

    /// <summary>The card's tower, but of another kind.</summary>
    public static Template For(Card card, Func<Tower> kind) =>
        new(card.cardName, () => Build(card, Rows[card.cardName], kind()));

    private static FireTower Igniting() => new(tickTime: 1, tickDamage: 2) { proc = 25, DebuffDuration = 3 };

    private static SceneObject Build(Card card, Design design, Tower tower)
    {
        var building = Art.Get("towers/" + design.Picture);
        var figure = Figure.Of(card.cardName, Dress.Tower, design.FigureSize);
        var stand = InCells(building, "stand");
        // The figure's origin lies FeetDrop above its feet, so it is raised by that much to stand
        // on the marked point.
        var seat = stand + new Vector2(0, Figure.FeetDrop);
        // The centre of the range circle, half a cell further left for large towers. The circle
        // hangs on the body, so it is placed at middle - seat: with a seat of (0, 0.8) and a
        // middle of (0, 0.5) the offset is (0, -0.3).
        var middle = new Vector2(Footprint.IsLargeTower(card.cardName) ? -0.5f : 0, 0.5f);

        tower.towerName = card.cardName + nameof(Tower);
        (tower.projectilePrefab, tower.projectileSpeed) = (design.Shot!, design.ShotSpeed);
        // Must be set before the animation graph below, which takes it as its wind-up. A cooldown
        // of 0.5 gives 0.2 seconds, and from 0.75 upwards the wait stays at 0.3.
        tower.attackAnimationWait = Math.Min(0.3f, card.attackCoolDown * 0.4f);
        tower.firePoint = new SceneObject("Middle").At(
            tower is Map.DemonTower ? stand : seat + new Vector2(0, figure.Muzzle.Y)
        );
        // The muzzle is given for a figure facing right, so its x is negated for the left.
        tower.firePointLeft = new SceneObject("Left").At(seat + figure.Muzzle * new Vector2(-1, 1));
        tower.firePointRight = new SceneObject("Right").At(seat + figure.Muzzle);
        tower.body = new SceneObject("Body")
            .At(seat)
            .With(new AnimationMachine(TowerAnimations.Graph(figure, tower.attackAnimationWait)))
            .Holding(Props.RangeCircle(card.cardTowerRange).At(middle - seat).With(tower))
            .Add(new SpriteView(figure.Still(facingLeft: false)));

        var root = new SceneObject(card.cardName, Tags.Tower).Holding(
            tower.body,
            Part("back", -1),
            Part("front", 1),
            tower.firePoint,
            tower.firePointLeft,
            tower.firePointRight
        );
        // altar is the same object as tower, so what is set on it below also reaches the component
        // already attached to the body.
        if (tower is not Map.DemonTower altar)
            return root;

        var charging = Figure.Of(card.cardName, Dress.Ally);
        (altar.spriteAttackLeft, altar.spriteAttackRight) = (charging.Striking(true), charging.Striking(false));
        altar.fireAnimationPrefab = Effects.GroundFire;
        // The drawing of a demon tower needs the points fire1 to fire4, and the array keeps their
        // order. All four start hidden.
        altar.fires = [.. Enumerable.Range(1, 4).Select(Brazier)];
        return root.Holding(altar.fires);

        // Sorting follows the body, so the figure stands between the back (-1) and the front (1)
        // of its building.
        SceneObject Part(string group, int order) =>
            new SceneObject(group).With(new SpriteView(building.Part(group)) { Leader = tower.body, Order = order });

        // The first two burn behind the figure.
        SceneObject Brazier(int number) =>
            new SceneObject("Fire")
                .At(InCells(building, $"fire{number}"))
                .With(
                    new SpriteView { Leader = tower.body, Order = number <= 2 ? -1 : 1 },
                    new AnimationMachine(
                        new AnimationGraph(Clip.FlipBook(Art.Frames("effects/brazier"), 0.4f, loops: true))
                    )
                )
                .Hidden();
    }

    /// <summary>
    /// The drawing's y axis points down and the map's up, hence the sign change. At 100 units per
    /// cell, the point (50, -80) would become (0.5, 0.8).
    /// </summary>
    private static Vector2 InCells(SvgSprite building, string point) =>
        building.DataPoint(point) * new Vector2(1, -1) / Sprite.UnitsPerCell;

    /// <summary>
    /// Rows without a shot, such as the dwarf's, leave the tower's projectile null and its speed 0.
    /// </summary>
    private sealed record Design(string Picture, float FigureSize, Template? Shot = null, float ShotSpeed = 0)
    {
        /// <summary>
        /// Rows that set no Kind, the jinn's and the dwarf's among them, become a
        /// SkeletonArcherTower.
        /// </summary>
        public Func<Tower> Kind { get; init; } = () => new SkeletonArcherTower();
    }
}

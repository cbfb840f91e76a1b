using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>The fixtures of a battlefield.</summary>
public static class Props
{
    /// <summary>Wider than melee reach, so that an enemy turns to the orb before it could strike it.</summary>
    private const float OrbZone = 0.9f;

    /// <summary>How far a gate stands from the centre of its cell, away from a gate on a neighbouring cell.</summary>
    private const float GateNudge = 0.45f;

    public static readonly Template Portal = new(
        nameof(Portal),
        () => Looping("props/portal", 1, 0.85f).With(new Map.Portal(), new GateSpacing())
    );

    public static readonly Template Waypoint = new(
        nameof(Waypoint),
        () =>
            new SceneObject(nameof(Waypoint)).With(
                new SpriteView(Art.Get("props/waypoint")) { Layer = DrawLayer.GroundMarks }
            )
    );

    /// <summary>How far the tip of an arrow on the map stands above it, in screen units at the usual zoom.</summary>
    private const float PointerTipRaise = 20;

    /// <summary>An arrow on the map, pointing down to the left at what lies half a cell from it.</summary>
    public static readonly Template Pointer = new(
        nameof(Pointer),
        () =>
            new SceneObject(nameof(Pointer))
                .With(new Billboard { Layer = DrawLayer.Signs })
                .Holding(Ui.Pointer(0, -PointerTipRaise, 45))
    );

    /// <summary>From an arrow on the map to its tip, in cells.</summary>
    public static readonly Vector2 PointerTip = new(0, PointerTipRaise * Camera.StandardHeight / View.Height);

    /// <summary>The orb, whose health shows in the given bar.</summary>
    public static Template Orb(BarScript bar) =>
        new(
            nameof(Orb),
            () =>
            {
                var orb = new EndWayPoint
                {
                    statueHealth = new Stat(bar),
                    healHeart = Effects.HealHeart,
                    firePoint = new SceneObject("Top").At(0, 1.2f),
                };
                var zone = new SceneObject("Zone", Tags.Portal).With(
                    new CircleCollider(OrbZone) { Senses = Layers.Enemy },
                    new AllySummonsAggro()
                );
                return Looping("props/orb", 1.6f, 0.85f, Tags.Portal)
                    .With(orb, new CircleCollider(0.4f) { Layer = Layers.Orb })
                    .Holding(orb.firePoint, zone);
            }
        );

    public static SceneObject DustCloud(SceneObject? pile)
    {
        var script = new Levels.DustCloud(pile);
        var billow = Clip.FlipBook(Art.Frames("effects/dust-cloud"), 1) with
        {
            Events = [new ClipEvent(0.8f, _ => script.DestroyDustCloudObj())],
        };
        var graph = new AnimationGraph(
            new AnimationState("Settled", Clip.Still, When(Anim.ActivateClouds, "Billow")),
            new AnimationState("Billow", billow)
        );
        return new SceneObject(nameof(DustCloud)).With(
            new SpriteView { Order = DrawOrder.Effects },
            new AnimationMachine(graph),
            script
        );
    }

    /// <summary>A circle that senses enemies, with the dashed line that shows it.</summary>
    public static SceneObject RangeCircle(float radius, bool shown = false) =>
        new SceneObject("Range").With(
            new SpriteView(Art.Get("props/range"))
            {
                Layer = DrawLayer.GroundMarks,
                Magnification = radius,
                Enabled = shown,
            },
            new CircleCollider(radius) { Senses = Layers.Enemy }
        );

    /// <summary>
    /// Moves a gate within its cell, away from a gate on a neighbouring cell, so that neither hides the other. Two
    /// routes that start on one cell share one gate, which stays in the middle.
    /// </summary>
    private sealed class GateSpacing : Component
    {
        protected override void OnStart()
        {
            // Gates stand at the centres of their cells.
            var away = Vector2.Zero;
            foreach (var other in Stage.FindAll<Map.Portal>())
            {
                var apart = Position - other.Position;
                if (MathF.Max(MathF.Abs(apart.X), MathF.Abs(apart.Y)) == 1 && other.Object.Get<SpriteView>().Enabled)
                    away += apart;
            }
            Object.Get<SpriteView>().Offset = Vector2.Clamp(away, -Vector2.One, Vector2.One) * GateNudge;
        }
    }

    internal static SceneObject Looping(string picture, float seconds, float magnification, string tag = "")
    {
        var frames = Art.Frames(picture);
        return new SceneObject(picture, tag).With(
            new SpriteView(frames[0]) { Magnification = magnification },
            new AnimationMachine(new AnimationGraph(Clip.FlipBook(frames, seconds, loops: true)))
        );
    }
}

using System.Collections.Concurrent;

namespace Quarrowind.Content;

/// <summary>A creature or hero as flip books of its motions. The origin of every frame is the creature's position.</summary>
public sealed class Figure
{
    /// <summary>The progress of an attack, a special or a throw at which the blow lands.</summary>
    public const float StrikeMoment = 0.5f;

    /// <summary>How many cells below its position a figure's feet stand.</summary>
    public const float FeetDrop = 0.3f;

    private const int FrameCount = 16;
    private const float MapScale = 0.8f;

    /// <summary>Room around the silhouettes for the ink, in picture units.</summary>
    private const float Margin = 6;

    private static readonly ConcurrentDictionary<(string, Dress, float), Figure> Made = new();

    private readonly ConcurrentDictionary<(Motion, bool), Sprite[]> books = new();
    private readonly string name;
    private readonly Dress dress;
    private readonly Outfit outfit;
    private readonly Matrix3x2 toFrame;
    private readonly Lazy<Rect> reach;

    private Figure(string kind, Dress dress, float size)
    {
        var rig = Rig.Of(kind);
        (name, this.dress) = ($"{kind} ({dress})", dress);
        outfit = new Outfit(rig, dress);
        toFrame =
            Matrix3x2.CreateScale(MapScale * size) * Matrix3x2.CreateTranslation(0, FeetDrop * Sprite.UnitsPerCell);
        reach = new Lazy<Rect>(ReachOfAllFrames);
        Top = InCells(new Vector2(0, -rig.Height)).Y;
        Width = InCells(rig.ExtentOf(Limbs.Shadow).Size).X;
        Muzzle = InCells(rig.Muzzle);
    }

    /// <summary>How many cells above the origin the top of the head is.</summary>
    public float Top { get; }

    /// <summary>How many cells wide it stands, leaving out weapons and wings.</summary>
    public float Width { get; }

    /// <summary>The mouth or weapon where shots start when it faces right, in cells from the origin, y up.</summary>
    public Vector2 Muzzle { get; }

    public static Figure Of(string kind, Dress dress = Dress.Plain, float size = 1) =>
        Made.GetOrAdd((kind, dress, size), key => new Figure(key.Item1, key.Item2, key.Item3));

    /// <summary>All frames that face one way have the same bounds, whatever their motion.</summary>
    public Sprite[] Frames(Motion motion, bool facingLeft) =>
        books.GetOrAdd((motion, facingLeft), static (key, figure) => figure.Draw(key.Item1, key.Item2), this);

    public Sprite Still(bool facingLeft) => Frames(Motion.Idle, facingLeft)[0];

    public Sprite Striking(bool facingLeft) => Clip.FrameAt(Frames(Motion.Attack, facingLeft), StrikeMoment);

    private Vector2 InCells(Vector2 point) =>
        Vector2.Transform(point, toFrame) * new Vector2(1, -1) / Sprite.UnitsPerCell;

    private IEnumerable<IEnumerable<Layer>> Layers(Motion motion) =>
        Enumerable.Range(0, FrameCount).Select(frame => outfit.Layers(motion, frame / (float)FrameCount));

    private Rect ReachOfAllFrames() =>
        Enum.GetValues<Motion>()
            .SelectMany(Layers)
            .SelectMany(layers => layers)
            .Select(layer => layer.Silhouette.Placed(layer.Stamp.Placement))
            .Aggregate((a, b) => a.Union(b))
            .Grown(Margin);

    private Sprite[] Draw(Motion motion, bool facingLeft)
    {
        var facing = toFrame * Matrix3x2.CreateScale(facingLeft ? -1 : 1, 1);
        var bounds = reach.Value.Transformed(facing);
        return [.. Layers(motion).Select((layers, frame) => Pose($"{name} {motion} {frame}", bounds, facing, layers))];
    }

    // An ally's shadow, ring and pennant come first, so that a tint of its body can pass them by.
    private Drawing Pose(string frameName, Rect bounds, Matrix3x2 facing, IEnumerable<Layer> layers)
    {
        var marks = new List<Mark>();
        var underlay = 0;
        foreach (var layer in layers)
        {
            if (dress == Dress.Ally && layer.IsMark && underlay == marks.Count)
                underlay++;
            marks.Add(layer.Stamp with { Placement = layer.Stamp.Placement * facing });
        }
        return new Drawing(frameName, bounds, marks, underlay);
    }
}

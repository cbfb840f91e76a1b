namespace Quarrowind.Platform;

/// <summary>Shows a sprite on the map, with its anchor on the object's position.</summary>
public sealed class SpriteView(Sprite? sprite = null) : MapGraphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Colours the subject of a drawing on top of <see cref="Colour"/>, and leaves its underlay as it is.</summary>
    public Colour SubjectTint { get; set; } = Colour.White;

    /// <summary>Scales the picture alone, not the object's colliders or children.</summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Moves the picture alone, in map units, and leaves the object's colliders and children where they are.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether what lies inside a <see cref="SpriteMask"/> is left undrawn.</summary>
    public bool HiddenByMasks { get; set; }

    /// <summary>The upright area of the map that the picture covers.</summary>
    public Rect Bounds
    {
        get
        {
            var scale = Object.Scale * Magnification / Sprite.UnitsPerCell;
            var toMap = Matrix3x2.CreateScale(scale.X, -scale.Y) * Matrix3x2.CreateTranslation(Position + Offset);
            return (Sprite?.Bounds ?? default).Transformed(toMap);
        }
    }

    internal override void Paint(IScreen screen, Camera camera)
    {
        if (Sprite is not { } shown || Colour.A <= 0)
            return;
        var zoom = camera.Zoom / Sprite.UnitsPerCell * Magnification;
        var size = shown.Bounds.Size * zoom;
        var placement =
            Matrix3x2.CreateTranslation(shown.Bounds.Min * zoom)
            * Matrix3x2.CreateScale(Object.Scale)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(Object.Rotation))
            * Matrix3x2.CreateTranslation(camera.ToScreen(Position + Offset));
        var area = new Rect(0, 0, size.X, size.Y).Transformed(placement);
        if (!area.Overlaps(View.Area))
            return;

        if (HiddenByMasks)
            PaintOutside(Stage.Index.OfType(typeof(SpriteMask)), 0, area);
        else
            Draw();

        void Draw()
        {
            if (SubjectTint == Colour.White || shown is not Drawing { Layers: var (beneath, subject) })
            {
                screen.DrawSprite(shown, size, placement, Colour * SubjectTint);
                return;
            }
            screen.DrawSprite(beneath, size, placement, Colour);
            screen.DrawSprite(subject, size, placement, Colour * SubjectTint);
        }

        // Cuts the masks out of the area one by one, and draws each piece that remains.
        void PaintOutside(List<Component> masks, int next, Rect piece)
        {
            if (piece.IsEmpty)
                return;
            if (next == masks.Count)
            {
                screen.Clip = piece;
                Draw();
                screen.Clip = null;
                return;
            }
            var mask = (SpriteMask)masks[next];
            var hole = camera.ToScreen(mask.Bounds).Intersection(piece);
            if (!mask.IsRunning || hole.IsEmpty)
            {
                PaintOutside(masks, next + 1, piece);
                return;
            }
            PaintOutside(masks, next + 1, piece with { Height = hole.Y - piece.Y });
            PaintOutside(masks, next + 1, piece with { Y = hole.Max.Y, Height = piece.Max.Y - hole.Max.Y });
            PaintOutside(masks, next + 1, hole with { X = piece.X, Width = hole.X - piece.X });
            PaintOutside(masks, next + 1, hole with { X = hole.Max.X, Width = piece.Max.X - hole.Max.X });
        }
    }
}

/// <summary>An area of the map, centred on the object, in which masked sprites do not show.</summary>
public sealed class SpriteMask(Vector2 size) : Component
{
    public Rect Bounds => Rect.Around(Position, size * Vector2.Abs(Object.Scale));
}

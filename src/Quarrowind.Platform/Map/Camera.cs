namespace Quarrowind.Platform;

/// <summary>Which part of the map the screen shows. Every scene starts with a new one, centred on the origin.</summary>
public sealed class Camera
{
    public const float StandardHeight = 10;

    public Vector2 Position { get; set; }

    /// <summary>How many cells span the screen from top to bottom.</summary>
    public float Height { get; set; } = StandardHeight;

    /// <summary>Screen units per cell.</summary>
    public float Zoom => View.Height / Height;

    private Vector2 Axes => new(Zoom, -Zoom);

    public Vector2 ToScreen(Vector2 world) => (world - Position) * Axes + View.Size / 2;

    public Vector2 ToWorld(Vector2 screen) => (screen - View.Size / 2) / Axes + Position;

    public Rect ToScreen(Rect world) => Rect.Around(ToScreen(world.Centre), world.Size * Zoom);
}

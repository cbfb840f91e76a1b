namespace Quarrowind.Platform;

/// <summary>Sets whatever the animation moves, for a progress from 0 to 1.</summary>
public delegate void Poser(AnimationMachine machine, float progress);

/// <summary>A call that a clip makes on the animated object each time it passes this share of its length.</summary>
public sealed record ClipEvent(float Progress, Action<SceneObject> Call);

/// <summary>One animation. Unless it loops, it holds its last pose when its seconds are over.</summary>
public sealed record Clip(float Seconds, Poser? Pose = null)
{
    /// <summary>Changes nothing and is over at once.</summary>
    public static readonly Clip Still = new(0);

    public bool Loops { get; init; }
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Shows the frames in turn on the object's <see cref="SpriteView"/>.</summary>
    public static Clip FlipBook(Sprite[] frames, float seconds, bool loops = false) =>
        new(seconds, (machine, progress) => machine.View.Sprite = FrameAt(frames, progress)) { Loops = loops };

    public static Sprite FrameAt(Sprite[] frames, float progress) =>
        frames[Math.Min((int)(progress * frames.Length), frames.Length - 1)];
}

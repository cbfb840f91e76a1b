/*
 * Builds the cutscenes' lightning as a template and dresses their actors with sparks or fire
 * breath. Lightning stands alone: one clip drives its bolt, burst and glare, and an event on that
 * clip destroys it. Mortal and Dragon instead attach an effect to an actor together with a Cue,
 * which asks on each frame, from the actor's state or its shown sprite, whether the effect is due.
 * The clips choose the effects' frames, while the cue decides only visibility and sound.
 */
namespace Quarrowind.Content;

/// <summary>The lightning, sparks and fire of the cutscenes.</summary>
internal static class StageEffects
{
    /// <summary>
    /// The clip's times are fractions of this length, so the burst, which waits for t = 0.2,
    /// appears after 0.14 seconds.
    /// </summary>
    private const float LightningSeconds = 0.7f;

    public static readonly Template Lightning = new(
        nameof(Lightning),
        () =>
        {
            var bolt = Effect(magnification: 1.7f).At(0, -Figure.FeetDrop);
            var burst = Effect(magnification: 4.4f).At(0, 1.2f);
            var glare = new SceneObject("Glare").Add(new SpriteView(Glare) { Layer = DrawLayer.Signs });
            var (bolts, bursts) = (Art.Frames("effects/lightning"), Art.Frames("effects/teleport"));
            var strike = new Clip(
                LightningSeconds,
                (_, t) =>
                {
                    bolt.Sprite = Clip.FrameAt(bolts, t);
                    burst.Sprite = t < 0.2f ? null : Clip.FrameAt(bursts, Ease.Within(t, 0.2f, 1));
                    // The glare is moved to the camera on each frame, so it stays centred on the
                    // view even if the camera moves during the strike.
                    glare.Position = Stage.Current.Camera.Position;
                    glare.Colour = Palette.Crystal.WithAlpha(0.4f * Ease.Hump(t));
                }
            )
            {
                Events = [new ClipEvent(1, lightning => lightning.Destroy())],
            };
            return new SceneObject(nameof(Lightning)).Holding(glare, bolt, burst).Playing(strike);
        }
    );

    /// <summary>
    /// Lightning's initialiser runs before this one, so Glare has to be read inside the factory,
    /// not while that field is being set.
    /// </summary>
    private static Sprite Glare { get; } =
        new Drawing("glare", (-420, -240, 840, 480), [new Shape("M-420-240h840v480h-840z", Colour.White)]);

    /// <summary>Sparks fly from the actor when it is struck down.</summary>
    public static AnimationMachine Mortal(this AnimationMachine actor)
    {
        var sparks = Effect(magnification: 3.4f).At(0.3f, 1).Hidden();
        var frames = Art.Frames("effects/hit");
        // The null at t = 1 leaves nothing drawn after the burst, although the cue keeps the
        // sparks shown for as long as the actor is in its Die state.
        sparks.Playing(new Clip(0.3f, (_, t) => sparks.Sprite = t < 1 ? Clip.FrameAt(frames, t) : null));
        return actor
            .Holding(sparks)
            .With(new Cue(sparks, Sounds.cyclopsSoundEffect, () => actor.StateName == Anim.Die));
    }

    /// <summary>A dragon that breathes fire at the height of each attack.</summary>
    public static AnimationMachine Dragon(string kind, float x, float y, float size, bool facingLeft = false)
    {
        var dragon = Actors.Actor(kind, x, y, size, facingLeft);
        var figure = Figure.Of(kind, size: size);
        var attack = figure.Frames(Motion.Attack, facingLeft);
        // The fire burns from the strike frame up to, but not including, the last two frames. With
        // 12 frames and a StrikeMoment of 0.5 that would be frames 6 to 9. The cue compares these
        // with the dragon's shown sprite, so they must be fetched for the same kind, size and side
        // as the actor's.
        var blowing = attack[(int)(attack.Length * Figure.StrikeMoment)..^2];
        var facing = new Vector2(facingLeft ? -1 : 1, 1);
        // Multiplying by facing mirrors the offset for a dragon that looks left, and the scale on
        // the next line mirrors the flames to match.
        var fire = Effect(magnification: size * 1.1f).At((figure.Muzzle + new Vector2(0.56f, 0.12f) * size) * facing);
        fire.Object.LocalScale = facing;
        fire.Playing(Clip.FlipBook(Art.Frames("effects/fire-breath"), 0.25f, loops: true)).Hide();
        return dragon
            .Holding(fire)
            .With(new Cue(fire, Sounds.dinoSoundEffect, () => blowing.Contains(dragon.View.Sprite)));
    }

    private static SpriteView Effect(float magnification) =>
        new SceneObject(nameof(Effect)).Add(new SpriteView { Layer = DrawLayer.Signs, Magnification = magnification });

    /// <summary>Shows an effect while a condition holds, and plays its sound the first time.</summary>
    private sealed class Cue(IPlaced effect, SoundClip sound, Func<bool> isDue) : Component
    {
        /// <summary>
        /// Nothing sets this back, so a dragon's later attacks show their fire without the roar.
        /// </summary>
        private bool hasSounded;

        protected override void OnFrame()
        {
            // Show has to come before the test below, which reads the visibility that it has just
            // set.
            effect.Show(isDue());
            if (hasSounded || !effect.Object.Shown)
                return;
            hasSounded = true;
            SoundManager.Instance.PlaySFX(sound);
        }
    }
}

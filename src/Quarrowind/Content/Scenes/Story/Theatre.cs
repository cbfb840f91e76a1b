namespace Quarrowind.Content;

/// <summary>What the cutscenes' sets are built from. Places are given in screen units, as the backdrops are drawn.</summary>
internal static class Theatre
{
    /// <summary>Screen units per cell: closer than in a battle.</summary>
    private const float Zoom = 100;

    /// <summary>How far down the screen the map's x axis lies, along which the armies march off.</summary>
    private const float MarchLine = 490;

    private const float FlickerSeconds = 0.5f;

    /// <param name="place">Is announced while the scene opens.</param>
    /// <param name="left">Who speaks from the left panel, if anyone does.</param>
    /// <param name="set">Builds the cast and the props, and hands the manager those it directs.</param>
    public static Scene Cutscene(
        int number,
        string place,
        string backdrop,
        Speaker? left,
        Speaker right,
        Func<CutsceneManager, IEnumerable<IPlaced>> set
    )
    {
        var script = CutsceneScripts.Numbered(number);
        return new Scene(script.SceneName, Build);

        IEnumerable<IPlaced> Build()
        {
            var camera = Stage.Current.Camera;
            (camera.Height, camera.Position) = (View.Height / Zoom, Spot(View.Width / 2, View.Height / 2));
            var manager = new CutsceneManager(script)
            {
                cutsceneMusic = Sounds.cutsceneMusic,
                omegaTeleportSound = Sounds.omegaTeleportSoundEffect,
                lightningPrefab = StageEffects.Lightning,
            };
            return
            [
                SoundManager.Make(),
                new SceneObject(nameof(CutsceneManager)).With(manager),
                Picture("backdrops/" + backdrop, View.Width / 2, View.Height / 2, 1, DrawLayer.Ground),
                SpeechPanels.Make(manager, place, left, right),
                .. set(manager),
                Curtain.Make(),
            ];
        }
    }

    /// <summary>The point of the map that shows at this place on the screen.</summary>
    public static Vector2 Spot(float x, float y) => new Vector2(x - View.Width / 2, MarchLine - y) / Zoom;

    /// <summary>A piece of the battlefields' scenery, standing at this place.</summary>
    public static SpriteView Prop(string name, float x, float y, float scale) =>
        Picture("scenery/" + name, x, y, scale, DrawLayer.Figures);

    /// <summary>A flickering flame with its root at this place.</summary>
    public static SpriteView Flame(float x, float y, float scale)
    {
        var flame = Picture("effects/brazier", x, y, scale, DrawLayer.GroundMarks);
        // Flames at different places burn out of step.
        var seconds = FlickerSeconds * (1 + x / View.Width / 4);
        return flame.Playing(Clip.FlipBook(Art.Frames("effects/brazier"), seconds, loops: true));
    }

    private static SpriteView Picture(string name, float x, float y, float scale, DrawLayer layer) =>
        new SceneObject(name)
            .At(Spot(x, y))
            .Add(
                new SpriteView(Art.Frames(name)[0])
                {
                    Layer = layer,
                    Order = (int)y,
                    Magnification = scale * Sprite.UnitsPerCell / Zoom,
                }
            );
}

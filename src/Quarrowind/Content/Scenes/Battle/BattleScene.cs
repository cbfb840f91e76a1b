/*
 * Creates the managers of one level and connects them by passing the same instances to the
 * builders of the HUD, the battlefield and the screens. The constructor works in a fixed order:
 * the HUD first, then the LevelManager, which needs the HUD's orb bar, and last the list of
 * Objects. Building that list also fills fields of the managers, so they are complete only when
 * the constructor has ended.
 */
namespace Quarrowind.Content;

/// <summary>Puts a level together: its managers, its battlefield and its screens.</summary>
public sealed class BattleScene
{
    /// <summary>
    /// The higher order lies on top, so pop-ups cover the HUD and the loading screen covers both.
    /// </summary>
    private const int HudOrder = 10;
    private const int PopupOrder = 30;
    private const int LoadingOrder = 50;

    public readonly GameManager game = new();

    private readonly MenuManager menu = new();
    private readonly SoundManager sound = SoundManager.Make();
    private readonly LevelManager level;

    /// <param name="number">0 for the tutorial.</param>
    public BattleScene(int number)
    {
        var name = number == 0 ? SceneNames.Tutorial : SceneNames.Level(number);
        var map = LevelMaps.For(name);
        Hud = new BattleHud(game, name);
        // The tutorial, as number 0, unlocks level 1, and level 7 unlocks level 8. The scene's
        // name must have an entry in LevelTable, because the result of Find is used without a
        // check.
        level = new LevelManager
        {
            levelToUnlock = number + 1,
            specialReward = LevelTable.Find(name)!.SpecialReward,
            startingTowerCard = CardTable.Get(name == SceneNames.Level28 ? Kinds.Jinn : Kinds.SkeletonArcher),
            playerStartingPosition = map.HeroStart,
            pan = map.Pan,
            mapSize = new Point((int)map.Area.Width, (int)map.Area.Height),
            orbStatueOffset = true,
            portalStartPrefab = Props.Portal,
            wayPointPrefab = Props.Waypoint,
            PathEndOrbStatuePrefab = Props.Orb(Hud.OrbBar),
            pointerOrbPrefab = Props.Pointer,
            cameraMovement = new SceneObject("Camera").At(map.CameraStart).Add(new CameraDragMove()),
        };
        // The level is already in the list when PlaceEnemies and LoadingScreen.Build still write
        // to it; that works because they change the same instance.
        Objects =
        [
            new SceneObject(nameof(MenuManager)).With(menu),
            .. PersistentManagers.Missing(),
            sound,
            new SceneObject(nameof(GameManager)).With(new ObjectPool(), game),
            .. Battlefield.Build(map),
            level.cameraMovement,
            new SceneObject(nameof(LevelManager)).With(level),
            .. Battlefield.PlaceEnemies(name, map, level),
            Ui.Canvas("Hud", HudOrder, Hud.Parts),
            Ui.Canvas(
                "Popups",
                PopupOrder,
                [.. BattleMenus.Build(game, menu, sound, LevelEndScreens.Build(game, menu))]
            ),
            Ui.Canvas("Loading", LoadingOrder, LoadingScreen.Build(level, number)),
            Curtain.Make(),
        ];
    }

    public BattleHud Hud { get; }
    public IReadOnlyList<IPlaced> Objects { get; }

    /// <summary>
    /// The scene receives a factory, so nothing of the level is made until it is called, and each
    /// call makes fresh managers and objects.
    /// </summary>
    public static Scene Level(int number) => new(SceneNames.Level(number), () => new BattleScene(number).Objects);
}

/*
 * Holds the strings and bit flags by which code refers to scenes, tags, collider layers and
 * animation parameters. SceneNames also reads the current scene's name from the stage and builds
 * the names of numbered scenes. The rest are plain constants, so a changed value must also change
 * in whatever scene or animation data uses it.
 */
namespace Quarrowind.Services;

public static class SceneNames
{
    /// <summary>
    /// With nameof the value is the identifier itself, so renaming such a constant also changes the
    /// string that is compared or looked up.
    /// </summary>
    public const string Landing = nameof(Landing);
    public const string MainMenu = nameof(MainMenu);
    public const string Tutorial = nameof(Tutorial);
    /// <summary>
    /// Level(LevelCount) gives the same string as Level42 below.
    /// </summary>
    public const int LevelCount = 42;

    // The levels that have rules of their own.
    public const string Level1 = nameof(Level1);
    public const string Level3 = nameof(Level3);
    public const string Level10 = nameof(Level10);
    public const string Level14 = nameof(Level14);
    public const string Level16 = nameof(Level16);
    public const string Level20 = nameof(Level20);
    public const string Level21 = nameof(Level21);
    public const string Level22 = nameof(Level22);
    public const string Level26 = nameof(Level26);
    public const string Level28 = nameof(Level28);
    public const string Level39 = nameof(Level39);
    public const string Level41 = nameof(Level41);
    public const string Level42 = nameof(Level42);
    public const string Cutscene6 = nameof(Cutscene6);

    /// <summary>
    /// Read from the stage on every call, so the answer follows a scene change.
    /// </summary>
    public static string Active => Stage.Current.SceneName;
    public static bool InTutorial => Active == Tutorial;
    /// <summary>
    /// Managers test this at their start to decide whether their object outlives the scene.
    /// </summary>
    public static bool InMainMenu => Active == MainMenu;

    /// <summary>
    /// The number goes in unpadded and unchecked: 3 gives the string that Level3 holds.
    /// </summary>
    public static string Level(int number) => $"Level{number}";

    /// <summary>
    /// The number counts from 1, while Game.cutsceneCompleted counts from 0: Cutscene6 belongs to
    /// entry 5.
    /// </summary>
    public static string Cutscene(int number) => $"Cutscene{number}";
}

public static class Tags
{
    public const string Enemy = nameof(Enemy);
    public const string Ally = nameof(Ally);
    public const string Demo = nameof(Demo);
    public const string Portal = nameof(Portal);
    public const string Tile = nameof(Tile);
    public const string Obstacle = nameof(Obstacle);
    public const string Tower = nameof(Tower);
    public const string Player = nameof(Player);
    public const string Hover = nameof(Hover);
    public const string HitBox = nameof(HitBox);
    public const string BurnCard = nameof(BurnCard);

    // Extra tags, which a CustomTag holds.
    public const string RangedEnemy = nameof(RangedEnemy);
    public const string AllySummon = nameof(AllySummon);
}

/// <summary>What a collider is, for those that sense it.</summary>
public static class Layers
{
    /// <summary>
    /// Each layer has a bit of its own, so several join into one mask with |: Enemy | Obstacle is 2
    /// + 16 = 18.
    /// </summary>
    public const int Ground = 1 << 0;
    public const int Enemy = 1 << 1;
    public const int Ally = 1 << 2;
    public const int Orb = 1 << 3;
    public const int Obstacle = 1 << 4;
    public const int Hero = 1 << 5;
}

/// <summary>The parameters and layers through which the rules drive animations.</summary>
public static class Anim
{
    // Creatures and towers.
    public const string Walk = nameof(Walk);
    public const string Attack = nameof(Attack);
    public const string Idle = nameof(Idle);
    public const string SpecialAttack = nameof(SpecialAttack);
    public const string Special = nameof(Special);
    public const string Anger = nameof(Anger);
    public const string Die = nameof(Die);
    public const string Horizontal = nameof(Horizontal);
    public const string IdleLeft = nameof(IdleLeft);
    public const string IdleRight = nameof(IdleRight);

    // Attacks and effects.
    public const string AttackLeft = nameof(AttackLeft);
    public const string AttackRight = nameof(AttackRight);
    public const string SpecialLeft = nameof(SpecialLeft);
    public const string SpecialRight = nameof(SpecialRight);
    public const string Impact = nameof(Impact);
    /// <summary>
    /// Spelled out because the value differs from the identifier; as a string it is also distinct
    /// from Impact, which has a capital.
    /// </summary>
    public const string SpellImpact = "impact";
    public const string Heal = "heal";
    public const string ActivateClouds = nameof(ActivateClouds);

    // The hero.
    public const string IdleLayer = nameof(IdleLayer);
    public const string WalkLayer = nameof(WalkLayer);
    public const string AttackLayer = nameof(AttackLayer);
    public const string HeroFacing = "x";
    public const string HeroCast = "attack";
    public const string HeroDie = "die";
    public const string FireBallAttack = nameof(FireBallAttack);

    // The interface.
    public const string FadeOut = nameof(FadeOut);
    /// <summary>
    /// Fired as a trigger, whereas Crit below is set as a bool.
    /// </summary>
    public const string StartMoving = nameof(StartMoving);
    public const string Pressed = nameof(Pressed);
    public const string Rolled = nameof(Rolled);
    public const string Crit = nameof(Crit);
}

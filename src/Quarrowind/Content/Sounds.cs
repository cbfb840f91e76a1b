/*
 * Ties the names by which the code asks for music and effects to asset paths, scores under music/
 * first and then effects under sounds/. The clips are created once, when the class is initialised,
 * and everyone who names a field shares the same SoundClip. The paths are plain strings that the
 * compiler does not check, so a renamed asset has to be renamed here too.
 */
namespace Quarrowind.Content;

/// <summary>Which score or recipe under assets/ plays for each occasion.</summary>
public static class Sounds
{
    public static readonly SoundClip mainMenuMusic = new("music/main-menu");
    public static readonly SoundClip tutorial = new("music/tutorial");
    public static readonly SoundClip loadingMapMusic = new("music/loading");
    /// <summary>
    /// The range starts at 1 but the array at 0, so levelMusic[0] is music/level-1 and
    /// levelMusic[6] is music/level-7. An index of 7 or more throws, so a higher level number has
    /// to be mapped into this range first.
    /// </summary>
    public static readonly SoundClip[] levelMusic =
    [
        .. Enumerable.Range(1, 7).Select(n => new SoundClip($"music/level-{n}")),
    ];
    public static readonly SoundClip finalWaveMusic = new("music/final-wave");
    public static readonly SoundClip bosses1And2 = new("music/boss");
    public static readonly SoundClip boss3 = new("music/final-boss");
    /// <summary>
    /// Theatre.Cutscene gives this clip to the manager of every cutscene that it builds, so a
    /// change here is heard in them all.
    /// </summary>
    public static readonly SoundClip cutsceneMusic = new("music/cutscene");
    public static readonly SoundClip levelCompleteMusic = new("music/victory");
    public static readonly SoundClip gameOverMusic = new("music/defeat");

    public static readonly SoundClip tapButtonSoundEffect = new("sounds/tap");
    public static readonly SoundClip backBtnSoundEffect = new("sounds/back");
    public static readonly SoundClip startLevelSoundEffect = new("sounds/start-level");
    public static readonly SoundClip projectileHitSoundEffect = new("sounds/projectile-hit");
    public static readonly SoundClip spiderHitSoundEffect = new("sounds/spider-hit");
    public static readonly SoundClip cobraHitSoundEffect = new("sounds/cobra-hit");
    public static readonly SoundClip beholderHitSoundEffect = new("sounds/beholder-hit");
    public static readonly SoundClip medusaHitSoundEffect = new("sounds/medusa-hit");
    public static readonly SoundClip littleKnightSoundEffect = new("sounds/little-knight");
    public static readonly SoundClip batSoundEffect = new("sounds/bat");
    public static readonly SoundClip wolfSoundEffect = new("sounds/wolf");
    public static readonly SoundClip summonSoundEffect = new("sounds/summon");
    public static readonly SoundClip towerSoundEffect = new("sounds/tower");
    /// <summary>
    /// StageEffects.Mortal also plays this when an actor is struck down in a cutscene.
    /// </summary>
    public static readonly SoundClip cyclopsSoundEffect = new("sounds/cyclops");
    public static readonly SoundClip splatSoundEffect = new("sounds/splat");
    public static readonly SoundClip rookSoundEffect = new("sounds/rook");
    /// <summary>
    /// StageEffects.Dragon also uses this as the roar of a dragon's first fire.
    /// </summary>
    public static readonly SoundClip dinoSoundEffect = new("sounds/dino");
    /// <summary>
    /// Path and field name may differ, as here, so search for the path as well when looking for an
    /// asset's users.
    /// </summary>
    public static readonly SoundClip giantMosquitoSoundEffect = new("sounds/mosquito");
    public static readonly SoundClip orbUnderAttackSoundEffect = new("sounds/orb-alarm");
    public static readonly SoundClip drawCardSoundEffect = new("sounds/draw-card");
    public static readonly SoundClip rollCardSoundEffect = new("sounds/roll-card");
    public static readonly SoundClip jojoSoundEffect = new("sounds/jojo");
    public static readonly SoundClip midKnightAngeredSoundEffect = new("sounds/mid-knight-angered");
    public static readonly SoundClip omegaAngeredSoundEffect = new("sounds/omega-angered");
    /// <summary>
    /// Theatre.Cutscene hands this to the cutscene manager beside the lightning template.
    /// </summary>
    public static readonly SoundClip omegaTeleportSoundEffect = new("sounds/omega-teleport");
    public static readonly SoundClip greatWolfSoundEffect = new("sounds/great-wolf-howl");
    public static readonly SoundClip playerLevelUpSoundEffect = new("sounds/level-up");
}

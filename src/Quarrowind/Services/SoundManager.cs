/*
 * Plays music and effects through several sources on one object, so that tower, summon, orb and
 * splat sounds can have their own pitch or volume. OnStart takes the volumes from the saved game
 * and then listens to the sliders; from then on a moved slider goes through UpdateVolume, which
 * applies both volumes and saves them. The many Play methods only choose a clip and a source.
 */
namespace Quarrowind.Services;

/// <summary>The scene's music and effects, at the player's volumes.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// Replaces the player's music volume while the jingle plays, and stays in force until
    /// SetVolumes runs again.
    /// </summary>
    private const float JingleVolume = 0.75f;

    public readonly SoundSource musicSource = new() { Loops = true };
    public readonly SoundSource sfxSource = new();
    public readonly SoundSource sfxTower = new() { Pitch = 3 };
    public readonly SoundSource sfxSummon = new();
    public readonly SoundSource sfxOrbAttacked = new();
    public readonly SoundSource sfxSplat = new();

    // Only scenes with an options panel have the sliders.
    public Slider? musicSlider;
    public Slider? sfxSlider;

    /// <summary>The manager on an object of its own, with its sources.</summary>
    public static SoundManager Make()
    {
        var sound = new SceneObject(nameof(SoundManager)).Add(new SoundManager());
        return sound.With(
            sound.musicSource,
            sound.sfxSource,
            sound.sfxTower,
            sound.sfxSummon,
            sound.sfxOrbAttacked,
            sound.sfxSplat
        );
    }

    public void ChangeGameMusic(SoundClip music)
    {
        musicSource.Clip = music;
        musicSource.Play();
    }

    /// <summary>
    /// Draws from the first four tracks only, indexes 0 to 3, so levelMusic must hold at least
    /// four.
    /// </summary>
    public void PlayGameMusic() => PlayLevelTrack(choices: 4);

    public void PlayGameMusicLaterLevels() => PlayLevelTrack(Sounds.levelMusic.Length);

    /// <summary>
    /// The jingle uses the music source itself, so the looping track is stopped first; otherwise
    /// the two would sound together.
    /// </summary>
    public void LevelCompleteMusic(SoundClip music)
    {
        musicSource.Stop();
        musicSource.Volume = JingleVolume;
        musicSource.PlayOnce(music);
    }

    public void PlaySFX(SoundClip sound) => sfxSource.PlayOnce(sound);

    public void PlayBtnClickSound() => PlaySFX(Sounds.tapButtonSoundEffect);

    public void PlayLoadLevelClickSound() => PlaySFX(Sounds.startLevelSoundEffect);

    public void PlayTheBackBtnSound() => PlaySFX(Sounds.backBtnSoundEffect);

    public void PlayProjectileHitSound() => PlaySFX(Sounds.projectileHitSoundEffect);

    public void PlaySpiderHitSound() => PlaySFX(Sounds.spiderHitSoundEffect);

    public void PlayCobraHitSound() => PlaySFX(Sounds.cobraHitSoundEffect);

    public void PlayBeholderHitSound() => PlaySFX(Sounds.beholderHitSoundEffect);

    public void PlayMedusaHitSound() => PlaySFX(Sounds.medusaHitSoundEffect);

    public void PlayLittleKnightSound() => PlaySFX(Sounds.littleKnightSoundEffect);

    public void PlayBatSound() => PlaySFX(Sounds.batSoundEffect);

    public void PlayWolfSound() => PlaySFX(Sounds.wolfSoundEffect);

    public void PlayCyclopsSound() => PlaySFX(Sounds.cyclopsSoundEffect);

    public void PlayRookSound() => PlaySFX(Sounds.rookSoundEffect);

    public void PlayDinoSound() => PlaySFX(Sounds.dinoSoundEffect);

    public void PlayMosquitoSound() => PlaySFX(Sounds.giantMosquitoSoundEffect);

    public void PlayOrbUnderAttackSound() => sfxOrbAttacked.PlayOnce(Sounds.orbUnderAttackSoundEffect);

    public void PlaySummonSound() => sfxSummon.PlayOnce(Sounds.summonSoundEffect);

    public void PlayTowerSound() => sfxTower.PlayOnce(Sounds.towerSoundEffect);

    public void PlaySplatSound() => sfxSplat.PlayOnce(Sounds.splatSoundEffect);

    /// <summary>
    /// Without a menu manager or its game there is nothing to read, and the sources keep the
    /// volumes they have.
    /// </summary>
    public void LoadVolume()
    {
        if (MenuManager.Find()?.game is not { } game)
            return;
        SetVolumes(game.music, game.sFX);
        musicSlider?.Value = game.music;
        sfxSlider?.Value = game.sFX;
    }

    /// <summary>
    /// Needs both sliders, because it reads the two together whichever one moved. The sound changes
    /// even when there is no game to save to.
    /// </summary>
    public void UpdateVolume()
    {
        SetVolumes(musicSlider!.Value, sfxSlider!.Value);
        if (MenuManager.Find()?.game is not { } game)
            return;
        (game.music, game.sFX) = (musicSlider.Value, sfxSlider.Value);
        game.SaveGame();
    }

    public void ChangeBattleTextOption()
    {
        if (MenuManager.Find() is not { } menu)
            return;
        // Only 1 turns into 0; every other value, 0 included, turns into 1.
        menu.game.battleTextOption = menu.game.battleTextOption == 1 ? 0 : 1;
        menu.game.SaveGame();
        menu.ShowOptions();
    }

    protected override void OnStart()
    {
        // The volumes are loaded before the handlers are attached. Otherwise setting the music
        // slider could run UpdateVolume while the effects slider still held its old value, and
        // that value would be saved over game.sFX.
        LoadVolume();
        musicSlider?.Changed += UpdateVolume;
        sfxSlider?.Changed += UpdateVolume;
    }

    public void SetVolumes(float music, float effects)
    {
        musicSource.Volume = music;
        sfxSource.Volume = sfxTower.Volume = sfxSplat.Volume = effects;
        // Summon and orb sounds play at half the effects volume: a setting of 0.8 gives them 0.4.
        sfxSummon.Volume = sfxOrbAttacked.Volume = effects * 0.5f;
    }

    /// <summary>
    /// Next leaves out its upper bound, so passing the array's length can pick any track without
    /// running past the end.
    /// </summary>
    private void PlayLevelTrack(int choices) => ChangeGameMusic(Sounds.levelMusic[Stage.Random.Next(choices)]);
}

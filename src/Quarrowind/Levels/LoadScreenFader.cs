/*
 * Hands the level over in two steps: FadeOut locks the start button and sets off the animations,
 * and OnFadeComplete then hides the loading screen, activates the player and picks the music.
 * Hiding the screen before the fade has run would cut it short.
 */
namespace Quarrowind.Levels;

/// <summary>Fades the loading screen away, and then lets the level begin.</summary>
public sealed class LoadScreenFader : Singleton<LoadScreenFader>
{
    private const int LastLevelOfFirstTracks = 14;

    public AnimationMachine myAnimator = null!;
    public AnimationMachine wolfEnemyMenuImage = null!;
    public AnimationMachine wolfAllyMenuImage = null!;
    public Button loadingScreenStartButton = null!;

    public void FadeOut()
    {
        loadingScreenStartButton.Interactable = false;
        myAnimator.SetTrigger(Anim.FadeOut);
        wolfEnemyMenuImage.SetTrigger(Anim.FadeOut);
        wolfAllyMenuImage.SetTrigger(Anim.FadeOut);
    }

    public void OnFadeComplete()
    {
        LevelManager.Instance.loadScreen.Hide();
        Player.Instance.playerIsActive = true;
        if (SceneNames.InTutorial)
            return;
        // The limit is inclusive: level 14 still gets PlayGameMusic, and level 15 is the first
        // with the later music.
        if (MenuManager.Instance.game.currentLevel > LastLevelOfFirstTracks)
            SoundManager.Instance.PlayGameMusicLaterLevels();
        else
            SoundManager.Instance.PlayGameMusic();
    }
}

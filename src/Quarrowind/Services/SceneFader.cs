namespace Quarrowind.Services;

/// <summary>The curtain through which every change of scene goes.</summary>
public sealed class SceneFader : Singleton<SceneFader>
{
    public AnimationMachine myAnimator = null!;
    private string? sceneName;

    /// <summary>The curtain is closing.</summary>
    public bool IsLeaving => sceneName is not null;

    public void FadeOut(string sceneToLoad)
    {
        myAnimator.SetTrigger(Anim.FadeOut);
        sceneName = sceneToLoad;
    }

    public void OnFadeComplete() => Stage.RequestLoad(sceneName!);

    public void OnFadeCompleteSceneStart() => GameManager.Find()?.sceneFadeInComplete = true;
}

namespace Quarrowind.Story;

/// <summary>One of the tutorial's two text panels. Each new text fades in with a little shake.</summary>
public sealed class TutorialPanel
{
    public SceneObject background = null!;
    public Label message = null!;
    public AnimationMachine fadeIn = null!;
    public AnimationMachine shake = null!;

    /// <param name="fontSize">Null keeps the size of the text before.</param>
    public void Write(string text, int? fontSize)
    {
        (message.Text, message.FontSize) = (text, fontSize ?? message.FontSize);
        background.Show();
        Animate();
    }

    public void Animate()
    {
        fadeIn.SetBool(nameof(FadeIn), true);
        shake.SetBool(nameof(Shake), true);
    }
}

/// <summary>Lets one request fade the text in once.</summary>
public sealed class FadeIn : StateHook
{
    public override void OnEnter(AnimationMachine machine) => machine.SetBool(nameof(FadeIn), false);
}

/// <summary>Lets one request shake the text once.</summary>
public sealed class Shake : StateHook
{
    public override void OnEnter(AnimationMachine machine) => machine.SetBool(nameof(Shake), false);
}

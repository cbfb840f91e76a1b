namespace Quarrowind.Services;

/// <summary>An animated picture in the interface that starts to move once a level has faded in.</summary>
public sealed class MenuImages : CardFire
{
    protected override void OnFrame()
    {
        if (GameManager.Find() is { sceneFadeInComplete: true })
            Object.Get<AnimationMachine>().SetTrigger(Anim.StartMoving);
    }
}

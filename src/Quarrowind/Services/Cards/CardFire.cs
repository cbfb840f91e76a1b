namespace Quarrowind.Services;

/// <summary>Shows an animated sprite in the interface, by copying it into the object's image.</summary>
public class CardFire : Component
{
    private UiImage img = null!;
    private SpriteView sprite = null!;

    protected override void OnStart() => (img, sprite) = (Object.Get<UiImage>(), Object.Get<SpriteView>());

    protected override void OnLateFrame() => img.Sprite = sprite.Sprite;
}

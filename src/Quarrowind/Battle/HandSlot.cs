namespace Quarrowind.Battle;

/// <summary>One of the three places in the hand, with the card that it holds.</summary>
public sealed class HandSlot(int number) : Component
{
    private const float UnavailableAlpha = 0.4f;
    private const float DisabledIconAlpha = 0.6f;
    private const float VeilAlpha = 0.4f;

    /// <summary>False from the moment its card is played until it may be played again.</summary>
    public bool handCardEnabled = true;

    /// <summary>The pile had no card left for it.</summary>
    public bool handCardEmpty;

    /// <summary>Where it rests; null until it has been picked up.</summary>
    public Vector2? clickedCardOriginalPosition;

    public CardDisplay display = null!;
    public DragDrop dragDrop = null!;
    public SceneObject mask = null!;
    public SceneObject burn = null!;
    public UiImage HandCardAttackClone = null!;
    public Button DiscardHandCard = null!;
    public UiImage discardIcon = null!;

    /// <summary>From 1 to 3.</summary>
    public int Number => number;

    public Card? Card => display.card;

    /// <summary>Shows the card, or else the outline of an empty slot.</summary>
    public void ShowCardDisplay(bool show)
    {
        Object.Get<UiImage>().Alpha = show ? 1 : 0;
        display.face.Show(show);
        mask.Show(!show);
    }

    public void ActivateBurnCardAnimation(bool enable)
    {
        burn.Show(enable);
        if (enable)
            burn.Get<AnimationMachine>().Restart();
    }

    public void Dim(bool dimmed) => display.face.Alpha = dimmed ? UnavailableAlpha : 1;

    public void SetPlayable(bool playable)
    {
        dragDrop.Enabled = playable;
        Dim(!playable);
    }

    public void SetDiscardable(bool discardable)
    {
        DiscardHandCard.Interactable = discardable;
        discardIcon.Alpha = discardable ? 1 : DisabledIconAlpha;
    }

    public void ReturnToRest() => Position = clickedCardOriginalPosition ?? Position;

    public void ShowUsesVeil(bool shown) => display.lerpingCardClone?.Alpha = shown ? VeilAlpha : 0;

    public void ClearUsesVeil() => display.lerpingCardClone?.Fill = 0;
}

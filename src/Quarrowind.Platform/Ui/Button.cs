namespace Quarrowind.Platform;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Calls its action when clicked. How each state looks is up to <see cref="Look"/>.</summary>
public sealed class Button(Action? clicked = null) : Component, IPressHandler
{
    private bool isHeld;
    private (ButtonState State, float RestingAlpha)? shown;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>Hears every click before the action, whichever that is: the place for the click's sound.</summary>
    public Action? Feedback { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The opacity that the look should have while the button is not held down.</summary>
    public float RestingAlpha { get; set; } = 1;

    /// <summary>Called whenever the button must look different.</summary>
    public Action<Button>? Look { get; set; }

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : UiPointer.HandlerFor<IPressHandler>(Stage.Ui.Hovered)?.Object != Object ? ButtonState.Normal
        : isHeld ? ButtonState.Pressed
        : ButtonState.Hovered;

    void IPressHandler.OnPointerDown() => isHeld = true;

    void IPressHandler.OnPointerUp() => isHeld = false;

    void IPressHandler.OnClick()
    {
        if (!Interactable)
            return;
        Feedback?.Invoke();
        Clicked?.Invoke();
    }

    protected internal override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        var wanted = (State, RestingAlpha);
        if (shown == wanted)
            return;
        shown = wanted;
        Look?.Invoke(this);
    }
}

/*
 * Tells a tap from a hold by adding up frame times between press and release. OnPointerDown resets
 * the state, OnFrame counts, and OnPointerUp equips the deck only if the hold did not come first.
 */
namespace Quarrowind.Menus;

/// <summary>A deck's button: a tap equips the deck, and a long hold offers to clear it.</summary>
public sealed class DeckSelectOptionsBtn(int deckNumber) : Component, IPressHandler
{
    private const float timeMouseDownCoolDown = 1;

    private bool mouseDown;
    private float timeMouseDown;
    private bool cooldownActivated;

    void IPressHandler.OnPointerDown() => (mouseDown, timeMouseDown, cooldownActivated) = (true, 0, false);

    void IPressHandler.OnPointerUp()
    {
        mouseDown = false;
        if (!cooldownActivated)
            MenuManager.Instance.SelectDeckFromMainMenu(deckNumber);
    }

    protected override void OnFrame()
    {
        if (!mouseDown || cooldownActivated)
            return;
        timeMouseDown += DeltaTime;
        // Stays true until the next press, so one hold makes one offer and its release does not
        // equip the deck.
        cooldownActivated = timeMouseDown >= timeMouseDownCoolDown;
        if (cooldownActivated)
            MenuManager.Instance.OfferToClearDeck(deckNumber);
    }
}

namespace Quarrowind.Menus;

/// <summary>One place of the deck book. The frame marks the opening card.</summary>
public sealed record DeckSlot(SceneObject Slot, UiImage Picture, Label Caption, SceneObject Frame);

/// <summary>The equipped deck grouped by card, and the choice of the card that it deals first.</summary>
public sealed class MyDeckBookManager : Singleton<MyDeckBookManager>
{
    public readonly List<DeckSlot> slots = [];
    public SceneObject openingCardHelpMyDeckBookPage = null!;

    /// <summary>The card key of each filled slot.</summary>
    private List<string> selectableCardsInMyDeckMenu = [];

    private static MenuManager Menu => MenuManager.Instance;
    private static bool MayChoose => Menu.currentLevel >= Milestones.OpeningCard;

    public static void SaveOpeningCard(string startingCard)
    {
        Menu.openingCard = Menu.EquippedDeck.openingCard = startingCard;
        Menu.game.SaveGame();
    }

    public void OpenMyDeckBook(List<string> deck)
    {
        selectableCardsInMyDeckMenu = [.. CardListManager.Instance.cardNameList.Where(deck.Contains)];
        foreach (var (index, slot) in slots.Index())
            slot.Slot.Show(index < selectableCardsInMyDeckMenu.Count);
        foreach (var (slot, key) in slots.Zip(selectableCardsInMyDeckMenu))
        {
            slot.Picture.Sprite = CardTable.Get(key).enemyPicture;
            slot.Caption.Text = $"{CardTexts.ShortTitle(key)} x {deck.Count(card => card == key)}";
        }
        if (Menu.openingCard is { Length: > 0 } opening && !deck.Contains(opening))
            SaveOpeningCard("");
        ShowOpeningCard();
    }

    public void GetCardInDeck(int selectedCardFromMyDeck)
    {
        if (!MayChoose || selectableCardsInMyDeckMenu.ElementAtOrDefault(selectedCardFromMyDeck) is not { } key)
            return;
        SaveOpeningCard(key == Menu.openingCard ? "" : key);
        ShowOpeningCard();
    }

    public void SelectOpeningCardFrame(int cardSelectedNumber)
    {
        if (slots.ElementAtOrDefault(cardSelectedNumber) is not { } slot)
            return;
        SetAllFramesInactive();
        slot.Frame.Show();
    }

    public void SetAllFramesInactive() => slots.ForEach(slot => slot.Frame.Hide());

    private void ShowOpeningCard()
    {
        var chosen = selectableCardsInMyDeckMenu.IndexOf(Menu.openingCard ?? "");
        SetAllFramesInactive();
        SelectOpeningCardFrame(chosen);
        openingCardHelpMyDeckBookPage.Show(MayChoose && chosen < 0);
    }
}

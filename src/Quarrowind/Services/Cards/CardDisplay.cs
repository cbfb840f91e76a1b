namespace Quarrowind.Services;

/// <summary>A card on the screen: in the hand, among the rewards or in a book.</summary>
public sealed class CardDisplay : Component
{
    public Card? card;

    /// <summary>How often an attack card can still be cast in this deal.</summary>
    public int numOfUsesRemaining;

    /// <summary>The veil that shows an attack card's spent uses; null until one is cast from this slot.</summary>
    public UiImage? lerpingCardClone;

    /// <summary>Everything printed on the card. Its alpha says whether the card is available.</summary>
    public UiGroup face = null!;
    public Label cardCostText = null!;
    public Label titleText = null!;
    public Label summaryText = null!;
    public UiImage cardIconImage = null!;
    public UiImage cardFrameImage = null!;
    public UiImage cardEnemyPictureImage = null!;

    public void init(Card card)
    {
        this.card = card;
        cardCostText.Text = $"{card.crystalCost}";
        (titleText.Text, titleText.ShortText) = (card.Title, CardTexts.ShortTitle(card.cardName));
        summaryText.Text = card.Summary;
        cardEnemyPictureImage.Sprite = card.enemyPicture;
        cardFrameImage.Sprite = CardLooks.cardFrames[(int)card.cardType];
        cardIconImage.Sprite = CardLooks.cardIcons[(int)card.cardType];
        numOfUsesRemaining = card.totalCardUses;
    }

    /// <summary>Binds the card without drawing it.</summary>
    public void initStartingTower(Card card) => this.card = card;
}

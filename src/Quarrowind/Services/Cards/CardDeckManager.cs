namespace Quarrowind.Services;

/// <summary>The draw pile's counter and picture.</summary>
public sealed class CardDeckManager : Singleton<CardDeckManager>
{
    public int cardsRemaining;
    public Label cardsRemainingText = null!;

    /// <summary>By the number of cards left; the last stands for that many or more.</summary>
    public SceneObject[] deckPictures = [];

    public void setCardsRemaining(int cardsLeftInDeck)
    {
        cardsRemaining = cardsLeftInDeck;
        cardsRemainingText.Text = $"{cardsRemaining}";
        setDeckImage();
    }

    /// <summary>One card has been drawn.</summary>
    public void UpdateDeckDisplay() => setCardsRemaining(Math.Max(0, cardsRemaining - 1));

    public void setDeckImage()
    {
        var shown = Math.Clamp(cardsRemaining, 0, deckPictures.Length - 1);
        for (var i = 0; i < deckPictures.Length; i++)
            deckPictures[i].Show(i == shown);
    }
}

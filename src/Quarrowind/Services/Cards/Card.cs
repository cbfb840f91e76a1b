namespace Quarrowind.Services;

public enum CardType
{
    Attack,
    Summon,
    Tower,
}

/// <summary>One kind of card. Every copy in a deck or a hand is this same object.</summary>
public sealed class Card
{
    /// <summary>The card key, by which the rules and the save file know it.</summary>
    public required string cardName { get; init; }

    public required CardType cardType { get; init; }
    public required string cardDescription { get; init; }
    public required int crystalCost { get; init; }

    /// <summary>The tier in its upgrade chain, from 1 to 3.</summary>
    public int cardRank { get; init; } = 1;

    public int totalCardUses { get; init; } = 1;

    /// <summary>How far a tower reaches, or from how far a summon draws enemies, in cells.</summary>
    public float cardTowerRange { get; init; }

    public int attackDamage { get; init; }
    public float attackCoolDown { get; init; }
    public int healthPoints { get; init; }

    /// <summary>How many enemies a summon holds at once.</summary>
    public int maxDistractionCount { get; init; }

    public int cardShopCost { get; init; }
    public int expGainOnPlay { get; init; }

    /// <summary>How near the hero must come, in eighths of a cell. Only whole cells count.</summary>
    public required int rangeToCast { get; init; }

    /// <summary>The name that players read.</summary>
    public required string Title { get; init; }

    /// <summary>The one line under the name on the card's face.</summary>
    public required string Summary { get; init; }

    public Sprite enemyPicture => CardPictures.For(cardName);

    public override string ToString() => cardName;
}

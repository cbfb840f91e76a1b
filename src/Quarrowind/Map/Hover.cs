namespace Quarrowind.Map;

/// <summary>What a dragged card looks like on the map: its type's icon and its range.</summary>
public sealed class Hover : Singleton<Hover>
{
    private const float IconAlpha = 0.4f;

    public SpriteView spriteRenderer = null!;
    public SpriteView rangeSpriteRenderer = null!;

    public bool Visible { get; private set; }

    public void Activate(Card card)
    {
        Visible = spriteRenderer.Enabled = true;
        spriteRenderer.Sprite = CardLooks.cardIcons[(int)card.cardType];
        spriteRenderer.Colour = spriteRenderer.Colour.WithAlpha(IconAlpha);
        this.Scaled(2);
        rangeSpriteRenderer.Scaled(card.cardTowerRange * 0.5f).Enabled = card.cardType != CardType.Attack;
    }

    public void Deactivate() => Visible = spriteRenderer.Enabled = rangeSpriteRenderer.Enabled = false;

    protected override void OnFrame()
    {
        if (Visible)
            Position = MapManager.Instance.TargetPoint;
    }
}

namespace Quarrowind.Map;

/// <summary>What a dragged card looks like on the map: its type's icon and its range.</summary>
public sealed class Hover : Singleton<Hover>
{
    private const float IconAlpha = 0.4f;

    public SpriteView spriteRenderer = null!;
    public SpriteView rangeSpriteRenderer = null!;

    /// <summary>A tower's range is drawn where the built tower's will be, on the cells it would take.</summary>
    private Card? tower;

    public bool Visible { get; private set; }

    public void Activate(Card card)
    {
        Visible = spriteRenderer.Enabled = true;
        tower = card.cardType == CardType.Tower ? card : null;
        spriteRenderer.Sprite = CardLooks.cardIcons[(int)card.cardType];
        spriteRenderer.Colour = spriteRenderer.Colour.WithAlpha(IconAlpha);
        this.Scaled(2);
        rangeSpriteRenderer.Scaled(card.cardTowerRange * 0.5f).Enabled = card.cardType != CardType.Attack;
    }

    public void Deactivate() => Visible = spriteRenderer.Enabled = rangeSpriteRenderer.Enabled = false;

    protected override void OnFrame()
    {
        if (!Visible)
            return;
        Position = MapManager.Instance.TargetPoint;
        rangeSpriteRenderer.Object.Position = tower is null
            ? Position
            : Footprint.Middle(tower, MapManager.ReturnGridPosition(Position));
    }
}

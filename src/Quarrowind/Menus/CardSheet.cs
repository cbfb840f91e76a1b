namespace Quarrowind.Menus;

/// <summary>The figures of one card, as the all-cards book and the shop list them.</summary>
public sealed class CardSheet
{
    public Label nameText = null!;
    public Label typeText = null!;
    public Label costText = null!;
    public Label damageText = null!;
    public Label attackCooldownText = null!;
    public Label towerRangeText = null!;
    public Label healthText = null!;
    public Label enemiesAggrodText = null!;
    public Label attackUsesText = null!;

    public void ShowCommonDetails(Card card)
    {
        nameText.Text = card.Title;
        typeText.Text = $"Type: {card.cardType}";
        costText.Text = $"Cost: {card.crystalCost}";
        damageText.Text = $"Damage: {card.attackDamage}";
        attackCooldownText.Text = $"Attack Cooldown: {card.attackCoolDown}";
    }

    /// <summary>Shows the lines that only one type of card has, and hides those of the other types.</summary>
    public void ShowTypeDetails(Card card, CardType shown)
    {
        Line(towerRangeText, CardType.Tower, $"Tower Range: {card.cardTowerRange}");
        Line(healthText, CardType.Summon, $"Health: {card.healthPoints}");
        Line(enemiesAggrodText, CardType.Summon, $"Enemies Aggro'd: {card.maxDistractionCount}");
        Line(attackUsesText, CardType.Attack, $"Attack Card Uses: {card.totalCardUses}");

        void Line(Label line, CardType type, string text)
        {
            line.Text = text;
            line.Show(type == shown);
        }
    }
}

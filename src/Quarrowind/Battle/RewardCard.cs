namespace Quarrowind.Battle;

/// <summary>A place on the rewards screen. It shows the back of a card until it is given one.</summary>
public sealed class RewardCard : Component
{
    public CardDisplay display = null!;
    public SceneObject cover = null!;
    public Label percent = null!;
    public AnimationMachine animator = null!;

    public void Reveal(string cardKey)
    {
        display.init(CardListManager.Instance.GetCardPrefab(cardKey)!);
        display.face.Show();
        cover.Hide();
    }

    public void Celebrate() => animator.SetTrigger(Anim.Rolled);

    public void ChangeAlphaReward(float alpha) => display.face.Alpha = alpha;
}

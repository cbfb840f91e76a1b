namespace Quarrowind.Tools;

// The steps of a battle, each through the pointer.
public sealed partial class Playtest
{
    public GameManager Battle => GameManager.Instance;

    /// <summary>Opens a level and goes through its loading screen.</summary>
    public Playtest EnterLevel(int number) => Open(SceneNames.Level(number)).PressPlay();

    public Playtest PressPlay()
    {
        var level = LevelManager.Instance;
        return WaitUntil(() => level.playBtn.Shown)
            .Tick()
            .Click(level.playBtn)
            .WaitUntil(() => !level.loadScreen.Shown);
    }

    public Playtest NextWave()
    {
        var before = Battle.wave;
        return WaitUntil(() => Battle.waveBtn.Shown, 120).Click(Battle.waveBtn).WaitUntil(() => Battle.wave > before);
    }

    /// <summary>A slot that holds this card and can be dragged now.</summary>
    public HandSlot? Playable(string cardKey) =>
        Array.Find(Battle.HandCards, slot => slot.Card?.cardName == cardKey && slot.dragDrop.IsRunning);

    public Playtest DragCard(HandSlot slot, Vector2 worldPoint) =>
        Drag(slot.ScreenArea().Centre, Stage.Camera.ToScreen(worldPoint));

    /// <summary>Drags the card onto the map, and waits until the hero has cast it and is free again.</summary>
    public Playtest Cast(string cardKey, Vector2 worldPoint)
    {
        WaitUntil(() => Playable(cardKey) is not null).DragCard(Playable(cardKey)!, worldPoint);
        if (Player.Instance.myCurrentCardObject is null)
            throw new InvalidOperationException($"{cardKey} was refused at {worldPoint}.");
        return WaitUntil(() => Player.Instance.myCurrentCardObject is null).Tick(TicksToSettle);
    }

    public Playtest Discard(HandSlot slot) => Click(slot.DiscardHandCard).Wait(0.3f).Click(Battle.confirmBtn);

    /// <summary>The centre of the nearest cell in view on which the card can be played.</summary>
    public Vector2? SpotFor(Card card, Vector2 near) =>
        (
            from x in Enumerable.Range(-12, 24)
            from y in Enumerable.Range(-8, 16)
            let cell = new Cell(x, y)
            let onScreen = Stage.Camera.ToScreen(cell.Centre)
            where
                MapManager.Instance.CanPlay(card, cell)
                && View.Area.Contains(onScreen)
                && Stage.Ui.HitAt(onScreen) is null
            select (Vector2?)cell.Centre
        ).MinBy(spot => spot!.Value.DistanceTo(near));
}

namespace Quarrowind.Tools;

/// <summary>The tutorial's cards held where its arrows and labels point.</summary>
public sealed class TutorialDragShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = new Playtest(Saves.AtLevel(0)).Open(SceneNames.Tutorial).PressPlay();
        var tutorial = TutorialManager.Instance;
        Page(game, 5).NextWave().WinTutorialWave();
        Page(game, 8).NextWave().Wait(2);
        Hold(studio, game, "Tutorial-drag-route", tutorial.pointerMonsterRoute.Position);
        game.WinTutorialWave();
        Page(game, 11).NextWave().Wait(10);
        foreach (var (field, label) in tutorial.labelFields.Children.Index())
            Hold(studio, game, $"Tutorial-drag-field-{field + 1}", label.ScreenArea().Centre);
    }

    private static Playtest Page(Playtest game, int page) =>
        game.WaitUntil(() =>
            game.ClickIfAble(TutorialManager.Instance.nextBtn).Stage.Find<TutorialManager>()!.pageNum == page
        );

    /// <summary>Shoots the card held over the point, then takes it back to the hand.</summary>
    private static void Hold(Studio studio, Playtest game, string name, Vector2 point)
    {
        var home = game.Battle.HandCards[2].ScreenArea().Centre;
        game.Press(home).MoveTo(point).Wait(0.2f);
        studio.Shoot(name, game);
        game.MoveTo(home).Release().Wait(1);
    }
}

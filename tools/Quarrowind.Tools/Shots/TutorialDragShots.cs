namespace Quarrowind.Tools;

/// <summary>The tutorial's cards held where its arrows and labels point.</summary>
public sealed class TutorialDragShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = new Playtest(Saves.AtLevel(0)).Open(SceneNames.Tutorial).PressPlay();
        var tutorial = TutorialManager.Instance;
        Page(game, 5).NextWave();
        HoldInHand(studio, game, "Tutorial-held-wolf-start");
        HoldOnGoblinArrow(studio, game, "Tutorial-drag-wolf-start");
        game.Wait(3);
        HoldOnGoblinArrow(studio, game, "Tutorial-drag-wolf-later");
        game.WinTutorialWave();
        Page(game, 8).NextWave().Wait(2);
        Hold(studio, game, "Tutorial-drag-route", tutorial.pointerMonsterRoute.Position);
        game.WaitUntil(() => game.Battle.activeMonsters[0].attackingEndPoint, 60);
        HoldInHand(studio, game, "Tutorial-held-route-at-the-orb");
        Hold(studio, game, "Tutorial-drag-route-at-the-orb", tutorial.pointerMonsterRoute.Position);
        game.WinTutorialWave();
        Page(game, 11).NextWave().Wait(10);
        HoldInHand(studio, game, "Tutorial-held-fields");
        foreach (var (field, label) in tutorial.labelFields.Children.Index())
            Hold(studio, game, $"Tutorial-drag-field-{field + 1}", label.ScreenArea().Centre);
    }

    private static Playtest Page(Playtest game, int page) =>
        game.WaitUntil(() =>
            game.ClickIfAble(TutorialManager.Instance.nextBtn).Stage.Find<TutorialManager>()!.pageNum == page
        );

    /// <summary>The arrow over the goblin shows only once a card is held, and moves with it.</summary>
    private static void HoldOnGoblinArrow(Studio studio, Playtest game, string name)
    {
        var home = game.Battle.HandCards[2].ScreenArea().Centre;
        game.Press(home).Tick();
        var tip = TutorialManager.Instance.pointerMonster.Position + Props.PointerTip;
        game.MoveTo(game.Stage.Camera.ToScreen(tip)).Wait(0.2f);
        studio.Shoot(name, game);
        game.MoveTo(home).Release().Wait(1);
    }

    /// <summary>Shoots a card lifted but still over the hand, so that the arrows show where it should go.</summary>
    private static void HoldInHand(Studio studio, Playtest game, string name)
    {
        var home = game.Battle.HandCards[2].ScreenArea().Centre;
        game.Press(home).MoveTo(home - new Vector2(0, 30)).Wait(0.2f);
        studio.Shoot(name, game);
        game.MoveTo(home).Release().Wait(1);
    }

    /// <summary>Shoots the card held over the point, then takes it back to the hand.</summary>
    private static void Hold(Studio studio, Playtest game, string name, Vector2 point)
    {
        var home = game.Battle.HandCards[2].ScreenArea().Centre;
        game.Press(home).MoveTo(point).Wait(0.2f);
        studio.Shoot(name, game);
        game.MoveTo(home).Release().Wait(1);
    }
}

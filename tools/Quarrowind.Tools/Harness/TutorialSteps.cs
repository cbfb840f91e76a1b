/*
 * Plays the tutorial to its end by the same buttons and drags that a player would use.
 * PlayTutorial turns a page while the next button works, and otherwise calls the wave and hands
 * over to WinTutorialWave. That method drags the card in the last hand slot until the wave no
 * longer needs it, then waits for the wave to finish, so the page loop can go on.
 */
namespace Quarrowind.Tools;

/// <summary>Goes through the tutorial, doing just what it says.</summary>
public static class TutorialSteps
{
    /// <param name="look">Called with a name for each page and wave once it is there to be seen; null for the first.</param>
    public static Playtest PlayTutorial(this Playtest game, Action<string?>? look = null)
    {
        var tutorial = TutorialManager.Instance;
        game.PressPlay();
        while (!SceneFader.Instance.IsLeaving)
        {
            game.WaitUntil(() => tutorial.nextBtn.Interactable || tutorial.backBtn.Interactable).Wait(0.5f);
            look?.Invoke(tutorial.pageNum == 0 ? null : $"page-{tutorial.pageNum}");
            if (tutorial.nextBtn.Interactable)
                game.Click(tutorial.nextBtn);
            else
                game.NextWave().WinTutorialWave(look);
        }
        return game.WaitForScene(SceneNames.MainMenu);
    }

    public static Playtest WinTutorialWave(this Playtest game, Action<string?>? look = null)
    {
        var (tutorial, slot) = (TutorialManager.Instance, game.Battle.HandCards[^1]);
        game.Wait(4);
        do
        {
            var card = slot.Card!;
            var goblin = game.Battle.activeMonsters[0].Position;
            var spot =
                card.cardType == CardType.Attack
                    ? goblin + Vector2.UnitX
                    : game.SpotFor(card, goblin + new Vector2(4, 0))!.Value;
            // The card is still held while look is called, so a picture shows the drag under way;
            // only then is it released.
            game.Press(slot.ScreenArea().Centre).MoveTo(game.Stage.Camera.ToScreen(spot));
            look?.Invoke($"wave-{game.Battle.wave}");
            game.Release().Wait(5);
        } while (
            slot.Card!.cardName == Kinds.Wolf
            && tutorial.waveActive
            && game.Battle.activeMonsters is [{ isDead: false }]
        );
        // Only a Wolf is dragged again, and only while exactly one living monster remains.
        return game.WaitUntil(() => !tutorial.waveActive, 60);
    }
}

/*
 * Switches the tutorial from reading to fighting and back. BeginWave swaps the pages for a hint
 * and sets waveActive, without which PointOutTarget does nothing. A wave is left through
 * RestoreAfterWave, when the next page is shown, or through ResetLevel after a loss; both rely on
 * EndWave to clear the flag and refill lives and currency.
 */
namespace Quarrowind.Story;

// The three guided waves.
public sealed partial class TutorialManager
{
    private const int TowerWave = 3;

    private static readonly string[] WaveHints =
    [
        "Click and Drag the Card onto the Monster Route.\r\n\r\nPlace the Wolf directly on the Goblin.",
        "Click and Drag the Card onto the Monster Route.\r\n\r\nPlace the Goblin in the path of the enemy.",
        "Click and Drag the Card onto the Field.\r\n\r\n\r\n",
    ];

    /// <summary>The pages make way for the battle.</summary>
    public void BeginWave(int wavesStartedBefore)
    {
        waveActive = true;
        // Counts from 0, so the third wave takes hint 2, and any later one would take it too.
        message2.Text = WaveHints[Math.Min(wavesStartedBefore, WaveHints.Length - 1)];
        Show(tutorial2TextBGImage, pointerCard, wavesStartedBefore + 1 < TowerWave ? labelMonsterRoute : labelFields);
        Hide(largePanel.background, smallPanel.background, nextBtn, backBtn, blockScreenNextWave, pointerNextWave);
        ShowWholeHand(true);
    }

    /// <summary>While a card is held, the arrow leaves the hand and shows where the card should go.</summary>
    public void PointOutTarget(bool cardHeld)
    {
        if (!waveActive)
            return;
        pointerCard.Show(!cardHeld);
        // The wave now running, counted from 1, unlike BeginWave's argument.
        var target = Battle.wave switch
        {
            < 2 => pointerMonster,
            2 => pointerMonsterRoute,
            _ => pointerFields,
        };
        target.Show(cardHeld);
    }

    /// <summary>The wave was lost, and is offered again.</summary>
    public void ResetLevel()
    {
        message2.Text = "Ouch! Let's try that again.\r\n\r\n\r\nClick 'Next Wave'";
        // A loss in wave 2 sets the count back to 1, so that wave 2 comes next again.
        Battle.wave--;
        Battle.ShowWaveNumber();
        EndWave();
        Battle.SetupHandForLevel();
        Show(blockScreenNextWave, pointerNextWave);
    }

    private void RestoreAfterWave()
    {
        EndWave();
        ShowWholeHand(false);
        Hide(tutorial2TextBGImage, labelMonsterRoute, labelFields);
        Show(nextBtn, backBtn);
        // After the third wave no hand is dealt, as no guided wave follows.
        if (Battle.wave < TowerWave)
            Battle.SetupHandForLevel();
    }

    private void EndWave()
    {
        waveActive = false;
        Hide(pointerCard, pointerMonster, pointerMonsterRoute, pointerFields);
        Hover.Instance.Deactivate();
        (Battle.Lives, Battle.Currency) = (GameManager.TutorialLives, GameManager.TutorialCurrency);
        Stage.Find<EndWayPoint>()!.Restart();
    }
}

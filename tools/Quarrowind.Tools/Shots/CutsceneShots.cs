/*
 * Plays each cutscene from its first page to its last and takes a picture whenever Next can be
 * pressed, plus timed pictures of the action that a press starts. Page 0 is the scene before any
 * press, so the press made on page 3 starts page 4 and its moments. Each script gets a new save
 * with all cutscenes marked as completed.
 */
namespace Quarrowind.Tools;

/// <summary>Every page of every cutscene, replayed so that Exit shows too, and the moments of their actions.</summary>
public sealed class CutsceneShots : IShotList
{
    private const int CoverPage = 3;

    /// <summary>Seconds count from the press of Next that starts the page.</summary>
    private static readonly (int Cutscene, int Page, float Seconds, string Name)[] Moments =
    [
        (3, 4, 0.2f, "teleport"),
        (3, 4, 5.5f, "march"),
        (4, 4, 0.35f, "teleport"),
        (4, 4, 5.5f, "march"),
        (5, 1, 0.35f, "arrival"),
        (5, 5, 0.2f, "departure"),
        (6, 4, 3.3f, "wind-up"),
        (6, 4, 3.6f, "strike"),
        (7, 4, 8.8f, "small-dragons"),
        (7, 4, 10.3f, "bone-dragons"),
        (7, 4, 11.85f, "dragons"),
    ];

    public void Take(Studio studio)
    {
        foreach (var script in CutsceneScripts.InStoryOrder)
            Take(studio, script);
    }

    private static void Take(Studio studio, CutsceneScript script)
    {
        var save = new Game();
        Array.Fill(save.cutsceneCompleted, true);
        using var game = new Playtest(save).Open(script.SceneName);
        var next = CutsceneManager.Instance.nextBtn;
        for (var page = 0; page <= script.Pages.Length; page++)
        {
            game.WaitUntil(() => next.Interactable).Tick();
            studio.Shoot(page == CoverPage ? script.SceneName : $"{script.SceneName}-page{page}", game);

            var pressed = game.Click(next).Stage.Clock.Time;
            foreach (var moment in Moments.Where(m => m.Cutscene == script.Number && m.Page == page + 1))
            {
                // Measured from the press, not from the last picture, so waits do not add up.
                game.WaitUntil(() => game.Stage.Clock.Time >= pressed + moment.Seconds);
                studio.Shoot($"{script.SceneName}-{moment.Name}", game);
            }
        }
    }
}

namespace Quarrowind.Story;

/// <summary>
/// Plays a cutscene page by page. A first viewing ends in its level. A replay ends in the main menu, which knows from
/// this manager's survival that it should reopen the cutscene book.
/// </summary>
public sealed partial class CutsceneManager(CutsceneScript script) : Singleton<CutsceneManager>
{
    private const float OpeningSeconds = 2;
    private const float SecondsPerLetter = 0.1f;

    // A monologue has no left panel.
    public SceneObject? cutscenePanelLeft;
    public SceneObject cutscenePanelRight = null!;
    public Label? textLeftPanel;
    public Label textRightPanel = null!;
    public SoundClip cutsceneMusic = null!;
    public Button nextBtn = null!;
    public Button exitBtn = null!;

    private readonly Game game = new();
    private int pageNum;
    private Routine? playing;

    private ref bool Completed => ref game.cutsceneCompleted[script.Number - 1];

    public void NextButton()
    {
        nextBtn.Interactable = false;
        textLeftPanel?.Text = "";
        textRightPanel.Text = "";
        pageNum++;
        playing = Run(UpdateText(pageNum));
    }

    public void ExitCutscene()
    {
        Object.KeepAcrossLoads();
        PersistentManagers.Dismiss();
        SceneFader.Instance.FadeOut(SceneNames.MainMenu);
    }

    /// <summary>Plays one page: 0 is the opening, and the one after the script's last is the ending.</summary>
    public IEnumerator<Wait> UpdateText(int pageNumText) =>
        pageNumText == 0 ? Open()
        : pageNumText <= script.Pages.Length ? Play(script.Pages[pageNumText - 1])
        : Close();

    /// <summary>Locks Next for a fixed time, which is longer on the pages where Omega speaks to Mid Knight.</summary>
    public IEnumerator<Wait> DisableButton()
    {
        nextBtn.Interactable = false;
        yield return Wait.Seconds(pageNum is 1 or 3 ? 5.5f : 1);
        nextBtn.Interactable = true;
    }

    protected override void OnStart()
    {
        if (game.LoadGame())
            SoundManager.Instance.SetVolumes(game.music, game.sFX);
        exitBtn.Show(Completed);
        nextBtn.Interactable = false;
        textRightPanel.Text = script.Opening ?? "";
        SoundManager.Instance.ChangeGameMusic(cutsceneMusic);
        cutscenePanelRight.Show(script.Opening is not null);
        playing = Run(UpdateText(0));
    }

    protected override void OnFrame()
    {
        // After Exit the manager outlives its cast by a tick, in which a page must not act on the main menu.
        if (SceneNames.Active != script.SceneName)
            playing?.Stop();
        else if (moveEnemies)
            March();
    }

    private IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(OpeningSeconds);
        nextBtn.Interactable = true;
    }

    private IEnumerator<Wait> Play(CutscenePage page)
    {
        ShowOnly(page.Side);
        foreach (var wait in Perform(page.Before).Concat(Type(page)).Concat(Perform(page.After)))
            yield return wait;
        nextBtn.Interactable = true;
    }

    private IEnumerable<Wait> Type(CutscenePage page)
    {
        var label = page.Side == SpeechSide.Left ? textLeftPanel! : textRightPanel;
        var fullMessage = "";
        foreach (var letter in page.Line)
        {
            yield return Wait.Seconds(SecondsPerLetter);
            fullMessage += letter;
            label.Text = fullMessage;
        }
    }

    private IEnumerator<Wait> Close()
    {
        foreach (var wait in Perform(script.Closing))
            yield return wait;
        if (Completed)
        {
            ExitCutscene();
            yield break;
        }
        Completed = true;
        game.SaveGame();
        HidePanels();
        SceneFader.Instance.FadeOut(SceneNames.Level(script.Level));
    }

    private IEnumerable<Wait> Perform(ScriptedAction? action) => action?.Invoke(this) ?? [];

    private void HidePanels() => ShowOnly(null);

    private void ShowOnly(SpeechSide? side)
    {
        cutscenePanelRight.Show(side == SpeechSide.Right);
        cutscenePanelLeft?.Show(side == SpeechSide.Left);
    }
}

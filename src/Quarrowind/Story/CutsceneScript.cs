namespace Quarrowind.Story;

/// <summary>The speech panel, and the side of the stage, from which a line is spoken.</summary>
public enum SpeechSide
{
    Left,
    Right,
}

/// <summary>Something that the cast does, as steps with waits between them.</summary>
public delegate IEnumerable<Wait> ScriptedAction(CutsceneManager cutscene);

/// <summary>What one press of Next plays: a typed line, with an action before or after it.</summary>
public sealed record CutscenePage(SpeechSide Side, string Line = "")
{
    public ScriptedAction? Before { get; init; }
    public ScriptedAction? After { get; init; }
}

/// <summary>One cutscene. Its number names its scene and its flag in the save, and is not its place in the story.</summary>
public sealed record CutsceneScript(int Number, params CutscenePage[] Pages)
{
    public string SceneName => SceneNames.Cutscene(Number);

    /// <summary>The level into which the first viewing leads.</summary>
    public int Level => Milestones.Cutscenes.Single(entry => entry.Cutscene == Number).BeforeLevel;

    /// <summary>What the right panel says before the first page. Without it, that panel starts hidden.</summary>
    public string? Opening { get; init; }

    /// <summary>Plays between the last press of Next and the ending.</summary>
    public ScriptedAction? Closing { get; init; }
}

/*
 * Lists the landing, main menu and tutorial scenes, then battle levels 1 to LevelCount, then the
 * cutscenes, as new objects on each read.
 */
namespace Quarrowind.Content;

/// <summary>Every scene of the game.</summary>
public static class Scenes
{
    public static IEnumerable<Scene> All =>
        [
            new Scene(SceneNames.Landing, LandingScene.Build),
            new Scene(SceneNames.MainMenu, MainMenuScene.Build),
            new Scene(SceneNames.Tutorial, TutorialScene.Build),
            .. Enumerable.Range(1, SceneNames.LevelCount).Select(BattleScene.Level),
            .. Cutscenes.All,
        ];
}

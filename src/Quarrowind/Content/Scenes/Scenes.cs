namespace Quarrowind.Content;

/// <summary>Every scene of the game.</summary>
public static class Scenes
{
    public static IEnumerable<Scene> All =>
        [
            new Scene(SceneNames.Landing, LandingScene.Build),
            new Scene(SceneNames.MainMenu, MainMenuScene.Build),
            .. Cutscenes.All,
        ];
}

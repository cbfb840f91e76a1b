using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The title screen, behind which the save is read or made.</summary>
public static class LandingScene
{
    public static IEnumerable<IPlaced> Build() =>
        [
            new SceneObject("Managers").With(new CardUpgradeManager(), new MenuManager()),
            Canvas("Title", 0, Block(View.Area, Palette.Panel), Fitted((340, 200, 600, 240), Art.Get("ui/title"))),
            Curtain.Make(),
        ];
}

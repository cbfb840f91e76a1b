/*
 * Builds the title screen from three objects: one that carries the managers, a canvas with the
 * painted landscape and title, and the curtain that fades it in. The canvas holds pictures only,
 * with no buttons, so any reaction to the player comes from elsewhere.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The title screen, behind which the save is read or made.</summary>
public static class LandingScene
{
    /// <summary>
    /// The order of the canvas children is the order of drawing: the dawn fills the screen first,
    /// scenery and figures stand on it, and the title comes last. The title grows from 0.6 to full
    /// size in 0.7 seconds, and Ease.Overshoot shapes that growth.
    /// </summary>
    public static IEnumerable<IPlaced> Build() =>
        [
            new SceneObject("Managers").With(new CardUpgradeManager(), new MenuManager()),
            Canvas(
                "Title",
                0,
                Image(View.Area, "ui/dawn"),
                Scenery(300, 540, 0.9f, "windmill"),
                Scenery(870, 545, 0.8f, "gatehouse-dark"),
                Scenery(170, 570, 1.2f, "pine"),
                Scenery(60, 600, 2.1f, "oak"),
                Scenery(1130, 570, 1.2f, "pine"),
                Scenery(1230, 600, 2, "pine"),
                Standing(200, 660, 2, Kinds.Wolf),
                Standing(410, 668, 2.6f, Kinds.HeroYoung),
                Standing(810, 664, 2, Kinds.Goblin, facingLeft: true),
                Standing(1060, 668, 2.4f, Kinds.Dragon, facingLeft: true),
                Standing(640, 590, 1.4f, Kinds.Bat, facingLeft: true),
                Scenery(50, 730, 2, "bush-berry"),
                Scenery(620, 714, 1.6f, "daisy"),
                Scenery(660, 718, 1.6f, "poppy"),
                Scenery(1240, 732, 2, "bush"),
                Image((269, 60, 742, 288), "ui/title")
                    .With(new Entrance(0.7f, (title, t) => title.Scaled(float.Lerp(0.6f, 1, Ease.Overshoot(t)))))
            ),
            Curtain.Make(),
        ];

    private static UiImage Scenery(float x, float y, float scale, string name) =>
        Anchored(x, y, scale, Theme.Picture(name));
}

/*
 * Builds the options pop-up and the no-advert notice, and hands the managers the widgets they need
 * later. The managers must exist first, since buttons bind to their methods and their fields are
 * set during the build. In the notice the blocker is listed before the pop-up, which keeps it
 * behind.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The panels that the main menu and the levels have in common. Each starts hidden.</summary>
public static class SharedPanels
{
    public static SceneObject Options(MenuManager menu, SoundManager sound)
    {
        // Named by hand because the caption shows a setting, not a title; the menu keeps that
        // caption so that it can be rewritten.
        var battleText = Button((410, 226, 130, 52), "ON", sound.ChangeBattleTextOption).Named("Battle Text");
        menu.optionMenuBattleTextOptionTxt = battleText.Caption();
        sound.musicSlider = Slider((250, 76, 300, 48)).Named("Music");
        sound.sfxSlider = Slider((250, 152, 300, 48)).Named("Effects");
        return Popup(
            "Options",
            600,
            410,
            Row(76, "music", "Music"),
            sound.musicSlider,
            Row(152, "speaker", "Effects"),
            sound.sfxSlider,
            Row(228, "sword", "Damage Numbers"),
            battleText,
            BackButton((210, 316, 180, 56), "Back", menu.ShowMain)
        );

        // Rows line up with their controls by the middle: 228 + 48 / 2 and 226 + 52 / 2 are both
        // 252.
        static SceneObject Row(float y, string icon, string name) =>
            Box((56, y, 320, 48), Icon(0, 2, 44, icon), Text((58, 0, 260, 48), name, 24, Align.Start));
    }

    /// <summary>The notice that no advert is ready, with the screen blocker behind it. Other pop-ups may join it.</summary>
    public static SceneObject NoConnection(MenuManager menu) =>
        Box(
            View.Area,
            Blocker().As(out menu.blockScreenCanvas),
            Popup(
                    "No Connection",
                    560,
                    330,
                    Icon(240, 56, 80, "wifi-off"),
                    Text((40, 144, 480, 76), "No advert is ready. Check your connection and try again.", 22),
                    BackButton((190, 238, 180, 56), "Back", menu.EnableWifiPopupBackBtn)
                )
                .As(out menu.EnableWifiPopup)
        );
}

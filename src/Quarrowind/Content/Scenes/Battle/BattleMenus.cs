/*
 * Builds the pop-ups that interrupt a battle and hands them to the GameManager and the MenuManager
 * through As(out ...). The order of the list is the stacking order: the first veil, then the pause
 * menu, the discard question and the end screens, then the second veil with the options and the
 * restart and quit questions above it. A question asked from the pause menu therefore covers that
 * menu. Question and Yes give the three questions one layout.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>What pauses a battle: the in-level menu with its options and questions, and the discard question.</summary>
internal static class BattleMenus
{
    /// <param name="endScreens">They lie on the same veil as the menu.</param>
    public static IEnumerable<IPlaced> Build(
        GameManager game,
        MenuManager menu,
        SoundManager sound,
        IEnumerable<IPlaced> endScreens
    )
    {
        // Both managers hold the same veil, so hiding it through one field hides it for the other
        // too. It is made ahead of the list because it has to be placed after the end screens.
        game.blockScreenCanvas2 = menu.optionsBlocker = Blocker(0.35f);
        return
        [
            Blocker().As(out game.blockScreenCanvas),
            Popup(
                    "Paused",
                    380,
                    372,
                    Button((50, 62, 280, 58), "Resume", game.InGameMenuButton, ButtonStyle.Gold, "play"),
                    Button((50, 130, 280, 58), "Options", menu.ShowOptions, icon: "gear"),
                    Button((50, 198, 280, 58), "Restart", game.RestartLevelMenuButton, icon: "restart"),
                    Button((50, 266, 280, 58), "Quit", game.QuitLevelMenuButton, icon: "home")
                )
                .WithMenuButton(game)
                .As(out menu.mainMenu),
            Question(
                    "Discard",
                    Text(Wording, "", 26).As(out game.discardPanelMessage),
                    Yes("Discard", null).As(out game.confirmBtn),
                    game.DiscardPopupBackButton
                )
                .As(out game.discardPanelPopup),
            .. endScreens,
            game.blockScreenCanvas2,
            SharedPanels.Options(menu, sound).WithMenuButton(game).As(out menu.optionMenu),
            Question(
                    "Restart Level?",
                    LosesExperience,
                    Yes("Restart", game.Restart),
                    game.AreYouSureYouWantToRestartBackButton
                )
                .As(out game.areYouSureYouWantToRestartPopup),
            Question(
                    "Quit Level?",
                    LosesExperience,
                    Yes("Quit", menu.QuitToMain),
                    game.AreYouSureYouWantToQuitBackButton
                )
                .As(out game.areYouSureYouWantToQuitPopup),
            SharedPanels.NoConnection(menu),
        ];
    }

    private static Rect Wording => (44, 56, 412, 92);
    /// <summary>
    /// A property rather than a field, so each read makes a new label; the restart and quit
    /// questions both use it, and one label cannot sit in two pop-ups.
    /// </summary>
    private static Label LosesExperience =>
        Text(Wording, "Are you sure? The card experience earned in this level will be lost.", 21);

    /// <summary>The veil covers the top bar, so a pop-up that the menu button can close brings its own.</summary>
    private static SceneObject WithMenuButton(this SceneObject popup, GameManager game)
    {
        // The pop-up is shown inside a box that is hidden, so from here on the box alone decides
        // whether both it and its menu button can be seen. The fields of the managers therefore
        // receive the box and not the pop-up.
        popup.Show();
        return Box(View.Area, popup, BattleHud.MenuButton(game)).Hidden();
    }

    /// <summary>
    /// A null action leaves the button without an effect of its own. The discard question uses this
    /// and passes the button to the game as confirmBtn, since the card in question is not known
    /// yet.
    /// </summary>
    private static Button Yes(string text, Action? confirm) =>
        Button((262, 158, 188, 56), text, confirm, ButtonStyle.Red);

    /// <summary>
    /// In a width of 500 the Back button runs from 50 to 238 and the confirming one from 262 to
    /// 450, which leaves equal margins of 50.
    /// </summary>
    private static SceneObject Question(string title, Label wording, Button yes, Action back) =>
        Popup(title, 500, 258, wording, BackButton((50, 158, 188, 56), "Back", back), yes);
}

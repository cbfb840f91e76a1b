namespace Quarrowind.Tests.Menus;

internal static class MenuTesting
{
    public static Playtest MainMenu(Game save, Action<Game>? change = null)
    {
        change?.Invoke(save);
        return new Playtest(save).Open(SceneNames.MainMenu);
    }

    /// <summary>Kills the game and starts it again, through the title screen.</summary>
    public static Playtest Restart(this Playtest game) => game.Relaunch().WaitForScene(SceneNames.MainMenu);

    /// <summary>How often the save file is written during one click.</summary>
    public static int WritesOf(this Playtest game, string button)
    {
        game.Heard.Lines.Clear();
        return game.Follow(button).Heard.Lines.Count(line => line == "Saving Game!");
    }

    public static string[] Deck(this Game save, int number) =>
        save.decks[number - 1].slots[..save.decks[number - 1].count];

    public static void Shows(this Playtest game, params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, game.Texts));
}

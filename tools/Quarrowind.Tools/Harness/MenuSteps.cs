namespace Quarrowind.Tools;

/// <summary>What a player does in the main menu, by pointer alone. Each step begins and ends at the main book.</summary>
public static class MenuSteps
{
    private const int MostNotches = 40;
    private const int MostPresses = 20;

    private static readonly string[] WaysBack = ["Back", "Later", "Continue", "Apprentice", "Main Menu"];

    /// <summary>Clicks each button in turn, and lets the page or pop-up that it opens settle.</summary>
    public static Playtest Follow(this Playtest game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.ScrollTo(button).Click(button).Wait(0.4f);
        return game;
    }

    public static bool Offers(this Playtest game, string button) =>
        game.ReachableButtons.Any(candidate => candidate.Object.Name == button);

    /// <summary>Turns the wheel over the list that holds this button, if any, until the button is in view.</summary>
    public static Playtest ScrollTo(this Playtest game, string button)
    {
        var target = Array.Find(game.Stage.FindAll<Button>(), candidate => candidate.Object.Name == button);
        if (target?.Object.FindAbove<ScrollView>()?.ScreenArea() is not { } list)
            return game;
        for (
            var i = 0;
            i < MostNotches && !(list.Contains(target.ScreenArea().Min) && list.Contains(target.ScreenArea().Max));
            i++
        )
            game.Scroll(list.Centre, target.ScreenArea().Centre.Y > list.Centre.Y ? -1 : 1);
        return game;
    }

    /// <summary>Closes every pop-up, taking the young hero if asked, and leafs back to the main book.</summary>
    public static Playtest BackToMainBook(this Playtest game)
    {
        for (var i = 0; i < MostPresses && Array.Find(WaysBack, game.Offers) is { } way; i++)
            game.Follow(way);
        return game;
    }

    /// <summary>Opens the all-cards book and stays there. Without a deck's number it keeps the equipped one.</summary>
    public static Playtest OpenAllCards(this Playtest game, int? deck = null)
    {
        game.Follow("All Cards");
        return game.Offers("Deck 1") ? game.Follow($"Deck {deck ?? game.Saved.equippedDeck}") : game;
    }

    public static Playtest AddToDeck(this Playtest game, string card) =>
        game.OpenAllCards().Follow(EntryOf(card), "Add to Deck", "Main Menu");

    public static Playtest RemoveFromDeck(this Playtest game, string card) =>
        game.OpenAllCards().Follow(EntryOf(card), "Remove", "Main Menu");

    public static Playtest Buy(this Playtest game, string card, bool forDeck = false) =>
        game.Follow("Card Shop", card, "Buy", forDeck ? "Buy for Deck" : "Buy Card").BackToMainBook();

    public static Playtest CopyCard(this Playtest game, string card) =>
        game.OpenAllCards().Follow("Upgrade " + card, "Copy").BackToMainBook();

    public static Playtest UpgradeCard(this Playtest game, string card) =>
        game.OpenAllCards().Follow("Upgrade " + card, "Upgrade").BackToMainBook();

    /// <summary>Taps the card in the deck book, which also takes the choice back if it was the opening card.</summary>
    public static Playtest ChooseOpeningCard(this Playtest game, string card) =>
        game.Follow("My Deck").Follow(SlotOf(game, card), "Main Menu");

    /// <summary>Presses the level's button. What comes next is the level, its cutscene or a refusal.</summary>
    public static Playtest SelectLevel(this Playtest game, int level)
    {
        game.Follow("Level Select");
        var wanted = (level - 1) / Milestones.ChapterLength + 1;
        for (var page = game.Saved.selectedLevelPage; page != wanted; )
            game.Follow($"Chapter {page += Math.Sign(wanted - page)}");
        return game.Click($"Level {level}");
    }

    /// <summary>Presses the watch button of the open pop-up and sits through the advert.</summary>
    public static Playtest WatchAdvert(this Playtest game) => game.Click("Watch").Wait(AdvertPanel.Seconds + 0.4f);

    /// <summary>Holds a button down for longer than it takes to ask about clearing a deck.</summary>
    public static Playtest Hold(this Playtest game, string button) =>
        game.Press(game.ReachableButtons.Single(b => b.Object.Name == button).ScreenArea().Centre).Wait(1.3f).Release();

    private static string EntryOf(string card) =>
        MenuManager.Instance.baseEntries.ContainsKey(card) ? card : "Upgraded " + card;

    private static string SlotOf(Playtest game, string card) =>
        game
            .ReachableButtons.Single(button =>
                button.Object.FindBelow<Label>()?.Text.StartsWith(CardTexts.ShortTitle(card) + " x ") == true
            )
            .Object.Name;
}

/*
 * Tours the main menu with six different saves, since what the books and pop-ups show depends on
 * the player's progress. Take pairs each save with a tour; Visit opens a fresh game for it and
 * hands the tour a Shot that follows buttons and then takes the picture. Within a tour each shot
 * starts where the last one ended, so removing or reordering a line breaks the button paths after
 * it. Nothing carries over between tours, so one may spend coins or clear a deck freely.
 */
namespace Quarrowind.Tools;

/// <summary>The title screen, and every book and pop-up of the main menu.</summary>
public sealed class MenuShots : IShotList
{
    public void Take(Studio studio)
    {
        using (var game = new Playtest())
            studio.Shoot(SceneNames.Landing, game.Open(SceneNames.Landing).Wait(0.5f));
        Visit(studio, Newcomer(), FirstVisit);
        Visit(studio, AfterFirstWin(), SecondVisit);
        Visit(studio, Saves.AtLevel(18), Midway);
        Visit(studio, Saves.Complete(), Collector);
        Visit(studio, Hoarder(), Extremes);
        Visit(studio, Unannounced(), News);
    }

    /// <summary>Follows the buttons, then takes a picture.</summary>
    private delegate void Shot(string view, params string[] buttons);

    private static void Visit(Studio studio, Game save, Action<Playtest, Shot> tour)
    {
        using var game = new Playtest(save).Open(SceneNames.MainMenu);
        // An empty view would leave a trailing dash, which is trimmed: the main page is saved
        // under the bare scene name.
        tour(game, (view, buttons) => studio.Shoot($"{SceneNames.MainMenu}-{view}".TrimEnd('-'), game.Follow(buttons)));
    }

    private static void FirstVisit(Playtest game, Shot shot)
    {
        shot("first-hero");
        shot("walkthrough-1", "Apprentice");
        shot("levels-new", "Level Select");
    }

    private static void SecondVisit(Playtest game, Shot shot)
    {
        shot("walkthrough-2");
        shot("walkthrough-add", "All Cards");
        shot("walkthrough-added", "Add to Deck");
        shot("deck-new", "My Deck");
        shot("shop-new", "Card Shop");
        shot("", "Main Menu");
        shot("player-new", "Player Details");
        shot("cutscenes-new", "Main Menu", "Cutscenes");
        shot("offers", "Main Menu", "Rewards");
        shot("winnable-new", "Win a Card");
        shot("advert", "Watch");
        // The first advert is photographed while it runs, so its full length is waited out here;
        // the later two are watched in one call.
        game.Wait(AdvertPanel.Seconds);
        shot("won-card");
        shot("offer-coins", "Back", "Get Coins");
        game.WatchAdvert();
        shot("won-coins");
        shot("offer-experience", "Back", "Back", "Get Experience");
        game.WatchAdvert();
        shot("won-experience");
        shot("level-up", "Back");
    }

    private static void Midway(Playtest game, Shot shot)
    {
        shot("midway");
        shot("options", "Options");
        shot("credits", "Back", "Credits");
        shot("feedback", "Back", "Feedback");
        // Clicked and given just four ticks, to catch the page in mid-turn. The 0.4 seconds after
        // the picture let it settle for the next one.
        game.Follow("Back").Click("Level Select").Tick(4);
        shot("page-turn");
        game.Wait(0.4f);
        shot("levels-1");
        shot("levels-2", "Chapter 2");
        shot("winnable-midway", "Main Menu", "Rewards", "Win a Card");
        shot("player", "Back", "Main Menu", "Player Details", "Next Level");
        shot("hero", "Change Look");
        // Stops at the question: the next shot begins with Back, so the game is not reset.
        shot("reset", "Sage", "Reset Game");
        shot("buy", "Back", "Main Menu", "Card Shop", Kinds.Demon, "Buy");
        shot("test", "Back", "Main Menu", "Test Book", Kinds.GiantMosquito, "Grant");
        shot("deck-select", "Main Menu", "All Cards");
        // The clearing of a deck is reached by holding its button, not clicking it, so this step
        // cannot be one of the shot's buttons.
        game.Hold("Deck 1");
        shot("deck-clear");
        shot("deck-empty", "Clear", "Back", "Start");
    }

    private static void Collector(Playtest game, Shot shot)
    {
        shot("complete");
        shot("levels-3", "Level Select", "Chapter 2", "Chapter 3");
        shot("coming-soon", "The End");
        shot("cards", "Back", "Main Menu", "All Cards", "Deck 1", Kinds.SkeletonArcher);
        shot("description", "Description");
        shot("upgrade", "Back", "Upgrade Wolf");
        shot("upgrade-dragon", "Back", "Upgrade SmallDragon");
        shot("cards-upgraded", "Back", "Upgraded Medusa");
        shot("deck", "My Deck", "Slot 5");
        shot("shop", "Card Shop", Kinds.SmallDragon);
        shot("winnable", "Free Coins", "Win a Card");
        shot("cutscenes", "Back", "Main Menu", "Cutscenes");
        shot("player-top", "Main Menu", "Player Details");
    }

    private static void Extremes(Playtest game, Shot shot)
    {
        shot("cards-hoard", "All Cards", "Deck 1", Kinds.GiantMosquito);
        shot("shop-hoard", "Card Shop", Kinds.SmallDragon);
        // Tries to buy a card of which the save already has 999 copies.
        shot("inventory-full", Kinds.Wolf, "Buy", "Buy Card");
        game.BackToMainBook();
        var menu = MenuManager.Instance;
        // Opened from code, as the tour has no button that leads to this pop-up.
        menu.Open(menu.EnableWifiPopup);
        game.Wait(0.4f);
        shot("no-connection");
    }

    /// <summary>
    /// Each shot dismisses the news on show and pictures the next, so the order here must match the
    /// order in which the menu announces them.
    /// </summary>
    private static void News(Playtest game, Shot shot)
    {
        shot("news-all-levels");
        shot("news-chapter-2", "Continue", "Back");
        shot("news-chapter-1", "Continue");
        shot("news-feedback", "Continue");
        shot("news-review", "Later");
        shot("news-opening-card", "Back");
        shot("news-decks", "Later");
    }

    private static Game Newcomer()
    {
        var save = Saves.AtLevel(1);
        save.playerType = NewPlayer.NoLookChosen;
        return save;
    }

    private static Game AfterFirstWin()
    {
        var save = Saves.AtLevel(2).WithPlayerExp(0);
        (save.hasGoblin, save.copies[Kinds.Goblin], save.exp[Kinds.Goblin]) = (false, 5, 25);
        return save;
    }

    /// <summary>
    /// Fills the save with long numbers and the deck with as many different cards as it may hold.
    /// Together they test the tightest layouts, as the Studio reports any label that overflows in a
    /// picture.
    /// </summary>
    private static Game Hoarder()
    {
        var save = Saves.Complete();
        (save.gameCurrency, save.smallDragonBought) = (9_999_999, true);
        foreach (var key in SavedCards.WithExperience)
            (save.copies[key], save.exp[key]) = (999, 99_999);
        save.decks[0].Store([.. CardTable.Keys.Take(SavedDeck.MostDistinctCards)], opening: null);
        return save;
    }

    private static Game Unannounced()
    {
        var save = Saves.AtLevel(1);
        // Only the level jumps to the end; the rest stays as at level 1, so the news of the whole
        // journey is still waiting to be shown.
        save.currentLevel = Milestones.TheEnd;
        return save;
    }
}

/*
 * Stages battles through Playtest and hands chosen moments to the Studio, which saves them as
 * pictures. LevelShots builds a fresh game for each level and casts a hand of cards near the end
 * of the first route. BattleShots walks two long sessions from one pop-up to the next, so a step
 * relies on the screen that the step before it left open. TutorialShots plays the tutorial through
 * and takes a picture whenever it is called back.
 */
namespace Quarrowind.Tools;

/// <summary>Every level in the middle of a wave, defended by what a player might have by then.</summary>
public sealed class LevelShots : IShotList
{
    private static readonly string[][] DecksByChapter =
    [
        [Kinds.SkeletonArcher, Kinds.Goblin, Kinds.Goblin],
        [Kinds.Jinn, Kinds.SpearSkeleton, Kinds.Bear],
        [Kinds.Vampire, Kinds.ClubGoblin, Kinds.BoneDragon],
    ];

    public void Take(Studio studio)
    {
        for (var level = 1; level <= SceneNames.LevelCount; level++)
        {
            // Fourteen levels share a deck: level 14 gives 13 / 14 = 0, level 15 gives 1 and level
            // 42 gives 2. Levels past 42 would need another row in the table.
            var deck = DecksByChapter[(level - 1) / 14];
            using var game = new Playtest(
                Saves.AtLevel(level).WithDeck([.. deck, .. deck[1..], .. deck[1..]], opening: deck[0])
            );
            game.EnterLevel(level).Battle.Earn(40);
            var route = LevelManager.Instance.routes[0].waypointLocationsList;
            // A point on the route's last stretch: 40% along it if the route has just two
            // waypoints, otherwise 10%.
            var stand = Vector2.Lerp(route[^2].Centre, route[^1].Centre, route.Length == 2 ? 0.4f : 0.1f);
            game.NextWave();
            // The hand is copied to a list first, since casting can change it during the loop.
            // SpotFor is asked again for each card, after the earlier ones have been placed.
            foreach (var card in game.Battle.HandCards.Select(slot => slot.Card!).ToList())
                if (game.SpotFor(card, stand) is { } spot && !game.Battle.gameOver)
                    game.Cast(card.cardName, spot);
            studio.Shoot(SceneNames.Level(level), game);
        }
    }
}

/// <summary>The screens and pop-ups of a battle.</summary>
public sealed class BattleShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = new Playtest(
            Saves
                .AtLevel(1)
                .WithDeck([Kinds.FireImp, Kinds.Wolf, Kinds.Goblin, Kinds.Wolf, Kinds.Goblin], Kinds.FireImp)
        );
        game.Open(SceneNames.Level1).Wait(1);
        Shoot("loading");
        game.PressPlay().Wait(2);
        Shoot("hints");
        game.Battle.Earn(20);
        // The card stays held from this press until Release below, so the picture between them
        // shows it in mid-drag.
        game.NextWave()
            .Press(game.Playable(Kinds.FireImp)!.ScreenArea().Centre)
            .MoveTo(game.Stage.Camera.ToScreen(new Vector2(1.5f, -0.5f)));
        Shoot("drag");
        game.Release().WaitUntil(() => Player.Instance.IsAttacking).Wait(0.4f);
        Shoot("cast");
        game.Wait(2).ClickMap(new Vector2(1.5f, -1.5f)).Click("info");
        Shoot("tower");
        game.Click("Discard1");
        Shoot("discard");
        game.Click("Back").Click("menu");
        Shoot("menu");
        game.Click("Options");
        Shoot("options");
        game.Battle.InGameMenuButton();
        game.Wait(0.3f).Click("Quit");
        Shoot("quit");
        game.Click("Back").Click("Resume").Battle.Lives = 0;
        Shoot("defeat");

        using var won = new Playtest(Saves.AtLevel(22));
        won.EnterLevel(22).Conquer();
        Shoot("special-reward", won);
        won.Click("Next");
        Shoot("rewards", won);
        won.Click("Roll").Wait(1);
        Shoot("rolled", won);
        won.Click("Continue");
        Shoot("complete", won);

        void Shoot(string view, Playtest? other = null) => studio.Shoot($"Battle-{view}", (other ?? game).Wait(0.25f));
    }
}

public sealed class TutorialShots : IShotList
{
    public void Take(Studio studio)
    {
        using var game = new Playtest();
        game.Open(SceneNames.Landing).WaitForScene(SceneNames.Tutorial);
        game.PlayTutorial(view => studio.Shoot(view is null ? SceneNames.Tutorial : $"Tutorial-{view}", game));
    }
}

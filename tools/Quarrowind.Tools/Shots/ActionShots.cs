/*
 * Stages small battles and photographs each at a telling moment. Take makes one picture of the
 * towers, one for each chosen card and one for each chosen enemy. Every picture has its own game,
 * disposed after the shot, so nothing carries over. The hero is pacified beforehand, so the wounds
 * that the waits look for do not come from his fireballs.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tools;

/// <summary>The towers side by side, and cards and enemies in action.</summary>
public sealed class ActionShots : IShotList
{
    private static readonly Vector2 Road = new(0.5f, 0.5f);

    public void Take(Studio studio)
    {
        Towers(studio);
        // Summons appear only at rank 3, cards of other types at any rank.
        foreach (
            var card in CardTable
                .Keys.Select(CardTable.Get)
                .Where(card => card.cardType != CardType.Summon || card.cardRank == 3)
        )
            InAction(studio, card);
        Shooters(studio);
    }

    private static void Towers(Studio studio)
    {
        using var game = Shortcuts.Skirmish(1).Pacify(new Vector2(5, 0.5f));
        var towers = CardTable
            .Keys.Select(CardTable.Get)
            .Where(card => card.cardType == CardType.Tower)
            .ToLookup(card => Footprint.IsLargeTower(card.cardName));
        // Small towers stand two apart at x = -5, -3, -1 and so on, large ones three apart in a
        // lower row.
        foreach (var (index, card) in towers[false].Index())
            game.Battle.PlayTower(card, (-5 + 2 * index, 3));
        foreach (var (index, card) in towers[true].Index())
            game.Battle.PlayTower(card, (-5 + 3 * index, -1));
        foreach (var cell in MapManager.Instance.isEmptyTowerList)
            MapManager.Instance.ChangeTileColorFromGridPositionForStartingTiles(cell, Palette.Gold);
        studio.Shoot("towers", game.Wait(1.2f));
    }

    private static void InAction(Studio studio, Card card)
    {
        // With the road at (0.5, 0.5), the hero stands at x = 2.1 and the first dummy at -0.4, on
        // either side of the drop point.
        using var game = Shortcuts.Skirmish(1, card.cardName).Pacify(Road + new Vector2(1.6f, 0));
        game.Dummy(Road + new Vector2(-0.9f, 0), EnemyIds.LizardWarrior);
        if (card.cardType == CardType.Attack)
            game.Dummy(Road + new Vector2(0.3f, 0.4f));
        game.Wait(1.1f)
            .DragCard(game.Playable(card.cardName)!, card.cardType == CardType.Tower ? new Vector2(1.5f, -0.5f) : Road);
        // The moment to shoot depends on the card: these three are shown with a wave called, the
        // demons once an ally exists, and the rest just after the first wound, with more time for
        // the Spider.
        if (card.cardName is Jojo or Dwarf or Omega)
            game.Wait(1).NextWave().Wait(0.3f);
        else if (card.cardName is Demon or FireDemon)
            game.WaitUntil(() => game.Allies().Length > 0).Wait(0.3f);
        else
            game.WaitUntil(() => game.Battle.activeMonsters.Exists(enemy => enemy.Wounds() > 0))
                .Wait(card.cardName == Spider ? 0.7f : 0.12f);
        // Set after the drag and the waits, so it changes the picture and not the play.
        game.Stage.Camera.Height = 5;
        studio.Shoot($"Action-{card.cardName}", game);
    }

    private static void Shooters(Studio studio)
    {
        foreach (
            var (index, stats) in EnemyTable
                .ById.Index()
                .Where(row => row.Item.Shot is not null || row.Item.Kind == Demon)
        )
        {
            using var game = Shortcuts.Skirmish(1, Trent).Pacify(Road + new Vector2(2.6f, 0));
            var wall = game.Cast(Trent, Road + Vector2.UnitX).Allies()[0];
            // Rows count from 0 and enemy ids from 1, so row 0 spawns enemy 1.
            var enemy = game.Spawn(index + 1, Road - new Vector2(2.5f, 0));
            // An enemy without a shot is here only as a Demon, and is shown just after it is gone;
            // a shooter is shown once the wall is hurt.
            if (stats.Shot is null)
                game.WaitUntil(() => !enemy.Exists(), 60).Wait(0.6f);
            else
                game.WaitUntil(() => wall.Wounds() > 0).Wait(stats.Kind == Skull ? 0.4f : 0.05f);
            game.Stage.Camera.Height = 5;
            studio.Shoot($"Enemy-{stats.Kind}", game);
        }
    }
}

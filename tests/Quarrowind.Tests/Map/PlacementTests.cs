/*
 * Checks where cards may be played, what the placement preview promises, which cells obstacles
 * block and where the hero will walk. The card tests press a card in the hand, move the pointer to
 * a map or screen point and release. They then read the outcome from Player and Battle, which both
 * hold the card only after an accepted play. Map positions become screen positions through the
 * stage's camera, so moving the camera changes what lies under a fixed point.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(1, SkeletonArcher, 1, -1, true)]
    [InlineData(1, SkeletonArcher, 1, 2, false)] // Its lower cell is road.
    [InlineData(1, SkeletonArcher, -3, 3, false)] // A rock.
    [InlineData(1, SkeletonArcher, -5, -2, false)] // The pond.
    [InlineData(1, Vampire, -2, 3, false)] // Its left half is on the rock.
    [InlineData(1, Vampire, 0, 3, true)]
    [InlineData(3, SkeletonArcher, -4, 0, false)] // The starting tower.
    [InlineData(12, SkeletonArcher, -4, -2, false)] // Rough ground.
    [InlineData(12, Goblin, -4, -2, false)]
    [InlineData(1, Goblin, 1, 0, true)]
    [InlineData(1, Goblin, 1, -1, false)]
    [InlineData(1, Wolf, -6, 0, false)] // Next to the portal.
    public void ACardIsPlayedOnlyWhereItMayStandAndIsLetGoElsewhere(int level, string key, int x, int y, bool allowed)
    {
        using var game = Shortcuts.Skirmish(level, key);
        var (map, cell) = (MapManager.Instance, new Cell(x, y));
        // Taken before the card is lifted, so that the test can later prove that the highlight is
        // gone after an accepted play as well as a refused one.
        var resting = Tint();

        game.Press(game.Battle.HandCards[0].ScreenArea().Centre).MoveTo(game.Stage.Camera.ToScreen(cell.Centre));
        Assert.Equal(allowed, Tint() == map.emptyColor);
        game.Release();

        // Both references must agree: an accepted card is held by the player and shown by the
        // battle, and a refused one leaves both null.
        Assert.Equal(
            (allowed, allowed),
            (Player.Instance.myCurrentCardObject is not null, game.Battle.clickedCardDisplay is not null)
        );
        Assert.Equal(resting, Tint());
        Assert.True(game.Reaches(game.Battle.HandCards[0]));

        // Multiplying the three layers gives one colour to compare, whichever of them carries the
        // highlight.
        Colour Tint() => map.grass.ColourAt(cell) * map.road.ColourAt(cell) * map.colliders.ColourAt(cell);
    }

    [Theory]
    [InlineData(SkeletonArcher, 1, -1)]
    [InlineData(Vampire, 0, 3)]
    public void ATowersPreviewDrawsItsRangeWhereTheBuiltTowersWillBe(string key, int x, int y)
    {
        using var game = Shortcuts.Skirmish(1, key).Pacify(new Vector2(x + 1, y));
        // The aim is off the cell's centre on purpose. A preview that followed the pointer instead
        // of settling on the cell would differ from the tower's position.
        var aim = game.Stage.Camera.ToScreen(new Cell(x, y).Centre + new Vector2(0.3f, 0.35f));

        game.Press(game.Battle.HandCards[0].ScreenArea().Centre).MoveTo(aim).Wait(0.1f);
        // Read before the release, while the card is still being aimed, and compared exactly with
        // the finished tower.
        var promised = Hover.Instance.rangeSpriteRenderer.Object.Position;
        game.Release().WaitUntil(() => game.Stage.Find<Tower>() is not null).Wait(2);

        Assert.Equal(game.Stage.Find<Tower>()!.Position, promised);
    }

    [Theory]
    [InlineData(990, 610, false)] // Where it lay in the hand.
    [InlineData(800, 730, false)] // Below the window.
    [InlineData(640, 85, true)] // On the orb's alarm.
    public void TheHandAndTheWindowsEdgeRefuseACardButAMessageDoesNot(float x, float y, bool played)
    {
        using var game = Shortcuts.Skirmish(1, Goblin);
        var (camera, point, road) = (game.Stage.Camera, new Vector2(x, y), new Cell(1, 0));
        // Slides the camera until the centre of road cell (1, 0) lies under the chosen screen
        // point. A Goblin may stand on that cell, so a refusal can come only from what covers the
        // point or from the window's edge.
        camera.Position += road.Centre - camera.ToWorld(point);
        game.Stage.Find<EndWayPoint>()!.TakeDamage(1);

        game.Drag(game.Battle.HandCards[0].ScreenArea().Centre, point);

        Assert.Equal(played, Player.Instance.IsBusyWithCard);
    }

    [Fact]
    public void AnObstacleBlocksEveryCellThatItCovers()
    {
        using var game = Shortcuts.Skirmish(1);
        var obstacles = MapManager.Instance.listOfObstacles;
        // Emptied first, so that the count holds only what the boulder adds.
        obstacles.Clear();
        var boulder = new Drawing("boulder", (-90, -90, 180, 180), []);

        game.Stage.Add(
            new SceneObject("Boulder", Tags.Obstacle)
                .At(0.5f, -2.5f)
                .With(new SpriteView(boulder), new BoxCollider(Vector2.One) { Layer = Layers.Obstacle })
        );
        game.Tick(2);

        // Nine cells are a block of three by three, though the collider is only one unit square,
        // so the count reflects the larger picture.
        Assert.Equal(9, obstacles.Count);
    }

    [Theory]
    [InlineData(0.5f, -1.5f, true)]
    [InlineData(-4.5f, -2.5f, false)]
    [InlineData(-2.5f, 3.5f, false)]
    public void TheHeroWalksToAClickUnlessItIsOnWaterOrARock(float x, float y, bool goes)
    {
        using var game = Shortcuts.Skirmish(1);

        game.ClickMap(new Vector2(x, y)).Wait(6);

        Assert.Equal(goes, Player.Instance.InRangeCheckDistance(0.5f, new Vector2(x, y)));
    }
}

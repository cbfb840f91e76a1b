/*
 * Checks the scene tree on a bare stage: lookups by tag and component, positions under a parent,
 * creation and destruction. Objects are added through the rig, changed, and then examined directly
 * or through the callbacks that probes have noted in the rig's journal. Destruction is followed by
 * ticks before its results are checked.
 */
namespace Quarrowind.Tests.Platform;

public sealed class SceneObjectTests
{
    private readonly Rig rig = new();

    [Fact]
    public void LookupsKeepTheOrderOfCreationAndAreSafeAgainstChanges()
    {
        SceneObject Unit(string name, string tag = "Unit") => rig.Add(new SceneObject(name, tag).With(new Probe()));
        string Names(bool includeHidden = false) =>
            string.Concat(rig.Stage.Tagged("Unit", includeHidden).AsEnumerable());
        // The first unit starts without the tag and gets it last, which tells the order of
        // creation from the order of tagging.
        var (a, b, c) = (Unit("a", tag: ""), Unit("b"), Unit("c"));

        // Each turn adds another tagged unit, so the loop ends after b and c only if the lookup
        // does not pick up later additions.
        foreach (var unit in rig.Stage.Tagged("Unit"))
            Unit(unit.Name.ToUpperInvariant());
        a.Tag = "Unit";
        Assert.Equal("abcBC", Names());

        a.Hide();
        b.Destroy();
        rig.Tick();
        // Tagging a destroyed unit must not bring it back into the lookups.
        b.Tag = "Unit";
        Assert.Equal(("cBC", "acBC"), (Names(), Names(includeHidden: true)));
        Assert.Same(c, rig.Stage.Find<Probe>()?.Object);
        // Shown are c, B and C; the hidden a makes four.
        Assert.Equal((3, 4), (rig.Stage.FindAll<Probe>().Length, rig.Stage.FindAll<Probe>(includeHidden: true).Length));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndANewParentKeepsTheirPlace()
    {
        var child = new SceneObject("child").At(1, 1);
        var first = rig.Add(new SceneObject("first").At(2, 0).Scaled(2).Holding(child));
        var mirrored = rig.Add(new SceneObject("mirrored") { LocalScale = new Vector2(-4, 4) }.At(8, 8));
        // The parent's scale applies to the child's offset: (2, 0) + 2 * (1, 1) = (4, 2).
        Assert.Equal(new Vector2(4, 2), child.Position);

        child.SetParent(mirrored);
        // Place and scale stay the same on screen although the new parent is mirrored and four
        // times as large, so the child's local values must have been worked out afresh, here to
        // the position (1, -1.5).
        Assert.Equal((new Vector2(4, 2), new Vector2(2)), (child.Position, child.Scale));
        Assert.Empty(first.Children);

        mirrored.Position += Vector2.One;
        Assert.Equal(new Vector2(5, 3), child.Position);
    }

    [Fact]
    public void AChildThatLeavesItsParentWhileBeingCreatedCostsNoSiblingItsCreation()
    {
        var runaway = rig.Probe("runaway", "create");
        // The child leaves while its parent's children are being created; a walk by index over the
        // live list would then skip the sibling.
        runaway.On("create", () => runaway.Object.SetParent(null));

        rig.Add(new SceneObject("parent").Holding(runaway, rig.Probe("sibling", "create")));

        Assert.Equal("runaway create, sibling create", rig.Read());
    }

    [Fact]
    public void DestructionComesOnceAfterItsDelayAndTakesTheChildren()
    {
        var child = rig.Probe("child", "destroy");
        var parent = rig.Add(rig.Probe("parent", "destroy").Holding(child));
        parent.Object.Destroy(0.5f);
        parent.Object.Destroy(0.5f);
        child.Object.Destroy(0.6f);

        // Half a second is 30 ticks, so the child is still there after 29 and gone after one more.
        rig.Tick(29);
        Assert.True(child.Exists());
        rig.Tick();
        Assert.False(child.Exists());
        // The child's own order falls due at tick 36, within these 30 ticks, and must not report
        // its destruction a second time.
        rig.Tick(30);
        Assert.Equal("parent destroy, child destroy", rig.Read());
    }

    [Fact]
    public void ADestroyedChildStillKnowsWhereItWas()
    {
        var child = rig.Probe("child").At(1, 0);
        var parent = rig.Add(new SceneObject("parent").At(5, 5).Holding(child));

        child.Object.Destroy();
        rig.Tick();

        // The parent's (5, 5) plus the child's (1, 0), still valid after the child has left the
        // list of children.
        Assert.Equal(new Vector2(6, 5), child.Position);
        Assert.Empty(parent.Children);
    }
}

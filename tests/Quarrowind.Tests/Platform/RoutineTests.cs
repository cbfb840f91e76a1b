/*
 * Checks how long routines wait and what ends them, on a bare stage whose clock makes 60 ticks a
 * second. The constructor places one owner on the rig, and the tests run their routines on it.
 * Results are read either from the rig's journal, through routines that note their beginning and
 * end, or as a number of ticks.
 */
namespace Quarrowind.Tests.Platform;

public sealed class RoutineTests
{
    private readonly Rig rig = new();
    private readonly Probe owner;

    public RoutineTests() => owner = rig.Add(rig.Probe("owner"));

    /// <summary>
    /// At 60 ticks a second 36 waits of 0.1 s make 3.6 s, so 216 ticks. A wait of 0.025 s is one
    /// and a half ticks, so 40 of them fit into 60 ticks only if the fraction is carried over;
    /// rounding each one up would give 80. A wait of zero still takes a tick.
    /// </summary>
    [Theory]
    [InlineData(36, 0.1f, 216)]
    [InlineData(1000, 0.07f, 4200)]
    [InlineData(40, 0.025f, 60)]
    [InlineData(5, 0, 5)]
    public void WaitsDoNotDrift(int count, float seconds, int ticks) =>
        Assert.Equal(ticks, TicksTaken(Enumerable.Repeat(Wait.Seconds(seconds), count)));

    /// <summary>
    /// The short waits take a tick each and the long one 60, together 160. If the unused rest of
    /// each short tick were credited onwards, about 1.6 s would pile up and swallow the last wait.
    /// </summary>
    [Fact]
    public void WaitsShorterThanATickDoNotEatIntoTheNextLongOne() =>
        Assert.InRange(TicksTaken([.. Enumerable.Repeat(Wait.Seconds(0.001f), 100), Wait.Seconds(1)]), 159, 160);

    [Fact]
    public void APauseHoldsTimedWaitsButNotWaitsForAFrame()
    {
        owner.Run(Noting("timed", Wait.Seconds(0.01f)));
        owner.Run(Noting("frame", Wait.Frame));
        // Both entries are there before any tick, because Run carries a routine to its first wait
        // at once.
        Assert.Equal("timed begins, frame begins", rig.Read());

        rig.Stage.Clock.Scale = 0;
        rig.Tick(10);
        Assert.Equal("frame ends", rig.Read());

        rig.Stage.Clock.Scale = 1;
        rig.Tick();
        Assert.Equal("timed ends", rig.Read());
    }

    [Fact]
    public void ARoutineGoesOnInTheTickInWhichTheOneItAwaitsEnds()
    {
        IEnumerable<Wait> Nested()
        {
            for (var i = 0; i < 10; i++)
                yield return Wait.For(owner.Run(Noting("inner", Wait.Seconds(0.1f))));
        }

        // Ten inner waits of 6 ticks make 60; a tick lost at each handover would show up as about
        // ten more.
        Assert.Equal(60, TicksTaken(Nested()));
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("destroy", false)]
    [InlineData("hide and show", false)]
    [InlineData("hide the parent", false)]
    public void ARoutineEndsWithItsObjectButNotWithItsComponent(string mishap, bool finishes)
    {
        var parent = rig.Add(new SceneObject("parent"));
        owner.Object.SetParent(parent);
        owner.Run(Noting("it", Wait.Seconds(0.1f)));

        if (mishap == "disable")
            owner.Enabled = false;
        else if (mishap == "destroy")
            owner.Object.Destroy();
        else
            (mishap == "hide the parent" ? parent : owner.Object).Hide();
        // Showing the object again must not revive a routine that hiding has ended.
        owner.Show();
        rig.Tick(10);

        Assert.Equal(finishes ? "it begins, it ends" : "it begins", rig.Read());
    }

    private IEnumerator<Wait> Noting(string name, Wait wait)
    {
        rig.Note($"{name} begins");
        yield return wait;
        rig.Note($"{name} ends");
    }

    /// <summary>
    /// Returns the clock's total and not a difference, so it counts rightly only on a rig that has
    /// not ticked yet. The limit of 10,000 ticks stops a routine that would not end.
    /// </summary>
    private long TicksTaken(IEnumerable<Wait> waits)
    {
        var routine = owner.Run(waits.GetEnumerator());
        while (routine.IsRunning && rig.Stage.Clock.Tick < 10_000)
            rig.Tick();
        return rig.Stage.Clock.Tick;
    }
}

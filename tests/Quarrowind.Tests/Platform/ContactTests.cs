/*
 * Checks which contacts the stage reports, to whom and when, and how colliders are found by point.
 * Bodies made by Body note the meeting, touching and leaving of others in the shared Rig, and Read
 * returns those notes and clears them. Layer says what a collider is and Senses what it notices,
 * both as bit masks. The last test compares the stage's answers with a plain check of every pair,
 * for which Overlap holds the geometry.
 */
namespace Quarrowind.Tests.Platform;

public sealed class ContactTests
{
    private readonly Rig rig = new();

    [Fact]
    public void BothObjectsHearOfAContactOnceHoweverManyCollidersTouch()
    {
        // The second collider overlaps b as well, so reports per collider instead of per object
        // would double the notes.
        var a = rig.Add(Body("a").With(new BoxCollider(Vector2.One) { Layer = 1, Senses = 1 }));
        var b = rig.Add(Body("b"));

        // The first tick reports the meeting and only the second reports touching.
        rig.Tick(2);
        Assert.Equal("a meets b, b meets a, a touches b, b touches a", rig.Read());

        b.Position = new Vector2(5, 0);
        rig.Tick(2);
        Assert.Equal("a leaves b, b leaves a", rig.Read());

        b.Position = a.Position;
        rig.Tick();
        Assert.Equal("a meets b, b meets a", rig.Read());
    }

    [Theory]
    [InlineData("destroy", "")]
    [InlineData("hide", "a leaves b")]
    [InlineData("ignore", "a leaves b, b leaves a")]
    public void ADestroyedObjectAloneRaisesNoExit(string parting, string heard)
    {
        var (a, b) = (rig.Add(Body("a")), rig.Add(Body("b")));
        // Destruction takes effect at the end of a tick, so the contact is still made in the next
        // one before b goes.
        if (parting == "destroy")
            b.Object.Destroy();
        rig.Tick();
        // Throws away the notes of the meeting, so that only the parting is compared.
        rig.Read();

        if (parting == "hide")
            b.Hide();
        if (parting == "ignore")
            a.Object.Get<Collider>().Ignore(b.Object.Get<Collider>());
        rig.Tick(2);

        Assert.Equal(heard, rig.Read());
    }

    /// <summary>
    /// The box is 1 wide with its centre at 1. At scale 1 it spans 0.5 to 1.5; at 2 it spans 1 to
    /// 3, which takes in 2.9; at -2 it is mirrored to -3 to -1.
    /// </summary>
    [Theory]
    [InlineData(1, 1.4f, true)]
    [InlineData(1, 2.9f, false)]
    [InlineData(2, 2.9f, true)]
    [InlineData(-2, -2.9f, true)]
    [InlineData(-2, 2.9f, false)]
    public void ACollidersSizeAndOffsetFollowTheScaleOfItsParents(float scale, float x, bool hit)
    {
        var body = new SceneObject("body").With(new BoxCollider(Vector2.One) { Layer = 2, Offset = Vector2.UnitX });
        rig.Add(new SceneObject("parent").Scaled(scale).Holding(body));

        Assert.Equal(hit ? body : null, rig.Stage.Contacts.ObjectAt(new Vector2(x, 0), layers: 2));
        Assert.Null(rig.Stage.Contacts.ObjectAt(new Vector2(x, 0), layers: 1));
    }

    [Fact]
    public void TheBroadPhaseFindsWhatTryingEveryPairFinds()
    {
        // The fixed seed gives the same bodies on each run, so a failure can be repeated.
        var random = new Random(7);
        // Layer 0 sets no bit, so such a collider can't be sensed, and the high bits show that the
        // whole mask counts.
        int[] layers = [0, 1, 2, 1 << 7, 1 << 20];
        float Spread(float width) => (random.NextSingle() - 0.5f) * width;
        int AnyLayer() => layers[random.Next(layers.Length)];
        var bodies = new List<Collider>();
        for (var i = 0; i < 300; i++)
        {
            // Every 25th body may be up to ten times larger, so that it overlaps many others.
            var size = random.NextSingle() * (i % 25 == 0 ? 30 : 3);
            var (layer, senses) = (AnyLayer(), AnyLayer() | AnyLayer());
            Collider collider =
                i % 2 == 0
                    ? new BoxCollider(new Vector2(size, 1)) { Layer = layer, Senses = senses }
                    : new CircleCollider(size / 2) { Layer = layer, Senses = senses };
            rig.Add(rig.Probe($"{i}", "meets").At(Spread(60), Spread(10)).With(collider));
            bodies.Add(collider);
        }

        rig.Tick();

        // Pairs are taken in both orders, giving one line per listener. It is enough that one side
        // senses the other for both to hear of it.
        var expected =
            from a in bodies
            from b in bodies
            where a != b && ((a.Senses & b.Layer) | (b.Senses & a.Layer)) != 0 && Overlap(a, b)
            select $"{a.Object} meets {b.Object}";
        // Both sides are sorted because the order of reports isn't under test; a missing or
        // doubled report still shows.
        Assert.Equal(expected.Order(), rig.Read().Split(", ").Order());
    }

    private static bool Overlap(Collider a, Collider b)
    {
        // Taking absolute distances folds the four quadrants into one, as both shapes are
        // symmetrical. For box and circle, Min then gives the nearest point of the box: half size
        // (1, 0.5) and apart (1.3, 0.2) give (1, 0.2), at distance 0.3. Touching edges count as
        // overlap.
        var apart = Vector2.Abs(a.Position - b.Position);
        return (a, b) switch
        {
            (CircleCollider one, CircleCollider two) => apart.Length() <= one.Radius + two.Radius,
            (BoxCollider one, BoxCollider two) => Vector2.LessThanOrEqualAll(apart, (one.Size + two.Size) / 2),
            (BoxCollider box, CircleCollider circle) => apart.DistanceTo(Vector2.Min(apart, box.Size / 2))
                <= circle.Radius,
            _ => Overlap(b, a),
        };
    }

    private Probe Body(string name) =>
        rig.Probe(name, "meets", "touches", "leaves").With(new CircleCollider(0.5f) { Layer = 1, Senses = 1 });
}

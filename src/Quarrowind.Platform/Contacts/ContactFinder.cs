/*
 * Turns the touching colliders of each step into contacts between objects and calls the components
 * on both sides. Step stamps a contact for each touching pair of objects with the current tick,
 * then walks the contacts: a stamped one has begun or lasts, an unstamped one has ended and is
 * dropped. ObjectAt stands apart: it searches the colliders directly and leaves the contacts
 * alone.
 */
namespace Quarrowind.Platform;

/// <summary>Finds which objects touch, and tells both of each pair when that begins, lasts and ends.</summary>
public sealed class ContactFinder
{
    private static readonly Action<(Component Listener, SceneObject Other)> Begin = static call =>
        call.Listener.OnContactBegin(call.Other);
    private static readonly Action<(Component Listener, SceneObject Other)> Stay = static call =>
        call.Listener.OnContactStay(call.Other);
    private static readonly Action<(Component Listener, SceneObject Other)> End = static call =>
        call.Listener.OnContactEnd(call.Other);

    private readonly Stage stage;
    private readonly BroadPhase broadPhase = new();
    private readonly List<(Collider, Collider)> touching = [];
    /// <summary>
    /// Holds the same contacts as the list below: this one finds a pair quickly, the list keeps the
    /// order in which contacts began. Step must add and remove in both.
    /// </summary>
    private readonly Dictionary<long, Contact> byPair = [];
    private readonly List<Contact> contacts = [];

    internal ContactFinder(Stage stage) => this.stage = stage;

    private List<Component> Colliders => stage.Index.OfType(typeof(Collider));

    /// <summary>A ray cast of no length: the oldest object on these layers whose collider covers the point.</summary>
    public SceneObject? ObjectAt(Vector2 point, int layers)
    {
        foreach (var component in Colliders)
        {
            if (component is not Collider { IsRunning: true } collider || (collider.Layer & layers) == 0)
                continue;
            // The stored area dates from the last step, so it is refreshed before the test.
            collider.Locate();
            if (collider.Reaches(Rect.Between(point, point), 0))
                return collider.Object;
        }
        return null;
    }

    internal void Step()
    {
        var now = stage.Clock.Tick;
        touching.Clear();
        broadPhase.FindTouching(Colliders, touching);
        foreach (var (a, b) in touching)
        {
            var key = Key(a.Object, b.Object);
            // Several collider pairs of the same two objects, or two colliders that sense each
            // other, end up in one contact, so each side hears once per tick.
            if (!byPair.TryGetValue(key, out var contact))
                contacts.Add(byPair[key] = contact = new Contact(a.Object, b.Object, now));
            contact.LastSeen = now;
        }

        // Contacts that last are moved to the front in their old order. As kept never passes i,
        // only entries already read are overwritten.
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.LastSeen == now)
                contacts[kept++] = contact;
            else
                byPair.Remove(Key(contact.A, contact.B));
            // Began is tested first because a new contact also carries this tick as LastSeen. A
            // pair that touches in ticks 5 and 6 but not 7 gets Begin, Stay and End in turn.
            var news =
                contact.Began == now ? Begin
                : contact.LastSeen == now ? Stay
                : End;
            Tell(contact.A, contact.B, news);
            Tell(contact.B, contact.A, news);
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
    }

    private void Tell(SceneObject listener, SceneObject other, Action<(Component, SceneObject)> news)
    {
        // Checked for each call, since an earlier callback may have changed either object. Nobody
        // is told of a destroyed object, not even that the contact ended.
        if (!listener.IsLive || other.IsDestroyed)
            return;
        foreach (var component in listener.Components)
            if (component.WasStarted)
                stage.Callbacks.Guard((component, other), news);
    }

    // Multiplying spreads the pairs over the table, which hashes a long by folding its two halves together.
    private static long Key(SceneObject a, SceneObject b) =>
        Math.Min(a.Serial, b.Serial) * 2_654_435_761L + Math.Max(a.Serial, b.Serial);

    private sealed class Contact(SceneObject a, SceneObject b, long began)
    {
        public SceneObject A => a;
        public SceneObject B => b;
        public long Began => began;
        public long LastSeen { get; set; }
    }
}

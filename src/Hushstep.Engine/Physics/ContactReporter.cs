/*
 * Hooks the solver's contact callbacks: the filter admits pairs by layer and body, and beginnings
 * and ends are queued as notices instead of being told at once. The physics world calls Forget
 * right before each solve and Deliver after the bodies have taken their new positions, so handlers
 * run outside the solver's step and see where things ended up.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Hushstep.Engine.Physics;

/// <summary>
/// Decides which colliders meet, notes their contacts during a solve and tells the components after it.
/// </summary>
internal sealed class ContactReporter
{
    private const int LayerCount = 32;

    /// <summary>
    /// Indexed by layer, one bit per partner layer. All zero at first, so nothing meets until Allow
    /// is called.
    /// </summary>
    private readonly uint[] _partnersByLayer = new uint[LayerCount];
    private readonly List<Notice> _notices = [];

    public ContactReporter(ContactManager contacts)
    {
        contacts.ContactFilter = (a, b) => MayMeet(Proxy.Of(a).Collider, Proxy.Of(b).Collider);
        contacts.BeginContact = NoteBeginning;
        contacts.EndContact = NoteEnd;
        contacts.PreSolve = KeepBodiesFromPushing;
    }

    private enum Kind
    {
        TriggerEnter,
        TriggerExit,
        Collision,
    }

    public void Allow(Layer layer, LayerMask partners)
    {
        _partnersByLayer[layer.Index] |= partners.Bits;
        for (var index = 0; index < LayerCount; index++)
        {
            // Mirrored to keep the table symmetric, as MayMeet reads only one side's row: allowing
            // layer 2 to meet 5 sets bit 5 in row 2 and bit 2 in row 5.
            if (partners.Contains(new Layer(index)))
                _partnersByLayer[index] |= LayerMask.Of(layer).Bits;
        }
    }

    /// <summary>Drops what was noted between solves: a collider that is switched off leaves without a word.</summary>
    public void Forget() => _notices.Clear();

    public void Deliver()
    {
        // Handlers that switch colliders off add to the list; those ends are not for delivery.
        for (int i = 0, count = _notices.Count; i < count; i++)
        {
            var notice = _notices[i];
            Send(notice);
            Send(notice with { Receiver = notice.Other, Other = notice.Receiver });
        }
    }

    private static void Send(Notice notice)
    {
        // Checked for each direction, because a handler in the first may have switched off either
        // collider.
        if (!notice.Receiver.IsPresent || !notice.Other.IsPresent)
            return;

        var components = notice.Receiver.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                Callback.Run((notice, listener: components[i]), static call => call.notice.Tell(call.listener));
        }
    }

    private static void KeepBodiesFromPushing(Contact contact, ref Manifold before)
    {
        // Only once they touch: the solver does not sweep a disabled contact, and a fast body would slip through.
        if (contact.IsTouching && Proxy.Of(contact.FixtureA).IsHull && Proxy.Of(contact.FixtureB).IsHull)
            contact.Enabled = false;
    }

    /// <summary>
    /// Colliders of one body never meet, while two without a body pass that test. One body ignoring
    /// the other collider is enough to refuse the pair.
    /// </summary>
    private bool MayMeet(Collider a, Collider b) =>
        new LayerMask(_partnersByLayer[a.Object.Layer.Index]).Contains(b.Object.Layer)
        && (a.Body is null || a.Body != b.Body)
        && a.Body?.Ignores(b) != true
        && b.Body?.Ignores(a) != true;

    private bool NoteBeginning(Contact contact)
    {
        var (a, b) = (Proxy.Of(contact.FixtureA), Proxy.Of(contact.FixtureB));
        if (a.Collider.IsTrigger || b.Collider.IsTrigger)
        {
            _notices.Add(new Notice(Kind.TriggerEnter, a.Collider, b.Collider));
            return true;
        }

        // Only solid pairs get here; a sensor's contact has no manifold points to read.
        contact.GetWorldManifold(out _, out var points);
        // The plane knows no height, so it comes from a hull, and from b if both are hulls.
        var height = (b.IsHull ? b : a).Collider.WorldCenter.Y;
        _notices.Add(new Notice(Kind.Collision, a.Collider, b.Collider, points[0].AtHeight(height)));
        return true;
    }

    /// <summary>
    /// Ends of solid contacts go unreported.
    /// </summary>
    private void NoteEnd(Contact contact)
    {
        var (a, b) = (Proxy.Of(contact.FixtureA).Collider, Proxy.Of(contact.FixtureB).Collider);
        if (a.IsTrigger || b.IsTrigger)
            _notices.Add(new Notice(Kind.TriggerExit, a, b));
    }

    private readonly record struct Notice(Kind Kind, Collider Receiver, Collider Other, Vector3 Point = default)
    {
        public void Tell(Component listener)
        {
            if (Kind == Kind.TriggerEnter)
                listener.NotifyTriggerEnter(Other);
            else if (Kind == Kind.TriggerExit)
                listener.NotifyTriggerExit(Other);
            else
                listener.NotifyCollisionEnter(new Collision(Other, Point));
        }
    }
}

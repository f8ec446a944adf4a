using System.Runtime.InteropServices;

namespace Orrery.Engine.Physics;

/// <summary>Moves the bodies and reports contacts. Colliders are kept sorted along x, so only neighbours are compared.</summary>
sealed class PhysicsWorld
{
    readonly List<Sweep> sweeps = [];
    readonly List<Contact> contacts = [];
    readonly HashSet<long> contactKeys = [];
    readonly HashSet<long> touching = [];
    readonly List<Contact> begun = [];
    readonly List<Contact> ended = [];
    int lastId;

    public List<Body> Bodies { get; } = [];

    public int Add(CircleCollider collider)
    {
        sweeps.Add(new Sweep(collider, ++lastId, default, default, 0));
        return lastId;
    }

    public void Step(float seconds)
    {
        foreach (var body in Bodies)
            body.Integrate(seconds);

        Measure();
        FindContacts();
        ReportEnds();
        ReportBeginnings();
    }

    void Measure()
    {
        sweeps.RemoveAll(static sweep => !sweep.IsCurrent);
        var all = CollectionsMarshal.AsSpan(sweeps);
        for (var i = 0; i < all.Length; i++)
        {
            var collider = all[i].Collider;
            var position = collider.Node.Position;
            var from = collider.Node.Get<Body>() is null ? position : collider.LastPosition ?? position;
            var sweep = new Sweep(collider, collider.Id, from, position, collider.WorldRadius);
            collider.LastPosition = position;

            // Insertion sort: from one step to the next the order hardly changes.
            var place = i;
            for (; place > 0 && all[place - 1].Left > sweep.Left; place--)
                all[place] = all[place - 1];
            all[place] = sweep;
        }
    }

    void FindContacts()
    {
        touching.Clear();
        var all = CollectionsMarshal.AsSpan(sweeps);
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = i + 1; j < all.Length && all[j].Left <= all[i].Right; j++)
                Compare(all[i], all[j]);
        }
    }

    void Compare(in Sweep a, in Sweep b)
    {
        if (a.Collider.IsPassive && b.Collider.IsPassive || a.Collider.Node == b.Collider.Node)
            return;

        var endsTouching = a.EndsOn(b);
        if ((a.TimeOfImpact(b) ?? (endsTouching ? 1 : null)) is not { } time)
            return;

        var contact = a.Id < b.Id ? new Contact(a, b, time) : new Contact(b, a, time);
        if (contactKeys.Contains(contact.Key))
        {
            if (endsTouching)
                touching.Add(contact.Key);
        }
        else
        {
            begun.Add(contact);
        }
    }

    void ReportEnds()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            if (touching.Contains(contacts[i].Key))
                contacts[kept++] = contacts[i];
            else
                ended.Add(contacts[i]);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
        foreach (var contact in ended)
        {
            contactKeys.Remove(contact.Key);
            contact.Tell(static call => call.Listener.ContactEnded(call.Other));
        }

        ended.Clear();
    }

    // What was met first is told first, and may stop the body before it meets the rest.
    void ReportBeginnings()
    {
        begun.Sort();
        foreach (var contact in begun)
        {
            if (!contact.First.IsCurrent || !contact.Second.IsCurrent)
                continue;

            contacts.Add(contact);
            contactKeys.Add(contact.Key);
            contact.Tell(static call => call.Listener.ContactBegan(call.Other));
        }

        begun.Clear();
    }

    readonly record struct Contact(Sweep First, Sweep Second, float Time) : IComparable<Contact>
    {
        public long Key => (long)First.Id << 32 | (uint)Second.Id;

        public int CompareTo(Contact other) => (Time, Key).CompareTo((other.Time, other.Key));

        /// <summary>Tells both sides, even if the first to hear switches the other off.</summary>
        public void Tell(Action<(Component Listener, CircleCollider Other)> hook)
        {
            var secondListens = Second.Collider.Node.IsShown;
            if (First.Collider.Node.IsShown)
                Tell(First.Collider.Node, Second.Collider, hook);
            if (secondListens)
                Tell(Second.Collider.Node, First.Collider, hook);
        }

        static void Tell(Node node, CircleCollider other, Action<(Component, CircleCollider)> hook)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].Enabled)
                    Guard.Run((node.Components[i], other), hook);
            }
        }
    }
}

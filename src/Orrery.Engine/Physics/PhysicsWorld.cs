/*
 * Runs one physics step over the bodies and colliders that register themselves here. Step moves
 * the bodies, measures what each collider swept, finds the pairs that met, and then tells
 * listeners of ended contacts before new ones. The contacts list and contactKeys carry the known
 * contacts from one step to the next and must change together; touching, begun and ended serve a
 * single step.
 */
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
        lastId++;
        // Only the collider and id count yet: Measure replaces the rest before anything is
        // compared.
        sweeps.Add(new Sweep(collider, lastId, From: default, To: default, Radius: 0));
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
        // Colliders are not removed when switched off. One switched off and on again has two
        // entries, and the one with the old id goes here.
        sweeps.RemoveAll(static sweep => !sweep.IsCurrent);
        var all = CollectionsMarshal.AsSpan(sweeps);
        for (var i = 0; i < all.Length; i++)
        {
            var sweep = all[i].Collider.TakeSweep();

            // Insertion sort: from one step to the next the order hardly changes.
            var place = i;
            while (place > 0 && all[place - 1].Left > sweep.Left)
            {
                all[place] = all[place - 1];
                place--;
            }

            all[place] = sweep;
        }
    }

    void FindContacts()
    {
        touching.Clear();
        var all = CollectionsMarshal.AsSpan(sweeps);
        for (var i = 0; i < all.Length; i++)
        {
            // The order by Left allows the early stop: if this sweep's Right is 5 and the next
            // Left is 6, all later ones start beyond it too.
            for (var j = i + 1; j < all.Length && all[j].Left <= all[i].Right; j++)
                Compare(all[i], all[j]);
        }
    }

    void Compare(in Sweep a, in Sweep b)
    {
        var areBothPassive = a.Collider.IsPassive && b.Collider.IsPassive;
        if (areBothPassive || a.Collider.Node == b.Collider.Node)
            return;

        // Rounding can hide an impact at the very end of the step.
        var impact = a.TimeOfImpact(b);
        var endsTouching = a.EndsOn(b);
        if (impact is null && !endsTouching)
            return;

        var contact = Contact.Between(a, b, impact ?? 1);
        // A fast body that passes right through still begins a contact. The next step finds the
        // pair apart, leaves its key out of touching, and so ends it.
        if (!contactKeys.Contains(contact.Key))
            begun.Add(contact);
        else if (endsTouching)
            touching.Add(contact.Key);
    }

    void ReportEnds()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            // Kept contacts move down in place: of A, B, C with B over, A and C remain and the
            // tail of one is cut.
            if (touching.Contains(contacts[i].Key))
                contacts[kept++] = contacts[i];
            else
                ended.Add(contacts[i]);
        }

        contacts.RemoveRange(kept, contacts.Count - kept);
        foreach (var contact in ended)
        {
            contactKeys.Remove(contact.Key);
            contact.TellEnded();
        }

        ended.Clear();
    }

    // What was met first is told first, and may stop the body before it meets the rest.
    void ReportBeginnings()
    {
        begun.Sort();
        foreach (var contact in begun)
        {
            // An earlier listener may have switched off a collider. The skipped contact is not
            // recorded, so no end is reported for it either.
            if (!contact.First.IsCurrent || !contact.Second.IsCurrent)
                continue;

            contacts.Add(contact);
            contactKeys.Add(contact.Key);
            contact.TellBegan();
        }

        begun.Clear();
    }
}

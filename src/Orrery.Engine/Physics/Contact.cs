namespace Orrery.Engine.Physics;

/// <summary>Two colliders that met, and the share of the step after which they did. Contacts sort by that time.</summary>
readonly record struct Contact(Sweep First, Sweep Second, float Time) : IComparable<Contact>
{
    /// <summary>The same for the same pair from step to step.</summary>
    public long Key => ((long)First.Id << 32) | (uint)Second.Id;

    public static Contact Between(in Sweep a, in Sweep b, float time) => a.Id < b.Id ? new(a, b, time) : new(b, a, time);

    public int CompareTo(Contact other) => (Time, Key).CompareTo((other.Time, other.Key));

    public void TellBegan() => TellBoth(static call => call.Listener.ContactBegan(call.Other));

    public void TellEnded() => TellBoth(static call => call.Listener.ContactEnded(call.Other));

    static void Tell(Node node, CircleCollider other, Action<(Component, CircleCollider)> hook)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].Enabled)
                Guard.Run((node.Components[i], other), hook);
        }
    }

    // The second side hears even if the first to hear switches it off.
    void TellBoth(Action<(Component Listener, CircleCollider Other)> hook)
    {
        var secondListens = Second.Collider.Node.IsShown;
        if (First.Collider.Node.IsShown)
            Tell(First.Collider.Node, Second.Collider, hook);
        if (secondListens)
            Tell(Second.Collider.Node, First.Collider, hook);
    }
}

/*
 * Turns events, queued as they come, into a state that holds still for a frame. The public methods
 * only enqueue; Dispatch clears what the last frame reported, then replays events through Handle,
 * which updates the state and tells the router and the focused text field. Events left over when
 * Dispatch stops wait, in order, for the next one.
 */
namespace Orrery.Engine.Input;

/// <summary>
/// What the player did, in order, with positions in canvas units. A press and its release never fall into the same frame, however
/// close together they came, so the game sees both.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> events = new();

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        KeyUp,
        Text,
    }

    /// <summary>Whether a text field has the keyboard, so that the host can offer its ways of typing.</summary>
    public bool WantsText => Focus is not null;

    internal TextField? Focus { get; set; }
    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal float Pinch { get; private set; }
    internal List<Key> Keys { get; } = [];
    internal List<Key> Released { get; } = [];
    internal string Typed { get; private set; } = "";

    public void Move(Vector2 position) => events.Enqueue(new(Kind.Move, position));

    public void Press(Vector2 position) => events.Enqueue(new(Kind.Press, position));

    public void Release(Vector2 position) => events.Enqueue(new(Kind.Release, position));

    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    public void Wheel(Vector2 position, float notches) => events.Enqueue(new(Kind.Wheel, position, notches));

    public void PressKey(Key key) => events.Enqueue(new(Kind.Key, Key: key));

    public void ReleaseKey(Key key) => events.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    internal void Dispatch(PointerRouter router)
    {
        ForgetLastFrame();
        // A press or release that counts ends the loop. With Move, Press, Move, Release queued,
        // the first pass takes Move and Press, the second Move and Release. Each event has its own
        // guard, so one that throws is lost without holding up those behind it.
        while (!WentDown && !WentUp && events.TryDequeue(out var next))
            Guard.Run((Queue: this, next, router), static call => call.Queue.Handle(call.next, call.router));
        Guard.Run(router, static it => it.Update());
    }

    /// <summary>
    /// Position, IsDown and Focus are kept, since they outlast a frame. The key lists are emptied
    /// and reused, so a reader must not hold on to them.
    /// </summary>
    void ForgetLastFrame()
    {
        Delta = Vector2.Zero;
        WentDown = false;
        WentUp = false;
        Pinch = 0;
        Typed = "";
        Keys.Clear();
        Released.Clear();
    }

    void Handle(Event next, PointerRouter router)
    {
        // Key and text events carry a default position of zero, which would drag the pointer to
        // the origin if it were taken over.
        if (next.Kind is Kind.Move or Kind.Press or Kind.Release or Kind.Wheel)
        {
            // Adds up before Position is overwritten: moves from 0 to 3 to 5 give 3 + 2 = 5.
            Delta += next.Position - Position;
            Position = next.Position;
        }

        switch (next.Kind)
        {
            // A second press while down matches no case: it moves the pointer but neither sets
            // WentDown nor ends the frame's loop.
            case Kind.Press when !IsDown:
                IsDown = true;
                WentDown = true;
                router.Press();
                break;
            // The router drags to the final position while IsDown still holds, and hears of the
            // release only once it is cleared.
            case Kind.Release when IsDown:
                router.Drag();
                IsDown = false;
                WentUp = true;
                router.Release();
                break;
            case Kind.Wheel:
                var wasOverUI = router.Scroll(next.Notches);
                if (!wasOverUI)
                    Pinch += next.Notches;
                break;
            case Kind.Key:
                Keys.Add(next.Key);
                Focus?.Press(next.Key);
                break;
            case Kind.KeyUp:
                Released.Add(next.Key);
                break;
            case Kind.Text:
                Typed += next.Text;
                Focus?.Insert(next.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}

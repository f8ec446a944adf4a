/*
 * Shows floating text on pooled nodes: Show spawns one, and it despawns itself after 1.4 seconds.
 * Because nodes are reused, Show must reset the colour, age and drift left by the last use. It
 * leaves the text alone, so the caller sets Text on the result.
 */
namespace Orrery.Game.Art;

/// <summary>A few characters that rise from a place in the world and fade, such as the damage of a hit.</summary>
public sealed class Callout : Component
{
    const float Seconds = 1.4f;

    static readonly Template Template = new(() => new Node(nameof(Callout), new Callout()));

    readonly TextRenderer label = new(Theme.Floating with { Size = 32 }) { Order = DrawOrder.Label };
    Vector2 drift;
    float age;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public static Callout Show(Vector2 position, Color color)
    {
        var callout = Pool.Spawn(Template, position).Get<Callout>()!;
        callout.label.Color = color;
        callout.age = 0;
        callout.drift = Vectors.FromAngle(Dice.Decor.Range(-25, 35)) * 100;
        return callout;
    }

    protected override void OnCreate() => Node.Add(label);

    protected override void OnLateUpdate()
    {
        age += Clock.DeltaTime;
        var t = age / Seconds;
        label.Offset = drift * Ease.OutCubic.At(t);
        // The quartic curve keeps the text nearly solid at first: halfway through, alpha is still
        // about 0.94.
        Node.Alpha = 1 - Ease.InQuart.At(t);
        if (t >= 1)
            Pool.Despawn(Node);
    }
}

namespace Orrery.Game.Art;

/// <summary>A few characters that rise from a place in the world and fade, such as the damage of a hit.</summary>
public sealed class Callout : Component
{
    const float Seconds = 1.1f;

    static readonly Template Template = new(() => new Node(nameof(Callout), new Callout()));

    readonly TextRenderer label = new(Theme.Floating with { Size = 30 }) { Order = DrawOrder.Label };
    Vector2 drift;
    float age;

    public static void Show(string text, Vector2 position, Color color)
    {
        var callout = Pool.Spawn(Template, position).Get<Callout>()!;
        (callout.label.Text, callout.label.Color, callout.age) = (text, color, 0);
        callout.drift = Vectors.FromAngle(Dice.Decor.Range(10, 50)) * 90;
    }

    protected override void OnCreate() => Node.Add(label);

    protected override void OnLateUpdate()
    {
        var t = (age += Clock.DeltaTime) / Seconds;
        (label.Offset, Node.Alpha) = (drift * Ease.OutCubic.At(t), 1 - Ease.InQuart.At(t));
        if (t >= 1)
            Pool.Despawn(Node);
    }
}

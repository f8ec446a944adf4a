namespace Orrery.Game.Modes;

/// <summary>A hand that shows how a stone is dragged, until the player first touches anything.</summary>
public sealed class BlackHoleHandTut(Node startPoint, Node targetPoint) : Component
{
    const float HandSize = 120;

    /// <summary>The hand, with its fingertip on its node.</summary>
    public static Element Build(Node startPoint, Node targetPoint)
    {
        var tip = Icons.HandTip * HandSize;
        var hand = Picture(Icons.Hand, HandSize).Floating(Anchor.Center, -tip.X, -tip.Y);
        return new Element("Hint hand", new BlackHoleHandTut(startPoint, targetPoint), hand)
        {
            IgnoresPointer = true,
            Active = !TutMan.WasTut(TutMan.TutHandBlackHole_TutKey),
        }.Floating(Anchor.Center);
    }

    /// <summary>Shows the gesture again and again.</summary>
    public void Play() => Node
        .TweenValue(0, 1, Cheat.Get("tmp", 1), t => Node.Position = Vector2.Lerp(startPoint.Position, targetPoint.Position, t))
        .Eased(Ease.InOutSine).Repeated();

    protected override void OnStart() => Play();

    protected override void OnUpdate()
    {
        if (!Pointer.WentDown && !Keyboard.AnyWentDown)
            return;

        TutMan.SetWasTut(TutMan.TutHandBlackHole_TutKey);
        Node.Destroy();
    }
}

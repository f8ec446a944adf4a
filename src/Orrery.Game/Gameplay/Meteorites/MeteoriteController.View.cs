namespace Orrery.Game.Gameplay;

// The meteorite's template, and the look of each kind.
public sealed partial class MeteoriteController
{
    public static readonly Template Prefab = new(Build);

    readonly SpriteRenderer ImgMain = new() { Order = DrawOrder.Meteor };
    readonly CometTail Trail = new() { Order = DrawOrder.Meteor - 1 };
    Node body = null!;
    float flightSpeed;

    public void Change(Sprite Spr) => ImgMain.Sprite = Spr;

    /// <summary>How long the trail keeps a point of the flight, in seconds.</summary>
    public float TrailSeconds => 0.7f * ((int)TypeSize + 1);

    public void SetTrail()
    {
        Trail.Width = 1 + 0.5f * (int)TypeSize;
        FitTrail();
    }

    // The tail is drawn as a streak, as long as the way the meteorite covers in the trail's time.
    void FitTrail() => Trail.Length = flightSpeed * TrailSeconds;

    static Node Build()
    {
        var meteorite = new MeteoriteController();
        meteorite.body = new Node("Body",
            new Node("Rock", meteorite.ImgMain, new OnMouseDownMeteor()),
            // A player who is a little late hits the tail.
            new Node("Tail", meteorite.Trail, new Node("Root of the tail", new OnMouseDownMeteor()).At(4, 0)));
        return new Node("Meteorite", meteorite, meteorite.body);
    }

    void Dress()
    {
        (ImgMain.Sprite, Trail.Color) =
            isDiamond ? (MeteorArt.Diamond, Palette.Cyan)
            : Type == TypeMaterial.Default ? (MeteorArt.Amber, Palette.Fire)
            : (MeteorArt.Veined((int)Type), Icons.ElementColor((int)Type));
        ImgMain.Width = 4 + (int)TypeSize;
        ImgMain.Color = Color.White;
    }
}

/// <summary>A spot of a meteorite that can be tapped.</summary>
sealed class OnMouseDownMeteor : Component
{
    protected override void OnCreate() =>
        Node.Add(new PointerArea(4) { Priority = 10 }).Pressed += Node.GetInParents<MeteoriteController>()!.OnTap;
}

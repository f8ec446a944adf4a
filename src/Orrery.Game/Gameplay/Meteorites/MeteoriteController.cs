namespace Orrery.Game.Gameplay;

/// <summary>How large a meteorite is, and so how much material it holds.</summary>
public enum TypeSize { Small, Normal, Big }

/// <summary>A meteorite that crosses the home screen, and pays when it is tapped.</summary>
public sealed partial class MeteoriteController : Component
{
    const int DiamondReward = 20;
    const float TrailDelay = 3;
    const float VanishSeconds = 0.1f;
    const float DegreesPerSecond = 50;

    bool isDiamond, isTaken;

    public TypeMaterial Type { get; private set; }

    public TypeSize TypeSize { get; private set; }

    public int Value { get; private set; }

    bool IsElement => !isDiamond && Type != TypeMaterial.Default;

    /// <summary>Flies to a place in its parent, and goes back to the pool there.</summary>
    public void Move(float Time, Vector2 Pos)
    {
        flightSpeed = Node.LocalPosition.DistanceTo(Pos) / Time;
        FitTrail();
        Trail.Node.Active = false;
        Trail.Node.Rotation = (Node.LocalPosition - Pos).Angle();
        Node.Delay(TrailDelay, () => Trail.Node.Active = !isTaken);
        Node.MoveLocalTo(Pos, Time).Then(() => Pool.Despawn(Node));

        // The tail is still on the screen when the flight ends.
        Node.FadeTo(0, 1).After(Time - 1);
    }

    /// <param name="_Value">What plain material is worth for each level of the sun.</param>
    public void SetData(TypeMaterial _Type, TypeSize Scale, int _Value, bool isDiamond)
    {
        Type = _Type;
        TypeSize = Scale;
        this.isDiamond = isDiamond;
        isTaken = false;
        Value = Type == TypeMaterial.Default ? _Value * DataGameSave.dataServer.level : 1;
        Dress();
        SetTrail();
    }

    public void OnTap()
    {
        if (isTaken || GameStatics.IsAnimating || Popups.IsShowed || !TutMan.WasTut(TutMan.CanPressMeteorGameplay_TutKey))
            return;

        isTaken = true;
        if (isDiamond)
            TakeDiamond();
        else if (IsElement)
            TakeElement();
        else
            TakeMaterial();
    }

    // A rock stops where it was caught, and rings twice.
    void TakeMaterial()
    {
        SpaceManager.Instance.ListSpace.FirstOrDefault()?.ColectMeteorite(Type, Value);
        Node.CancelTweens();
        Sounds.PlayCollect();
        Sounds.PlayCollect();

        // Plain material too is kept at once: a crash would otherwise lose every catch since the last save.
        DataGameSave.Save();
        Node.Delay(VanishSeconds, () =>
        {
            CollectMaterialFx.At(Node.Position).SetFx(Value, (TypePlanet)Type);
            Trail.Node.Active = false;
            Pool.Despawn(Node);
        });
    }

    void TakeDiamond()
    {
        Fade();
        DataGameSave.dataLocal.Diamond += DiamondReward;
        CollectMaterialFx.At(Node.Position).SetFxDiamond(DiamondReward);
        DataGameSave.Save();
        AnalyticsManager.TrackSelectMeteor(Type);
        Sounds.PlayCollect();

        // Gone from sight at once, it still takes the rest of a quick double tap, which would otherwise select a planet behind it.
        Node.CancelTweens();
        Node.Delay(VanishSeconds, Node.Destroy);
    }

    // An element meteorite flies on unseen until its label leaves from where it has got to.
    void TakeElement()
    {
        Fade();
        SpaceManager.Instance.ListSpace.FirstOrDefault()?.ColectMeteorite(Type, Value);

        // It counts as a step of the achievement for watching videos as well.
        DataGameSave.dataLocal.WatchAds++;
        DataGameSave.Save();
        AnalyticsManager.TrackSelectMeteor(Type);
        Sounds.PlayCollect();
        Node.Delay(VanishSeconds, () =>
        {
            CollectMaterialFx.At(Node.Position).SetFx(Value, (TypePlanet)Type);
            ImgMain.Color = Color.White;
            Pool.Despawn(Node);
        });
    }

    void Fade()
    {
        Trail.Node.Active = false;
        ImgMain.Color = Color.White.Faded(0);
    }

    protected override void OnUpdate()
    {
        body.Active = Playing.SystemInView;
        ImgMain.Node.Rotation += DegreesPerSecond * Clock.DeltaTime;
    }
}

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
        Trail.Node.Active = false;
        Trail.Node.Rotation = (Node.LocalPosition - Pos).Angle();
        Node.Delay(TrailDelay, () => Trail.Node.Active = true);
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
        Node.CancelTweens();
        Sounds.PlayCollect();
        FxManager.ShowEffect(SFX.Star_Burst_Yellow, Node.Position, Node.WorldScale * 1.5f);
        Node.Delay(VanishSeconds, Vanish);
        if (isDiamond)
            DataGameSave.dataLocal.Diamond += DiamondReward;
        else if (SpaceManager.Instance.ListSpace is [var slot, ..])
            slot.ColectMeteorite(Type, Value);

        // An element meteorite counts as a step of the achievement for watching videos as well.
        if (IsElement)
            DataGameSave.dataLocal.WatchAds++;

        // Plain material too is kept at once: a crash would otherwise lose every catch since the last save.
        DataGameSave.Save();
        if (isDiamond || Type != TypeMaterial.Default)
            AnalyticsManager.TrackSelectMeteor(Type);
    }

    protected override void OnUpdate()
    {
        body.Active = Playing.SystemInView;
        ImgMain.Node.Rotation += DegreesPerSecond * Clock.DeltaTime;
    }

    void Vanish()
    {
        var label = CollectMaterialFx.At(Node.Position);
        if (isDiamond)
            label.SetFxDiamond(DiamondReward);
        else
            label.SetFx(Value, (TypePlanet)Type);
        Pool.Despawn(Node);
    }
}

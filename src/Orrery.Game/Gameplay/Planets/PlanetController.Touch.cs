namespace Orrery.Game.Gameplay;

// At home a planet is tapped, or dragged to another orbit. Everywhere else a touch aims it.
public sealed partial class PlanetController
{
    /// <summary>How far the pointer may slip in a tap, in canvas units.</summary>
    internal const float TapSlack = 10;

    const float HeldScale = 1.5f;

    Vector2 currentDown;
    bool _IsClick, IsDrag, isOverOrbit;

    bool IgnoresTouch => Manager.IsEnemy || isFlying || Popups.IsShowed;

    /// <summary>Selects the planet as a tap would.</summary>
    public void OnPressed_UpgradePlanet()
    {
        OnTouchDown();
        LetGo();
    }

    // A planet that is still arriving can be picked up or aimed already.
    void OnTouchDown()
    {
        if (IgnoresTouch || !Node.IsShown)
            return;

        if (Type == TypePlanet.Destroy)
        {
            PlayerSystem.PlanetSelect = this;
            return;
        }

        Sounds.PlaySelect();
        if (Playing.AtHome)
            PickUp();
        else
            StartDrag(true);
    }

    void OnTouchDrag()
    {
        if (IgnoresTouch)
            return;

        if (IEShoot is not null)
            UpdatePath(true);
        else if (_IsClick)
            Carry();
    }

    void OnTouchUp()
    {
        var isTap = _IsClick && !IsDrag && !Popups.IsShowed;
        LetGo();
        if (isTap)
            PlayerSystem.PlanetTapped?.Invoke(this);
    }

    void PickUp()
    {
        PlayerSystem.SetFxBack(this);
        PlayerSystem.PlanetSelect = this;
        _IsClick = true;
        currentDown = Pointer.Position;
        Manager.IsHavePlanet = false;
        Node.Scaled(HeldScale * ScaleSize);
        Halt();
    }

    void Carry()
    {
        IsDrag |= Pointer.Position.DistanceTo(currentDown) > TapSlack;
        if (!IsDrag)
            return;

        Node.Position = Pointer.WorldPosition;
        isOverOrbit = PlayerSystem.CheckPosition(Node.LocalPosition.Length());
    }

    void LetGo()
    {
        if (!_IsClick)
            return;

        var oldSlot = Manager;
        oldSlot.IsHavePlanet = true;
        var point = isOverOrbit ? PlayerSystem.CheckPositionToChange(this, Node.Position, Index) : Index;
        if (Manager != oldSlot)
        {
            var records = Manager.Records;
            var (from, to) = (oldSlot.IndexSpace, Manager.IndexSpace);
            (records[from], records[to]) = (records[to], records[from]);
            PlayerSystem.ListSpace.ForEach(slot => slot.UpdateRadius());
            DataGameSave.Save();
        }

        // The halo stays on a planet that was tapped, or put back on its own orbit.
        if (Manager != oldSlot || IsDrag && !isOverOrbit)
            PlayerSystem.HideFxBack();
        _IsClick = IsDrag = isOverOrbit = false;
        Node.Scaled(ScaleSize);
        OffTrail();
        StopToChange(point);
        PlayerSystem.TurnOffLine();
    }
}

namespace Orrery.Game.Gameplay;

// At home a planet is tapped, or dragged to another orbit. Everywhere else a touch aims it.
public sealed partial class PlanetController
{
    /// <summary>How far the pointer may slip in a tap, in canvas units.</summary>
    internal const float TapSlack = 10;

    Vector2 currentDown;
    bool _IsClick, IsDrag, isOverOrbit;

    bool IgnoresTouch => Manager.IsEnemy || isFlying || Popups.IsShowed;

    /// <summary>Selects the planet as a tap would.</summary>
    public void OnPressed_UpgradePlanet()
    {
        OnTouchDown();
        LetGo();
    }

    void OnTouchDown()
    {
        if (IgnoresTouch)
            return;

        if (Type == TypePlanet.Destroy)
            PlayerSystem.PlanetSelect = this;
        if (!IsReady)
            return;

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
        {
            UpdatePath(true);
        }
        else if (_IsClick && (IsDrag |= Pointer.Position.DistanceTo(currentDown) > TapSlack))
        {
            Node.Position = Pointer.WorldPosition;
            isOverOrbit = PlayerSystem.CheckPosition(Node.LocalPosition.Length());
        }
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
        (_IsClick, currentDown, Manager.IsHavePlanet) = (true, Pointer.Position, false);
        Node.Scaled(1.5f * ScaleSize);
        Halt();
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
            var (records, from, to) = (Manager.Records, oldSlot.IndexSpace, Manager.IndexSpace);
            (records[from], records[to]) = (records[to], records[from]);
            PlayerSystem.ListSpace.ForEach(slot => slot.UpdateRadius());
            DataGameSave.SaveToServer();
        }

        if (IsDrag)
            PlayerSystem.HideFxBack();
        _IsClick = IsDrag = isOverOrbit = false;
        Node.Scaled(ScaleSize);
        OffTrail();
        StopToChange(point);
        PlayerSystem.TurnOffLine();
    }
}

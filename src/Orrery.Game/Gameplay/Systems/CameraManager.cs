namespace Orrery.Game.Gameplay;

/// <summary>The camera over the systems. It frames them, zooms with the wheel, and pans as far as it is zoomed in.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    const int MAX_CAMERA_SCROLL_VALUE = 27;

    /// <summary>The share of the full view by which a notch of the wheel zooms.</summary>
    const float ZoomPerNotch = 0.08f;
    const float LeastSize = 16;

    /// <summary>A fight is never zoomed so far that the player's planets are out of reach.</summary>
    const float LeastShareInFight = 0.7f;

    /// <summary>The view of a fight's scene until a system fits it: a small system and its neighbour's sun.</summary>
    public const float FightStartSize = 60;

    int _AmountOrbit;
    float pendingNotches;
    bool _IsClick, IsDrag;
    Vector2 currentDown, oldPos;

    public Camera MainCamera { get; } = new();

    /// <summary>Turns the size that fits the system into the one that its scene wants.</summary>
    public Func<float, float> Widen { get; set; } = size => size;

    /// <summary>The size that the scene was last framed at.</summary>
    public float FullSize { get; private set; }

    /// <summary>The size at which the view holds the whole scene.</summary>
    public float MaxOrtho =>
        Fit(Math.Max(SpaceManager.Instance.LastPlanetRadius, SpaceEnemyManager.InstanceOrNull?.LastPlanetRadius ?? -1));

    /// <summary>A camera that rides on a planet, or is on its way back from one, is not the player's to move.</summary>
    bool IsRiding => Node.GetInParents<PlanetController>() is not null || Node.Get<DCamera>() is { target: not null };

    /// <summary>How far from the centre the view may go: the further it is zoomed in, the further.</summary>
    float PanBound => Math.Max(0, MAX_CAMERA_SCROLL_VALUE + 3 * _AmountOrbit - 9 - MainCamera.Size);

    /// <summary>A finger may take the view twice as far in a battle.</summary>
    float DragBound => PanBound * (Playing.InBattle ? 2 : 1);

    /// <summary>The template of the camera, with the area behind everything that takes the presses on empty space.</summary>
    public static Node Build()
    {
        var manager = new CameraManager();
        var space = new PointerArea { Priority = -1 };
        space.Pressed += manager.OnPress;
        space.Dragged += manager.OnDrag;
        space.Released += manager.OnRelease;
        return new Node("Camera", manager, manager.MainCamera, space);
    }

    public void SetSize(int AmountOrbit)
    {
        _AmountOrbit = AmountOrbit;
        SetSize();
    }

    public void SetSize()
    {
        MainCamera.Size = FullSize = MaxOrtho;
        pendingNotches = 0;
        PanTo(Node.LocalPosition);
    }

    public void SetIsClick(bool isActive) => _IsClick = isActive;

    // A fight keeps its scene's view until a system fits it. Elsewhere, framing the system as it will be spares the view a
    // jump when its last orbits come.
    protected override void OnStart()
    {
        if (Playing.InFight)
        {
            MainCamera.Size = FullSize = FightStartSize;
            return;
        }

        var own = DataGameSave.dataServer;
        _AmountOrbit = own.Sun.AmountOrbit;
        MainCamera.Size = FullSize = Fit(Orbits.Radius(own.ListPlanet, own.Sun.AmountOrbit - 1));
    }

    protected override void OnUpdate()
    {
        if (Pointer.Pinch != 0 && !GameStatics.IsAnimating && Playing.SystemInView
            && TutMan.WasTut(TutMan.HideGoWhenFirstEnterGame_TutKey))
            pendingNotches += Pointer.Pinch;
        if (Math.Abs(pendingNotches) < 0.01f)
            return;

        var least = Playing.InFight ? FullSize * LeastShareInFight : LeastSize;
        var most = Math.Max(FullSize, MainCamera.Size);

        // A part of what is left in each frame makes the zoom glide.
        var notches = pendingNotches / 4;
        pendingNotches -= notches;
        MainCamera.Size = Math.Clamp(MainCamera.Size - notches * ZoomPerNotch * FullSize, least, most);
        PanTo(Node.LocalPosition);
    }

    float Fit(float outerRadius) => Playing.InFight
        ? Math.Max(6 * _AmountOrbit + 50, 1 + 3 * outerRadius)
        : Widen(outerRadius * Viewport.Height / Viewport.Width + DataScriptableObject.Instance.offsetEmptySpaceGameplay);

    void PanTo(Vector2 position) => PanTo(position, PanBound);

    void PanTo(Vector2 position, float bound)
    {
        if (!IsRiding)
            Node.LocalPosition = Vector2.Clamp(position, new(-bound), new(bound));
    }

    void OnPress()
    {
        _IsClick = Enabled && !GameStatics.IsAnimating && !Popups.IsShowed;
        IsDrag = false;
        currentDown = Pointer.Position;
        oldPos = Node.LocalPosition;
    }

    void OnDrag()
    {
        if (!_IsClick || Popups.IsShowed)
            return;

        IsDrag |= Pointer.Position.DistanceTo(currentDown) > PlanetController.TapSlack;
        if (IsDrag)
            PanTo(oldPos + (currentDown - Pointer.Position) / MainCamera.Zoom, DragBound);
    }

    void OnRelease()
    {
        if (_IsClick && !IsDrag && Playing.InBattle && !Popups.IsShowed)
            HomeBottomUI.InstanceOrNull?.CancelAim();
        _IsClick = false;
    }
}

namespace Orrery.Game.Gameplay;

// The planet's template, and how its state shows.
public sealed partial class PlanetController
{
    /// <summary>The least radius on the canvas at which a planet is drawn.</summary>
    public const float LeastRadius = 13;

    /// <summary>The least radius on the canvas within which a press picks a planet.</summary>
    public const float PickRadius = 42;

    const float ScalePerSize = 0.06f;
    const float TrailWidth = 1.5f;
    const float TrailDelayAfterJump = 2, TrailDelayAfterSlide = 0.7f;
    const float LeastSecondsBetweenBlasts = 0.4f;

    readonly CircleCollider planetCollider = new() { Enabled = false };
    readonly Body rigid = new();
    readonly PointerArea touchArea = new(1.5f) { MinimumCanvasRadius = PickRadius, Priority = 2 };
    readonly LeastSize leastSize = new(LeastRadius);
    readonly SpriteRenderer globe = new(width: 2) { Order = DrawOrder.Planet };
    readonly SpriteAnim spriteAnim = PlanetAnimation.Create();
    readonly TrailRenderer LongTrail = new() { Seconds = 1.5f, Order = DrawOrder.Trail };
    readonly ParticleEmitter effectTrail =
        new(FxArt.Glow) { Size = (0.3f, 0.7f), Radius = (0, 0.6f), Lifetime = (0.4f, 0.9f), Order = DrawOrder.Trail };
    readonly Gauge hpFill = new(44, 6, Palette.Red) { Enabled = false };
    readonly HitFlash hits = new();
    readonly PlanetBombZone Zone = new();
    readonly Node WaitFx = Effects.Waiting.Build().Hidden();
    readonly Node FxFreeze = Effects.Freeze.Build().Hidden();
    readonly Node fireParticleByGotDameByFireAttack = Effects.Burning.Build().Hidden();
    Node body = null!, effectOutsideFather = null!, EffectTrailGameplay = null!;
    FollowHP? hpfollow;
    double trailReturnsAt, nextBlastAt;

    /// <summary>A node of radius 1 that is as large as the planet is drawn, for whatever is to be shown round it.</summary>
    public Node Look { get; private set; } = null!;

    /// <summary>The solid body of an opponent's planet.</summary>
    public Node? Go { get; private set; }

    /// <summary>The radius at which the planet is drawn.</summary>
    public float Radius => Look.WorldScale;

    public static PlanetController Create(Node parent)
    {
        var planet = new PlanetController();
        parent.Add(planet.Build());
        return planet;
    }

    public void OnNewPlanet() => UpdateSkin();

    public void UpdateSkin()
    {
        spriteAnim.Set(DataPlanet.skin.ToString());
        globe.Sprite = PlanetArt.Frames((int)DataPlanet.skin)[0];

        var element = (int)DataPlanet.type;
        var tint = element < Icons.ElementCount ? Icons.ElementColor(element) : PlanetArt.Tint((int)DataPlanet.skin);
        LongTrail.Colors = new(tint.Faded(0.75f), tint.Faded(0.28f), tint.Faded(0));
        effectTrail.Colors = Gradient.FadeOut(tint.Faded(0.7f));
    }

    public void SetSize()
    {
        ScaleSize = size * ScalePerSize;
        LongTrail.StartWidth = ScaleSize * TrailWidth;
        LongTrail.MinimumCanvasWidth = LeastRadius * TrailWidth;
        effectTrail.Rate = ScaleSize * 30;
        Node.Scaled(ScaleSize);
    }

    /// <summary>Puts on the aura of the record's element, or takes the aura off.</summary>
    public void UpdateEffectOutside(bool add)
    {
        effectOutsideFather.DestroyChildren();
        if (add)
            Effects.Auras.ElementAtOrDefault((int)DataPlanet.type)?.Spawn(parent: effectOutsideFather);
    }

    /// <summary>Hides the trail for a while, as is due when the planet jumps.</summary>
    public void OffTrail()
    {
        EffectTrailGameplay.Active = false;
        trailReturnsAt = Clock.GameTime + TrailDelayAfterJump;
    }

    Node Build()
    {
        spriteAnim.SpriteRenderer = globe;
        touchArea.Enabled = false;
        touchArea.Pressed += OnTouchDown;
        touchArea.Dragged += OnTouchDrag;
        touchArea.Released += OnTouchUp;
        takings.Label.Enabled = false;

        Look = new Node("Look", leastSize, WaitFx, FxFreeze, fireParticleByGotDameByFireAttack,
            new Node("Trail", LongTrail, effectTrail).Hidden().Into(out EffectTrailGameplay),
            new Node("Body", globe, spriteAnim, new Node("Aura").Into(out effectOutsideFather)).Hidden().Into(out body));
        return new Node("planetdefault", this, rigid, planetCollider, touchArea, Look, Zone.Build(this),
            new Node("Overhead", new Overhead(Look), takings.Label, new GiveWay(takings.Label), hpFill)).Scaled(0);
    }

    void BecomeOpponent()
    {
        Node.Tag = Tags.Enemy;
        planetCollider.IsPassive = true;
        Go = Node.Add(new Node("Hit body", new Body(), new CircleCollider { IsPassive = true }).Tagged(Tags.Planet));
        body.Add(Flare.Steady(FxArt.Glow, 5, Palette.Red.Faded(0.3f), DrawOrder.BehindPlanet));
    }

    void Reveal()
    {
        // What a planet has collected is said beside it, so not before it is there, nor while it is gone.
        body.Active = takings.Label.Enabled = true;
        body.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        touchArea.Enabled = !Manager.IsEnemy;
        SetSolid(true);
    }

    void Conceal()
    {
        body.Active = takings.Label.Enabled = false;
        WaitFx.Active = touchArea.Enabled = Playing.AtHome;
        SetSolid(false);
    }

    void SetSolid(bool isSolid)
    {
        planetCollider.Enabled = isSolid;
        Go?.Active = isSolid;
    }

    void ShowState()
    {
        FxFreeze.Active = slowTimer.IsRunning || iceStopCount != Thawed;
        fireParticleByGotDameByFireAttack.Active = burntFor is not null;
        if (showHPBar)
        {
            hpFill.Enabled = true;
            hpFill.Fill = DataPlanet.HP / startHP;
        }

        if (!Playing.SystemInView)
            trailReturnsAt = Clock.GameTime + TrailDelayAfterSlide;
        EffectTrailGameplay.Active = body.Active && !_IsClick && SpaceManager.inited && Clock.GameTime >= trailReturnsAt;
    }

    // A shot that grinds into a planet strikes on every frame, and that many blasts would be one white blot.
    void Explode()
    {
        if (Clock.GameTime < nextBlastAt)
            return;

        nextBlastAt = Clock.GameTime + LeastSecondsBetweenBlasts;
        Effects.Play(Effects.Explosions[Dice.Decor.Next(Effects.Explosions.Count)], Node.Position, Radius);
    }

    /// <summary>How large a planet is drawn when the view holds the whole scene, so that zooming changes no outcome.</summary>
    float RadiusInFullView(float radius) => leastSize.DrawnRadius(radius, CameraManager.InstanceOrNull?.FullSize ?? 0);
}

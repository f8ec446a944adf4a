namespace Orrery.Game.Gameplay;

// The sun's template and its shows.
public sealed partial class MainPlanetController
{
    /// <summary>The radius of the sun's body before its scale.</summary>
    const float BodyRadius = 1.25f;
    const float LeastRadius = 20;
    const float ChangeSeconds = 0.5f;

    readonly HitFlash hits = new();
    Gauge HealthBar = null!;
    Node Sun = null!, RedDot = null!, look = null!;
    float shownHp = -1;

    /// <summary>Holds the look of the sun's level.</summary>
    public Node sunParticleParent { get; } = new("Level look");

    /// <summary>The radius at which the sun is drawn.</summary>
    public float Radius => look.WorldScale;

    /// <summary>Shows the look of the system's level. An older look swells and gives way to it.</summary>
    public void UpdateSpriteSun()
    {
        if (sunParticleParent.Children is not [.., var old])
        {
            sunParticleParent.Add(SunLook.Build(system.Level, IsEnemy));
            return;
        }

        old.ScaleTo(2, ChangeSeconds).Eased(Ease.InOutSine).Then(() =>
        {
            sunParticleParent.DestroyChildren();
            sunParticleParent.Add(SunLook.Build(system.Level, IsEnemy).Scaled(2)).ScaleTo(1, ChangeSeconds).Eased(Ease.InOutSine);
        });
    }

    /// <summary>Plays an effect on the sun, at its size.</summary>
    public void Play(Template effect, float scale = 1) => Effects.Play(effect, Node.Position, Radius * scale);

    internal Node Build(SolarSystem owner)
    {
        system = owner;
        var touchArea = new PointerArea(BodyRadius) { MinimumCanvasRadius = 44, Priority = 2, Enabled = Playing.AtHome };
        touchArea.Released += OnTapped;
        HealthBar = new Gauge(120, 12, IsEnemy ? Palette.Red : Palette.Green) { Lift = 14 };
        var dot = new SpriteRenderer(FxArt.Dot, 0) { MinimumCanvasWidth = 18, Color = Palette.Red, Order = DrawOrder.Bar };
        RedDot = new Node("Red dot", dot).At(0.9f, 0.6f).Hidden();
        look = new Node("Look", new LeastSize(LeastRadius), new Node("Sun", sunParticleParent).Into(out Sun), RedDot);

        return new Node("Sun", this, new CircleCollider(BodyRadius), touchArea,
            new Node("Body", look).Scaled(BodyRadius),
            new Node("Overhead", new Overhead(look), takings.Label, new GiveWay(takings.Label),
                new Node("Health", HealthBar) { Active = IsEnemy || Playing.InPassFight })).Tagged(Tags.Sun);
    }

    protected override void OnLateUpdate()
    {
        if (!HealthBar.IsRunning)
            return;

        if (Hp == shownHp)
            return;

        shownHp = Hp;
        HealthBar.Fill = Hp / Data.Hp;
    }

    void ShowHit()
    {
        hits.Show(Node.Position, Radius * 0.6f);
        Sun.CancelTweens();
        Sun.Scaled(1.35f).ScaleTo(1, 0.5f).Eased(Ease.Spring);
    }

    void ShowFall()
    {
        Play(Effects.SunDeath, 0.7f);
        HealthBar.Node.Active = false;
        Sun.CancelTweens();
        Sun.ScaleTo(0, 1.4f).Eased(Ease.InBack);
    }

    /// <summary>Three blasts, each larger than the last, and a glare in which the system vanishes.</summary>
    IEnumerator<Wait> DestroyTime(Action action)
    {
        foreach (var scale in (int[])[1, 3, 5])
        {
            Play(Effects.Fireball, scale * 0.25f);
            yield return Wait.Seconds(0.5);
        }

        Play(Effects.Glare, Camera.Main!.Size / Radius);
        yield return Wait.Seconds(0.5);
        system.Node.FadeTo(0, 0.4f);
        yield return Wait.Seconds(0.5);

        system.Node.Scaled(0);
        action();
    }
}

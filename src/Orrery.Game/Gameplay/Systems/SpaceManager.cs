namespace Orrery.Game.Gameplay;

/// <summary>The player's system, in every scene that shows it.</summary>
public sealed partial class SpaceManager : SolarSystem
{
    /// <summary>A level-up adds no orbit beyond these; more appear when the system is next built.</summary>
    const int MostGrownOrbits = 10;

    /// <summary>The share of the view's half-height that stays free beyond each system of a fight.</summary>
    const float FightMargin = 20f / 163;

    /// <summary>The strength of the pull on flying planets.</summary>
    public int grav = 3;

    /// <summary>The planet that the player selected last.</summary>
    public PlanetController? PlanetSelect;

    /// <summary>What a tap on one of the planets opens at home. The scene binds it.</summary>
    public Action<PlanetController>? PlanetTapped;

    public Label? TxtLevel;
    public Image? Avatar;
    public Sprite? defaultAvatar;

    bool isBuilding;

    public static SpaceManager Instance => Newest!;

    public static SpaceManager? InstanceOrNull => Newest.OrNull();

    /// <summary>False while the two systems of a fight are on the way to their places.</summary>
    public static ref bool inited => ref PerRun.Value(true);

    public override DataGameServer Profile => DataGameSave.dataServer;

    /// <summary>Whether the building of the orbits has begun.</summary>
    public bool callInitedListSpace { get; private set; }

    /// <summary>The halo round the selected planet, once there has been one.</summary>
    public Node? FxBack { get => field.OrNull(); private set; }

    static ref SpaceManager? Newest => ref PerRun.Value<SpaceManager?>(null);

    /// <summary>The template of the system, for any scene.</summary>
    public Node Build() => new Node("Player's system", this, MainPlanet.Build(this)).At(0, Playing.InFight ? -30 : 0);

    public void SetDataStart()
    {
        SetData();
        StartRoutine(InitListSpace());
    }

    /// <summary>Builds the orbits one by one, in place of any that are there.</summary>
    public IEnumerator<Wait> InitListSpace()
    {
        if (!TutMan.WasTut(TutMan.HideGoWhenFirstEnterGame_TutKey) || isBuilding)
            yield break;

        callInitedListSpace = isBuilding = true;
        ListSpace.ForEach(slot => slot.Node.Hidden().Destroy());
        ListSpace.Clear();
        PlanetSelect = null;
        FxBack = null;
        IndexChecked = 0;
        while (ListSpace.Count < Data.AmountOrbit)
        {
            var slot = DrawOrbit();
            yield return Wait.Seconds(SecondsPerOrbit);
            Fill(slot);
        }

        isBuilding = false;
        FinishBuilding();
    }

    /// <summary>Grows the system after its level has risen.</summary>
    public void UpgradeSun()
    {
        ShowLevel();
        SetData();
        ShowOrbit(Data.AmountOrbit);
        MainPlanet.SetMaterialAfterUpdate();
    }

    /// <summary>Adds orbits, each with its planet, until there are so many.</summary>
    public void ShowOrbit(int Amount)
    {
        if (isBuilding)
            return;

        while (ListSpace.Count < Math.Min(Amount, MostGrownOrbits))
            Fill(DrawOrbit());
        CameraManager.InstanceOrNull?.SetSize(Data.AmountOrbit);
    }

    public void UpdateRadiusAllPlanet()
    {
        ListSpace.ForEach(slot => slot.UpdateRadius());
        if (Playing.SystemInView)
            CameraManager.InstanceOrNull?.SetSize();
    }

    public void SetFxBack(PlanetController planet)
    {
        FxBack ??= Effects.SelectionHalo.Build();
        planet.Look.Add(FxBack).Active = true;
    }

    public void HideFxBack() => FxBack?.Active = false;

    public void Deselect()
    {
        PlanetSelect = null;
        HideFxBack();
    }

    /// <summary>Refreshes the upgrade hints of the planets and the sun.</summary>
    public void CheckAllPlanet()
    {
        if (!Playing.AtHome)
            return;

        foreach (var slot in ListSpace)
            slot.Planet?.CheckCanUpgrade();
        MainPlanet.CheckCanUpgrade();
    }

    public bool CheckCanUpgrade() => ListSpace.Exists(static slot =>
    {
        slot.Planet?.CheckCanUpgrade();
        return slot.Planet is { CanUpgrade: true };
    });

    public void OnPressed_UpgradePlanet() => Planets.FirstOrDefault()?.OnPressed_UpgradePlanet();

    public void StopAllPlanet() => ListSpace.ForEach(slot => slot.Planet?.Halt());

    /// <summary>Sets every planet going again that is not aimed, in flight or in the player's hand.</summary>
    public void ResumePlanet() => ListSpace.ForEach(slot => slot.Planet?.SpinAround());

    public void PlayEffectCreatSun() => MainPlanet.Play(Effects.SunBirth);

    public void UpdateAvatar() => Avatar?.Sprite = defaultAvatar ?? Avatar.Sprite;

    protected override void OnCreate()
    {
        Newest = this;
        inited = true;
    }

    protected override void OnStart()
    {
        if (Profile.ListEnemy.Count > 0)
            PopupBattleResult.Show();
        if (Playing.InFight)
            StartRoutine(SetDistance_CRT());
        if (Profile.Name == "")
            SetData();
        else
            SetDataStart();
        ShowLevel();
        UpdateAvatar();
    }

    void Fill(SpaceController slot)
    {
        if (slot.IndexSpace < Profile.ListPlanet.Count)
            slot.SpawnPlanetDefault();
        else
            slot.SpawnPlanet();
    }

    void ShowLevel() => TxtLevel?.Text = "Lv." + Level;

    /// <summary>Once both systems of a fight stand, moves them to the top and the bottom of the view.</summary>
    IEnumerator<Wait> SetDistance_CRT()
    {
        inited = false;
        if (Data.AmountOrbit >= 3)
            Node.At(Node.LocalPosition.X, -30 - Data.AmountOrbit);

        var opponent = SpaceEnemyManager.Instance;
        yield return Wait.Until(() => SpaceRadius > 0 && opponent.SpaceRadius > 0);

        var edge = CameraManager.Instance.FullSize * (1 - FightMargin);
        opponent.Node.MoveLocalYTo(edge - opponent.SpaceRadius, 1).Eased(Ease.InOutSine);
        Node.MoveLocalYTo(SpaceRadius - edge, 1).Eased(Ease.InOutSine).Then(() => inited = true);
    }
}

namespace Orrery.Game.Gameplay;

/// <summary>A planet on an orbit slot. It owns no record: it mirrors the one at its slot's index in its side's list.</summary>
public sealed partial class PlanetController : Component
{
    const string BeltTutorialFlag = "mete-tut";

    /// <summary>The side that a hit comes from. An opponent's planet counts as the enemy's only once it attacks.</summary>
    public enum Owner
    {
        Player,
        Enemy,
    }

    public Owner owner;

    /// <summary>Whether the planet has been set up alive.</summary>
    public bool isActive;

    Routine? arrival;
    float size, speed;

    public SpaceController Manager { get; internal set; } = null!;

    public DataPlanet DataPlanet => Manager.Records[Manager.IndexSpace];

    /// <summary>The record's type, except that an opponent's planet which dies in a fight keeps its element here.</summary>
    public TypePlanet Type { get; private set; }

    public float Dame { get; private set; }

    /// <summary>The planet's scale, and so its radius.</summary>
    public float ScaleSize { get; private set; }

    /// <summary>The full mark of the HP bars.</summary>
    public float startHP { get; private set; }

    public bool CanUpgrade { get; private set; }

    /// <summary>Whether the planet has arrived, is whole and is not in flight.</summary>
    public bool IsReady =>
        isActive && arrival is not { IsRunning: true } && Node.IsShown && !isFlying && Type != TypePlanet.Destroy;

    public int LevelSpeed
    {
        get => DataPlanet.LevelSpeed;
        set
        {
            DataPlanet.LevelSpeed = value;
            speed = DataPlanet.GetSpeed();
            Dame = DataPlanet.GetDame();
            Change();
        }
    }

    public int LevelSize
    {
        get => DataPlanet.LevelSize;
        set
        {
            DataPlanet.LevelSize = value;
            DataPlanet.HP += DataMaster.DataMasterModel.HpPerUpgrade;
            size = DataPlanet.GetSize();
            SetSize();
        }
    }

    public int LevelHeavier
    {
        get => DataPlanet.LevelHeavier;
        set
        {
            DataPlanet.LevelHeavier = value;
            DataPlanet.MaterialPerSec = Elements.Income(DataPlanet, Type);
        }
    }

    public int LevelElement
    {
        get => DataPlanet.LevelElement;
        set
        {
            DataPlanet.LevelElement = value;
            if (Type == TypePlanet.Gravity)
                DataPlanet.MaterialPerSec = Elements.Income(DataPlanet, Type);
            SetSize();
        }
    }

    static SpaceManager PlayerSystem => SpaceManager.Instance;

    public void SetType(TypePlanet type) => DataPlanet.Type = Type = type;

    /// <summary>Puts the planet on a point of a slot's ring.</summary>
    /// <param name="Default">False for a planet that has no record yet: it gets one, and is set up and saved.</param>
    public void SpawnPos(int IndexPos, LineRenderer orbit, SpaceController manager, bool Default, bool isEnemy)
    {
        Orbit = orbit;
        Manager = manager;
        Index = IndexPos;
        JumpToPoint();
        if (!Default)
        {
            DataGameSave.dataServer.ListPlanet.Add(new DataPlanet());
            SetData();
            DataGameSave.Save();
        }

        if (isEnemy)
            BecomeOpponent();
        Type = DataPlanet.type;
    }

    /// <summary>Builds the planet from its record: a whole one arrives, and a destroyed one waits to be restored.</summary>
    public void SetData()
    {
        arrival?.Stop();
        ReturnPlanet?.Stop();
        iceStopCount = Thawed;
        if (Playing.InBattle && !Manager.IsEnemy)
            planetCollider.Radius = 2;
        UpdateSkin();

        if (DataPlanet.IsDestroyed)
            AwaitRestore();
        else
            arrival = StartRoutine(Arrive());
    }

    /// <summary>Changes the planet's element. Whoever took the payment saves.</summary>
    public void UpgradeChange(TypePlanet type)
    {
        LevelElement = Elements.LevelAfterChange(Type, type, LevelElement);
        if (Type == TypePlanet.Gravity || type == TypePlanet.Gravity)
            DataPlanet.MaterialPerSec = Elements.Income(DataPlanet, type);
        SetType(type);
        UpdateSkin();
        UpdateEffectOutside(true);
        SoundPlayer.PlayEffect(Sounds.Upgrade);
    }

    public void CheckCanUpgrade()
    {
        CanUpgrade = Type != TypePlanet.Destroy && (CanBuy(LevelSpeed) || CanBuy(LevelHeavier) || CanBuy(LevelSize));

        bool CanBuy(int level) =>
            level < DataMaster.LevelsPerTier
            && DataGameSave.dataLocal.M_Material >= DataMaster.PlanetUpgradeMaterialNeeded_Get(DataPlanet.Name, level);
    }

    protected override void OnStart()
    {
        startHP = DataPlanet.HP;
        if (Playing.AtHome)
            StartRoutine(SetRestoreTime_CRT());

        if (Playing.InBelt && DTutorial.instance is { } tutorial && Utilities.GetPlayerPrefsBool(BeltTutorialFlag, true))
        {
            tutorial.Show(Node);
            Utilities.SetPlayerPrefsBool(BeltTutorialFlag, false);
        }
    }

    protected override void OnUpdate()
    {
        if (Playing.InFight)
        {
            CheckGotAttackedByFirePlanet();
            CheckField();
        }
        else
        {
            CheckElementLapse();
        }

        ShowState();
        if (Playing.InPassFight && owner == Owner.Enemy && Node.IsShown
            && Node.Position.DistanceTo(PlayerSystem.Node.Position) < GameManager.BATTLE_PASS_PLAYER_HIT_RANGE)
            HitPlayer();
    }

    IEnumerator<Wait> Arrive()
    {
        // Collecting during the arrival would otherwise find nothing, and still start the collection over.
        if (Playing.AtHome)
            StartCollecting();

        isActive = true;
        touchArea.Enabled = !Manager.IsEnemy;
        if (!Playing.InBattle)
        {
            Effects.Play(Effects.Appear, Node.Position, RadiusInFullView(DataPlanet.GetSize() * ScalePerSize), Manager.Node);
            yield return Wait.Seconds(Effects.AppearSeconds);
        }

        ReadStats();
        SpinAround();
        Reveal();
        UpdateEffectOutside(true);
        if (Playing.AtHome)
            CheckCanUpgrade();
    }

    void ReadStats()
    {
        Type = DataPlanet.type;
        size = DataPlanet.GetSize();
        speed = DataPlanet.GetSpeed();
        Dame = DataPlanet.GetDame();
        SetSize();
        Change();
    }
}

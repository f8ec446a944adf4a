namespace Orrery.Game.Data;

/// <summary>One planet's saved state, and the formulas that turn its levels into strengths.</summary>
public sealed class DataPlanet
{
    public const int MaxPlanetNumber = (int)PLanetName._Count;

    public TypePlanet type = TypePlanet.Default;

    /// <summary>Despite its name, what the planet earns in five seconds.</summary>
    public float MaterialPerSec = 1;

    public int LevelSpeed;
    public int LevelSize;
    public int LevelHeavier;

    /// <summary>The planet's row in the tables of <see cref="DatabasePlanet"/>.</summary>
    public int LevelElement;

    public float HP = 100;

    /// <summary>The moment from which a destroyed planet's restore time runs.</summary>
    public DateTime ShootTime;

    public DateTime CollectTime;
    public bool IsCollect = true;
    public float MaterialCollect;
    public float MaxTimeCollect = DataGameServer.DefaultCollectSeconds;
    public PLanetName Name;
    public PLanetName skin;
    public bool ClockWise = true;

    /// <summary>When an element effect was added, in ticks of the device's clock; -1 without one.</summary>
    public long addedEffectTick = -1;

    public TypePlanet Type
    {
        get => type;
        set
        {
            if (value == TypePlanet.Destroy)
                IsCollect = true;
            type = value;
        }
    }

    public bool IsDestroyed => type == TypePlanet.Destroy;

    static DataMasterModel Model => DataMaster.DataMasterModel;

    SkinData Bonus => SkinDataReader.Get(skin);

    float BaseHP => DataMaster.GetUpgradeValue(Name, Model.HpStart, LevelSize, Model.HpPerUpgrade);

    public DataPlanet Copy() => (DataPlanet)MemberwiseClone();

    /// <summary>Makes the planet whole again, as when it is set up or restored.</summary>
    public void SetDataToDefault(DateTime shootTime)
    {
        ShootTime = shootTime;
        HP = BaseHP;
    }

    public float GetSize() =>
        Raised(DataMaster.GetUpgradeValue(Name, Model.SizeStart, LevelSize, Model.SizePerUpgrade), Bonus.sizePercent);

    public float GetHP() => Raised(BaseHP, Bonus.hpPercent);

    public float GetDame() =>
        Raised(DataMaster.GetUpgradeValue(Name, Model.DameStart, LevelSpeed, Model.DamePerUpgrade), Bonus.damePercent);

    public float GetGravity() => DataMaster.GetUpgradeValue(Name, Model.GravityStart, LevelHeavier, Model.GravityPerUpgrade);

    public float GetCollectMaterial() =>
        DataMaster.GetUpgradeValue(Name, Model.CollectMaterialStart, LevelHeavier, Model.CollectMaterialPerUpgrade)
        + Bonus.matPerSecondAddition;

    public float GetSpeed() => GetSpeed(Name, LevelSpeed);

    /// <summary>Unlike the other strengths, speed compounds from level to level.</summary>
    public float GetSpeed(PLanetName name, int levelSpeed)
    {
        var steps = DataMaster.LevelsPerTier * (int)name + Math.Max(levelSpeed, -1);
        var percent = Model.SpeedPerUpgrade;
        var speed = Model.SpeedStart;
        for (var step = 0; step < steps; step++)
            speed += speed / 100 * percent;
        return Raised(speed, Bonus.speedPercent);
    }

    /// <summary>The planet's income so far. A negative stock or time limit is put right on the way.</summary>
    public float GetStartMoney(DateTime now, DateTime savedCollectTime)
    {
        MaterialCollect = Math.Max(0, MaterialCollect);
        MaxTimeCollect = Math.Max(0, MaxTimeCollect);
        return Amounts.Collected(MaterialCollect, MaterialPerSec, now - savedCollectTime, MaxTimeCollect);
    }

    static float Raised(float value, float percent) => value + value * percent / 100;
}

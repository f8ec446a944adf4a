namespace Orrery.Game.Data;

/// <summary>
/// The player's local profile: wallet, stones, counters, missions and choices. A profile is written in the order of its fields,
/// so they all stay in this file.
/// </summary>
public sealed partial class DataGameLocal
{
    public string playFabLoginCustomID = "";

    /// <summary>The metadata map as of the last full save, as JSON; in a new profile, a random text.</summary>
    public string playFabToken = "";

    public DateLogin lastLogin = new DateLogin().Set(Clock.Now);
    public int musicVolume = 1;
    public int soundVolume = 1;
    public int diamond;
    public ItemX2 itemX2 = new();
    public int destroySolarByOneHit;
    public int destroyedSolars;
    public int startBattle;
    public int upgradePlanet;
    public int watchAds;
    public int destroyPlanet;
    public int transformPlanet;
    public int collectElementMeterior;
    public int completeDailyQuest;

    /// <summary>In the order of <see cref="DailyQuests"/>; see <see cref="DailyMissions"/>.</summary>
    public List<DailyQuestSave> dailyMissions = [];

    /// <summary>The element that finishing all of today's missions pays, as a <see cref="TypeMaterial"/>.</summary>
    public int randomMissionReward;

    public List<OfflineHistory> battleHistory = [];
    public int indexAvatar;
    public int meteorPlanetHitCount;
    public int meteorSpecialPlanetHitCount;
    public int meteorMultiColorHitCount;
    public int M_AirStone;
    public int M_FireStone;
    public int M_IceStone;
    public int M_GravityStone;
    public int M_AntimatterStone;
    public int M_ColorfulStone;
    public int M_ToyStone1;
    public int M_ToyStone2;
    public int M_ToyStone3;
    public int M_ToyStone4;
    public int M_ToyStone5;

    /// <summary>The day code of the day on which a daily battle ended with its prize unclaimed, or 0.</summary>
    public int dailyBattlePrizeDay;

    int m_Material, m_Air, m_Fire, m_Ice, m_Gravity, m_Antimatter;

    // A balance always fits 32 bits. Its property is wider so that `+=` cannot wrap round before the setter sees the sum.
    public long M_Material { get => m_Material; set => Store(ref m_Material, value, bar => bar.OnUpMater()); }
    public long M_Air { get => m_Air; set => Store(ref m_Air, value, bar => bar.OnUpAir()); }
    public long M_Fire { get => m_Fire; set => Store(ref m_Fire, value, bar => bar.OnUpFire()); }
    public long M_Ice { get => m_Ice; set => Store(ref m_Ice, value, bar => bar.OnUpIce()); }
    public long M_Gravity { get => m_Gravity; set => Store(ref m_Gravity, value, bar => bar.OnUpGravity()); }
    public long M_Antimatter { get => m_Antimatter; set => Store(ref m_Antimatter, value, bar => bar.OnUpAntimat()); }
    public long Diamond { get => diamond; set => Store(ref diamond, value, bar => bar.UpdateMoneyDisplay()); }

    public int DestroySolarByOneHit
    {
        get => destroySolarByOneHit;
        set => Count(ref destroySolarByOneHit, value, Achievements.destroy_all_with_1_shot);
    }

    public int StartBattle { get => startBattle; set => Count(ref startBattle, value, Achievements.battle); }
    public int UpgradePlanet { get => upgradePlanet; set => Count(ref upgradePlanet, value, Achievements.upgrade_planet); }
    public int WatchAds { get => watchAds; set => Count(ref watchAds, value, Achievements.watch_ads); }
    public int DestroyPlanet { get => destroyPlanet; set => Count(ref destroyPlanet, value, Achievements.destroy_planet); }

    public int TransformPlanet
    {
        get => transformPlanet;
        set => Count(ref transformPlanet, value, Achievements.transform_planet);
    }

    public int CollectElementMeterior
    {
        get => collectElementMeterior;
        set => Count(ref collectElementMeterior, value, Achievements.collect_meteor);
    }

    public int CompleteDailyQuest
    {
        get => completeDailyQuest;
        set => Count(ref completeDailyQuest, value, Achievements.claim_daily_quest);
    }

    static void Store(ref int balance, long value, Action<MoneyManager> show)
    {
        balance = Amounts.Balance(value);
        if (MoneyManager.InstanceOrNull is { } bar)
            show(bar);
    }

    // While the first profile of a run is being read, its counters are not news.
    static void Count(ref int counter, int total, Achievements achievement)
    {
        counter = total;
        if (DataGameSave.dataLocal is not null)
            GameCenters.UpdateAchievement(achievement, total);
    }
}

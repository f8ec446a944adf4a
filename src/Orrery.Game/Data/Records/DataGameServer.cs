namespace Orrery.Game.Data;

/// <summary>A solar system as the server keeps it: the player's own, or an opponent's.</summary>
public sealed partial class DataGameServer
{
    internal const float DefaultCollectSeconds = 12 * 3600;

    public int userid;
    public string Name = "";
    public string? token;
    public string? facebookid;
    public string? googleid;
    public bool isRemoveAds;
    public bool isAttacked;

    /// <summary>The attacks that the player has not seen yet, as JSON; see <see cref="GetAttackedInfo"/>.</summary>
    public string? isAttackedCode;

    public float sunHp = 10;

    /// <summary>In orbit order, from the sun outwards.</summary>
    public List<DataPlanet> ListPlanet = [];

    public List<string> ListEnemy = [];
    public int beAttacked;
    public bool IsCollect = true;
    public DateTime CollectTime;
    public float MaterialCollect;
    public float MaxTimeCollect = DefaultCollectSeconds;
    public int damageDay;
    public int damageWeek;
    public int damageMonth;
    public int damageWorld;

    /// <summary>The player's avatar.</summary>
    public int rankChartId;

    public int rankPoint;
    public DateTime lastOnline;

    /// <summary>The sun's level, which is also the player's.</summary>
    public int level = 1;

    /// <summary>The row of the sun table for this system's level.</summary>
    public DataBaseSun Sun => ReadDataSun.Instance.ForLevel(level);

    public string ShownName => DataGameSave.ShownName(Name, userid);

    public List<AttackedInfoData>? GetAttackedInfo() => GameJson.TryRead<List<AttackedInfoData>>(isAttackedCode);

    /// <summary>What the planets have gathered, which is what an attacker takes.</summary>
    public float GetAllMaterialCollect() => ListPlanet.Sum(planet => planet.GetStartMoney(GameManager.UtcNow, planet.CollectTime));

    public void ResetMaterialCollect() => ListPlanet.ForEach(planet => planet.CollectTime = GameManager.UtcNow);

    /// <summary>The sun's income so far. A negative stock is put right on the way.</summary>
    public float GetStartMoney(DateTime now)
    {
        MaterialCollect = Math.Max(0, MaterialCollect);
        return Amounts.Collected(MaterialCollect, Sun.MaterialPer5Sec, now - CollectTime, MaxTimeCollect);
    }
}

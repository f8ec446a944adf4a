/*
 * Pins down what saved data must keep to when it goes through JSON, time and arithmetic. The first
 * tests write and read records with GameJson and check member order, defaults, dates and refused
 * text. The later ones build planets, suns, wallets and rewards in memory and compare their
 * earnings, strengths and limits with worked numbers. The last goes through DataGameSave and
 * GameManager, whose values are static, so its statements depend on their order.
 */
using System.Text.Json;

namespace Orrery.Game.Tests.Data;

public class RecordTests : DataTest
{
    [Fact]
    public void ARecordIsWrittenAsItsFieldsAndThenItsProperties()
    {
        Assert.Equal(
            "type MaterialPerSec LevelSpeed LevelSize LevelHeavier LevelElement HP ShootTime CollectTime IsCollect " +
            "MaterialCollect MaxTimeCollect Name skin ClockWise addedEffectTick Type",
            string.Join(' ', Members(new DataPlanet())));

        var local = Members(new DataGameLocal());
        // Index 34 holds the last field and 35 the first property, so 35 fields come before 15
        // properties. A member added to the record shifts these numbers.
        Assert.Equal((50, "dailyBattlePrizeDay", "M_Material", "CompleteDailyQuest"), (local.Count, local[34], local[35], local[^1]));
        Assert.Equal("level", Members(new DataGameServer())[^1]);

        // EnumerateObject yields members in the order of the text, so the lists show the written
        // order and not just which names exist.
        static List<string> Members<T>(T record) =>
            [.. JsonDocument.Parse(GameJson.Write(record)).RootElement.EnumerateObject().Select(member => member.Name)];
    }

    [Fact]
    public void ReadingKeepsDefaultsAndRunsSetters()
    {
        // The exact-case Diamond sets the balance to 9, -7 is raised to 0, m_Fire does not reach
        // M_Fire, a null itemX2 keeps its default object, and the unknown member is skipped.
        var local = GameJson.Read<DataGameLocal>("""{"diamond":5,"Diamond":9,"M_Air":-7,"m_Fire":3,"itemX2":null,"new":[1]}""");
        Assert.Equal((9, 0, 0, 1), (local.diamond, local.M_Air, local.M_Fire, local.itemX2.multiplyNumber));

        var system =
            GameJson.Read<DataGameServer>("""{"Name":null,"ListEnemy":null,"ListPlanet":[{"IsCollect":false,"Type":7}]}""");
        Assert.Equal(("", 0, 1), (system.Name, system.ListEnemy.Count, system.level));
        Assert.True(system.ListPlanet is [{ IsDestroyed: true, IsCollect: true, addedEffectTick: -1 }]);
    }

    [Theory]
    [InlineData("2026-03-10 12:00:00", "2026-03-10T12:00:00+00:00")]
    [InlineData("2026-03-10T12:00:00.5Z", "2026-03-10T12:00:00.5+00:00")]
    [InlineData("2026-03-10T07:00:00-05:00", "2026-03-10T12:00:00+00:00")]
    [InlineData("0001-01-01 00:00:00", "0001-01-01T00:00:00")]
    public void DatesBecomeUniversalTimeWhateverTheZone(string arriving, string leaving)
    {
        // With the device nine hours ahead of UTC, any conversion through local time would shift
        // the expected hour.
        Host.DeviceClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        Assert.Equal($"\"{leaving}\"", GameJson.Write(GameJson.Read<DateTime>($"\"{arriving}\"")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("""{"level":"high"}""")]
    [InlineData("""{"CollectTime":"soon"}""")]
    [InlineData("""{"CollectTime":5}""")]
    public void TextThatIsNotTheRecordIsRefused(string? text)
    {
        Assert.Null(GameJson.TryRead<DataGameServer>(text));
        Assert.ThrowsAny<JsonException>(() => GameJson.Read<DataGameServer>(text));
    }

    /// <summary>
    /// Ten is earned per five seconds: 100 seconds give 20 * 10 = 200. A window of 50 gives 100,
    /// plus 7 in stock. A start in the future earns nothing and leaves the 7, and negative stock
    /// and window end at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 43200, 200)]
    [InlineData(100, 7, 50, 107)]
    [InlineData(-100, 7, 43200, 7)]
    [InlineData(3600, -3, -1, 0)]
    public void PlanetsAndSunsEarnOnlyWithinTheirWindow(int secondsAgo, float stock, float window, float expected)
    {
        var now = GameManager.UtcNow;
        var start = GameManager.UtcNow.AddSeconds(-secondsAgo);
        var planet = new DataPlanet { MaterialPerSec = 10, MaterialCollect = stock, MaxTimeCollect = window };
        var sun = new DataGameServer { level = 2, CollectTime = start, MaterialCollect = stock, MaxTimeCollect = window };

        Assert.Equal(10, sun.Sun.MaterialPer5Sec);
        Assert.Equal((expected, expected), (planet.GetStartMoney(now, start), sun.GetStartMoney(now)));
    }

    [Fact]
    public void StrengthsContinueFromTierToTierAndSkinsRaiseThem()
    {
        var planet = new DataPlanet { Name = PLanetName.Venus, LevelSize = 3, LevelSpeed = 4, LevelHeavier = 5 };
        Assert.Equal((330, 150, 20, 26), (planet.GetHP(), planet.GetDame(), planet.GetGravity(), planet.GetCollectMaterial()));
        Assert.Equal(400, planet.GetSpeed(PLanetName.Moon, 0));
        // The exponent is 24 though LevelSpeed is only 4, as growth carries on from the tiers
        // below; the result is about 435.
        Assert.Equal(400 * Math.Pow(1.0035, 24), planet.GetSpeed(), tolerance: 0.01);

        planet.skin = PLanetName.Storm;
        planet.SetDataToDefault(DateTime.MinValue);
        // The skin adds a fifth, 330 to 396 and 150 to 180, yet the stored HP is reset to 330,
        // without it.
        Assert.Equal((396, 180, 330), (planet.GetHP(), planet.GetDame(), planet.HP));
    }

    [Fact]
    public void ABalanceStopsAtBothLimits()
    {
        var wallet = new DataGameLocal { M_Material = int.MaxValue - 1, M_ToyStone1 = int.MaxValue, Diamond = 3 };
        wallet.M_Material += 1000;
        wallet.Diamond -= 4;
        wallet.Grant(new() { material = int.MaxValue, toy1 = 1 });
        Assert.Equal((int.MaxValue, int.MaxValue, 0), (wallet.M_Material, wallet.M_ToyStone1, wallet.Diamond));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardPaysItsElementsAsMaterialsOrAsStones(bool asStones)
    {
        var reward = new DataReward(1, 2, 3, 4, 5, 6, 7, 8) { toy5 = 9, isEffecStones = asStones };
        // Adding the reward to itself doubles each amount, so elements 2 to 6 are paid as 4 to 12,
        // and the asStones choice must survive it.
        reward.Add(reward);
        var wallet = new DataGameLocal();
        wallet.Grant(reward);

        long[] materials = [wallet.M_Air, wallet.M_Antimatter, wallet.M_Fire, wallet.M_Gravity, wallet.M_Ice];
        long[] stones =
            [wallet.M_AirStone, wallet.M_AntimatterStone, wallet.M_FireStone, wallet.M_GravityStone, wallet.M_IceStone];
        Assert.Equal([4, 6, 8, 10, 12], asStones ? stones : materials);
        Assert.Equal([0, 0, 0, 0, 0], asStones ? materials : stones);
        Assert.Equal((2, 14, 18), (wallet.M_Material, wallet.Diamond, wallet.M_ToyStone5));
        Assert.True(new DataReward { unknown = 1 }.IsEmpy());
    }

    [Fact]
    public void MetadataSurvivesBadTextAndRefillsOnceADay()
    {
        DataGameSave.SaveMetaData(MetaDataKey.MAIL_READ, "{oops");
        Assert.Empty(DataGameSave.GetMailReads());
        Assert.Null(DataGameSave.GetMetaDataObject<List<int>>(MetaDataKey.MAIL_READ));
        Assert.Equal("20250105", DataGameSave.GetDayCode(new DateTime(2025, 1, 5)));

        // The count starts at 10, and the setter's sum can be read back at once as metadata text.
        DataGameSave.autoShootCount += 200;
        Assert.Equal("210", DataGameSave.GetMetaData(MetaDataKey.AUTO_SHOOT_COUNT));

        // Left() runs before the save, so the day's refill to 5 is done when 4 is stored, and the
        // next call keeps the 4.
        DataGameSave.SaveMetaData("left", Left() - 1);
        Assert.Equal(4, Left());
        GameManager.NowServer = GameManager.UtcNow.AddMonths(1);
        Assert.Equal(5, Left());

        static int Left() => DataGameSave.GetDailyCount("left", "day", 5);
    }
}

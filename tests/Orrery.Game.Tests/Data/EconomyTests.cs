/*
 * Holds the balance of the game's tables to limits: levels, prices, quests, skins and the
 * opponents that the server generates. Most tests compare rows directly, while the last one plays
 * through the levels, spending and earning material as it goes. Opponents come from the server's
 * code and pass through JSON into the game's own type, so both sides are checked with the same
 * formulas. Quests are looked up by sun level, which makes the order of the rows matter.
 */
using Orrery.Server.Opponents;
using ServerJson = Orrery.Server.Protocol.Json;

namespace Orrery.Game.Tests.Data;

/// <summary>Checks the shipped tables against each other, and against the players that the server makes.</summary>
public class EconomyTests : DataTest
{
    const int Levels = 50;
    const int TutorialMaterial = 8700;
    /// <summary>
    /// Prices lists the cost for one strength, so a full upgrade step costs this many times the
    /// listed price.
    /// </summary>
    const int Strengths = 3;
    /// <summary>
    /// Values of the quest table's type column; types 0 and 1 occur only in the first two quests.
    /// </summary>
    const int Suns = 2, Meteors = 3, Planets = 4;

    static List<DataBaseSun> SunRows => ReadDataSun.Instance.ListDataSun;

    /// <summary>
    /// The table is read again at each use, so loops should keep the list in a local.
    /// </summary>
    static List<(int Type, int Amount, int Diamonds)> Quests =>
    [
        .. Utilities.ReadCSV_FromResources_WithSplit("DataQuest")!
            .Select(row => (Utilities.Parse(row[2], -1), Utilities.Parse(row[3], -1), Utilities.Parse(row[4], -1))),
    ];

    /// <summary>The price of every upgrade of one strength, from a new Moon to a full Storm.</summary>
    static List<int> Prices =>
    [
        .. Kinds.Planets.SelectMany(kind => Enumerable.Range(0, DataMaster.LevelsPerTier)
            .Select(level => DataMaster.PlanetUpgradeMaterialNeeded_Get(kind, level))),
    ];

    [Fact]
    public void EveryTableIsWholeAndWithinItsLimits()
    {
        Assert.Equal(Enumerable.Range(1, Levels), SunRows.Select(sun => sun.Level));
        Assert.All(SunRows, sun =>
        {
            // A sun has one orbit for each level until the limit on planets is reached.
            Assert.Equal(Math.Min(sun.Level, DataMaster.MAX_PLANETS_NUMBER), sun.AmountOrbit);
            Assert.InRange(sun.Size, 50, 70);
            Assert.InRange(sun.MaterialNeed, 1, 9_999_999);
        });
        AssertRising(SunRows.Select(sun => (int)sun.Hp));
        AssertRising(Prices);
        // As the prices rise, the last one bounds them all from above.
        Assert.InRange(Prices[^1], 1, 9_999_999);

        Assert.Equal(Levels, Quests.Count);
        Assert.Equal([0, 1], Quests[..2].Select(quest => quest.Type));
        Assert.Equal([Suns, Meteors, Planets], Quests[2..].Select(quest => quest.Type).Distinct().Order());
        Assert.True(Quests.FindIndex(quest => quest.Type == Meteors) >= 3, "The meteor belt opens at level 3.");
        // Amounts are running totals for each type, so a later quest must ask for more than an
        // earlier one of its type.
        Assert.All(Quests.GroupBy(quest => quest.Type, quest => quest.Amount), AssertRising);

        // Leaving Antimatter doubles element level 1, and nothing leads higher.
        var elements = DatabasePlanet.Instance;
        System.Collections.IList[] byElement =
        [
            elements.ListIcePlanet, elements.ListFirePlanet, elements.ListAirPlanet, elements.ListGravityPlanet,
            elements.ListAntimatterialPlanet,
        ];
        Assert.All(byElement, rows => Assert.Equal(3, rows.Count));
        Assert.All(Kinds.Elements, element => Assert.True(DataMaster.GetAddEffectCost((TypePlanet)element)[element] > 0));
        Assert.Equal(Enumerable.Range(0, 11), ReadDataRestorePlanet.Instance.ListDataRestore.Select(row => row.Index));
        Assert.Equal([10, 10, 10], ReadDataRank.Instance.ListDataRank.Select(table => table.Count));
        Assert.Equal(12, DataScriptableObject.Instance.offsetEmptySpaceGameplay);
        Assert.Empty(Errors);
    }

    [Fact]
    public void NoSkinTakesTheBestPlanetPastWhatABattleCanHandle()
    {
        Assert.All(Kinds.Planets, skin =>
        {
            // The strongest kind at level 10 in size and speed, so that each skin's bonus is
            // tested at the top end.
            var planet = new DataPlanet { Name = PLanetName.Storm, LevelSize = 10, LevelSpeed = 10, skin = skin };
            var bonus = SkinDataReader.Get(skin);
            Assert.InRange(planet.GetSpeed(), 400, 1190);
            Assert.InRange(planet.GetSize(), 20, 75);
            float[] percents = [bonus.sizePercent, bonus.damePercent, bonus.hpPercent, bonus.speedPercent];
            Assert.All(percents, percent => Assert.InRange(percent, 0, 20));
        });
        Assert.Equal([1, 2, 3, 4], SkinDataReader.datas.Select(skin => skin.rareCode).Distinct().Order());
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheTutorialCanPayItsWay()
    {
        var restores = ReadDataRestorePlanet.Instance.ListDataRestore[..2].Select(row => row.Time).ToList();

        // Covers the first ten upgrades in all strengths and the first sun's price together.
        Assert.InRange(Strengths * Prices[..10].Sum() + SunRows[0].MaterialNeed, 0, TutorialMaterial);
        Assert.Equal(1, DataMaster.GetAddEffectCost(TypePlanet.Fire).fire);
        Assert.True(restores.Min() >= 120, "The countdown must outlast the first battle.");
        // Skipping a countdown is reckoned at one diamond for each 60 of time and one more: 120
        // gives 3. The second quest's diamonds must cover the longer of the two.
        Assert.InRange(restores.Max() / 60 + 1, 1, Quests[1].Diamonds);
        Assert.True(new DataPlanet().GetDame() >= SunRows[0].Hp, "A bare Moon must beat the first sun.");
        Assert.True(new DataPlanet { LevelSpeed = 10 }.GetDame() >= SunRows[1].Hp, "The tutorial's Moon must beat the second.");
    }

    [Fact]
    public void TheServersPlayersFollowTheTables()
    {
        // The boss belongs to the level whose sun comes closest to its HP; on a tie, MinBy takes
        // the lower level.
        Assert.Equal(ComputerSystems.BossLevel, SunRows.MinBy(sun => Math.Abs(sun.Hp - GameManager.BOSS_HP))!.Level);
        Assert.All(SunRows, sun =>
        {
            var systems = Opponents(sun.Level);
            // The guards draw in most shots, so a sun holds out against a part of what one volley of its equal deals.
            Assert.InRange(sun.Hp / systems.Average(Firepower), 0.13, 0.36);
            Assert.All(systems, system => Assert.Equal((sun.Hp, sun.AmountOrbit), (system.sunHp, system.ListPlanet.Count)));
            Assert.All(systems.SelectMany(system => system.ListPlanet), planet =>
            {
                // The skin must be set before GetHP and GetCollectMaterial run, as the values that
                // the server sent are compared with those of a planet in the Moon skin.
                planet.skin = PLanetName.Moon;
                Assert.InRange((int)planet.Name, 0, sun.Level - 1);
                Assert.Equal((planet.GetHP(), planet.GetCollectMaterial()), (planet.HP, planet.MaterialPerSec));
            });
        });
    }

    /// <summary>
    /// A thrifty player, who does only what the quests ask, watches no video for a double reward and spreads the loot over the
    /// planets. The play bench follows a real one.
    /// </summary>
    [Fact]
    public void TheLootOfEachQuestKeepsAPlayerAbleToWinTheNext()
    {
        // The rock, and its share of the stones that the Black Hole turns into material.
        const int materialPerMeteor = 60_000;

        var (prices, quests) = (Prices, Quests);
        // One count of upgrades for each planet, used as an index into prices. The first planet
        // starts with a full tier behind it.
        List<int> upgrades = [DataMaster.LevelsPerTier];
        var (material, sunsBeaten, planetsBeaten, meteorsHit) = (0.0, 0, 0, 0);

        // The first sun is left out, and so is the last: quests has 50 rows, so index 50 does not
        // exist.
        foreach (var sun in SunRows[1..^1])
        {
            // Each new orbit brings a planet without upgrades.
            upgrades.AddRange(new int[sun.AmountOrbit - upgrades.Count]);
            // A planet may gain one tier for each sun level, and never more upgrades than there
            // are prices.
            var ceiling = Math.Min(sun.Level * DataMaster.LevelsPerTier, prices.Count);
            // The ceiling is tested before the price is read, as a count equal to prices.Count
            // would be out of range. The weakest planet goes first: [10, 3, 3] becomes [10, 4, 3],
            // then [10, 4, 4].
            while (upgrades.Min() is var weakest && weakest < ceiling && material >= Strengths * prices[weakest])
            {
                material -= Strengths * prices[weakest];
                upgrades[upgrades.IndexOf(weakest)]++;
            }

            var (quest, opponents) = (quests[sun.Level], Opponents(sun.Level));
            // Only the meteors beyond those already hit pay: a total of 30 after 10 pays for 20.
            if (quest.Type == Meteors)
            {
                (material, meteorsHit) = (material + (quest.Amount - meteorsHit) * materialPerMeteor, quest.Amount);
                continue;
            }

            var system = new DataGameServer { ListPlanet = upgrades.ConvertAll(count => new DataPlanet { LevelSpeed = count }) };
            // The player's volley must stay near the average opponent's, neither hopeless nor far
            // too strong.
            Assert.InRange(Firepower(system) / opponents.Average(Firepower), 0.6, 1.6);

            var wins = 0;
            // Each win counts as one sun and as all of its planets, whichever the quest asks for,
            // so later quests start with that progress. With 4 orbits, 50 more planets take 13
            // wins.
            while ((quest.Type == Suns ? sunsBeaten : planetsBeaten) < quest.Amount)
                (wins, sunsBeaten, planetsBeaten) = (wins + 1, sunsBeaten + 1, planetsBeaten + sun.AmountOrbit);
            Assert.InRange(wins, 10, 70);
            material += wins * opponents.Average(opponent => opponent.GetAllMaterialCollect()) - sun.MaterialNeed;
        }
    }

    static float Firepower(DataGameServer system) => system.ListPlanet.Sum(planet => planet.GetDame());

    /// <summary>
    /// Makes opponents of exactly this level, with dice made from the level alone. The server's
    /// serializer writes each profile and the game's reads it, as in a real exchange.
    /// </summary>
    static List<DataGameServer> Opponents(int level)
    {
        List<int> ids = [];
        ComputerPlayers.FillUp(ids, 20, level, level, new Server.Opponents.Dice(level));
        return ids.ConvertAll(id => GameJson.Read<DataGameServer>(ServerJson.Write(ComputerPlayers.ProfileOf(id, Clock.UtcNow))));
    }

    /// <summary>
    /// Strictly rising: [1, 3, 3] fails because Distinct shortens it, and [3, 1] because Order
    /// turns it round.
    /// </summary>
    static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}

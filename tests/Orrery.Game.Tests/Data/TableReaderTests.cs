/*
 * Feeds small hand-written tables to the data readers and checks the rows they keep, the fallbacks
 * they use and the errors they log.
 */
namespace Orrery.Game.Tests.Data;

public class TableReaderTests : DataTest
{
    /// <summary>
    /// Cells count from 0, so "lots" is cell 2. A bad cell ends the reading and the last row is
    /// lost, whereas the repeated heading is logged and passed over, which leaves 2 rows.
    /// </summary>
    [Theory]
    [InlineData("Level\tagain", 2, "Column is missing")]
    [InlineData("2\t50\tlots\t1\t1\t1\t1\t1\t1", 1, "cell 2")]
    [InlineData("2\t50", 1, "cell 2")]
    public void ABadLineIsLoggedAndKeepsTheRowsBeforeIt(string line, int rows, string error)
    {
        const string Row = "1\t50\t2.5\t1\t1\t1\t1\t1\t1 \n";
        var table = new ReadDataSun($"header\n{Row}\n{line}\n{Row}");

        // A level beyond the table, such as 99, gets the last row.
        Assert.Equal((rows, 2.5f), (table.ListDataSun.Count, table.ForLevel(99).Hp));
        Assert.Contains(error, Assert.Single(Errors));
    }

    [Fact]
    public void TheElementTableMovesOnAtEachSeparator()
    {
        // A bare "#" moves on to the next element, but "#x" does not: the rows around it both
        // belong to ice. The unreadable row after the fifth separator logs no error.
        var table = new DatabasePlanet("header\n0\t0.5\t2\t1\n#x\n1\t0.4\t3\t1\n#\nLevel\tx\n0\t1.5\t1\t2\n#\n#\n#\n#\n0\tx");

        Assert.Equal([new(0.5f, 2, 1), new(0.4f, 3, 1)], table.ListIcePlanet);
        Assert.Equal([new(1.5f, 1, 2)], table.ListFirePlanet);
        Assert.Empty(table.ListAntimatterialPlanet);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ACoefficientThatIsMissingOrUnreadableHasAFallback()
    {
        var model = DataMasterModel.FromCsv("Name,Value\r\nHpStart,250\r\nSpeedStart,fast\r\n");

        // Missing coefficients fall back silently to 10 or 1; the unreadable "fast" falls back too
        // but logs the one error.
        Assert.Equal(new(10, 10, 250, 10, 10, 10, 10, 10, 1, 1, 10, 10), model);
        Assert.Single(Errors);
    }

    /// <summary>
    /// A level without a price gives -1, but a planet that the table does not know throws.
    /// </summary>
    [Fact]
    public void PricesThatTheTablesLackAreNone()
    {
        Assert.Equal(-1, DataMaster.PlanetUpgradeMaterialNeeded_Get(PLanetName.Storm, 10));
        Assert.Equal(default, DataMaster.GetAddEffectCost(TypePlanet.Diamond));
        Assert.Throws<KeyNotFoundException>(() => DataMaster.PlanetUpgradeMaterialNeeded_Get(PLanetName._Count, 0));
    }
}

namespace Orrery.Game.Data;

// Each table is read when it is first asked for, so that no caller can be too early for it.

/// <summary>The sun's levels.</summary>
public sealed class ReadDataSun : SingletonTiny<ReadDataSun>
{
    const string Path = "DataSun";

    public ReadDataSun() : this(TabTable.Plain(Path)) { }

    public ReadDataSun(string text) => TabTable.ReadRows(Path, text, "Level", ListDataSun, row =>
        new(row.Int(0), row.Int(1), row.Float(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6), row.Int(7), row.Int(8)));

    public List<DataBaseSun> ListDataSun { get; } = [];

    /// <summary>The row of a level; the last row for a level beyond the table.</summary>
    public DataBaseSun ForLevel(int level) => ListDataSun[Math.Clamp(level, 1, ListDataSun.Count) - 1];
}

/// <summary>The restore times of destroyed planets.</summary>
public sealed class ReadDataRestorePlanet : SingletonTiny<ReadDataRestorePlanet>
{
    const string Path = "DataRestorePlanet";

    public ReadDataRestorePlanet() =>
        TabTable.ReadRows(Path, TabTable.Plain(Path), "Index", ListDataRestore, row => new(row.Int(0), row.Int(1)));

    public List<DataRestorePlanet> ListDataRestore { get; } = [];
}

/// <summary>The leaderboards' rewards: a table for each period but World, with a row for each place.</summary>
public sealed class ReadDataRank : SingletonTiny<ReadDataRank>
{
    static readonly string[] Paths = ["DataRankDaily", "DataRankWeekly", "DataRankMonthly"];

    public ReadDataRank()
    {
        foreach (var path in Paths)
        {
            List<DataBaseRank> rows = [];
            if (TabTable.ReadRows(path, TabTable.Enciphered(path), "Level", rows, Parse))
                ListDataRank.Add(rows);
        }

        static DataBaseRank Parse(TabTable.Line row) => new(row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5));
    }

    public List<List<DataBaseRank>> ListDataRank { get; } = [];
}

/// <summary>What the elements do, by <see cref="DataPlanet.LevelElement"/>. One text holds all five, parted by "#".</summary>
public sealed class DatabasePlanet : SingletonTiny<DatabasePlanet>
{
    const string Path = "DataTypePlanet";

    public DatabasePlanet() : this(TabTable.Enciphered(Path)) { }

    public DatabasePlanet(string text)
    {
        Queue<Action<TabTable.Line>> sections = new(
        [
            row => ListIcePlanet.Add(new(row.Float(1), row.Int(2), row.Int(3))),
            row => ListFirePlanet.Add(new(row.Float(1), row.Float(2), row.Int(3))),
            row => ListAirPlanet.Add(new(row.Int(1), row.Float(2), row.Int(3))),
            row => ListGravityPlanet.Add(new(row.Int(1), row.Float(2), row.Float(3), row.Int(4))),
            row => ListAntimatterialPlanet.Add(new(row.Int(1), row.Int(2), row.Int(3))),
        ]);
        TabTable.Read(Path, text, line =>
        {
            if (line.Cells[0] == "#")
                sections.TryDequeue(out _);
            else if (line.IsRow("Level") && sections.TryPeek(out var add))
                add(line);
        });
    }

    public List<IcePlanet> ListIcePlanet { get; } = [];
    public List<FirePlanet> ListFirePlanet { get; } = [];
    public List<AirPlanet> ListAirPlanet { get; } = [];
    public List<GravityPlanet> ListGravityPlanet { get; } = [];
    public List<AntimatterPlanet> ListAntimatterialPlanet { get; } = [];
}

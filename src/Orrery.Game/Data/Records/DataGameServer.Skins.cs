namespace Orrery.Game.Data;

// The skin inventory and the table of skin levels.
public sealed partial class DataGameServer
{
    /// <summary>The pieces or the bonus of a level that the table does not list.</summary>
    const int UnlistedSkinValue = 5;

    /// <summary>One level of a skin: the pieces that buy it, and the percent that it adds to the skin's bonuses.</summary>
    public readonly record struct OneSkinLevelUnlockData(int level, int piece_for_unlock, int bonus);

    /// <summary>Reads the skin levels afresh, and gives every skin an entry in the inventory. Everyone owns the Moon.</summary>
    public void CheckInitSkinPieceAndLevel()
    {
        ReadSkinLevelUnlockData();
        var pieces = DataGameSave.skinPieces;
        var levels = DataGameSave.skinLevels;
        while (pieces.Count < DataPlanet.MaxPlanetNumber)
            pieces.Add(pieces.Count == (int)PLanetName.Moon ? 1 : 0);
        while (levels.Count < DataPlanet.MaxPlanetNumber)
            levels.Add(1);
    }

    public void ReadSkinLevelUnlockData()
    {
        var table = Utilities.CreateDictionaryFromCSVContent(Utilities.ReadAllText_Resources("DataSkinLevelUnlock")) ?? [];
        DataGameSave.listSkinLevelUnlockData =
        [
            .. table
                .Where(row => !row.Key.Contains("level", StringComparison.OrdinalIgnoreCase))
                .Select(row => new OneSkinLevelUnlockData(
                    Number(row.Key), Number(row.Value[0]), Number(row.Value.ElementAtOrDefault(1)))),
        ];

        static int Number(string? cell) => Utilities.Parse(cell, 0);
    }

    public int GetPieceNeedForNextLevel(int level) => SkinLevel(level + 1).piece_for_unlock;

    public int GetBonusPercent_At_LevelSkin(int level) => SkinLevel(level).bonus;

    public void UpSkinLevel(PLanetName name, bool saveToServer)
    {
        DataGameSave.skinLevels[(int)name]++;
        if (saveToServer)
            DataGameSave.Save();
    }

    static OneSkinLevelUnlockData SkinLevel(int level) => DataGameSave.listSkinLevelUnlockData
        .FirstOrDefault(row => row.level == level, new(level, UnlistedSkinValue, UnlistedSkinValue));
}

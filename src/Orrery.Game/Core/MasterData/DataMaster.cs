namespace Orrery.Game.Core;

/// <summary>Planet tuning: the downloaded coefficients and the two price tables. Each is read once, when first needed.</summary>
public static class DataMaster
{
    public const int MAX_PLANETS_NUMBER = 10;

    /// <summary>Each kind of planet starts this many levels above the one before.</summary>
    public const int LevelsPerTier = 10;

    const string UpgradePricesPath = "Planet-Upgrade-Material-Needed";
    const string EffectCostsPath = "Add-Effect-Cost-List";

    public static string DataMasterCSVPath => Path.Join(Utilities.GetRuntimeDataFolderPath(), "DataMaster.csv");

    public static ref DataMasterModel DataMasterModel =>
        ref PerRun.Object(() => DataMasterModel.FromCsv(Utilities.ReadAllTextSafe(DataMasterCSVPath)));

    /// <summary>The highest level that has a price.</summary>
    public static int PlanetUpgradeMaterialNeeded_MaxUpgradeIndex => UpgradePrices[0].Count - 2;

    static List<List<string>> UpgradePrices =>
        PerRun.Object(() => Utilities.ReadExcelFormat_FromResources(UpgradePricesPath) ?? []);

    static List<AddEffectCost> EffectCosts =>
        PerRun.Object(() => GameJson.Read<List<AddEffectCost>>(Resources.Load<string>(EffectCostsPath)));

    /// <summary>Fetches the coefficients. If that fails, the copy from an earlier run serves.</summary>
    public static void DownloadDataMaster(Action done)
    {
        GameManager.Instance.StartRoutine(Utilities.DownloadGoogleSheet_CRT(
            Settings.MasterDataDocumentId, Finish, DataMasterCSVPath, Settings.MasterDataSheetId, IsSheet));

        static bool IsSheet(string text) => text.Contains(nameof(DataMasterModel.HpStart) + ',');

        void Finish(bool succeeded, string text)
        {
            // Taken from the reply, so that a full disk does not leave the game without its figures.
            if (succeeded)
                DataMasterModel = DataMasterModel.FromCsv(text);

            if (succeeded || File.Exists(DataMasterCSVPath))
                done();
            else
                PopupConfirm.ShowOK("Oops!", TextMan.Get("Download Data Failed"), TextMan.Get("Try Again"), Retry);
        }

        void Retry() => DownloadDataMaster(done);
    }

    public static float GetUpgradeValue(PLanetName planet, float start, int level, float step) =>
        start + level * step + step * LevelsPerTier * (int)planet;

    /// <summary>The material that it costs to raise a strength from a level; -1 where the table has no price.</summary>
    public static int PlanetUpgradeMaterialNeeded_Get(PLanetName planet, int level)
    {
        var key = planet.TableKey();
        foreach (var row in UpgradePrices)
        {
            if (row[0] == key)
                return Utilities.Parse(row.ElementAtOrDefault(level + 1), -1);
        }

        throw new KeyNotFoundException($"not found planet in file data: {UpgradePricesPath}.txt, {key}");
    }

    /// <summary>An element's price; an empty one where the table has none.</summary>
    public static AddEffectCost GetAddEffectCost(TypePlanet element) =>
        EffectCosts.Find(cost => cost.typePlanet == element.ToString());
}

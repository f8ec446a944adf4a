namespace Orrery.Game.Core;

/// <summary>The coefficients of every planet strength: its value at first, and what each upgrade adds.</summary>
public sealed record DataMasterModel(
    float SizeStart, float SizePerUpgrade,
    float HpStart, float HpPerUpgrade,
    float DameStart, float DamePerUpgrade,
    float SpeedStart, float SpeedPerUpgrade,
    float CollectMaterialStart, float CollectMaterialPerUpgrade,
    float GravityStart, float GravityPerUpgrade)
{
    /// <summary>Reads rows of a name and a value. A coefficient that is not there is 10, or 1 for income.</summary>
    public static DataMasterModel FromCsv(string? csv)
    {
        var sheet = Utilities.CreateDictionaryFromCSVContent(csv);
        return new(
            Value(nameof(SizeStart)), Value(nameof(SizePerUpgrade)),
            Value(nameof(HpStart)), Value(nameof(HpPerUpgrade)),
            Value(nameof(DameStart)), Value(nameof(DamePerUpgrade)),
            Value(nameof(SpeedStart)), Value(nameof(SpeedPerUpgrade)),
            Value(nameof(CollectMaterialStart), 1), Value(nameof(CollectMaterialPerUpgrade), 1),
            Value(nameof(GravityStart)), Value(nameof(GravityPerUpgrade)));

        float Value(string name, float fallback = 10) => Utilities.GetValueFromCSVDictionary(sheet, name, fallback, 0);
    }
}

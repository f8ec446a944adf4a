namespace Orrery.Game.Economy;

/// <summary>The events that would tell where a player came from. They go to the log; nothing leaves the machine.</summary>
public static class Attribution
{
    public static string DeviceId => Application.Machine.DeviceId;

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"Attribution: {name} {GameJson.Write(values)}");

    /// <summary>Records a purchase. Its proof stays out of the log.</summary>
    public static void ValidatePurchase(Purchase purchase, Dictionary<string, string> values) =>
        SendEvent($"purchase of {purchase.Price}", values);

    /// <summary>What it takes to check a purchase with the store, and what the purchase earned.</summary>
    public sealed record Purchase(string PublicKey, string Signature, string Data, string Price, string Currency);
}

namespace Orrery.Game.Economy;

/// <summary>The events that would tell where a player came from. They go to the log; nothing leaves the machine.</summary>
public static class Attribution
{
    public static string DeviceId => Application.Machine.DeviceId;

    public static void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Log.Info($"Attribution: {name} {GameJson.Write(values)}");
}

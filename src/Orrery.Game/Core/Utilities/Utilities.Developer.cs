/*
 * Tells whether this machine is a developer's, measures managed memory and puts diagnostic
 * overlays on screen. Both overlay methods go through AddOverlay, which avoids a second visible
 * copy. Reserved memory is never reported below allocated memory, because the collector's
 * committed figure dates from its last collection and can lag behind.
 */
namespace Corvane;

// What serves the game's developers.
public static partial class Utilities
{
    internal const float BytesPerMebibyte = 1 << 20;

    public static IReadOnlyList<string> DEBUG_DEVICES => Settings.DeveloperDevices;

    public static bool IsDebugDevice => DEBUG_DEVICES.Contains(Application.Machine.DeviceId);

    /// <summary>In mebibytes.</summary>
    public static double TotalReservedMemory =>
        Math.Max(TotalAllocatedMemory, Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / BytesPerMebibyte, 1));

    /// <summary>In mebibytes.</summary>
    public static double TotalAllocatedMemory => Math.Round(GC.GetTotalMemory(false) / BytesPerMebibyte, 1);

    public static void CreateFPSShower() => AddOverlay<FPSCounter>("FPS Shower");

    public static void CreateStatsShower() => AddOverlay<StatsMan>("Stats Shower");

    // These act on an editor, and the running game has none.
    public static void ClearConsole() { }
    public static void SetPrefabDirty() { }
    public static void MarkAllScenesDirty() { }
    public static void SelectAsset(string path) { }
    public static object? GetAsset(string path) => null;
    public static bool OpenDirectory(string path) => false;

    static void AddOverlay<T>(string nodeName) where T : Component, new()
    {
        // Only a visible overlay counts, so a hidden one does not stop another from being added.
        if (Scene.Root.GetAll<T>().Any(overlay => overlay.Node.IsShown))
            return;

        // The managers' node hosts the overlay if it is shown; otherwise a new node is made, since
        // a component on a hidden node would not be seen.
        var host = Scene.Root.Find(Managers.NodeName) is { IsShown: true } managers ? managers : Scene.Add(new Node(nodeName));
        host.Add(new T());
    }
}

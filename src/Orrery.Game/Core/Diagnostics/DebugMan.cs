namespace Orrery.Game.Core;

/// <summary>Says which topics are logged. Without one in the scene, none is.</summary>
public sealed class DebugMan(bool logGeneral = false, bool logFirebaseStorage = false, bool logNetMan = false)
    : SingletonPersistent<DebugMan>
{
    readonly bool logsStorage = logGeneral || logFirebaseStorage, logsNetMan = logNetMan;

    public static bool Log_FirebaseStorage => InstanceOrNull is { logsStorage: true };

    public static bool Log_NetMan => InstanceOrNull is { logsNetMan: true };
}

namespace Orrery.Game.Data;

/// <summary>The tuning asset: distances and switches that a designer changes in Tables/DataFile.json.</summary>
public sealed class DataScriptableObject
{
    public const string FILE_NAME = "DataFile";

    /// <summary>Part of every orbit's radius.</summary>
    public float sunDistance = 6;

    /// <summary>Added to an orbit's radius once for each orbit inside it.</summary>
    public float planetsDistance = 4;

    /// <summary>The margin round the system when the home camera is farthest out.</summary>
    public float offsetEmptySpaceGameplay = 40;

    /// <summary>Keeps the attack log after the player has seen it.</summary>
    public bool notClearAttackedInfo;

    public float autoRestoreHours = 24;

    public Template sunExplosionGo => Effects.SunDeath;

    public static DataScriptableObject Instance =>
        PerRun.Object(() => GameJson.Read<DataScriptableObject>(Resources.Load<string>(FILE_NAME)));
}

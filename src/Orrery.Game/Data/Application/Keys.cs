namespace Orrery.Game.Data;

/// <summary>Preference keys that several screens share.</summary>
public static class PlayerPrefsKey
{
    /// <summary>"true" while the player wants meteor-fall alarms.</summary>
    public const string METEOR_FALL_EVENT_ENABLED = "meteor_fall_event";
}

/// <summary>The members of the configuration that the server hands out at start-up.</summary>
public static class RemoteConfigKey
{
    /// <summary>The lowest <see cref="GameManager.VERSION"/> that may play.</summary>
    public const string VERSION = "version";

    public const string FULL_SKIN = "full_skin";
    public const string FREE_DIAMOND = "free_diamond";
    public const string STEAL_MATERIAL_RATE_OFFLINE_COLLECT = "soff";
    public const string STEAL_MATERIAL_RATE_TOTAL = "sto";
    public const string SHOW_EVENT_BUTTON = "event";
}

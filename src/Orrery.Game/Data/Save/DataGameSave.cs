namespace Orrery.Game.Data;

/// <summary>
/// The hub of the player's state and of what the running game shares. Records are replaced whole, so ask the hub each time
/// instead of keeping one.
/// </summary>
public static partial class DataGameSave
{
    // These four are absent only until start-up, or the first battle, sets them; no screen runs before that.
    public static ref DataGameLogin dataLogin => ref PerRun.Value<DataGameLogin>(null!);
    public static ref DataGameServer dataServer => ref PerRun.Value<DataGameServer>(null!);
    public static ref DataGameLocal dataLocal => ref PerRun.Value<DataGameLocal>(null!);
    public static ref DataGameServer dataEnemy => ref PerRun.Value<DataGameServer>(null!);

    public static ref DataRank dataRank => ref PerRun.Object(() => new DataRank());

    public static ref List<DataGameServer.OneSkinLevelUnlockData> listSkinLevelUnlockData =>
        ref PerRun.Object<List<DataGameServer.OneSkinLevelUnlockData>>(() => []);

    /// <summary>The pieces owned of each skin, by <see cref="PLanetName"/>.</summary>
    public static ref List<int> skinPieces => ref PerRun.Object<List<int>>(() => []);

    public static ref List<int> skinLevels => ref PerRun.Object<List<int>>(() => []);
    public static ref List<DataMail> mails => ref PerRun.Object<List<DataMail>>(() => []);
    public static ref Dictionary<string, string> remoteConfig => ref PerRun.Object<Dictionary<string, string>>(() => []);

    /// <summary>An opponent near the player's level.</summary>
    public static ref DataGameServer? randomEnemy => ref PerRun.Value<DataGameServer?>(null);

    public static ref DataGameServer? bossData => ref PerRun.Value<DataGameServer?>(null);
    public static ref DataGameServer? battlePassEnemy => ref PerRun.Value<DataGameServer?>(null);

    /// <summary>Small values that do not fit the profiles, under the keys of <see cref="MetaDataKey"/>.</summary>
    public static ref Dictionary<string, string> metaData => ref PerRun.Object<Dictionary<string, string>>(() => []);

    public static ref List<DataGameServer> listDataEnemies => ref PerRun.Object<List<DataGameServer>>(() => []);
    public static ref List<DataGameServer> listDataFriends => ref PerRun.Object<List<DataGameServer>>(() => []);

    /// <summary>Today's rank chart, once it has arrived.</summary>
    public static ref List<EventUserData>? eventDatas => ref PerRun.Value<List<EventUserData>?>(null);

    public static ref List<DataGameServer> listTopRank => ref PerRun.Object<List<DataGameServer>>(() => []);

    /// <summary>Until when destroyed planets restore themselves, in ticks of the game clock.</summary>
    public static ref long autoRestoreEndTime => ref PerRun.Value(0L);

    /// <summary>The automatic shots left today. Every change goes into the metadata, and so into the next full save.</summary>
    public static int autoShootCount
    {
        get => AutoShots;
        set
        {
            AutoShots = value;
            SaveMetaData(MetaDataKey.AUTO_SHOOT_COUNT, value);
        }
    }

    static ref int AutoShots => ref PerRun.Value(GameManager.MAX_AUTO_SHOOT_COUNT);
}

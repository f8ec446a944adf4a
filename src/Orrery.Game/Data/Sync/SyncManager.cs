/*
 * Decides what becomes of a save fetched from elsewhere: the player is asked about it, it is
 * accepted outright, or it is dropped. OnCompleteSync and OnCompleteForcedSync parse the text and
 * put the save in serverUserDataModel, where Check looks for it. Init and each load of the chosen
 * scene run the same check. An answer clears the waiting save and reports the outcome to
 * afterHandleSyncActionsList.
 */
namespace Orrery.Game.Data;

/// <summary>How a check for a save to merge ended.</summary>
public enum AFTER_HANDLE_SYNC_TYPE
{
    SYNC_PUSH_CUZ_SAME_DEVICE,
    SERVER_FILE_NOT_AVAILABLE,
    USER_ACCEPTED_MERGE,
    USER_DENIED_MERGE,
    CHECK_AND_ASK_TO_MERGE_NULL,
}

/// <summary>
/// Asks whether a save from a cloud store should be merged into the local one. The game has no such store, so no scene holds
/// this, and pushing and merging do nothing.
/// </summary>
public sealed class SyncManager : Singleton<SyncManager>
{
    /// <summary>
    /// The name under which MonoHelper remembers whether this device's own save has been through
    /// its first sync.
    /// </summary>
    const string FirstSync = "sync";

    public string sceneNameToCheckAndAskToMerge = "Home";
    public bool debugLog, forceMerge, useSimulateAccount;
    public string simulateAccount = "";
    /// <summary>
    /// Called in list order. A listener must not add or remove entries while it is called, because
    /// List.ForEach then throws.
    /// </summary>
    public List<Action<AFTER_HANDLE_SYNC_TYPE>>? afterHandleSyncActionsList;

    /// <summary>
    /// Limits Init to one check, whether it comes from the delay in OnStart or from a caller.
    /// Checks on scene loads do not depend on it.
    /// </summary>
    bool isInit;

    /// <summary>The fetched save that waits for an answer.</summary>
    public static ref DataGameLocal? serverUserDataModel => ref PerRun.Value<DataGameLocal?>(null);

    public static bool IsMergeing => isMergeing;

    /// <summary>
    /// True from the question until an answer, or until OnCompleteSync gets a text it cannot read.
    /// </summary>
    public bool IsAskingMerge { get; private set; }

    public bool isPushing { get; set; }

    /// <summary>
    /// Tells whose save a fetched one is: an equal token marks it as this device's own.
    /// </summary>
    public string Token => DataGameSave.dataLocal.playFabToken;

    public string Json => GameJson.Write(DataGameSave.dataLocal);

    public string? Email
    {
        get
        {
            if (!useSimulateAccount)
                return UserLogin.Profile.Email;

            // A simulated name that has an @ is used whole; any other gets the domain from the
            // settings.
            var address = simulateAccount.Contains('@') ? simulateAccount : $"{simulateAccount}@{Settings.SimulatedMailDomain}";
            Log.Info("Use simalation account! " + address);
            return address;
        }
    }

    static ref bool isMergeing => ref PerRun.Value(false);

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        CheckAndAskToMerge();
    }

    public void CheckAndAskToMerge() => Check(Ask, () => Tell(AFTER_HANDLE_SYNC_TYPE.CHECK_AND_ASK_TO_MERGE_NULL));

    /// <summary>
    /// Accepts a waiting save without a question. When none waits, no listener is told.
    /// </summary>
    public void CheckAndForceMerge() => Check(OnMergeButtonPressed, withoutSave: null);

    public void OnCompleteSync(bool isCompleted, string? data)
    {
        // Success is judged by whether the text can be read, not by isCompleted.
        if (GameJson.TryRead<DataGameLocal>(data) is not { } fetched)
        {
            IsAskingMerge = false;
            Debug("Get file fail! ");
            Tell(AFTER_HANDLE_SYNC_TYPE.SERVER_FILE_NOT_AVAILABLE);
            return;
        }

        serverUserDataModel = fetched;
        // Marks the first sync as done, so that a later forced sync does not merge this device's
        // own save. The player is still asked this time.
        if (!forceMerge && fetched.playFabToken == Token)
            MonoHelper.SetIsFirstLaunchDone(FirstSync);
        CheckAndAskToMerge();
    }

    /// <summary>This device's own save is merged the first time only.</summary>
    public void OnCompleteForcedSync(bool isCompleted, string? data)
    {
        Debug("Start download file!");
        if (GameJson.TryRead<DataGameLocal>(data) is not { } fetched)
            return;

        Debug("Get file done!");
        var isOwn = fetched.playFabToken == Token;
        if (isOwn && !MonoHelper.IsFirstLaunch(FirstSync))
        {
            // Drops any waiting save as well, or the next load of the scene would ask about it.
            serverUserDataModel = null;
            if (FacebookManager.IsLoggedIn())
                Tell(AFTER_HANDLE_SYNC_TYPE.SYNC_PUSH_CUZ_SAME_DEVICE);
            return;
        }

        // Marked before the merge, so that the next forced sync of an own save takes the branch
        // above.
        if (isOwn)
            MonoHelper.SetIsFirstLaunchDone(FirstSync);
        serverUserDataModel = fetched;
        CheckAndForceMerge();
    }

    public void OnMergeButtonPressed()
    {
        isMergeing = true;
        Debug("Start merge!");
        isMergeing = false;
        Answer(AFTER_HANDLE_SYNC_TYPE.USER_ACCEPTED_MERGE);
    }

    public void OnCancelMergeButtonPressed() => Answer(AFTER_HANDLE_SYNC_TYPE.USER_DENIED_MERGE);

    public IEnumerator<Wait> WaitForNextSync()
    {
        // Looks every two seconds, so it can end up to about two seconds after the push does. With
        // no push under way it ends at once.
        while (isPushing)
            yield return Wait.Seconds(2);
    }

    public void Push() { }

    public void Merge(DataGameLocal serverModel) { }

    public void OnMergeDone() { }

    public void OnMergeCancel() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => Node.Delay(0.25f, Init);

    protected override void OnDestroy()
    {
        // Scene.Loaded would otherwise keep calling this object after its end.
        Scene.Loaded -= OnSceneLoaded;
        base.OnDestroy();
    }

    void OnSceneLoaded(string name)
    {
        // Runs on every load of that scene, so a save still unanswered is asked about again.
        if (name == sceneNameToCheckAndAskToMerge)
            CheckAndAskToMerge();
    }

    void Check(Action withSave, Action? withoutSave)
    {
        // Without a registered instance neither callback runs, so listeners hear nothing.
        if (InstanceOrNull is null)
        {
            Log.Error("[SYNC] Can not check and ask to merge. Cuz you are starting from Home");
            return;
        }

        Debug("CheckAndAskToMerge");
        if (serverUserDataModel is not null)
        {
            withSave();
            return;
        }

        Debug("Not merge cuz no data to merge!");
        withoutSave?.Invoke();
    }

    void Ask()
    {
        IsAskingMerge = true;
        var question = TextMan.Get("Do you want to merge your gameplay data from the server?");
        PopupConfirm.Ask("Sync Your Game", question, OnMergeButtonPressed, OnCancelMergeButtonPressed);
    }

    void Answer(AFTER_HANDLE_SYNC_TYPE answer)
    {
        // The state is cleared before the listeners are told, so one that starts a new check does
        // not meet the same save again. It also means that they can no longer read the save from
        // serverUserDataModel.
        IsAskingMerge = false;
        serverUserDataModel = null;
        Tell(answer);
    }

    void Tell(AFTER_HANDLE_SYNC_TYPE result) => afterHandleSyncActionsList?.ForEach(listener => listener(result));

    void Debug(string text)
    {
        if (debugLog)
            Log.Error("[SYNC MANAGER] " + text);
    }
}

/*
 * Loads rank data, the attack log, mail, enemies and friends in turn once the save is in place,
 * then shows the start button. A Read method that returns false makes Load offer another try, so
 * no later step begins until the current one is accepted. ReadRankData has to come before
 * ReadSkins, because it fills the metadata from which the skin lists are taken.
 */
namespace Orrery.Game.Data;

// What the home scene needs besides the save, one request after another.
public partial class LoadingManager
{
    IEnumerator<Wait> LoadData()
    {
        yield return Load(ServerConstants.GET_RANK_DATA, Form.OfUser(), ReadRankData);
        yield return Load(ServerConstants.GET_IS_ATTACKED_CODE, Form.OfUser(), ReadAttackLog);
        yield return Load(ServerConstants.GET_MAIL, [], ReadMail);
        ReadSkins();
        RecallName();

        ShowStatus(TextConstants.LOADING_BATTLE_INFORMATION);
        yield return Load(ServerConstants.FIND_EIGHT_ENEMY, Form.OfLevel(), () => ReadPlayers(ref DataGameSave.listDataEnemies));
        ShowStatus(TextConstants.LOADING_FRIEND_LIST);
        yield return Load(ServerConstants.GET_FRIEND_LIST, Form.OfLogin(), () => ReadPlayers(ref DataGameSave.listDataFriends));

        DataGameSave.IsLoggedIn = true;
        // This text is shown as it stands, while ShowStatus would look it up in TextMan first.
        ShowStatusText(TextConstants.LOADING_DONE);
        startButton.Active = true;
        facebookButton.Active = !DataGameSave.IsLinkedToFacebook;
        Log.Info(ReadyMessage);
    }

    static bool ReadMail() => Take(GameJson.TryRead<List<DataMail>>(ServerSystem.result), ref DataGameSave.mails);

    static bool ReadPlayers(ref List<DataGameServer> destination) => Take(ServerSystem.ReadPlayers(), ref destination);

    // A system without a name has no planets, and the game asks for one only once: the save that held it may have been lost.
    static void RecallName()
    {
        if (DataGameSave.dataServer.Name == "")
            DataGameSave.dataServer.Name = PopupName.WasSetName;
    }

    static void ReadSkins()
    {
        // A missing list becomes empty, and CheckInitSkinPieceAndLevel then pads it: one piece for
        // the Moon, none for other skins, and level 1 for each.
        DataGameSave.skinPieces = DataGameSave.GetMetaDataObject<List<int>>(MetaDataKey.SKIN_PIECE) ?? [];
        DataGameSave.skinLevels = DataGameSave.GetMetaDataObject<List<int>>(MetaDataKey.SKIN_LEVEL) ?? [];
        DataGameSave.dataServer.CheckInitSkinPieceAndLevel();
    }

    /// <summary>
    /// Null means the reply could not be read: the old list stays and the step is retried. An empty
    /// list is a valid answer and replaces the old one.
    /// </summary>
    static bool Take<T>(List<T>? list, ref List<T> destination)
    {
        if (list is null)
            return false;

        destination = list;
        return true;
    }

    static bool ReadAttackLog()
    {
        // Stored before the check, because GetAttackedInfo is called on the same dataServer. An
        // empty reply passes without it.
        DataGameSave.dataServer.isAttackedCode = ServerSystem.result;
        return ServerSystem.result == "" || DataGameSave.dataServer.GetAttackedInfo() is not null;
    }

    // The copy inside the save is never older than the server's own, so it wins, and serves even when that one is refused.
    static bool ReadRankData()
    {
        var rows = ServerSystem.ReadData<List<DataRank>>();
        // Only an unreadable reply is retried; a refusal goes on with a blank DataRank.
        if (rows is null && !ServerSystem.Reply.IsRefusal)
            return false;

        DataGameSave.dataRank = rows?.FirstOrDefault() ?? new DataRank();
        // In a new profile playFabToken is random text, not a map, so the count is 0 and the
        // server's copy in s1 is used.
        var saved = ReadMap(DataGameSave.dataLocal.playFabToken);
        DataGameSave.metaData = saved.Count > 0 ? saved : ReadMap(DataGameSave.dataRank.s1);
        // From here on the values come out of metaData, so it must be set first.
        DataGameSave.ReadStoredTicks();
        DataGameSave.autoShootCount = DataGameSave.GetMetaDataNumber(MetaDataKey.AUTO_SHOOT_COUNT);
        RefillAutoShots();
        return true;
    }

    static void RefillAutoShots()
    {
        // A stored day code of today or later means that today's refill is done. A count already
        // at the maximum returns without writing the day code, so the refill stays due.
        if (DataGameSave.GetMetaDataNumber(MetaDataKey.AUTO_SHOOT_DAYCODE) >= DataGameSave.Today
            || DataGameSave.autoShootCount >= GameManager.MAX_AUTO_SHOOT_COUNT)
            return;

        DataGameSave.autoShootCount = GameManager.MAX_AUTO_SHOOT_COUNT;
        DataGameSave.SaveMetaData(MetaDataKey.AUTO_SHOOT_DAYCODE, DataGameSave.Today);
    }

    /// <summary>
    /// Unreadable JSON gives an empty map. Null values, which JSON allows despite the declared
    /// type, are dropped so that readers of the map never meet them.
    /// </summary>
    static Dictionary<string, string> ReadMap(string? json) =>
        (GameJson.TryRead<Dictionary<string, string>>(json) ?? []).Where(entry => entry.Value is not null).ToDictionary();
}

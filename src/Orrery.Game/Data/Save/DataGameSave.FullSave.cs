using System.Buffers;

namespace Orrery.Game.Data;

// The whole state of a player, to the server and back.
public static partial class DataGameSave
{
    const string TesterStatus = "test";

    /// <summary>Login has finished. Until then the state is incomplete, and uploading it would overwrite the real one.</summary>
    public static ref bool IsLoggedIn => ref PerRun.Value(false);

    /// <summary>A full save is on its way to the server.</summary>
    public static bool IsSaving => Saves.IsBusy;

    static SaveQueue Saves => PerRun.Object(() => new SaveQueue(Snapshot, SaveFinished));

    /// <summary>
    /// The one way to store the player's progress, after every change that matters and whenever the game may stop. In this
    /// step it writes the preferences that are due, the profile with the metadata packed into it and, while the server is
    /// behind, the copy of the save that it still owes; then the upload follows. A crash at any later moment therefore keeps
    /// all that was there at the call, with the marks that say what was claimed. Before login has finished it writes the
    /// files alone, since uploading the state then would overwrite the real one, and runs <paramref name="done"/>.
    /// </summary>
    /// <param name="done">Runs when the server has stored a save that is at least as new as this call.</param>
    /// <param name="fail">Runs instead when that save was refused or did not arrive.</param>
    public static void Save(Action? done = null, Action? fail = null)
    {
        Prefs.Save();
        dataLocal?.lastLogin?.Set(GameManager.Now);
        if (!IsLoggedIn)
        {
            WriteProfile();
            done?.Invoke();
            return;
        }

        PackMetaData();
        // The save is taken into the queue before the files are written, so that the copy kept beside the profile is the
        // one on its way, and the profile is the one in it. Its answer comes in a later step at the earliest.
        IsTaking = true;
        try
        {
            Saves.Request(done, fail);
        }
        finally
        {
            IsTaking = false;
        }

        var taken = Taken;
        Taken = null;
        WriteProfile(taken);
    }

    /// <summary>Uploads the system alone, which is what attackers see. A full save that failed is tried again by its own retry.</summary>
    public static void UploadProfile()
    {
        if (IsLoggedIn)
            ServerSystem.SendRequest(ServerConstants.SAVE_USER_DATA, Upload(dataServer), retry: UploadProfile);
    }

    public static void SetStatus(string status) =>
        ServerSystem.SendRequest(ServerConstants.SET_STATUS, Form.OfUser().And("status", status));

    public static UniverseModel GetUniverseModel() => ModelOf(GameJson.Write(dataLocal));

    /// <summary>The save record of the present state, with the local profile's JSON as already written.</summary>
    static UniverseModel ModelOf(string local) => new()
    {
        jsonlocal = local,
        jsonserver = GameJson.Write(dataServer),
        userid = dataServer.userid,
        diamond = (int)dataLocal.Diamond,
        destroysolarbyonehit = dataLocal.destroySolarByOneHit,
        destroyedsolars = dataLocal.destroyedSolars,
        randommissionreward = dataLocal.randomMissionReward,
        meteorplanethitcount = dataLocal.meteorPlanetHitCount,
        meteorspecialplanethitcount = dataLocal.meteorSpecialPlanetHitCount,
        meteormulticolorhitcount = dataLocal.meteorMultiColorHitCount,
        m_airstone = dataLocal.M_AirStone,
        m_firestone = dataLocal.M_FireStone,
        m_icestone = dataLocal.M_IceStone,
        m_gravitystone = dataLocal.M_GravityStone,
        m_antimatterstone = dataLocal.M_AntimatterStone,
        m_colorfulstone = dataLocal.M_ColorfulStone,
        m_material = (int)dataLocal.M_Material,
        m_air = (int)dataLocal.M_Air,
        m_fire = (int)dataLocal.M_Fire,
        m_ice = (int)dataLocal.M_Ice,
        m_gravity = (int)dataLocal.M_Gravity,
        m_antimatter = (int)dataLocal.M_Antimatter,
        level = dataServer.level,
        materialcollect = dataServer.MaterialCollect,
        listenemy = GameJson.Write(dataServer.ListEnemy),
        name = dataServer.Name,
        token = dataServer.token,
        facebookid = dataServer.facebookid,
        googleid = dataServer.googleid,
    };

    /// <summary>Replaces both profiles with those of a downloaded save, whose columns win over its embedded JSON.</summary>
    /// <returns>False, with nothing changed, when the save cannot be read.</returns>
    public static bool ReadUniverseModel(UniverseModel model)
    {
        if (GameJson.TryRead<DataGameServer>(model.jsonserver) is not { } server
            || GameJson.TryRead<DataGameLocal>(model.jsonlocal) is not { } local)
            return false;

        dataServer = server;
        dataLocal = local;
        local.Diamond = model.diamond;
        local.destroySolarByOneHit = model.destroysolarbyonehit;
        local.destroyedSolars = model.destroyedsolars;
        local.randomMissionReward = model.randommissionreward;
        local.meteorPlanetHitCount = model.meteorplanethitcount;
        local.meteorSpecialPlanetHitCount = model.meteorspecialplanethitcount;
        local.meteorMultiColorHitCount = model.meteormulticolorhitcount;
        local.M_AirStone = model.m_airstone;
        local.M_FireStone = model.m_firestone;
        local.M_IceStone = model.m_icestone;
        local.M_GravityStone = model.m_gravitystone;
        local.M_AntimatterStone = model.m_antimatterstone;
        local.M_ColorfulStone = model.m_colorfulstone;
        local.M_Material = model.m_material;
        local.M_Air = model.m_air;
        local.M_Fire = model.m_fire;
        local.M_Ice = model.m_ice;
        local.M_Gravity = model.m_gravity;
        local.M_Antimatter = model.m_antimatter;
        server.level = model.level;
        server.MaterialCollect = model.materialcollect;
        server.ListEnemy = GameJson.TryRead<List<string>>(model.listenemy) ?? [];
        server.Name = model.name;
        server.token = model.token;
        server.facebookid = model.facebookid;
        server.googleid = model.googleid;

        if (model.status == TesterStatus)
            FillForTester(server, local);
        LoadingManager.userStatus = model.status;
        return true;
    }

    static void FillForTester(DataGameServer server, DataGameLocal local)
    {
        const int Plenty = 99999;

        server.level = Dice.Between(9, 14);
        local.M_Material = 162_744_220 + Dice.Index(100_000_000);
        local.M_Air = local.M_Fire = local.M_Ice = local.M_Gravity = local.M_Antimatter = local.Diamond = Plenty;
        local.M_AirStone = local.M_FireStone = local.M_IceStone = local.M_GravityStone = local.M_AntimatterStone = Plenty;
        local.M_ColorfulStone = Plenty;
        local.M_ToyStone1 = local.M_ToyStone2 = local.M_ToyStone3 = local.M_ToyStone4 = local.M_ToyStone5 = Plenty;
    }

    static Form Snapshot()
    {
        PackMetaData();
        dataServer.lastOnline = GameManager.UtcNow;
        var local = LocalJson();
        var save = SaveJson(Stamped(ModelOf("")), local);
        if (IsTaking)
            Taken = new(local, save);
        return new Form().AndUtf8("data", save);
    }

    /// <summary>While <see cref="Save"/> hands its request to the queue, which may send it at once.</summary>
    static ref bool IsTaking => ref PerRun.Value(false);

    /// <summary>The JSON of the save that the queue sent then, and of the local profile in it, each written once.</summary>
    static ref SaveTexts? Taken => ref PerRun.Value<SaveTexts?>(null);

    /// <summary>Both in UTF-8. The save's is its own, and is sent and kept from other threads: it never changes.</summary>
    sealed record SaveTexts(ReadOnlyMemory<byte> Local, byte[] Save);

    /// <summary>The local profile's JSON in UTF-8, in a buffer that serves every save; it is good until the next call.</summary>
    static ReadOnlyMemory<byte> LocalJson() =>
        GameJson.WriteUtf8(dataLocal, PerRun.Object(() => new ArrayBufferWriter<byte>()));

    /// <summary>The JSON of a save whose local profile is still empty, with that profile's JSON in it, in UTF-8.</summary>
    static byte[] SaveJson(UniverseModel save, ReadOnlyMemory<byte> local) =>
        GameJson.WriteWithText(save, nameof(UniverseModel.jsonlocal), local);

    static Form Upload<T>(T record) => new() { ["data"] = GameJson.Write(record) };

    // The local profile carries a copy of the map, so the two are stored together or not at all.
    static void PackMetaData()
    {
        SaveMetaData(MetaDataKey.SKIN_PIECE, GameJson.Write(skinPieces));
        SaveMetaData(MetaDataKey.SKIN_LEVEL, GameJson.Write(skinLevels));
        SaveMetaData(MetaDataKey.AUTO_RESTORE_TIME, autoRestoreEndTime);
        dataLocal.playFabToken = GameJson.Write(metaData);
    }

    static void UploadMetaData()
    {
        var form = Form.OfUser().And("json", GameJson.Write(metaData));
        ServerSystem.SendRequest(ServerConstants.SAVE_META_DATA, form, retry: UploadMetaData);
        ServerSystem.LogSql("stored metadata", "save to server");
    }
}

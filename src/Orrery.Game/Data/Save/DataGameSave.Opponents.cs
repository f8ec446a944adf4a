namespace Orrery.Game.Data;

// The other players: fetching them, and telling them of an attack.
public static partial class DataGameSave
{
    static readonly string[] GuestNames = ["Moon", "Mercury", "Venus", "Earth", "Mars", "Jupiter", "Saturn", "Uranus", "Neptune"];

    public static bool IsAllPlanetDestroyed() => dataServer.ListPlanet.TrueForAll(planet => planet.IsDestroyed);

    /// <summary>What a player without a name is called.</summary>
    public static string GetGuestName(int userId) => GuestNames[Math.Abs(userId % GuestNames.Length)];

    /// <summary>The name under which a player is shown.</summary>
    public static string ShownName(string? name, int userId) =>
        PlayerNames.Shown(name) is not ("" or "guest") and var shown ? shown : GetGuestName(userId);

    public static string GetRankTier(int level) => level switch
    {
        < 11 => "Planet_",
        < 21 => "SolarSystem_",
        < 31 => "Galaxy_",
        < 41 => "Intergalactic_",
        _ => "Universe_",
    };

    /// <summary>One of the eight opponents, to make do with while a proper one is missing.</summary>
    public static DataGameServer? AnyListedEnemy() => listDataEnemies is { Count: > 0 } listed ? Dice.Pick(listed) : null;

    public static void GetRandomEnemy() =>
        FindEnemy(ServerConstants.FIND_ONE_ENEMY, Form.OfLevel(), enemy => randomEnemy = enemy);

    /// <summary>The same opponent comes back until it is beaten, or no longer exists.</summary>
    public static void GetBattlePassEnemy()
    {
        var id = GetMetaDataNumber(MetaDataKey.BATTLE_PASS_LAST_ENEMY_ID);
        if (id > 0 && id != GetMetaDataNumber(MetaDataKey.BATTLE_PASS_LAST_WON_ID))
            FetchPlayer(id, enemy => battlePassEnemy = enemy, refused: FindBattlePassEnemy);
        else
            FindBattlePassEnemy();
    }

    /// <summary>Fetches a player by id, and says so if the server has none.</summary>
    /// <param name="failAction">Runs when no player comes of it, for whatever reason.</param>
    public static void GetEnemyData(int enemyId, Action<DataGameServer> doneAction, Action? failAction = null)
    {
        var sceneId = Scenes.CurrentSceneId;
        FetchPlayer(enemyId, Arrive, failAction, refused: () => PopupConfirm.ShowOKNews("Oops", "Something wrong with your enemy"));

        // A late answer must not pull the player out of another fight, a side mode, a video or a step of the tutorial.
        void Arrive(DataGameServer enemy)
        {
            if (sceneId == Scenes.CurrentSceneId && GoogleMobileAdsManager.Instance.Service.IsAvailable && TutMan.Shown is null)
                doneAction(enemy);
            else
                failAction?.Invoke();
        }
    }

    public static void GetBossData() => FetchPlayer(GameManager.BOSS_USER_ID, boss =>
    {
        boss.sunHp = GameManager.BOSS_HP;
        bossData = boss;
    });

    /// <summary>Fetches eight new opponents. Without a good reply the old ones stay, and the action does not run.</summary>
    public static void GetListNeightborEnemy(Action? done = null) =>
        ServerSystem.SendRequest(ServerConstants.FIND_EIGHT_ENEMY, Form.OfLevel(), () =>
        {
            if (ServerSystem.ReadPlayers() is not { } enemies)
                return;

            listDataEnemies = enemies;
            done?.Invoke();
        });

    public static void GetTopRank() =>
        ServerSystem.SendRequest(ServerConstants.GET_TOP_RANK, Form.OfLevel(), () =>
            listTopRank = ServerSystem.ReadPlayers() ?? listTopRank);

    public static void GetRankChartData()
    {
        if (GameManager.DEBUG_MODE)
            Log.Info(Environment.StackTrace);
        ServerSystem.ShowCurrentRankChart(rows => eventDatas = GameJson.TryRead<List<EventUserData>>(rows));
    }

    /// <summary>Uploads the player's counters, if the player's chart is named for today.</summary>
    public static void SaveRankData()
    {
        if (!IsLoggedIn)
            return;

        ServerSystem.SendRequest(ServerConstants.GET_CURRENT_CHART_ID, Form.OfUser(), () =>
        {
            if (ServerSystem.result.Trim() != GetDayCode(GameManager.Now))
                return;

            ServerSystem.SendRequest(ServerConstants.SAVE_RANK_DATA, Form.OfUser()
                .And("destroyed_solars", dataLocal.destroyedSolars)
                .And("destroy_planet", dataLocal.destroyPlanet)
                .And("meteor_planet_hit_count", dataLocal.meteorPlanetHitCount));
        });
    }

    /// <summary>What an attack takes: one share of what the victim's planets hold, and another of the sun's.</summary>
    public static int GetStolenMaterial(DataGameServer victim) => int.CreateSaturating(
        Math.Truncate((double)(victim.GetAllMaterialCollect() * GameManager.STEAL_MATERIAL_RATE_OFFLINE_COLLECT))
        + Math.Truncate((double)(victim.MaterialCollect * GameManager.STEAL_MATERIAL_RATE_TOTAL)));

    /// <summary>Adds an attack to the victim's log.</summary>
    public static void SaveAttackedInfo(DataGameServer? attacker, DataGameServer victim)
    {
        if (attacker is null)
            return;

        ServerSystem.SendRequest(ServerConstants.UPDATE_IS_ATTACKED_CODE, new()
        {
            ["user_id"] = victim.userid,
            ["id"] = attacker.userid,
            ["name"] = attacker.Name,
            ["mat"] = GetStolenMaterial(victim),
        });
    }

    static void FindBattlePassEnemy()
    {
        var form = new Form { ["userid"] = dataServer.userid, ["low"] = dataServer.level, ["high"] = dataServer.level + 2 };
        FindEnemy(ServerConstants.FIND_ENEMY_IN_LEVEL_RANGE, form, enemy =>
        {
            battlePassEnemy = enemy;
            SaveMetaData(MetaDataKey.BATTLE_PASS_LAST_ENEMY_ID, enemy.userid);
        });
    }

    static void FindEnemy(string url, Form form, Action<DataGameServer> found) =>
        ServerSystem.SendRequest(
            url, form, () => found(ServerSystem.ReadPlayer() ?? FallbackEnemy()), () => found(FallbackEnemy()));

    // A battle marks the planets that it destroys, so these must not be the player's own records.
    static DataGameServer FallbackEnemy() => new()
    {
        Name = "Sun",
        level = Math.Max(1, 1 - Dice.Between(-3, 2)),
        ListPlanet = dataServer.ListPlanet.ConvertAll(planet => planet.Copy()),
    };

    static void FetchPlayer(int id, Action<DataGameServer> found, Action? failed = null, Action? refused = null)
    {
        var form = Form.OfLogin().And("enemyid", id);
        ServerSystem.SendRequest(ServerConstants.GET_REVENGE_ENEMY_DATA, form, fail: failed, done: () =>
        {
            if (ServerSystem.ReadPlayer() is { } player)
            {
                found(player);
                return;
            }

            if (ServerSystem.Reply.IsRefusal)
                refused?.Invoke();
            failed?.Invoke();
        });
    }
}

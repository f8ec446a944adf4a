/*
 * Gives each request to the game server its full address, made from the shared base and a fixed
 * path. ServerSystem posts to these addresses and also compares against two of them to decide
 * whether a request carries the login.
 */
namespace Orrery.Game.Data;

/// <summary>The addresses of the game server's endpoints.</summary>
public static class ServerConstants
{
    /// <summary>Ends in a slash. Every path begins with one too, and the server takes them doubled.</summary>
    public static ref string BASE_URL => ref PerRun.Value("");

    /// <summary>
    /// ServerSystem sends no credentials to this address or to REGISTER_NEW_USER. It compares the
    /// whole text, so a request must use the property as it is for the exception to apply.
    /// </summary>
    public static string GET_REMOTE_CONFIG => At("/getRemoteConfig");
    public static string GET_MAIL => At("/getMail");
    public static string REGISTER_NEW_USER => At("/register_new_user");
    public static string SET_STATUS => At("/universe/setStatus");

    public static string GET_USER_DATA => At("/get_data");
    public static string SAVE_USER_DATA => At("/save_data");

    public static string GET_UNIVERSE_DATA => At("/universe/get_data");
    public static string GET_UNIVERSE_DATA_BY_FACEBOOK_ID => At("/universe/getDataByFacebookId");
    /// <summary>
    /// SaveQueue posts full saves here one at a time. A save sent past the queue could arrive out
    /// of order and put older state over newer.
    /// </summary>
    public static string SAVE_UNIVERSE_DATA => At("/universe/save_data");
    public static string SAVE_META_DATA => At("/universe/saveMetaData");
    public static string GET_RANK_DATA => At("/getLocalData");
    public static string SAVE_RANK_DATA => At("/saveLocalData");
    public static string QUERY_FOR_DATA => At("/postData");

    public static string FIND_ONE_ENEMY => At("/enemy/find_one");
    public static string FIND_EIGHT_ENEMY => At("/enemy/find_eight");
    public static string FIND_ENEMY_IN_LEVEL_RANGE => At("/enemy/find");
    public static string GET_REVENGE_ENEMY_DATA => At("/get_data_enemy");
    public static string GET_TOP_RANK => At("/get_top_rank");

    public static string ADD_FRIEND => At("/friend/add");
    public static string DELETE_FRIEND => At("/friend/delete");
    public static string GET_FRIEND_LIST => At("/friend/getfriendlist");

    /// <summary>
    /// The body of the reply is the bare chart id, with no envelope, and goes on to GET_CHART_DATA
    /// as "chartid".
    /// </summary>
    public static string INSERT_TO_NEW_RANK_CHART => At("/insertToNewChart2");
    /// <summary>
    /// An empty body means that the player is in no chart, and ShowCurrentRankChart then joins one
    /// first.
    /// </summary>
    public static string GET_CURRENT_CHART_ID => At("/getCurrentChartId");
    public static string GET_CHART_DATA => At("/getChartData2");
    public static string WIN_RANK => At("/winRank");
    public static string LOSE_RANK => At("/loseRank");

    public static string UPDATE_IS_ATTACKED_CODE => At("/updateAttackedCode2");
    public static string GET_IS_ATTACKED_CODE => At("/getAttackedCode2");

    // Reserved: the game sends nothing to these, and the server does not answer them.
    public static string GET_VERSION => At("/getVersion");
    public static string GET_SERVER_TIME => At("/get_server_time");
    public static string UPDATE_ONLINE_TIME => At("/update_online_time");
    public static string RESET_RANK_POINT => At("/resetRankPoint");
    public static string GET_USER_DATA_JSON => At("/json/get_data");
    public static string SAVE_USER_DATA_JSON => At("/json/save_data");

    /// <summary>
    /// Runs at every read, so a new BASE_URL counts from the next request on. Until one is set, the
    /// result is the path alone.
    /// </summary>
    static string At(string path) => BASE_URL + path;
}

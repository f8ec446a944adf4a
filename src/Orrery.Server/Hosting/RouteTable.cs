/*
 * Creates the endpoint objects and ties their handlers to request paths, in the array that
 * GameServer.Start passes to the Router. The handlers stay bound to these objects, so state such
 * as the dice of OpponentEndpoints lasts as long as the server and is shared between requests. A
 * wrapper from Access stands between a route and a handler that takes a Caller: OwnerOf is given
 * the name of an id field, AnyPlayer is not. An unwrapped handler receives the request alone.
 */
using Orrery.Server.Accounts;
using Orrery.Server.Attacks;
using Orrery.Server.Charts;
using Orrery.Server.Content;
using Orrery.Server.Friends;
using Orrery.Server.Opponents;
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Saves;
using Orrery.Server.Storage;
using static Orrery.Server.Protocol.GameRoute;

namespace Orrery.Server.Hosting;

/// <summary>Every path that the server answers, and who may call it.</summary>
static class RouteTable
{
    public static GameRoute[] For(ServerSettings settings, Database database)
    {
        // One Access wraps the handlers below and is also handed to the profile and save
        // endpoints, whose Get and GetByFacebookId are listed without a wrapper.
        var access = new Access(database);
        var accounts = new AccountEndpoints(database, new RegistrationLimit(settings.Clock));
        var profiles = new ProfileEndpoints(database, access);
        var saves = new SaveEndpoints(database, access);
        var rankData = new RankDataEndpoints(database);
        // A set seed makes the draws repeatable after a restart; without one, each start takes a
        // new number. The int widens to long here, so tripling it in OpponentEndpoints cannot
        // overflow: 2,147,483,647 becomes 6,442,450,941.
        var opponents = new OpponentEndpoints(database, settings.Clock, settings.Seed ?? Random.Shared.Next());
        var friends = new FriendEndpoints(database, settings.Clock);
        var charts = new ChartEndpoints(database);
        var attacks = new AttackEndpoints(database);
        var content = new ContentEndpoints(settings.DataFolder);

        // The id field is spelled "user_id" on some routes and "userid" on others, so a new line
        // copied from a neighbour needs the spelling that its own request uses.
        return
        [
            Bare("/health", _ => Task.FromResult(Reply.Text("ok"))),
            Bare("/spreadsheets/d/*/export", content.GetMasterData),
            Bare("/getRemoteConfig", content.GetRemoteConfig),
            Bare("/getMail", access.AnyPlayer(content.GetMail)),

            Enveloped("/register_new_user", accounts.Register),
            Enveloped("/universe/setStatus", access.AnyPlayer(accounts.SetStatus)),

            Enveloped("/get_data", profiles.Get),
            Enveloped("/save_data", access.AnyPlayer(profiles.Save)),

            Enveloped("/universe/get_data", access.OwnerOf("user_id", saves.Get)),
            Enveloped("/universe/getDataByFacebookId", saves.GetByFacebookId),
            Whole("/universe/save_data", access.AnyPlayer(saves.Save)),
            Enveloped("/universe/saveMetaData", access.OwnerOf("user_id", rankData.SaveMetadata)),
            Enveloped("/getLocalData", access.OwnerOf("user_id", rankData.Get)),
            Enveloped("/saveLocalData", access.OwnerOf("user_id", rankData.SaveCounters)),
            Bare("/postData", access.OwnerOf("user_id", rankData.GetMetadata)),

            Enveloped("/enemy/find_one", access.OwnerOf("userid", opponents.FindOne)),
            Enveloped("/enemy/find_eight", access.OwnerOf("userid", opponents.FindEight)),
            Enveloped("/enemy/find", access.OwnerOf("userid", opponents.FindInRange)),
            Enveloped("/get_data_enemy", access.OwnerOf("userid", opponents.Get)),
            Enveloped("/get_top_rank", access.OwnerOf("userid", opponents.GetTopRank)),

            Enveloped("/friend/add", access.OwnerOf("userid", friends.Add)),
            Enveloped("/friend/delete", access.OwnerOf("userid", friends.Delete)),
            Enveloped("/friend/getfriendlist", access.OwnerOf("userid", friends.List)),

            Bare("/insertToNewChart2", access.OwnerOf("user_id", charts.Join)),
            Bare("/getCurrentChartId", access.OwnerOf("user_id", charts.GetCurrentId)),
            Bare("/getChartData2", access.AnyPlayer(charts.GetRows)),
            Bare("/winRank", access.OwnerOf("userid", charts.Win)),
            Bare("/loseRank", access.OwnerOf("userid", charts.Lose)),

            Enveloped("/updateAttackedCode2", access.AnyPlayer(attacks.ReportOrClear)),
            Bare("/getAttackedCode2", access.OwnerOf("user_id", attacks.GetLog)),
        ];
    }
}

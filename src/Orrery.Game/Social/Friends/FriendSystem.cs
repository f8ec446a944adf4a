/*
 * Fits the shared player list to friends by giving it a request, a row template and the saved
 * friends list, by reference, so an assignment through Players replaces the saved list itself.
 */
namespace Orrery.Game.Social;

/// <summary>The page of the player's friends.</summary>
public sealed class FriendSystem : PlayerList
{
    static readonly Template Row = new(() => EnemyDetailBox.Build(isOnFriendPage: true));

    public static FriendSystem? Instance => Scene.Find<FriendSystem>();

    protected override ref List<DataGameServer> Players => ref DataGameSave.listDataFriends;

    protected override (string Url, Form Form) ListRequest => (ServerConstants.GET_FRIEND_LIST, Form.OfLogin());

    public Element BuildPage() => Layout(Row);
}

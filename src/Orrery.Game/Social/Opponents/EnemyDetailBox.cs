/*
 * Fills a list row with one player and carries out its buttons. LoadData copies the player's
 * record into the controls and shows either the add or the delete button. Adding and deleting send
 * a form to the server; OnAdded or OnDeleted then reads the outcome from ServerSystem and reports
 * it in a message box. A row can be given another player at any time, so whatever an answer needs
 * is taken before the request goes out.
 */
using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>The row of an opponent or a friend.</summary>
public sealed partial class EnemyDetailBox : RecordCell<DataGameServer>
{
    const int Digits = 6;

    bool isOnFriendPage;

    public DataGameServer data { get; private set; } = null!;

    // The name as it is stored, for the message box, which obeys tags.
    string QuotedName => RichText.Escape(PlayerNames.Shown(data.Name));

    /// <summary>
    /// Pads but does not cut: 42 at length 6 gives "000042", while 1234567 stays whole.
    /// </summary>
    public static string FullLengthNumber(int number, int length) =>
        number.ToString(CultureInfo.InvariantCulture).PadLeft(length, '0');

    public static string IdText(int userId) => "ID: " + FullLengthNumber(userId, Digits);

    /// <summary>
    /// Below 1000 the fraction is dropped and zeros are added, so 999.9 gives "000999"; from 1000
    /// on the shortened form is used.
    /// </summary>
    public static string MaterialText(float material) =>
        material >= 1000 ? Utilities.MoneyShorter(long.CreateSaturating(material), 1) : FullLengthNumber((int)material, Digits);

    public override void SetData(DataGameServer data, int index) => LoadData(data, index);

    public void LoadData(DataGameServer data, int index)
    {
        this.data = data;
        CheckBackground(index);
        UpdateAvatar(data.rankChartId);
        txtName.Text = data.ShownName;
        txtLevel.Text = "Lv." + data.level;
        txtId.Text = IdText(data.userid);
        txtMaterial.Text = FaintZeros(MaterialText(data.GetAllMaterialCollect()));

        // A search may bring a stranger on to the friend page.
        btnDelete.Active = isOnFriendPage && DataGameSave.listDataFriends.Exists(friend => friend.userid == data.userid);
        // On the opponents' page even a friend gets the add button, and the server's FriendExists
        // answer then leads to a message of its own.
        btnAdd.Active = !btnDelete.Active;
    }

    public void CheckBackground(int index) => Root.Background = index % 2 == 0 ? Theme.Card : Theme.Panel;

    public void UpdateAvatar(int indexAvatar) => avatar.Sprite = Avatars.At(indexAvatar);

    public void Attack() => GameManager.Instance.AttackEnemy(data);

    public void AddFriend()
    {
        if (GameStatics.IsAnimating)
            return;

        var name = QuotedName;
        ServerSystem.SendRequest(ServerConstants.ADD_FRIEND, FriendForm(), this.WhileHere(() => OnAdded(name)));
    }

    public void DeleteFriend()
    {
        if (GameStatics.IsAnimating)
            return;

        // By the time of the answer, this row may be showing someone else.
        var name = QuotedName;
        // Built before the question is asked, so that the confirmed deletion still names the
        // player in the question if the row has changed meanwhile.
        var form = FriendForm();
        PopupConfirm.Ask("Delete", TextMan.Format("Are you sure you want to delete {0}?", name),
            () => ServerSystem.SendRequest(ServerConstants.DELETE_FRIEND, form, this.WhileHere(() => OnDeleted(name))));
    }

    static void OnAdded(string name)
    {
        if (ServerSystem.IsResponseOK())
            Say(TextConstants.FRIEND, name + TextConstants.FRIEND_ADDED);
        else if (ServerSystem.ResultDetail() == ServerReply.FriendExists)
            Say(TextConstants.FRIEND, name + TextConstants.FRIEND_EXIST);
        else
            SayFailed();
    }

    static void OnDeleted(string name)
    {
        if (ServerSystem.IsResponseOK())
            Say(TextMan.Get("Information"), TextMan.Format("{0} is removed from your friend list", name));
        else
            SayFailed();
        // Reached after a refused deletion too, so the friend list is fetched again either way.
        FriendSystem.Instance?.Refresh();
    }

    static void Say(string title, string text) => PopupConfirm.ShowOK(title, text, TextMan.Get("OK"));

    static void SayFailed() => Say(TextMan.Get("Error"), TextConstants.FRIEND_ERROR);

    Form FriendForm() => Form.OfLogin().And("friendid", data.userid);
}

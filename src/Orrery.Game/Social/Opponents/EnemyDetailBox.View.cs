/*
 * Lays out a player's row, with the avatar and texts on the left and the add, delete and attack
 * buttons after them. Build only makes the controls; SetData fills them whenever the row is given
 * a player.
 */
namespace Orrery.Game.Social;

public sealed partial class EnemyDetailBox
{
    readonly Label txtName = PlayerText(size: 28).Left(), txtLevel = Value(size: 22).Tinted(Palette.Cyan), txtId = Note().Left();
    readonly Image avatar = Picture(null, 96);
    Label txtMaterial = null!;
    PillButton btnAdd = null!, btnDelete = null!;

    public static Node Build(bool isOnFriendPage)
    {
        // Set once for the row, whichever player it shows; LoadData reads it to choose between the
        // add and delete buttons.
        var row = new EnemyDetailBox { isOnFriendPage = isOnFriendPage };
        row.btnAdd = IconButton("Add friend", Glyphs.AddFriend, row.AddFriend);
        row.btnDelete = IconButton("Delete friend", Glyphs.Trash, row.DeleteFriend);
        return Card(row,
            row.avatar,
            Column(
                row.txtName,
                Row(row.txtLevel, row.txtId).Gap(14).FillWidth(),
                Amount(Icons.Material, out row.txtMaterial, 22).Anchored(Anchor.Left)).Gap(2).FillWidth(),
            row.btnAdd,
            row.btnDelete,
            Button("Attack", row.Attack, ButtonStyle.Danger).Small().Sized(144, 72)).Padded(20, 10);
    }
}

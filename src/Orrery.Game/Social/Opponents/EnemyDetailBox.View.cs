namespace Orrery.Game.Social;

public sealed partial class EnemyDetailBox
{
    Label txtName = null!, txtLevel = null!, txtId = null!, txtMaterial = null!;
    Image avatar = null!;
    PillButton btnAdd = null!, btnDelete = null!;

    public static Node Build(bool isOnFriendPage)
    {
        var row = new EnemyDetailBox { isOnFriendPage = isOnFriendPage };
        return Card(row,
            row.avatar = Picture(null, 96),
            Column(
                PlayerText(size: 28).Left().Into(out row.txtName),
                Row(Value(size: 22).Tinted(Palette.Cyan).Into(out row.txtLevel), Note().Left().Into(out row.txtId))
                    .Gap(14).FillWidth(),
                Amount(Icons.Material, out row.txtMaterial, 22).Anchored(Anchor.Left)).Gap(2).FillWidth(),
            row.btnAdd = IconButton("Add friend", Glyphs.AddFriend, row.AddFriend),
            row.btnDelete = IconButton("Delete friend", Glyphs.Trash, row.DeleteFriend),
            Button("Attack", row.Attack, ButtonStyle.Danger).Small().Sized(144, 72)).Padded(20, 10);
    }
}

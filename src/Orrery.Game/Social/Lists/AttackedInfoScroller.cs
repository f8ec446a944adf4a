using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>The list of the attacks that the player suffered.</summary>
public sealed class AttackedInfoScroller(RecyclingList mainScroller, float cellSize = 300) : Component
{
    readonly Scroller<AttackedInfoData> scroller = new(mainScroller, AttackedInfoCellview.RowTemplate, cellSize);

    public void Set(List<AttackedInfoData>? data) => scroller.Set(data);
}

/// <summary>One attack: who made it, what they took, and the way to answer it.</summary>
public sealed class AttackedInfoCellview : RecordCell<AttackedInfoData>
{
    public static readonly Template RowTemplate = new(() =>
    {
        var cell = new AttackedInfoCellview();
        return Card(cell,
            Column(
                PlayerText(size: 28).Left().Into(out cell.nameAttacker),
                Row(Note().Left().Wide(170).Into(out cell.id), Amount(Icons.Material, out cell.matNum, 24)).Anchored(Anchor.Left))
                .Gap(2).FillWidth(),
            Button("Revenge", null, ButtonStyle.Danger).Small().Sized(160, 64).Into(out cell.revengeBtn));
    });

    Label nameAttacker = null!, id = null!, matNum = null!;
    PillButton revengeBtn = null!;

    public override void LoadData(AttackedInfoData attack, int index)
    {
        nameAttacker.Text = DataGameSave.ShownName(attack.name, attack.id);
        id.Text = "ID: " + attack.id.ToString("0000", CultureInfo.InvariantCulture);
        matNum.Tinted(Palette.Red).Text = "-" + FaintZeros(Math.Max(0, attack.mat).ToString("000000", CultureInfo.InvariantCulture));
        revengeBtn.Clicked = () => PopupAttackedInfo.Revenge(attack.id);
    }
}

/*
 * Lists the attacks on the player, each with the attacker, an id, the material lost and a button
 * for revenge. The scroller builds rows through Build and fills them through SetData, which also
 * binds the button to the attack on show.
 */
using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>The list of the attacks that the player suffered.</summary>
public sealed class AttackedInfoScroller()
    : DialogList<AttackedInfoData>(AttackedInfoCellview.Build, rowHeight: 108);

/// <summary>One attack: who made it, what they took, and the way to answer it.</summary>
public sealed class AttackedInfoCellview : RecordCell<AttackedInfoData>
{
    readonly Label nameAttacker = PlayerText(size: 28).Left(), id = Note().Left().Wide(170);
    /// <summary>
    /// Has no handler until SetData gives it one for a particular attack.
    /// </summary>
    readonly PillButton revengeBtn = Button("Revenge", null, ButtonStyle.Danger).Small().Sized(160, 64);
    Label matNum = null!;

    public static Node Build()
    {
        var cell = new AttackedInfoCellview();
        return Card(cell,
            Column(
                cell.nameAttacker,
                Row(cell.id, Amount(Icons.Material, out cell.matNum, 24)).Anchored(Anchor.Left)).Gap(2).FillWidth(),
            cell.revengeBtn);
    }

    public override void SetData(AttackedInfoData attack, int index)
    {
        nameAttacker.Text = PlayerNames.Shown(attack.name);
        id.Text = "ID: " + attack.id.ToString("0000", CultureInfo.InvariantCulture);
        // A negative amount counts as 0, and the text is padded to six digits: 1250 becomes
        // 001250.
        var taken = Math.Max(0, attack.mat).ToString("000000", CultureInfo.InvariantCulture);
        matNum.Tinted(Palette.Red).Text = "-" + FaintZeros(taken);
        // Assigned rather than added, so a reused row answers only the attack it shows now.
        revengeBtn.Clicked = () => PopupAttackedInfo.Revenge(attack.id);
    }
}

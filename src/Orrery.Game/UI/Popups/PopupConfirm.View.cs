/*
 * Builds the message box's node and keeps its parts in fields, which Open and Appear then fill,
 * show or hide for each message. The fields are null until Build has run, so callers reach the box
 * through Instance, which loads this template by its path.
 */
namespace Orrery.Game.UI;

public sealed partial class PopupConfirm
{
    /// <summary>The meteor reward of the tutorial, which fills and shows it after the message.</summary>
    public Element tutMeteorPanel = null!;
    public Label tutMeteorPanel_NumMatText = null!, tutMeteorPanel_NumFireText = null!;

    /// <summary>A number below the picture, for the caller to fill and show after the message.</summary>
    public Label numOutsideTxt = null!;

    /// <summary>
    /// Open hides either label when its text is empty.
    /// </summary>
    Label txtTitle = null!, txtContent = null!;
    /// <summary>
    /// Open shows at most one of OKBtn, yesBtn and x2Btn. All three call OnYes, which picks _onOK
    /// or _onYes by the box's type.
    /// </summary>
    PillButton closeBtn = null!, OKBtn = null!, yesBtn = null!, x2Btn = null!;
    Element loading = null!, buttons = null!;
    /// <summary>
    /// Every Appear hides it again, so ShowMatImg has to come after the message.
    /// </summary>
    Image matImg = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var box = new PopupConfirm();
        return Dialog(box, Title().Into(out box.txtTitle), onClose: null,
            box.loading = Spinner(96),
            box.matImg = Picture(null, 140),
            box.numOutsideTxt = Value(size: 32),
            box.txtContent = Paragraph().Padded(12, 10),
            box.tutMeteorPanel = Row(
                Amount(Icons.Material, out box.tutMeteorPanel_NumMatText, 32),
                Amount(Icons.Element((int)TypeMaterial.Fire), out box.tutMeteorPanel_NumFireText, 32))
                .Gap(48).Padded(32, 18).Backed(Theme.Card),
            box.buttons = Actions(
                box.closeBtn = Button("", box.OnNo, ButtonStyle.Quiet).Named("No"),
                box.OKBtn = Button("", box.OnYes).Named("OK"),
                box.yesBtn = Button("", box.OnYes).Named("Yes"),
                box.x2Btn = Button("", box.OnYes, ButtonStyle.Success).WithGlyph(Glyphs.Video).Named("x2")));
    }
}

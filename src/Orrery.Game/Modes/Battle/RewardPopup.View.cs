namespace Orrery.Game.Modes;

public abstract partial class RewardPopup
{
    Label title = null!, message = null!;
    PillButton okButton = null!;
    PillButton? offerButton;
    Celebration effectShowWonder = null!;

    /// <summary>The template of a reward popup, with an optional second button beside OK.</summary>
    protected Element Layout(Sprite emblem, PillButton? offer = null)
    {
        (okButton, offerButton) = (Button("", OnOk).Named("OK"), offer);
        var root = Dialog(this, Title(size: 48).Into(out title), OnClose,
            message = Paragraph().Tinted(Palette.Secondary),
            Rewards = RewardView.Tiles().Padded(0, 12),
            offer is null ? Actions(okButton) : Actions(okButton, offer));
        Panel.Add(effectShowWonder = new Celebration(emblem).Hidden()).MoveToIndex(0);
        Panel.Padding = Panel.Padding with { Top = 48 };
        Panel.At(0, -50);
        return root;
    }
}

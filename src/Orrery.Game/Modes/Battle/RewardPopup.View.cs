namespace Orrery.Game.Modes;

public abstract partial class RewardPopup
{
    readonly Label title = Title(size: 48), message = Paragraph().Tinted(Palette.Secondary);
    PillButton okButton = null!;
    PillButton? offerButton;
    Celebration effectShowWonder = null!;

    /// <summary>The template of a reward popup, with an optional second button beside OK.</summary>
    protected Element Layout(Sprite emblem, PillButton? offer = null)
    {
        okButton = Button("", OnOk).Named("OK");
        offerButton = offer;
        effectShowWonder = new Celebration(emblem).Hidden();
        var root = Dialog(this, title, OnClose, message, Rewards, offer is null ? Actions(okButton) : Actions(okButton, offer));
        Panel.Add(effectShowWonder).MoveToIndex(0);
        Panel.Padding = Panel.Padding with { Top = 48 };
        Panel.At(0, -50);
        return root;
    }
}

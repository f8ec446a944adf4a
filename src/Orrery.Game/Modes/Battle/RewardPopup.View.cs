namespace Orrery.Game.Modes;

public abstract partial class RewardPopup
{
    const float LineHeight = 36, ButtonHeight = 72;

    readonly Label title = Title(size: 48);
    PillButton okButton = null!;
    PillButton? offerButton;
    Celebration effectShowWonder = null!;

    /// <summary>The template of a reward popup, with an optional second button beside OK.</summary>
    protected Element Layout(Sprite emblem, PillButton? offer = null)
    {
        okButton = Button("", OnOk).Named("OK");
        offerButton = offer;
        effectShowWonder = new Celebration(emblem);
        var root = Dialog(this, title, OnClose, Rewards, offer is null ? Actions(okButton) : Actions(okButton, offer));
        Panel.Add(effectShowWonder).MoveToIndex(0);
        Panel.Padding = Panel.Padding with { Top = 48 };
        Panel.At(0, -50);
        return root;
    }

    /// <summary>A caption of several lines makes the buttons taller.</summary>
    void ShowCaption(string caption)
    {
        okButton.Caption.Text = caption;
        okButton.Height = ButtonHeight + LineHeight * caption.Count(letter => letter == '\n');
        offerButton?.Height = okButton.Height;
    }
}

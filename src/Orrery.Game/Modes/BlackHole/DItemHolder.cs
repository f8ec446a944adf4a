using static Orrery.Game.Modes.BlackHole;

namespace Orrery.Game.Modes;

/// <summary>The stock of one kind of stone. A stone is dragged out of it, and falls from wherever it is let go.</summary>
public sealed class DItemHolder : Control
{
    readonly BlackHole blackHole;
    readonly Image vitualItem, picture;
    readonly Label quantityText = Value().Sized(Length.Fill, 34);
    int shownCount = -1;

    /// <param name="vitualItem">The picture that follows the pointer, which all holders share.</param>
    public DItemHolder(BlackHole blackHole, Kind_Of_Stone kind, Image vitualItem)
    {
        (this.blackHole, kind_Of_Stone, this.vitualItem) = (blackHole, kind, vitualItem);
        (Name, Active, picture) = (kind.ToString(), !IsToy || GetAmount(kind) > 0, Picture(Icons.Stone((int)kind), 88));
        this.With(Column(picture, quantityText).Gap(0).Fill(), new Refresher(this)).Padded(6).Sized(117, 138);
    }

    public Kind_Of_Stone kind_Of_Stone { get; }

    public bool IsToy => kind_Of_Stone > Kind_Of_Stone.ColorfulStone;

    protected override void OnPress(Vector2 point)
    {
        Sounds.PlaySelect();
        blackHole.current = kind_Of_Stone;
        (vitualItem.Sprite, vitualItem.Active, vitualItem.Alpha) = (picture.Sprite, true, picture.Alpha);
        OnDrag(point);
    }

    protected override void OnDrag(Vector2 point) => vitualItem.LocalPosition = point;

    protected override void OnRelease()
    {
        vitualItem.Active = false;
        if (Popups.IsShowed)
            return;

        if (GetAmount(kind_Of_Stone) > 0)
            BlackHoleSpinEffect.Drop(blackHole, kind_Of_Stone, Pointer.WorldPosition);
        else
            PopupConfirm.ShowOK(TextMan.Get("Oops!"), TextMan.Get(TextConstants.NO_STONE), TextMan.Get("OK"));
    }

    // The shop can be opened from here, so a drop is not all that changes the count.
    void ShowStoneNumber()
    {
        Background = blackHole.current == kind_Of_Stone ? Theme.Selected : Theme.Card;
        picture.Scaled(IsHovered ? 1.12f : 1);
        if (GetAmount(kind_Of_Stone) is var count && count != shownCount)
            (shownCount, quantityText.Text, picture.Alpha) = (count, $"{count}", count > 0 ? 1 : 0.35f);
    }

    sealed class Refresher(DItemHolder holder) : Component
    {
        protected override void OnUpdate() => holder.ShowStoneNumber();
    }
}

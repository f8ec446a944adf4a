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
        this.blackHole = blackHole;
        this.vitualItem = vitualItem;
        kind_Of_Stone = kind;
        picture = Picture(Icons.Stone((int)kind), 88);
        Name = kind.ToString();
        Active = !IsToy || GetAmount(kind) > 0;
        this.With(Column(picture, quantityText).Gap(0).Fill()).Padded(6).Sized(117, 138);
    }

    public Kind_Of_Stone kind_Of_Stone { get; }

    public bool IsToy => kind_Of_Stone > Kind_Of_Stone.ColorfulStone;

    /// <summary>Shows how many stones there are, and whether theirs is the selected kind.</summary>
    public void ShowStock()
    {
        Background = blackHole.current == kind_Of_Stone ? Theme.Selected : Theme.Card;
        picture.Scaled(IsHovered ? 1.12f : 1);
        var count = GetAmount(kind_Of_Stone);
        if (count == shownCount)
            return;

        shownCount = count;
        quantityText.Text = $"{count}";
        picture.Alpha = count > 0 ? 1 : 0.35f;
    }

    protected override void OnPress(Vector2 point)
    {
        blackHole.current = kind_Of_Stone;
        vitualItem.Sprite = picture.Sprite;
        vitualItem.Alpha = picture.Alpha;
        vitualItem.Active = true;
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
            PopupConfirm.Tell("Oops!", TextConstants.NO_STONE);
    }
}

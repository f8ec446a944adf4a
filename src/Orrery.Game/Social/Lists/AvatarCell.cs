/*
 * Draws one avatar as a tappable tile with a tick. Create builds the tile, SetData gives it a
 * picture, an index and a callback, and a tap stores the index before it calls back. The cell does
 * not tick itself when tapped; that is left to whoever sets IsTicked.
 */
namespace Orrery.Game.Social;

/// <summary>One picture of the avatar picker. Choosing it stores the choice.</summary>
public sealed class AvatarCell : Component
{
    readonly Image avatarIcon = Picture(null, 124);
    readonly Element tick = Tick();
    Tile frame = null!;
    Action<int>? onSelect;

    public int indexThisAvatar { get; private set; }

    /// <summary>
    /// The tick's visibility is the only record of the state; the background merely follows it.
    /// </summary>
    public bool IsTicked
    {
        get => tick.Active;
        set
        {
            tick.Active = value;
            frame.Background = value ? Theme.Selected : Theme.Card;
        }
    }

    public static AvatarCell Create()
    {
        var cell = new AvatarCell();
        cell.frame = Tappable("Avatar", cell.OnSelected, cell, cell.avatarIcon, cell.tick).Sized(Length.Fill, 152);
        return cell;
    }

    /// <summary>The mark of the chosen one, in its parent's corner. It starts hidden.</summary>
    public static Element Tick() =>
        Layered(Glyph(Glyphs.Check, 26, Palette.Sky)).Named("Tick").Sized(40).Backed(Theme.Pill(Palette.Cyan))
            .Floating(Anchor.BottomRight, -8, 8).Hidden();

    public void SetData(int index, Sprite avatar, Action<int> onSelectThisAvatar)
    {
        indexThisAvatar = index;
        onSelect = onSelectThisAvatar;
        avatarIcon.Sprite = avatar;
        // Clears a tick left from earlier use, so the owner must set IsTicked after this call, not
        // before.
        IsTicked = false;
        frame.Name = $"Avatar {index}";
    }

    public void OnSelected()
    {
        // The index goes into both the local and the server data and is saved first, so the
        // callback already finds the new choice there.
        DataGameSave.dataLocal.indexAvatar = DataGameSave.dataServer.rankChartId = indexThisAvatar;
        DataGameSave.Save();
        onSelect?.Invoke(indexThisAvatar);
    }
}

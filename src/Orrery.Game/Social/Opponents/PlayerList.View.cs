/*
 * Lays out a player page as a list over its Search and Refresh buttons, and holds the refresh
 * icon's spin, which isRefreshing switches on and off.
 */
namespace Orrery.Game.Social;

public abstract partial class PlayerList
{
    const float RowHeight = 128;

    readonly DRotate refreshAnim = new() { angle = -540, smoothSync = true, Enabled = false };
    Scroller<DataGameServer> rows = null!;

    /// <summary>The page: its rows, over its search and refresh buttons.</summary>
    protected Element Layout(Template row)
    {
        var list = Recycler(null);
        // LoadData writes to rows, so Layout must run before anything is loaded.
        rows = new(list, row, RowHeight);
        var refresh = Button("Refresh", Refresh).WithGlyph(Glyphs.Refresh);
        refresh.Icon.Add(refreshAnim);
        return Column(this, list,
            Actions(Button("Search", Search, ButtonStyle.Quiet).WithGlyph(Glyphs.Search), refresh).Padded(10, 0))
            .Gap(18).Fill();
    }
}

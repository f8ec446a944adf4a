/*
 * Shows the top players as a scrolling list that OnUpdate rebuilds when DataGameSave.listTopRank
 * is another list object than the one last shown.
 */
namespace Orrery.Game.Social;

/// <summary>The best players near the player's level. Their prizes are only shown: nothing pays them.</summary>
public sealed class EventTopRankLoader : Component
{
    public const float CELL_HEIGHT = 170;

    readonly Column content = Column();
    List<DataGameServer>? shown;

    public static int GetPrize(int rank) => rank switch { 0 => 10000, 1 => 5000, 2 => 3000, 3 => 2000, 4 => 1000, _ => 500 };

    public static Element Build()
    {
        var list = new EventTopRankLoader();
        return Layered(list, Scroll(list.content));
    }

    protected override void OnUpdate()
    {
        // This compares references, so players added to the same list go unnoticed until a new
        // list is assigned.
        if (shown == DataGameSave.listTopRank)
            return;

        shown = DataGameSave.listTopRank;
        content.DestroyChildren();
        foreach (var (place, player) in shown.Index())
        {
            // The spacing is taken off the height, so that a row and the gap after it make up
            // CELL_HEIGHT together.
            var row = content.Add(EventScrollerCellView.Build().High(CELL_HEIGHT - content.Spacing));
            row.Get<EventScrollerCellView>()!.SetEventData(player, GetPrize(place));
        }
    }
}

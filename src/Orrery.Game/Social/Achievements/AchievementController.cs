namespace Orrery.Game.Social;

/// <summary>The list of the achievements.</summary>
public sealed class AchievementController()
    : Scroller<AchievementViewRowData>(Recycler(null), new Template(AchievementViewRowController.Build), cellSize: 217.9f)
{
    /// <summary>Shows the counters as they are now, from the top.</summary>
    public void Reload() => Set(PlayfabManager.achievements);
}

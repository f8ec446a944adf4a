namespace Orrery.Game.Social;

/// <summary>The list of the achievements.</summary>
public sealed class AchievementController : Component
{
    Scroller<AchievementViewRowData> rows = null!;

    public Element BuildList()
    {
        var list = Recycler("").With(this);
        rows = new(list, new Template(AchievementViewRowController.Build), AchievementViewRowController.Height);
        return list;
    }

    /// <summary>Shows the counters as they are now, from the top.</summary>
    public void Reload() => rows.Set(PlayfabManager.achievements);
}

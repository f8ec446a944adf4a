namespace Orrery.Game.Social;

/// <summary>One entry of a leaderboard.</summary>
/// <param name="avatar">The address of the player's picture.</param>
/// <param name="currentPosition">The place, counted from 0.</param>
/// <param name="type">The name of one of the <see cref="Leaderboards"/>.</param>
public sealed record LeaderboardDetailViewRowData(
    bool isYou, string playfabId, string avatar, string username, int currentValue, int currentPosition, string type);

/// <summary>The list of the entries of the leaderboard that a popup shows.</summary>
public sealed class LeaderboardDetailController(PopupLeaderboardDetail popup) : DialogList<LeaderboardDetailViewRowData>(
    () => LeaderboardDetailViewRowController.Build(popup), rowHeight: 98.7f);

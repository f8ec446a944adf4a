/*
 * Fills a leaderboard row with a player's place, name, value, reward and picture, and starts a
 * battle from it. Rows are recycled, so SetData overwrites what the last entry left, including a
 * picture download still under way. The tier for the reward comes from the popup that owns the
 * list, and the period from the tab chosen last in PopupLeaderboard.
 */
using static System.FormattableString;

namespace Orrery.Game.Social;

/// <summary>One entry of a leaderboard, with the reward of its place.</summary>
public sealed class LeaderboardDetailViewRowController(PopupLeaderboardDetail popup) : RecordCell<LeaderboardDetailViewRowData>
{
    const float DownloadDelay = 0.002f;

    readonly Image Avatar = Picture(null, 72);
    readonly Label Name = PlayerText().Left(), CurrentValue = Note().Left();
    readonly Label CurrentRank = Title(size: 32), Reward = Value(size: 24);
    /// <summary>
    /// Set in Build rather than here, because its handler needs the finished row.
    /// </summary>
    Element BattleBtn = null!;
    Routine? download;
    string playfabId = "";

    public static Node Build(PopupLeaderboardDetail popup)
    {
        var row = new LeaderboardDetailViewRowController(popup);
        row.BattleBtn = Button("Battle", row.OnBattle, ButtonStyle.Danger).Small().FillWidth();
        return Card(row,
            row.CurrentRank.Wide(52),
            row.Avatar,
            Column(row.Name, row.CurrentValue).Gap(0).FillWidth(),
            row.Reward,
            Layered(row.BattleBtn).Wide(120)).Padded(14, 8);
    }

    public override void SetData(LeaderboardDetailViewRowData data, int index)
    {
        // Kept for OnBattle, which runs on a later tap and gets no entry of its own.
        playfabId = data.playfabId;
        SetRank(data);
        Name.Text = PlayerNames.Shown(data.username);
        CurrentValue.Text = Invariant($"{data.currentValue}");
        Reward.Text = RewardText(index);
        Root.Background = data.isYou ? Theme.Selected : Theme.Card;
        BattleBtn.Active = !data.isYou;
        DownloadAvatar(data);
    }

    /// <summary>
    /// Positions count from 0, so position 0 shows as 1.
    /// </summary>
    public void SetRank(LeaderboardDetailViewRowData data) => CurrentRank.Text = Invariant($"{data.currentPosition + 1}");

    /// <summary>Another player is a silhouette until their picture, if they have one, has arrived.</summary>
    public void DownloadAvatar(LeaderboardDetailViewRowData data)
    {
        // The row may have served another player a moment ago; a download left running would put
        // that player's picture over this one.
        StopDownloadAvatar();
        Avatar.Sprite = data.isYou ? UserLogin.Profile.Avatar : Glyphs.User;
        if (!data.isYou && data.avatar != "")
            download = StartRoutine(Download(data.avatar));
    }

    public void StopDownloadAvatar() => download?.Stop();

    /// <summary>An entry brings no system with it, so the fight is against the current opponent.</summary>
    public void OnBattle()
    {
        // Nothing may be changed before this check, or a refused tap would still count towards the
        // daily mission.
        if (GameStatics.IsAnimating || DataGameSave.dataEnemy is null)
            return;

        // Both values are set before the scene changes, so that they are in place when the battle
        // loads.
        GameStatics.EnemyPlayfabId = playfabId;
        GameStatics.HasStartFromRank = true;
        DailyMissions.Advance(DailyQuests.Battle);
        Scenes.ChangeScene(SceneName.Battle);
    }

    /// <summary>
    /// The place is the row's index in the list, not the entry's currentPosition. World boards show
    /// no reward at all.
    /// </summary>
    string RewardText(int place)
    {
        var period = PopupLeaderboard.rankType;
        if (period == RankType.World)
            return "";

        return Invariant($"{TextConstants.M_Money} {RankTiers.RewardOf(period, place, RankTiers.TierOf(popup.type))}");
    }

    IEnumerator<Wait> Download(string address)
    {
        // The short wait lets a row that is quickly reused stop its download before any request is
        // made. A failed download gives null, which keeps the silhouette.
        yield return Wait.Seconds(DownloadDelay);
        yield return Wait.For(MonoHelper.DownloadTexture(address, picture => Avatar.Sprite = picture ?? Avatar.Sprite));
    }
}

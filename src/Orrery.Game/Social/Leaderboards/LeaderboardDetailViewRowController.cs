namespace Orrery.Game.Social;

/// <summary>One entry of a leaderboard, with the reward of its place.</summary>
public sealed class LeaderboardDetailViewRowController(PopupLeaderboardDetail popup) : RecordCell<LeaderboardDetailViewRowData>
{
    const float DownloadDelay = 0.002f;

    readonly Image Avatar = Picture(null, 72);
    readonly Label Name = PlayerText().Left(), CurrentValue = Note().Left();
    readonly Label CurrentRank = Title(size: 32), Reward = Value(size: 24);
    Element BattleBtn = null!;
    Routine? download;
    string playfabId = "";

    public static Node Build(PopupLeaderboardDetail popup)
    {
        var row = new LeaderboardDetailViewRowController(popup);
        return Card(row, row.CurrentRank.Wide(52), row.Avatar, Column(row.Name, row.CurrentValue).Gap(0).FillWidth(), row.Reward,
            Layered(row.BattleBtn = Button("Battle", row.OnBattle, ButtonStyle.Danger).Small().FillWidth()).Wide(120))
            .Padded(14, 8);
    }

    public override void LoadData(LeaderboardDetailViewRowData data, int index)
    {
        var period = PopupLeaderboard.rankType;
        (playfabId, Name.Text) = (data.playfabId, data.username);
        (CurrentRank.Text, CurrentValue.Text) = ($"{data.currentPosition + 1}", $"{data.currentValue}");
        Reward.Text = period == RankType.World
            ? ""
            : $"{TextConstants.M_Money} {RankTiers.RewardOf(period, index, RankTiers.TierOf(popup.type))}";
        (((Element)Node).Background, BattleBtn.Active) = (data.isYou ? Theme.Selected : Theme.Card, !data.isYou);

        StopDownloadAvatar();
        Avatar.Sprite = data.isYou ? UserLogin.Profile.Avatar : Glyphs.User;
        if (!data.isYou && data.avatar != "")
            download = StartRoutine(DownloadAvatar(data.avatar));
    }

    public void StopDownloadAvatar() => download?.Stop();

    /// <summary>An entry brings no system with it, so the fight is against the current opponent.</summary>
    public void OnBattle()
    {
        if (GameStatics.IsAnimating || DataGameSave.dataEnemy is null)
            return;

        (GameStatics.EnemyPlayfabId, GameStatics.HasStartFromRank) = (playfabId, true);
        DailyMissions.Advance(DailyQuests.Battle);
        Scenes.ChangeScene(SceneName.Battle);
    }

    IEnumerator<Wait> DownloadAvatar(string address)
    {
        yield return Wait.Seconds(DownloadDelay);
        yield return Wait.For(MonoHelper.DownloadTexture(address, picture => Avatar.Sprite = picture ?? Avatar.Sprite));
    }
}

namespace Orrery.Game.Social;

/// <summary>Lists the rank reward that is waiting to be claimed, if there is one.</summary>
public sealed class PopupRankReward : Popups
{
    const string Path = "Pop-ups/Rank Reward/Popup Rank Reward";
    const float RowHeight = 150;

    readonly RecyclingList myScroller = Recycler("No rank reward is waiting", Glyphs.Trophy);
    readonly Scroller<int> rows;

    PopupRankReward() => rows = new(myScroller, new Template(() => RankRewardCellView.Build(OnClaim)), RowHeight);

    public static void Show() => CheckInstance<PopupRankReward>(Path).Appear();

    public void OnClaim()
    {
        DataGameSave.GrantAndSave(new() { diamond = Interlocked.Exchange(ref GameStatics.RewardRankValue, 0) });
        Reload();
    }

    public override void Appear()
    {
        Reload();
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupRankReward();
        return Dialog(popup, "Rank reward", popup.Close, popup.myScroller);
    }

    void Reload()
    {
        rows.Set(GameStatics.RewardRankValue > 0 ? [GameStatics.RewardRankValue] : []);
        myScroller.HighFor(rows.GetNumberOfCells(), RowHeight);
    }
}

/// <summary>The row of a waiting rank reward.</summary>
public sealed class RankRewardCellView : RecordCell<int>
{
    readonly Label Content = Paragraph(size: 26).Aligned(TextAlign.Left);

    public static Node Build(Action onClaim)
    {
        var row = new RankRewardCellView();
        return Card(row, row.Content, Button("Claim", onClaim, ButtonStyle.Gold).Small().Sized(140, 68)).Backed(Theme.Claimable);
    }

    public override void LoadData(int diamonds, int index) =>
        Content.Text = $"{TextMan.Get("Congratulation!!! Yout got ")}{TextConstants.M_Money} {diamonds}";
}

namespace Orrery.Game.Social;

/// <summary>The Event screen of the home scene: its banners, and behind the first of them the daily rank chart.</summary>
public sealed partial class EventScroller : Component
{
    const float refreshChartTime = 3;

    /// <summary>The screen of the home scene; none in any other.</summary>
    public static EventScroller? Instance => UIMultiScreenCanvasMan.Instance?.eventScroller;

    /// <summary>The player's place in the chart, from 1; -1 until their row has been found.</summary>
    public static ref int playerRank => ref PerRun.Value(-1);

    /// <summary>Asks for the chart anew, and meanwhile shows the one that arrived last.</summary>
    public void Refresh()
    {
        refreshedTxtGo.CancelTweens();
        refreshedTxtGo.Alpha = 1;
        refreshedTxtGo.FadeTo(0, 0.3f).After(0.7f);

        DataGameSave.GetRankChartData();
        if (DataGameSave.eventDatas is not { Count: > 0 } chart)
            return;

        DataGameSave.eventDatas = chart = [.. chart.OrderByDescending(PointsOf)];
        if (chart.FindIndex(EventScrollerCellView.IsMe) is var own and >= 0)
            (playerRank, GameManager.rankPoint) = (own + 1, PointsOf(chart[own]));
        ChartPrize.StartCounting();

        // Reloading deals the rows out anew, and a button must not change its meaning under the finger.
        if (!mainScroller.GetAll<Control>().Any(control => control.IsPressed))
            scroller.Set(chart, keepPosition: true);
    }

    public void UpdateRemainTime24hText()
    {
        if (UIMultiScreenCanvasMan.modeExplore != UIMultiScreenCanvasMan.Mode.Event)
            return;

        var left = TimeSpan.FromSeconds(GameManager.SecondsToMidnight);
        remain24hTxt.Text = remain24hTxt_banner.Text =
            TextMan.Format("End: {0}:{1}:{2}", $"{(int)left.TotalHours:D2}", $"{left.Minutes:D2}", $"{left.Seconds:D2}");
        dailyAttackCount.Text = TextMan.Format("Attacks left: {0}", PopupDailyBattle.AttacksLeftText);
        (chartDot.Active, dailyBattleDot.Active) = (ChartPrize.IsDue, GameManager.isClaimableDailyBattle);
    }

    public void OnSwitchedToEventScreen()
    {
        (bannerGroup.Active, rankGroup.Active) = (true, false);
        Refresh();
        UpdateRemainTime24hText();
    }

    public void OnClickRank()
    {
        (bannerGroup.Active, rankGroup.Active) = (false, true);
        if (ChartPrize.IsDue)
            mainScroller.JumpTo(playerRank - 3);
        if (GameManager.rankPointChange == 0)
            return;

        var result = TextMan.Format("Last rank battle result: {0}", GameManager.rankPointChange);
        GameManager.rankPointChange = 0;
        PopupConfirm.ShowOK(TextMan.Get("Informantion"), result, TextMan.Get("OK"));
    }

    public void OnPressed_BattlePass() => Scenes.ChangeScene(SceneName.BattlePass);

    public void OnClickDailyBattle()
    {
        if (GameStatics.IsAnimating)
            return;

        if (DailyOpponent.InList is { } opponent)
            Challenge(opponent);
        else
            DailyOpponent.Search(this, Challenge);

        static void Challenge(DataGameServer opponent) => PopupDailyBattle.Show(DataGameSave.dataEnemy = opponent);
    }

    protected override void OnStart()
    {
        scroller.Set(null);
        Refresh();
        Repeat(1, 1, UpdateRemainTime24hText);
        Repeat(refreshChartTime, refreshChartTime, Refresh);
    }

    protected override void OnUpdate()
    {
        loadingText.Active = DataGameSave.eventDatas is not { Count: > 0 };
        refreshedTxtGo.Active = !loadingText.Active;
    }

    static int PointsOf(EventUserData entry) => Utilities.Parse(entry.rankpoint, 0);
}

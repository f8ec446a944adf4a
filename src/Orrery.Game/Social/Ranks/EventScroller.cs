namespace Orrery.Game.Social;

/// <summary>The Event screen of the home scene: its banners, and behind the first of them the daily rank chart.</summary>
public sealed partial class EventScroller : Component
{
    const float refreshChartTime = 3;

    /// <summary>The screen of the home scene; none in any other.</summary>
    public static EventScroller? Instance => UIMultiScreenCanvasMan.Instance?.eventScroller;

    /// <summary>None of the counters: the chart goes by rank points.</summary>
    public static ref EventChartMode mode => ref PerRun.Value(EventChartMode._Count);

    /// <summary>The player's place in the chart, from 1; -1 until their row has been found.</summary>
    public static ref int playerRank => ref PerRun.Value(-1);

    /// <summary>Asks for the chart anew, and meanwhile shows the one that arrived last.</summary>
    public void Refresh()
    {
        FlashRefreshed();
        DataGameSave.GetRankChartData();
        if (DataGameSave.eventDatas is not { Count: > 0 } entries)
            return;

        var chart = entries.OrderByDescending(PointsOf).ToList();
        DataGameSave.eventDatas = chart;
        var own = chart.FindIndex(EventScrollerCellView.IsOwn);
        if (own >= 0)
        {
            playerRank = own + 1;
            GameManager.rankPoint = PointsOf(chart[own]);
        }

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
    }

    public void OnSwitchedToEventScreen()
    {
        ShowChart(false);
        Refresh();
        UpdateRemainTime24hText();
    }

    public void OnClickRank()
    {
        ShowChart(true);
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

    static void Challenge(DataGameServer opponent)
    {
        DataGameSave.dataEnemy = opponent;
        PopupDailyBattle.Show(opponent);
    }

    static int PointsOf(EventUserData entry) => Utilities.Parse(entry.rankpoint, 0);
}

namespace Orrery.Game.Social;

/// <summary>The daily rank chart's prize, paid once a day. Claiming it moves the player into the new day's chart.</summary>
public static class ChartPrize
{
    const string OwedDayKey = "ChartPrizeDay", OwedPlaceKey = "ChartPrizePlace";

    public static bool IsDue =>
        DataGameSave.GetMetaData(MetaDataKey.RANK_LAST_RECEIVED_DAYCODE) != "" && DataGameSave.Today > LastClaimed;

    static ref bool IsClaiming => ref PerRun.Value(false);

    static int LastClaimed => DataGameSave.GetMetaDataNumber(MetaDataKey.RANK_LAST_RECEIVED_DAYCODE);

    /// <summary>
    /// A player's first chart earns its prize on the next day. The day is marked the first time a chart with entries is
    /// shown, since a prize is only due after a marked day, and without the mark not even the first one could be claimed.
    /// </summary>
    public static void StartCounting()
    {
        if (DataGameSave.GetMetaData(MetaDataKey.RANK_LAST_RECEIVED_DAYCODE) == "")
            MarkClaimed();
    }

    /// <param name="shownPlace">The player's place, from 1, in the chart on show.</param>
    /// <param name="chartDay">That chart's day code.</param>
    public static void Claim(int shownPlace, int chartDay)
    {
        if (IsClaiming || !IsDue)
            return;

        var place = PlaceToPay(shownPlace, chartDay);
        IsClaiming = true;
        ServerSystem.JoinRankChart(fail: () => IsClaiming = false, done: () =>
        {
            IsClaiming = false;
            if (Utilities.Parse(ServerSystem.result, 0) <= 0)
                PopupConfirm.TellNews("Oops", "Something wrong happened, please try again");
            else if (IsDue)
                Pay(place);
        });
    }

    // A claim whose answer or save was lost has already moved the player on, to the foot of a newer chart. The place that it
    // was made for is therefore kept on the device.
    static int PlaceToPay(int shownPlace, int chartDay)
    {
        if (chartDay > LastClaimed && Prefs.GetInt(OwedDayKey) == LastClaimed)
            return Prefs.GetInt(OwedPlaceKey, shownPlace);

        Prefs.SetInt(OwedDayKey, LastClaimed);
        Prefs.SetInt(OwedPlaceKey, shownPlace);
        Prefs.Save();
        return shownPlace;
    }

    static void Pay(int place)
    {
        if (place == 1)
        {
            DataGameSave.RewardFirstRank(MarkClaimed);
            return;
        }

        var prize = EventScrollerCellView.GetPrize(place - 1);
        MarkClaimed();
        DataGameSave.GrantAndSave(new() { diamond = prize });
        DataGameSave.eventDatas = null;
        DataGameSave.GetRankChartData();
        Popups.WhenFree<PopupConfirm>(() =>
        {
            var text = $"{TextMan.Get("Daily ranking reward")}\n{prize}";
            PopupConfirm.ShowOK(TextMan.Get("Congratulations"), text, TextMan.Get("Great"), AnnounceReset);
            PopupConfirm.ShowMatImg(Icons.Diamond);
        });
    }

    static void MarkClaimed() => DataGameSave.SaveMetaData(MetaDataKey.RANK_LAST_RECEIVED_DAYCODE, DataGameSave.Today);

    static void AnnounceReset()
    {
        PopupConfirm.Tell("Rank Point Reset", "Your ranking point has been reset. Good luck on your new challenge", "Great");
        EventScroller.Instance?.Refresh();
    }
}

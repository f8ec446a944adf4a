namespace Orrery.Game.Data;

// The mystery prize. It is paid before it is shown, so that quitting cannot lose it, and never through GameManager.reward,
// where the next win would pay it again.
public static partial class DataGameSave
{
    const int PrizeStones = 200, GreatPrizeStones = 500;
    const int PrizeDiamonds = 1000, PrizeRestoreMinutes = 1440, PrizeAutoShots = 200;

    /// <summary>Draws and hands out the prize for first place in the rank chart, and fetches the chart anew.</summary>
    /// <param name="markClaimed">Changes the metadata in the same save as the prize, and is undone with it.</param>
    public static void RewardFirstRank(Action? markClaimed = null)
    {
        GivePrize(Dice.Index(100), markClaimed);
        eventDatas = null;
        GetRankChartData();
        EventScroller.Instance?.Refresh();
    }

    /// <summary>Pays a claimed reward and stores everything, so that quitting cannot lose it. Mark it as claimed first.</summary>
    public static void GrantAndSave(DataReward reward)
    {
        dataLocal.Grant(reward);
        Save();
    }

    /// <summary>Hands out the prize for a roll from 0 to 99, and stores it with its mark before anything tells of it.</summary>
    public static void GivePrize(int roll, Action? markClaimed = null)
    {
        if (roll is >= 60 and < 80)
        {
            SkinDataReader.TryBuyRandomSkinPlanet(roll < 70 ? 1 : 3, diamondPrice: 0, SkinDataReader.HighestRarity, markClaimed);
            return;
        }

        markClaimed?.Invoke();
        Pay(roll);
        Save();
    }

    static void Pay(int roll)
    {
        switch (roll)
        {
            case < 60:
                GiveStones(PrizeStones);
                break;
            case < 85:
                Give("You found", "Great", new DataReward { diamond = PrizeDiamonds });
                break;
            case < 90:
                AutoRestore.Extend(PrizeRestoreMinutes);
                Congratulate("You activated auto restore for {0} mins.", PrizeRestoreMinutes);
                break;
            case < 95:
                autoShootCount += PrizeAutoShots;
                Congratulate("Received {0} times Auto Shoot", PrizeAutoShots);
                break;
            default:
                GiveStones(GreatPrizeStones);
                break;
        }
    }

    static void GiveStones(int count) => Give("Congratulation", "Return", PopupShop.GetRewardRandomEffectStones(count));

    static void Give(string title, string button, DataReward reward)
    {
        dataLocal.Grant(reward);
        Popups.WhenFree<PopupMeteorResult>(() => PopupMeteorResult.Show(TextMan.Get(title), TextMan.Get(button), reward, null));
    }

    static void Congratulate(string text, int amount) => Popups.WhenFree<PopupConfirm>(() =>
        PopupConfirm.ShowOK(TextMan.Get("Congratulations"), TextMan.Format(text, amount), TextMan.Get("Great")));
}

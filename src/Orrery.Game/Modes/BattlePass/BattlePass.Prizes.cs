using static Orrery.Game.Modes.BattlePassRewardType;

namespace Orrery.Game.Modes;

// A claim grants, flags and saves in one step, so that no restart can repeat or lose it. The popups only tell of it.
public sealed partial class BattlePass
{
    public static void BuyVipBattlePass()
    {
        if (!BattlePassProgress.IsVip)
            IAPManager.Instance.Purchase(IAPItem.Diamond_4, WelcomeVip, IAPManager.ShowPurchaseFailed);
    }

    public static void OnClickButtonBuyVipBattlePass() => BuyVipBattlePass();

    /// <summary>Claims the prize of a level, counted from 0. A VIP prize offers the track to a player who lacks it.</summary>
    public void ReceivePrize(int index, bool isBattlePassPrize)
    {
        if (isBattlePassPrize && !BattlePassProgress.IsVip)
        {
            BuyVipBattlePass();
            return;
        }

        if (!BattlePassProgress.CanClaim(index, isBattlePassPrize))
            return;

        var level = BattlePassLevels.All[index];
        var amount = isBattlePassPrize ? level.rewardBattlePass : level.rewardNormal;
        if (level.SkinRarity is { } rarity)
        {
            SkinDataReader.TryBuyRandomSkinPlanet(amount, diamondPrice: 0, rarity, MarkClaimed);
            StartRoutine(AwaitDraw());
            return;
        }

        MarkClaimed();
        Pay(level.rewardType, amount);
        DataGameSave.Save();

        void MarkClaimed()
        {
            BattlePassProgress.MarkClaimed(index, isBattlePassPrize);
            CheckPrizeReceived();
        }
    }

    /// <summary>A draw that cannot be saved is taken back with its track's whole list of flags, so other claims wait.</summary>
    IEnumerator<Wait> AwaitDraw()
    {
        ladder.Interactable = false;
        yield return Wait.Until(() => !DataGameSave.IsSaving);
        ladder.Interactable = true;
        CheckPrizeReceived();
    }

    static void Pay(BattlePassRewardType type, int amount)
    {
        if (type == AUTO_RESTORE_PLANET)
        {
            AutoRestore.Extend(amount);
            CheckAutoRestore();
            var text = TextMan.Format("You activated auto restore for {0} mins.", amount);
            PopupConfirm.ShowOK(TextMan.Get("Congratulations"), text, TextMan.Get("Great"));
            return;
        }

        var prize = type == DIAMOND ? new DataReward { diamond = amount } : PopupShop.GetRewardRandomEffectStones(amount);
        prize.isEffecStones = type == BLACK_HOLE_STONES_RANDOM;
        DataGameSave.dataLocal.Grant(prize);
        if (type == EFFECT_STONES_RANDOM)
            PopupBattleResult2.Show("You found", "Great", prize, null);
        else if (type == DIAMOND)
            PopupMeteorResult.Show("You found", "Great", prize, null);
        else
            PopupMeteorResult.Show("Congratulation", "Return", prize, null);
    }

    // The store has granted and saved the track by now.
    static void WelcomeVip(StoreProduct product)
    {
        PopupShop.TrackBuy("battle_pass", product);
        PopupConfirm.Tell("Congratulations", "Battle Pass vip activated");
        InstanceOrNull?.CheckPrizeReceived();
    }
}

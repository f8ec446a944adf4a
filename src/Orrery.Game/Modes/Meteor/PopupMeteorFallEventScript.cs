/*
 * Decides which prizes of the meteor fall may be claimed and pays them. A prize is open when the
 * saved record of waves reaches its id and its key in ClaimKeys does not yet hold 1. OnReward
 * checks that, pays by id and marks the key, directly or through a callback.
 */
namespace Orrery.Game.Modes;

/// <summary>The meteor fall's panel: what it is, whether its alarm may sound, and a prize for each wave survived.</summary>
public sealed partial class PopupMeteorFallEventScript : Component
{
    const int PrizeDiamonds = 500, PrizeStones = 300, PrizeSkinPieces = 30;

    /// <summary>
    /// The key for prize id is at id - 1, so ids run from 1 to 4.
    /// </summary>
    static readonly string[] ClaimKeys =
    [
        MetaDataKey.METEOR_FALL_WIN_1, MetaDataKey.METEOR_FALL_WIN_2,
        MetaDataKey.METEOR_FALL_WIN_3, MetaDataKey.METEOR_FALL_WIN_4,
    ];

    int eventShow = 1;

    public static bool HasUnclaimedPrize => Enumerable.Range(1, ClaimKeys.Length).Any(CanClaim);

    /// <summary>
    /// Anything but "true" counts as off, a setting never saved included.
    /// </summary>
    static bool IsEventOn => Prefs.GetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED) == "true";

    public static void OnOffEvent() => Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, IsEventOn ? "false" : "true");

    /// <summary>Claims the prize for a wave. It is saved with its flag, so that neither is kept without the other.</summary>
    public static void OnReward(int id)
    {
        if (GameStatics.IsAnimating || !CanClaim(id))
            return;

        switch (id)
        {
            case 1:
                Give("You found", "Great", new DataReward { diamond = PrizeDiamonds });
                break;
            case 2:
                Give("Congratulation", "Return", PopupShop.GetRewardRandomEffectStones(PrizeStones));
                break;
            case 3:
                // Gets MarkClaimed as a callback, so the flag is left to the purchase to set.
                SkinDataReader.TryBuyRandomSkinPlanet(PrizeSkinPieces, diamondPrice: 0, SkinDataReader.AnyRarity, MarkClaimed);
                break;
            default:
                DataGameSave.RewardFirstRank(MarkClaimed);
                break;
        }

        void Give(string title, string button, DataReward reward)
        {
            // Marked before the grant, so that the flag is in place when GrantAndSave saves.
            MarkClaimed();
            DataGameSave.GrantAndSave(reward);
            PopupMeteorResult.Show(title, button, reward, null);
        }

        void MarkClaimed() => DataGameSave.SaveMetaData(ClaimKeys[id - 1], "1");
    }

    public void NextEvent()
    {
        eventShow = eventShow == 1 ? 2 : 1;
        ShowPage();
    }

    /// <summary>
    /// The record is a highest count: 3 opens prizes 1, 2 and 3 together.
    /// </summary>
    static bool IsReached(int id) => DataGameSave.GetMetaDataNumber(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT) >= id;

    static bool CanClaim(int id) => IsReached(id) && DataGameSave.GetMetaDataNumber(ClaimKeys[id - 1]) != 1;
}

/*
 * Runs the daily battle popup, from the choice of an opponent to the change to the battle scene.
 * Its buttons follow two values of GameManager: the attacks left, and whether a prize waits to be
 * claimed. Claiming pays the diamonds and searches for the next opponent, who is stored as the
 * enemy at once and then revealed by a roulette.
 */
namespace Orrery.Game.Social;

/// <summary>The daily battle: a few fights a day against a stronger opponent, each with a prize of diamonds.</summary>
public sealed partial class PopupDailyBattle : VersusPopup
{
    const string Path = "Pop-ups/Battle/Popup Daily Battle";
    const int PrizeDiamonds = 20;
    const int RoulettePasses = 4;
    const float RouletteStepSeconds = 0.125f;

    Routine? roulette;

    static string AttacksLeftText => $"{GameManager.DailyBattleAttackCount}/{GameManager.MAX_DAILY_ATTACK_COUNT}";

    public static void Show(DataGameServer enemyData)
    {
        var popup = CheckInstance<PopupDailyBattle>(Path);
        // A roulette left from an earlier opening would go on to replace the enemy set below.
        popup.roulette?.Stop();
        popup.SetData(enemyData);
        popup.Appear();
    }

    public void CheckStatusAllButton()
    {
        var prizeWaits = GameManager.isClaimableDailyBattle;
        TxtAttackCount.Text = AttacksLeftText;
        // Fight and the advert share one place: the advert shows only at zero attacks. A waiting
        // prize blocks both until it is claimed.
        btnOK.Active = GameManager.DailyBattleAttackCount > 0;
        btnWatchAds.Active = !btnOK.Active;
        btnOK.Interactable = btnWatchAds.Interactable = !prizeWaits;
        btnClaimable.Interactable = prizeWaits;
        prizeCard.Background = prizeWaits ? Theme.Claimable : Theme.Card;
    }

    public void OnOk() => CloseThen(Fight);

    public void WatchAdToBattle() => GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
    {
        // The count goes from 0 to 1, which lets Fight pass its own check.
        GameManager.DailyBattleAttackCount++;
        CheckStatusAllButton();
        OnOk();
    });

    public void OnClaimable()
    {
        if (GameStatics.IsAnimating || !GameManager.isClaimableDailyBattle)
            return;

        // Cleared before the grant, so that a second press stops at the check above.
        GameManager.isClaimableDailyBattle = false;
        DataGameSave.GrantAndSave(new() { diamond = PrizeDiamonds });
        CheckStatusAllButton();
        TryFindAnotherEnemey();
    }

    public void TryFindAnotherEnemey() => DailyOpponent.Search(this, opponent =>
    {
        // The lists come from the server, so the popup may have closed before the answer.
        if (!IsOpen)
            return;

        // The choice counts at once, since the player may fight before the roulette has stopped.
        DataGameSave.dataEnemy = opponent;
        roulette?.Stop();
        roulette = StartRoutine(Roulette(DataGameSave.listDataEnemies, opponent));
    });

    public override void Appear()
    {
        CheckStatusAllButton();
        base.Appear();
    }

    static void Fight()
    {
        DailyMissions.Advance(DailyQuests.Battle);
        if (GameManager.DailyBattleAttackCount <= 0)
            return;

        GameManager.isFromDailyBattle = true;
        Scenes.ChangeScene(SceneName.Battle);
    }

    IEnumerator<Wait> Roulette(List<DataGameServer> candidates, DataGameServer chosen)
    {
        // Goes round the whole list four times: 5 candidates make 20 steps of 0.125 s, or 2.5 s.
        for (var step = 0; step < RoulettePasses * candidates.Count; step++)
        {
            yield return Wait.Seconds(RouletteStepSeconds);
            SetData(candidates[step % candidates.Count]);
        }

        // The rounds end on the last candidate of the list, whoever was chosen.
        SetData(chosen);
    }
}

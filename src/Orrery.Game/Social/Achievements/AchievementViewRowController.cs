/*
 * Draws one row of the achievement list and lets the player claim its reward. Build makes the row
 * and its GoalCard, SetData binds the row to an achievement, and UpdateUI draws that achievement's
 * current step through the heading. A press on the claim button comes back to OnClaim, which
 * leaves the payment to the data and then redraws.
 */
namespace Orrery.Game.Social;

/// <summary>One achievement, at the step that the player has come to.</summary>
public sealed class AchievementViewRowController : RecordCell<AchievementViewRowData>
{
    readonly AchievementHeading heading = new();
    GoalCard card = null!;
    AchievementViewRowData data = null!;

    public static Node Build()
    {
        var row = new AchievementViewRowController();
        var card = new GoalCard(row.OnClaim);
        // Set here and not in the initializer, since the card needs the row's OnClaim before it
        // can be made.
        row.card = card;
        return card.With(row,
            Column(
                row.heading,
                Row(Column(card.Progress, card.Reward.Anchored(Anchor.Left)).Gap(8).FillWidth(), card.ClaimButton)
                    .Gap(16).FillWidth())
                .Gap(14).FillWidth());
    }

    /// <summary>The counter that an achievement goes by.</summary>
    public static int GetProgess(Achievements type) => type switch
    {
        Achievements.destroy_all_with_1_shot => DataGameSave.dataLocal.destroySolarByOneHit,
        Achievements.level_up => DataGameSave.dataServer.level,
        Achievements.battle => DataGameSave.dataLocal.startBattle,
        Achievements.upgrade_planet => DataGameSave.dataLocal.upgradePlanet,
        Achievements.be_attack => DataGameSave.dataServer.beAttacked,
        Achievements.watch_ads => DataGameSave.dataLocal.watchAds,
        Achievements.destroy_planet => DataGameSave.dataLocal.destroyPlanet,
        Achievements.transform_planet => DataGameSave.dataLocal.transformPlanet,
        Achievements.collect_meteor => DataGameSave.dataLocal.collectElementMeterior,
        Achievements.claim_daily_quest => DataGameSave.dataLocal.completeDailyQuest,
        _ => 0,
    };

    public override void SetData(AchievementViewRowData data, int index)
    {
        this.data = data;
        card.ClaimButton.Name = $"Claim {data.type}";
        UpdateUI();
    }

    public void UpdateUI() => heading.Show(data, card);

    public void OnClaim()
    {
        if (!data.TryClaim())
            return;

        // The claim moves CurrentStep on, so the same row now shows the next step: at level 12,
        // claiming step 5 brings up step 10, already reached. The last step stays, as claimed.
        UpdateUI();
        Sounds.PlayClick();
    }
}

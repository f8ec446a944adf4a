/*
 * Builds the daily popup as a strip of three tabs over three stacked pages. Build fills rows,
 * pages and tabs; Init later writes the mission texts and progress into rows, and OnToggleChanged
 * activates the page whose index matches the tab.
 */
namespace Orrery.Game.Social;

public sealed partial class PopupDailyMission
{
    const float PageHeight = 800;

    readonly AchievementController achievements = new();
    readonly List<(Label Title, GoalCard Card)> rows = [];
    readonly Label TabTitle = Title(), CountdownTxt = Note().FontSize(24);
    TabStrip tabs = null!;
    Element[] pages = [];

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupDailyMission();
        // This order must match the tab captions below and the Pages table, since OnToggleChanged
        // uses one index for them all.
        popup.pages =
        [
            Column(popup.CountdownTxt).With(DailyMissions.All.Select(popup.MissionRow)).Padded(ThumbRoom, 0).Fill(),
            popup.achievements.scroller,
            LoginRewardManager.Build(),
        ];
        popup.tabs = Tabs(popup.OnToggleChanged, "Missions", "Achievements", "Login gifts");
        return Dialog(popup, popup.TabTitle, popup.OnClose,
            popup.tabs,
            Layered(popup.pages).Padded(-ThumbRoom, 0).Sized(Length.Fill, PageHeight));
    }

    /// <summary>
    /// Init fills {0} with maxProgress, so Battle, with 3, becomes "Fight 3 battles".
    /// </summary>
    static string TitleIdOf(DailyQuests quest) => quest switch
    {
        DailyQuests.Login => "mission_login",
        DailyQuests.Battle => "Fight {0} battles",
        DailyQuests.UpgradePlanet => "Upgrade {0} times",
        DailyQuests.TransformPlanet => "Transform a planet",
        DailyQuests.DestroyPlanet => "Destroy {0} planets",
        _ => "Finish {0} missions",
    };

    GoalCard MissionRow(DailyQuestData mission, int index)
    {
        var title = Caption().Left();
        var card = new GoalCard(() => OnClaim(index));
        // Init and OnClaim match rows by position with GameManager's dailyQuestData, so that list
        // needs the order of DailyMissions.All.
        rows.Add((title, card));
        return card.With(
            Column(title, card.Progress).Gap(6).FillWidth(),
            card.Reward.Wide(126),
            card.ClaimButton.Named($"Claim {mission.quest}")).Fill();
    }
}

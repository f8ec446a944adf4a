namespace Orrery.Game.Social;

/// <summary>The daily popup: today's missions, the achievements and the table of login rewards, on three tabs.</summary>
public sealed partial class PopupDailyMission : Popups
{
    const string Path = "Pop-ups/Daily Mission/Popup Daily Mission";

    static readonly (string Name, string TitleId)[] Pages =
        [("DailyMission", "Daily Mission"), ("Achievement", "Achievement"), ("LoginReward", "Login Reward")];

    public override float? ScaleFactor => 1.15f;

    static IReadOnlyList<DailyQuestData> Missions => GameManager.Instance.dailyQuestData;

    // The countdown goes by the device's own clock, whichever clock turns the day.
    static long SecondsLeftToday => TimeSpan.SecondsPerDay - 1 - (long)Clock.Now.TimeOfDay.TotalSeconds;

    /// <param name="selectedTabName">"DailyMission", "Achievement" or "LoginReward"; any other name gives the first.</param>
    public static void Show(string selectedTabName)
    {
        var popup = CheckInstance<PopupDailyMission>(Path);
        popup.OnToggleChanged(Math.Max(0, Array.FindIndex(Pages, page => page.Name == selectedTabName)));
        popup.Appear();
    }

    /// <summary>Starts a new day of missions. A popup that has been opened in this scene opens again to show them.</summary>
    public static void ResetData()
    {
        DailyMissions.StartNewDay();
        var popup = Existing<PopupDailyMission>();
        if (popup is { IsOpen: true })
            popup.DisappearThen(ShowMissions);
        else if (popup is not null)
            ShowMissions();

        static void ShowMissions() => Show(Pages[0].Name);
    }

    public void OnClaim(int index)
    {
        if (GameStatics.IsAnimating || !DailyMissions.TryClaim(Missions[index]))
            return;

        Init();
        Sounds.PlayClick();
    }

    public void OnClose() => Close();

    public void OnToggleChanged(int tab)
    {
        tabs.Selected = tab;
        TabTitle.Text = TextMan.Get(Pages[tab].TitleId);
        foreach (var (index, page) in pages.Index())
            page.Active = index == tab;
        if (achievements.scroller.Active)
            achievements.Reload();
    }

    public override void Appear()
    {
        Init();
        base.Appear();
    }

    protected override void OnUpdate()
    {
        if (IsOpen)
            CountdownTxt.Text = $"{TextMan.Get("End in")} {TimeHelper.ConverSecondtoDateSpace(SecondsLeftToday)}";
    }

    void Init()
    {
        foreach (var (mission, (title, card)) in Missions.Zip(rows))
        {
            var save = DailyMissions.Of(mission.quest);
            title.Text = TextMan.Format(TitleIdOf(mission.quest), mission.maxProgress);
            card.Show(save.currentProgress, mission.maxProgress, save.isReceived, DailyMissions.RewardOf(mission.quest));
        }
    }
}

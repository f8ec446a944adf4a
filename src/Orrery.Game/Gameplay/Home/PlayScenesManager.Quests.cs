using System.Globalization;

namespace Orrery.Game.Gameplay;

// The quests that raise the sun's level.
public sealed partial class PlayScenesManager
{
    public readonly QuestRow[] processItems = [new(), new(), new()];
    public Element buttonClaim = null!;
    public Label text_AmountButtonDiamond = null!;

    // What the rows show. They are polled on every frame, and filled only when this changes.
    (OneQuest Quest, int? Count, (int Size, int Speed, int Weight)? Levels)? shown;

    public static ref List<OneQuest> listQuest => ref PerRun.Object<List<OneQuest>>(() => []);

    /// <summary>The highest level that the completed quests allow.</summary>
    public static ref int maxLevelCondition => ref PerRun.Value(1);

    static PlanetController? FirstPlanet => SpaceManager.Instance.ListSpace is [var first, ..] ? first.Planet : null;

    static OneQuest? CurrentQuest =>
        listQuest.Count > 0 ? Utilities.GetLastIfOverRange(listQuest, DataGameSave.dataServer.level) : null;

    public static void ReadDataQuest() => listQuest = [.. OneQuest.ReadTable(Utilities.ReadAllText_Resources("DataQuest"))];

    public static int CheckMaxQuestLevelCompleted()
    {
        if (SpaceManager.Instance.ListSpace.Count == 0)
            return maxLevelCondition;

        for (var i = 0; i < listQuest.Count && listQuest[i].IsMet(FirstPlanet); i++)
            maxLevelCondition = i + 1;
        return maxLevelCondition;
    }

    public static string GetUpgradeSunTitle(int sunLevel) => sunLevel switch
    {
        1 => TextMan.Get("Upgrade max levels of your Planet!"),
        2 => TextMan.Get("Destroy 10 Planets and 5 Suns"),
        3 => TextMan.Get("Destroy 100 Meteors"),
        4 => TextMan.Get("Destroy 25 Special Meteors"),
        5 => TextMan.Get("Destroy 50 Suns").Replace("50", "30"),
        6 => TextMan.Get("Collect 10 Antimatters"),
        7 => TextMan.Get("Destroy 5000 Meteors").Replace("5000", "1000"),
        8 => TextMan.Get("Hit multi-color Meteors 50 times"),
        9 => TextMan.Get("Destroy 1000 Planets and 100 Suns"),
        10 => TextMan.Get("You reached Max Level!"),
        _ => "...",
    };

    public void UpdateQuestDisplay()
    {
        if (CurrentQuest is not { } quest)
            return;

        (int Size, int Speed, int Weight)? levels = quest.type == QuestType.MaxFirstPlanet && FirstPlanet is { } planet
            ? (planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier)
            : null;
        var state = (quest, quest.Count, levels);
        if (shown == state)
            return;

        shown = state;
        text_AmountButtonDiamond.Text = quest.rewardDiamond.ToString(CultureInfo.InvariantCulture);
        foreach (var row in processItems)
            row.Active = false;

        if (levels is var (size, speed, weight))
        {
            processItems[0].SetProcess(quest.type, size, OneQuest.MaxStatLevel, () => TextMan.Get("Upgrade max Size"));
            processItems[1].SetProcess(quest.type, speed, OneQuest.MaxStatLevel, () => TextMan.Get("Upgrade max Speed"));
            processItems[2].SetProcess(quest.type, weight, OneQuest.MaxStatLevel, () => TextMan.Get("Upgrade max Weight"));
        }
        else if (quest.Count is { } count)
        {
            processItems[0].SetProcess(quest.type, count, quest.amount, () => CountingTitle(quest));
        }
    }

    /// <summary>Raises the sun as far as the quests allow, and pays the reward of the one on display.</summary>
    public void OnFinishQuest()
    {
        if (DataGameSave.dataServer.level >= maxLevelCondition)
            return;

        // The diamonds go into the raise's own save: a second save would wait for the first, and a crash meanwhile would keep
        // the level without them.
        var reward = CurrentQuest?.rewardDiamond ?? 0;
        DataGameSave.dataLocal.Diamond += reward;
        PopupUpgradeSun.OnUpGradeMain(maxLevelCondition);
        CollectMaterialFx.OnCanvas(buttonClaim.Position).SetFxDiamond(reward);
    }

    static string CountingTitle(OneQuest quest)
    {
        var things = quest.type switch
        {
            // Russian has a plural of its own for two to four.
            QuestType.DestroySolars => TextMan.Get(quest.amount < 5 ? "a_few_solars" : "Solars"),
            QuestType.HitMeteors => TextMan.Get("Meteors"),
            _ => TextMan.Get("Planets"),
        };
        return string.Create(CultureInfo.InvariantCulture, $"{TextMan.Get("Destroy")} {quest.amount} {things}");
    }

    void UpdateQuests()
    {
        var player = DataGameSave.dataServer;
        var allowed = CheckMaxQuestLevelCompleted();

        // Until the first orbit is there the quests have not been looked at, and the value may be from an earlier visit.
        var isJudged = SpaceManager.Instance.ListSpace.Count > 0 && Scenes.Current == SceneName.Gameplay;
        if (GameManager.LEVEL_AUTO_CORRECTION && isJudged && allowed != 1 && player.level > allowed)
        {
            player.level = allowed;
            Scenes.ChangeSceneForced(SceneName.Gameplay);
            return;
        }

        buttonClaim.Active = player.level < allowed;
        UpdateQuestDisplay();
    }
}

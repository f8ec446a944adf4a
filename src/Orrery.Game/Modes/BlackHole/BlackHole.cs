namespace Orrery.Game.Modes;

/// <summary>The black hole, which turns stones into rewards. A stone pays when it is dropped; all that follows is show.</summary>
public sealed partial class BlackHole : Singleton<BlackHole>
{
    public const string FlyingRewardsKey = "BlackHole.flyingRewards";

    const int KindCount = (int)Kind_Of_Stone.Toy5 + 1;
    const float EndSeconds = 5;

    /// <summary>In the order of the carousel and of the stones' pictures.</summary>
    public enum Kind_Of_Stone
    {
        AirStone,
        AntimatterStone,
        FireStone,
        GravityStone,
        IceStone,
        ColorfulStone,
        Toy1,
        Toy2,
        Toy3,
        Toy4,
        Toy5,
    }

    /// <summary>The rewards that have been paid for stones which are still falling.</summary>
    public static List<DataReward> flyingRewards => PerRun.Object(() => new List<DataReward>());

    /// <summary>All that this visit has paid.</summary>
    public DataReward totalReward { get; } = new();

    /// <summary>The selected kind.</summary>
    public Kind_Of_Stone current
    {
        get;
        set
        {
            field = value;
            ShowSelection();
        }
    }

    public int CurrentAmount => GetAmount(current);

    static Kind_Of_Stone FirstInStock => Enum.GetValues<Kind_Of_Stone>().FirstOrDefault(kind => GetAmount(kind) > 0);

    static bool HasStones => GetAmount(FirstInStock) > 0;

    public static int GetAmount(Kind_Of_Stone kind) => kind is >= 0 and <= Kind_Of_Stone.Toy5 ? Stock(kind) : 0;

    public static Kind_Of_Stone NextInt(Kind_Of_Stone kind) => (Kind_Of_Stone)((int)(kind + 1) % KindCount);

    public static Kind_Of_Stone PreviousInt(Kind_Of_Stone kind) => (Kind_Of_Stone)((int)(kind + KindCount - 1) % KindCount);

    public void ShowNext() => current = NextInt(current);

    public void ShowPrevious() => current = PreviousInt(current);

    /// <summary>Uses up a stone of the selected kind, and pays what it rolls. Both are saved at once, so that the roll stands.</summary>
    public DataReward ConsumeStone()
    {
        Stock(current) = Math.Max(0, CurrentAmount - 1);
        var reward = StoneOdds.Roll(current);
        DataGameSave.GrantAndSave(reward);
        totalReward.Add(reward);
        CheckAllStoneConsumed();
        return reward;
    }

    /// <summary>Ends the visit a little after the last stone.</summary>
    public void CheckAllStoneConsumed()
    {
        if (!HasStones)
            Node.Delay(EndSeconds, () => EndVisit(() => Scenes.ChangeScene(SceneName.Gameplay)));
    }

    public void BackGamePlay()
    {
        var sceneId = Scenes.CurrentSceneId;
        PopupConfirm.Ask("Return", TextMan.Get("Do you want to exit Black Hole?"), () => EndVisit(GoBack));

        void GoBack() => Scenes.ReturnToLastScene(sceneId);
    }

    protected override void OnStart()
    {
        ShowSelection();
        AnnounceMissedRewards();
    }

    // The shop can be opened from here, so a drop is not all that changes the counts.
    protected override void OnUpdate() => ShowStoneNumber();

    protected override void OnQuit()
    {
        var text = GameJson.Write(flyingRewards);
        Prefs.SetString(FlyingRewardsKey, text);
        Log.Info(text);
    }

    static ref int Stock(Kind_Of_Stone kind)
    {
        var wallet = DataGameSave.dataLocal;
        switch (kind)
        {
            case Kind_Of_Stone.ColorfulStone: return ref wallet.M_ColorfulStone;
            case Kind_Of_Stone.Toy1: return ref wallet.M_ToyStone1;
            case Kind_Of_Stone.Toy2: return ref wallet.M_ToyStone2;
            case Kind_Of_Stone.Toy3: return ref wallet.M_ToyStone3;
            case Kind_Of_Stone.Toy4: return ref wallet.M_ToyStone4;
            case Kind_Of_Stone.Toy5: return ref wallet.M_ToyStone5;
            default: return ref wallet.Stones(StoneOdds.ElementOf(kind) ?? TypeMaterial.Default);
        }
    }

    /// <summary>Tells, once, of the stones that were still falling when the last visit was cut short.</summary>
    static void AnnounceMissedRewards()
    {
        var missed = new DataReward();
        var stored = GameJson.TryRead<List<DataReward>>(Prefs.GetString(FlyingRewardsKey, "[]")) ?? [];
        foreach (var reward in stored.Concat(flyingRewards))
            missed.Add(reward);

        Prefs.Delete(FlyingRewardsKey);
        flyingRewards.Clear();
        if (!missed.IsEmpy())
            PopupBlackHoleResult.Show("You found", "Great", missed, () => DataGameSave.Save());
    }

    void EndVisit(Action leave)
    {
        if (totalReward.IsEmpy())
        {
            leave();
            return;
        }

        PopupBlackHoleResult.Show("You found", "Great", totalReward, () =>
        {
            DataGameSave.Save();
            flyingRewards.Clear();
            leave();
        });
    }
}

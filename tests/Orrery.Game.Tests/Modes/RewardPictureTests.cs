/*
 * Wins elements by each route in a table, from the shop, the battle pass and the belt, then
 * compares the pictures in the reward popup with what the wallet gained. Stones and materials are
 * counted before and after the win, so the wallet decides which pictures are right. Shown finds
 * the popup, whichever of three types a route opens.
 */
namespace Orrery.Game.Tests.Modes;

/// <summary>
/// Elements are won either as materials for the planets or as stones for the Black Hole. A reward popup shows each as what
/// it was paid as.
/// </summary>
public class RewardPictureTests
{
    /// <summary>
    /// Start and Win are delegates, so a game is started only when its own case runs. A new entry
    /// becomes a test case by itself, since Names is built from the keys.
    /// </summary>
    static readonly Dictionary<string, (Func<TestGame> Start, Action<TestGame> Win)> Paths = new()
    {
        ["shop stones"] = (() => Rich(level: 3), game => Buy(game, "Stones")),
        ["shop elements"] = (() => Rich(level: 3), game => Buy(game, "Elements")),
        ["pass stones"] = (() => BattlePassTests.Open(wins: 3), game => game.Tap("Free prize 3")),
        ["pass elements"] = (() => BattlePassTests.Open(wins: 12), game => game.Tap("Free prize 12")),
        ["belt"] = (() => TestGame.StartAtHome(level: 3), LeaveBeltWithStones),
    };

    public static TheoryData<string> Names => [.. Paths.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnElementRewardShowsWhatItPaysAsAndNoMore(string path)
    {
        using var game = Paths[path].Start();
        var before = (game.Local.CountBlackHoleStones(), Materials(game));
        Paths[path].Win(game);
        game.WaitUntil(() => Shown() is not null);
        game.Wait(1);

        var pictures = Shown()!.Rewards.Prizes.Select(prize => prize.Picture).ToList();
        var wonStones = game.Local.CountBlackHoleStones() > before.Item1;
        var wonMaterials = Materials(game) > before.Item2;
        Assert.True(wonStones || wonMaterials);
        // The equality works both ways: stone pictures must appear if stones were gained and must
        // be absent if they were not. The next line does the same for materials.
        Assert.Equal(wonStones, pictures.Intersect(Each(Icons.ElementStone)).Any());
        Assert.Equal(wonMaterials, pictures.Intersect(Each(Icons.Element)).Any());
        // The popup shows the reward and says nothing more of where stones go.
        Assert.DoesNotContain(Shown()!.Panel.GetAll<Label>(), label => label.Text.Contains("Black Hole", StringComparison.Ordinal));
    }

    static TestGame Rich(int level) => TestGame.StartAtHome(level, prepare: game => game.Local.Diamond = 10_000);

    /// <summary>
    /// The cast makes the sum run in long.
    /// </summary>
    static long Materials(TestGame game) => Kinds.Elements.Sum(element => (long)game.Local[element]);

    static IEnumerable<Sprite> Each(Func<int, Sprite> picture) => Kinds.Elements.Select(element => picture((int)element));

    /// <summary>
    /// Gives null while none of the three is open, which the test's wait relies on, and throws if
    /// two are open at once.
    /// </summary>
    static RewardPopup? Shown() =>
        new RewardPopup?[]
        {
            Popups.Existing<PopupBattleResult2>(), Popups.Existing<PopupMeteorResult>(), Popups.Existing<PopupBlackHoleResult>(),
        }.SingleOrDefault(popup => popup is { IsOpen: true });

    static void Buy(TestGame game, string pack)
    {
        game.Tap("Buy material");
        game.Tap("Materials");
        game.Tap($"Buy {pack}");
    }

    /// <summary>
    /// Leaving the belt through its confirmation opens the result popup with the two elements added
    /// here.
    /// </summary>
    static void LeaveBeltWithStones(TestGame game)
    {
        game.EnterBelt();
        foreach (var name in new[] { "air", "ice" })
            MeteorBelt.Instance.AddSpecificReward(name, 1, new(0, 20), MeteorBelt.NormalMeteor);
        game.Tap("Back");
        game.TapId("Yes");
    }
}

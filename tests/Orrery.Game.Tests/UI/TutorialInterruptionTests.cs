namespace Orrery.Game.Tests.UI;

/// <summary>Where a class of <see cref="TutorialInterruptionTests{T}"/> stops the tutorial, and how.</summary>
public interface ITutorialInterruptions
{
    static abstract IEnumerable<string> Stages { get; }

    static abstract Halt How { get; }
}

/// <summary>
/// A new player who stops at any stage of the tutorial, by closing the window or by a crash, reaches its end after the next
/// start and is paid the meteor once. Each part of the chain and each way to stop has a class, so that they run side by side.
/// </summary>
public abstract class TutorialInterruptionTests<T> where T : ITutorialInterruptions
{
    public static TheoryData<string> Cases => [.. T.Stages];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheEndIsReachedAfterAnInterruptionAndTheMeteorPaysOnce(string stage)
    {
        using var game = TestGame.Start();
        var player = new Newcomer(game);
        game.EnterHome();
        Assert.False(player.FollowTutorial(stopAt: reached => reached == stage));

        game.Stop(T.How);

        Assert.True(player.FollowTutorial());
        Assert.Equal((1, 2, 1), (player.MeteorRewards, game.Profile.level, game.Local.M_FireStone));
        game.WaitForPlanets();
        game.Tap("Upgrade");
        game.WaitUntil(() => UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Upgrade);
    }
}

static class TutorialParts
{
    public static readonly string[] Birth =
        [Newcomer.Birth, Newcomer.Name, Newcomer.Avatar, TutMan.UpgradeSun_TutKey, TutMan.FocusGameplayMeteorPlanets_TutKey];

    // The steps that show a control, as the whole tutorial checks them; the home system's growth goes up to the Explore button,
    // where the way to the first battle begins.
    static IEnumerable<string> Steps => TutorialTests.ControlOfStep.Select(step => step.Key);

    public static readonly string[] Growth =
        [.. Steps.TakeWhile(IsGrowth), TutMan.TutBackToGameplay_TutKey];

    public static readonly string[] Battle =
        [.. Steps.SkipWhile(IsGrowth), Newcomer.Battle];

    static bool IsGrowth(string step) => step != TutMan.TutFocusExploreButton_TutKey;
}

public sealed class TutorialBirthQuitTests : TutorialInterruptionTests<TutorialBirthQuitTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Birth;

    public static Halt How => Halt.Quit;
}

public sealed class TutorialBirthCrashTests : TutorialInterruptionTests<TutorialBirthCrashTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Birth;

    public static Halt How => Halt.Crash;
}

public sealed class TutorialGrowthQuitTests : TutorialInterruptionTests<TutorialGrowthQuitTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Growth;

    public static Halt How => Halt.Quit;
}

public sealed class TutorialGrowthCrashTests : TutorialInterruptionTests<TutorialGrowthCrashTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Growth;

    public static Halt How => Halt.Crash;
}

public sealed class TutorialBattleQuitTests : TutorialInterruptionTests<TutorialBattleQuitTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Battle;

    public static Halt How => Halt.Quit;
}

public sealed class TutorialBattleCrashTests : TutorialInterruptionTests<TutorialBattleCrashTests>, ITutorialInterruptions
{
    public static IEnumerable<string> Stages => TutorialParts.Battle;

    public static Halt How => Halt.Crash;
}

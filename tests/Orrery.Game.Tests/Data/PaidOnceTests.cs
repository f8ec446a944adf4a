using System.Globalization;
using System.Text.RegularExpressions;

namespace Orrery.Game.Tests.Data;

/// <summary>
/// Every reward of home, the social screens and the shop, played through its screens and cut short by a quit or a power cut
/// at each moment that matters. Whatever the moment, the game that comes back has paid the reward once or not at all, as the
/// moment says; and what its screens still offer then pays up to once in all. The paths that are saved by one upload are also
/// stopped with that upload answered, late, never answered and refused. Each group of paths is a class, so that they run
/// side by side.
/// </summary>
public abstract partial class PaidOnceTests
{
    /// <summary>The moments at which a path can be stopped.</summary>
    public enum Moment
    {
        /// <summary>Its button has been pressed, and no popup tells of it yet.</summary>
        Claimed,

        /// <summary>A video plays, which has not been watched to its end.</summary>
        Watching,

        /// <summary>The video has just ended.</summary>
        Watched,

        /// <summary>The popup that tells of it is up.</summary>
        Told,

        /// <summary>The popup's button has just been pressed.</summary>
        Closed,
    }

    /// <param name="upload">How the saves fare from the first moment on; none lets them be, and stops without waiting.</param>
    protected static void Play(string name, Moment moment, Halt halt, Upload? upload)
    {
        var path = AllPaths.Single(path => path.Name == name);
        using var game = path.Start();
        game.WaitForPlanets();
        var before = Holdings.Of(game, path.Gathers);
        var reward = Holdings.None;
        bool? isEarned = false;
        foreach (var step in path.Steps)
        {
            if (step.At is not null && reward == Holdings.None)
            {
                reward = path.Reward(game);
                if (upload is { } held)
                    game.Hold(held);
            }

            step.Play(game);
            if (step.At is not null && isEarned != true)
                isEarned = step.Earns;
            if (step.At == moment)
                break;
        }

        if (upload is { } how)
            game.Stop(halt, how);
        else
            game.Stop(halt);
        game.WaitForPlanets();
        // A refused save is kept for the next start, which sends it again.
        if (isEarned is { } earned)
        {
            var expected = before + (earned ? reward : Holdings.None);
            Assert.Equal(expected, Holdings.Of(game, path.Gathers, expected));
        }
        else
        {
            Assert.Contains(Holdings.Of(game, path.Gathers), new[] { before, before + reward });
        }

        if (path.Retry is { } retry)
        {
            retry(game);
            game.Wait(1);
            game.Stop(Halt.Crash);
            game.WaitForPlanets();
            Assert.Equal(before + reward, Holdings.Of(game, path.Gathers, before + reward));
        }
    }

    /// <summary>The cases of a class of this table.</summary>
    protected static TheoryData<string, Moment, Halt, Upload?> CasesOf(Type group)
    {
        var cases = new TheoryData<string, Moment, Halt, Upload?>();
        foreach (var path in PathsOf(group))
        {
            foreach (var step in path.Steps.Where(step => step.At is not null))
            {
                foreach (var halt in Enum.GetValues<Halt>())
                {
                    if (!path.HoldsUploads)
                    {
                        cases.Add(path.Name, step.At!.Value, halt, null);
                        continue;
                    }

                    foreach (var upload in Enum.GetValues<Upload>().Where(upload => path.StopsWith?.Invoke(halt, upload) ?? true))
                        cases.Add(path.Name, step.At!.Value, halt, upload);
                }
            }
        }

        return cases;
    }

    [Lasts(18)]
    public sealed class AtHome : PaidOnceTests<AtHome>;

    [Lasts(4)]
    public sealed class OnSocialScreens : PaidOnceTests<OnSocialScreens>;

    [Lasts(12)]
    public sealed class InTheShop : PaidOnceTests<InTheShop>;

    [Lasts(10)]
    public sealed class BoughtWithDiamonds : PaidOnceTests<BoughtWithDiamonds>;

    [Lasts(20)]
    public sealed class BoostersBoughtWithDiamonds : PaidOnceTests<BoostersBoughtWithDiamonds>;

    [Lasts(11)]
    public sealed class FreeDiamonds : PaidOnceTests<FreeDiamonds>;

    [Lasts(15)]
    public sealed class FreeRestore : PaidOnceTests<FreeRestore>;

    [Lasts(15)]
    public sealed class FreeShots : PaidOnceTests<FreeShots>;

    [Lasts(16)]
    public sealed class ForTheChartsFirstPlace : PaidOnceTests<ForTheChartsFirstPlace>;

    [Lasts(14)]
    public sealed class ForTheFallsFourthPrize : PaidOnceTests<ForTheFallsFourthPrize>;

    static Path[] PathsOf(Type group) => group.Name switch
    {
        nameof(AtHome) => HomePaths,
        nameof(OnSocialScreens) => SocialPaths,
        nameof(InTheShop) => ShopPaths,
        nameof(BoughtWithDiamonds) => PurchasePaths[..2],
        nameof(BoostersBoughtWithDiamonds) => PurchasePaths[2..],
        nameof(FreeDiamonds) => FreeOfferPaths[..1],
        nameof(FreeRestore) => FreeOfferPaths[1..2],
        nameof(FreeShots) => FreeOfferPaths[2..],
        nameof(ForTheChartsFirstPlace) => FirstPlacePaths,
        nameof(ForTheFallsFourthPrize) => FallPrizePaths,
        _ => [],
    };

    /// <summary>What a reward can change, and what the tests count of it.</summary>
    readonly record struct Holdings(
        long Material = 0, long Diamonds = 0, long Elements = 0, long Stones = 0, long Pieces = 0, long Shots = 0,
        int RestoreMinutes = 0, int Level = 0, int Wrecked = 0, int Boosters = 0)
    {
        public static readonly Holdings None = new();

        public static Holdings operator +(Holdings a, Holdings b) => new(
            a.Material + b.Material, a.Diamonds + b.Diamonds, a.Elements + b.Elements, a.Stones + b.Stones,
            a.Pieces + b.Pieces, a.Shots + b.Shots, a.RestoreMinutes + b.RestoreMinutes, a.Level + b.Level, a.Wrecked + b.Wrecked,
            a.Boosters + b.Boosters);

        /// <param name="gathers">Counts what the planets hold as material already, since collecting only moves it.</param>
        /// <param name="near">Material within a little of this counts as this, for what the planets gather meanwhile.</param>
        public static Holdings Of(TestGame game, bool gathers, Holdings? near = null)
        {
            game.Wait(1.5);
            var wallet = game.Local;
            var material = wallet.M_Material;
            if (gathers)
            {
                material += PlayScenesManager.GetTotalMaterial() + SpaceManager.Instance.MainPlanet.MoneyCollect;
                if (near is { } expected && Math.Abs(material - expected.Material) <= expected.Material / 50 + 50)
                    material = expected.Material;
            }

            return new(
                material,
                wallet.Diamond,
                Kinds.Elements.Sum(element => wallet[element]),
                wallet.CountBlackHoleStones(),
                DataGameSave.skinPieces.Sum(),
                DataGameSave.autoShootCount,
                RestoreMinutesShown(),
                game.Profile.level,
                game.Profile.ListPlanet.Count(planet => planet.IsDestroyed),
                wallet.itemX2.IsActived ? 1 : 0);
        }

        // As the home screen counts them down, whatever clock they are kept in.
        static int RestoreMinutesShown()
        {
            var countdown = PlayScenesManager.Instance.autoRestoreCountDown;
            if (!countdown.Active || Regex.Match(countdown.Text, @"^(\d+)h:(\d+)m:(\d+)s$") is not { Success: true } shown)
                return 0;

            int Part(int index) => int.Parse(shown.Groups[index].Value, CultureInfo.InvariantCulture);
            return (int)Math.Round(TimeSpan.FromHours(Part(1)).Add(new(0, Part(2), Part(3))).TotalMinutes);
        }
    }

    /// <param name="At">The moment that this step ends in; none for a step that only leads there.</param>
    /// <param name="Earns">From the end of this step on, the reward is won; none while it waits for an answer.</param>
    sealed record Step(Moment? At, Action<TestGame> Play, bool? Earns = true);

    /// <param name="Reward">What is paid, looked at just before the first step that ends in a moment.</param>
    /// <param name="Retry">Takes the reward again, where the screens still offer it after a restart.</param>
    /// <param name="Gathers">The reward is what the planets have gathered.</param>
    /// <param name="HoldsUploads">It is stopped with its save answered, late, never answered and refused.</param>
    /// <param name="StopsWith">Which of those stops it takes, where paths share them out; all, if none.</param>
    sealed record Path(
        string Name, Func<TestGame> Start, Func<TestGame, Holdings> Reward, Step[] Steps, Action<TestGame>? Retry = null,
        bool Gathers = false, bool HoldsUploads = false, Func<Halt, Upload, bool>? StopsWith = null);
}

/// <summary>One class of <see cref="PaidOnceTests"/>, whose cases run one after another, and beside those of the others.</summary>
public abstract class PaidOnceTests<TGroup> : PaidOnceTests
{
    public static TheoryData<string, Moment, Halt, Upload?> Cases => CasesOf(typeof(TGroup));

    [Theory]
    [MemberData(nameof(Cases))]
    public void AStopAtAnyMomentPaysTheRewardOnce(string name, Moment moment, Halt halt, Upload? upload) =>
        Play(name, moment, halt, upload);
}

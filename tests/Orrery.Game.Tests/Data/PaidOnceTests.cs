using System.Globalization;
using System.Text.RegularExpressions;

namespace Orrery.Game.Tests.Data;

/// <summary>
/// Every reward of home, the social screens and the shop, played through its screens and cut short by a quit or a power cut
/// at each moment that matters. Whatever the moment, the game that comes back has paid the reward once or not at all, as the
/// moment says; and what its screens still offer then pays up to once in all.
/// </summary>
public partial class PaidOnceTests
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

    public static TheoryData<string, Moment, Halt> Cases()
    {
        var cases = new TheoryData<string, Moment, Halt>();
        foreach (var path in Paths)
        {
            foreach (var step in path.Steps.Where(step => step.At is not null))
            {
                foreach (var halt in Enum.GetValues<Halt>())
                    cases.Add(path.Name, step.At!.Value, halt);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AStopAtAnyMomentPaysTheRewardOnce(string name, Moment moment, Halt halt)
    {
        var path = Paths.Single(path => path.Name == name);
        using var game = path.Start();
        game.WaitForPlanets();
        var before = Holdings.Of(game, path.Gathers);
        var reward = Holdings.None;
        bool? isEarned = false;
        foreach (var step in path.Steps)
        {
            if (step.At is not null && reward == Holdings.None)
                reward = path.Reward(game);
            step.Play(game);
            if (step.At is not null && isEarned != true)
                isEarned = step.Earns;
            if (step.At == moment)
                break;
        }

        game.Stop(halt);
        game.WaitForPlanets();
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

    /// <summary>What a reward can change, and what the tests count of it.</summary>
    readonly record struct Holdings(
        long Material = 0, long Diamonds = 0, long Elements = 0, long Stones = 0, long Pieces = 0, long Shots = 0,
        int RestoreMinutes = 0, int Level = 0, int Wrecked = 0)
    {
        public static readonly Holdings None = new();

        public static Holdings operator +(Holdings a, Holdings b) => new(
            a.Material + b.Material, a.Diamonds + b.Diamonds, a.Elements + b.Elements, a.Stones + b.Stones,
            a.Pieces + b.Pieces, a.Shots + b.Shots, a.RestoreMinutes + b.RestoreMinutes, a.Level + b.Level, a.Wrecked + b.Wrecked);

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
                game.Profile.ListPlanet.Count(planet => planet.IsDestroyed));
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
    sealed record Path(
        string Name, Func<TestGame> Start, Func<TestGame, Holdings> Reward, Step[] Steps, Action<TestGame>? Retry = null,
        bool Gathers = false);
}

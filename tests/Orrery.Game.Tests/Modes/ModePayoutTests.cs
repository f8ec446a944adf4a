namespace Orrery.Game.Tests.Modes;

/// <summary>
/// What the side modes and their prizes pay is paid once, however and whenever the game stops around its popup; a doubled run
/// also with its save answered, late, never answered and refused. Each group of ways is a class, so that they run side by side.
/// </summary>
public abstract class ModePayoutTests
{
    public enum Way
    {
        BeltRun,
        BeltDoubled,
        FallRun,
        FallRestoreVideo,
        FallWave,
        BlackHoleRoll,
        BlackHoleLastStone,
        BattlePassPrize,
        FallPrize,
    }

    public enum Moment
    {
        /// <summary>Something has been won, and nothing tells of it yet.</summary>
        BeforePopup,
        PopupUp,

        /// <summary>In the frame after the popup's button, while it closes.</summary>
        AfterButton,
        DuringVideo,
    }

    const string Offer = "Watch ads to restore all planets?";
    const int Material = 60_000, Diamonds = 7;

    static readonly (Way, Moment)[] Stops =
    [
        (Way.BeltRun, Moment.PopupUp), (Way.BeltRun, Moment.AfterButton),
        (Way.BeltDoubled, Moment.DuringVideo), (Way.BeltDoubled, Moment.PopupUp), (Way.BeltDoubled, Moment.AfterButton),
        (Way.FallRun, Moment.PopupUp), (Way.FallRun, Moment.AfterButton),
        (Way.FallRestoreVideo, Moment.DuringVideo), (Way.FallRestoreVideo, Moment.PopupUp),
        (Way.FallRestoreVideo, Moment.AfterButton), (Way.FallWave, Moment.PopupUp),
        (Way.BlackHoleRoll, Moment.BeforePopup), (Way.BlackHoleRoll, Moment.PopupUp),
        (Way.BlackHoleLastStone, Moment.PopupUp), (Way.BlackHoleLastStone, Moment.AfterButton),
        (Way.BattlePassPrize, Moment.PopupUp), (Way.BattlePassPrize, Moment.AfterButton),
        (Way.FallPrize, Moment.PopupUp), (Way.FallPrize, Moment.AfterButton),
    ];

    public sealed class InTheBelt : ModePayoutTests<InTheBelt>;

    [Lasts(6)]
    public sealed class InTheFall : ModePayoutTests<InTheFall>;

    public sealed class InTheBlackHole : ModePayoutTests<InTheBlackHole>;

    public sealed class OfPrizes : ModePayoutTests<OfPrizes>;

    [Lasts(7)]
    public sealed class DoubledWithTheSaveHeld : ModePayoutTests
    {
        public static IEnumerable<object[]> Cases =>
            from halt in Enum.GetValues<Halt>()
            from upload in Enum.GetValues<Upload>()
            select new object[] { halt, upload };

        /// <summary>The second half of a doubled run is saved as the video ends, before the popup tells of it.</summary>
        [Theory]
        [MemberData(nameof(Cases))]
        public void ADoubledRunIsPaidTwiceWhereverTheGameStops(Halt halt, Upload upload)
        {
            var game = TestGame.StartAtHome();
            MeteorBeltTests.EnterStillBelt(game);
            var (_, before, owed, _) = EndRun(game, doubles: true, Moment.PopupUp, upload);
            using (game)
            {
                game.Stop(halt, upload);

                var paid = Holdings.Of(game) - before;
                Assert.Equal(owed, paid);
            }
        }
    }

    /// <summary>The cases of a class of this table.</summary>
    protected static IEnumerable<object[]> CasesOf(Type group)
    {
        Way[] ways = group.Name switch
        {
            nameof(InTheBelt) => [Way.BeltRun, Way.BeltDoubled],
            nameof(InTheFall) => [Way.FallRun, Way.FallRestoreVideo, Way.FallWave],
            nameof(InTheBlackHole) => [Way.BlackHoleRoll, Way.BlackHoleLastStone],
            nameof(OfPrizes) => [Way.BattlePassPrize, Way.FallPrize],
            _ => [],
        };
        return Stops.Where(stop => ways.Contains(stop.Item1))
            .SelectMany(stop => Enum.GetValues<Halt>().Select(halt => new object[] { stop.Item1, stop.Item2, halt }));
    }

    protected static void Play(Way way, Moment moment, Halt halt)
    {
        var (game, before, owed, isClaimed) = Play(way, moment);
        using (game)
        {
            game.Stop(halt);

            Assert.Equal(owed, Holdings.Of(game) - before);
            Assert.True(isClaimed?.Invoke() ?? true);
        }
    }

    static Run Play(Way way, Moment moment) => way switch
    {
        Way.BeltRun or Way.BeltDoubled => PlayBelt(way == Way.BeltDoubled, moment),
        Way.FallRun => PlayFall(moment),
        Way.FallRestoreVideo or Way.FallWave => PlayRestoreVideo(way == Way.FallWave, moment),
        Way.BlackHoleRoll or Way.BlackHoleLastStone => PlayBlackHole(way == Way.BlackHoleLastStone, moment),
        Way.BattlePassPrize => PlayPrize(BattlePassTests.Open(wins: 2), "Free prize 2", new(Diamonds: 30), moment,
            () => !BattlePassProgress.CanClaim(1, vip: false)),
        _ => PlayPrize(MeteorFallTests.AtPrizes(bestWave: 1), "Claim 1", new(Diamonds: 500), moment,
            () => !PopupMeteorFallEventScript.HasUnclaimedPrize),
    };

    static Run PlayBelt(bool doubles, Moment moment)
    {
        var game = TestGame.StartAtHome();
        MeteorBeltTests.EnterStillBelt(game);
        return EndRun(game, doubles, moment);
    }

    static Run PlayFall(Moment moment) => EndRun(QuietFall(), doubles: false, moment);

    /// <summary>Wins a belt's or a fall's run of 60000 material and 7 diamonds, leaves it, and may watch its video.</summary>
    /// <param name="upload">How the saves fare from the video on.</param>
    static Run EndRun(TestGame game, bool doubles, Moment moment, Upload? upload = null)
    {
        var before = Holdings.Of(game);
        MeteorBelt.Instance.AddSpecificReward("material", Material, default, MeteorBelt.NormalMeteor);
        MeteorBelt.Instance.AddSpecificReward("diamond", Diamonds, default, MeteorBelt.NormalMeteor);
        game.Tap("Back");
        game.TapId("Yes");
        AwaitPopup(game);
        var times = 1;
        if (doubles)
        {
            if (upload is { } held)
                game.Hold(held);
            game.Tap("x2");
            if (moment != Moment.DuringVideo)
            {
                game.WaitForText($"{2 * Material}", seconds: VideoService.Seconds + 2);
                AwaitPopup(game);
                times = 2;
            }
        }

        Finish(game, moment, "OK");
        return new(game, before, new(times * Material, times * Diamonds));
    }

    /// <summary>Survives a wave of the fall, which unlocks its first prize, and may take the offer that follows.</summary>
    static Run PlayRestoreVideo(bool staysAtOffer, Moment moment)
    {
        var game = QuietFall();
        var before = Holdings.Of(game);
        game.WaitForId(Offer, seconds: 40);
        if (staysAtOffer)
            return new(game, before, new(), () => PopupMeteorFallEventScript.HasUnclaimedPrize);

        game.TapId("Yes");
        if (moment != Moment.DuringVideo)
        {
            game.WaitForText($"auto restore for {GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE} mins");
            AwaitPopup(game);
        }

        Finish(game, moment, "Great");
        var minutes = moment == Moment.DuringVideo ? 0 : GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE;
        return new(game, before, new(RestoreMinutes: minutes));
    }

    /// <summary>Drops a fire stone; the last one held, or one of two, and in that case leaves before it lands.</summary>
    static Run PlayBlackHole(bool isLast, Moment moment)
    {
        var game = BlackHoleTests.Open(game => game.Local.M_FireStone = isLast ? 1 : 2);
        var before = Holdings.Of(game);
        BlackHoleTests.Drop(game, BlackHole.Kind_Of_Stone.FireStone, new(300, -300));
        var rolled = Assert.Single(BlackHole.flyingRewards);
        if (moment == Moment.BeforePopup)
        {
            game.Wait(0.5);
        }
        else if (isLast)
        {
            game.WaitForId("You found", seconds: 7);
        }
        else
        {
            game.Tap("Back");
            game.TapId("Yes");
        }

        if (moment != Moment.BeforePopup)
            AwaitPopup(game);
        Finish(game, moment, "OK");
        var elements = Kinds.Elements.Sum(element => rolled.Count(element));
        return new(game, before, new(rolled.material, rolled.diamond, elements, Stones: -1));
    }

    static Run PlayPrize(TestGame game, string claim, Holdings prize, Moment moment, Func<bool> isClaimed)
    {
        var before = Holdings.Of(game);
        game.Tap(claim);
        AwaitPopup(game);
        Finish(game, moment, "OK");
        return new(game, before, prize, isClaimed);
    }

    static TestGame QuietFall()
    {
        var game = MeteorFallTests.EnterFall();
        MeteorBelt.listMeteors.ForEach(meteor => meteor.Node.Active = false);
        return game;
    }

    static void AwaitPopup(TestGame game) => game.WaitUntil(() => Popups.IsShowed && !GameStatics.IsAnimating);

    static void Finish(TestGame game, Moment moment, string button)
    {
        if (moment == Moment.AfterButton)
        {
            game.Tap(button);
            game.Step();
        }
        else if (moment == Moment.DuringVideo)
        {
            game.Wait(1);
        }
    }

    /// <summary>A game played up to a moment, what its player held before, and what they are owed since.</summary>
    record Run(TestGame Game, Holdings Before, Holdings Owed, Func<bool>? IsClaimed = null);

    /// <summary>All that the modes pay: the stones for the black hole, and the minutes of automatic restore left.</summary>
    record Holdings(long Material = 0, long Diamonds = 0, long Elements = 0, long Stones = 0, long RestoreMinutes = 0)
    {
        public static Holdings Of(TestGame game)
        {
            var wallet = game.Local;
            var restoreTicks = Math.Max(0, DataGameSave.autoRestoreEndTime - GameManager.UtcNow.Ticks);
            return new(
                wallet.M_Material,
                wallet.Diamond,
                Kinds.Elements.Sum(element => wallet[element]),
                wallet.CountBlackHoleStones(),
                (long)Math.Round(restoreTicks / (double)TimeSpan.TicksPerMinute));
        }

        public static Holdings operator -(Holdings after, Holdings before) => new(
            after.Material - before.Material,
            after.Diamonds - before.Diamonds,
            after.Elements - before.Elements,
            after.Stones - before.Stones,
            after.RestoreMinutes - before.RestoreMinutes);
    }
}

/// <summary>One class of <see cref="ModePayoutTests"/>, whose cases run one after another, and beside those of the others.</summary>
public abstract class ModePayoutTests<TGroup> : ModePayoutTests
{
    public static IEnumerable<object[]> Cases => CasesOf(typeof(TGroup));

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatIsWonIsPaidOnceWheneverTheGameStops(Way way, Moment moment, Halt halt) => Play(way, moment, halt);
}

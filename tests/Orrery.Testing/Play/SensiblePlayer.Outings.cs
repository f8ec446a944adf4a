/*
 * Chooses the next outing and carries out its fights, meteor shots and stone drops, one move per
 * call from Act, Answer or ActAtHome. GoOut and ChooseEvent decide by the times and tries that
 * Fight and ShootMeteors write back, so finishing one activity shifts the next choice towards
 * another. CallItADay sets dailyTries back to zero.
 */
namespace Orrery.Testing.Play;

// Where the player goes from home, and what they do there.
public sealed partial class SensiblePlayer
{
    /// <summary>After so long at one thing, a player wants a change.</summary>
    const double MinutesBetweenChanges = 15;
    const double LongestRide = 20;
    const int DailyTries = 6, StonesWorthAVisit = 20;

    /// <summary>
    /// Negative infinity makes the pass wanted as soon as events can be entered, while without a
    /// meteor quest the belt waits out its first 15 minutes.
    /// </summary>
    double beltAt, battleAt, passAt = double.NegativeInfinity;
    int dailyTries;

    static bool WantsMeteorFall =>
        DataGameSave.GetMetaDataNumber(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT) < MeteorBelt.WaveCount;

    bool CanEnterEvents => game.Profile.level >= UIMultiScreenCanvasMan.EventLevel && !HasLostPlanets;

    bool WantsDailyBattle => CanEnterEvents && GameManager.DailyBattleAttackCount > 0 && dailyTries < DailyTries;

    bool WantsPass => CanEnterEvents && Minutes - passAt > 2 * MinutesBetweenChanges;

    bool GoOut()
    {
        if (game.Sees("Meteor fall!") && WantsMeteorFall)
            return game.TryWaitUntil(() => Playing.InBelt, seconds: 15);
        if (game.Local.CountBlackHoleStones() >= StonesWorthAVisit && Tap("Black Hole key"))
            return true;
        if (WantsDailyBattle || WantsPass)
            return Tap("Event");

        var needsMeteors = PlayScenesManager.listQuest.ElementAtOrDefault(game.Profile.level).type == QuestType.HitMeteors;
        // A meteor quest keeps the belt wanted for 15 minutes after the last fight: one at minute
        // 40 allows it until 55, then an attack renews battleAt. Without that quest, the belt is
        // wanted once 15 minutes have passed since the last shot.
        var wantsBelt = needsMeteors ? Minutes - battleAt < MinutesBetweenChanges : Minutes - beltAt > MinutesBetweenChanges;
        return wantsBelt && Tap("Meteor Belt key") || Tap("Attack");
    }

    bool ChooseEvent() =>
        WantsPass ? Tap("Battle Pass") : (GameManager.isClaimableDailyBattle || WantsDailyBattle) && Tap("Daily Battle");

    /// <summary>
    /// Prizes come before fights. A finished pass fight sets passAt, which turns WantsPass off for
    /// 30 minutes and so leads on to Back.
    /// </summary>
    bool ClimbPass() =>
        Enumerable.Range(0, BattlePassProgress.Wins)
            .Any(index => BattlePassProgress.CanClaim(index, vip: false) && Tap($"Free prize {index + 1}"))
        || WantsPass && Tap("Fight") || Tap("Back");

    bool Fight()
    {
        var isPass = BattlePassGameplay.Kind == FightKind.BattlePass;
        dailyTries += GameManager.isFromDailyBattle ? 1 : 0;
        game.Wait(SecondsPerTap);
        game.OpenFight();
        var isWon = new Marksman(game, random, isCareful: true).Fight();
        if (isPass)
            passAt = Minutes;
        else
            Diary.Attacks.Add((game.Profile.level, isWon));
        battleAt = Minutes;
        return Did(isPass ? Pastime.BattlePass : Pastime.Battle, true);
    }

    bool ShootMeteors()
    {
        var belt = MeteorBelt.Instance;
        // With no meteors coming or no planet ready, waiting counts as something done during a
        // meteor fall, but as idle time in the ordinary belt.
        if (!belt.spawnMeteor || game.Planets.FirstOrDefault(planet => planet.IsReady) is not { } wanted)
            return MeteorBelt.isMeteorFall;

        // A click on the sky skips the camera's way back.
        if (!game.CanTapWorld(wanted.Node))
            return TapAt(default);

        game.Wait(SecondsPerTap);
        if (!Playing.InBelt || game.Grab(wanted) is not { } planet)
            return false;

        // BestMeteorFor halves the distance of types other than METEORITE, so one at 18 beats a
        // METEORITE at 10. With none breakable, the aim is (100, 100).
        var pointer = game.Pull(planet, BestMeteorFor(planet));
        game.Wait(SecondsPerTap);
        game.Release(pointer);
        if (Tap("Shoot") && !game.TryWaitUntil(() => !planet.isFlying || Popups.IsShowed, LongestRide))
            Tap("To the sun");
        beltAt = Minutes;
        return Did(MeteorBelt.isMeteorFall ? Pastime.MeteorFall : Pastime.MeteorBelt, true);
    }

    /// <summary>The nearest that the planet can break, where one that gives a stone seems nearer than it is.</summary>
    static Vector2 BestMeteorFor(PlanetController planet) => MeteorBelt.listMeteors
        .Where(meteor => meteor.Node.IsShown && meteor.hp < planet.Dame)
        .MinBy(meteor => meteor.Node.Position.DistanceTo(planet.Node.Position)
            / (meteor.meteorType == MeteorBeltItem.METEOR_TYPE.METEORITE ? 1 : 2))?.Node.Position ?? new(100);

    bool DropStone()
    {
        // When no holder within reach has stones left, the false result makes Act tap Back.
        var stock = game.Reachable.OfType<DItemHolder>().FirstOrDefault(holder => BlackHole.GetAmount(holder.kind_Of_Stone) > 0);
        if (stock is null)
            return false;

        game.Wait(SecondsPerTap / 2);
        game.Drag(stock.Position, new(200, 100), frames: 30);
        return Did(Pastime.BlackHole, true);
    }
}

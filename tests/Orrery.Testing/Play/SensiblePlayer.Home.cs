/*
 * Picks one move per call for the home scene, where Act calls ActAtHome when no spotlight or popup
 * is up. A true result resets the idle count; a false one lets the next errand in the || chain
 * try, or counts as idling. Some errands just open a screen or popup, and later calls finish them
 * there. The time fields hold Minutes, which leaves out the nights.
 */
using Mode = Orrery.Game.UI.UIMultiScreenCanvasMan.Mode;

namespace Orrery.Testing.Play;

// The errands between two outings.
public sealed partial class SensiblePlayer
{
    const double MinutesBetweenUpgrades = 3, MinutesBetweenCollections = 5;

    double upgradedAt, collectedAt, sunEmptiedAt;

    static DataMail? UnreadMail => Mails.Own.FirstOrDefault(mail => !Mails.IsRead(mail));

    static bool IsTiredOfAlarms => !WantsMeteorFall && Prefs.GetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED) == "true";

    bool HasLostPlanets => game.Profile.ListPlanet.Exists(planet => planet.IsDestroyed);

    /// <summary>The weakest planet that the sun's level still lets grow.</summary>
    PlanetController? Weakest => game.Planets
        .Where(planet => !UpgradeRules.IsFull(planet.DataPlanet)
            || UpgradeRules.TierRefusal(planet.DataPlanet.Name, game.Profile.level) is null)
        .MinBy(planet => planet.DataPlanet.Name);

    /// <summary>
    /// Weakest lets a full planet through when its next tier is not refused, so a planet with no
    /// missing levels passes here without a price check; otherwise its first missing level must be
    /// affordable.
    /// </summary>
    bool CanAffordUpgrade => Weakest?.DataPlanet is { } planet
        && (UpgradeRules.MissingLevels(planet) is not [var next, ..] || UpgradeRules.CanBuy(planet, next, game.Local.M_Material));

    /// <summary>Fire is kept for the Battle Pass, whose suns take less damage.</summary>
    PlanetController? PlanetToIgnite => WantsPass && game.Local.M_Fire > 0 && PlanetsOnFire < game.Planets.Count / 2
        ? game.Planets.FirstOrDefault(planet => planet.Type == TypePlanet.Default)
        : null;

    int PlanetsOnFire => game.Planets.Count(planet => planet.Type == TypePlanet.Fire);

    /// <summary>
    /// The half is a whole number: with 5 planets the goal is 2, so one on fire and none in stock
    /// asks for more.
    /// </summary>
    bool WantsFire => WantsPass && game.Local.M_Fire + PlanetsOnFire < game.Planets.Count / 2
        && game.Local.Diamond >= ShopData.Material[TypeShopItem.Fire].Cost;

    /// <summary>
    /// The order of the arms matters: an open Upgrade or Event screen is left before the day can
    /// end, and lost planets hold back shopping, upgrading and outings.
    /// </summary>
    bool ActAtHome() => UIMultiScreenCanvasMan.modeExplore switch
    {
        _ when game.Planets.Count < game.Profile.Sun.AmountOrbit => false,
        Mode.Upgrade => Upgrade() || Tap("Home"),
        Mode.Event => ChooseEvent() || Tap("Home"),
        _ when Minutes > days * MinutesPerDay => CallItADay(),
        _ => Tap("Claim") || Did(Pastime.Meteorite, CatchMeteorite()) || Collect() || FollowRedDots()
            || (HasLostPlanets ? Did(Pastime.Restore, Tap("Restore all")) : GoShopping() || GoUpgrading() || GoOut()),
    };

    bool CatchMeteorite() => MeteoriteManager.Instance!.Node.GetAll<MeteoriteController>()
        .Any(meteorite => meteorite.Node.IsShown && Click(meteorite.Node));

    bool Collect()
    {
        if (Minutes - collectedAt > MinutesBetweenCollections && !HasLostPlanets && Tap("Collect all"))
        {
            collectedAt = Minutes;
            return Did(Pastime.Collecting, true);
        }

        if (Minutes - sunEmptiedAt < 4 * MinutesBetweenCollections || !Click(SpaceManager.Instance.MainPlanet.Node))
            return false;

        sunEmptiedAt = Minutes;
        return true;
    }

    bool FollowRedDots() =>
        UnreadMail is not null && Did(Pastime.Mail, Tap("Mail"))
        || DailyMissions.All.Any(DailyMissions.IsClaimable) && Tap("Missions")
        || (PopupMeteorFallEventScript.HasUnclaimedPrize || IsTiredOfAlarms) && Tap("Meteor fall");

    bool OpenMail() => UnreadMail is { } mail && Tap($"Mail {mail.id}");

    bool TendMeteorFall() =>
        PopupMeteorFallEventScript.HasUnclaimedPrize ? Tap("Page") : IsTiredOfAlarms && Tap("Meteor falls", "Page");

    bool GoShopping() => WantsFire && Tap("Buy material");

    bool GoUpgrading() =>
        (CanAffordUpgrade && Minutes - upgradedAt > MinutesBetweenUpgrades || PlanetToIgnite is not null) && Tap("Upgrade");

    bool Upgrade()
    {
        // Stamped on each call, so the pause before the next visit runs from the last step here.
        upgradedAt = Minutes;
        return CanAffordUpgrade ? BrowseTo(Weakest!) || Did(Pastime.Upgrade, Tap("Auto upgrade"))
            : PlanetToIgnite is { } planet && (BrowseTo(planet) || Tap("Fire"));
    }

    /// <summary>
    /// True means a tap was made towards the planet, and the next call looks again. False, as when
    /// the steps are 0, lets the caller upgrade or ignite.
    /// </summary>
    bool BrowseTo(PlanetController planet) =>
        planet.Manager.IndexSpace - PopupUpgradePlanet.Instance!.Planet.Manager.IndexSpace is not 0 and var steps
        && Tap(steps > 0 ? "Next planet" : "Previous planet");

    bool BuyFire()
    {
        game.ScrollTo("Buy Fire");
        return Tap("Buy Fire");
    }

    /// <summary>Clicks something in the world, if it can be seen.</summary>
    bool Click(Node node)
    {
        if (!game.CanTapWorld(node))
            return false;

        game.Wait(SecondsPerTap);
        // The node may have gone or been covered during the wait, and TapWorld would throw. The
        // move still counts, as its time was spent.
        if (node.IsAlive() && game.CanTapWorld(node))
            game.TapWorld(node);
        return true;
    }
}

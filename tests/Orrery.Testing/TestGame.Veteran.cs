namespace Orrery.Testing;

// A player who has the first hour behind them.
public partial class TestGame
{
    static readonly string[] TutorialSteps =
    [
        "HideGoWhenFirstEnterGame", "UpgradeSun", "FocusGameplayMeteorPlanets", "ButtonManager", "TutAutoUpgrade",
        "TutFireEffectButton", "TutCompleteSunQuest", "TutBackToGameplay", "TutFocusExploreButton", "TutFocusNeighbor",
        "TutFocusAttackButtonAtChartScreen", "TutFocusRestore", "FocusBigButtonMeteor", "FocusBigButtonBlackHole",
        "TutHandBlackHole", "CanPressButtonGameplay", "CanPressMeteorGameplay",
    ];

    /// <summary>
    /// A named player at home, with a planet on every orbit, an empty wallet, the quests of the level done, the tutorial and all
    /// first-time hints seen, and meteor-fall alarms off.
    /// </summary>
    /// <param name="prepare">
    /// Changes the profiles, the metadata or the preferences. It runs in an earlier visit, which is saved; the game that comes
    /// back has loaded the result through its ordinary start-up.
    /// </param>
    public static TestGame StartAtHome(int level = 3, Action<TestGame>? prepare = null, Setup? setup = null)
    {
        var game = Start(setup);
        try
        {
            game.LogIn();
            game.Grow(level);
            MarkHintsSeen();
            prepare?.Invoke(game);
            game.Restart();
            return game;
        }
        catch
        {
            game.isFailing = true;
            game.Dispose();
            throw;
        }
    }

    static void MarkHintsSeen()
    {
        foreach (var flag in TutorialSteps.Select(step => $"WasTut-{step}_TutKey"))
            Prefs.SetInt(flag, 1);
        foreach (var flag in new[] { TextConstants.IsTutorial, "recieved_free_fire", "WasSetName" })
            Prefs.SetInt(flag, 1);
        Prefs.SetInt("firstEnterBattle", 0);
        Prefs.SetInt("mete-tut", 0);
        Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, "false");
    }

    static DataPlanet PlanetFor(int level, int orbit)
    {
        var kind = (PLanetName)Math.Clamp((level - orbit) / 2, 0, DataPlanet.MaxPlanetNumber - 1);
        var planet = new DataPlanet { Name = kind, skin = kind, ClockWise = orbit % 2 == 0, CollectTime = GameManager.UtcNow };
        planet.SetDataToDefault(DateTime.MinValue);
        planet.MaterialPerSec = planet.GetCollectMaterial();
        return planet;
    }

    void Grow(int level)
    {
        (Profile.Name, Profile.level, Profile.CollectTime) = (setup.Name, level, GameManager.UtcNow);
        Profile.sunHp = Profile.Sun.Hp;
        Profile.ListPlanet = [.. Enumerable.Range(0, Profile.Sun.AmountOrbit).Select(orbit => PlanetFor(level, orbit))];

        // The home scene would lower a level that the quests have not earned.
        foreach (var quest in Utilities.ReadCSV_FromText_WithSplit(Resources.Load<string>("DataQuest"))!.Take(level))
        {
            var amount = Utilities.Parse(quest[3], 0);
            _ = quest[2] switch
            {
                "2" => Local.destroyedSolars = amount,
                "3" => Local.meteorPlanetHitCount = amount,
                "4" => Local.destroyPlanet = amount,
                _ => 0,
            };
        }
    }
}

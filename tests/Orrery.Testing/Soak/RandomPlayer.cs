/*
 * Sets up the game that a soak run plays, with its start drawn from the run's own random source. A
 * newcomer gets a plain first start. Anyone else goes through StartAtHome, which grows the level,
 * marks the hints seen, calls Endow, and restarts, so the drawn wealth passes through an ordinary
 * save and load. The monkey goes on drawing from the same source, so one draw more or less here
 * changes the whole run of a seed.
 */
namespace Orrery.Testing.Soak;

/// <summary>Who sits down to play: a newcomer with an empty folder, or a poor or rich player of any level.</summary>
static class RandomPlayer
{
    public static TestGame Start(Random random, Action<string>? tell)
    {
        // A third of the dates fall three minutes before midnight, as 23:57 on the day before the
        // drawn one, so that play soon crosses into a new day.
        var setup = new Setup
        {
            Seed = random.Next(),
            Language = random.OneOf("en", "es", "ru"),
            UtcOffset = random.OneOf(0, -11, 5.5, 13),
            Date = new DateTime(2026, 1, 1).AddDays(random.Next(365)).AddMinutes(random.OneIn(3) ? -3 : random.Next(24 * 60)),
        };
        if (random.OneIn(5))
        {
            tell?.Invoke($"A newcomer, on {setup.Date:s}");
            return TestGame.Start(setup);
        }

        var level = random.OneIn(4) ? random.Next(12, 51) : random.Next(1, 12);
        var wealth = random.OneOf(0, 30, 3000, 1_000_000, int.MaxValue);
        tell?.Invoke($"Level {level} with up to {wealth} of everything, on {setup.Date:s}");
        return TestGame.StartAtHome(level, game => Endow(game, random, wealth), setup);
    }

    static void Endow(TestGame game, Random random, int wealth)
    {
        var wallet = game.Local;
        (wallet.M_Material, wallet.Diamond, wallet.M_ColorfulStone) = (Some(), Some(), Some());
        foreach (var element in Kinds.Elements)
            (wallet[element], wallet.Stones(element)) = (Some(), Some());
        wallet.Grant(new() { toy1 = Some(), toy2 = Some(), toy3 = Some(), toy4 = Some(), toy5 = Some() });
        DataGameSave.skinPieces = [.. DataGameSave.skinPieces.Select(_ => Math.Min(Some(), 500))];

        BattlePassProgress.Wins = Math.Min(Some(), random.Next(GameManager.BATTLE_PASS_PRIZE_AMOUNT + 1));
        DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT, random.Next(MeteorBelt.WaveCount + 1));
        // From 0 to 18, and zero in two draws of five.
        DataGameSave.autoShootCount = random.Next(3) * random.Next(10);
        if (random.OneIn(2))
            game.Profile.ListPlanet.ForEach(planet => Arm(planet, random));
        // StartAtHome has just switched this off and marked the hints below as seen, so both are
        // undone here, before the restart.
        if (random.OneIn(2))
            Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, "true");
        if (random.OneIn(3))
        {
            TutMan.SetNotWasTut(TutMan.FocusBigButtonMeteor_TutKey);
            TutMan.SetNotWasTut(TutMan.FocusBigButtonBlackHole_TutKey);
            TutMan.SetNotWasTut(TutMan.TutHandBlackHole_TutKey);
        }

        // A third of the draws give the full wealth, the rest less: 30 gives 30 or 0 to 29, and 0
        // stays 0.
        int Some() => random.OneIn(3) ? wealth : random.Next(wealth);
    }

    // Planets far above their sun's level win fights, however they are thrown.
    static void Arm(DataPlanet planet, Random random)
    {
        planet.Name = planet.skin = random.OneOf(Kinds.Planets);
        planet.Type = (TypePlanet)random.OneOf(Enum.GetValues<TypeMaterial>());
        planet.addedEffectTick = planet.Type.IsElement() ? Clock.UtcNow.Ticks : -1;
        planet.SetDataToDefault(DateTime.MinValue);
    }
}

namespace Orrery.Game.Gameplay;

/// <summary>The quest table holds these as numbers.</summary>
public enum QuestType { Free, MaxFirstPlanet, DestroySolars, HitMeteors, DestroyPlanets }

/// <summary>What the player has to do to raise the sun by a level. The quest at position k leads on from level k.</summary>
public readonly record struct OneQuest(int index, QuestType type, int amount, int rewardDiamond)
{
    /// <summary>The level that each of the first planet's three strengths must reach.</summary>
    public const int MaxStatLevel = DataMaster.LevelsPerTier;

    /// <summary>How far the player is with a quest that counts things; none for the other types.</summary>
    public int? Count => type switch
    {
        QuestType.DestroySolars => DataGameSave.dataLocal.destroyedSolars,
        QuestType.HitMeteors => DataGameSave.dataLocal.meteorPlanetHitCount,
        QuestType.DestroyPlanets => DataGameSave.dataLocal.destroyPlanet,
        _ => null,
    };

    public static IEnumerable<OneQuest> ReadTable(string? text) =>
        from row in Utilities.CreateDictionaryFromCSVContent(text) ?? []
        where row.Value.Count >= 4
        let numbers = row.Value.ConvertAll(cell => Utilities.Parse(cell, 0))
        select new OneQuest(Utilities.Parse(row.Key, 0), (QuestType)numbers[1], numbers[2], numbers[3]);

    public bool IsMet(PlanetController? firstPlanet) => type switch
    {
        QuestType.Free => true,
        QuestType.MaxFirstPlanet => DataGameSave.dataServer.level >= 2
            || firstPlanet is { LevelSize: >= MaxStatLevel, LevelSpeed: >= MaxStatLevel, LevelHeavier: >= MaxStatLevel },
        _ => Count >= amount,
    };
}

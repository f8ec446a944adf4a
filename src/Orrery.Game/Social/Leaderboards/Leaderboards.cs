namespace Orrery.Game.Social;

/// <summary>The period that a leaderboard covers.</summary>
public enum RankType { Daily, Weekly, Monthly, World }

/// <summary>A leaderboard for each tier and period.</summary>
public enum Leaderboards
{
    SUN_LEVEL,
    Galaxy_Day, Galaxy_Month, Galaxy_Week, Galaxy_World,
    Intergalactic_Day, Intergalactic_Month, Intergalactic_Week, Intergalactic_World,
    Planet_Day, Planet_Month, Planet_Week, Planet_World,
    SolarSystem_Day, SolarSystem_Month, SolarSystem_Week, SolarSystem_World,
    Universe_Day, Universe_Month, Universe_Week, Universe_World,
    COUNT,
}

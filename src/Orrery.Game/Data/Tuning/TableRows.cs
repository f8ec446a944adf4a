namespace Orrery.Game.Data;

/// <summary>A level of the sun. <paramref name="MaterialNeed"/> is the price of leaving it.</summary>
public sealed record DataBaseSun(
    int Level, int Size, float Hp, int Dame, int Gravity, int Weight, int MaterialNeed, int MaterialPer5Sec, int AmountOrbit);

/// <summary>How long a destroyed planet takes to come back.</summary>
public sealed record DataRestorePlanet(int Index, int Time);

/// <summary>The diamonds for one place in each of the five rank tiers.</summary>
public sealed record DataBaseRank(int PlanetRank, int SolarSystemRank, int GalaxyRank, int IntergalacticRank, int Universe);

// What each element does at one element level.

public sealed record IcePlanet(float Slow, int TimeSlow, int IceNeed);

public sealed record FirePlanet(float UpDame, float DameToAir, int FireNeed);

public sealed record AirPlanet(int UpSize, float DownDame, int AirNeed);

public sealed record GravityPlanet(int UpGravity, float SizeGravity, float UpMater, int GravityNeed);

public sealed record AntimatterPlanet(int UpSizeDame, int UpDame, int AntimatterialNeed);

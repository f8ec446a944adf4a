namespace Orrery.Game.Social;

/// <summary>The counters that a chart could be ranked by.</summary>
public enum EventChartMode { HitPlanet, HitSun, HitMeteor, _Count }

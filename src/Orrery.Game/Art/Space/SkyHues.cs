namespace Orrery.Game.Art;

/// <summary>The two hues of a scene's nebula, and the seed that shapes it.</summary>
public readonly record struct SkyHues(Color First, Color Second, int Seed);

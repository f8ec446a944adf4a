namespace Orrery.Game.Economy;

/// <summary>What a skin adds to the planet that wears it, and its rarity from 1 to 4.</summary>
public sealed record SkinData(
    float sizePercent, float damePercent, float hpPercent, float speedPercent, int matPerSecondAddition,
    bool hasTrail, bool hasEffect, int rareCode);

namespace Orrery.Game.Economy;

/// <summary>The rules of the player's skin pieces and skin levels.</summary>
public static class SkinInventory
{
    public const int MaxLevel = 10;

    /// <summary>Tells the skin cells on the screen that the player has seen new pieces.</summary>
    public static ref Action? Changed => ref PerRun.Value<Action?>(null);

    public static void AnnounceChange() => Changed?.Invoke();

    public static int Pieces(PLanetName skin) => DataGameSave.skinPieces[(int)skin];

    public static int Level(PLanetName skin) => DataGameSave.skinLevels[(int)skin];

    public static int PiecesForNextLevel(PLanetName skin) => DataGameSave.dataServer.GetPieceNeedForNextLevel(Level(skin));

    /// <summary>A piece unlocks a skin, and so does each level of the sun, in order.</summary>
    public static bool IsUnlocked(PLanetName skin) =>
        Pieces(skin) > 0 || Level(skin) > 1 || (int)skin < DataGameSave.dataServer.level;

    public static bool CanLevelUp(PLanetName skin) => Level(skin) < MaxLevel && Pieces(skin) >= PiecesForNextLevel(skin);

    /// <summary>Spends the pieces on the next level and saves, if that is allowed.</summary>
    public static bool TryLevelUp(PLanetName skin)
    {
        if (!CanLevelUp(skin))
            return false;

        DataGameSave.skinPieces[(int)skin] -= PiecesForNextLevel(skin);
        DataGameSave.dataServer.UpSkinLevel(skin, saveToServer: true);
        return true;
    }

    /// <summary>Puts a skin on a planet, and saves.</summary>
    public static void Wear(PlanetController planet, PLanetName skin)
    {
        planet.DataPlanet.skin = skin;
        DataGameSave.Save();
        planet.UpdateSkin();
    }

    /// <summary>A bonus as the skin panel shows it. The skin's level enters only here, not the planet's strengths.</summary>
    public static float ShownBonus(float bonus, int level) =>
        bonus + bonus * DataGameSave.dataServer.GetBonusPercent_At_LevelSkin(level) / 100;
}

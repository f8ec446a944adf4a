/*
 * Tests the skin rules on bare data, without starting a game: the random draw, unlocking,
 * levelling up and the bonus. Tests that need a player put a new one into DataGameSave.dataServer
 * and call CheckInitSkinPieceAndLevel before they touch the pieces and levels. SkinInventory then
 * reads and changes that shared state.
 */
using Orrery.Game.Tests.Data;

namespace Orrery.Game.Tests.Economy;

public class SkinTableTests : DataTest
{
    [Fact]
    public void ADrawOfOneRarityIsOneSkinAndAMixedDrawFollowsTheOdds()
    {
        // All 3 pieces go to one skin of rarity 4. Rarity 5 has no skins, so its draw is empty and
        // does not fail.
        var (skin, pieces) = Assert.Single(SkinDataReader.GetRandomSkinPlanet(3, 4));
        Assert.Equal((4, 3), (SkinDataReader.Get(skin).rareCode, pieces));
        Assert.Empty(SkinDataReader.GetRandomSkinPlanet(3, 5));

        var draw = SkinDataReader.GetRandomSkinPlanet(20_000, SkinDataReader.AnyRarity);
        Assert.Equal((23, 20_000), (draw.Count, draw.Values.Sum()));
        // Dividing by 200 turns a count out of 20,000 into a percentage: 14,800 pieces would be
        // 74.0. The tolerance of 0.7 allows 140 pieces either way, since the draw is random.
        Assert.All([(1, 74.0), (2, 20.0), (3, 5.0), (4, 1.0)], odds =>
            Assert.Equal(odds.Item2, SkinDataReader.OfRarity(odds.Item1).Sum(kind => draw[kind]) / 200.0, tolerance: 0.7));
    }

    [Fact]
    public void SkinsUnlockWithTheSunOrAPieceAndStayUnlockedWhenThePiecesAreSpent()
    {
        var player = DataGameSave.dataServer = new() { level = 3 };
        player.CheckInitSkinPieceAndLevel();
        // Exactly the price of one level, so the first attempt succeeds and the second finds 0
        // pieces.
        DataGameSave.skinPieces[(int)PLanetName.Storm] = player.GetPieceNeedForNextLevel(1);

        Assert.True(SkinInventory.TryLevelUp(PLanetName.Storm));
        Assert.False(SkinInventory.TryLevelUp(PLanetName.Storm));
        Assert.Equal((0, 2), (SkinInventory.Pieces(PLanetName.Storm), SkinInventory.Level(PLanetName.Storm)));
        // Storm has no pieces left at this point and still counts as unlocked, beside the skins
        // that the sun's level 3 opens.
        Assert.Equal([0, 1, 2, 22], Kinds.Planets.Where(SkinInventory.IsUnlocked).Select(skin => (int)skin));

        DataGameSave.skinPieces[(int)PLanetName.Storm] = 1000;
        while (SkinInventory.TryLevelUp(PLanetName.Storm)) { }
        Assert.Equal(10, SkinInventory.Level(PLanetName.Storm));
        // Level 10 is the top. Asking for level 11 does not go on from 45 but answers 5.
        Assert.Equal((45, 5), (player.GetBonusPercent_At_LevelSkin(10), player.GetBonusPercent_At_LevelSkin(11)));
    }

    [Fact]
    public void ASkinsLevelRaisesTheBonusThatItShowsAndNotThePlanet()
    {
        const PLanetName Storm = PLanetName.Storm;
        DataGameSave.dataServer = new() { level = 1 };
        DataGameSave.dataServer.CheckInitSkinPieceAndLevel();
        var planet = new DataPlanet { skin = Storm, LevelSize = 4, LevelSpeed = 4, LevelHeavier = 4 };
        // Taken before the skin's level changes. The local function reads the planet anew at each
        // call, so the second call would show any effect.
        var strengths = Strengths();
        var shown = SkinInventory.ShownBonus(SkinDataReader.Get(Storm).damePercent, SkinInventory.Level(Storm));

        DataGameSave.skinLevels[(int)Storm] = SkinInventory.MaxLevel;

        Assert.Equal(strengths, Strengths());
        Assert.True(SkinInventory.ShownBonus(SkinDataReader.Get(Storm).damePercent, SkinInventory.Level(Storm)) > shown);

        (float, float, float, float, float) Strengths() =>
            (planet.GetSize(), planet.GetHP(), planet.GetDame(), planet.GetSpeed(), planet.GetCollectMaterial());
    }
}

/*
 * Buys random skin pieces directly through SkinDataReader, without the shop popup, and follows
 * diamonds and pieces through the save. One test compares a sufficient balance with one that is a
 * diamond short. The other refuses the save and expects everything that depended on it to be
 * undone.
 */
namespace Orrery.Game.Tests.Economy;

public class SkinPurchaseTests
{
    const int Price = 2000;

    [Theory]
    [InlineData(Price, 10, 0)]
    [InlineData(Price - 1, 0, Price - 1)]
    public void PiecesAreBoughtOnlyWithEnoughDiamondsAndAreSaved(int diamonds, int bought, int left)
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Local.Diamond = diamonds);
        var before = DataGameSave.skinPieces.Sum();

        SkinDataReader.TryBuyRandomSkinPlanet(10, Price, SkinDataReader.AnyRarity);
        game.Wait(1);
        Assert.Equal(bought > 0, game.SeesId("You found"));
        game.Crash();

        Assert.Equal((bought, left), (DataGameSave.skinPieces.Sum() - before, game.Local.diamond));
    }

    [Fact]
    public void AFailedSaveTakesBackEveryPurchaseThatWaitedForItAndFreesThePrize()
    {
        // Enough for exactly two purchases, so both are under way when the refused save is
        // answered, and both prices have to come back.
        using var game = TestGame.StartAtHome(prepare: game => game.Local.Diamond = 2 * Price);
        var before = DataGameSave.skinPieces.ToList();
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Refused());

        SkinDataReader.TryBuyRandomSkinPlanet(10, Price, SkinDataReader.AnyRarity);
        // The callback would mark a prize as won. After the failure its entry must read empty, or
        // the prize could not be claimed again.
        SkinDataReader.TryBuyRandomSkinPlanet(3, Price, 4, () => DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_3, 1));
        game.WaitForId("Something wrong happened, please try again");
        game.WaitUntil(() => !DataGameSave.IsSaving);

        Assert.Equal(before, DataGameSave.skinPieces);
        Assert.Equal((2 * Price, ""), (game.Local.diamond, DataGameSave.GetMetaData(MetaDataKey.METEOR_FALL_WIN_3)));
    }
}

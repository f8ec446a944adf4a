/*
 * Checks that a first start waits until DataMaster.csv can be used, and that a later start falls
 * back on the values it had.
 */
namespace Orrery.Game.Tests.Data;

public class MasterDataTests
{
    [Fact]
    public void OnlyTheFirstStartNeedsTheDownloadToSucceed()
    {
        using var game = TestGame.Start();
        game.Server.Publish("DataMaster.csv", "Name,Value\nSomething,1");
        game.WaitForId("Download Data Failed");

        game.Server.Publish("DataMaster.csv", "HpStart,250");
        game.TapId("Try Again");
        game.LogIn();
        Assert.Equal(250, DataMaster.DataMasterModel.HpStart);

        // A network's sign-in page arrives as a successful download but holds no values, so 250
        // must stay.
        game.Server.Publish("DataMaster.csv", "<html>Sign in to this network</html>");
        game.Restart(toHome: false);
        game.LogIn();
        Assert.Equal(250, DataMaster.DataMasterModel.HpStart);
    }
}

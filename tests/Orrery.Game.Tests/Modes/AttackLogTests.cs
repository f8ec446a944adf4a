/*
 * Checks what a player finds after being attacked: the names of the attackers, the amounts taken,
 * and a charge that is made once. Two games share one server; a raider reports attacks, by a real
 * fight or through Report, and the victim reads them when it next starts. CloseNames gets past the
 * first popup to the amounts, and AssertNothingIsOwed crashes the victim to prove that the charge
 * was kept and the log is not shown again. Use must be called when switching between the games.
 */
using Orrery.Game.Tests.Social;

namespace Orrery.Game.Tests.Modes;

public class AttackLogTests
{
    /// <summary>
    /// Joins the victim's server, without which the reports would not reach it. The name is the one
    /// that the popups are expected to show.
    /// </summary>
    static TestGame Rival(TestGame of) => TestGame.StartAtHome(setup: new() { Server = of.Server, Name = "Raider", Seed = 2 });

    static void Report(TestGame attacker, int victimId, params int[] amounts)
    {
        // SendRequest is static and is not told which game is sending, so the attacker has to be
        // made current first.
        attacker.Use();
        foreach (var amount in amounts)
        {
            // The name is sent empty, yet the victim must see "Raider", so the log cannot depend
            // on this field for it.
            var form = new Form { ["user_id"] = victimId, ["id"] = attacker.Profile.userid, ["name"] = "", ["mat"] = amount };
            ServerSystem.SendRequest(ServerConstants.UPDATE_IS_ATTACKED_CODE, form);
        }

        attacker.Wait(1);
    }

    static void CloseNames(TestGame victim)
    {
        victim.WaitForText("- Raider");
        victim.Tap("OK");
        victim.Wait(1);
    }

    /// <summary>
    /// A charge that was not saved would give the money back after the crash, and a log that was
    /// not cleared would open a popup or charge again.
    /// </summary>
    static void AssertNothingIsOwed(TestGame victim, long wallet)
    {
        victim.Wait(1);
        victim.Crash();
        victim.Wait(2);
        Assert.False(Popups.IsShowed);
        Assert.Equal(wallet, victim.Local.M_Material);
    }

    [Fact]
    public void AFriendAttacksAndTheVictimSeesItOncePaysOnceAndTakesRevenge()
    {
        const int Wallet = 5_000_000;
        using var victim = TestGame.StartAtHome(prepare: game =>
        {
            game.Local.M_Material = Wallet;
            game.Profile.ListPlanet.ForEach(planet => planet.CollectTime = GameManager.UtcNow.AddHours(-1));
        });
        var victimId = victim.Profile.userid;
        // The victim is away during the raid, so it can learn of it only from the server at the
        // next launch.
        victim.Quit();

        using var raider = SocialPanelTests.Open(Rival(victim));
        var raiderId = raider.Profile.userid;
        raider.Tap("Friends");
        SocialPanelTests.Search(raider, victimId);
        raider.Tap("Add friend");
        raider.Tap("OK");
        raider.Tap("Refresh");
        raider.WaitUntil(() => raider.CanTap("Delete friend"));
        raider.Tap("Attack");
        raider.OpenFight();
        raider.WinFight();
        raider.Tap("OK");
        raider.WaitForScene(SceneName.Neightbor);
        // Single also fails if the fight was reported twice. The amount sent is the one that the
        // victim must lose, see and find in its history.
        var taken = int.Parse(raider.Network.SentTo(ServerConstants.UPDATE_IS_ATTACKED_CODE).Single()["mat"]);
        Assert.InRange(taken, 1, Wallet);

        victim.Launch();
        victim.EnterHome();
        CloseNames(victim);
        victim.WaitForText($"-{taken:000000}");
        // Revenge leaves the log without OK or Close, and must still settle the charge.
        victim.Tap("Revenge");
        victim.WaitForScene(SceneName.Battle);
        victim.WaitForText("Raider");
        Assert.Equal(raiderId, DataGameSave.dataEnemy.userid);

        AssertNothingIsOwed(victim, Wallet - taken);
        var entry = Assert.Single(victim.Local.battleHistory);
        Assert.Equal(("Raider", taken), (entry.listEnemyName.Single(), entry.totalMaterialLose));
        victim.Tap("Mail");
        victim.Tap("Battle history");
        victim.WaitForText($"{taken} by Raider");
    }

    /// <summary>
    /// The wallet starts at 1000: losing 700 leaves 300, and losing 1200 leaves 0 rather than a
    /// debt. The history keeps the full loss, even what could not be paid, but stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("OK", new[] { 500, 200 }, 300, 700)]
    [InlineData("Close", new[] { 500, 700 }, 0, 1200)]
    [InlineData("Clear", new[] { int.MaxValue, int.MaxValue }, 0, int.MaxValue)]
    public void TheLogIsChargedOnceHoweverItIsClosed(string button, int[] amounts, long wallet, int recorded)
    {
        using var victim = TestGame.StartAtHome(prepare: game => game.Local.M_Material = 1000);
        using var raider = Rival(victim);
        Report(raider, victim.Profile.userid, amounts);

        victim.Use().Restart();
        CloseNames(victim);
        victim.Tap(button);
        // Summed as long, because the third case shows 4294967294, which an int cannot hold.
        victim.WaitForText($"Total lost\n{amounts.Sum(amount => (long)amount)}");
        victim.Tap("OK");

        AssertNothingIsOwed(victim, wallet);
        Assert.Equal(recorded, victim.Local.battleHistory.Single().totalMaterialLose);
    }

    [Fact]
    public void QuittingDoesNotEscapeTheChargeAndALaterAttackIsNotClearedWithIt()
    {
        using var victim = TestGame.StartAtHome(prepare: game => game.Local.M_Material = 1000);
        using var raider = Rival(victim);
        Report(raider, victim.Profile.userid, 100);
        victim.Use().Restart();
        CloseNames(victim);
        // Restarts with the amounts still open and no button tapped; they must come up again.
        victim.Restart();
        victim.WaitForText("-000100");

        // Arrives while the victim still has the older log open, so OK may settle only the 100 it
        // shows. After the restart the 30 stands alone and the wallet is 900, not 870.
        Report(raider, victim.Profile.userid, 30);
        victim.Use().Tap("OK");
        victim.Wait(1);
        victim.Restart();
        victim.WaitForText("-000030");
        Assert.False(victim.Sees("-000100"));
        Assert.Equal(900, victim.Local.M_Material);
    }

    [Fact]
    public void ANegativeAmountPaysNothingBackAndAnEmptyLogSaysNothingEvenWhenCleared()
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Local.M_Material = 1000);
        foreach (var button in new[] { "OK", "Clear" })
        {
            // An empty log may not lead to a total after either button, nor touch the wallet.
            PopupAttackedInfo.Show([]);
            game.Tap(button);
            game.Wait(1);
            Assert.False(Popups.IsShowed);
        }
        Assert.Equal(("", 1000), (game.Profile.isAttackedCode, game.Local.M_Material));

        // The negative entry counts as 0, so 1000 becomes 950. Adding the two as they stand would
        // raise the wallet to 1850.
        PopupAttackedInfo.Show([new() { mat = -900 }, new() { mat = 50 }]);
        game.Tap("OK");
        Assert.Equal(950, game.Local.M_Material);
    }
}

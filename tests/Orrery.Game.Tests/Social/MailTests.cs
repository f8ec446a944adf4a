namespace Orrery.Game.Tests.Social;

public class MailTests
{
    [Fact]
    public void AGiftIsPaidOnceAndALetterWithoutOneIsReadByOpeningIt()
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Server.Publish("Mail.json", """
            [{"id":"gift","title":"Gift","sprite":"antimater","number":"100"}, {"id":"news","title":"News"}]
            """));
        game.WaitUntil(() => PlayScenesManager.Instance.redDotMail.Active);
        game.Tap("Mail");
        game.Tap("Mail news");
        game.Tap("Take mail");
        game.Tap("Mail gift");
        game.Tap("Take mail");
        game.TapId("Great");

        game.Crash();
        game.Tap("Mail");
        game.Tap("Mail gift");
        game.Tap("Take mail");
        game.Wait(3);
        Assert.Equal(2, game.Texts.Count(text => text == "Mail archived"));
        Assert.Equal((100, false), (game.Local.M_Antimatter, PlayScenesManager.Instance.redDotMail.Active));
    }

    [Fact]
    public void OnlyOwnMailsAreListedAndAnAmountThatIsNoNumberChangesNothing()
    {
        using var game = TestGame.StartAtHome();
        var me = game.Profile.userid;
        DataGameSave.mails =
        [
            new() { id = "theirs", targetid = $"{me}6, {me}" },
            new() { id = "mine", targetid = $"12,{me}", sprite = "diamond", number = "ten" },
        ];
        Assert.Equal(["mine"], Mails.Own.Select(mail => mail.id));
        game.Tap("Mail");
        game.Tap("Mail mine");
        game.Wait(2);
        Assert.False(game.CanTap("Take mail") || Mails.Own.Any(Mails.IsRead));
    }

    [Fact]
    public void TheMailboxLeadsToTheRankRewardAndToAHistoryThatKeepsUp()
    {
        using var game = TestGame.StartAtHome();
        GameStatics.RewardRankValue = 250;
        Visit("Rank reward", () => game.Tap("Claim"));
        Visit("Rank reward", () => game.WaitForId("No rank reward is waiting"));
        Assert.Equal(250, game.Local.Diamond);

        Visit("Battle history", () => game.WaitForId("Nobody has attacked you"));
        game.Local.battleHistory.Add(new() { listEnemyName = ["<b>A", "B"], totalMaterialLose = 1200 });
        game.Local.battleHistory.Add(new() { listEnemyName = [new('x', 150)] });
        Visit("Battle history", () => game.WaitUntil(() => game.Sees(" 1200 by <b>A, B") && game.Sees("xxx...")));

        void Visit(string button, Action look)
        {
            game.Tap("Mail");
            game.Tap(button);
            game.Wait(1.5);
            look();
            game.Tap("Close");
        }
    }
}

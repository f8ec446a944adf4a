/*
 * Follows mails from the server's Mail.json, or from a list set in memory, through the mailbox to
 * the detail, where a gift is taken. The mailbox is also the way to the rank reward and the battle
 * history, which the last test opens twice each to compare before and after.
 */
namespace Orrery.Game.Tests.Social;

public class MailTests
{
    // Only a gift that is taken reads a mail. Its texts are its own, in any language.
    [Fact]
    public void AGiftIsPaidOnceAndALetterWithoutOneStaysUnread()
    {
        using var game = TestGame.StartAtHome(setup: new() { Language = "ru" }, prepare: game => game.Server.Publish("Mail.json", """
            [{"id":"gift","title":"Great","sprite":"antimater","number":"100"}, {"id":"news","title":"News","content":"Claim"}]
            """));
        // The red dot shows that the published mails have arrived, so the mailbox has something to
        // list.
        game.WaitUntil(() => PlayScenesManager.Instance.redDotMail.Active);
        game.Tap("Mail");
        game.WaitForText("News");
        // "Great" is also the id of a text in the game, as TapId uses it below, so a title that
        // was translated by mistake would not match here.
        Assert.Contains("Great", game.Texts);
        Assert.Contains("News", game.Texts);
        game.Tap("Mail news");
        game.Wait(1);
        Assert.True(Popups.Existing<PopupMailDetail>()!.IsOpen && !Popups.Existing<PopupMailbox>()!.IsOpen);
        Assert.Contains("Claim", game.Texts);
        game.Tap("Take mail");
        game.Tap("Mail gift");
        game.Tap("Take mail");
        game.TapId("Great");

        // After the crash the same gift is tried again; it must stay at 100 and be marked as read
        // only once.
        game.Crash();
        game.Tap("Mail");
        game.Tap("Mail gift");
        game.Tap("Take mail");
        game.Wait(3);
        Assert.Equal(1, game.Texts.Count(text => text == TextMan.Get("Mail archived")));
        Assert.Equal(1, game.Texts.Count(text => text == TextMan.Get("Read")));
        // The letter without a gift is still unread, so the dot stays on.
        Assert.Equal((100, true), (game.Local.M_Antimatter, PlayScenesManager.Instance.redDotMail.Active));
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
        game.Tap("Take mail");
        game.Wait(2);
        Assert.True(Popups.Existing<PopupMailDetail>()!.IsOpen);
        // "ten" cannot be paid, so the mail stays unread and its popup open.
        Assert.DoesNotContain(Mails.Own, Mails.IsRead);
    }

    // The history's " by " is written so in every language.
    [Fact]
    public void TheMailboxLeadsToTheRankRewardAndToAHistoryThatKeepsUp()
    {
        using var game = TestGame.StartAtHome(setup: new() { Language = "ru" });
        GameStatics.RewardRankValue = 250;
        Visit("Rank reward", () => game.Tap("Claim"));
        Visit("Rank reward", () => Assert.DoesNotContain(Scene.Root.GetAll<RankRewardCellView>(), row => row.Node.IsShown));
        Assert.Equal(250, game.Local.Diamond);

        Visit("Battle history", () => Assert.DoesNotContain(Scene.Root.GetAll<OfflineHistoryCellView>(), row => row.Node.IsShown));
        game.Local.battleHistory.Add(new() { listEnemyName = ["<b>A", "B"], totalMaterialLose = 1200 });
        game.Local.battleHistory.Add(new() { listEnemyName = [new('x', 150)] });
        // The names are joined by a comma with "<b>" shown as plain text, and the name of 150
        // letters is cut short with dots.
        Visit("Battle history", () => game.WaitUntil(() => game.Sees(" 1200 by <b>A, B") && game.Sees("xxx...")));

        // Closes what it opened, so that the next visit can start from the Mail button again.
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

/*
 * Checks what the game hands to the device around it: reminders, links, mail, issue reports and
 * screenshots. The reminder and screenshot tests run the game, while the others use an empty host
 * whose shell and network record what was opened or sent, so that the tests can inspect it.
 */
namespace Orrery.Game.Tests.Economy;

public class DeviceTests
{
    /// <summary>
    /// Reminders fall at 20:00 local time. At 17:59 the first is still due the same evening, while
    /// from 18:01 on the series starts a day later.
    /// </summary>
    [Theory]
    [InlineData(17, 59, 0)]
    [InlineData(18, 1, 1)]
    [InlineData(21, 0, 1)]
    public void RemindersAreSetForTheEveningsOfAnAbsence(int hour, int minute, int firstDay)
    {
        var today = new DateTime(2026, 3, 10);
        using var game = TestGame.Start(new() { Date = today + new TimeSpan(hour, minute, 0), UtcOffset = 3 });
        game.LogIn();
        var reminders = Scene.Find<ToastScheduler>()!.Scheduled;
        game.Runtime.SetFocus(false);
        // Losing focus a second time must not add a second set of reminders; the list below still
        // has ten.
        game.Runtime.SetFocus(false);
        // Due times are in UTC, so 20:00 at offset 3 is 17:00. With firstDay 1 the series runs
        // from 11 March to 9 April.
        Assert.Equal(
            new[] { 0, 1, 2, 3, 4, 5, 6, 9, 14, 29 }.Select(day => today.AddDays(firstDay + day).AddHours(20 - 3)),
            reminders.Select(reminder => reminder.DueUtc),
            (expected, due) => (expected - due).Duration() <= TimeSpan.FromSeconds(1));

        // At its due moment the first reminder is shown and leaves the list, so nine of ten
        // remain.
        game.DeviceClock.Advance(reminders[0].DueUtc - Clock.UtcNow);
        game.WaitForText("Come and collect it!", seconds: 1);
        Assert.Equal(9, reminders.Count);
        game.Runtime.SetFocus(true);
        Assert.Empty(reminders);
    }

    /// <summary>
    /// The last row holds a good web link, but the tap lands on the plain words before it.
    /// </summary>
    [Theory]
    [InlineData("""<link="https://example.com/terms">Terms</link>""", 1)]
    [InlineData("""<link="file:///bin/sh">Terms</link>""", 0)]
    [InlineData("""<link="mailto:a@example.com">Terms</link>""", 0)]
    [InlineData("""Plain words before <link="https://example.com">it</link>""", 0)]
    public void OnlyAClickOnAWebLinkOpensAnything(string text, int opened)
    {
        using var host = HeadlessHost.Empty();
        Scene.Add(new Canvas("Links", 0, new Label(text, Theme.Body).With(new OpenHyperlinks())));
        host.Step(2);
        host.TapAt(default);
        Assert.Equal(opened, host.Shell.Opened.Count);
    }

    [Fact]
    public void MailAndIssueReportsGoOutOnlyWithTheirSettings()
    {
        using var host = HeadlessHost.Empty();
        // Answers requests on the spot, so the test needs no server.
        host.Network.Interceptor = _ => Task.FromResult(new HttpReply(201, []));
        SendBoth();
        Assert.Equal((0, 0), (host.Shell.Opened.Count, host.Network.Sent.Count));

        Settings.Overrides[nameof(Settings.SupportMail)] = "help@example.com";
        Settings.Overrides[nameof(Settings.IssueTrackerUrl)] = "https://tracker.example.com";
        Settings.Overrides[nameof(Settings.IssueTrackerToken)] = "secret";
        SendBoth();
        var mail = Assert.Single(host.Shell.Opened);
        // The ampersand of the subject has to arrive as %26, or it would end the subject and begin
        // another parameter.
        Assert.StartsWith("mailto:help@example.com?subject=%5BOrrery%5D%20A%26B&body=Ver%3A%20", mail.AbsoluteUri);
        var report = Assert.Single(host.Network.Sent);
        Assert.StartsWith(
            "https://tracker.example.com/api/v4/projects/21/issues?title=It%20broke&description=It%20broke%0A", report.Url);
        Assert.Equal([new("Private-Token", "secret")], report.Headers);

        static void SendBoth()
        {
            OSHelper.Mail("A&B", "It broke");
            GameLog.LogGitlab("It broke");
        }
    }

    [Fact]
    public void AScreenshotIsTwiceAsLargeAsTheScreen()
    {
        using var game = TestGame.Start();
        game.Step();
        // Sets the size of the screen that the screenshot is measured against: 90 by 160 must give
        // 180 by 320.
        game.Render(90, 160).Dispose();
        var isFinished = false;
        GameManager.Instance.StartRoutine(OSHelper.ShareScreenshot(() => isFinished = true));
        game.WaitUntil(() => isFinished, seconds: 2.2);
        Assert.Equal(new(180, 320), MonoHelper.LoadPNG(Path.Join(game.DataFolder, "screenshot.png"))!.Size);
    }
}

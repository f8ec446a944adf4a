/*
 * Drives the template menus through a headless host: a stack of panels that remember where they
 * were opened from, and notifications and toasts above them. The constructor loads the packaged
 * languages, builds a canvas with three hidden screens and chooses English, so each test starts
 * from known texts. Actions made by Note write to one list, which shows which callbacks ran and in
 * what order.
 */
using static Orrery.Game.UI.MainMenuPanelType;

namespace Orrery.Game.Tests.UI;

public sealed class TemplateMenuTests : IDisposable
{
    readonly HeadlessHost host = HeadlessHost.Empty(OrreryGame.Catalog);
    readonly List<string> calls = [];

    public TemplateMenuTests()
    {
        LanguageManager.Instance.LoadAllLanguages(LanguageManager.Instance.PackagedFiles);
        LanguageManager.Instance.InitLanguage();
        Scene.Add(MainMenuCanvas.Build(Screen(ShopScreen), Screen(SpinScreen), Screen(EquipmentScreen)));
        host.Tap("English");
    }

    static PanelUGUIControl Panels => MainMenuCanvas.Instance!.panelControl;

    static PopupManager Notices => PopupManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheBackKeyClosesAPopupThenGoesBackThroughThePanelsThenAsksWhetherToLeave()
    {
        // Lays a trail for the back key: the shop, the spin screen above it, and the testing popup
        // in place of the spin screen. The last tap opens the language list again, now in
        // Vietnamese.
        Panels.OpenPopupOnly(ShopScreen);
        Panels.OpenPopupAndKeepParent(SpinScreen, Note("back at spin"));
        Panels.OpenPopupAndCloseParent(TestingPopup, Note("back at testing"));
        host.Tap("Choose a language");
        host.Tap("Tiếng Việt");
        host.Tap("Chọn ngôn ngữ");

        // The first press only shuts the language list, so the panel stays the same. The next two
        // go back to spin and shop, and the fourth has nowhere left to go and asks whether to
        // leave.
        foreach (var panel in new[] { TestingPopup, SpinScreen, ShopScreen, ShopScreen })
        {
            host.PressKey(Key.Escape);
            Assert.Equal(panel, Panels.currentWindow);
        }

        Assert.Equal(["back at spin"], calls);
        host.WaitForText("Bạn có chắc");
        host.Tap("Có");
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void PanelsComeFromTheLastTemplateOfTheirKindAndAKindWithoutOneOpensNothing()
    {
        // Two templates for the same kind; the later one must win.
        Panels.templates = [new(() => Screen(MainScreen).Node.Named("Older")), new(() => Screen(MainScreen).Node.Named("Newer"))];
        Panels.OpenPopupOnly(MainScreen);
        Assert.Equal("Newer", Panels.GetControllerUI(MainScreen)!.Node.Name);

        // No template exists for this kind, so the parent must not be closed in exchange for
        // nothing. Opening it alone does clear the way first and leaves no current panel.
        Panels.OpenPopupAndCloseParent(ContinuePopup);
        Assert.True(Panels.GetControllerUI(MainScreen)!.IsOpened);
        Panels.OpenPopupOnly(ContinuePopup);
        Assert.Equal((None, None), (Panels.currentWindow, Panels.originWindow));
    }

    [Fact]
    public void ClosingEverythingEndsEvenWhenOriginsFormARing()
    {
        // Spin leads to equipment and equipment back to spin, so closing panels by following their
        // origins would go round for ever unless it noticed the repeat.
        foreach (var panel in new[] { SpinScreen, EquipmentScreen, SpinScreen })
            Panels.OpenPopupAndKeepParent(panel);
        Panels.CloseToPopup(ShopScreen);
        Assert.Equal(
            [ShopScreen], Panels.allController.Values.Where(panel => panel.Node.Active).Select(panel => panel.windowType));
    }

    [Fact]
    public void ANotificationsNoRunsOnceAndAChildFollowsItsYes()
    {
        // The game's clock stands still throughout, so the popups have to open and close without
        // it.
        Clock.Scale = 0;
        Notices.OpenNotification("First", isYesNo: true, actionClose: Note("no"));
        Notices.CloseAllPopups();
        // Closing again must not run the "no" action a second time.
        Notices.CloseAllPopups();
        Notices.OpenNotification("Second", () => Notices.OpenChildNoti("Third", Note("ok")), isYesNo: true);
        host.Wait(1);
        host.Tap("Yes");
        host.WaitForText("NOTIFICATION");
        // Yes closes its own notification, but the child that it opened must outlive that closing
        // and become the current popup.
        Assert.Equal((PopupType.ChildNotification, false), (Notices.currentPopup, host.Sees("Second")));

        host.Tap("OK");
        host.Wait(1);
        Assert.Equal(["no", "ok"], calls);
        Assert.Equal(PopupType.None, Notices.currentPopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewToastKeepsItsFullDelay(bool closesTheOld)
    {
        // If the old toast's timer of one second went on running, it would take the new toast away
        // early. The new one must still be there after 2.9 seconds and gone by 3.4, whether the
        // old was closed or simply replaced.
        Notices.OpenToast("Old", 1);
        if (closesTheOld)
            Notices.CloseToastImmediate();
        Notices.OpenToast("New", 3);
        host.Wait(2.9);
        Assert.True(host.Sees("New"));
        host.Wait(0.5);
        Assert.False(host.Sees("New"));
    }

    /// <summary>
    /// Made hidden, so a screen shows only once the panel control has opened it.
    /// </summary>
    static AnimatorUGUIPanel Screen(MainMenuPanelType type) =>
        new Element().Hidden().Add(new AnimatorUGUIPanel { windowType = type });

    Action Note(string call) => () => calls.Add(call);
}

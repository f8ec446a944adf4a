/*
 * Slides a panel between an open and a shut x position, with isOpen telling where it is heading,
 * not whether it has arrived. OnMenu toggles it, while the entries go through Choose, which shuts
 * the menu and then opens a popup. Both do nothing while GameStatics.IsAnimating is set, but a
 * slide does not set that lock itself.
 */
namespace Orrery.Game.UI;

/// <summary>The side menu, which slides in from the right.</summary>
public sealed partial class MenuAnimation : Component
{
    const float OPEN_POSITION = -14, CLOSE_POSITION = 480;
    const float SlideSeconds = 0.5f;

    public static ref MenuAnimation? Instance => ref PerRun.Value<MenuAnimation?>(null);

    public bool isOpen { get; private set; }

    public void OnMenu()
    {
        if (GameStatics.IsAnimating)
            return;

        if (isOpen)
            CloseMenu();
        else
            OpenMenu();
    }

    public void OpenMenu() => Slide(open: true);

    public void CloseMenu()
    {
        if (isOpen)
            Slide(open: false);
    }

    public void OnAchievement() => Choose(() => PopupDailyMission.Show("Achievement"));

    public void OnDailyMission() => Choose(() => PopupDailyMission.Show("DailyMission"));

    public void OnSetting()
    {
        if (TutMan.WasTut(TutMan.CanPressButtonGameplay_TutKey))
            Choose(PopupSetting.Show);
    }

    protected override void OnCreate() => Instance = this;

    // The menu is built where it is shut, and starts by shutting itself as its button would.
    protected override void OnStart()
    {
        // OnMenu toggles, so the flag has to read open for the call to take its closing branch.
        isOpen = true;
        OnMenu();
    }

    void Choose(Action open)
    {
        if (GameStatics.IsAnimating)
            return;

        CloseMenu();
        open();
        Sounds.PlayClick();
    }

    void Slide(bool open)
    {
        isOpen = open;
        // A press during a slide turns it round, and the old tween must not go on pulling at the
        // same x.
        extraPopUp.CancelTweens();
        extraPopUp.MoveLocalXTo(open ? OPEN_POSITION : CLOSE_POSITION, SlideSeconds).Eased(Ease.InOutBack);
        Sounds.PlayClick();
    }
}

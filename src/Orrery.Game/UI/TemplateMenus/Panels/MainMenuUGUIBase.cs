namespace Orrery.Game.UI;

/// <summary>The kinds of panel. A menu has at most one of each.</summary>
public enum MainMenuPanelType
{
    None,
    TestingPopup,
    SpinScreen,
    MainScreen,
    EquipmentScreen,
    DailyGiftScreen,
    StarterPackPopup,
    WatchVideoPopup,
    GameResultPopup,
    ContinuePopup,
    AchievementScreen,
    UpgradeStatScreen,
    ShopScreen,
    UpgradeHeroScreen,
    UpgradeBowScreen,
    BuyArrowPopup,
}

/// <summary>
/// A panel of a template menu. It remembers the panels that it was opened from, and what to do on coming back to it.
/// </summary>
public abstract class MainMenuUGUIBase : Component
{
    public MainMenuPanelType windowType;
    public bool isCanDestroyOnClose;

    readonly Stack<MainMenuPanelType> originPanelTypes = new();
    readonly Stack<Action?> listActionCallBackOpenParentAgain = new();

    /// <summary>The latest origin. Setting a kind adds one, and setting none takes the latest away.</summary>
    public MainMenuPanelType originPanelType
    {
        get => originPanelTypes.FirstOrDefault();
        set
        {
            if (value == MainMenuPanelType.None)
                RemoveParent();
            else
                originPanelTypes.Push(value);
        }
    }

    public Action? actionCallBackOpenParentAgain => listActionCallBackOpenParentAgain.FirstOrDefault();

    public abstract bool IsOpened { get; }

    public virtual bool CanClose => true;

    public void RemoveParent() => originPanelTypes.TryPop(out _);

    public void AddCallBack(Action? callback) => listActionCallBackOpenParentAgain.Push(callback);

    public void CallActionOpenParentAgain()
    {
        if (listActionCallBackOpenParentAgain.TryPop(out var callback))
            callback?.Invoke();
    }

    public void OpenPanelParent(object[]? instantiateData) => RemoveParent();

    public void OpenPanelWithoutCloseParent() => OpenPanelOnly();

    public void ClosePanelWithoutOpenParent() => ClosePanelOnly();

    public virtual void OnCustomShow(object[]? instantiateData) { }

    public virtual void OnCustomHide() { }

    public virtual void Open() { }

    public abstract void Close();

    public abstract void OpenPanelOnly();

    public abstract void ClosePanelOnly();

    public abstract void CloseNotPlayAnimation();

    public virtual void UpdateLanguage() { }

    protected virtual void OnCustomAwake() { }

    protected virtual void OnCustomStart() { }

    protected sealed override void OnCreate() => OnCustomAwake();

    protected sealed override void OnStart() => OnCustomStart();
}

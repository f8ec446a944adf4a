namespace Orrery.Game.UI;

/// <summary>What <see cref="PopupManager"/> can have on show.</summary>
public enum PopupType
{
    None,
    Notification,
    RateGame,
    BigInfo,
    BuyItem,
    SelectLanguage,
    Setting,
    UpdatePopup,
    PowerUpVideo,
    BonusLevelUp,
    QualitySettings,
    ChildNotification,
    SpinPopup,
    ShowItem,
}

/// <summary>A popup of <see cref="PopupManager"/>: made once, and then only shown and hidden.</summary>
public class UguiPopUpBase(PopupType type, Node? container) : Component
{
    public PopupType Type => type;

    public Node? Container => container;

    public virtual void Show(object[]? instantiateData) => container?.Active = true;

    public virtual void HideOnAwake() => container?.Active = false;

    public virtual void Hide() => container?.Active = false;
}

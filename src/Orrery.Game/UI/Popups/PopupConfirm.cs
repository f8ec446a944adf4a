namespace Orrery.Game.UI;

/// <summary>Which buttons the message box has.</summary>
public enum ConfirmType
{
    Ok,
    YesNo,
    YesNoQuit,
    Loading,
}

/// <summary>The game's one message box. It shows its texts as given, and runs the caller's action once it has closed.</summary>
public sealed partial class PopupConfirm : Popups
{
    const string Path = "Pop-ups/Yes No/Popup Confirm";

    ConfirmType _type;
    Action? _onYes, _onNo, _onOK;

    public static PopupConfirm Instance => CheckInstance<PopupConfirm>(Path);

    public override float? ScaleFactor => 1;

    protected override bool AwaitsAnswer => _type == ConfirmType.YesNo || _onOK is not null;

    public static void ShowOK(string title, string content, string okBtnTxt = "OK", Action? onOK = null)
    {
        var box = Instance;
        box._onOK = onOK;
        box.Open(ConfirmType.Ok, title, content, box.OKBtn, okBtnTxt);
    }

    public static void ShowYesNo(string title, string content, Action? onYes, string yesBtnTxt, Action? onNo, string noBtnTxt)
    {
        var box = Instance;
        box._onYes = onYes;
        box._onNo = onNo;
        box.Open(ConfirmType.YesNo, title, content, box.yesBtn, yesBtnTxt, noBtnTxt);
    }

    /// <summary>A message whose three texts are ids.</summary>
    public static void Tell(string title, string content, string button = "OK", Action? then = null) =>
        ShowOK(TextMan.Get(title), TextMan.Get(content), TextMan.Get(button), then);

    /// <summary>The same for what comes unbidden, which waits until a question that is in the box has been answered.</summary>
    public static void TellNews(string title, string content, string button = "OK", Action? then = null) =>
        WhenFree<PopupConfirm>(() => Tell(title, content, button, then));

    /// <summary>What comes unbidden, with its texts as given, once a question that is in the box has been answered.</summary>
    public static void ShowOKNews(string title, string content, string button = "OK", Action? then = null) =>
        WhenFree<PopupConfirm>(() => ShowOK(title, content, button, then));

    /// <summary>A finished question under a title that is an id.</summary>
    public static void Ask(string title, string question, Action onYes, Action? onNo = null) =>
        ShowYesNo(TextMan.Get(title), question, onYes, TextMan.Get("Yes"), onNo, TextMan.Get("No"));

    /// <summary>Asks whether to double a reward.</summary>
    public static void ShowReward(string title, string content, string x2BtnTxt, Action? onYes, Action? onNo)
    {
        var box = Instance;
        box._onYes = onYes;
        box._onNo = onNo;
        box.Open(ConfirmType.YesNo, title, content, box.x2Btn, x2BtnTxt, TextMan.Get("No"));
    }

    public static void ShowLoading(string title, string content)
    {
        var box = Instance;
        box._onOK = null;
        box.Open(ConfirmType.Loading, title, content, confirm: null, "");
    }

    /// <summary>Closes the loading notice. A message that has taken its place stays.</summary>
    public static void HideLoading()
    {
        if (Existing<PopupConfirm>() is not { _type: ConfirmType.Loading, IsOpen: true } box)
            return;

        box.loading.Active = false;
        box.Disappear();
    }

    /// <summary>Adds a picture to the message that has just been shown.</summary>
    public static void ShowMatImg(Sprite spr)
    {
        Instance.matImg.Sprite = spr;
        Instance.matImg.Active = true;
    }

    public ConfirmType GetConfirmType() => _type;

    public void OnYes() => CloseThen(_type == ConfirmType.Ok ? _onOK : _onYes);

    public void OnNo() => CloseThen(_onNo);

    public override void Appear()
    {
        loading.Active = _type == ConfirmType.Loading;
        matImg.Active = numOutsideTxt.Active = tutMeteorPanel.Active = false;
        base.Appear();
    }

    void Open(ConfirmType type, string title, string content, PillButton? confirm, string yesTxt, string noTxt = "")
    {
        ReturnPlanet?.Stop();
        _type = type;
        foreach (var button in new[] { OKBtn, yesBtn, x2Btn })
            button.Active = button == confirm;
        confirm?.Caption.Text = yesTxt;
        yesBtn.WithIcon(null).Style = ButtonStyle.Primary;
        closeBtn.Active = type == ConfirmType.YesNo;
        closeBtn.Caption.Text = noTxt;
        buttons.Active = confirm is not null;
        Fill(txtTitle, title);
        Fill(txtContent, content);
        Appear();

        static void Fill(Label label, string text)
        {
            label.Text = text;
            label.Active = text != "";
        }
    }
}

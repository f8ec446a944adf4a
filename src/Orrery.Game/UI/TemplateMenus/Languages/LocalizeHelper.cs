namespace Orrery.Game.UI;

/// <summary>The letter case in which a text is shown.</summary>
public enum TextCaseComponent
{
    None,
    UpperCase,
    LowerCase,
    CamelCase,
}

/// <summary>Shows a key's text in the label that it is on. Without a key, the label's own text is the key.</summary>
public sealed class LocalizeHelper(string key = "", TextCaseComponent caseSelect = TextCaseComponent.None) : Component
{
    public string Key = key;

    Label? _textComponent;

    /// <summary>An empty value shows the key itself.</summary>
    public string? Value
    {
        set => _textComponent?.Text = string.IsNullOrEmpty(value) ? Key : value;
    }

    public void CheckCaseSelect() => _textComponent?.Text = caseSelect switch
    {
        TextCaseComponent.UpperCase => _textComponent.Text.ToUpperInvariant(),
        TextCaseComponent.LowerCase => _textComponent.Text.ToLowerInvariant(),
        TextCaseComponent.CamelCase => UtilityGame.ToCamelCase(_textComponent.Text),
        _ => _textComponent.Text,
    };

    protected override void OnStart()
    {
        _textComponent = Node.Get<Label>();
        Show();
        this.RegisterListener(EventID.ChangeLanguage, (_, _) => Show());
    }

    protected override void OnEnable() => Show();

    void Show()
    {
        if (_textComponent is null)
            return;

        if (Key == "")
            Key = _textComponent.Text;
        Value = Localize.GetLocalizedString(Key);
        CheckCaseSelect();
    }
}

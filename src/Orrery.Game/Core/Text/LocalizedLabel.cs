namespace Orrery.Game.Core;

/// <summary>
/// A widget's caption. It follows the language without being told, and leaves the label alone once other code has written there.
/// </summary>
public sealed class LocalizedLabel(string id) : LocalizedText(id)
{
    int language = TextMan.LangIndex;
    (string Id, string Text)? written;

    protected override void OnUpdate()
    {
        if (language != TextMan.LangIndex)
            ReUpdate();
        base.OnUpdate();
    }

    protected override bool Fill(Label label)
    {
        language = TextMan.LangIndex;
        var text = TextMan.Get(Id);
        if (IsUntouched(label, text))
            label.Text = text;
        written = (Id, text);
        return true;
    }

    // A new id claims the label again, whatever it shows.
    bool IsUntouched(Label label, string text) => written is { } last
        ? last.Id != Id || last.Text == label.Text
        : label.Text == "" || label.Text == Id || label.Text == text;
}
